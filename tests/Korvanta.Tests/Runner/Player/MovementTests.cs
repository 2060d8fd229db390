/*
 * Checks how swipes, ramps, ladders, pauses and frame hitches move the hero, and how the camera
 * and the score follow him. The tests send touches or call the movement code directly on the empty
 * road of OpenRoad, then compare the lane, the move state, the position and the speed. Many
 * results are tied to distance, so swipes are given at a Z and not at a time. Where a single long
 * frame matters, the world is stepped by hand with a chosen duration.
 */
using Korvanta.Content;
using static Korvanta.Engine.SwipeDirection;
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Tests;

public sealed class MovementTests : OpenRoad
{
    [Fact]
    public void Swipes_change_lane_as_far_as_the_road_goes_and_the_camera_keeps_up_with_a_dash_across()
    {
        // The second swipe has no lane left to go to, so the hero stays at -1.8. The camera stops
        // short of him by leftRightOffset, towards the middle of the road.
        Game.Swipe(Left).Swipe(Left).Wait(1);
        Assert.Equal((LaneType.Left, LeftX), (Game.Run.Lane, Hero.X));
        Assert.Equal(LeftX + Camera.leftRightOffset, Camera.Node.Position.X, 0.01f);

        Game.Swipe(Right).Swipe(Right).Step(3);
        Assert.Equal(RightX, Hero.X, 0.001f);
        Game.Wait(1);
        Assert.Equal(RightX - Camera.leftRightOffset, Camera.Node.Position.X, 0.01f);
    }

    /// <summary>
    /// The limit lies between 40 and 45: a drag of 40 does nothing and one of 45 changes lane.
    /// Screen Y grows downwards, so -50 is up; a drag that goes equally far sideways and up counts
    /// as a jump.
    /// </summary>
    [Theory]
    [InlineData(40, 0, LaneType.Center, PlayerMoveState.Run)]
    [InlineData(45, 0, LaneType.Right, PlayerMoveState.Run)]
    [InlineData(-50, -50, LaneType.Center, PlayerMoveState.Jump)]
    [InlineData(-20, 50, LaneType.Center, PlayerMoveState.Roll)]
    public void A_drag_acts_before_the_finger_lifts_once_it_is_long_enough(int right, int down, LaneType lane, PlayerMoveState state)
    {
        Game.Down(500, 900).Move(500 + right, 900 + down);
        Assert.Equal((lane, state), (Game.Run.Lane, Game.Run.State));
    }

    [Fact]
    public void One_touch_swipes_once_and_a_touch_that_began_unseen_not_at_all()
    {
        // The first 100 to the left use up this touch. The 500 back to the right belong to it too,
        // and must not bring the hero out of the left lane.
        Game.Down(500, 900).Move(400, 900).Wait(0.2f).Move(900, 900).Up();
        Assert.Equal(LaneType.Left, Game.Run.Lane);

        // The second touch begins during the pause. It moves only 5 from its own start at 900, but
        // 805 from the earlier touch at 100; measured from there, it would be a swipe to the
        // right.
        Game.Down(100, 900).Do(GameController.Instance.Pause).Up().Down(900, 900).Do(GameController.Instance.Resume).Move(905, 900).Up();
        Assert.Equal(LaneType.Left, Game.Run.Lane);
    }

    [Fact]
    public void A_single_lane_drops_sideways_swipes_only()
    {
        Player.playerInputController.SetInputModel(PlayerInputControllor.InputLaneModel.SingleLane);
        Game.Swipe(Left).Swipe(Up);
        Assert.Equal((LaneType.Center, PlayerMoveState.Jump), (Game.Run.Lane, Game.Run.State));
    }

    [Fact]
    public void A_jump_has_the_height_and_length_that_the_sections_are_laid_out_for_and_leaves_the_camera_level()
    {
        var cameraHeight = Camera.Node.Position.Y;
        SwipeAt(10, Up);
        Assert.Equal(1.9f, RangeOf(() => Hero.Y, seconds: 0.45f).Max, 0.05f);
        Assert.Equal(cameraHeight, Camera.Node.Position.Y, 0.01f);
        Game.Until(() => Game.Run.State == PlayerMoveState.Run);
        // Begun at 10 and landed near 18.5, the jump is about 8.5 long. Changing its length or its
        // height of 1.9 alters which obstacles can be cleared.
        Assert.Equal(18.5f, Hero.Z, 0.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_swiped_in_the_air_starts_on_landing_unless_another_swipe_follows(bool changesHisMind)
    {
        // The second swipe comes five frames into the first jump and is kept until landing. After
        // 0.6 seconds the hero is therefore in a new jump, unless the swipe to the left has
        // replaced the kept one.
        Game.Swipe(Up).Step(5).Swipe(Up);
        (changesHisMind ? Game.Swipe(Left) : Game.Step(5)).Wait(0.6f);
        Assert.Equal(changesHisMind ? PlayerMoveState.Run : PlayerMoveState.Jump, Game.Run.State);
    }

    [Fact]
    public void A_slam_sends_a_wave_that_knocks_out_the_monsters_in_its_lane_and_then_ends()
    {
        Put("Monster", z: 28);
        Put("Monster", z: 28, RightX);
        SwipeAt(10, Up).Step(5).Swipe(Down).Step(2);
        Assert.Equal(PlayerMoveState.Roll, Game.Run.State);

        // At 24 the hero is still 4 short of the monsters, so the one counted was hit by the wave
        // and not by him. The count stays at 1 afterwards because the other stands in the right
        // lane.
        RunTo(24);
        Assert.Equal(1, Game.Run.Monsters);
        Game.Wait(1);
        Assert.Equal((1, 0, PlayerMoveState.Run), (Game.Run.Monsters, CountShown("AttackCheck"), Game.Run.State));
    }

    [Fact]
    public void A_ramp_leads_onto_a_roof_and_the_hero_drops_off_its_end()
    {
        Put(Archetype.Ramp, z: 20);
        Put(Archetype.Wagon, z: 28);
        // The ramp leads up to the wagon at 28, whose roof ends about 10 further on: at 37 the
        // hero still runs on it, and at 39.5 he is falling.
        RunTo(37);
        Assert.Equal((Archetype.RoofHeight, PlayerMoveState.Run), (MathF.Round(Hero.Y, 2), Game.Run.State));
        Assert.True(Camera.Node.Position.Y > 6);

        RunTo(39.5f);
        Assert.Equal(PlayerMoveState.FallDown, Game.Run.State);
        RunTo(44);
        Assert.Equal((0, PlayerMoveState.Run, false), (Hero.Y, Game.Run.State, Player.isDizz));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ladder_halves_the_speed_until_it_is_left_or_cleared_away(bool isCleared)
    {
        Put(Archetype.Ladder, z: 20);
        Put(Archetype.Wagon, z: 22);
        Game.Until(() => LadderChangeSpeed.isLaddering);
        Assert.Equal(LevelSpeed / 2, Move.moveSpeed, 0.01f);

        // Clearing the track takes the ladder away from under the hero, who must get his full
        // speed back as he does on leaving it at the top. Only his height at 26 tells the cases
        // apart: on the ground if cleared, on the roof if not.
        Game.Do(isCleared ? () => Player.ClearTrackAhead() : () => { });
        RunTo(26);
        Assert.Equal((false, LevelSpeed, isCleared), (LadderChangeSpeed.isLaddering, Move.moveSpeed, Hero.Y < 1));
    }

    [Fact]
    public void A_hitch_on_a_ladder_carries_the_hero_over_the_edge_of_the_roof_and_not_through_it()
    {
        Put(Archetype.Ladder, z: 20);
        Put(Archetype.Wagon, z: 22);
        RunTo(19.8f);
        Move.moveSpeed = 23;
        // At a speed of 23, a step of 0.1 seconds covers 2.3 units, from 19.8 to 22.1. The hero
        // thus passes the whole ladder and the wagon's front at 22 in one frame.
        Game.World.Step(0.1f);
        RunTo(26);
        Assert.Equal((false, Archetype.RoofHeight), (Player.IsDeadState(), MathF.Round(Hero.Y, 2)));
    }

    [Fact]
    public void A_flight_from_a_ladder_keeps_its_speed()
    {
        Put(Archetype.Ladder, z: 20);
        Game.Until(() => LadderChangeSpeed.isLaddering).Do(() => Move.StartFly(FlyType.NormalFly, 1)).Wait(1);
        // Leaving the ladder for the air must end the halving without writing the old running
        // speed over the flying speed.
        Assert.Equal((false, PlayerMoveData.Instance.flySpeed), (LadderChangeSpeed.isLaddering, Move.moveSpeed));
    }

    [Fact]
    public void The_jolts_of_a_shake_do_not_add_up()
    {
        var height = Camera.Node.Position.Y;
        Camera.ShakeCamera(total: 18, interval: 2, shakeScale: 0.3f);
        // The upper bound sits just above one jolt of 0.3, so jolts that built on each other would
        // exceed it. The lower bound makes sure that the camera shook at all.
        Assert.InRange(RangeOf(() => Camera.Node.Position.Y - height, seconds: 0.5f).Max, 0.05f, 0.31f);
    }

    [Fact]
    public void The_score_is_the_distance_times_the_multiple_and_a_new_level_comes_on_gradually()
    {
        Run.ScoreMultiple = 3;
        // Has to be read before AddSpeedLevel, since LevelSpeed gives the speed of the current
        // level. Two seconds later the hero must be between the old speed and the new one.
        var startSpeed = LevelSpeed;
        PlayerMoveData.Instance.AddSpeedLevel();
        Game.Do(Move.AddSpeedLevel).Wait(2);
        Assert.InRange(Move.moveSpeed, startSpeed + 0.1f, LevelSpeed - 0.1f);

        Game.Wait(6).Until(() => Time.Frame % 3 == 0);
        Assert.Equal(LevelSpeed, Move.moveSpeed, 0.01f);
        Assert.Equal(Hero.Z * 3, Run.ScoreCount, 1f);
    }

    [Fact]
    public void A_hitch_moves_the_run_by_a_tenth_of_a_second_and_skips_no_obstacle()
    {
        Put(Archetype.Hurdle, z: 15);
        RunTo(9);
        Move.moveSpeed = 80;
        // The step of 0.5 seconds is cut to 0.1. At speed 80 that is 8 units, from 9 to 17, which
        // jumps past the hurdle at 15; the crash must be found all the same.
        Game.World.Step(0.5f);
        Assert.Equal((true, 0.1f), (Run.IsDead, GameTime.Instance.DeltaTime));
    }

    [Fact]
    public void The_camera_eases_down_behind_the_hero_for_a_single_lane_and_back_up_after_it()
    {
        foreach (var (type, placement) in new[]
        {
            (PlayerCamera.CameraType.SingleRun, CameraPosData.Instance.singleCamConfig),
            (PlayerCamera.CameraType.Run, CameraPosData.Instance.gameCamConfig),
        })
        {
            Game.Do(() => Camera.SetCameraType(type)).Step();
            // One frame after the switch the camera must still be more than 0.5 away in height, or
            // it has jumped instead of easing. The single-lane placement comes first, so that the
            // return to the run starts from there.
            Assert.True(Math.Abs(Camera.Node.Position.Y - placement.showPos.Y) > 0.5f);
            Game.Wait(10);
            Assert.InRange(Vector3.Distance(Camera.Node.Position - Hero, placement.showPos), 0, 0.05f);
        }
    }

    [Fact]
    public void After_a_pause_the_run_and_the_animation_creep_back_up_to_speed()
    {
        Game.Do(GameController.Instance.Pause);
        var pausedAt = Hero;
        Game.Wait(1).Do(GameController.Instance.Resume).Step();
        // The first frame after a resume moves nothing. The animation is at half speed 30 frames
        // later, and the time scale is back at 1 after 175 more.
        Assert.Equal(pausedAt, Hero);

        Game.Step(30);
        Assert.Equal(0.5f, Player.activeCharacter!.animManager.anim.Speed, 0.01f);
        Game.Step(175);
        Assert.Equal(1, GameTime.Instance.TimeScale);
    }
}
