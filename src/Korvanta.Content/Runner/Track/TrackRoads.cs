using static Korvanta.Content.Volumes;

namespace Korvanta.Content;

/// <summary>An object of the road pool: a road, or the roadside that is put on one.</summary>
public sealed record RoadKind(string Name, SceneType Scene, Func<ItemLook, Node> Assemble)
{
    public string Path => PoolBranch.RoadPath(Scene, Name);

    public Node Build() => Assemble(new(Name));
}

/// <summary>Every road and roadside.</summary>
public static class TrackRoads
{
    /// <summary>Where the fifth city's single line widens into three lanes.</summary>
    public const string Fork = "C5_Fork";

    const float Width = 6.4f;

    /// <summary>Far from the origin positions are coarse, and roads that only met would leave cracks.</summary>
    const float Overlap = 0.1f;

    public static IReadOnlyList<string> SingleLines { get; } = ["C5_Line1", "C5_Line2"];

    public static IReadOnlyList<RoadKind> All { get; } =
    [
        .. TrackScene.All.SelectMany(scene => scene.Roads.Select(name => Road(name, scene.Type))),
        .. TrackScene.All.SelectMany(scene => scene.Roadsides.Select(name => new RoadKind(name, scene.Type, look => look.Node))),
        .. SingleLines.Select(name => Road(name, SceneType.City5, RoadType.SingleLaneRoad)),
        Road(Fork, SceneType.City5),
        Road("S_Road1", SceneType.SkyCity),
    ];

    static RoadKind Road(string name, SceneType scene, RoadType type = RoadType.StraightRoad) => new(name, scene, look => new Node()
        .With(new RoadBase { startSceneType = scene, endSceneType = scene, roadType = type })
        .Holding(
            new Node("StartPoint"),
            new Node("EndPoint").At(0, 0, RoadBase.Length),
            new Node("Ground") { Layer = Layers.Road }.With(Solid(Span(Width, -1, 0, -Overlap, RoadBase.Length + Overlap))),
            new Node("Enter") { Tag = Tags.EnterRoadCollider }.With(Trigger(Curtain(AboveFlight))),
            new Node("Leave") { Tag = Tags.LeaveRoadCollider }.With(Trigger(Curtain(AboveFlight))).At(0, 0, RoadBase.Length - 2),
            look.Node));
}
