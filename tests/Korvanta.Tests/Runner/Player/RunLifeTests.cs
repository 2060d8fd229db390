/*
 * Ends, pauses, backgrounds and restarts runs, and checks what carries over from one run to the
 * next and what must not. A test chains steps on the launched game, closes a run with GameEnd,
 * opens another with StartRun and then reads singletons such as Run, Move and Camera. Those
 * singletons outlive a single run, so state left in them would show up in the next one. Further
 * tests cover the logged run time, the hero's bonuses and the picture size on a slow device.
 */
using Korvanta.Content;
using static Korvanta.Engine.SwipeDirection;
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Tests;

public sealed class RunLifeTests : OpenRoad
{
    [Fact]
    public void Nothing_of_a_run_left_in_a_take_off_turns_up_in_the_next()
    {
        Put("Monster", z: 45, LeftX);
        // The wait is short so that magnet, flight and attack are all still going when the run
        // ends. The count of 1 below proves the attack was live, without which the later zeros
        // would show nothing.
        Game.Swipe(Up).Swipe(Down).Step(2).Do(() => Props.StartMagnet(1)).Do(() => Move.StartFly(FlyType.NormalFly, 1)).Wait(0.2f);
        Assert.Equal(1, CountShown("AttackCheck"));

        Game.Do(GameController.Instance.Pause).Do(Run.CheckTask).Do(GameController.Instance.GameEnd).Do(StartRun);
        Assert.Equal((0, 0, 0), (Game.Run.Monsters, CountShown("AttackCheck"), CountShown("citietexiao")));
        // Anything the ended run had still scheduled gets two seconds to fire into the new run.
        Game.Wait(2);
        Assert.Equal((0, PlayerMoveState.Run, 0, LevelSpeed), (CountShown("pofeng"), Game.Run.State, Hero.Y, Move.moveSpeed));
        Assert.Equal(CameraPosData.Instance.gameCamConfig.showFieldOfView, Camera.playerCamera.FieldOfView);
    }

    [Fact]
    public void The_camera_keeps_up_from_the_start_after_a_run_that_ended_on_a_single_lane()
    {
        Game.Do(() => Camera.SetCameraType(PlayerCamera.CameraType.SingleRun)).Wait(1).Do(GameController.Instance.GameEnd);
        StartRun();
        Game.Wait(0.5f);
        Assert.Equal(CameraPosData.Instance.gameCamConfig.showPos.Z, Camera.Node.Position.Z - Hero.Z, 0.01f);
    }

    [Fact]
    public void Going_home_in_the_second_after_a_death_offers_no_revive_in_the_next_run()
    {
        Put(Archetype.Block, z: 10);
        // The run ends while the revive from the death is still pending, and a second passes
        // before the next run starts. A late revive would use up the single free one granted
        // below.
        Game.Until(() => Run.IsDead).Do(GameController.Instance.Pause).Do(GameController.Instance.GameEnd).Wait(1).Do(StartRun);
        Run.FreeRebornCount = 1;
        Game.Wait(2);
        Assert.Equal((1, PlayerMoveState.Run), (Run.FreeRebornCount, Game.Run.State));
    }

    [Fact]
    public void A_first_run_takes_only_guided_swipes_and_a_later_run_the_finger_again()
    {
        PlayerGuideData.Instance.IsFirstEnterGame = true;
        // The flag is set before the restart so that the new run begins under it. The finger's
        // swipe is then ignored and the hero keeps to the centre.
        Game.Do(GameController.Instance.GameEnd).Do(StartRun).Swipe(Left);
        Assert.Equal(LaneType.Center, Game.Run.Lane);
        Game.Do(() => Player.playerInputController.GuidePlayerInput = PlayerInputType.Right).Step();
        Assert.Equal(LaneType.Right, Game.Run.Lane);

        PlayerGuideData.Instance.IsFirstEnterGame = false;
        Game.Do(GameController.Instance.GameEnd).Do(StartRun).Swipe(Left);
        Assert.Equal(LaneType.Left, Game.Run.Lane);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_stops_with_the_app_and_comes_back_with_it_unless_a_dialog_holds_it(bool hasDialog)
    {
        Game.Show(PanelType.GameUIPanel).Until(PanelType.ADReward2Panel).DismissOffers();
        (hasDialog ? Game.Open(PanelType.PausePanel) : Game).Background();
        Assert.True(Run.IsPause);
        Assert.Equal(hasDialog, Game.Foreground().Step().Run.Paused);
    }

    [Fact]
    public void The_time_of_a_run_is_rounded_up_and_added_to_the_profile()
    {
        // Each run logs its own time rounded up and then the new total: 0.2 s gives 1 and 1, 1.2 s
        // gives 2 and 3. The total adds rounded times, so it is 3 although 1.4 s were played.
        Game.Wait(0.2f).Do(GameController.Instance.GameEnd).Do(StartRun).Wait(1.2f).Do(GameController.Instance.GameEnd);
        Assert.Equal(
            ["Time-1", "Time-1", "Time-2", "Time-3"],
            Game.Host.CallsOf("SendEvent").Where(call => call[0].EndsWith("Level_TimeLog")).Select(call => call[1]));
        Assert.Equal(3, Game.Quit().Profile.GameTime);
    }

    [Fact]
    public void The_hero_adds_his_own_bonuses_rounded_down_and_reporting_the_run_clears_the_counters()
    {
        var profile = PlayerData.Instance;
        (profile.CurRoleId, profile.RoleEffectLevel) = (5, 3);
        var percent = RoleEffectData.Instance.GetTotalValue(3);
        (Run.ScoreCount, Run.EnergyCount, Run.HitMonster, Run.SkipRoadblocks) = (1000, 200, 1, 4);
        Run.CheckRoleAddition();
        // The bonus is a percentage: 1000 gains 10 for each percent and 200 gains 2. A single
        // monster gains a fraction, which is dropped, so it stays 1.
        Assert.Equal((1000 + 10 * percent, 200 + 2 * percent, 1), ((int)Run.ScoreCount, Run.EnergyCount, Run.HitMonster));

        Run.CheckTask();
        Assert.Equal((0, 0, 0, 0), ((int)Run.ScoreCount, Run.EnergyCount, Run.HitMonster, Run.SkipRoadblocks));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(30, false)]
    public void A_device_that_is_slow_after_coming_back_renders_a_smaller_picture(int framesASecond, bool shrinks)
    {
        Display.Current.Resolution = (1080, 1920);
        Game.Background().Foreground();
        // Runs about 4.2 s of game time at either rate, which is 84 frames at 20 a second and 126
        // at 30.
        for (var frame = 0; frame < 4.2f * framesASecond; frame++)
        {
            Game.World.Step(1f / framesASecond);
        }
        Assert.Equal(shrinks ? (720, 1280) : null, Display.Current.ResolutionLimit);
    }
}
