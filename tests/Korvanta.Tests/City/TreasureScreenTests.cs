/*
 * Plays the treasure boxes through their panels: getting, starting, hurrying and opening them, and
 * the offer made during a run when the slots are full. Clock jumps stand in for the waiting, and
 * silent ads are answered late to see that they leave a changed slot alone. Stack shows which
 * panels are open, top first, and FinishReveal taps through an opened box and its reward panel.
 */
namespace Korvanta.Tests;

public sealed class TreasureScreenTests
{
    [Fact]
    public void A_box_is_started_waited_for_across_a_restart_and_pays_what_it_shows()
    {
        using var game = WithOneBox();
        // Three minutes away from the game are enough for the box to finish.
        game.Tap("OnTreasureClick").Tap("OnUnlockClick").Wait(1).Restart(after: TimeSpan.FromMinutes(3));
        game.Wait(1).Host.TakeCalls();
        game.Tap("OnGetClick").Wait(3.5f).Touch("OnContinueCLick").Wait(1);
        // The player starts with 100 energy, so the rest is what the box paid. It has to match the
        // text on show and, at the end, the saved profile.
        var paid = PlayerData.Instance.GetPropNum(PropType.Energy) - 100;
        Assert.Contains($"能量币   {paid}", game.Look().Texts);
        Assert.NotEqual(0, GameTime.Instance.TimeScale);

        FinishReveal(game);
        Assert.Equal([PanelType.HomePanel], Stack());
        Assert.Contains(game.Host.CallsOf("showAd"), call => call.Contains("main_sjjs_09"));
        Assert.Equal(100 + paid, game.Quit().Profile.Energy);
    }

    [Fact]
    public void The_detail_panel_turns_to_collecting_when_its_countdown_ends()
    {
        using var game = WithOneBox();
        game.Tap("OnTreasureClick").Tap("OnUnlockClick").Wait(2).Tap("OnTreasureClick").Wait(1);
        // The panel stays open while the clock jumps past the end, so it has to change by itself,
        // and its countdown has to stop at zero.
        game.MoveClock(TimeSpan.FromHours(1)).Wait(1);
        Assert.True(game.Look().Offers("OnGetClick"));
        Assert.True(game.Look().Shows("00:00:00"));
    }

    [Theory]
    [InlineData(0, PanelType.TipsPanel, 0)]
    [InlineData(100, PanelType.HomePanel, 1)]
    public void Once_the_ads_are_used_up_a_box_costs_jewels_and_a_shortage_leaves_its_offer_up(int jewels, PanelType top, int boxes)
    {
        // A limit of 0 uses up the ads from the start, so OnBuyClick has to charge jewels.
        using var game = Playthrough.AfterTutorial(
            given => given.Profile(profile => profile.Jewel = jewels).Setting("BuildSetting", new { adGetTreasureLimit = 0 }));
        game.Tap("OnTreasureClick").Tap("OnBuyClick").Wait(2);
        Assert.Equal((top, boxes), (Stack()[0], TreasureMgr.Instance.GetTreasureCount(TreasureState.UnLock)));
    }

    [Fact]
    public void An_ad_to_hurry_a_box_answered_after_it_was_collected_leaves_the_next_box_in_its_slot_as_it_is()
    {
        using var game = Playthrough.AfterTutorial(
            given => given.Profile(profile => profile.Jewel = 1000).Setting("BuildSetting", new { adGetTreasureLimit = 0 }));
        game.Tap("OnTreasureClick").Tap("OnBuyClick").Wait(2).Tap("OnTreasureClick").Tap("OnUnlockClick").Wait(2);
        game.Host.Ads = AdOutcome.Silent;
        // The ad to hurry the first box is left open. That box then runs out and is collected, and
        // a second one is bought into slot 0 before the answer comes.
        game.Tap("OnTreasureClick").Tap("OnOpenClick").Tap("TreasurePanel/CloseOnClick").Wait(1);
        game.MoveClock(TimeSpan.FromHours(1)).Wait(2).Tap("OnGetClick").Wait(4);
        FinishReveal(game);
        game.Tap("OnTreasureClick").Tap("OnBuyClick").Wait(2);

        game.Send(HostMessages.AdObject, "FinishAdvertisement").Wait(2);
        Assert.Equal([PanelType.HomePanel], Stack());
        Assert.Equal(TreasureState.UnLock, TreasureMgr.Instance.GetTreasureDataInfo(0).state);
        // The saved record is checked too, so a late answer cannot have changed the new box on
        // disk alone.
        var saved = game.Kill().Record<PlayerTreasureData>().treasureDataParam.treasureDataParams[0];
        Assert.Equal((1, TreasureState.UnLock), (saved.itemId, saved.state));
    }

    [Fact]
    public void An_ad_to_start_a_box_answered_after_it_was_started_for_free_leaves_its_countdown_running()
    {
        using var game = Playthrough.AfterTutorial()
            .Do(() => Array.ForEach([TreasureType.CommonBox, TreasureType.CommonBox], kind => TreasureMgr.Instance.AddTreasure(kind)))
            .Wait(8);
        game.Tap("OnTreasureClick").Tap("OnUnlockClick").Wait(2);
        game.Host.Ads = AdOutcome.Silent;
        // The first box is already running, so the second asks for an ad, which stays unanswered.
        game.Tap("OnTreasureClick", 1).Tap("OnUnlockClick").Tap("TreasurePanel/CloseOnClick").Wait(1);
        var lasts = TreasureSetting.Instance.GetTreasureRemainingTime((int)TreasureType.CommonBox);
        // When the first box is done, the second can be started for free.
        game.MoveClock(TimeSpan.FromSeconds(lasts)).Wait(2).Tap("OnTreasureClick").Tap("OnUnlockClick").Wait(2);
        game.MoveClock(TimeSpan.FromSeconds(lasts / 2)).Wait(1);

        game.Send(HostMessages.AdObject, "FinishAdvertisement").Wait(1);
        // Half the time has to remain, give or take 5 seconds. A countdown started again by the ad
        // would show the full time.
        Assert.Equal(lasts / 2, TreasureMgr.Instance.GetTreasureDataInfo(1).UpdateTimeLeft(), tolerance: 5);
    }

    [Theory]
    [InlineData(false, "OnCloseClick")]
    [InlineData(true, "OnCloseClick")]
    [InlineData(false, "OnAdClick")]
    [InlineData(true, "OnAdClick")]
    public void The_run_goes_on_under_its_HUD_however_the_slots_full_offer_ends(bool freeToys, string choice)
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy: freeToys, cash: false));
        game.StartRun().Wait(2).DismissOffers().Open(PanelType.MaxTreasurePanel).Tap(choice);
        if (choice == "OnAdClick")
        {
            // The free toy wheel comes up before the box and has to be closed first.
            if (freeToys)
            {
                game.Until(PanelType.GetRollChangePanel).Wait(4).Tap("GetRollChangePanel/OnCloseClick");
            }
            game.Until(PanelType.OpenTreasurePanel).Wait(2);
            // The run stands still during the reveal and may go on only when the last panel has
            // closed.
            Assert.True(game.Run.Paused);
            FinishReveal(game);
        }
        game.Wait(0.5f);
        Assert.Equal([PanelType.GameUIPanel], Stack());
        Assert.False(game.Run.Paused);
    }

    [Fact]
    public void A_failed_ad_lets_the_run_go_on_behind_the_slots_full_offer_and_a_crash_then_still_leads_to_the_result()
    {
        using var game = Playthrough.AfterTutorial(ads: AdOutcome.Fail);
        game.StartRun().Wait(2).DismissOffers().Open(PanelType.MaxTreasurePanel).Tap("OnAdClick").Wait(0.2f);
        // After the failed ad the offer is still on top, yet the run is no longer paused, so the
        // player can crash behind it.
        Assert.Equal((false, PanelType.MaxTreasurePanel), (game.Run.Paused, Stack()[0]));

        game.Crash().Until(PanelType.ScorePanel);
        Assert.Equal([PanelType.ScorePanel], Stack());
        Assert.False(GameUIPanel.Instance.Node.IsActive);
    }

    [Fact]
    public void A_box_with_nothing_in_it_can_still_be_closed()
    {
        using var game = Playthrough.AfterTutorial();
        // Empty lists give the reveal nothing to show, but one tap still has to close it.
        game.Do(() => OpenTreasurePanel.Instance.InitData(1, [], [], natureUnlock: false)).Show(PanelType.OpenTreasurePanel);
        game.Wait(4.2f).Tap("OnContinueCLick").Wait(1);
        Assert.Equal([PanelType.HomePanel], Stack());
    }

    static Playthrough WithOneBox() =>
        Playthrough.AfterTutorial().Do(() => TreasureMgr.Instance.AddTreasure(TreasureType.CommonBox)).Wait(8);

    /// <summary>
    /// The topmost panel comes first.
    /// </summary>
    static PanelType[] Stack() => [.. UIManager.Instance.OpenPanels.Select(panel => panel.panelType)];

    static void FinishReveal(Playthrough game)
    {
        // The number of taps depends on what the box holds. The limit of 10 keeps a panel that
        // will not close from hanging the test.
        for (var taps = 0; taps < 10 && Stack()[0] == PanelType.OpenTreasurePanel; taps++)
        {
            game.Tap("OnContinueCLick").Wait(1.2f);
        }
        game.Tap("RewardPanel/CloseOnClick").Wait(0.3f);
    }
}
