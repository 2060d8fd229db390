/*
 * Places single items on empty roads, runs the hero towards or past them and checks what each one
 * does. The constructor lays the roads, Put sets an item a given distance ahead, and RunTo or Wait
 * moves the game on. Effects are read off the item itself, the run's counters, the purse or the
 * pools. Several tests also reuse or reset an item, because pooled objects must start afresh.
 */
namespace Korvanta.Tests;

public sealed class ItemTests : TrackTest
{
    /// <summary>
    /// Sideways distance from the centre line to a neighbouring lane. Negated, it gives the lane on
    /// the other side.
    /// </summary>
    const float Beside = 1.8f;

    /// <summary>
    /// xUnit builds a new instance for each test, so each test gets its own launched game and fresh
    /// roads.
    /// </summary>
    public ItemTests() => StartOnEmptyRoads();

    [Fact]
    public void Colliders_wait_until_the_hero_is_near_and_a_wide_item_then_knows_its_lanes()
    {
        var fence = Put<CommonObs>("C1_WideHurdle", ahead: 40);
        // The fence stands at 40, so its colliders are still off at a distance of 22 and on at 17.
        // The lanes it covers are known by then.
        RunTo(18);
        Assert.DoesNotContain(fence.Node.FindAll<Collider>(), collider => collider.Enabled);

        RunTo(23);
        Assert.All(fence.Node.FindAll<Collider>(), collider => Assert.True(collider.Enabled));
        Assert.Equal([LaneType.Center, LaneType.Left, LaneType.Right], fence.laneList);
    }

    [Fact]
    public void Double_coins_restyle_the_track_and_double_coins_but_not_stacks()
    {
        var coin = Put<CoinProp>("Coin", ahead: 30);
        Put<DoubleCoinProp>("DoubleCoin", ahead: 10);
        Put<CoinStackProp>("CoinHeap", ahead: 35);
        RunTo(20);
        Assert.Equal((false, true), (coin.singleTran.IsActive, coin.double1Tran.IsActive));

        RunTo(40);
        // The coin at 30 counts double and gives 2, while the heap keeps its plain 25.
        Assert.Equal(2 + 25, Run.EnergyCount);
    }

    [Fact]
    public void The_magnet_brings_in_coins_from_other_lanes_and_never_pushes_a_far_one_away()
    {
        var far = Put<CoinProp>("Coin", ahead: 19, x: Beside);
        var place = far.Node.Position;
        // Called by hand while the coin is 19 away, which is out of reach. It must neither move
        // now nor drift while the hero runs on.
        far.Magnet();
        RunTo(8);
        Assert.Equal(place, far.Node.Position);

        Put<MagnetProp>("Magnet", ahead: 10);
        Put<CoinProp>("Coin", ahead: 40, x: -Beside);
        RunTo(55);
        Assert.Equal(2, Run.EnergyCount);
    }

    [Fact]
    public void A_jewel_goes_to_the_purse_and_a_pickup_without_a_reward_row_adds_nothing()
    {
        var before = PlayerData.Instance.Jewel;
        Put<CrackerProp>("Jewel", ahead: 10);
        // No reward row has the id 999, so picking the stack up must leave the energy at 0.
        Put<CoinStackProp>("CoinStack", ahead: 15).id = 999;
        RunTo(20);
        Assert.Equal((before + 1, 0), (PlayerData.Instance.Jewel, Run.EnergyCount));
    }

    [Fact]
    public void A_checkpoint_raises_the_level_and_markers_take_their_drops_with_them()
    {
        var checkpoint = Put<CheckPointProp>("CheckPoint", ahead: 20, x: Beside);
        Node[] drops = [checkpoint.dropTran!.Node, Put<RandomProp>("RandomProp", ahead: 10, x: Beside).dropTran!];
        Assert.Equal(checkpoint.Node.Position.Z - 2, drops[0].Position.Z);

        RunTo(45);
        Assert.Equal((1, 1), (PlayerMoveData.Instance.speedLevelIndex, Run.GoThroughCheckPoint));
        // The drops belong to their markers and must go back to the pool with them, although the
        // hero runs past in the centre lane.
        Assert.All(drops, drop => Assert.False(Pools.Items.IsSpawned(drop)));
    }

    /// <summary>
    /// The first share is that of drawing nothing, index -1. The second row fits whole draws from 1
    /// to 4 against running sums of 1.5 and 3: 1 takes the first item, 2 and 3 the second, and 4 is
    /// past the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f, 0.25f, 0.5f }, 100, new[] { 0, 0.25, 0.25, 0.5 })]
    [InlineData(new[] { 0.015f, 0.015f }, 4, new[] { 0.25, 0.25, 0.5 })]
    public void Drops_follow_their_weights_and_a_draw_past_the_end_drops_nothing(float[] rates, int sum, double[] sharesFromNone)
    {
        const int Draws = 4000;
        List<int> ids = [.. rates.Select(_ => 1)];
        var drawn = Enumerable.Range(0, Draws).Select(_ => DropItemManager.Instance.GetDropIndex(ids, [.. rates], sum)).ToList();
        // With 4000 draws a share of one half strays by about 0.008, so a tolerance of 0.03 rarely
        // fails by chance.
        Assert.All(sharesFromNone, (share, index) => Assert.Equal(share, drawn.Count(each => each == index - 1) / (double)Draws, 0.03));
    }

    [Fact]
    public void A_monster_counts_once_whether_it_is_punched_or_swept_away()
    {
        var punched = Put<MonsterObs>("Monster", ahead: 10);
        Put<MonsterObs>("Monster", ahead: 30);
        RunUntil(() => punched.IsHit);
        // A second blow to the same monster must not count again. The sweep below then adds the
        // one that was not punched, which makes 2.
        punched.BeAttack();
        Track.RemoveItemByDistance(HeroZ, 50, isKeepTurnDoor: true);
        Assert.Equal(2, Run.HitMonster);
    }

    [Fact]
    public void A_monster_that_is_reused_right_after_a_hit_does_not_vanish()
    {
        var monster = Put<MonsterObs>("Monster", ahead: 10);
        RunUntil(() => monster.IsHit);
        // A punched monster hangs on the camera. It is swept up and handed out again in that
        // state, so the wait below shows whether a leftover of the hit still hides it.
        Assert.Same(PlayerCamera.Instance.Node, monster.Node.Parent);

        Track.RemoveItemByDistance(HeroZ, 50, isKeepTurnDoor: true);
        Assert.Same(monster, Put<MonsterObs>("Monster", ahead: 40));
        Game.Wait(1.5f);
        Assert.True(monster.Node.IsActiveInScene);

        RunTo(55);
        Assert.Equal(2, Run.HitMonster);
    }

    [Fact]
    public void A_ball_hangs_unseen_then_falls_for_its_time_and_only_then_rolls()
    {
        var ball = Put<BigBallObs>("C2_BigBall", ahead: 90, x: Beside, otherInfo: "4&True");
        var hung = ball.Node.Position;
        Assert.Equal(39.2f, hung.Y, 0.01f);

        RunUntil(() => ball.modelTran.IsActive);
        Assert.InRange(hung.Z - HeroZ, 79, 80);
        Game.Wait(0.7f);
        // The figures fit a fall of 1.4 s: half of that time covers a quarter of the height,
        // leaving three quarters, and Z has not changed yet.
        Assert.Equal(39.2f * 0.75f, ball.Node.Position.Y, 0.5f);
        Assert.Equal(hung.Z, ball.Node.Position.Z);

        Game.Wait(1.7f);
        Assert.Equal(0, ball.Node.Position.Y);
        // Of the 2.4 s since it appeared, 1.4 went into the fall. The remaining second of rolling
        // at speed 4 brings the ball 4 closer.
        Assert.Equal(hung.Z - 4, ball.Node.Position.Z, 0.2f);
    }

    [Fact]
    public void A_block_rises_when_the_hero_is_near_and_starts_over_in_its_next_use()
    {
        var riser = Put<RisingObs>("C4_Riser", ahead: 50, x: Beside, otherInfo: "30&10");
        // The 30 in the parameters is the distance at which the block rises. It stands at 50, so
        // it is still hidden at 19, which is 31 away, and fully up at 25.
        RunTo(19);
        Assert.Equal(riser.hideY, riser.riseTran.LocalPosition.Y);
        RunTo(25);
        Assert.Equal((0, true), (riser.riseTran.LocalPosition.Y, riser.psGO.IsActive));

        riser.InitData(riser.id);
        Assert.Equal((riser.hideY, false), (riser.riseTran.LocalPosition.Y, riser.psGO.IsActive));
    }

    [Theory]
    [InlineData(0, DeviceQualityLevel.High, true)]
    [InlineData(Beside, DeviceQualityLevel.High, false)]
    [InlineData(0, DeviceQualityLevel.Middle, false)]
    public void A_bus_always_drives_but_lights_up_only_in_the_heros_lane_on_a_good_device(float x, DeviceQualityLevel quality, bool lights)
    {
        QualitySetting.Instance.CurDeviceQualityLevel = quality;
        var bus = Put<BusObs>("C1_Bus", ahead: 80, x, otherInfo: "4");
        Game.Wait(1);
        Assert.False(bus.isLight);

        Game.Wait(1);
        Assert.Equal(lights, bus.isLight);
        // A speed of 4 over two seconds takes the bus from 80 to 72, whether or not it lights up.
        Assert.Equal(72, bus.Node.Position.Z, 0.2f);
    }

    [Fact]
    public void A_bus_that_was_hidden_for_a_landing_does_not_greet_the_hero()
    {
        var bus = Put<BusObs>("C1_Bus", ahead: 40, otherInfo: "4");
        Game.Do(bus.Hide).Wait(1);
        Assert.False(bus.isLight);
    }

    [Theory]
    [InlineData(1.1f, false)]
    [InlineData(0.9f, true)]
    public void A_roll_gets_under_a_plane_only_if_it_flies_high_enough(float height, bool crashes)
    {
        var plane = Put<PlaneObs>("C3_Plane", ahead: 20);
        // Lifts the plane after it has been placed, so the height adds to its normal position. A
        // roll clears it at 1.1 and hits it at 0.9.
        plane.Node.Position += Vector3.UnitY * height;
        RunTo(17);
        Player.playerInputController.simulateInput = true;
        Player.playerInputController.SimulatePlayerInput = PlayerInputType.Down;
        Game.Wait(0.6f);
        Assert.Equal(crashes, Player.IsDeadState());
    }

    [Fact]
    public void A_speed_pad_holds_until_the_slowing_marker()
    {
        Put<SkyCitySpeedProp>("SpeedPad", ahead: 10);
        Put<SkyCitySpeedDownProp>("SpeedDown", ahead: 100);
        RunTo(90);
        // The pad is 80 behind by now, so the speed lasts until the marker at 100 and not for a
        // set time.
        Assert.Equal(PlayerMoveData.Instance.skySpeed, Player.playerMoveController.moveSpeed);
        RunTo(105);
        Assert.Equal(PlayerMoveData.Instance.GetCurLevelSpeed(), Player.playerMoveController.moveSpeed);
    }
}
