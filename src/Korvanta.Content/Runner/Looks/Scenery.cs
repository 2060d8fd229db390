using static Korvanta.Content.Decals;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>What every scene's street is laid out with. Things are modelled for the right-hand side and flipped for the left.</summary>
static class Scenery
{
    public const float Length = RoadBase.Length;

    /// <summary>From the middle of the road to its edge.</summary>
    public const float Kerb = 3.2f;

    /// <summary>As far to the side as a flying hero can see.</summary>
    public const float Outskirts = 50;

    /// <summary>The height of whatever spans the road: over the camera on a roof, and under a flight.</summary>
    public const float Overhead = 8.5f;

    const float LaneEdge = 0.9f;

    public static Color Tone(uint rgb, float shade = 1) => Color.Hex(rgb).Shaded(shade);

    /// <summary>Level ground for the whole length of a road.</summary>
    public static Shape Strip(float fromX, float toX, float y = 0) => Tile(toX - fromX, Length + 0.1f).At((fromX + toX) / 2, y, Length / 2);

    /// <summary>A kerb, rail or wall for the whole length of a road.</summary>
    public static Shape Ledge(float x, float width, float height, float y = 0) => Block(width, height, Length).At(x, y, Length / 2);

    /// <summary>Slabs that differ a little in shade, each lighter toward its far edge so that the joints show.</summary>
    public static Shape Paving(Dice dice, float fromX, float toX, int columns, int rows, uint rgb, float variety = 0.04f)
    {
        var (width, depth) = ((toX - fromX) / columns, Length / rows);
        return Grid(columns, rows, width, depth, (_, row) =>
        {
            var shade = 1 + dice.Spread(variety);
            return Pane(width, depth + (row == rows - 1 ? 0.1f : 0)).Paint(Tone(rgb, shade - variety), Tone(rgb, shade + variety));
        }).Laid((fromX + toX) / 2, depth / 2, layer: 0);
    }

    /// <summary>A mottled road, worn pale down the middle of each lane and dark in the gutters.</summary>
    public static Shape Tarmac(Dice dice, uint rgb)
    {
        float[] lines = [-Kerb, -2.7f, -1.8f, -LaneEdge, 0, LaneEdge, 1.8f, 2.7f, Kerb];
        var surface = new Surface();
        surface.Grid(lines.Length - 1, 16, (column, row) => (new(lines[column], 0, row * (Length + 0.1f) / 16), Vector3.UnitY));
        return surface.ToShape().Paint(point => Tone(rgb, (Math.Abs(point.X) > 3 ? 0.8f : 1 + 0.07f * float.CosPi(point.X / LaneEdge))
            + (point.Z is > 0 and < Length ? dice.Spread(0.045f) : 0)));
    }

    /// <summary>Chips in the road's surface, which give the eye something to measure speed by.</summary>
    public static Shape Grit(Dice dice, int count, params uint[] colors) =>
        Strewn(dice, count, () => Disc(dice.Range(0.03f, 0.07f), 4).Scaled(1, 1.5f, 1).Paint(dice.Pick<uint>(colors)), reach: 3);

    /// <summary>A shallow crater with cracks running out of it. It is pale, so that nobody takes it for an obstacle.</summary>
    public static Shape Pothole(Dice dice, uint road) => Group(
        Each(5, i => Crack(dice, dice.Range(0.5f, 0.9f)).At(0, 0.42f, -Lift / 2).Turned(0, 0, i * 72 + dice.Spread(20)))
            .Paint(Tone(road, 0.68f)),
        Stain(dice, 1.6f, 1.6f, 11,
            (1, Tone(road)), (0.66f, Tone(road, 1.2f)), (0.6f, Tone(road, 0.6f)), (0.4f, Tone(road, 0.78f)), (0, Tone(road, 0.9f))))
        .Scaled(1, 1.5f, 1);

    /// <summary>Water or ice that mirrors the sky, in a damp ring.</summary>
    public static Shape Puddle(Dice dice, uint road, uint sky) =>
        Stain(dice, 1.6f, 3, 18,
            (1, Tone(road)), (0.76f, Tone(road, 0.8f)), (0.68f, Color.Lerp(Tone(road), Tone(sky), 0.5f)), (0, Tone(sky)))
        + Each(2, i => Flat((-0.3f, 0), (0, 0.05f), (0.3f, 0), (0, -0.05f)).Turned(0, 0, 30).At(i * 0.2f - 0.1f, 0.25f - i * 0.45f, -Lift));

    /// <summary>A square of newer asphalt, sealed with tar.</summary>
    public static Shape Patch(Dice dice, uint road)
    {
        var (width, length) = (dice.Range(0.7f, 1.2f), dice.Range(1.4f, 2.6f));
        return Pane(width, length).Paint(Tone(road, 0.84f), Tone(road, 0.93f))
            + Frame(width, length, 0.04f).Paint(Tone(road, 0.72f)).At(0, 0, -Lift / 2);
    }

    /// <summary>Snow that lies along the road at <paramref name="x"/> and thins out to both sides.</summary>
    public static Shape Slush(Dice dice, float x, float width, uint road, uint snow)
    {
        const int Steps = 24;
        const float RowDepth = (Length + 0.1f) / Steps;
        var surface = new Surface();
        float[] edges = [-0.5f, -0.26f, 0.26f, 0.5f];
        float[] swells = [1, .. Enumerable.Range(1, Steps - 1).Select(_ => dice.Range(0.65f, 1.25f)), 1];
        surface.Grid(3, Steps, (column, row) => (new(edges[column] * swells[row], 0, row * RowDepth), Vector3.UnitY));
        return surface.ToShape().Paint(point => Tone(Math.Abs(point.X) < 0.4f * swells[(int)MathF.Round(point.Z / RowDepth)] ? snow : road))
            .Scaled(width, 1, 1).At(x, Lift, 0);
    }

    public static Shape LaneDashes(int count, float length, float width = 0.09f) =>
        Along(count, _ => Pane(width, length).Laid(LaneEdge, 0, layer: 2)).Mirrored();

    /// <summary>Pieces at even steps along a road.</summary>
    public static Shape Along(int count, Func<int, Shape> piece) => Each(count, i => piece(i).At(0, 0, Length * (i + 0.5f) / count));

    public static Shape OneOf(Dice dice, params Func<Dice, Shape>[] choices) => dice.Pick(choices)(dice);

    /// <summary>Drawings strewn over the road's surface.</summary>
    public static Shape Strewn(Dice dice, int count, Func<Shape> drawing, float reach = 2.3f) =>
        Along(count, _ => drawing().Turned(0, 0, dice.Spread(35)).Laid(dice.Spread(reach), dice.Spread(Length / count / 5)));

    /// <summary>Drawings that keep clear of the lines between the lanes.</summary>
    public static Shape InLanes(Dice dice, int count, Func<Shape> drawing) =>
        Along(count, _ => drawing().Turned(0, 0, dice.Spread(8)).Laid(dice.Pick(-2, 0, 2) * LaneEdge, dice.Spread(Length / count / 5)));

    /// <summary>Plots that share the right-hand side of a road. Each is drawn centred in z, and from x = 0 away from the road.</summary>
    public static Shape Right(Dice dice, float setback, params Func<Dice, Shape>[] plots) =>
        Along(plots.Length, i => plots[i](dice).At(setback, 0, 0));

    public static Shape Left(Dice dice, float setback, params Func<Dice, Shape>[] plots) => Right(dice, setback, plots).Flipped();

    /// <summary>A drawing, made for the wall's span, on the two walls of a centred building that a runner sees.</summary>
    public static Shape OnWalls(float width, float depth, Func<float, Shape> drawing) =>
        drawing(width).At(0, 0, -depth / 2 - 2 * Lift) + drawing(depth).Sideways(-width / 2 - 2 * Lift);

    /// <summary>A rough lump that sits on the origin: a stone, a bush, a drift.</summary>
    public static Shape Lump(Dice dice, float radius, int sides = 5) =>
        Sphere(radius, sides).Roughened(radius * 0.22f, (int)dice.Range(0, 999));

    public static Shape Rubble(Dice dice, float radius, Color color, int count = 6) => Each(count, i =>
    {
        var size = radius * dice.Range(0.4f, 0.7f) * (i == 0 ? 1.6f : 1);
        return Box(size * 1.3f, size * 0.6f, size).Turned(dice.Spread(40), dice.Spread(90), dice.Spread(40))
            .Paint(color.Shaded(dice.Range(0.75f, 1.1f))).At(dice.Spread(radius * 0.6f), size * 0.2f, dice.Spread(radius * 1.3f));
    });

    /// <summary>A wall facing -z whose top has been bitten off.</summary>
    public static Shape BrokenWall(Dice dice, float width, float leftHeight, float rightHeight) => Extrude(0.4f,
    [
        (width / 2, 0), (-width / 2, 0),
        .. Enumerable.Range(0, 8)
        .Select(i => (width * (i / 7f - 0.5f), float.Lerp(leftHeight, rightHeight, i / 2 / 3f) + dice.Spread(0.4f))),
    ]);

    public static Shape Tree(Dice dice, uint shade, uint lit, float height = 3) => Group(
        Lathe(5, (0.22f, 0), (0.12f, height)).Paint(0x6B4630),
        Each(3, i => Lump(dice, height * (0.42f - 0.06f * i), 6)
            .Paint(shade, lit).At(dice.Spread(0.7f), height + (i - 1) * 0.55f, dice.Spread(0.7f))));

    /// <summary>A lattice girder that stands on the origin, flat toward the runner.</summary>
    public static Shape Truss(float width, float height, float bar = 0.1f)
    {
        var bays = (int)MathF.Round(height / width);
        return Block(bar * 1.8f, height, bar * 3).At(width / 2, 0, 0).Mirrored()
            + Stroke(bar, [.. Enumerable.Range(0, bays + 1).Select(i => (width * (i % 2 - 0.5f), height * i / bays))]);
    }

    /// <summary>A lattice girder that lies along x, centred on the origin.</summary>
    public static Shape Girder(float length, float height, float bar = 0.1f) =>
        Truss(height, length, bar).At(0, -length / 2, 0).Turned(0, 0, 90);

    /// <summary>A cylinder in rings of two colours.</summary>
    public static Shape Banded(float bottomRadius, float topRadius, float height, int bands, Color first, Color second, int sides = 10) =>
        Each(bands, i => Lathe(sides, Ring(bottomRadius, topRadius, height, i / (float)bands),
            Ring(bottomRadius, topRadius, height, (i + 1f) / bands))
            .Paint(i % 2 == 0 ? first : second));

    /// <summary>A ball in segments of two colours, with its poles on the y axis.</summary>
    public static Shape Segmented(Shape ball, int segments, Color first, Color second) => Each(2, half => ball
        .Where((center, _) => (int)((float.Atan2Pi(center.Z, center.X) + 1) * segments / 2 + 0.5f) % 2 == half)
        .Paint(half == 0 ? first : second));

    /// <summary>A cylinder that lies along x, centred on the origin.</summary>
    public static Shape Axle(float radius, float length, int sides = 8, float bevel = 0) =>
        Cylinder(radius, length, sides, bevel).At(0, -length / 2, 0).Turned(0, 0, 90);

    /// <summary>A striped cloth that slopes down toward -z from the origin, with a valance.</summary>
    public static Shape Awning(float width, float reach, Color first, Color second)
    {
        var stripes = (int)(width / 0.55f) | 1;
        return Grid(stripes, 1, width / stripes, 0, (i, _) => Group(
            Pane(width / stripes, reach * 1.15f).Turned(60, 0, 0).At(0, -reach * 0.29f, -reach / 2),
            Pane(width / stripes, 0.25f).At(0, -reach * 0.58f - 0.12f, -reach)).Paint(i % 2 == 0 ? first : second));
    }

    /// <summary>A fire with its smoke.</summary>
    public static Emitter[] Blaze(float x, float y, float z) =>
    [
        Effects.Smoke(Tone(0x4A4658) with { A = 0.75f }, rate: 3).Scaled(1.7f).At(x, y + 0.8f, z),
        Effects.Flames(Palette.Gold, Palette.Red, rate: 14).Scaled(2).At(x, y, z),
    ];

    /// <summary>Leaves or petals that flutter down over a road.</summary>
    public static Emitter Flutter(params Color[] colors) => new Emitter(ParticleShape.Disc)
    {
        Colors = colors,
        Life = 4,
        Speed = (1, 1.6f),
        Size = (0.1f, 0.15f),
        Aspect = 1.6f,
        Angle = (0, 360),
        Tumble = (0.5f, 1.5f),
        FadeIn = 0.1f,
        FadeOut = 0.1f,
    }.Steady(8).Aimed(new(0.6f, -1, 0), 20).FromBox(10, 2, Length).At(-1.5f, 5, Length / 2);

    /// <summary>
    /// Without the faces that look ahead, at the ground or away from the road, and cut so that it follows the world's bend.
    /// </summary>
    public static Shape AsSeenByRunner(Shape shape) => shape
        .Where((center, normal) =>
        normal.Z < 0.7f && (normal.Y > -0.9f || center.Y > 2.7f) && (Math.Abs(center.X) < 4 || normal.X * Math.Sign(center.X) < 0.8f))
        .Sliced(Length / 8);

    static (float Radius, float Y) Ring(float bottomRadius, float topRadius, float height, float share) =>
        (float.Lerp(bottomRadius, topRadius, share), height * share);
}
