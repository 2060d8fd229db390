/*
 * Checks which hero models are on show, where they stand and what they wear as pages, trials and
 * rebuilds change the showcase. The tests drive CharacterShowManager directly or through taps,
 * wait for the move to end, and inspect the nodes that Shown returns. Several act in the middle of
 * a pending swap or wing change, where a late step could otherwise bring back a model or wing that
 * no longer belongs.
 */
namespace Korvanta.Tests;

public sealed class ShowcaseTests
{
    static CharacterShowManager Showcase => CharacterShowManager.Instance;

    [Fact]
    public void The_hero_page_ghosts_the_heroes_of_unreached_cities_and_swaps_with_input_locked()
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(1));
        game.Do(() => Showcase.ShowPage(HomePageType.RolePage)).Wait(1);
        Assert.Equal(
            [false, false, true, true, true],
            Shown().Select(hero => hero.Require<PlayerTransformControl>().pifengSkinMR.Material.Shading == Shading.Ghost));

        // The argument is a place counted from zero, so heroes 1 and 4 trade places and the order
        // becomes 3, 1, 2, 0, 4. Input is still locked at 1.8 seconds and free by 2.1.
        game.Do(() => Showcase.ReplaceRole(3)).Wait(1.8f);
        Assert.False(game.Look().Input);
        game.Wait(0.3f);
        Assert.True(game.Look().Input);
        Assert.Equal(
            [3, 1, 2, 0, 4],
            Shown().Select(hero => PlayerPosData.Instance.roleConfigList.FindIndex(place => place.pos == hero.LocalPosition)));

        // The page is left 0.2 seconds after it was asked for, and no hero may appear afterwards.
        game.Do(() => Showcase.ShowPage(HomePageType.RolePage)).Wait(0.2f).Do(() => Showcase.ShowPage(HomePageType.TaskPage)).Wait(1);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_trial_run_takes_the_trial_hero_and_the_main_page_takes_him_back()
    {
        using var game = Playthrough.AfterTutorial();
        PlayerData.Instance.trailRoleId = 4;
        // The run takes the model over, so hero 4 is found under the player's node and not in the
        // showcase.
        game.Do(() => Showcase.CurRoleIdChangeEvent(4)).StartRun();
        Assert.Equal("hero4", PlayerController.Instance.Node.Find<AnimatorManager>()!.Node.Name);

        // The trial is cleared before the run ends and hero 1 is named again, so that the main
        // page settles on him. The player's node must then hold no model.
        PlayerData.Instance.trailRoleId = PlayerData.NoTrialRole;
        game.Do(GameController.Instance.GameEnd).Do(() => Showcase.CurRoleIdChangeEvent(1));
        game.Do(() => Showcase.ShowPage(HomePageType.MainPage)).Wait(1);
        Assert.Null(PlayerController.Instance.Node.Find<AnimatorManager>());
        Assert.Equal("hero1", Assert.Single(Shown()).Name);
    }

    /// <summary>
    /// Each array holds one number per hero shown. Wing 2 is only picked, so it shows on the
    /// equipment page, while the main page keeps the worn wing 1 and the five on the hero page wear
    /// none.
    /// </summary>
    [Theory]
    [InlineData("EquipPageOnClick", new[] { 2 })]
    [InlineData("MainPageOnClick", new[] { 1 })]
    [InlineData("RolePageOnClick", new[] { 0, 0, 0, 0, 0 })]
    public void A_wing_picked_just_before_leaving_the_equipment_page_stays_on_it(string page, int[] worn)
    {
        using var game = Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Wing, 1, level: 0)).Tap("EquipPageOnClick").Wait(1.5f);
        game.Tap("WingOnClick").Wait(1).Tap("WingItem", 1).Touch(page).Wait(1);
        Assert.Equal(2, PlayerEquipData.Instance.SelectWingId);
        Assert.Equal(worn, Shown().Select(Wing));
    }

    [Fact]
    public void The_trial_start_shows_the_wing_on_trial_in_place_of_the_one_worn()
    {
        using var game = Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Wing, 1, level: 0));
        game.Do(() =>
        {
            (PlayerData.Instance.trailRoleId, PlayerEquipData.Instance.trialWingId) = (3, 2);
            MainPage.Instance.TrailStart();
        }).Wait(0.5f);
        Assert.Equal(("hero3", 2), (Assert.Single(Shown()).Name, Wing(Shown().Single())));
    }

    [Fact]
    public void A_rebuild_brings_the_hero_in_the_wing_worn_and_not_in_one_last_picked_on_the_equipment_page()
    {
        using var game = Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Wing, 1, level: 0).Rebuilding(0, levels: 0, wealth: 100000));
        game.Tap("EquipPageOnClick").Wait(1.5f).Tap("WingOnClick").Wait(1).Tap("WingItem", 1).Wait(1);
        // Wing 2 was the last one seen on the equipment page, so a model reused as it stood would
        // arrive in it.
        game.OpenCity().Tap("PropOnClick").Wait(0.9f);
        var hero = Showcase.GetCharacter().modelTran;
        Assert.Equal((true, 1), (hero.IsActiveInScene, Wing(hero)));
    }

    [Fact]
    public void A_late_answer_that_chooses_the_hero_during_a_swap_leaves_the_main_page_to_him_alone()
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(1), ads: AdOutcome.Silent).Tap("RolePageOnClick").Wait(1);
        // The ad is requested for hero 2, the next tap puts hero 1 back in front, and the last
        // starts another swap. At 0.3 seconds that swap is still under way when the answer comes.
        game.Tap("Role2OnClick").Wait(2).Tap("BtnGetOnClick").Tap("Role2OnClick").Wait(2).Tap("Role2OnClick").Wait(0.3f);
        game.Do(() => HostMessages.PostAdOutcome(game.World, watched: true)).Wait(3);

        Assert.Equal((HomePageType.MainPage, true), (HomePanel.Instance.GetCurHomePageType(), game.Look().Input));
        var hero = Assert.Single(Shown());
        Assert.Equal(("hero2", PlayerPosData.Instance.homeConfig.pos), (hero.Name, hero.LocalPosition));
    }

    /// <summary>The wing a model wears, or 0.</summary>
    static int Wing(Node hero) => Enumerable.Range(1, 3).SingleOrDefault(id => hero.Descendant($"chibang{id}")!.IsActive);

    /// <summary>
    /// Sorting by name gives hero1 to hero5 in turn, which the expected arrays above depend on.
    /// </summary>
    static IEnumerable<Node> Shown() => Showcase.Node.FindAll<AnimatorManager>().Select(hero => hero.Node).OrderBy(hero => hero.Name);
}
