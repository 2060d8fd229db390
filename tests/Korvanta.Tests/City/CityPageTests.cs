/*
 * Plays the city page from its buttons to the saved profile: upgrades paid for or earned by an ad,
 * their cinematics, the gifts, the finished city and the swipes between cities. Most tests start
 * with InCity, tap a control, let game time pass and compare the profile with the scene.
 * AdOutcome.Silent leaves an ad unanswered until the test sends FinishAdvertisement itself, which
 * puts the answer at a chosen moment. Cities, slots and levels count from zero here, while node
 * names and event ids count from one.
 */
namespace Korvanta.Tests;

public sealed class CityPageTests
{
    const int Rich = 100000;

    /// <summary>From the press of an upgrade button until the buttons are back, with time to spare.</summary>
    const float Cinematic = 8;

    static PlayerData Profile => PlayerData.Instance;

    /// <summary>
    /// Both wheels are off, so no prize dialog comes between an ad and its cinematic. With the
    /// default wealth of 0 the buildings are offered for an ad.
    /// </summary>
    static Playthrough InCity(int city, int levels, int wealth = 0) => Playthrough.AfterTutorial(given => given
        .Rebuilding(city, levels, wealth).WheelsOn(toy: false, cash: false)).OpenCity();

    /// <summary>
    /// The piece that stands for a building at the given level. Upgrading from level 0 takes down
    /// Module(city, slot, 0), so the tests look at the old level to see whether the cinematic has
    /// played. City 0 is the node city1.
    /// </summary>
    static UpgradeItem Module(int city, int slot, int level) =>
        BuildingManager.Instance.Node.Child($"city{city + 1}")!.Require<CityItem>().itemList[slot].itemList[level];

    /// <summary>
    /// Reads city 0, whichever city is on show.
    /// </summary>
    static int Level(int slot) => Profile.GetBuildingLevel(0, slot);

    /// <summary>The place of a building's button among those shown, for <c>Tap</c>.</summary>
    static int Shown(int slot) => CityPage.Instance.buildingItemList.Take(slot).Count(item => item.Node.IsActive);

    /// <summary>Stands in for a purchase: the player can now pay for any building.</summary>
    static void Enrich()
    {
        Profile.Energy = Profile.Crystal = Rich;
        // Needed for the page to notice the new wealth and offer payment in place of an ad.
        CityPage.Instance.Refresh();
    }

    /// <summary>
    /// Counts the upgrade buttons on offer. It gives 0 during a cinematic and on a city that is not
    /// being rebuilt.
    /// </summary>
    static int Buttons(Playthrough game) =>
        game.Look().Controls.Count(control => control.Path.EndsWith("PropOnClick", StringComparison.Ordinal));

    [Fact]
    public void A_paid_upgrade_is_charged_repairs_its_ruin_and_raises_the_multiplier()
    {
        using var game = InCity(0, levels: 0, Rich);
        var (module, price) = (Module(0, 0, 0), BuildingData.Instance.GetCostCount(Util.GetBuildingId(0, 0, 0)));
        Assert.NotEmpty(module.Node.FindAll<MonsterItem>());

        // The waits follow the cinematic: at about 2.2 seconds input is locked, at 4.2 the skip
        // button is there and the ruin still stands, and at 9 the repair is over.
        game.Tap("PropOnClick").Wait(2.2f);
        Assert.False(game.Look().Input);
        game.Wait(2);
        Assert.True(game.Look().Offers("SkipOnClick"));
        Assert.True(module.Node.IsActive);

        game.Wait(4.8f);
        Assert.True(game.Look().Shows("x2"));
        // Right after the repair the new building is the first child of linkTran. After the
        // restart below, the module of level 1 stands there itself.
        Assert.Equal((false, true), (module.Node.IsActive, module.linkTran!.Children[0].IsActive));
        Assert.Empty(module.Node.FindAll<MonsterItem>(Search.All));
        Assert.Contains(game.Host.CallsOf("SendEvent"), call => call is ["BuidingUpgrade_Money", "ID-1_1"]);
        // Tuple members are evaluated from left to right, so the buttons are counted before Quit
        // ends the game.
        Assert.Equal((3, Rich - price), (Buttons(game), game.Quit().Profile.Energy));

        game.Restart();
        Assert.Equal((false, true), (Module(0, 0, 0).Node.IsActive, Module(0, 0, 1).Node.IsActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.6f)]
    public void Skipping_before_or_during_the_repair_closes_the_cinematic_once(float watched)
    {
        // The upgrade brings the city from 2 levels to 3, which earns a gift. A cinematic that
        // closed twice would show as a second EquipUnitGet below.
        using var game = InCity(0, levels: 2, Rich);
        // The wait runs from the moment the skip button appears: 0 skips at once, 1.6 seconds lets
        // the repair begin.
        game.Tap("PropOnClick").Until(() => game.Look().Offers("SkipOnClick")).Wait(watched).Tap("SkipOnClick").Step();
        Assert.False(Module(0, 0, 1).Node.IsActive);

        game.Wait(Cinematic);
        Assert.Single(game.Host.Events, "EquipUnitGet");
        Assert.Equal(CameraPosData.Instance.cityCamConfig.showPos, CityCamera.Instance.Node.Position);
    }

    [Fact]
    public void The_material_dialog_upgrades_for_a_watched_ad_alone_and_its_closing_does_not_lift_the_lock()
    {
        using var game = InCity(0, levels: 0);
        game.Host.Ads = AdOutcome.Fail;
        // The first ad is asked for on the page and the second in the dialog, which PropOnClick
        // opens because there is nothing to pay with. Both fail, so no level is given and the
        // dialog stays up.
        game.Tap("VideoOnClick").Wait(1).Tap("PropOnClick").Tap("OnAdUpBuildingClick").Wait(1);
        Assert.Equal((0, PanelType.CityUpMatPanel), (Profile.GetCityTotalLevel(), UIManager.Instance.CurPanelType));

        game.Host.Ads = AdOutcome.Finish;
        game.Tap("OnAdUpBuildingClick").Wait(0.3f);
        // The dialog has closed by now, and its closing must not free the input that the upgrade
        // has locked.
        Assert.False(game.Look().Input);
        game.Wait(Cinematic);
        Assert.Equal((1, 0, 0), (Profile.GetCityTotalLevel(), Profile.Energy, Profile.VideoMatUpgradeBuilding));
        Assert.True(game.Look().Input);
    }

    [Theory]
    [InlineData(true, false, "VideoOnClick")]
    [InlineData(true, false, "OnAdUpBuildingClick")]
    [InlineData(false, true, "VideoOnClick")]
    [InlineData(false, true, "OnAdUpBuildingClick")]
    public void An_ad_upgrade_waits_for_the_prize_dialog_and_then_leaves_only_the_skip_button(bool freeToys, bool cash, string button)
    {
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(0, levels: 0)
            .WheelsOn(freeToys, cash)).OpenCity();
        (button == "VideoOnClick" ? game : game.Tap("PropOnClick")).Tap(button).Wait(5);
        // The level counts at once, but under the prize dialog the ruin still stands and no
        // rebuilding has begun.
        Assert.Equal((1, true), (Profile.GetCityTotalLevel(), Module(0, 0, 0).Node.IsActive));
        Assert.False(BuildingManager.Instance.IsRebuilding);

        // Closing the dialog is what lets the cinematic start. It must not raise the level a
        // second time.
        game.Do(() => UIManager.Instance.TopPanel!.OnCloseClick()).Until(() => game.Look().Offers("SkipOnClick"), seconds: 5);
        Assert.EndsWith("SkipOnClick", Assert.Single(game.Look().Controls).Path, StringComparison.Ordinal);
        Assert.Equal(1, Profile.GetCityTotalLevel());
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(7, 2, 1)]
    public void An_ad_answered_during_another_upgrade_raises_its_building_and_shows_it_with_a_cinematic_of_its_own(
        int levels, int adSlot, int paidSlot)
    {
        using var game = InCity(0, levels);
        // Read before anything is upgraded. When both upgrades hit one building, the ad raises
        // what the payment has left: from level 0 the payment takes down module 0 and the ad
        // module 1.
        var (paidLevel, adLevel) = (Level(paidSlot), Level(adSlot) + (adSlot == paidSlot ? 1 : 0));
        // Two upgrades are made, so the totals are compared with levels + 2. Starting at 7 they
        // reach 9 and finish the city.
        var gifts = levels + 2 == PlayerData.GearLevel ? 1 : 0;
        var finishes = levels + 2 == CityUpgradeData.Instance.GetTotalLevel(0);
        game.Host.Ads = AdOutcome.Silent;
        // The ad is asked for while the player is poor and stays open during the paid upgrade. Its
        // answer comes 2.5 seconds into that cinematic. Shown(paidSlot) is worked out after Enrich
        // has run, so it counts the buttons of the refreshed page.
        game.Tap("VideoOnClick", Shown(adSlot)).Do(Enrich).Tap("PropOnClick", Shown(paidSlot)).Wait(2.5f)
            .Send(HostMessages.AdObject, "FinishAdvertisement").Step();
        // Both levels count one frame after the answer, long before the second cinematic has
        // played.
        Assert.Equal(levels + 2, Profile.GetCityTotalLevel());
        Assert.Single(game.Host.CallsOf("SendEvent"), call => call is ["AD_BuidingUpgrade", _]);

        if (finishes)
        {
            game.Until(PanelType.NewRolePanel);
        }
        else
        {
            // Time for the paid cinematic and then the one owed to the ad.
            game.Wait(2 * Cinematic);
        }
        Assert.Equal((false, false), (Module(0, paidSlot, paidLevel).Node.IsActive, Module(0, adSlot, adLevel).Node.IsActive));
        Assert.Equal(gifts, game.Host.Events.Count(name => name == "EquipUnitGet"));
        Assert.Equal(finishes ? 1 : 0, Profile.MaxCityIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_paid_by_an_ad_outlasts_a_crash_before_its_cinematic_and_is_not_given_again(bool underPrizeDialog)
    {
        // With a wealth of 100 the first ad button is that of building 1, on which the checks
        // below rely.
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(0, levels: 0, wealth: 100)
            .WheelsOn(toy: false, cash: underPrizeDialog)).OpenCity();
        if (underPrizeDialog)
        {
            game.Tap("VideoOnClick").Wait(1);
        }
        else
        {
            game.Host.Ads = AdOutcome.Silent;
            game.Tap("VideoOnClick").Tap("PropOnClick").Wait(2.5f).Send(HostMessages.AdObject, "FinishAdvertisement").Step(3);
        }
        // Under the dialog the ad's level stands alone. In the other case the paid upgrade of
        // another building adds one.
        var levels = underPrizeDialog ? 1 : 2;
        // The game is killed before the ad's cinematic can play, so the level has to be on disk
        // already.
        var saved = game.Kill().Profile;
        Assert.Equal((1, levels), (saved.GetBuildingLevel(0, 1), saved.GetCityTotalLevel()));

        game.Restart().Wait(Cinematic);
        // After the restart the ruin is gone without a cinematic, and the totals below show that
        // the level was not added again.
        Assert.False(Module(0, 1, 0).Node.IsActive);
        Assert.Equal((1, levels), (Profile.GetBuildingLevel(0, 1), Profile.GetCityTotalLevel()));
    }

    [Theory]
    [InlineData("MainPageOnClick")]
    [InlineData("the city before")]
    public void An_ad_answered_off_the_city_being_rebuilt_raises_its_building_and_shows_it_when_the_page_is_back(string away)
    {
        using var game = InCity(1, levels: 0);
        game.Host.Ads = AdOutcome.Silent;
        game.Tap("VideoOnClick");
        if (away == "MainPageOnClick")
        {
            game.Tap(away).Wait(1);
        }
        else
        {
            game.Do(() => CityController.Instance.MoveToPre(drag: true)).Wait(1.6f);
        }
        game.Send(HostMessages.AdObject, "FinishAdvertisement").Wait(Cinematic);
        // Away from the city the level and its event are recorded, while the ruin waits for the
        // page to come back.
        Assert.Equal((1, true), (Profile.GetBuildingLevel(1, 0), Module(1, 0, 0).Node.IsActive));
        Assert.Single(game.Host.CallsOf("SendEvent"), call => call is ["AD_BuidingUpgrade", "ID-2_1"]);

        (away == "MainPageOnClick" ? game.OpenCity() : game.Do(() => CityController.Instance.MoveToNext(drag: true)))
            .Until(() => game.Look().Offers("SkipOnClick"), seconds: 5).Wait(Cinematic);
        Assert.False(Module(1, 0, 0).Node.IsActive);
        // GetCityTotalLevel adds up the cities, so the full total of city 0 is taken off and the
        // one new level remains.
        Assert.Equal((4, 1), (Buttons(game), game.Kill().Profile.GetCityTotalLevel() - CityUpgradeData.Instance.GetTotalLevel(0)));
    }

    /// <summary>
    /// The ad for a city's last level answers off that city, which the profile has meanwhile left for the next. When the page is
    /// back on it, it plays the level there, and goes on as it would have on the page: its ground mended, a slide to the next
    /// city or, after the last, none, and the new hero's panel and gift. The level and the gift are on disk, once.
    /// </summary>
    [Theory]
    [InlineData(Career.Midway, 1, new[] { 4, 4, 4, 2 }, "MainPageOnClick", 2, 5, 1)]
    [InlineData(Career.Midway, 1, new[] { 4, 4, 4, 2 }, "the city before", 2, 5, 1)]
    [InlineData(Career.Late, 3, new[] { 5, 5, 5, 5, 4 }, "MainPageOnClick", 3, 0, 0)]
    public void An_ad_answered_off_the_city_it_finishes_plays_there_when_the_page_is_back_and_offers_the_hero(
        Career career, int city, int[] levels, string away, int endsOn, int buttons, int capsules)
    {
        using var game = Playthrough.FirstLaunch(given => given.At(career).Profile(profile =>
        {
            // Leaves the city one level short: 4, 4, 4 and 2 make 14, and the ad brings the 15th.
            // Without energy or crystals that building offers its ad.
            profile.GetCityList()[city] = new() { buildingList = [.. levels], totalLevel = levels.Sum() };
            profile.Energy = profile.Crystal = 0;
        }));
        // The one building below the others is the one the ad raises. The expected capsules are
        // fixed here, before the gift can arrive, and GetName counts cities from one.
        var (slot, gift, name) = (Array.IndexOf(levels, levels.Min()), Profile.Capsule + capsules, CityInfoData.Instance.GetName(city + 1));
        game.OpenCity().Wait(0.6f);
        game.Host.Ads = AdOutcome.Silent;
        game.Tap("VideoOnClick");
        _ = away == "MainPageOnClick" ? game.Tap(away).Wait(1.5f) : game.Swipe(SwipeDirection.Up).Wait(1.5f);
        game.Send(HostMessages.AdObject, "FinishAdvertisement").Wait(2);
        // The profile moves on to the next city as soon as the ad is answered, though nothing has
        // been shown yet.
        Assert.Equal(city + 1, Profile.MaxCityIndex);

        (away == "MainPageOnClick" ? game.Tap("CityPageOnClick") : game.Swipe(SwipeDirection.Down))
            .Until(() => game.Look().Shows(name), seconds: 2).Until(() => game.Look().Offers("SkipOnClick"), seconds: 5);
        // The page has to open on the finished city, and with no upgrade buttons while the
        // cinematic plays.
        Assert.Equal((city, 0), (CityController.Instance.index, Buttons(game)));

        game.Host.Ads = AdOutcome.Finish;
        game.Until(PanelType.NewRolePanel);
        Assert.False(Module(city, slot, levels[slot]).Node.IsActive);
        Assert.True(Module(city, slot, 0).Node.FindAbove<CityItem>()!.perfectGround.IsActive);
        Assert.Equal(endsOn, CityController.Instance.index);
        game.Wait(3.5f).Tap("GetBtnClick").Settle();
        Assert.Contains(city + 2, Profile.UnlockList);
        // The reward panel comes just where a capsule is due, and has to be closed before the
        // buttons beneath can be counted.
        if (capsules > 0)
        {
            game.Until(PanelType.RewardPanel).Do(RewardPanel.Instance.OnCloseClick).Settle();
        }
        Assert.Equal(buttons, Buttons(game));
        Assert.True(game.Look().Shows(CityInfoData.Instance.GetName(endsOn + 1)));

        var saved = game.Kill().Profile;
        Assert.Equal((levels.Sum() + 1, city + 1, gift), (saved.GetCityList()[city].totalLevel, saved.MaxCityIndex, saved.Capsule));
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    public void An_ad_answered_after_its_building_was_finished_raises_nothing_and_reports_nothing(int levels, int slot)
    {
        using var game = InCity(0, levels);
        game.Host.Ads = AdOutcome.Silent;
        // The same building is asked for by ad and then paid up to its top level, so the late
        // answer finds nothing left to raise.
        game.Tap("VideoOnClick", Shown(slot)).Do(Enrich).Tap("PropOnClick", Shown(slot)).Wait(Cinematic);
        // From 8 levels the payment makes 9 and finishes the city, so the hero's panel comes
        // first. From 7 it makes 8 and the page just stays.
        if (levels + 1 == CityUpgradeData.Instance.GetTotalLevel(0))
        {
            game.Until(PanelType.NewRolePanel);
        }
        game.Send(HostMessages.AdObject, "FinishAdvertisement").Wait(Cinematic);
        Assert.Equal(levels + 1, Profile.GetCityTotalLevel());
        Assert.DoesNotContain("AD_BuidingUpgrade", game.Host.Events);
    }

    [Fact]
    public void Going_to_collect_leaves_the_material_dialog_for_the_start_of_a_run()
    {
        using var game = InCity(0, levels: 0);
        // Without materials PropOnClick opens the dialog, whose OnEnterGameClick leads into a run.
        game.Tap("PropOnClick").Tap("OnEnterGameClick").Until(() => game.Run.Running).Wait(1);
        Assert.False(CityController.Instance.Node.IsActive);
        Assert.DoesNotContain(CityUpMatPanel.Instance, UIManager.Instance.OpenPanels);
    }

    [Fact]
    public void Every_third_paid_upgrade_shows_an_ad_and_the_gifts_need_theirs()
    {
        using var game = InCity(0, levels: 2, Rich);
        // First paid upgrade, from 2 levels to 3. Its gift is turned down by closing the panel, so
        // the fragment has to stay in the pool.
        game.Tap("PropOnClick", 2).Until(PanelType.RewardPanel).Do(RewardPanel.Instance.OnCloseClick).Settle()
            .Do(() => GuidePanel.Instance.Hide(GuideStep.EnterEquipPage));
        Assert.Contains(PropType.Plane_Clip_1_1, FragmentPool.Remaining());

        // The second and third paid upgrades, to 4 and 5 levels. The single ad call belongs to the
        // third.
        game.Tap("PropOnClick").Wait(Cinematic).Tap("PropOnClick", 1).Wait(Cinematic);
        Assert.Single(game.Host.CallsOf("showAd"), call => call[1] == "chengshi_sj_01");

        // The fourth upgrade makes 6 levels and brings the next gift. This time the ad is watched,
        // and its fragments leave the pool.
        game.Tap("PropOnClick", 2).Until(PanelType.RewardPanel).Tap("ADRewardBtnClick").Wait(1);
        Assert.DoesNotContain(FragmentPool.Remaining(), kind => kind is PropType.Plane_Clip_2_1 or PropType.Wing_Clip_1_1);
    }

    [Theory]
    [InlineData(0, 8, 1)]
    [InlineData(3, 24, 3)]
    public void The_last_level_mends_the_ground_and_offers_a_hero_in_the_next_city(int city, int levels, int shownNext)
    {
        using var game = InCity(city, levels, Rich);
        game.Tap("PropOnClick").Wait(Cinematic);
        // Input stays locked past the usual length of a cinematic, because the finished city still
        // has the hero's panel to bring.
        Assert.False(game.Look().Input);

        game.Until(PanelType.NewRolePanel);
        Assert.True(Module(city, 0, 0).Node.FindAbove<CityItem>()!.perfectGround.IsActive);
        // The page slides on from city 0 to 1, but stays at 3, the last one. The city chosen for
        // the run does not change in either case.
        Assert.Equal((shownNext, city), (CityController.Instance.index, Profile.CurCityIndex));
        // Monsters live in ruins, so they are found again when the page has moved to an unfinished
        // city, and nowhere after the last.
        Assert.Equal(city < CityController.LastShownCity, BuildingManager.Instance.Node.Find<MonsterItem>() is not null);
    }

    [Fact]
    public void Swipes_change_the_city_on_show_and_only_the_one_being_rebuilt_has_buttons()
    {
        using var game = InCity(1, levels: 0);
        Assert.Equal(4, Buttons(game));

        // A drag of 4 units is too short to change the city. The next two, of 5 and 100 units in
        // one direction, have to end on city 0 and go no further.
        game.Down(540, 400).Move(540, 396).Up().Wait(1.6f);
        Assert.Equal(1, CityController.Instance.index);
        game.Down(540, 400).Move(540, 395).Up().Wait(1.6f).Down(540, 400).Move(540, 300).Up().Wait(1.6f);
        Assert.Equal((0, 1, 0), (CityController.Instance.index, Profile.CurCityIndex, Buttons(game)));
        Assert.True(game.Look().Shows("大都会"));
    }

    [Fact]
    public void A_refresh_reaches_every_button_whichever_city_is_chosen_for_the_run()
    {
        // City 2 is being rebuilt while city 0 is chosen for the run, so a refresh that went by
        // CurCityIndex would miss the buttons on show.
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(2, levels: 0).Profile(profile => profile.CurCityIndex = 0))
            .OpenCity();
        Profile.Energy = Profile.Crystal = Rich;
        game.Do(CityPage.Instance.Refresh).Step();
        Assert.Equal((5, false), (Buttons(game), game.Look().Offers("VideoOnClick")));
    }

    [Fact]
    public void The_tutorials_press_on_a_finished_building_raises_nothing_and_the_tutorial_goes_on()
    {
        // Seven levels are enough to finish building 0, the one the tutorial presses.
        using var game = InCity(0, levels: 7, Rich);
        PlayerGuideData.Instance.IsCityPageUpgrade = true;
        game.Do(CityPage.Instance.GuideUpgradeOnClick).Do(GuidePanel.Instance.CityPageUpgradeOnClick).Wait(1);
        Assert.Equal((7, GuideStep.CityUpgradeFinish), (Profile.GetCityTotalLevel(), GuidePanel.Instance.CurGuideStep));
    }
}
