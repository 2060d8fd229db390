using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Flat drawings that face -z, for walls and signs. <see cref="Laid"/> puts one on the ground.</summary>
static class Decals
{
    /// <summary>
    /// How far a drawing stands off its wall or floor. Any less, and the world's bend would push the one through the other.
    /// </summary>
    public const float Lift = 0.015f;

    // The strokes of characters in a square from -4 to 4. All are symmetrical, because half of the street is a mirror image.
    static readonly Dictionary<char, (float X, float Y)[][]> Characters = new()
    {
        ['大'] = [[(-4, 1.5f), (4, 1.5f)], [(0, 4), (0, 1), (-1.5f, -2), (-4, -4)], [(0, 1), (1.5f, -2), (4, -4)]],
        ['吉'] = [[(-4, 2.5f), (4, 2.5f)], [(0, 4), (0, 0.5f)], [(-3, 0.5f), (3, 0.5f)],
            [(-2.5f, -1.5f), (2.5f, -1.5f), (2.5f, -4), (-2.5f, -4), (-2.5f, -1.5f)]],
        ['米'] = [[(-4, 0.5f), (4, 0.5f)], [(0, 4), (0, -4)], [(-3, 3.5f), (-1.5f, 1.8f)],
            [(3, 3.5f), (1.5f, 1.8f)], [(-4, -3.5f), (0, 0.5f), (4, -3.5f)]],
        ['山'] = [[(0, 4), (0, -3.5f)], [(-3.5f, 1.5f), (-3.5f, -3.5f), (3.5f, -3.5f), (3.5f, 1.5f)]],
        ['中'] = [[(0, 4), (0, -4)], [(-3.5f, 2), (3.5f, 2), (3.5f, -1.2f), (-3.5f, -1.2f), (-3.5f, 2)]],
        ['央'] = [[(-4, -0.3f), (4, -0.3f)], [(-2.5f, -0.3f), (-2.5f, 2.5f), (2.5f, 2.5f), (2.5f, -0.3f)],
            [(0, 4), (0, -0.5f), (-3.5f, -4)], [(0, -0.5f), (3.5f, -4)]],
        ['日'] = [[(-2.8f, 3.8f), (2.8f, 3.8f), (2.8f, -3.8f), (-2.8f, -3.8f), (-2.8f, 3.8f)], [(-2.8f, 0), (2.8f, 0)]],
        ['出'] = [[(0, 4), (0, -3.8f)], [(-2.8f, 3), (-2.8f, 0.5f), (2.8f, 0.5f), (2.8f, 3)],
            [(-3.6f, -1.2f), (-3.6f, -3.8f), (3.6f, -3.8f), (3.6f, -1.2f)]],
        ['口'] = [[(-3.2f, 3), (3.2f, 3), (3.2f, -3), (-3.2f, -3), (-3.2f, 3)]],
        ['茶'] =
        [
            [(-4, 3), (4, 3)], [(-1.7f, 4), (-1.7f, 2)], [(1.7f, 4), (1.7f, 2)], [(-4, -0.7f), (0, 1.7f), (4, -0.7f)],
            [(-2.3f, -1.4f), (2.3f, -1.4f)], [(0, 0), (0, -4)], [(-1.5f, -2.4f), (-3, -3.8f)], [(1.5f, -2.4f), (3, -3.8f)],
        ],
    };

    extension(Shape drawing)
    {
        /// <summary>On the ground with its top toward +z, over <paramref name="layer"/> - 1 other drawings.</summary>
        public Shape Laid(float x, float z, int layer = 1) => drawing.Turned(90, 0, 0).At(x, Lift * layer, z);

        /// <summary>In front of another drawing.</summary>
        public Shape Raised(float x = 0, float y = 0, int layer = 1) => drawing.At(x, y, -2 * Lift * layer);

        /// <summary>On a wall at <paramref name="x"/> that faces -x.</summary>
        public Shape Sideways(float x) => drawing.Turned(0, 90, 0).At(x, 0, 0);

        /// <summary>On both flanks of something that wide.</summary>
        public Shape OnFlanks(float width) => drawing.Sideways(-width / 2 - Lift).Mirrored();
    }

    public static Shape Disc(float radius, int sides = 10) => Flat(Outline.Circle(radius, sides));

    public static Shape Hoop(float radius, float width, int sides = 14) => Lathe(sides, (radius, 0), (radius - width, 0)).Turned(-90, 0, 0);

    /// <summary>A chevron that points up.</summary>
    public static Shape Chevron(float width) => Flat(Outline.Chevron(width));

    public static Shape Stroke(float width, params (float X, float Y)[] points) => Each(points.Length - 1, i =>
    {
        var (from, to) = (new Vector2(points[i].X, points[i].Y), new Vector2(points[i + 1].X, points[i + 1].Y));
        var degrees = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        return Pane(Vector2.Distance(from, to) + width * 0.8f, width).Turned(0, 0, degrees).At(new((from + to) / 2, 0));
    });

    public static Shape Frame(float width, float height, float line) =>
        Pane(line, height + line).At(width / 2, 0, 0).Mirrored() + Pane(width, line).At(0, -height / 2, 0).Repeated(2, 0, height, 0);

    /// <summary>Slanting warning stripes.</summary>
    public static Shape Stripes(float width, float height, Color first, Color second, float stripe = 0.28f)
    {
        var count = (int)MathF.Round(width / stripe);
        return Each(count + 1, i => Flat([.. new[] { Corner(i - 1, -1), Corner(i, -1), Corner(i + 1, 1), Corner(i, 1) }.Distinct()])
            .Paint(i % 2 == 0 ? first : second));

        (float, float) Corner(int step, int side) => (width * (Math.Clamp(step, 0, count) / (float)count - 0.5f), side * height / 2);
    }

    /// <summary>Columns centred on x = 0, in rows that rise from y = 0.</summary>
    public static Shape Grid(int columns, int rows, float stepX, float stepY, Func<int, int, Shape> cell) =>
        Each(columns * rows, i => cell(i % columns, i / columns).At((i % columns - (columns - 1) / 2f) * stepX, i / columns * stepY, 0));

    /// <summary>Copies side by side, spread evenly over <paramref name="span"/>.</summary>
    public static Shape Across(int count, float span, Shape piece) => Grid(count, 1, span / count, 0, (_, _) => piece);

    /// <summary>Characters <paramref name="size"/> tall, from the top down, centred on the origin.</summary>
    public static Shape Lettering(string text, float size) => Each(text.Length, i =>
        Group(Characters[text[i]].Select(stroke => Stroke(0.95f, stroke))).Scaled(size / 9)
            .At(0, ((text.Length - 1) / 2f - i) * size * 1.2f, 0));

    /// <summary>A crack that wanders upward and forks, widest in its middle.</summary>
    public static Shape Crack(Dice dice, float length)
    {
        const int Kinks = 6;
        (float X, float Y)[] bends =
            [.. Enumerable.Range(0, Kinks + 1).Select(i => ((i % 2 - 0.5f) * dice.Range(0.02f, 0.13f) * length, length * i / Kinks))];
        return Split(0.045f, bends) + Split(0.025f, bends[3], (length * 0.14f, length * 0.56f), (length * 0.17f, length * 0.76f));

        static Shape Split(float gap, params (float X, float Y)[] line) => Flat(
        [
            .. line,
            .. line.Select((bend, i) => (bend.X + 2 * gap * float.SinPi(i / (line.Length - 1f)), bend.Y)).Skip(1).SkipLast(1).Reverse(),
        ]);
    }

    /// <summary>A scorch, a drift of snow.</summary>
    public static Shape Blot(Dice dice, float width, float height, int corners = 16) =>
        Misshapen(Disc(1, corners), dice).Scaled(width / 2, height / 2, 1);

    /// <summary>A blot whose colour runs through rings, given from its rim (1) in to its middle (0).</summary>
    public static Shape Stain(Dice dice, float width, float height, int corners, params (float Radius, Color Color)[] rings) => Misshapen(
        Lathe(corners, [.. rings.Select(ring => (ring.Radius, 0f))]).Turned(-90, 0, 0)
            .Paint(point => rings.MinBy(ring => Math.Abs(ring.Radius - point.Length())).Color),
        dice).Scaled(width / 2, height / 2, 1);

    static Shape Misshapen(Shape disc, Dice dice)
    {
        var (first, second) = (dice.Range(0, 2), dice.Range(0, 2));
        return disc.Warped(point =>
        {
            var turn = float.Atan2Pi(point.X, point.Y);
            return point * (0.9f + 0.1f * float.SinPi(2 * turn + first) + 0.13f * float.SinPi(3 * turn + second));
        });
    }
}
