/*
 * Runs the desktop host against a full Playthrough: simulated ads, payment and exit cards, toasts
 * and the settings file. Attach writes the settings, loads them into a DesktopHost and steps that
 * host whenever the playthrough steps; Launch also waits for loading to finish. The host thus
 * keeps its own time while the world is frozen under a card. Analytics lines, ad answers and quit
 * requests are collected in fields for the assertions.
 */
using Korvanta.Desktop;

namespace Korvanta.Tests;

public sealed class DesktopHostTests : IDisposable
{
    readonly Playthrough game = new(new Arrangement().TutorialDone());
    readonly List<string> analytics = [];
    readonly List<bool> answers = [];
    int quits;

    [Fact]
    public void An_ad_freezes_the_game_for_its_countdown_and_pays_in_a_later_frame()
    {
        Launch();
        AdManager.Instance.ShowAD(ADSpot.ingame_fh_05, answers.Add);
        var frozenAt = game.Step().World.Frame;
        game.Wait(2.9f);
        Assert.True(game.Look().Shows("模拟广告"));
        // The frame number stands still while the host's countdown runs on; it ends between 2.9
        // and 3.2 seconds.
        Assert.Equal(frozenAt, game.World.Frame);
        Assert.Empty(answers);

        game.Wait(0.3f);
        Assert.Equal([true], answers);
        Assert.False(game.Look().Shows("模拟广告"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_closed_early_fails_once(bool byKey)
    {
        Launch();
        AdManager.Instance.ShowAD(ADSpot.ingame_fh_05, answers.Add);
        game.Wait(1);
        (byKey ? game.Press(Key.Escape) : game.Touch("AdCard/Decline")).Step();

        // Neither a second answer nor one for another format may reach whoever waits next.
        ADInterface.Instance.SetCallBack(answers.Add);
        AdManager.Instance.ShowAD(ADSpot.SceneScorePanel);
        game.Wait(5);
        Assert.Equal([false], answers);
        Assert.False(game.World.IsFrozen);
        // Shows that the second ad did reach the host, so the unchanged answers above are not due
        // to a missing request.
        Assert.Contains("showAd SceneVideoAD SceneScorePanel", analytics);
    }

    [Theory]
    [InlineData("Accept", "Success", "event Pay_Success")]
    [InlineData("Decline", "Cancelled", "event Pay_Fail")]
    public void A_payment_waits_for_the_player(string button, string result, string report)
    {
        Launch();
        List<string> results = [];
        PayBuildPayManage.Instance.Pay(2, results.Add);
        // Longer than an ad's countdown, to show that a payment does not answer itself.
        game.Wait(5);
        Assert.True(game.Look().Shows("启程礼包"));
        Assert.Empty(results);

        game.Touch($"PaymentCard/{button}").Wait(1);
        Assert.Equal([result], results);
        Assert.Single(analytics, line => line.StartsWith(report));
    }

    [Fact]
    public void The_back_key_quits_only_when_confirmed()
    {
        Launch();
        // The first press opens the exit card and the second dismisses it, leaving the world
        // running.
        game.Press(Key.Escape).Step().Press(Key.Escape).Step(2);
        Assert.Equal((0, false), (quits, game.World.IsFrozen));
        game.Press(Key.Escape).Step().Touch("ExitCard/Accept");
        Assert.Equal(1, quits);
    }

    [Fact]
    public void A_toast_comes_and_goes_without_holding_the_game()
    {
        Launch();
        // The tags must appear literally, so the text may not be read as markup.
        PlatformSetting.Instance.ShowToast("昵称<b>不可用");
        Assert.True(game.Wait(1).Look().Shows("昵称<b>不可用"));
        Assert.False(game.World.IsFrozen);
        Assert.False(game.Wait(2).Look().Shows("昵称<b>不可用"));
    }

    [Fact]
    public void Settings_arrive_early_enough_for_the_loading_screen_and_late_enough_to_last()
    {
        Attach("""{ "switches": { "SetCompanyName": "Acme", "IsShowLogo": true, "Nonsense": 1, "SetAdChannel": "4" } }""");
        // Checked before loading is over, then the other switches after it, so loading may not
        // overwrite them. The unknown switch is passed over without stopping those behind it.
        Assert.True(BuildSetting.Instance.isShowLogo);
        game.UntilLoaded().Step();
        Assert.Equal(("Acme", AdChannelsType.XIAOMI), (PlatformSetting.Instance.CompanyName, BuildSetting.Instance.adChannel));
    }

    [Fact]
    public void Ad_rules_from_the_settings_go_over_the_shipped_ones()
    {
        Launch("""{ "adParams": { "vivo": { "largeAd_point": "k" } } }""");
        AdManager.Instance.ShowAD(ADSpot.SceneScorePanel);
        // Without this setting the same spot shows SceneVideoAD, as in the test of ads closed
        // early.
        Assert.Equal("showAd SplashStart SceneScorePanel", analytics[^1]);
    }

    [Fact]
    public void Damaged_settings_are_reported_and_ignored()
    {
        // The JSON is cut short, so even the complete switch at its start must not take effect.
        Launch("""{ "switches": { "SetAdsDefaultEnable": true }, """);
        Assert.False(BuildSetting.Instance.adDefaultEnable);
        Assert.Contains(game.Logged, entry => entry.Message.Contains(HostSettings.FileName));
    }

    public void Dispose() => game.Dispose();

    void Launch(string settings = "{}")
    {
        Attach(settings);
        game.UntilLoaded();
    }

    void Attach(string settings)
    {
        // Has to be on disk before HostSettings.Load reads the folder.
        File.WriteAllText(Path.Combine(game.DataFolder, HostSettings.FileName), settings);
        var host = new DesktopHost(game.World, HostSettings.Load(game.DataFolder), analytics.Add, () => quits++);
        host.Attach();
        // Driven by the playthrough's steps rather than by world frames, which stop while the
        // world is frozen.
        game.Stepped += () => host.Step(World.FrameTime);
    }
}
