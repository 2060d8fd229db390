/*
 * Checks where gates and doors lead, how they look and what passing one does to the run. Some
 * tests only set profile counters and ask for a scene or an effect name. The others lay empty
 * roads, put a gate ahead and run the hero into it, then read the scene, the roads, the pools and
 * the counters. Profile values go in before the gate is placed, as they decide its destination.
 */
namespace Korvanta.Tests;

public sealed class GateTests : TrackTest
{
    /// <summary>
    /// Read by row: a pending tutorial keeps the sky shut even after nine gates, and a first trip
    /// needs no gates at all. After that, two gates are enough with no trip today and four with two
    /// trips, while with six trips five gates still suffice, so the wait does not grow in step with
    /// the trips.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 9, false)]
    [InlineData(false, 0, 0, 0, true)]
    [InlineData(false, 7, 0, 1, false)]
    [InlineData(false, 7, 0, 2, true)]
    [InlineData(false, 7, 2, 3, false)]
    [InlineData(false, 7, 2, 4, true)]
    [InlineData(false, 7, 6, 5, true)]
    public void The_sky_opens_after_the_gear_tutorial_and_then_ever_more_rarely_in_a_day(
        bool tutorialPending, int tripsEver, int tripsToday, int gatesSince, bool sky)
    {
        Game.Do(() => PlayerGuideData.Instance.IsEquipUpgrade = tutorialPending);
        (Profile.SkyGameCount, Profile.SkyCount, Profile.DoorCount) = (tripsEver, tripsToday, gatesSince);
        Assert.Equal(sky ? SceneType.SkyCity : SceneType.City, TurnDoorManager.Instance.GetSceneType(isSingleLane: false));
    }

    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(2, 0, "City2")]
    [InlineData(7, 0, "City2 City3")]
    [InlineData(0, 3, "City2 City3 City4")]
    [InlineData(15, 0, "City2 City3 City4")]
    public void A_door_leads_to_cities_reached_or_glimpsed_never_the_fifth_and_is_absent_without_any(
        int runs, int bestCity, string expected)
    {
        Launch(given => given.Profile(profile => (profile.GameCount, profile.MaxCityIndex, profile.SkyGameCount) = (runs, bestCity, 1)));
        StartOnEmptyRoads();
        // The destination is drawn at random, so forty doors are placed to see every possible one.
        // The query is lazy: each door is placed and tested for being active in turn, when the
        // names are joined below.
        var doors = Enumerable.Range(0, 40).Select(_ => Put<TurnDoorProp>("TurnDoorObs", ahead: 100)).Where(door => door.Node.IsActive);
        Assert.Equal(expected, string.Join(' ', doors.Select(door => door.sceneType).Distinct().Order()));
    }

    [Theory]
    [InlineData("TransferGate", SceneType.City3, 0, "san_zbbx_c3_sky")]
    [InlineData("TransferGate", SceneType.City2, 1, "san_c2_c1")]
    [InlineData("SkyGate", SceneType.SkyCity, 0, "san_sky_c1")]
    [InlineData("TurnDoorObs", SceneType.City3, 0, "dan_zbbx_c1_sky")]
    [InlineData("TurnDoorObs", SceneType.City3, 1, "dan_c1_c2")]
    public void A_gate_shows_where_it_leads(string name, SceneType here, int skyTrips, string effect)
    {
        Launch(given => given.Profile(profile => (profile.GameCount, profile.SkyGameCount) = (2, skyTrips)));
        StartOnEmptyRoads();
        // The scene is set before the gate is placed, so both its set-up and the name read from it
        // go by the same scene.
        Run.CurRunSceneType = here;
        Assert.Equal("Effect_chuangsongmen_" + effect, Put<GateProp>(name, ahead: 100).GetDoorName());
    }

    [Fact]
    public void A_gate_warps_the_hero_onto_the_roads_of_the_next_scene_with_the_controls_locked_meanwhile()
    {
        StartOnEmptyRoads();
        Put<TransforGateProp>("TransferGate", ahead: 30);
        Put<CommonObs>("C1_Block", ahead: 40);
        RunUntil(() => SpaceController.Instance.isSpaceState);
        Assert.Equal((SceneType.SkyCity, false), (Run.CurRunSceneType, Player.playerInputController.isCanTouch));

        // A hero who sinks below the road ends the wait too, so the checks below judge him there
        // and then.
        RunUntil(() => !SpaceController.Instance.isSpaceState || Player.Node.Position.Y < -0.01f);
        // The gate stood at 30 and the warp carries the hero a further 112, give or take 3.
        Assert.Equal(30 + 112, HeroZ, 3f);
        Assert.Equal(PlayerMoveData.Instance.GetCurLevelSpeed(), Player.playerMoveController.moveSpeed);
        Assert.True(Player.playerInputController.isCanTouch);
        Assert.All(Track.Roads, road => Assert.Equal(SceneType.SkyCity, road.startSceneType));
        // Passing the gate adds one to the trips ever and today and sets the count of gates since
        // the last trip back to zero.
        Assert.Equal((1, 1, 1, 0), (Run.EnterTransferGate, Profile.SkyGameCount, Profile.SkyCount, Profile.DoorCount));
        Assert.Contains(["Level_Gate", "Level-SkyCity"], Game.Host.CallsOf("SendEvent"));
        Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("does not belong"));
    }

    [Fact]
    public void A_spent_gate_does_not_take_back_the_effect_that_the_next_gate_has_borrowed()
    {
        StartOnEmptyRoads();
        var gate = Put<TransforGateProp>("TransferGate", ahead: 30);
        var name = gate.GetDoorName();
        var effect = gate.Node.Child(name)!;
        RunUntil(() => SpaceController.Instance.isSpaceState);
        // The warp has already returned the effect to the pool, so this spawn gets the same
        // object, as a following gate would. Recycling the spent gate must then leave it alone.
        Assert.Same(effect, Pools.Particles.Spawn(name));

        gate.Recycle();
        Assert.True(Pools.Particles.IsSpawned(effect));
    }

    [Fact]
    public void A_gate_with_no_road_under_it_lays_the_next_roads_on_the_centre_line()
    {
        StartOnEmptyRoads(count: 0);
        // Triggers the gate directly, as no road leads to it. It stands at 1.8 to the side, which
        // the new roads must not take over as their X.
        Game.Do(Put<TransforGateProp>("TransferGate", ahead: 30, x: 1.8f).GetItem);
        Assert.NotEmpty(Track.Roads);
        Assert.All(Track.Roads, road => Assert.Equal((0, 0), (road.Node.Position.X, road.Node.Position.Y)));
    }

    [Fact]
    public void A_hero_who_turns_into_the_side_of_a_door_is_pushed_back_and_stays_in_his_scene()
    {
        StartOnEmptyRoads();
        Put<TurnDoorProp>("TurnDoorObs", ahead: 30, x: 1.8f);
        // Stops just past the door's front at 30 while still in the centre lane, so that the swipe
        // to the right meets its side and not its opening.
        RunTo(30.8f);
        Player.playerInputController.simulateInput = true;
        Player.playerInputController.SimulatePlayerInput = PlayerInputType.Right;
        RunTo(40);
        Assert.Equal((LaneType.Center, true, 0), (Player.playerLaneController.curLaneType, Player.isDizz, Run.EnterTransferGate));
    }
}
