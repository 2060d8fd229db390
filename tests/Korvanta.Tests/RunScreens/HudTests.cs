/*
 * Tests the HUD of a run and the pause dialog. A test sets values on Run or calls Props, lets the
 * game step or wait, and then reads the visible texts or the fields of the panel. Those that need
 * a certain profile or city call Launch first. Many waits sit just before or after the end of an
 * animation, so changing an animation's length can break them.
 */
namespace Korvanta.Tests;

public sealed class HudTests : RunScreenTest
{
    static GameUIPanel Hud => GameUIPanel.Instance;

    [Fact]
    public void A_new_bar_takes_the_first_free_place_and_the_others_keep_theirs()
    {
        // The step in between lets the shield's bar take the first place, at 120, before the
        // magnet's asks for one and gets 340.
        Game.Do(() => Props.StartProtectShield(0)).Step().Do(() => Props.StartMagnet(1)).Step();
        Assert.Equal((120, 340), (Hud.sheildFillAmount.Node.LocalPosition.X, Hud.magnetFillAmount.Node.LocalPosition.X));

        Game.Wait(2).Do(Props.StopProtectShield).Do(() => Props.StartDoubleScore(1)).Step();
        Assert.False(Hud.sheildFillAmount.Node.IsActive);
        // The shield's end frees 120 and the double score moves in there, while the magnet stays
        // at 340 and does not close up.
        Assert.Equal((120, 340), (Hud.doublescoreFillAmount.Node.LocalPosition.X, Hud.magnetFillAmount.Node.LocalPosition.X));
        Assert.Equal(1 - Props.magnetTime / 10, Hud.magnetFillAmount.image.FillAmount, tolerance: 0.001f);
    }

    [Fact]
    public void Three_hits_in_quick_succession_make_a_combo_which_a_gap_ends()
    {
        // Counts one more monster hit, then lets the given time pass.
        Playthrough Hit(float thenWait) => Game.Do(() => Run.HitMonster++).Wait(thenWait);

        Hit(2.5f);
        // Two hits are no combo yet. Gaps of 2.5 seconds keep the chain alive, so the third hit
        // shows +3.
        Assert.False(Hit(2.5f).Look().Shows("连击"));
        Assert.True(Hit(0.3f).Look().Shows("+3"));
        Assert.Equal(1, Hud.popImgCG.Alpha);
        Assert.True(Hit(0.3f).Look().Shows("+4"));
        Assert.Equal(0, Hud.popImgCG.Alpha);
        Assert.False(Game.Wait(3.2f).Look().Shows("连击"));
        // After the gap this hit counts as the first of a new chain. Had the old count survived,
        // it would show a combo at once.
        Assert.False(Hit(0.5f).Look().Shows("连击"));
    }

    [Fact]
    public void A_higher_multiplier_swells_before_it_shows_and_a_lower_one_shows_at_once()
    {
        Assert.True(Game.Wait(1).Do(() => Run.ScoreMultiple = 4).Wait(0.2f).Look().Shows("x1"));
        Assert.True(Game.Wait(0.2f).Look().Shows("x4"));
        // The swelling for 8 is under way when 2 arrives. The lower value shows without another
        // step, and a second later the abandoned 8 must not have overwritten it.
        Assert.True(Game.Do(() => Run.ScoreMultiple = 8).Step().Do(() => Run.ScoreMultiple = 2).Look().Shows("x2"));
        Assert.True(Game.Wait(1).Look().Shows("x2"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Passing_the_best_score_is_news_once_a_run_but_not_in_the_first(int runsPlayed, bool isNews)
    {
        Launch(given => given.Profile(profile => (profile.GameCount, profile.ScoreRecord) = (runsPlayed, 500)));
        Assert.Equal(isNews, Game.Do(() => Run.ScoreCount = 501).Wait(1).Look().Shows("新纪录！"));
        // The old best stays on show longer than the news: it is still there after 1.5 seconds and
        // gone after 4.5, in the first run too.
        Assert.True(Game.Wait(0.5f).Look().Shows("500"));
        Assert.False(Game.Wait(2).Look().Shows("新纪录！"));
        Assert.False(Game.Wait(1).Look().Shows("500"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2.3f, true)]
    public void A_tip_is_dropped_while_another_plays(float after, bool plays)
    {
        // After 1 second the first tip is still playing and the second is dropped, not queued.
        // After 2.3 seconds the first is over and the second plays.
        Game.Do(() => Hud.PlayTipsAnim(PopTipsType.Start)).Wait(after).Do(() => Hud.PlayTipsAnim(PopTipsType.Speed)).Wait(0.8f);
        Assert.Equal(plays, Game.Look().Shows("极速冲刺！"));
    }

    [Fact]
    public void Following_the_counters_the_bars_and_a_score_task_makes_no_garbage()
    {
        const int ScoreTask = 8;
        Launch(
            given => given.Profile(
                profile => (profile.GameCount, profile.ScoreRecord, PlayerTaskData.Instance.TaskId) = (1, 99_999, ScoreTask)));
        // The pause keeps the run from adding score of its own, and the wait lets what the jump to
        // 1000 sets off come to rest before measuring.
        Game.Do(GameController.Instance.Pause).Do(() => Run.ScoreCount = 1000).Wait(8);

        var garbage = Enumerable.Range(0, 200).Select(frame =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            (Run.EnergyCount, Run.ScoreCount) = (frame, 1000 + frame);
            Hud.MagnetCountDown(10 - frame / 45f);
            // The world is stepped directly, so that the harness's own work around a step is not
            // counted as garbage.
            Game.World.Step(1f / World.FrameRate);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();

        // Buffers grow once, and the ad service has timers of its own.
        Assert.True(garbage.Count(bytes => bytes > 0) < 10, $"Bytes by frame: {string.Join(' ', garbage)}");
        // The last score set is 1000 + 199, and the task may trail it by one frame.
        Assert.InRange(PlayerTaskData.Instance.TaskCount, 1198, 1199);
    }

    [Theory]
    [InlineData(1, "收复唐人街后解锁每日任务")]
    [InlineData(2, "每日任务")]
    public void The_pause_dialog_shows_the_daily_task_from_the_third_city_and_its_switches_are_kept(int city, string text)
    {
        Launch(given => given.InCity(city)).Tap("PauseOnClick").Tap("MusicOnValueChange");
        Assert.Contains(text, Game.Look().Texts);
        Game.Tap("PausePanel/CloseOnClick");
        AssertRunning();
        // The switch was tapped in the dialog, but it is checked in the record read back after
        // quitting.
        Assert.False(Game.Quit().Record<PlayerSettingData>().MusicState);
    }

    [Fact]
    public void A_daily_task_with_nothing_to_reach_has_an_empty_bar()
    {
        // Zero of zero has no ratio, so the bar must be given 0 for this case. The task is set
        // before the dialog opens.
        Launch(given => given.InCity(2)).Do(
            () => PlayerDailyTaskData.Instance.SetTaskInfo(0, new() { targetCount = 0 })).Tap("PauseOnClick");
        Assert.Equal(0, ((PausePanel)UIManager.Instance.TopPanel!).progressBar.GetCurProgress());
    }
}
