/*
 * Plays the game through its screens, by tapping controls by name and waiting for panels, from
 * home through offers, a run and its result back to home. Each test makes its own Playthrough that
 * starts after the tutorial, and disposes of it at the end. Game state is read from singletons
 * such as PlayerData and TrialPanelScript, so a value has to be read at the right moment, before a
 * later step changes it. PanelHero finds the model shown in a panel, and RunIntoSomething plays on
 * until the revive panel opens.
 */
namespace Korvanta.Tests;

public sealed class WholeLoopTests
{
    [Fact]
    public void From_home_through_offers_pause_crash_and_revive_to_the_result_and_home_again_twice()
    {
        using var game = Playthrough.AfterTutorial();
        for (var lap = 1; lap <= 2; lap++)
        {
            // Read anew on each lap, because the energy won on the first lap is already part of
            // the total when the second begins.
            var energyBefore = PlayerData.Instance.Energy;
            game.Tap("TrailBtnClick").Tap("GoBackButtom").Until(PanelType.ADReward2Panel);
            game.Tap("OnReward1Click").Tap("RewardPanel/CloseOnClick").Until(PanelType.GameUIPanel);

            var pausedAt = game.Wait(1).Tap("PauseOnClick").Run.Z;
            Assert.Equal(pausedAt, game.Wait(2).Run.Z);
            game.Tap("ContinueOnClick").Wait(1).Swipe(SwipeDirection.Left);
            Assert.Equal(LaneType.Left, game.Run.Lane);

            var crashedAt = RunIntoSomething(game).Run.Z;
            game.Wait(1.1f).Tap("OnAdRebornClick").Until(PanelType.GameUIPanel).Wait(1.5f);
            Assert.True(game.Run.Z > crashedAt + 3);

            // Taken at the second crash, when the run's energy is final: no revive follows, so
            // this is the amount that the last total must have grown by.
            var energy = RunIntoSomething(game).Run.Energy;
            game.Until(PanelType.ScorePanel, seconds: 12).Wait(4.3f).Tap("ScorePanel/HomeOnClick").Until(PanelType.HomePanel);
            Assert.Equal([PanelType.HomePanel], game.Look().Panels);
            Assert.Equal(energyBefore + energy, PlayerData.Instance.Energy);
            // The host's events pile up over both laps, so the count is 1 after the first and 2
            // after the second. A run that reported its end twice would break the equality.
            Assert.Equal(lap, game.Host.Events.Count(name => name == "Level_End"));
        }
    }

    [Fact]
    public void A_trial_lends_the_hero_on_show_for_one_run()
    {
        using var game = Playthrough.AfterTutorial(ads: AdOutcome.Fail);
        game.Tap("TrailBtnClick").Tap("TrialButtom").Wait(1);
        Assert.Equal([PanelType.HomePanel, PanelType.TrialPanel], game.Look().Panels);

        var hero = TrialPanelScript.Instance.trialRoleId;
        var gear = PlayerEquipData.Instance;
        Assert.True(game.Look().Shows(ModelData.Instance.GetName(hero)));
        // The first tap met a failing ad and left the trial panel open. With the outcome switched,
        // the same button now has to start the trial.
        game.Host.Ads = AdOutcome.Finish;
        game.Tap("TrialButtom").Until(PanelType.ADReward2Panel).DismissOffers();
        // The gear follows from the hero's number, with the wing capped at 3: hero 5 gets plane 4
        // and wing 3, hero 2 gets plane 1 and wing 1.
        Assert.Equal((hero, hero - 1, Math.Min(hero - 1, 3)), (PlayerData.Instance.trailRoleId, gear.RunPlaneId, gear.RunWingId));

        game.Tap("PauseOnClick").Tap("PausePanel/HomeOnClick");
        Assert.StartsWith($"hero{hero}", PanelHero(PanelType.ScorePanel).Name);
        // The ids are back at -1 although the result panel still shows the lent hero, so that
        // panel must not depend on them.
        Assert.Equal((-1, -1, -1), (PlayerData.Instance.trailRoleId, gear.trialPlaneId, gear.trialWingId));
    }

    /// <summary>
    /// Each later city drops the lowest hero from the offer. With three or more left, no hero may
    /// come twice in a row; with two or fewer, repeats are expected.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 3, 4, 5 }, false)]
    [InlineData(1, new[] { 3, 4, 5 }, false)]
    [InlineData(2, new[] { 4, 5 }, true)]
    [InlineData(3, new[] { 5 }, true)]
    public void The_trial_shows_a_hero_of_a_later_city_whichever_models_it_showed_before(int city, int[] heroes, bool repeats)
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(city));
        List<int> offered = [];
        for (var i = 0; i < 30; i++)
        {
            game.Open(PanelType.TrialPanel);
            offered.Add(TrialPanelScript.Instance.trialRoleId);
            Assert.StartsWith($"hero{offered[^1]}", PanelHero(PanelType.TrialPanel).Name);
            game.Do(TrialPanelScript.Instance.OnCloseClick);
        }
        Assert.Equal(heroes, offered.Distinct().Order());
        // Pairs each offer with the next one: 4, 5, 5 gives (4, 5) and (5, 5), and the second pair
        // counts as a repeat.
        Assert.Equal(repeats, offered.Zip(offered.Skip(1)).Any(pair => pair.First == pair.Second));
    }

    [Fact]
    public void A_second_tap_on_the_start_button_is_lost_while_the_trial_offer_grows()
    {
        using var game = Playthrough.AfterTutorial();
        // The position is kept from before the first tap, so the second lands on the same spot
        // whatever has opened over it.
        var start = game.Look().Controls.Single(control => control.Path.EndsWith("TrailBtnClick"));
        game.Tap(start.X, start.Y).Tap(start.X, start.Y).Wait(2);
        Assert.Equal([PanelType.HomePanel, PanelType.TrialPanel], game.Look().Panels);
    }

    [Fact]
    public void The_offer_of_props_waits_for_a_player_who_pauses_at_once()
    {
        using var game = Playthrough.AfterTutorial();
        game.Tap("TrailBtnClick").Tap("GoBackButtom").Tap("PauseOnClick").Wait(2);
        Assert.Equal([PanelType.GameUIPanel, PanelType.PausePanel], game.Look().Panels);
        game.Tap("ContinueOnClick").Until(PanelType.ADReward2Panel, seconds: 1);
    }

    [Fact]
    public void A_hero_last_seen_as_a_ghost_goes_on_trial_without_his_glow()
    {
        // City 3 leaves only hero 5 to be offered, so the trial is sure to take the knight who
        // glowed on the role page.
        using var game = Playthrough.AfterTutorial(given => given.InCity(3));
        var knight = CharacterShowManager.Instance.Node.Child("hero5")!;
        bool Glows() => knight.Child("tx_super_characterShow_03") is not null;

        game.Do(() => CharacterShowManager.Instance.ShowPage(HomePageType.RolePage)).Wait(1);
        Assert.True(Glows());
        game.Do(() => CharacterShowManager.Instance.ShowPage(HomePageType.MainPage)).Tap("TrailBtnClick").Tap("TrialButtom").Wait(0.3f);
        Assert.False(Glows());
    }

    [Fact]
    public void A_hero_comes_out_of_the_pool_whole_after_wearing_a_wing_unseen_or_being_mirrored()
    {
        using var game = Playthrough.AfterTutorial().Open(PanelType.TrialPanel);
        // Unloads before and after the use, so that the final LoadModel has to fetch hero 1 again
        // after whatever the use did to him. Leftover wing parts would change the mesh count, and
        // mirroring would change the scale.
        var view = TrialPanelScript.Instance.showUIModel;
        (int Parts, Vector3 Scale) After(Action use)
        {
            game.Do(view.UnLoadModel).Do(use).Do(view.UnLoadModel).Do(() => view.LoadModel(1, PanelType.ShopPanel));
            return (view.modelGO!.FindAll<MeshRenderer>().Count, view.modelGO.LocalScale);
        }

        var whole = After(() => { });
        Assert.Equal(whole, After(() => view.LoadWing(1, PanelType.EquipInfoPanel)));
        Assert.Equal(whole, After(() => view.LoadModel(1, PanelType.RebornPanel)));
    }

    [Fact]
    public void A_view_tells_a_hero_from_a_plane_of_the_same_number()
    {
        using var game = Playthrough.AfterTutorial().Open(PanelType.TrialPanel);
        var view = TrialPanelScript.Instance.showUIModel;
        // The first two pairs swap their numbers, so each load asks for a number that the other
        // kind has just used; the last pair uses 4 for both at once.
        foreach (var (hero, plane) in (ReadOnlySpan<(int, int)>)[(3, 2), (2, 3), (4, 4)])
        {
            game.Do(() => view.LoadModel(hero, PanelType.TrialPanel)).Do(() => view.LoadPlane(plane));
            Assert.StartsWith($"hero{hero}", view.modelGO!.Name);
            Assert.StartsWith(EquipPlaneData.Instance.GetPrefabName(plane), view.planeGO!.Name);
        }
    }

    static Node PanelHero(PanelType panel) => UIManager.Instance.Panels[panel].Node.Find<ShowUIModel>()!.modelGO!;

    /// <summary>
    /// Offers are dismissed on each check, since an open one would hold up the run. The run must
    /// already be under way; it then has 120 seconds to hit something.
    /// </summary>
    static Playthrough RunIntoSomething(Playthrough game) =>
        game.Until(() => game.DismissOffers().Run.Dead, seconds: 120).Until(PanelType.RebornPanel);
}
