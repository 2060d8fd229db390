namespace Korvanta.LevelDesign;

/// <summary>An item at its place in a section, or in its group.</summary>
public sealed record Placement(ItemKind Kind, Vector3 Position, string OtherInfo = "")
{
    public IReadOnlyList<Placement> Children { get; init; } = [];

    /// <summary>How far a group reaches.</summary>
    public float Length { get; init; }
    public float GroupSpeed { get; init; }

    public static ItemKind KindCalled(string name) => TrackItems.All.First(kind => kind.Name == name);

    public static Placement Group(Vector3 position, IReadOnlyList<Placement> children, float speed = 0) =>
        new(KindCalled("Group"), position)
        {
            Children = children,
            Length = children.Max(child => child.Position.Z + (child.Kind.Archetype?.Size.Z ?? 0)),
            GroupSpeed = speed,
        };
}

/// <summary>What the symbols of a phrase stand for.</summary>
public sealed class Legend(IEnumerable<string[]> lines)
{
    public const char Leap = '^';

    /// <summary>These only make a drawing easier to read.</summary>
    const string Blanks = ".-=^";

    readonly Dictionary<char, string[]> entries = lines.ToDictionary(words => words[0][0], words => words[1..]);

    /// <summary>The items of one lane's strip, which begins at <paramref name="start"/>.</summary>
    public IEnumerable<Placement> Read(string strip, Vector3 start, TrackScene scene) =>
        from cell in strip.Index()
        where !Blanks.Contains(cell.Item)
        select Place(cell.Item, start + Vector3.UnitZ * (cell.Index * Phrase.Column), scene);

    Placement Place(char symbol, Vector3 position, TrackScene scene) => entries.GetValueOrDefault(symbol) switch
    {
        ["Group", var speed, var strip] => Placement.Group(position, [.. Read(strip, Vector3.Zero, scene)], float.Parse(speed)),
        [var name, .. var rest] => new(KindIn(scene, name), position, rest.FirstOrDefault("")),
        _ => throw new FormatException($"The legend has no '{symbol}'."),
    };

    static ItemKind KindIn(TrackScene scene, string name) =>
        TrackItems.All.FirstOrDefault(kind => kind.Name == name || kind.Name == scene.NameOf(name))
        ?? throw new FormatException($"{scene.Type} has no {name}.");
}
