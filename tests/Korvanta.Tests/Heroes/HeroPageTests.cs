/*
 * Plays the hero page, the awakening panel and the new hero panel through taps, and checks what
 * the player sees against what the profile holds. Each test arranges a save after the tutorial,
 * taps through the page with the ad outcome it needs, and reads the screen or the singletons. The
 * tests on gifts also kill the game, compare the saved records with the expected gift, and restart
 * to see that it is not given twice. Waits matter throughout, since swaps and panels take time
 * before the next tap can land.
 */
namespace Korvanta.Tests;

public sealed class HeroPageTests
{
    const int Rich = 100000;

    static PlayerData Profile => PlayerData.Instance;

    /// <summary>On the city page, one level short of rebuilding the city before that one.</summary>
    static Playthrough Finishing(int city, int wealth = Rich) =>
        Playthrough.AfterTutorial(given => given.Rebuilding(city - 1, levels: ^1, wealth)).OpenCity();

    /// <summary>
    /// City 1 opens hero 2 to an ad but leaves hero 3 locked, so the same page shows a hint for one
    /// and a button for the other. A failed ad must leave the unlock list as it was.
    /// </summary>
    [Fact]
    public void The_front_hero_is_offered_as_far_as_the_cities_and_an_ad_allow()
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(1), ads: AdOutcome.Fail).Tap("RolePageOnClick").Wait(1);
        Assert.True(game.Look().Shows("出战中") && game.Look().Shows("修复唐人街解锁角色觉醒"));
        Assert.True(game.Tap("Role3OnClick").Wait(2).Look().Shows("修复唐人街解锁紫电"));
        Assert.False(game.Look().Offers("BtnGetOnClick") || game.Look().Offers("SelectOnClick"));

        game.Tap("Role2OnClick").Tap("BtnGetOnClick").Wait(1);
        Assert.Equal([1], Profile.UnlockList);

        game.Host.Ads = AdOutcome.Finish;
        // A finished ad also selects the hero and leads back to the main page. Input is still
        // locked 0.3 seconds in, and the page has changed by 0.6.
        game.Tap("BtnGetOnClick").Wait(0.3f);
        Assert.False(game.Look().Input);
        game.Wait(0.3f);
        Assert.Equal((2, HomePageType.MainPage), (Profile.CurRoleId, HomePanel.Instance.GetCurHomePageType()));

        // The button stands for a place and not for a hero. Hero 2 is at the front after the
        // restart, so tapping the second place brings hero 1 forward, and selecting then gives id
        // 1.
        game.Restart().Tap("RolePageOnClick").Wait(1).Tap("Role2OnClick").Tap("SelectOnClick").Wait(1);
        Assert.Equal(1, Profile.CurRoleId);
        Assert.Equal([1, 2], Profile.UnlockList);
    }

    /// <summary>Before the named city is rebuilt the hint shows; once it is, what the hint promised is there.</summary>
    [Theory]
    [InlineData("Role2OnClick", 0, "修复大都会解锁磐岳", "BtnGetOnClick")]
    [InlineData("Role3OnClick", 1, "修复唐人街解锁紫电", "BtnGetOnClick")]
    [InlineData("Role4OnClick", 2, "修复碧波港解锁巧克", "BtnGetOnClick")]
    [InlineData("Role5OnClick", 3, "修复霜钢城解锁曜金", "BtnGetOnClick")]
    [InlineData(null, 1, "修复唐人街解锁角色觉醒", "UpgradeOnClick")]
    public void A_hint_names_the_city_whose_rebuild_brings_what_it_promises(string? hero, int city, string hint, string promised)
    {
        // The first pass stops at the named city and the second goes one further. Exactly one of
        // hint and button must show in each, so a hint naming the wrong city fails one of the
        // passes.
        foreach (var rebuilt in new[] { false, true })
        {
            using var game = Playthrough.AfterTutorial(given => given.Profile(profile => profile.MaxCityIndex = city + (rebuilt ? 1 : 0)));
            game.Tap("RolePageOnClick").Wait(1);
            var screen = (hero is null ? game : game.Tap(hero).Wait(2)).Look();
            Assert.Equal((!rebuilt, rebuilt), (screen.Shows(hint), screen.Offers(promised)));
        }
    }

    [Fact]
    public void A_late_answer_gives_the_hero_that_the_ad_was_for_and_not_the_locked_one_now_at_the_front()
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(1), ads: AdOutcome.Silent).Tap("RolePageOnClick").Wait(1);
        // The request is made for hero 2, and hero 5, still locked in city 1, is then brought to
        // the front before the answer arrives. The answer unlocks 2 but does not select him, so
        // the current hero stays 1.
        game.Tap("Role2OnClick").Wait(2).Tap("BtnGetOnClick").Tap("Role5OnClick").Wait(2);
        game.Do(() => HostMessages.PostAdOutcome(game.World, watched: true)).Wait(1);
        Assert.Equal([1, 2], Profile.UnlockList);
        Assert.Equal(1, Profile.CurRoleId);
    }

    [Fact]
    public void A_hero_without_bonuses_can_be_shown_and_brought_to_the_front()
    {
        // Each row ends in two empty cells, for RoleEffectArr and RoleUpgradeType, so the page has
        // to cope with heroes that have no effect to list.
        var heroes = Enumerable.Range(1, 5).Select(id => $"{id},英雄,hero{id},hero_icon_{id},1,hero_name_{id},,");
        var table = string.Join('\n', ["Id,Name,PrefabName,PlayerIcon,CityLevel,NameImg,RoleEffectArr,RoleUpgradeType", .. heroes]);
        using var game = Playthrough.AfterTutorial(given => given.InCity(2).Asset("Data/CSV/ModelData.csv", table));
        var screen = game.Tap("RolePageOnClick").Wait(1).Tap("Role2OnClick").Wait(2).Look();
        Assert.True(screen.Offers("UpgradeOnClick"));
        Assert.False(screen.Shows("结算时"));
    }

    /// <summary>
    /// Level 4 costs 2 capsules, level 5 costs 3 and level 15 costs 10. The second row therefore
    /// stops with 2 capsules, too few for level 5. The third stops with 6 left at what its cities
    /// allow, and the last with 20 left at the top level.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 1, 0)]
    [InlineData(3, 3, 4, 4, 2)]
    [InlineData(2, 4, 9, 5, 6)]
    [InlineData(4, 14, 30, 15, 20)]
    public void Awakening_goes_on_until_the_capsules_the_cities_or_the_levels_run_out(
        int city, int level, int capsules, int reached, int left)
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(city)
            .Profile(profile => (profile.RoleEffectLevel, profile.Capsule) = (level, capsules)));
        game.Tap("RolePageOnClick").Wait(1).Tap("UpgradeOnClick").Wait(1).Tap("OnUpgradeClick").Wait(2);
        Assert.Equal((reached, left), (Profile.RoleEffectLevel, Profile.Capsule));
        // The items count from zero, so the node for level 5 is at index 4.
        Assert.True(RoleUpgradePanel.Instance.awakenItems[reached - 1].normalGo.IsActive);
        Assert.Equal(reached == 15, game.Look().Shows("已满级"));
        Assert.False(game.Look().Offers("OnUpgradeClick"));

        var page = game.Tap("OnCloseClick").Settle().Look();
        Assert.True(page.Shows($"等级：{reached}") && page.Shows($"{RoleEffectData.Instance.GetTotalValue(reached)}%"));
    }

    /// <summary>
    /// City 1 brings two fragments, city 2 one capsule and city 3 nothing, whichever button closes
    /// the panel. Without a gift there is no reward panel, and the home panel follows directly.
    /// Only the hero, whose id is the city plus one, depends on the ad.
    /// </summary>
    [Theory]
    [InlineData(1, "OnCloseClick", 2, 0)]
    [InlineData(1, "GetBtnClick", 2, 0)]
    [InlineData(2, "OnCloseClick", 0, 1)]
    [InlineData(3, "GetBtnClick", 0, 0)]
    public void A_new_hero_needs_the_ad_and_his_gift_does_not(int city, string button, int fragments, int capsules)
    {
        using var game = Finishing(city).Tap("PropOnClick").Until(PanelType.NewRolePanel);
        game.Wait(3.5f).Tap(button).Wait(1.5f);
        var gear = PlayerEquipData.Instance;
        Assert.Equal(button == "GetBtnClick", Profile.UnlockList.Contains(city + 1));
        Assert.Equal((fragments, capsules), (gear.GetPlaneClipList(3).Count + gear.GetWingClipList(2).Count, Profile.Capsule));
        Assert.Equal(city < 3 ? PanelType.RewardPanel : PanelType.HomePanel, UIManager.Instance.CurPanelType);
        Assert.True(Atmosphere.Current.Fog);
    }

    /// <summary>
    /// The ad for a new hero answers late: his panel was closed, and the next city finished, whose hero's panel is open. The ad
    /// brings the hero it was watched for, and leaves the other's panel to the player.
    /// </summary>
    [Fact]
    public void A_new_heros_ad_answered_under_the_next_heros_panel_brings_its_own_hero_and_leaves_that_panel_open()
    {
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(1, levels: ^1, Rich).Profile(profile =>
        {
            // The following city is also set one level short, so a single purchase finishes it.
            // The total is summed again because the building list is edited directly and the two
            // must agree.
            var city = profile.GetCityList()[2];
            city.buildingList = [.. CityUpgradeData.Instance.cityConfigList[2].buildingConfigList.Select(slot => slot.maxLevel)];
            city.buildingList[^1]--;
            city.totalLevel = city.buildingList.Sum();
        })).OpenCity();
        game.Tap("PropOnClick").Until(PanelType.NewRolePanel).Wait(3.5f);
        // The ad goes silent only once the panel is open, so the request made next stays pending
        // while the panel closes and the next city is finished.
        game.Host.Ads = AdOutcome.Silent;
        game.Tap("GetBtnClick").Tap("OnCloseClick").Until(PanelType.RewardPanel).Do(RewardPanel.Instance.OnCloseClick).Settle();

        game.Tap("PropOnClick").Until(PanelType.NewRolePanel).Send(HostMessages.AdObject, "FinishAdvertisement").Wait(1);
        Assert.Equal(PanelType.NewRolePanel, UIManager.Instance.CurPanelType);
        var saved = game.Kill().Profile;
        // Hero 3 belongs to the city finished first, hero 4 to the panel now open. The late answer
        // must unlock 3 alone.
        Assert.Equal((true, false), (saved.UnlockList.Contains(3), saved.UnlockList.Contains(4)));
    }

    [Theory]
    [InlineData(1, "GetBtnClick", false)]
    [InlineData(1, "GetBtnClick", true)]
    [InlineData(1, "OnCloseClick", true)]
    [InlineData(2, "GetBtnClick", false)]
    [InlineData(2, "OnCloseClick", true)]
    public void A_new_heros_gift_is_on_disk_before_its_dialog_shows_and_comes_once(int city, string button, bool overTheDialog)
    {
        using var game = Finishing(city).Tap("PropOnClick").Until(PanelType.NewRolePanel);
        game.Wait(3.5f).Tap(button);
        if (overTheDialog)
        {
            game.Until(PanelType.RewardPanel);
        }
        else
        {
            // Stops as soon as the hero panel is no longer on top, without waiting for the reward
            // panel. A gift saved only when that dialog opens would be missing here.
            game.Until(() => !NewRolePanel.Instance.IsOnTop);
        }
        var saved = game.Kill();
        var expected = (button == "GetBtnClick", city == 1 ? 2 : 0, city == 2 ? 1 : 0);
        Assert.Equal(expected, Gifts(saved.Profile, saved.Record<PlayerEquipData>()));

        // The restart must neither repeat the gift nor reopen a panel for it, so the same counts
        // are expected from the running game.
        game.Restart().Wait(2);
        Assert.Equal(expected, Gifts(Profile, PlayerEquipData.Instance));
        Assert.Equal(PanelType.HomePanel, UIManager.Instance.CurPanelType);

        (bool, int, int) Gifts(PlayerData profile, PlayerEquipData gear) => (profile.UnlockList.Contains(city + 1),
            gear.GetPlaneClipList(3).Count + gear.GetWingClipList(2).Count, profile.Capsule);
    }

    /// <summary>
    /// The level-up that finishes a city is saved at once with the new hero's gift, whether an ad or the player's energy paid for
    /// it. A crash before the panel closes then keeps both, once.
    /// </summary>
    [Theory]
    [InlineData(1, "VideoOnClick", false)]
    [InlineData(1, "VideoOnClick", true)]
    [InlineData(1, "PropOnClick", true)]
    [InlineData(2, "VideoOnClick", true)]
    [InlineData(2, "PropOnClick", false)]
    public void A_crash_before_the_new_hero_panel_closes_keeps_his_gift_with_the_finished_city(int city, string button, bool panelUp)
    {
        // With no wealth the level can be paid for only by the ad, which keeps the two ways of
        // paying apart.
        using var game = Finishing(city, wealth: button == "PropOnClick" ? Rich : 0).Tap(button);
        // Either the panel is already up, or the kill falls three seconds after the tap. The
        // discard is there because a conditional expression cannot stand as a statement.
        _ = panelUp ? game.Until(PanelType.NewRolePanel) : game.Wait(3);
        var saved = game.Kill();
        // The first number is MaxCityIndex, so a save that holds the gift without the finished
        // city fails, and so does the reverse.
        var expected = (city, city == 1 ? 2 : 0, city == 2 ? 1 : 0);
        Assert.Equal(expected, Gifts(saved.Profile, saved.Record<PlayerEquipData>()));

        game.Restart().Wait(3);
        Assert.Equal(expected, Gifts(Profile, PlayerEquipData.Instance));
        Assert.Equal(PanelType.HomePanel, UIManager.Instance.CurPanelType);

        static (int, int, int) Gifts(PlayerData profile, PlayerEquipData gear) => (profile.MaxCityIndex,
            gear.GetPlaneClipList(3).Count + gear.GetWingClipList(2).Count, profile.Capsule);
    }
}
