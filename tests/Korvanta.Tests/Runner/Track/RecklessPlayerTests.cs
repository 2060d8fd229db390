/*
 * Throws random swipes at the hero at uneven frame times and checks that he gets back to running
 * with the camera behind him. Each round sends a burst of swipes, waits for any death or flight to
 * pass, and then requires progress within Patience. The city number seeds both the dice and the
 * frame times, so a failure can be repeated.
 */
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Tests;

public sealed class RecklessPlayerTests : TrackTest
{
    /// <summary>Longer than any roll, jump or fall, and than a crash with its revive.</summary>
    const float Patience = 6;

    [Theory]
    [InlineData(SceneType.City)]
    [InlineData(SceneType.City3)]
    [InlineData(SceneType.City5)]
    public void Random_swipes_at_uneven_frame_times_never_strand_the_hero_or_his_camera(SceneType city)
    {
        Launch(given => given.InCity((int)city)).NextFrameTime = FrameTimes.Uneven(seed: (int)city);
        StartRun();
        // Practically endless revives let a crash be survived, so the run can reach its 150 s.
        Run.FreeRebornCount = int.MaxValue;
        var dice = new Random((int)city);
        var move = Player.playerMoveController;
        while (GameTime.Instance.RunTime < 150)
        {
            for (var swipes = dice.Next(1, 8); swipes > 0; swipes--)
            {
                Game.Do(() => Input.Queue.KeySwipe((SwipeDirection)dice.Next(4))).Step(3).Wait(dice.NextSingle() / 2);
            }
            var z = HeroZ;
            Game.Until(() => !Game.DismissOffers().Run.Dead && !move.isFly, seconds: 30);
            // A new flight or pause also ends the wait, because the hero cannot be judged then.
            // Otherwise he must have got beyond z and be running in view.
            Game.Until(
                () => move.isFly || Run.IsPause || (HeroZ > z && IsRunningInView(move)), Patience, what: $"the hero at {Whereabouts()}");
        }
    }

    static bool IsRunningInView(PlayerMoveController move) =>
        move.playerState == PlayerMoveState.Run && move.IsPlayerGrounded()
        && PlayerCamera.Instance.curCameraType != PlayerCamera.CameraType.Fly
        && Math.Abs(PlayerCamera.Instance.Node.Position.X - Player.Node.Position.X) < 1;
}
