/*
 * Tests the RebornPanel, which a crash opens with a count from 5 down to the result. The count
 * ignores taps at first, then lets them hurry it, and the offer to revive for jewels appears only
 * later, hence the waits before taps. A revive by jewels or a finished ad leads back into the run;
 * a count that runs out leads to the ScorePanel. Dialogs opened on top must hold the count.
 */
namespace Korvanta.Tests;

public sealed class ReviveTests : RunScreenTest
{
    /// <summary>
    /// Looked up by type and not as the top panel, since other dialogs may lie over it.
    /// </summary>
    static RebornPanel Panel => (RebornPanel)UIManager.Instance.Panels[PanelType.RebornPanel];

    [Fact]
    public void Taps_do_nothing_for_a_second_and_then_hurry_the_count_to_the_result()
    {
        Game.Do(() => Run.ScoreCount = 0).Crash().Until(PanelType.RebornPanel);
        // The run may have scored again between the reset and the crash, so the distance to 8000
        // is computed from the score as it stands.
        Assert.True(Game.Look().Shows($"还有 {8000 - Maths.RoundToInt(Run.ScoreCount)} 积分可以到达新段位！"));
        Game.Touch("OnAdRebornClick").Tap(60, 1500).Wait(1.1f);
        // Neither the touch on the ad button nor the tap beside it had any effect: no ad was asked
        // for and the count still reads 5.
        Assert.Equal(("5", 0), (Panel.countDownTxt.Text, Game.Host.RewardedAds.Count()));
        Assert.False(Game.Look().Offers("OnCostRebornClick"));

        Assert.True(Game.Tap(60, 1500).Tap(60, 1500).Tap(60, 1500).Step().Look().Offers("OnCostRebornClick"));
        Game.Until(PanelType.ScorePanel, seconds: 5);
        AssertPanels(PanelType.ScorePanel);
        Assert.False(Run.IsRunning);
    }

    [Fact]
    public void Jewels_buy_three_revives_a_day_at_rising_prices()
    {
        Launch(given => given.Profile(profile => profile.Jewel = 100));
        // The balances left of 100 jewels mean prices of 2, 10 and 50.
        foreach (var left in (int[])[98, 88, 38])
        {
            Game.Crash().Until(PanelType.RebornPanel).Wait(4).Tap("OnCostRebornClick");
            Assert.Equal(left, Profile.Jewel);
            AssertRunning();
        }
        Assert.False(Game.Crash().Until(PanelType.RebornPanel).Wait(5).Look().Offers("OnCostRebornClick"));

        // A day later the full number of revives is back on the button.
        Game.Restart(after: TimeSpan.FromDays(1)).Do(() => UIManager.Instance.ShowPanel(PanelType.RebornPanel));
        Assert.Equal("3", Panel.costBtnTxt.Text);
    }

    [Fact]
    public void A_revive_off_any_road_is_reported_with_no_section()
    {
        Launch(given => given.Profile(profile => profile.Jewel = 2)).Crash().Until(PanelType.RebornPanel).Wait(4);
        // With the sections cleared there is none to name, so the event carries -1 as the section,
        // and the revive must still succeed.
        Game.Do(CreateSectionManager.Instance.ClearAll).Tap("OnCostRebornClick");
        Assert.Contains(["Level_Reborn_Money", "Level-1|SectionID--1"], Game.Host.CallsOf("SendEvent"));
        AssertPanels(PanelType.GameUIPanel);
    }

    [Fact]
    public void A_failed_ad_leaves_the_count_where_it_stood()
    {
        Launch(ads: AdOutcome.Fail).Crash().Until(PanelType.RebornPanel).Wait(4.2f).Tap("OnAdRebornClick").Wait(0.2f);
        // The count stood at 2 when the ad was asked for. The failure neither resets it nor ends
        // it, and it then runs out to the result.
        Assert.Equal(("2", true), (Panel.countDownTxt.Text, Run.IsDead));
        Game.Until(PanelType.ScorePanel, seconds: 5);
    }

    [Fact]
    public void The_count_waits_under_the_jewel_offer_and_under_the_dialog_that_follows_it()
    {
        // The player cannot pay, so the tap opens the jewel offer. Ten seconds are longer than the
        // whole count, which would have reached the result had it gone on underneath.
        Launch(WithFreeToys).Crash().Until(PanelType.RebornPanel).Wait(4).Tap("OnCostRebornClick").Wait(10);
        Game.Tap("OnAdClick").Tap("RewardPanel/CloseOnClick").Until(PanelType.GetRollChangePanel).Wait(10);
        AssertPanels(PanelType.GameUIPanel, PanelType.RebornPanel, PanelType.GetRollChangePanel);

        Game.Tap("GetRollChangePanel/OnCloseClick").Until(PanelType.RebornPanel);
        // The count starts over at 5 once the dialogs are gone, and the jewels just won now pay
        // for the revive.
        Assert.Equal("5", Panel.countDownTxt.Text);
        Game.Tap("OnCostRebornClick");
        AssertRunning();
    }

    [Fact]
    public void The_cash_event_stays_out_of_a_run_after_the_jewel_offer_under_the_revive()
    {
        Launch(given => given.WheelsOn(toy: false, cash: true)).Crash().Until(PanelType.RebornPanel).Wait(4).Tap("OnCostRebornClick").Wait(1);
        Game.Tap("OnAdClick").Tap("RewardPanel/CloseOnClick").Wait(2);
        AssertPanels(PanelType.GameUIPanel, PanelType.RebornPanel);
    }

    [Fact]
    public void With_free_toys_the_hero_lies_still_until_the_wheel_has_closed()
    {
        // The wait outlasts the first second, in which the panel ignores taps.
        Launch(WithFreeToys).Crash().Until(PanelType.RebornPanel).Wait(1.1f).Tap("OnAdRebornClick");
        Game.Until(PanelType.GetRollChangePanel).Wait(2).Tap("GoBtnClick").Until(PanelType.FreeToyPanel).Wait(3);
        // The ad has already earned the revive, but it may only take effect when the wheel closes,
        // or the run would go on unseen behind it.
        Assert.True(Run.IsDead);
        Game.Do(UIManager.Instance.TopPanel!.OnCloseClick);
        AssertRunning();
    }
}
