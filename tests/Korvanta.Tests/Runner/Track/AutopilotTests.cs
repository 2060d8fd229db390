/*
 * Lets the autopilot play real and hand-laid tracks and checks that it survives, finds its data
 * and leaves the track tidy. A test switches the autopilot on, starts a run or lays empty roads,
 * and then advances the game with RunUntil or RunTo to a time, place or scene. The results are
 * read from the run's counters, the log, the sent events and the live objects.
 */
namespace Korvanta.Tests;

public sealed class AutopilotTests : TrackTest
{
    [Theory]
    [InlineData(SceneType.City)]
    [InlineData(SceneType.City2)]
    [InlineData(SceneType.City3)]
    [InlineData(SceneType.City4)]
    [InlineData(SceneType.City5)]
    public void It_runs_for_minutes_from_every_city_and_finds_everything_it_needs(SceneType city)
    {
        Launch(given => given.InCity((int)city)).Autopilot();
        StartRun();
        // The 240 s are counted in run time, while the limit of 400 s leaves room for time that
        // does not count towards it.
        RunUntil(() => GameTime.Instance.RunTime > 240, seconds: 400);

        Assert.InRange(Run.GoThroughCheckPoint, 3, 6);
        Assert.All(Game.Logged, entry => Assert.DoesNotMatch("数据为空|, record |no exist", entry.Message));
    }

    [Fact]
    public void It_gets_through_the_sky_city_and_brings_the_box_home()
    {
        Game.Autopilot();
        StartRun();
        RunTo(10);
        Game.Warp(SceneType.SkyCity);
        RunUntil(() => Run.CurRunSceneType == SceneType.City);

        Assert.Equal(1, Run.ColletTreasure);
        Assert.Contains("Level_SkySceneReward", Game.Host.Events);
    }

    [Fact]
    public void It_stays_beside_a_long_wall_until_its_end_and_forgets_one_that_is_swept_away()
    {
        Game.Autopilot();
        StartOnEmptyRoads();
        Put<CommonObs>("C1_Wagon", ahead: 30);
        RunTo(39);
        Assert.Equal(LaneType.Left, Player.playerLaneController.curLaneType);

        Put<CommonObs>("C1_Block", ahead: 31);
        RunTo(60);
        // Sweeps the block away while the autopilot may still be steering by it. The hurdle laid
        // next has to be taken from the centre lane, which fails if the block is remembered.
        Track.RemoveItemByDistance(HeroZ, 50, isKeepTurnDoor: true);
        Put<CommonObs>("C1_Hurdle", ahead: 30);
        RunTo(100);
        Assert.Equal((LaneType.Center, 1, false), (Player.playerLaneController.curLaneType, Run.SkipRoadblocks, Player.isDizz));
    }

    [Fact]
    public void A_long_run_leaves_no_more_on_the_track_than_a_short_one()
    {
        Game.Autopilot();
        StartRun();
        RunUntil(() => GameTime.Instance.RunTime > 600, seconds: 900);

        // The lower bounds keep an empty track from passing, and the upper ones catch objects
        // piling up over ten minutes.
        Assert.InRange(Live<ItemBase>().Count, 1, 160);
        Assert.InRange(Live<RoadBase>().Count, 2, 12);
        Assert.InRange(Pools.Items.Node.Children.Count, 0, 500);

        Game.Do(GameController.Instance.GameEnd).Wait(1);
        Assert.Empty(Live<ItemBase>());
        Assert.Empty(Live<RoadBase>());
        Assert.Empty(Live<Section>());
    }
}
