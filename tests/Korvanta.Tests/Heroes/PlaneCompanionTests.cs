/*
 * Follows the plane that accompanies the hero, in runs and on the equipment page, together with
 * the bonuses that gear gives. Companion reads the node that EquipmentMgr currently holds, which
 * is null while no plane is out. The run tests compare positions or prop times before and after an
 * event, while the page tests select planes and look at which model turns up once the delay has
 * passed.
 */
namespace Korvanta.Tests;

public sealed class PlaneCompanionTests
{
    static Node? Companion => EquipmentMgr.Instance.planeModelTransform;

    /// <summary>
    /// Plane 1 at level 3 adds 5 seconds to magnet and shield, and wing 1 at level 2 adds 4 to
    /// flight and double coins. Those two are linked for 2 more on the multiplier, while wing 2
    /// breaks the link. In the last row the gear on trial replaces both worn pieces.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 5, 4, 2)]
    [InlineData(2, 0, 0, 5, 5, 0)]
    [InlineData(2, 4, 3, 8, 6, 10)]
    public void Worn_or_lent_gear_lengthens_props_and_a_link_raises_the_multiplier_anew_each_run(
        int wing, int trialPlane, int trialWing, int planeSeconds, int wingSeconds, int linkBonus)
    {
        using var game = Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Plane, 1, level: 3)
            .Gear(EquipPageType.Wing, wing, level: 2));
        (PlayerEquipData.Instance.trialPlaneId, PlayerEquipData.Instance.trialWingId) = (trialPlane, trialWing);
        var (usual, run) = (BuildSetting.Instance, GameData.Instance);
        // The second run must show the same differences from the usual times. Bonuses added on top
        // of the previous run's would give 10 seconds in place of 5.
        for (var runs = 0; runs < 2; runs++)
        {
            game.Do(GameController.Instance.StartRun).Do(GameController.Instance.StartGame);
            Assert.Equal(
                [planeSeconds, planeSeconds, wingSeconds, wingSeconds, linkBonus],
                [
                    run.magnetTime - usual.magnetTime, run.protectShieldTime - usual.protectShieldTime,
                    run.aircraftTime - usual.aircraftTime, run.doubleCoinTime - usual.doubleCoinTime,
                    run.ScoreMultiple - PlayerData.Instance.ScoreMultiple,
                ]);
        }
        Assert.Contains(trialPlane > 0 ? "Level_Start_Equip4" : "Level_Start_Equip1", game.Host.Events);
        Assert.Contains(trialWing > 0 ? "Level_Start_Wings3" : $"Level_Start_Wings{wing}", game.Host.Events);
    }

    [Fact]
    public void The_plane_keeps_up_with_the_hero_and_no_closer_after_a_revive()
    {
        using var game = Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Plane, 2, level: 0));
        game.StartRun().Wait(0.5f).DismissOffers().Autopilot().Wait(2);
        var lead = Lead();
        Assert.InRange(lead, -1, 1.5f);

        // One free revive is granted, and its count falling to 0 shows that it was used. The wait
        // then lets the plane settle before its lead is measured again.
        GameData.Instance.FreeRebornCount = 1;
        game.Crash().Until(() => GameData.Instance.FreeRebornCount == 0).Wait(4);
        Assert.Equal(lead, Lead(), 0.1f);

        static float Lead() => Companion!.Position.Z - PlayerController.Instance.Node.Position.Z;
    }

    [Fact]
    public void A_plane_that_crashes_high_up_comes_down_to_the_road()
    {
        using var game = Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Plane, 1, level: 0));
        game.StartRun().Wait(0.5f).DismissOffers().Crash().Until(() => game.Run.Dead).Wait(0.9f);
        var atRest = Companion!.Position;

        // Lifts the resting plane by 4 units and stops the run again, so that it has to find the
        // road from a height. It must come to rest where it did before.
        game.Do(() => Companion.Position += Vector3.UnitY * 4).Do(EquipmentMgr.Instance.StopRun).Wait(0.9f);
        Assert.Equal(atRest.Y, Companion.Position.Y, 0.01f);
        Assert.InRange(Companion.Children[0].Position.Y - PlayerController.Instance.Node.Position.Y, 0, 0.4f);
    }

    [Fact]
    public void The_last_plane_selected_appears_alone_with_ghosts_for_its_missing_fragments()
    {
        using var game = Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Plane, 1, level: 0)
            .Gear(EquipPageType.Plane, 3, level: -1, clips: 1));
        // Two selections follow each other before the first model has appeared, so only the second
        // may be built.
        game.Tap("EquipPageOnClick").Wait(1.5f).Tap("PlaneItem", 1).Tap("PlaneItem", 2);
        Assert.Null(Companion);

        game.Wait(0.5f);
        var plane = Assert.Single(World.Current.Root.FindAll<EquipPlaneModel>());
        Assert.Equal("plane3", plane.Node.Name);
        // Fragment 1 is owned, which leaves the second and third materials as ghosts. The fourth
        // is solid here although only one fragment is held.
        Assert.Equal([false, true, true, false], Ghosts());

        plane.ShowMaterial();
        Assert.Equal([false, false, false, false], Ghosts());

        IEnumerable<bool> Ghosts() => plane.renderer.Materials.Select(material => material.Shading == Shading.Ghost);
    }

    /// <summary>
    /// The choice itself is kept, as the selected id shows. Only the model that was still to appear
    /// is dropped.
    /// </summary>
    [Fact]
    public void A_plane_selected_just_before_leaving_the_page_does_not_turn_up_on_the_next()
    {
        using var game = Playthrough.AfterTutorial();
        game.Tap("EquipPageOnClick").Wait(1.5f).Tap("PlaneItem", 1).Touch("RolePageOnClick").Wait(1);
        Assert.Equal(2, PlayerEquipData.Instance.SelectPlaneId);
        Assert.Null(Companion);
    }
}
