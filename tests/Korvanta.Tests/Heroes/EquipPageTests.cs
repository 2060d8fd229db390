/*
 * Tries the gear page, where planes and wings are combined from fragments, put on, and raised star
 * by star for jewels. OnPage arranges the gear, starts a game past the tutorial and opens the
 * page. The tests then tap cards and buttons and check PlayerEquipData, the jewels and the texts
 * on screen. Level -1 is a piece not yet combined, level 0 one without stars, and id 0 means no
 * piece.
 */
namespace Korvanta.Tests;

public sealed class EquipPageTests
{
    const EquipPageType Planes = EquipPageType.Plane, Wings = EquipPageType.Wing;
    /// <summary>
    /// The panel is part of the path because cards on the page have an UpgradeOnClick of their own.
    /// </summary>
    const string Upgrade = "EquipUpgradePanel/UpgradeOnClick";

    /// <summary>
    /// Looked up at each use, so it also gives the current data after a restart.
    /// </summary>
    static PlayerEquipData Gear => PlayerEquipData.Instance;

    [Fact]
    public void A_full_set_of_fragments_lights_the_dots_and_combines_without_being_worn_or_used_up()
    {
        // Two of the three fragments are there, so nothing can be combined yet and the dot must be
        // off.
        using var game = OnPage(given => given.Gear(Planes, 2, level: -1, clips: 2));
        Assert.False(game.Look().Offers("GetOnClick") || BottomPage.Instance.equipRedDot.IsActive);

        game.Do(() => PlayerData.Instance.AddPropNum(PropType.Plane_Clip_2_3, 1));
        Assert.True(BottomPage.Instance.equipRedDot.IsActive && EquipPage.Instance.planePage.redDot.IsActive);
        game.Tap("GetOnClick").Until(PanelType.EquipInfoPanel).Wait(2.6f).Tap("ContinueOnClick").Until(PanelType.HomePanel);
        Assert.Contains("EquipCombine_2", game.Host.Events);
        Assert.False(BottomPage.Instance.equipRedDot.IsActive);

        game.Restart();
        // Read after the restart: the plane is combined at level 0, its three fragments are still
        // listed, and no plane is worn.
        Assert.Equal((0, 3, 0), (Gear.GetPlaneLevel(2), Gear.GetPlaneClipList(2).Count, Gear.PlaneId));
    }

    [Fact]
    public void Only_a_combined_piece_is_put_on_and_taken_off_by_its_card()
    {
        using var game = OnPage(given => given.Gear(Planes, 2, level: 0).Gear(Planes, 1, level: 0));
        // Each entry is the card to tap, then the selection and the worn plane it leads to. Plane
        // 3 is not combined, so it is selected and let go while 1 stays worn. Plane 2 takes the
        // place of 1, and its second tap leaves none.
        foreach (var (card, selected, worn) in new[] { (3, 3, 1), (3, 0, 1), (2, 2, 2), (2, 0, 0) })
        {
            // Cards are counted from 0 but planes from 1.
            game.Tap("PlaneItem", card - 1).Wait(0.5f);
            Assert.Equal((selected, worn), (Gear.SelectPlaneId, Gear.PlaneId));
        }
    }

    [Theory]
    [InlineData(0, 0, Planes, "从宝箱秘境中拾取", "装备效果")]
    [InlineData(1, 1, Planes, "磁铁、护盾道具效果 +4秒|飞行、双倍货币道具效果 +3秒|积分倍数 +2", "未激活")]
    [InlineData(1, 2, Planes, "磁铁、护盾道具效果 +4秒|未激活", "未收集该装备")]
    [InlineData(1, 2, Wings, "升级碧波港达到8次", "装备效果")]
    [InlineData(3, 1, Wings, "未收集该装备|飞行、双倍货币道具效果 +3秒|未激活", "升级碧波港")]
    [InlineData(0, 1, Planes, "飞行、双倍货币道具效果 +3秒|未激活", "磁铁")]
    [InlineData(3, 0, Planes, "升级碧波港达到15次", "装备效果")]
    [InlineData(3, 0, Wings, "升级唐人街达到2次", "装备效果")]
    [InlineData(0, 2, Planes, "升级大都会达到3次，解锁宝箱秘境，从奖励空间", "装备效果")]
    public void The_box_tells_what_the_selection_does_or_where_to_find_it(
        int plane, int wing, EquipPageType tab, string shown, string hidden)
    {
        // Plane 1 and wing 1 are the pieces owned, so the pair (1, 1) has every effect active,
        // while (1, 2) keeps the plane's own. For a piece that is not owned the open tab decides:
        // its source is told on that piece's tab.
        using var game = OnPage(given => given.Gear(Planes, 1, level: 2).Gear(Wings, 1, level: 1));
        var screen = game.Tap($"{tab}OnClick").Do(() => (Gear.SelectPlaneId, Gear.SelectWingId) = (plane, wing)).Look();
        Assert.All(shown.Split('|'), words => Assert.True(screen.Shows(words), words));
        Assert.False(screen.Shows(hidden));
    }

    [Fact]
    public void A_star_costs_more_each_time_and_cannot_be_bought_while_the_last_one_flies()
    {
        using var game = OnPage(given => given.Gear(Planes, 1, level: 3).Profile(profile => profile.Jewel = 45));
        // The fourth star costs 20 of the 45 jewels. The touch after 1.2 seconds comes while it
        // still flies and must buy nothing, although the 25 left would pay for the fifth.
        game.Tap("UpgradeOnClick").Tap(Upgrade).Wait(1.2f).Touch(Upgrade);
        Assert.Equal((4, 25), (Gear.GetPlaneLevel(1), PlayerData.Instance.Jewel));

        // By 1.5 seconds the button is free again, and the fifth star takes the remaining 25.
        game.Wait(0.3f).Touch(Upgrade).Wait(1);
        Assert.Equal((5, 0), (Gear.GetPlaneLevel(1), PlayerData.Instance.Jewel));
        Assert.All(EquipUpgradePanel.Instance.starList, star => Assert.True(star.IsActive));
        Assert.True(game.Look().Shows("已满级") && !game.Look().Offers(Upgrade));
        Assert.Equal(2, game.Host.Events.Count(name => name == "EquipUpgrade_1"));
    }

    [Fact]
    public void Closing_in_mid_flight_frees_the_button_and_short_jewels_open_the_offer()
    {
        using var game = OnPage(given => given.Gear(Wings, 3, level: 0).Profile(profile => profile.Jewel = 44));
        game.Tap("WingOnClick").Wait(1).Tap("UpgradeOnClick").Tap(Upgrade);
        Assert.True(game.Look().Shows("紫影号、曜鳐号"));

        // The panel is closed while the star flies, so the button must work when it is opened
        // again. The first star cost 15 of the 44 jewels, and the 29 left are too few for the
        // second, which brings up the offer.
        game.Tap("CloseOnClick").Tap("WingItem/UpgradeOnClick").Tap(Upgrade).Until(PanelType.TipsPanel);
        Assert.Equal((1, 29), (Gear.GetWingLevel(3), PlayerData.Instance.Jewel));
    }

    [Fact]
    public void The_hand_scrolls_to_a_card_that_is_out_of_sight()
    {
        using var game = OnPage(given => given.Gear(Planes, 1, level: 0).Gear(Planes, 4, level: -1));
        // Plane 4 can be combined, but its card lies outside the visible part of the list, so its
        // button cannot be tapped until the hand has scrolled there.
        Assert.False(game.Look().Offers("GetOnClick"));
        game.Do(() => HandPanel.Instance.Show(HandShowType.EquipPagePlaneCombie)).Wait(1).Tap("GetOnClick");
        Assert.True(Gear.UnLockPlane(4));
        Assert.False(HandPanel.Instance.GetHandState());
    }

    static Playthrough OnPage(Action<Arrangement> arrange) => Playthrough.AfterTutorial(arrange).Tap("EquipPageOnClick").Wait(1.5f);
}
