/*
 * Tests the offers that interrupt a run: the panels ADReward2Panel, ADReward3Panel and
 * AutoFlyPanel. A test opens an offer, taps a way out, closes the RewardPanel if something was
 * won, and checks that the run goes on with the right effect. The host's ad outcome is set at
 * launch, so one control can be tried with an ad that finishes, fails or stays silent. What a
 * checkpoint offers is drawn at each opening, so tests that need a certain prop reopen it through
 * OpenCheckpointWith.
 */
namespace Korvanta.Tests;

public sealed class OfferTests : RunScreenTest
{
    static ADReward3Panel Checkpoint => ADReward3Panel.Instance;
    /// <summary>
    /// Counts how many of these four effects are active; a flight is not among them.
    /// </summary>
    static int PropsRunning => new[] { Run.IsMagnet, Run.IsProtectShield, Run.IsDoubleCoin, Run.IsDoubleScore }.Count(isOn => isOn);

    /// <summary>
    /// OnReward2Click gives one prop even where ads fail, as it needs none. VideoGetClick gives
    /// two, but only for a finished ad.
    /// </summary>
    [Theory]
    [InlineData("OnReward2Click", AdOutcome.Fail, 1)]
    [InlineData("VideoGetClick", AdOutcome.Finish, 2)]
    [InlineData("VideoGetClick", AdOutcome.Fail, 0)]
    [InlineData("ADReward2Panel/OnCloseClick", AdOutcome.Finish, 0)]
    public void Every_way_out_of_the_first_offer_leads_back_into_the_run(string control, AdOutcome ads, int props)
    {
        Launch(ads: ads).Open(PanelType.ADReward2Panel).Tap(control).Wait(1);
        // A gain puts a RewardPanel over the run, which stays paused until that is closed. Without
        // one the offer leads straight back.
        if (props > 0)
        {
            Assert.True(Run.IsPause);
            Game.Tap("RewardPanel/CloseOnClick").Until(PanelType.GameUIPanel);
        }
        Assert.Equal(props, PropsRunning);
        AssertRunning();
    }

    [Theory]
    [InlineData(PanelType.ADReward2Panel, "VideoGetClick")]
    [InlineData(PanelType.ADReward3Panel, "OnVideoGet2Click")]
    public void With_free_toys_an_offer_is_gone_before_the_draw_chance_opens(PanelType offer, string control)
    {
        Launch(WithFreeToys).Open(offer).Tap(control).Tap("RewardPanel/CloseOnClick").Until(PanelType.GetRollChangePanel).Wait(2);
        AssertPanels(PanelType.GameUIPanel, PanelType.GetRollChangePanel);
        Assert.True(Run.IsPause);
        Game.Tap("GetRollChangePanel/OnCloseClick");
        AssertRunning();
    }

    [Fact]
    public void An_ad_that_answers_after_the_offer_was_left_closes_nothing()
    {
        // A silent host leaves the request open, so the answer can be posted by hand once the
        // offer is gone.
        Launch(ads: AdOutcome.Silent).Open(PanelType.ADReward2Panel).Tap("VideoGetClick").Tap("ADReward2Panel/OnCloseClick").Settle();
        Game.Do(() => HostMessages.PostAdOutcome(Game.World, watched: true)).Step(2);
        AssertRunning();
    }

    [Theory]
    [InlineData(0, 0, new[] { PropType.Energy, PropType.Crystal }, new[] { PropType.FreeReborn })]
    [InlineData(2, 4, new[] { PropType.Energy, PropType.Crystal, PropType.Jewel }, new[] { PropType.FreeReborn, PropType.Capsule })]
    public void A_checkpoint_offers_what_the_player_has_come_to(int city, int runs, PropType[] currencies, PropType[] rarities)
    {
        Launch(given => given.InCity(city).Profile(profile => profile.GameCount = runs));
        // Each opening draws anew, and 40 of them bring out the whole range. ToList matters: the
        // three checks below would otherwise each open the panel 40 times again.
        var offers = Enumerable.Range(0, 40).Select(_ =>
        {
            Game.Open(PanelType.ADReward3Panel).DismissOffers();
            return (Prop: Checkpoint.propType1, Currency: Checkpoint.propType2, Rarity: Checkpoint.propType3);
        }).ToList();
        // With four runs played the first place holds the same prop each time; with none it varies
        // among five.
        Assert.Equal(runs == 4 ? 1 : 5, offers.DistinctBy(offer => offer.Prop).Count());
        // Comparing sets catches a prop that should not be offered as well as one that never
        // comes.
        Assert.Equal(currencies.ToHashSet(), offers.Select(offer => offer.Currency).ToHashSet());
        Assert.Equal(rarities.ToHashSet(), offers.Select(offer => offer.Rarity).ToHashSet());
    }

    [Theory]
    [InlineData("OnReward2Click", 1)]
    [InlineData("OnVideoGet2Click", 2)]
    public void An_ad_doubles_the_currency(string control, int times)
    {
        Game.Open(PanelType.ADReward3Panel);
        // The balance is read after opening, because the panel has to draw its currency before it
        // is known which one to look up.
        var before = Profile.GetPropNum(Checkpoint.propType2);
        Game.Tap(control).Tap("RewardPanel/CloseOnClick").Until(PanelType.GameUIPanel);
        Assert.Equal(before + times * Checkpoint.propCount2, Profile.GetPropNum(Checkpoint.propType2));
        AssertRunning();
    }

    [Fact]
    public void A_flight_begins_when_its_offer_closes_and_not_again_at_the_next()
    {
        OpenCheckpointWith(() => Checkpoint.propType1 == PropType.Aircraft).Tap("OnVideoGet1Click").Until(PanelType.RewardPanel);
        // The ad has been watched, but the flight waits for the reward dialog to close. It then
        // lasts twice the usual time.
        Assert.False(Run.IsAircraft);
        Game.Tap("RewardPanel/CloseOnClick").Until(PanelType.GameUIPanel).Wait(1);
        Assert.Equal((true, 2 * Run.aircraftTime), (Run.IsAircraft, Run.totalAircraftTime));

        // Leaving the next offer empty-handed shows that the earlier win is used up and does not
        // start a second flight.
        Game.Until(() => !Run.IsAircraft).Open(PanelType.ADReward3Panel).Tap("ADReward3Panel/OnCloseClick").Wait(1);
        Assert.False(Run.IsAircraft);
    }

    [Fact]
    public void A_free_revive_shows_on_the_HUD_and_is_spent_without_asking()
    {
        Game.Open(PanelType.ADReward3Panel).Tap("OnVideoReward3Click").Tap("RewardPanel/CloseOnClick").Until(PanelType.GameUIPanel);
        Assert.True(Game.Look().Shows("复活 X1"));
        // The run goes on 1.5 seconds after the crash with no tap on a revive dialog, and the
        // label on the HUD is gone.
        Game.Crash().Wait(1.5f);
        AssertRunning();
        Assert.DoesNotContain(Game.Look().Texts, text => text.StartsWith("复活"));
    }

    [Fact]
    public void A_fragment_is_one_that_the_player_lacks()
    {
        Game.Do(() => Array.ForEach([0, 1, 2], building => Profile.UpgradeBuilding(0, building)));
        var lacking = FragmentPool.Remaining().Count;
        OpenCheckpointWith(() => Checkpoint.propType3 == PropType.Equip_Clip).Tap("OnVideoReward3Click").Until(PanelType.RewardPanel);
        // The fragment is booked by the time the dialog shows. One that the player already had
        // would leave the number lacking unchanged.
        Assert.Equal(lacking - 1, FragmentPool.Remaining().Count);
    }

    /// <summary>
    /// After one run the flight is free and has no close button; after two it costs an ad and can
    /// be refused.
    /// </summary>
    [Theory]
    [InlineData(1, "OnFreeClick")]
    [InlineData(2, "OnAdFlyClick")]
    public void The_flight_offer_is_free_and_cannot_be_refused_after_the_first_run_alone(int runs, string control)
    {
        Launch(given => given.Profile(profile => profile.GameCount = runs)).Open(PanelType.AutoFlyPanel);
        Assert.Equal(runs > 1, Game.Look().Offers("OnCloseClick"));
        Game.Tap(control).Until(PanelType.GameUIPanel);
        AssertRunning();
        Assert.True(Run.IsAircraft);
    }

    /// <summary>
    /// Reopens the checkpoint until its draw satisfies isWanted, dismissing the previous one each
    /// time. The matching offer is left open for the caller to tap.
    /// </summary>
    Playthrough OpenCheckpointWith(Func<bool> isWanted) => Game.Until(() =>
    {
        Game.DismissOffers().Open(PanelType.ADReward3Panel);
        return isWanted();
    });
}
