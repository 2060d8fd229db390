/*
 * Checks the track tables, road kinds and item kinds against what a run relies on. Launch runs in
 * the constructor, and the tests then read the data through the Instance singletons. Section rows
 * refer to road and item groups by number; Named follows those references, so RoadsOf and ItemsOf
 * give flat lists of placed records. A record carries a prefab name, not components, so Is builds
 * the kind to see what it is. Some tests bound positions along Z, others examine the colliders of
 * built items and roads.
 */
using Korvanta.Content;
using Korvanta.LevelDesign;
using static Korvanta.Game.ItemColliderType;

namespace Korvanta.Tests;

/// <summary>What the rules of the track take for granted in its tables, roads and items.</summary>
public sealed class TrackContentTests : TrackTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a launch of its own.
    /// </summary>
    public TrackContentTests() => Launch();

    static SectionSettingData Settings => SectionSettingData.Instance;

    /// <summary>
    /// Table rows count from 1, so DataRow itself is the last valid row.
    /// </summary>
    static IEnumerable<SectionStruct> Sections =>
        Enumerable.Range(1, SectionData.Instance.DataRow).Select(row => new SectionStruct(SectionData.Instance, row));

    /// <summary>
    /// Flying sections and the guide section are left out, so the rules on variety, gates and lanes
    /// do not bind them.
    /// </summary>
    static IEnumerable<SectionStruct> Candidates =>
        Sections.Where(section => !section.isFlySection && section.sectionId != Settings.guideSectionId);

    static IEnumerable<ItemKind> RandomProps => Rows(RandomPropData.Instance.DataRow, RandomPropData.Instance.GetItemId);

    [Fact]
    public void The_shipped_tables_are_those_that_the_level_design_generates()
    {
        foreach (var (file, text) in new TrackTables(Plans).Files)
        {
            var shipped = Resources.LoadText("Data/CSV/" + Path.GetFileNameWithoutExtension(file));
            Assert.True(text == shipped, $"{file} is stale: run tools/LevelDesign.");
        }
    }

    [Fact]
    public void Every_place_in_the_pacing_has_three_different_sections_in_every_scene()
    {
        Assert.Distinct(Sections.Select(section => section.sectionId));
        // Within one scene, no two candidates may share the note of their plan.
        Assert.Distinct(Candidates.Select(section => (section.startSceneType, PlanOf(section.sectionId).Note)));
        Assert.Contains(Sections, section => section.isFlySection);

        var pacing = SectionType.First;
        // Follows the pacing for 20 steps, each computed from the one before it and the settings.
        for (var i = 0; i < 20; i++, pacing = pacing.Next(Settings))
        {
            // Sky city sections carry no checkpoint, so where the pacing asks for one, that scene
            // is searched for sections without it.
            Assert.All(TrackScene.All, scene => Assert.InRange(
                Candidates.Count(section => (section.startSceneType, section.speedType, section.hasCheckPoint)
                    == (scene.Type, pacing.speedType, pacing.hasCheckPoint && scene.Type != SceneType.SkyCity)),
                3,
                int.MaxValue));
        }
    }

    [Fact]
    public void Sections_have_unbroken_roads_of_their_scene_and_items_in_the_order_they_are_met() => Assert.All(Sections, section =>
    {
        var (roads, items) = (RoadsOf(section), ItemsOf(section));
        // Holds both ways: a flying section has no roads, and any other has at least one.
        Assert.Equal(section.isFlySection, roads.Count == 0);
        Assert.All(roads, (road, index) =>
        {
            // Roads lie end to end from zero, so the third one starts at twice RoadBase.Length.
            Assert.Equal(index * RoadBase.Length, road.position.Z, 0.01f);
            Assert.Equal(section.startSceneType, TrackRoads.All.Single(kind => kind.Name == road.prefabName).Scene);
            Assert.Equal(section.startSceneType, TrackRoads.All.Single(kind => kind.Name == road.otherInfo).Scene);
        });
        // OrderBy is stable, so items that share a Z keep their order and still compare equal.
        Assert.Equal(items.OrderBy(item => item.position.Z), items);
        Assert.All(items, item => Assert.Equal(item.prefabName, ItemData.Instance.GetPrefabName(int.Parse(item.itemId))));
        Assert.Equal(section.hasCheckPoint ? 1 : 0, items.Count(Is<CheckPointProp>));
    });

    [Fact]
    public void Groups_hold_only_coins_monsters_and_obstacles() => Assert.All(
        Enumerable.Range(1, GroupData.Instance.DataRow).SelectMany(row => Section.ExplainContentStr(GroupData.Instance.GetContent(row))),
        child => Assert.True(Is<CoinProp>(child) || Is<MonsterObs>(child) || Is<ObstacleBase>(child), child.ToString()));

    [Fact]
    public void Gates_are_far_apart_with_road_beyond_and_every_sky_section_ends_in_its_box_and_gate() => Assert.All(Candidates, section =>
    {
        var (items, length) = (ItemsOf(section), RoadsOf(section).Count * RoadBase.Length);
        var gates = items.FindAll(Is<GateProp>);
        if (section.startSceneType == SceneType.SkyCity)
        {
            Assert.False(section.hasCheckPoint);
            // Groups are filtered out first, so one placed beyond the box or gate does not disturb
            // the last two.
            Assert.Equal(["SkyBox", "SkyGate"], items.Where(item => !Is<GroupBase>(item)).TakeLast(2).Select(item => item.prefabName));
            Assert.InRange(Assert.Single(gates).position.Z, Section.spawnDis, length - 10);
            return;
        }

        // Any section may follow any other, and a run begins with one of the first step.
        Assert.InRange(gates.Count, 0, section.speedType == SpeedType.One ? 0 : 1);
        // Keeping more than half of spawnDis from either end puts the gates of two adjoining
        // sections more than spawnDis apart.
        Assert.All(gates, gate => Assert.InRange(gate.position.Z, Section.spawnDis / 2 + 1, length - Section.spawnDis / 2 - 1));
    });

    [Fact]
    public void The_fifth_city_begins_on_one_line_that_opens_where_its_markers_stand_and_offers_no_flight()
    {
        Assert.DoesNotContain(RandomProps, kind => Built(kind).Get<AircraftProp>() is not null);
        Assert.All(Candidates.Where(section => section.startSceneType == SceneType.City5), section =>
        {
            var items = ItemsOf(section);
            // Counting roads gives a Z position only if the single-line ones come first; the
            // opening must then lie on the road right after them, at least 20 units in.
            var narrow = RoadsOf(section).Count(road => TrackRoads.SingleLines.Contains(road.prefabName)) * RoadBase.Length;
            Assert.DoesNotContain(items, Is<AircraftProp>);
            Assert.Equal(section.speedType == SpeedType.One, narrow > 0);
            if (narrow > 0)
            {
                var opening = Assert.Single(items, Is<LaneProp>).position.Z;
                Assert.InRange(opening, narrow + 20, narrow + RoadBase.Length);
                Assert.Equal(["True", "False"], items.Where(Is<CameraProp>).Select(marker => marker.otherInfo));
                // There is one line to run on before the opening, so an item off the centre could
                // not be met.
                Assert.All(items.Where(item => item.position.Z < opening), item => Assert.Equal(0, item.position.X));
            }
        });
    }

    /// <summary>
    /// The ids are compared in sequence, so the setting must list them in the order of
    /// TrackItems.All. A new marker or essential prop has to be added there too.
    /// </summary>
    [Fact]
    public void Clearing_the_track_spares_exactly_what_a_run_cannot_do_without() => Assert.Equal(
        TrackItems.All
            .Where(kind => kind.Name.EndsWith("Marker") || Built(kind).Get<ItemBase>()
                is TransforGateProp or CheckPointProp or EquipBoxProp or SkyCitySpeedProp or SkyCitySpeedDownProp)
            .Select(kind => kind.Id),
        Settings.ignoreIdList);

    [Fact]
    public void Drops_are_pickups_that_need_no_updates() => Assert.All(
        [.. Rows(RewardData.Instance.DataRow, RewardData.Instance.GetItemId), .. RandomProps],
        (ItemKind kind) => Assert.True(Built(kind).Get<ItemBase>() is CoinStackProp or CrackerProp or TimedPropPickup, kind.Name));

    [Fact]
    public void Obstacles_are_judged_by_their_faces_before_their_solids_can_stop_the_hero() =>
        Assert.All(TrackItems.All.Where(kind => kind.Archetype is not null), kind =>
        {
            var colliders = Built(kind).FindAll<Collider>();
            // The face must be the very collider that its ItemColliderType refers to, not just one
            // on the same node.
            Assert.All(
                colliders.Where(collider => collider.Node.Tag == Tags.ItemObs),
                face => Assert.Same(face, face.Node.Require<ItemColliderType>().boxCollider));
            Assert.All(
                colliders.Where(collider => collider.Node.Layer == Layers.Side), flank => Assert.InRange(flank.Bounds.Size.X, 0, 1.401f));
            // Leaves the check of this kind alone; climbable obstacles are exempt from the rules
            // on the front face below.
            if (kind.HandleCode == HandleCodes.Climb)
            {
                return;
            }
            // Single also fails an obstacle with no front face or with two.
            var front = colliders.Single(collider => collider.Node.Name == FrontName).Bounds;
            // The hero runs towards greater Z, so a face that starts nearer and is wider is
            // reached before the solid behind it.
            Assert.All(colliders.Where(collider => !collider.IsTrigger), solid =>
                Assert.True(front.Min.Z < solid.Bounds.Min.Z && front.Size.X > solid.Bounds.Size.X, solid.Node.Name));
            // Works in both directions: a jump obstacle needs a front lower than 1.7, and any
            // other needs 1.7 or more.
            Assert.Equal(kind.HandleCode == HandleCodes.Jump, front.Size.Y < 1.7f);
        });

    /// <summary>The magnet, the attack wave, the side probe and the road check each take a collider's parent for its owner.</summary>
    [Fact]
    public void Colliders_that_are_felt_for_their_owner_hang_straight_from_it()
    {
        // Comparing by reference works because Built hands out the same node for a kind each time.
        Assert.All(TrackItems.All.Where(kind => kind.Id is ItemIds.Coin or ItemIds.Monster), kind =>
            Assert.All(Built(kind).FindAll<Collider>(Search.All), collider => Assert.Same(Built(kind), collider.Node.Parent)));
        Assert.All(TrackItems.All.Where(kind => kind.Archetype is not null), kind => Assert.All(
            Built(kind).FindAll<Collider>(Search.All).Where(collider => collider.Node.Layer == Layers.Side),
            flank => Assert.NotNull(flank.Node.Parent!.Get<ObstacleBase>())));
        // The order counts as well: the left face has to be found before the right one.
        Assert.Equal(
            [ColType.LeftSide, ColType.RightSide],
            Built(TrackItems.All.Single(kind => kind.Id == ItemIds.TurnDoor)).FindAll<ItemColliderType>(Search.All)
                .Where(face => face.Node.Tag == Tags.ItemObs).Select(face => face.colType));

        Assert.All(TrackRoads.All.Select(kind => kind.Build()).Where(road => road.Get<RoadBase>() is not null), road =>
        {
            road.Require<RoadBase>().Init(0, 0);
            var (start, end) = (road.Require<RoadBase>().startPointTran, road.Require<RoadBase>().endPointTran);
            Assert.Equal(RoadBase.Length, end.LocalPosition.Z - start.LocalPosition.Z, 0.001f);
            var felt = road.FindAll<Collider>(Search.All);
            Assert.Contains(felt, collider => collider.Node.Layer == Layers.Road && !collider.IsTrigger);
            // Each trigger must occur once, entry first. One that hangs deeper turns into
            // "elsewhere", which makes the comparison fail.
            Assert.Equal(
                [Tags.EnterRoadCollider, Tags.LeaveRoadCollider],
                felt.Where(collider => collider.Node.Tag is Tags.EnterRoadCollider or Tags.LeaveRoadCollider)
                    .Select(collider => collider.Node.Parent == road ? collider.Node.Tag : "elsewhere"));
        });
    }

    [Fact]
    public void A_flying_hero_still_enters_roads_and_meets_checkpoints_lane_markers_and_the_sky_gate()
    {
        const float FlyingHead = 11.5f;
        var entries = TrackRoads.All.SelectMany(kind => kind.Build().FindAll<Collider>())
            .Where(collider => collider.Node.Tag == Tags.EnterRoadCollider);
        var curtains = TrackItems.All.Where(kind => kind.Name is "CheckPoint" or "LaneMarker" or "SkyGate")
            .Select(kind => Built(kind).Find<Collider>()!);
        // The top must be above the flying head and the width above 5.4, so a curtain that ends at
        // exactly 11.5 fails.
        Assert.All([.. entries, .. curtains], (Collider curtain) => Assert.True(curtain.Bounds is { Max.Y: > FlyingHead, Size.X: > 5.4f }));
    }

    /// <summary>
    /// Nodes are cached in a dictionary held by the current world, so they are not carried over to
    /// another launch. Tests share them within a world and should not alter them.
    /// </summary>
    static Node Built(ItemKind kind) =>
        World.Current.Shared<Dictionary<ItemKind, Node>>() is var built && built.TryGetValue(kind, out var node)
        ? node
        : built[kind] = kind.Build();

    static bool Is<T>(ItemContentStru record) where T : class => Built(Placement.KindCalled(record.prefabName)).Get<T>() is not null;

    /// <summary>
    /// Single throws when a row's item id belongs to no kind or to several, so a bad id fails the
    /// calling test.
    /// </summary>
    static IEnumerable<ItemKind> Rows(int count, Func<int, int> itemId) =>
        Enumerable.Range(1, count).Select(row => TrackItems.All.Single(kind => kind.Id == itemId(row)));

    static List<ItemContentStru> ItemsOf(SectionStruct section) =>
        Named(section, Section.ItemGroupRecord, ItemGroupData.Instance.GetContent);

    static List<ItemContentStru> RoadsOf(SectionStruct section) =>
        Named(section, Section.RoadGroupRecord, RoadGroupData.Instance.GetContent);

    /// <summary>
    /// With holder "Roads", a record named "Roads:3" is replaced by the placed records of row 3.
    /// Records with another holder are dropped before their number is parsed. Positions stay as the
    /// group row gives them; the holder record's own position is not added.
    /// </summary>
    static List<ItemContentStru> Named(SectionStruct section, string holder, Func<int, string> content) =>
    [
        .. from record in Section.ExplainContentStr(SectionData.Instance.GetContent(section.id))
           let name = record.prefabName.Split(':')
           where name[0] == holder
           from placed in Section.ExplainContentStr(content(int.Parse(name[1])))
           select placed,
    ];
}
