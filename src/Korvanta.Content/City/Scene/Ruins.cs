using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Wrecks models, so that every ruin is recognisably the building that it will become.</summary>
static class Ruins
{
    public const float RubbleHeight = 0.7f;

    const byte BrightGlow = 190;

    static readonly Color Soot = Color.Hex(0x39364A);
    static readonly Color Ash = Color.Hex(0x9691A3);
    static readonly Color Rust = Color.Hex(0x8A4B36);

    /// <summary>A house that may stand anywhere on the island.</summary>
    public static Shape Wrecked(Shape house, int seed)
    {
        var bounds = new MeshData(house.Vertices, house.Indices).Bounds;
        var foot = bounds.Center with { Y = 0 };
        return Wrecked(house.At(-foot), seed, bounds.Max.Y * 0.65f).At(foot);
    }

    /// <summary>Sooted and holed; with a <paramref name="height"/>, also crushed down to that and leaning.</summary>
    public static Shape Wrecked(Shape whole, int seed, float? height)
    {
        var dice = new Dice(seed);
        var sooted = Dulled(whole, 0.52f);
        if (height is not { } left)
        {
            return sooted + Holes(sooted, dice);
        }
        var (slope, lean) = (dice.Pick(-1, 1) * Math.Min(0.32f, left * 0.06f), dice.Pick(-0.09f, 0.09f));
        float Break(Vector3 point) => Math.Max(left + point.X * slope + point.Z * 0.12f, 0.3f);

        // What was above the break keeps a trace of its height, so that its faces do not fight.
        var crushed = sooted.Warped(point => point with { Y = Math.Min(point.Y, float.Lerp(Break(point), point.Y, 0.06f)) })
            .Faceted().Where((point, normal) => point.Y < Break(point) || normal.Y > 0.7f);
        Vertex[] torn = [.. crushed.Vertices.Where(vertex => vertex.Position.Y > Break(vertex.Position))];
        return Group(crushed, Holes(crushed, dice), Splinters(torn, dice, Math.Min(left / 3.5f, 1.2f)))
            .Warped(point => point + Vector3.UnitX * point.Y * lean);
    }

    /// <summary>Greyed and darkened by a share of the way to ash. Whatever shone brightly goes black.</summary>
    public static Shape Dulled(Shape shape, float share) => new([.. shape.Vertices.Select(vertex =>
    {
        var color = Color.Unpack(vertex.Color);
        var grey = Ash.Shaded(0.45f + (color.R + color.G + color.B) / 4);
        return vertex with { Color = (vertex.Glow > BrightGlow ? Soot : Color.Lerp(color, grey, share)).Pack(), Glow = 0 };
    })], shape.Indices);

    /// <summary>A heap for a monster to stand on. Aloft it lies on a slab that juts out of the wall.</summary>
    public static Shape Rubble(int seed, bool aloft) => Group(
        aloft
            ? Box(3.4f, 0.6f, 3.4f).Roughened(0.2f, seed).Paint(Ash).At(0, 0.35f, 0.4f)
            : Cone(2.2f, 1.2f, RubbleHeight, 7).Roughened(0.15f, seed).Paint(Soot, Ash),
        Scatter(aloft ? 3 : 5, seed, dice =>
            Stone(dice).At(dice.Range(1.3f, aloft ? 1.5f : 2.6f), aloft ? 0.7f : 0.25f, 0).Turned(0, dice.Range(0, 360), 0)),
        Rod(new(1, 0.3f, 0.6f), new(2.2f, 2.2f, 0.8f), 0.13f, 4).Paint(Rust));

    /// <summary>Craters, cracks and stones all over an island.</summary>
    public static Shape Scars() => Group(
        Scatter(5, 3, dice => Blast(dice, dice.Range(1.2f, 2.2f)).Turned(90, 0, 0).At(Anywhere(dice))),
        Scatter(8, 4, dice => Crack(dice, dice.Range(3, 6)).Turned(90, dice.Range(0, 180), 0).At(Anywhere(dice))),
        Scatter(16, 5, dice => Stone(dice).At(Anywhere(dice))));

    static Vector3 Anywhere(Dice dice) => new(dice.Spread(17), Island.WaterLevel - 0.03f, dice.Spread(35));

    static Shape Stone(Dice dice) => Box(dice.Range(0.5f, 1.2f), dice.Range(0.4f, 0.8f), dice.Range(0.5f, 1))
        .Turned(dice.Spread(35), dice.Spread(90), dice.Spread(35)).Paint(dice.Pick(Ash, Ash.Shaded(1.25f), Ash.Shaded(0.75f), Rust));

    /// <summary>A ragged hole inside a rim of broken plaster.</summary>
    static Shape Blast(Dice dice, float radius)
    {
        var hole = Flat([.. Outline.Circle(radius, 9)
            .Select(point => (point.X * dice.Range(0.6f, 1.1f), point.Y * dice.Range(0.6f, 1.1f)))]);
        return hole.Paint(Ash.Shaded(1.1f), Ash.Shaded(0.85f))
            + hole.Scaled(0.74f).Paint(Ash.Shaded(0.62f), Soot).At(0, radius * 0.05f, -0.08f);
    }

    static Shape Crack(Dice dice, float length) =>
        Decals.Crack(dice, 1.4f).At(0, -0.7f, 0).Scaled(length / 1.4f).Paint(Ash.Shaded(0.55f));

    /// <summary>A hole or a crack in each of the largest faces toward the camera.</summary>
    static Shape Holes(Shape shape, Dice dice) => Group(shape.Indices.Select(index => shape.Vertices[index].Position).Chunk(3)
        .Select(corners => (Middle: (corners[0] + corners[1] + corners[2]) / 3,
            Area: -Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z / 2))
        .Where(face => face.Area > 1.5f).OrderByDescending(face => face.Area).Take(3)
        .Select((face, i) => (i == 1 ? Crack(dice, MathF.Sqrt(face.Area) * 0.7f) : Blast(dice, MathF.Sqrt(face.Area) * 0.3f))
            .At(face.Middle - Vector3.UnitZ * 0.3f)));

    /// <summary>Shards and bent bars that stick out of the break.</summary>
    static Shape Splinters(Vertex[] torn, Dice dice, float size) => Each(torn.Length == 0 ? 0 : 4, i =>
    {
        var at = dice.Pick<Vertex>(torn);
        var splinter = i == 0 && size >= 1
            ? Pipe(0.12f, 4, new(0, -1, 0), new(0, 1.4f, 0), new(0.6f, 2.2f, 0)).Paint(Rust)
            : Extrude(0.5f, (-1, -0.6f), (1, -0.6f), (0.7f, 0.5f), (0.1f, 0.3f), (-0.5f, 1.5f))
                .Paint(Color.Lerp(Color.Unpack(at.Color), Ash, 0.5f));
        return splinter.Scaled(size).Turned(dice.Spread(15), dice.Spread(60), dice.Spread(20))
            .At(at.Position * new Vector3(0.85f, 1, 0.85f));
    });
}
