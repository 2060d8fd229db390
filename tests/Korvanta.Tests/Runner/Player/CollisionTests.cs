/*
 * Checks what becomes of the hero when he meets an obstacle: nothing, a stumble with a daze, or a
 * crash that may end in a revive. The tests stand obstacles on the empty road of OpenRoad, time a
 * swipe by the hero's Z and run on past the spot. Result then sums up the player's state as one
 * Outcome, and Death reads the way of dying from the animator. RunTo also stops when the hero
 * dies, so expected crashes do not leave a test waiting for a distance he never reaches.
 */
using Korvanta.Content;
using static Korvanta.Engine.SwipeDirection;
using static Korvanta.Game.ObstacleBase;
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Tests;

public sealed class CollisionTests : OpenRoad
{
    const float ObstacleZ = 30;

    public enum Outcome { Clean, Stumble, Crash }

    /// <summary>
    /// Death is asked first, so a hero who is both dazed and dead counts as a crash. A stumble
    /// reads as Clean again once its daze is over, so the moment of reading matters.
    /// </summary>
    static Outcome Result => Player.IsDeadState() ? Outcome.Crash : Player.isDizz ? Outcome.Stumble : Outcome.Clean;
    static DeadAnimType Death => (DeadAnimType)Player.activeCharacter!.animManager.anim.GetFloat("DeadBlend");

    /// <summary>
    /// The third value is how far ahead of the obstacle the move begins. A jump covers about 8.5
    /// units, so one begun 8.2 ahead, at 21.8, comes down around 30.3, right at the hurdle, while
    /// one begun 4 ahead clears it.
    /// </summary>
    [Theory]
    [InlineData("Hurdle", Up, 4, Outcome.Clean)]
    [InlineData("Hurdle", Up, 1, Outcome.Stumble)]
    [InlineData("Hurdle", Up, 8.2f, Outcome.Crash)]
    [InlineData("Hurdle", Down, 4, Outcome.Crash)]
    [InlineData("Bar", Down, 4, Outcome.Clean)]
    [InlineData("Bar", Down, 12, Outcome.Crash)]
    [InlineData("Bar", Up, 4, Outcome.Crash)]
    [InlineData("Wagon", Up, 4, Outcome.Crash)]
    [InlineData("Block", Left, 3, Outcome.Clean)]
    [InlineData("Block", Left, 1, Outcome.Stumble)]
    [InlineData("WideHurdle", Left, 1, Outcome.Crash)]
    public void The_verdict_depends_on_the_move_and_its_timing(string obstacle, SwipeDirection swipe, float before, Outcome outcome)
    {
        Put($"C1_{obstacle}", ObstacleZ);
        SwipeAt(ObstacleZ - before, swipe);
        RunTo(ObstacleZ + 10);
        Assert.Equal(outcome, Result);
    }

    [Fact]
    public void Jumps_over_and_rolls_under_are_counted()
    {
        Put(Archetype.Hurdle, z: 20);
        Put(Archetype.Bar, z: 40);
        SwipeAt(16, Up);
        SwipeAt(36, Down);
        RunTo(45);
        Assert.Equal((1, 1), (Run.SkipRoadblocks, Run.SlideThroughObstacle));
    }

    [Fact]
    public void Turning_into_a_wall_bounces_the_hero_back_and_doing_it_twice_ends_him()
    {
        Put(Archetype.Wagon, z: 20, LeftX);
        Put(Archetype.Wagon, z: 40, LeftX);
        // A wagon stretches about 10 units onward from its Z, so at 22 the hero is already beside
        // the one at 20 and turns into its side, not its front.
        SwipeAt(22, Left).Wait(0.4f);
        Assert.Equal((Outcome.Stumble, 0, 1, 1), (Result, Hero.X, Run.SlidCrash, CountShown("FX_xuanyun01")));

        SwipeAt(42, Left).Wait(0.4f);
        Assert.Equal((true, DeadAnimType.HitFeet), (Run.IsDead, Death));
    }

    [Fact]
    public void Turning_into_a_row_of_wagons_is_a_bump_also_where_two_of_them_meet()
    {
        Put(Archetype.Wagon, z: 20, LeftX);
        Put(Archetype.Wagon, z: 30, LeftX);
        // The first wagon ends about where the second begins, at 30. A turn begun at 28.7 reaches
        // the side near that joint, where the second wagon's front must not be taken for a head-on
        // hit.
        SwipeAt(28.7f, Left).Wait(0.4f);
        Assert.Equal((Outcome.Stumble, 0, 1), (Result, Hero.X, Run.SlidCrash));
    }

    [Fact]
    public void The_side_probe_works_in_the_frame_after_a_resume_in_which_no_time_passes()
    {
        Put(Archetype.Wagon, z: 20, LeftX);
        // The finger goes down before the pause and moves right after the resume, with no step
        // between, so the swipe is judged in the frame whose time step is zero.
        RunTo(22).Down(500, 900).Do(GameController.Instance.Pause).Step().Do(GameController.Instance.Resume).Move(300, 900).Up().Wait(0.2f);
        Assert.Equal((Outcome.Stumble, LaneType.Center), (Result, Game.Run.Lane));
    }

    [Fact]
    public void A_side_face_that_the_probe_cannot_see_knocks_a_jumping_hero_back_and_down_and_the_daze_wears_off()
    {
        // With the Flank off, the turn is not stopped in advance and the hero really touches the
        // wagon's side, in the middle of the jump begun at 19.
        Put(Archetype.Wagon, z: 20, RightX).Node.Child("Flank")!.SetActive(false);
        SwipeAt(19, Up);
        SwipeAt(21, Right).Until(() => Player.isDizz, seconds: 0.2f);
        Assert.Equal((PlayerMoveState.HurtFallDown, LaneType.Center), (Game.Run.State, Game.Run.Lane));

        // The two waits bracket the daze: it is still on after 6.8 seconds and gone after 7.1.
        Game.Wait(6.8f);
        Assert.Equal((Outcome.Stumble, PlayerMoveState.Run), (Result, Game.Run.State));
        Game.Wait(0.3f);
        Assert.Equal((Outcome.Clean, 0), (Result, CountShown("FX_xuanyun01")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shield_takes_a_crash_or_a_stumble_and_clears_the_road_ahead(bool headOn)
    {
        Put(Archetype.Wagon, ObstacleZ, headOn ? 0 : LeftX);
        // Stands in the centre lane at 60, and the run goes on to 70. In the head-on case the hero
        // stays in that lane, so a clean result with the shield already used up means that this
        // block was cleared too.
        Put(Archetype.Block, ObstacleZ + 30);
        Props.StartProtectShield(0);
        SwipeAt(ObstacleZ + 2, headOn ? Down : Left);
        RunTo(ObstacleZ + 40);
        Assert.Equal((Outcome.Clean, false, 0), (Result, Run.IsProtectShield, CountShown("tx_hudun_01")));
    }

    [Theory]
    [InlineData("Bar", DeadAnimType.Back)]
    [InlineData("Hurdle", DeadAnimType.HitFeet)]
    [InlineData("Wreck", DeadAnimType.Drop)]
    [InlineData("Bus", DeadAnimType.Screen)]
    public void A_crash_on_the_ground_kills_at_once_in_the_way_that_the_obstacle_asks_for(string obstacle, DeadAnimType death)
    {
        if (Put($"C1_{obstacle}", ObstacleZ) is BusObs bus)
        {
            (bus.moveSpeed, bus.isMoving) = (5, true);
        }
        RunTo(ObstacleZ + 1).Step();
        Assert.Equal((true, PlayerMoveState.Dead, death), (Run.IsDead, Game.Run.State, Death));
        // Single also fails if the death is reported more than once.
        Assert.Equal(
            ["Level_Dead", "Level-1|Dead1--1|SectionId--1"], Game.Host.CallsOf("SendEvent").Single(call => call[0] == "Level_Dead"));
    }

    [Fact]
    public void A_crash_in_the_air_slides_down_the_wall_before_it_kills()
    {
        Put(Archetype.Block, ObstacleZ);
        SwipeAt(ObstacleZ - 4, Up);
        // RunTo stops here because IsDeadState is already true at the wall, while Run.IsDead turns
        // true only after the slide. The two must not be swapped.
        RunTo(ObstacleZ + 1).Wait(0.2f);
        Assert.False(Run.IsDead);
        Assert.InRange(Hero.Y, 0.5f, 1.5f);

        Game.Until(() => Run.IsDead, seconds: 1);
        Assert.InRange(Hero.Y, 0, 0.2f);
        Assert.InRange(Hero.Z, ObstacleZ - 0.2f, ObstacleZ);
        Game.Until(() => CountShown("tx_die_yanwu_02") == 1, seconds: 2.1f);
    }

    [Fact]
    public void A_free_revive_waits_out_a_pause_then_sets_the_hero_off_in_the_middle_of_a_clear_road()
    {
        Run.FreeRebornCount = 1;
        Put(Archetype.Block, ObstacleZ, LeftX);
        Put(Archetype.Block, ObstacleZ + 20);
        // The revive is due after the crash, but three paused seconds must not use it up.
        Game.Swipe(Left).Until(() => Run.IsDead).Do(GameController.Instance.Pause).Wait(3);
        Assert.Equal(1, Run.FreeRebornCount);

        Game.Do(GameController.Instance.Resume).Wait(1.1f);
        // The free revive is spent and the hero already stands in the middle while he still counts
        // as dead; he runs only after the further 0.9 seconds. The block at 50 in his new lane
        // then shows whether the road was cleared.
        Assert.Equal((0, 1, true, 0), (Run.FreeRebornCount, Run.UseReborn, Run.IsDead, Hero.X));
        Game.Wait(0.9f);
        Assert.Equal((false, PlayerMoveState.Run), (Run.IsDead, Game.Run.State));
        RunTo(ObstacleZ + 30);
        Assert.Equal(Outcome.Clean, Result);
    }

    [Fact]
    public void A_crash_in_the_middle_of_a_slam_does_not_turn_the_next_jump_into_one()
    {
        Run.FreeRebornCount = 1;
        Put(Archetype.Block, ObstacleZ);
        SwipeAt(ObstacleZ - 5, Up);
        // The slam begins 1 unit before the block, so the crash cuts it off before it can land.
        // Had its state survived the revive, the next jump would end in a Roll with an AttackCheck
        // wave, not in Run.
        SwipeAt(ObstacleZ - 1, Down).Until(() => Run.IsDead).Until(() => !Run.IsDead);
        Game.Swipe(Up).Until(() => Game.Run.State != PlayerMoveState.Jump);
        Assert.Equal((PlayerMoveState.Run, 0), (Game.Run.State, CountShown("AttackCheck")));
    }
}
