/*
 * Plays the offer to watch an ad for a currency the player lacks, from the tips panel through the
 * host's ad to the reward panel and the saved profile. Offer opens the panel and collects what its
 * callback hears; ClaimUnderAnAdForEnergy prepares a second reward that competes for the screen.
 * With a Silent host the tests choose the moment of the answer by sending FinishAdvertisement
 * themselves. Payment and display are checked apart, since the currency is saved at once while its
 * reward panel may have to wait.
 */
namespace Korvanta.Tests;

public class CurrencyOfferTests
{
    [Theory]
    [InlineData(PropType.Energy, "能量币x13")]
    [InlineData(PropType.Crystal, "星石x23")]
    [InlineData(PropType.Jewel, "Zelmar宝石x33")]
    public void A_watched_ad_pays_by_the_highest_city_and_the_offer_closes_after_its_reward(PropType currency, string goods)
    {
        // InCity(2) selects the entry at index 2 of each array, hence 13, 23 and 33; distinct
        // values show which array and which position was read.
        using var game = Playthrough.AfterTutorial(given => given.InCity(2).Setting("BuildSetting", new
        {
            adGetEnergyCouns = new[] { 11, 12, 13, 14, 15 },
            adGetCrystalCounts = new[] { 21, 22, 23, 24, 25 },
            adGetJewelCounts = new[] { 31, 32, 33, 34, 35 },
        }));
        var before = PlayerData.Instance.GetPropNum(currency);
        var heard = Offer(game, currency);
        Assert.True(game.Look().Shows(goods));

        game.Tap("OnAdClick").Until(PanelType.RewardPanel);
        // The offer's callback stays silent while the reward is on screen and fires only after it
        // closes.
        Assert.Empty(heard);
        game.Tap("RewardPanel/CloseOnClick").Wait(1);

        // The last two characters of the goods text are the amount, so "能量币x13" adds 13.
        Assert.Equal(before + int.Parse(goods[^2..]), PlayerData.Instance.GetPropNum(currency));
        // The callback hears false even though the ad was paid for, the same value as after a
        // failed ad.
        Assert.Equal([false], heard);
        Assert.DoesNotContain(PanelType.TipsPanel, game.Look().Panels);
        // The host is asked for this same spot whichever currency is on offer.
        Assert.Equal(["main_nlbbz_03"], game.Host.RewardedAds);
        Assert.Single(game.Host.Events, $"AD_NoEnough{currency}_Show");
        Assert.Contains([$"AD_NoEnough{currency}_Click", "click-1"], game.Host.CallsOf("SendEvent"));
    }

    [Fact]
    public void The_city_page_sees_what_the_ad_has_just_made_affordable()
    {
        // With no energy the first building can't be afforded, so its video button stands where
        // the price would be.
        using var game = Playthrough.AfterTutorial(given => given.Profile(profile => profile.Energy = 0)).Tap("CityPageOnClick").Wait(2);
        var adInPlaceOfPrice = CityPage.Instance.buildingItemList[0].btnVideo;
        Assert.True(adInPlaceOfPrice.IsActive);

        Offer(game, PropType.Energy);
        game.Tap("OnAdClick").Until(PanelType.RewardPanel);

        // Checked with the reward panel still open: the page has to refresh on payment, not on the
        // closing of the panel.
        Assert.False(adInPlaceOfPrice.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_watched_ad_pays_is_on_disk_before_its_dialog_is_closed(bool adsSkipped)
    {
        // When ads are skipped the host stays silent, so the reward can only come from the
        // SetAdsDefaultEnable switch.
        using var game = Playthrough.AfterTutorial(ads: adsSkipped ? AdOutcome.Silent : AdOutcome.Finish);
        if (adsSkipped)
        {
            game.Send("PlatformSetting", "SetAdsDefaultEnable", "true");
        }
        Offer(game, PropType.Energy);
        game.Tap("OnAdClick").Until(PanelType.RewardPanel);

        // Kill comes before the reward is closed, so the profile must already hold both the
        // payment and the ad count: 100 energy at the start plus 500 makes 600.
        var saved = game.Kill().Profile;
        Assert.Equal((600, 1), (saved.Energy, saved.playerData.adInfo.main_nlbbz_03));
    }

    [Fact]
    public void An_ad_answered_under_the_offer_of_another_currency_pays_the_one_it_was_watched_for()
    {
        using var game = Playthrough.AfterTutorial(ads: AdOutcome.Silent);
        var crystal = PlayerData.Instance.Crystal;
        Offer(game, PropType.Energy);
        // The energy offer is closed and the crystal one opened while the ad is still running, so
        // the currency on screen no longer matches the one the ad was watched for.
        game.Tap("OnAdClick").Tap("TipsPanel/OnCloseClick").Settle().Tap("CrystalOnClick").Until(PanelType.TipsPanel);
        game.Send(HostMessages.AdObject, "FinishAdvertisement").Until(PanelType.RewardPanel);
        Assert.True(game.Look().Shows("能量币"));

        var saved = game.Kill().Profile;
        var ads = saved.playerData.adInfo;
        // Energy and its counter move; crystal and its counter must not.
        Assert.Equal((600, crystal, 1, 0), (saved.Energy, saved.Crystal, ads.main_nlbbz_03, ads.main_xsbz_02));
    }

    [Fact]
    public void An_ad_answered_under_another_reward_shows_its_own_after_that_one_closes()
    {
        using var game = ClaimUnderAnAdForEnergy();
        // Read after the achievement has been claimed, so the 500 checked at the end is the ad's
        // alone.
        var claimed = PlayerData.Instance.Energy;
        game.Send(HostMessages.AdObject, "FinishAdvertisement").Wait(1);
        Assert.Equal([PanelType.HomePanel, PanelType.RewardPanel], game.Look().Panels);
        Assert.False(game.Look().Shows("能量币x500"));

        // The extra reward button tells the two panels apart: the achievement's reward has it, the
        // ad's does not.
        Assert.True(game.Look().Offers("ExtraRewardBtnClick"));
        game.Tap("RewardPanel/CloseOnClick").Until(PanelType.RewardPanel);
        Assert.True(game.Look().Shows("能量币"));
        Assert.False(game.Look().Offers("ExtraRewardBtnClick"));
        game.Tap("RewardPanel/CloseOnClick").Settle();
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
        Assert.Equal(claimed + 500, game.Kill().Profile.Energy);
    }

    [Fact]
    public void An_ad_answered_while_another_reward_closes_shows_its_own_after_it()
    {
        using var game = ClaimUnderAnAdForEnergy();
        // A single step leaves the panel already off the list, and the answer lands in that gap.
        game.Tap("RewardPanel/CloseOnClick").Step();
        Assert.DoesNotContain(PanelType.RewardPanel, game.Look().Panels);

        game.Send(HostMessages.AdObject, "FinishAdvertisement").Until(PanelType.RewardPanel);
        Assert.True(game.Look().Shows("能量币"));
        Assert.False(game.Look().Offers("ExtraRewardBtnClick"));
        game.Tap("RewardPanel/CloseOnClick").Settle();
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
    }

    [Fact]
    public void An_ad_answered_as_a_run_takes_off_pays_at_once_and_shows_its_reward_back_home()
    {
        using var game = Playthrough.AfterTutorial(ads: AdOutcome.Silent);
        Offer(game, PropType.Energy);
        // StartOnClick is called directly and the answer sent 0.3 seconds later, between the home
        // page and the run.
        game.Tap("OnAdClick").Tap("TipsPanel/OnCloseClick").Settle().Do(MainPage.Instance.StartOnClick).Wait(0.3f);
        game.Send(HostMessages.AdObject, "FinishAdvertisement").Until(PanelType.GameUIPanel, 5);
        Assert.Equal([PanelType.GameUIPanel], game.Look().Panels);
        Assert.False(game.Look().Run.Paused);
        // Paid and saved during the run, though no reward panel may cover or pause it.
        Assert.Equal(600, game.OnDisk().Profile.Energy);

        game.Wait(1).DismissOffers().Tap("PauseOnClick").Tap("PausePanel/HomeOnClick").Until(PanelType.ScorePanel)
            .Tap("ScorePanel/HomeOnClick").Until(PanelType.RewardPanel);
        Assert.True(game.Look().Shows("能量币"));
        game.Tap("RewardPanel/CloseOnClick").Until(PanelType.HomePanel);
    }

    [Fact]
    public void A_failed_ad_closes_the_offer_and_pays_nothing()
    {
        using var game = Playthrough.AfterTutorial(ads: AdOutcome.Fail);
        var heard = Offer(game, PropType.Energy);
        game.Tap("OnAdClick").Wait(1);

        Assert.Equal([false], heard);
        Assert.DoesNotContain(PanelType.TipsPanel, game.Look().Panels);
        Assert.Equal(100, game.Quit().Profile.Energy);
    }

    [Fact]
    public void Each_currency_has_its_own_daily_limit_which_lifts_at_midnight()
    {
        using var game = Playthrough.AfterTutorial(given => given.Setting("BuildSetting", new { adGetResLimit = 1 }));
        Offer(game, PropType.Crystal);
        // The restart makes the used-up limit come from the saved profile rather than from memory.
        game.Tap("OnAdClick").Tap("RewardPanel/CloseOnClick").Wait(1).Restart();
        // Drops the calls recorded so far, or the first offer's Show event would fail the check
        // below.
        game.Host.TakeCalls();

        Assert.False(IsOffered(PropType.Crystal));
        Assert.DoesNotContain("AD_NoEnoughCrystal_Show", game.Host.Events);
        Assert.True(IsOffered(PropType.Jewel));
        game.MoveClock(TimeSpan.FromHours(12));
        Assert.True(IsOffered(PropType.Crystal));

        bool IsOffered(PropType currency)
        {
            Offer(game, currency);
            // At the limit the tips panel still opens; only its ad button is missing.
            var isOffered = game.Look().Offers("OnAdClick");
            game.Tap("TipsPanel/OnCloseClick").Settle();
            return isOffered;
        }
    }

    /// <summary>An achievement's reward shows while an ad for energy has still to answer.</summary>
    static Playthrough ClaimUnderAnAdForEnergy()
    {
        // A run count of 5 makes an achievement ready to claim.
        var game = Playthrough.AfterTutorial(given =>
            given.Profile(_ => PlayerAchievementData.Instance.SetCount(nameof(AchievementType.RunCount), 5)), AdOutcome.Silent);
        Offer(game, PropType.Energy);
        // Closing the offer leaves the ad pending, since the silent host has not answered.
        game.Tap("OnAdClick").Tap("TipsPanel/OnCloseClick").Settle();
        return game.Tap("TaskPageOnClick").Wait(1).Tap("AchievementItem/GetOnClick").Until(PanelType.RewardPanel);
    }

    static List<bool> Offer(Playthrough game, PropType currency)
    {
        List<bool> heard = [];
        // Subscribed before the panel is presented; the returned list keeps filling as the test
        // goes on.
        TipsPanel.Instance.callBack += heard.Add;
        game.Do(() => TipsPanel.Instance.Present(currency)).Until(PanelType.TipsPanel);
        return heard;
    }
}
