/*
 * Checks what the magnet, the double score, the shield and flights do while they last, and what
 * they leave behind when they end. Some props are picked up from the road, others are started
 * directly through Props or Move to save the way to them. Each effect has to give back what it
 * changed, such as the multiple, the speed, the camera and the controls, so the tests wait for its
 * flag to drop and then look again.
 */
using Korvanta.Content;
using static Korvanta.Engine.SwipeDirection;
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Tests;

public sealed class PropTests : OpenRoad
{
    [Fact]
    public void The_magnet_reaches_the_other_lanes_only_while_it_runs()
    {
        // The hero stays in the middle lane. This coin is passed before the magnet at 20 and is
        // lost; the two at 30 are drawn in from both sides, which makes the energy 2.
        Put("Coin", z: 10, LeftX);
        Put("Magnet", z: 20);
        Put("Coin", z: 30, LeftX);
        Put("Coin", z: 30, RightX);
        RunTo(35);
        Assert.Equal((2, 1), (Game.Run.Energy, CountShown("citietexiao")));
        var reach = Props.magnetCheck.Node.Require<BoxCollider>().Bounds;
        Assert.InRange(Vector3.Max(Vector3.Abs(reach.Min - Hero), Vector3.Abs(reach.Max - Hero)).Length(), 0, 10);

        Game.Until(() => !Run.IsMagnet);
        Put("Coin", Hero.Z + 10, LeftX);
        Game.Wait(2);
        Assert.Equal((2, 0), (Game.Run.Energy, CountShown("citietexiao")));
    }

    [Fact]
    public void A_second_pickup_refills_the_longest_bar_and_doubles_nothing_twice()
    {
        Run.ScoreMultiple = 3;
        Game.Do(() => Props.StartDoubleScore(2)).Wait(3).Do(() => Props.StartDoubleScore(1));
        // The multiple is 3 × 2 = 6 and not 12, though the effect was started twice. The weaker
        // second pickup fills the bar up to the length of the first, 2 × doubleScoreTime.
        Assert.Equal((6, 2 * Run.doubleScoreTime), (Game.Run.Multiple, Props.doubleScoreTime));

        Game.Until(() => !Run.IsDoubleScore);
        Assert.Equal(3, Game.Run.Multiple);
        Props.StartDoubleScore(1);
        // Once the effect has run out, the longer length is forgotten and a new pickup counts by
        // its own.
        Assert.Equal(Run.doubleScoreTime, Props.doubleScoreTime);
    }

    [Fact]
    public void A_flight_passes_over_everything_saves_the_shield_and_hands_the_controls_back()
    {
        // Kept from before the take-off, because the flight sets the field of view to 60 and has
        // to restore this value.
        var view = Camera.playerCamera.FieldOfView;
        Put("Aircraft", z: 10);
        Put(Archetype.Block, z: 11);
        Props.StartProtectShield(5);
        Game.Until(() => Move.isFly).Wait(3).Swipe(Down);
        Assert.Equal((PlayerMoveState.Fly, 10, 60), (Game.Run.State, MathF.Round(Hero.Y), Camera.playerCamera.FieldOfView));

        Game.Until(() => !Move.isFly).Wait(1.5f);
        Assert.Equal((PlayerMoveState.Run, 0, LevelSpeed, true), (Game.Run.State, Hero.Y, Move.moveSpeed, Run.IsProtectShield));
        Assert.Equal(view, Camera.playerCamera.FieldOfView, 0.5f);
        Assert.Equal(CameraPosData.Instance.gameCamConfig.showPos.Z, Camera.Node.Position.Z - Hero.Z, 0.05f);
        Assert.Equal(PlayerMoveState.Jump, Game.Swipe(Up).Run.State);
    }

    [Fact]
    public void The_controls_come_back_after_a_flight_that_does_not_end_in_a_jump()
    {
        // The stumble breaks into the descent 0.4 seconds after the flight, so the controls have
        // to come back by another way than the usual landing.
        Game.Do(() => Move.StartFly(FlyType.NormalFly, 1)).Until(() => !Move.isFly).Wait(0.4f).Do(Move.DizzFallDown).Wait(1.5f);
        Assert.Equal(PlayerMoveState.Jump, Game.Swipe(Up).Run.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stumble_or_a_jump_in_the_very_frame_of_the_take_off_does_not_spoil_the_flight(bool stumbles)
    {
        Game.Do(stumbles ? Move.DizzFallDown : () => Player.activeCharacter!.animManager.Jump(0));
        Game.Do(() => Move.StartFly(FlyType.NormalFly, 1)).Wait(3);
        // Both the animator and the height are checked, since a stumble or jump started in the
        // same frame could leave the hero flying in the wrong animation or too low.
        Assert.Equal((AnimatorNameDefine.FlyState, 10), (Player.activeCharacter!.animManager.anim.StatePath, MathF.Round(Hero.Y)));
        Game.Until(() => Game.Run.State == PlayerMoveState.Run, seconds: 20);
    }

    [Fact]
    public void Neither_the_hero_in_the_tunnel_nor_a_shake_disturbs_a_flight()
    {
        Game.Do(() => Move.StartFly(FlyType.NormalFly, 1)).Wait(3).Do(() => Camera.ShakeCamera(18, 2, 0.3f));
        Assert.InRange(RangeOf(() => Hero.Z - Camera.Node.Position.Z, seconds: 0.6f).Max, 0, 10);

        Game.Do(() => SpaceController.Instance.Show(SceneType.City)).Wait(0.5f);
        Assert.Equal(PlayerMoveState.Fly, Game.Run.State);
    }

    [Fact]
    public void A_last_flight_is_twice_as_fast_and_ends_in_a_crash()
    {
        Game.Do(() => Move.StartFly(FlyType.LastFly, 1));
        Assert.Equal(2 * PlayerMoveData.Instance.flySpeed, Move.moveSpeed);
        // With the next wait, this brackets the crash: the hero is alive 1.7 seconds after the
        // flight ends and dead at most 0.5 seconds later.
        Game.Until(() => CountShown("FX_Light002") == 1, seconds: 2).Until(() => !Move.isFly).Wait(1.7f);
        Assert.False(Player.IsDeadState());
        Game.Until(() => Run.IsDead, seconds: 0.5f);
    }

    [Fact]
    public void A_hero_who_crashes_on_the_way_down_from_a_flight_is_revived_with_the_run_camera()
    {
        Run.FreeRebornCount = 1;
        // Half a second after the flight the hero is still on his way down, so the crash comes
        // before the landing, and the revive must set the run camera itself.
        Game.Do(() => Move.StartFly(FlyType.NormalFly, 1)).Until(() => !Move.isFly).Wait(0.5f).Crash().Until(() => Run.UseReborn == 1);
        Assert.Equal(PlayerCamera.CameraType.Run, Camera.curCameraType);
    }
}
