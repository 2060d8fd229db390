/*
 * Checks how the track is built and cleared by driving the running game through the helpers of
 * TrackTest. Most tests start a run, or lay bare roads and put chosen items on them, then call the
 * track directly and look at what is live. Expected section kinds come from the design itself,
 * looked up by the id of the section created last. Distances are measured from the hero, so items
 * must be placed and cleared without a frame between them where an exact limit is tested.
 */
namespace Korvanta.Tests;

public sealed class TrackBuilderTests : TrackTest
{
    /// <summary>
    /// Gives scene, step and whether a checkpoint is held, such as "City_One_True". The pattern
    /// always matches and only gives the plan a name, so an id that is not in the design throws in
    /// PlanOf.
    /// </summary>
    static string LastKey => PlanOf(Track.createSectionId) is var plan ? $"{plan.Scene}_{plan.Step}_{plan.Holds("CheckPoint")}" : "";

    [Fact]
    public void Sections_follow_the_pacing_and_the_last_step_repeats()
    {
        StartRun();
        List<string> keys = [LastKey];
        // The run's start has already made the first section, so nine more are made here. Only
        // "City_" is cut from the keys below, so a section of another scene would keep its prefix
        // and fail the comparison.
        while (keys.Count < 10)
        {
            Track.CreateNextSection(new(0, 0, 5000));
            keys.Add(LastKey);
        }
        Assert.Equal(
            "One_True Two_False Two_True Three_False Three_True Four_False Four_False Four_True Four_False Four_False",
            string.Join(' ', keys).Replace("City_", ""));
    }

    [Fact]
    public void No_section_comes_twice_before_its_fellows_have_come_even_across_runs()
    {
        List<int> firsts = [];
        for (var run = 0; run < 6; run++)
        {
            StartRun();
            firsts.Add(Track.createSectionId);
            GameController.Instance.GameEnd();
        }
        // Each three runs in a row form a round, so runs 1 to 3 must differ among themselves,
        // while run 4 may open with the same section as run 3.
        Assert.All(firsts.Chunk(3), round => Assert.Distinct(round));
    }

    [Fact]
    public void A_trip_to_the_sky_holds_the_pacing_at_the_first_section_that_was_not_entered()
    {
        StartRun();
        RunTo(25);
        Track.CreateNextSection(new(0, 0, 5000));
        Track.CreateNextSection(new(0, 0, 6000));

        // Only the opening section, One_True, has been entered, so the two made ahead of the hero
        // do not count and the pacing returns to Two_False. The section made in the sky does not
        // move it on either.
        Track.ClearAllWithoutCurRoad(500, SceneType.SkyCity);
        Assert.Equal("SkyCity_Two_False", LastKey);
        Track.CreateNextSection(new(0, 0, 5000));
        Track.ClearAllWithoutCurRoad(500, SceneType.City3);
        Assert.Equal("City3_Two_False", LastKey);
    }

    [Fact]
    public void A_gate_with_no_road_under_it_lays_three_empty_roads_and_the_next_section_on_the_centre_line()
    {
        StartOnEmptyRoads(0);
        Run.IsPause = true;
        Track.ClearAllWithoutCurRoad(500, SceneType.City2);
        Game.Wait(1);

        // The roads lie 43.8 apart and the first begins 3.8 before the gate at 500. The section
        // follows where the third road ends: 583.8 + 43.8 = 627.6.
        Assert.Equal([496.2, 540, 583.8], Track.Roads.Select(road => Math.Round(road.Node.Position.Z, 1)));
        Assert.Equal(0, Vector3.Distance(new(0, 0, 627.6f), Assert.Single(Live<Section>()).Node.Position), 0.01f);
    }

    [Fact]
    public void A_run_that_ends_in_the_warp_or_in_flight_leaves_nothing_behind()
    {
        StartRun();
        Game.Until(() => Time.Frame % 10 == 1);
        Track.CreateFlySection(new(0, 10, 50));
        Track.ClearAllWithoutCurRoad(HeroZ, SceneType.City2);
        // The second of waiting gives anything still being built time to appear before the track
        // is checked.
        Game.Do(GameController.Instance.GameEnd).Wait(1);

        Assert.Empty(Live<RoadBase>());
        Assert.Empty(Live<Section>());
    }

    [Fact]
    public void Without_a_candidate_nothing_is_placed_and_the_log_says_so()
    {
        // The only row has a type and an item id that fit no section, so both lists stay empty.
        // Launching comes first because the run reads these tables.
        Launch(given => given.Asset("Data/CSV/SectionData.csv", "Id,Type,ItemId\n1,retired,nonsense"));
        StartRun();
        Track.CreateFlySection(Vector3.Zero);

        Assert.Empty(Live<Section>());
        Assert.Equal(
            ["SectionStructList数据为空！", "FlySectionStructList数据为空！"],
            Game.Logged.Select(entry => entry.Message).Where(text => text.EndsWith("为空！")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_ahead_takes_what_is_near_or_behind_and_spares_the_essentials(bool keepDoors)
    {
        StartOnEmptyRoads();
        // The limit itself is spared: 49 goes and 50 stays. The checkpoint at 20 is well inside
        // the range and stays for what it is.
        ItemBase[] gone = [Put<ItemBase>("C1_Block", 49), Put<ItemBase>("Coin", -5)];
        ItemBase[] kept = [Put<ItemBase>("C1_Block", 50), Put<ItemBase>("CheckPoint", 20)];
        var door = Put<ItemBase>("TurnDoorObs", 30, x: 1.8f);
        Track.RemoveItemByDistance(HeroZ, 50, keepDoors);

        Assert.Equal(keepDoors ? [.. kept, door] : kept, Track.Items);
        // Leaving the track's list is not enough; the pool must have the items back too.
        Assert.All(gone, item => Assert.False(Pools.Items.IsSpawned(item.Node)));
    }

    [Fact]
    public void In_the_fifth_city_clearing_stops_at_the_lane_marker()
    {
        StartOnEmptyRoads(road: "C5_Line1");
        Put<ItemBase>("C5_Hurdle", 20);
        // The block at 40 is within the 50 to be cleared, and stays only because it lies beyond
        // the marker at 30.
        ItemBase[] kept = [Put<ItemBase>("LaneMarker", 30), Put<ItemBase>("C5_Block", 40)];
        Track.RemoveItemByDistance(HeroZ, 50, isKeepTurnDoor: true);
        Assert.Equal(kept, Track.Items);
    }

    [Fact]
    public void A_group_that_is_cleared_while_it_fills_leaves_no_ghosts()
    {
        Launch(given => given.Asset("Data/CSV/GroupData.csv", "Id,Content\n1," + string.Join('|', Enumerable.Repeat("105^Monster^^^", 8))));
        StartOnEmptyRoads();
        var group = Put<GroupBase>("Group", 40, otherInfo: "1&0&0");
        Game.Step(2);
        // Counted before the recycling, and required below to lie from 2 to 7 of the 8 monsters,
        // which proves that the group was caught half filled. The wait then gives the rest their
        // chance to turn up.
        var filled = group.itemList.Count;
        Track.RecycleGroup(group, quickly: false, hitMonster: true);
        Game.Wait(0.5f);

        Assert.InRange(filled, 2, 7);
        Assert.Equal(filled, Run.HitMonster);
        Assert.Empty(group.Node.Children);
        Assert.Empty(Live<MonsterObs>());
    }

    [Fact]
    public void While_a_flight_ends_only_the_essentials_appear()
    {
        StartRun();
        Track.isEndFlyTime = true;
        // Waiting for a checkpoint keeps the check below from passing on a bare track.
        RunUntil(() => Live<CheckPointProp>().Count > 0);

        Assert.All(
            Live<ItemBase>(), item => Assert.True(item is BgPsProp or CheckPointProp or CoinStackProp or CrackerProp, item.Node.Name));
        Assert.Equal(0, Run.EnergyCount);
    }
}
