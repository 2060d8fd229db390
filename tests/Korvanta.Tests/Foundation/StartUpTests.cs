/*
 * Follows a launch from the loading bar to the home screen, and checks what the game reports to
 * its host on the way, while idle and on leaving. The host keeps its record of calls across
 * Restart(), so a test can count events over two launches.
 */
namespace Korvanta.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_bar_moves_by_one_panel_a_frame_and_then_the_title_gives_way()
    {
        using var game = new Playthrough(new Arrangement().TutorialDone()).Step();
        var count = UIPanelData.Instance.MainSceneUIList.Count;
        Assert.True(game.Look().Shows("科万塔跑者"));

        for (var loaded = 1; loaded <= count; loaded++)
        {
            // Checked before every step, the last included, so loading may end only with the last
            // panel. With four panels the bar would read 0.25, 0.5, 0.75 and 1.
            Assert.False(UIManager.Instance.IsLoaded);
            game.Step();
            Assert.Equal((float)loaded / count, LoadingPanel.Instance.slider.Value, 0.001f);
        }

        Assert.True(UIManager.Instance.IsLoaded);
        Assert.False(LoadingPanel.Instance.Node.IsActive);
    }

    [Fact]
    public void The_first_load_is_reported_only_once()
    {
        using var game = Playthrough.AfterTutorial().Do(() => PlayerData.Instance.SaveData()).Restart();

        // Two launches give two loading events but a single first-load event, because the save
        // before the restart remembers the first.
        Assert.Equal(2, game.Host.Events.Count(name => name == "UI_Loading"));
        Assert.Single(game.Host.Events, "FirstPlayGameAndLoadAllUIPanel");
    }

    [Fact]
    public void Play_time_is_reported_once_when_idle_and_again_on_leaving()
    {
        using var game = Playthrough.AfterTutorial().Wait(177);
        // The query runs anew on each call, so it sees reports made after this line.
        IEnumerable<string> Reports() => game.Host.CallsOf("SendEvent").Where(call => call[0] == "GameTimeLog").Select(call => call[1]);
        Assert.Empty(Reports());

        game.Wait(200);
        // Of the 377 seconds waited only about 180 are reported, and just once.
        Assert.Matches("^Time-18[01]$", Assert.Single(Reports()));

        game.Foreground().Wait(9.5f).Background();
        // About 180 seconds plus the 9.5 after the return give 190; the idle time after the first
        // report is not counted.
        Assert.Equal("Time-190", Reports().Last());
    }

    [Fact]
    public void The_back_key_asks_the_host_to_exit()
    {
        using var game = Playthrough.AfterTutorial().Press(Key.Escape);

        // One press must reach the host exactly once.
        Assert.Single(game.Host.CallsOf("OnExitGame"));
    }
}
