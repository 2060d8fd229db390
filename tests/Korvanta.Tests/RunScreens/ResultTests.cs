/*
 * Tests the ScorePanel that ends a run: what it pays, when its buttons appear and which dialogs
 * follow. EndRun finishes a run with the given score, monsters and energy. Every 50 monsters make
 * a box, the rest is carried over in the profile, and a box needs a free slot. A new tier is
 * announced first, then a stored box, then the wheel. The order is read from the pageStart calls
 * that the host received, so tests take earlier calls away before they wait.
 */
namespace Korvanta.Tests;

public sealed class ResultTests : RunScreenTest
{
    /// <summary>
    /// The score from which a run opens NewDanPanel in these tests.
    /// </summary>
    const int SecondTier = 8000;

    static ScorePanel Panel => ScorePanel.Instance;
    static int FreeSlots => TreasureMgr.Instance.GetEmptyCount();

    [Fact]
    public void The_payout_survives_a_kill_as_soon_as_the_screen_opens()
    {
        Launch(given => given.Profile(profile => (profile.HitMonster, profile.GameCount) = (30, 3)));
        var saved = EndRun(score: 1234.5f, monsters: 45, energy: 200).Kill().Profile;
        // The profile starts with 100 energy, so 200 more make 300. The 30 old and 45 new monsters
        // are 75, which gives one box and leaves 25.
        Assert.Equal((1234, 300, 25, 4), (saved.ScoreRecord, saved.Energy, saved.HitMonster, saved.GameCount));
    }

    [Fact]
    public void The_multiplier_is_where_the_pointer_was_stopped_even_after_a_failed_ad_and_is_paid_once()
    {
        Launch(ads: AdOutcome.Fail);
        EndRun(energy: 200).Wait(3).Until(() => Game.Look().Shows("5倍奖励")).Tap("OnMultBtnClick").Wait(1);
        var multiple = Panel.multiplePoint.Read();
        // The plain payout is already booked, 100 + 200, although the ad for the multiplier
        // failed.
        Assert.Equal(300, Profile.Energy);

        Game.Host.Ads = AdOutcome.Finish;
        // The second tap must pay the multiple read after the first, so the pointer may not have
        // moved on in between.
        Game.Tap("OnMultBtnClick").Wait(2);
        Assert.InRange(multiple, 4, 5);
        Assert.Equal($"{200 * multiple}", Panel.energyText.Text);
        Assert.False(Game.Look().Offers("OnMultBtnClick"));
        // The multiplied sum replaces the plain payout instead of adding to it: a multiple of 5
        // makes 1100, not 1300.
        Assert.Equal(100 + 200 * multiple, Game.Kill().Profile.Energy);
    }

    /// <summary>
    /// 900 only equals the old best and is no record; 901 is one, and its celebration delays the
    /// way home.
    /// </summary>
    [Theory]
    [InlineData(900, 5.4f)]
    [InlineData(901, 6.25f)]
    public void The_way_home_opens_last_and_later_after_a_new_best(int score, float seconds)
    {
        Launch(given => given.Profile(profile => profile.ScoreRecord = 900));
        // The button must be missing 0.15 seconds before the given time and there 0.05 seconds
        // after it.
        Assert.False(EndRun(score).Wait(seconds - 0.15f).Look().Offers("HomeOnClick"));
        Assert.Equal(score > 900, Game.Look().Shows("新纪录"));
        Assert.True(Game.Wait(0.2f).Look().Offers("HomeOnClick"));
        Assert.Equal($"{score}", Panel.scoreRecordText.Text);
    }

    [Fact]
    public void Boxes_that_do_not_fit_are_lost()
    {
        // The condition does the work: each check adds a box until one slot is left, or ends the
        // wait if a box finds no place.
        Game.Until(() => FreeSlots == 1 || TreasureMgr.Instance.AddTreasure(TreasureType.CommonBox) < 0);
        EndRun(monsters: 170).Wait(2.6f);
        // 170 monsters make three boxes with 20 left over. One box takes the last slot, and the
        // other two are lost without their monsters being given back.
        Assert.Equal((0, 20, 1), (FreeSlots, Profile.HitMonster, Panel.maxTipsBg.LocalScale.X));
    }

    [Theory]
    [InlineData(10, 0, 0, new[] { PanelType.CashLuckyRewardPanel })]
    [InlineData(10, 0, 5, new[] { PanelType.GoCashTurnTablePanel })]
    [InlineData(10, 50, 0, new[] { PanelType.NewTreasurePanel, PanelType.CashLuckyRewardPanel })]
    [InlineData(SecondTier, 0, 0, new[] { PanelType.NewDanPanel, PanelType.CashLuckyRewardPanel })]
    [InlineData(SecondTier, 50, 0, new[] { PanelType.NewDanPanel, PanelType.NewTreasurePanel, PanelType.CashLuckyRewardPanel })]
    public void The_dialogs_follow_in_order_and_each_only_once(int score, int monsters, int resultsToday, PanelType[] dialogs)
    {
        Launch(given => given.WheelsOn(toy: false));
        // With 5 results already counted the cash dialog is GoCashTurnTablePanel; with 0 it is
        // CashLuckyRewardPanel.
        PlayerCashTurnTableData.Instance.GameEndCount = resultsToday;
        EndRun(score, monsters).Host.TakeCalls();

        // Tapping the tier away early leaves time for a second box dialog.
        Game.Wait(2.55f).Do(() => (UIManager.Instance.TopPanel as NewDanPanel)?.OnCloseClick()).Wait(6);
        var opened = Game.Host.CallsOf("pageStart").Select(call => Enum.Parse<PanelType>(call[0]));
        Assert.Equal(dialogs, opened.Where(panel => panel != PanelType.ScorePanel));
        // Nobody closes the last dialog, so it has to be the only one left over the result.
        AssertPanels(PanelType.ScorePanel, dialogs[^1]);
    }

    [Fact]
    public void The_toy_draw_that_the_wheel_dialog_hands_out_after_a_run_survives_a_kill_under_it()
    {
        Launch(given => given.WheelsOn());
        PlayerCashTurnTableData.Instance.GameEndCount = 5;
        var draws = PlayerFreeToyData.Instance.DrawCount;
        EndRun(10).Until(PanelType.GoCashTurnTablePanel);
        // The draw is granted as the dialog opens, before any tap, and has to be on disk by then
        // as well.
        Assert.Equal(draws + 1, PlayerFreeToyData.Instance.DrawCount);
        Assert.Equal(draws + 1, Game.Kill().Record<PlayerFreeToyData>().DrawCount);
    }

    [Theory]
    [InlineData(10, 1, new[] { PanelType.NewTreasurePanel, PanelType.CashLuckyRewardPanel })]
    [InlineData(10, 0, new[] { PanelType.CashLuckyRewardPanel })]
    [InlineData(SecondTier, 0, new[] { PanelType.NewDanPanel, PanelType.CashLuckyRewardPanel })]
    public void Only_a_box_that_was_stored_is_announced(int score, int freeSlots, PanelType[] dialogs)
    {
        // 49 and 2 monsters make one box with 1 left over, so whether it is announced depends on
        // the free slot alone.
        Launch(given => given.WheelsOn(toy: false).Profile(profile => profile.HitMonster = 49));
        Game.Do(() =>
        {
            while (FreeSlots > freeSlots)
            {
                TreasureMgr.Instance.AddTreasure(TreasureType.CommonBox);
            }
        });
        EndRun(score, monsters: 2).Host.TakeCalls();

        Assert.Equal(freeSlots == 0, Game.Wait(3.2f).Look().Shows("宝箱栏位已满"));
        Game.Wait(6);
        var opened = Game.Host.CallsOf("pageStart").Select(call => Enum.Parse<PanelType>(call[0]));
        Assert.Equal(dialogs, opened.Where(panel => panel != PanelType.ScorePanel));
        // Both cases end alike: the box took the last slot or there was none, and the monsters
        // behind it are spent either way.
        Assert.Equal((0, 1), (FreeSlots, Profile.HitMonster));
        AssertPanels(PanelType.ScorePanel, dialogs[^1]);
    }

    [Theory]
    [InlineData(true, 0, "FirstEnterScorePanel")]
    [InlineData(false, 0, "SecondEnterScorePanel")]
    [InlineData(false, 50, "SecondEnterScorePanel")]
    [InlineData(false, 50, "SecondEnterScorePanel", 0)]
    public void A_new_tier_does_not_hold_up_the_tutorial(bool isFirstRun, int monsters, string step, int freeSlots = 4)
    {
        // The run is paused first, so that score and monsters stay as set here until HomeOnClick
        // ends it.
        Game.Tap("PauseOnClick").Do(() =>
        {
            while (FreeSlots > freeSlots)
            {
                TreasureMgr.Instance.AddTreasure(TreasureType.CommonBox);
            }
            var guide = PlayerGuideData.Instance;
            (guide.IsMainPageStart, guide.IsFirstEnterGame, guide.IsUnlockTreasure) = (true, isFirstRun, isFirstRun);
            (Run.ScoreCount, Run.HitMonster) = (SecondTier, monsters);
        });
        var look = Game.Tap("PausePanel/HomeOnClick").Wait(6).Look();
        Assert.Equal((step, true), (look.Guide, look.Input));
        Assert.DoesNotContain(["NewDanPanel"], Game.Host.CallsOf("pageStart"));

        // The first run brings the tutorial's own box; a later one announces a box only if it found a slot.
        var announced = Game.Host.CallsOf("pageStart").Any(call => call[0] == nameof(PanelType.NewTreasurePanel));
        // 50 monsters fill a box, but with no free slot it is not announced, unlike the box of the
        // first run.
        Assert.Equal(isFirstRun || (monsters >= 50 && freeSlots > 0), announced);
        Assert.Equal(monsters / 50, Panel.treasureSlider.Value);
    }
}
