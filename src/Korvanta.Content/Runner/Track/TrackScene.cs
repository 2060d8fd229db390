using static Korvanta.Content.Archetype;

namespace Korvanta.Content;

/// <summary>What the track of one scene is made of. The names of its roads and obstacles begin with its prefix.</summary>
public sealed record TrackScene(SceneType Type, string Prefix, Archetype[] Obstacles)
{
    /// <summary>How many different roads, and how many roadsides, each scene has.</summary>
    public const int Variants = 4;

    static readonly Archetype[] InEveryCity = [Hurdle, WideHurdle, Bar, WideBar, Block, Wagon, Bus, Ramp, Ladder];

    public static IReadOnlyList<TrackScene> All { get; } =
    [
        new(SceneType.City, "C1", [.. InEveryCity, Wreck, Lamp]),
        new(SceneType.City2, "C2", [.. InEveryCity, SmallBall, BigBall]),
        new(SceneType.City3, "C3", [.. InEveryCity, Drum, Archetype.Plane]),
        new(SceneType.City4, "C4", [.. InEveryCity, BigBall, Riser, RiserRow]),
        new(SceneType.City5, "C5", [.. InEveryCity, Archetype.Plane, Lamp]),
        new(SceneType.SkyCity, "S", [Hurdle, WideHurdle, Bar, Block, Riser]),
    ];

    /// <summary>From 1 to 5 for the cities, and 6 for the sky.</summary>
    public int Number => Type == SceneType.SkyCity ? 6 : (int)Type + 1;

    // The sky's first road is kept for the stretch under the warp.
    public string[] Roads => Numbered("Road", first: Type == SceneType.SkyCity ? 2 : 1);
    public string[] Roadsides => Numbered("Side", first: 1);

    public IEnumerable<ItemKind> ObstacleKinds =>
        from entry in Archetype.All.Index()
        where Obstacles.Contains(entry.Item)
        let id = 1000 + Number * 100 + entry.Index
        select new ItemKind(id, NameOf(entry.Item.Name), entry.Item.Build) { Scene = Type, Archetype = entry.Item };

    public string NameOf(string piece) => $"{Prefix}_{piece}";

    string[] Numbered(string piece, int first) => [.. Enumerable.Range(first, Variants).Select(number => NameOf(piece + number))];
}
