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

        game.Do(() => Showcase.ReplaceRole(3)).Wait(1.8f);
        Assert.False(game.Look().Input);
        game.Wait(0.3f);
        Assert.True(game.Look().Input);
        Assert.Equal(
            [3, 1, 2, 0, 4],
            Shown().Select(hero => PlayerPosData.Instance.roleConfigList.FindIndex(place => place.pos == hero.LocalPosition)));

        game.Do(() => Showcase.ShowPage(HomePageType.RolePage)).Wait(0.2f).Do(() => Showcase.ShowPage(HomePageType.TaskPage)).Wait(1);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_trial_run_takes_the_trial_hero_and_the_main_page_takes_him_back()
    {
        using var game = Playthrough.AfterTutorial();
        PlayerData.Instance.trailRoleId = 4;
        game.Do(() => Showcase.CurRoleIdChangeEvent(4)).StartRun();
        Assert.Equal("hero4", PlayerController.Instance.Node.Find<AnimatorManager>()!.Node.Name);

        PlayerData.Instance.trailRoleId = PlayerData.NoTrialRole;
        game.Do(GameController.Instance.GameEnd).Do(() => Showcase.CurRoleIdChangeEvent(1));
        game.Do(() => Showcase.ShowPage(HomePageType.MainPage)).Wait(1);
        Assert.Null(PlayerController.Instance.Node.Find<AnimatorManager>());
        Assert.Equal("hero1", Assert.Single(Shown()).Name);
    }

    static IEnumerable<Node> Shown() => Showcase.Node.FindAll<AnimatorManager>().Select(hero => hero.Node).OrderBy(hero => hero.Name);
}
