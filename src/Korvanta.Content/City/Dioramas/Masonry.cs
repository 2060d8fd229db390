using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Walls and roofs for the dioramas, where a floor is about two units high. All stand on their origin.</summary>
static class Masonry
{
    public const uint White = 0xF7F9FF;
    public const uint Gilt = 0xFFC531;
    public const uint WarmLight = 0xFFE08A;
    public const uint SkyGlass = 0x4FA8E8;
    public const uint Slate = 0x46506E;

    /// <summary>A block with rows of windows on the three sides that can be seen, and a cornice.</summary>
    public static Shape House(float width, float height, float depth, uint wall, uint window = SkyGlass, uint cornice = White) => Group(
        Block(width, height, depth).Paint(wall),
        OnWalls(width, depth, length => Windows(length, height, window, cornice)),
        Ledge(width + 0.5f, depth + 0.5f, cornice).At(0, height - 0.3f, 0),
        Tile(width - 0.5f, depth - 0.5f).Paint(Color.Hex(wall).Shaded(0.8f)).At(0, height + 0.16f, 0));

    /// <summary>A curtain wall: glass that brightens upward, between white floors and mullions.</summary>
    public static Shape GlassBlock(float width, float height, float depth, uint low = 0x2C78D4, uint high = 0x9BE4FF, uint frame = White)
    {
        var floors = Math.Max((int)(height / 1.9f), 1);
        return Group(
            Block(width, height, depth).Paint(low, high),
            OnWalls(width, depth, length => Group(
                Pane(length, 0.22f).At(0, height / floors, 0).Repeated(floors - 1, 0, height / floors, 0),
                Spread((int)(length / 1.8f) + 1, length - 0.2f, Pane(0.2f, height).At(0, height / 2, 0))).Paint(frame)),
            Ledge(width + 0.5f, depth + 0.5f, frame).At(0, height - 0.3f, 0));
    }

    public static Shape Ledge(float width, float depth, uint color) => Block(width, 0.4f, depth).Paint(color);

    /// <summary>A pitched roof whose ridge runs along x.</summary>
    public static Shape Gable(float width, float height, float depth, uint color) =>
        Extrude(width, (-depth / 2, 0), (depth / 2, 0), (0, height)).Turned(0, 90, 0)
            .Paint(Color.Hex(color).Shaded(0.85f), Color.Hex(color));

    /// <summary>A barrel roof whose axis runs along z.</summary>
    public static Shape Vault(float width, float height, float depth) =>
        Extrude(depth, [.. Enumerable.Range(0, 9).Select(i => (width / 2 * float.CosPi(i / 8f), height * float.SinPi(i / 8f)))]);

    /// <summary>A tiled roof that sweeps up at its gilt corners.</summary>
    public static Shape SweptRoof(float width, float height, float depth, uint tiles)
    {
        var ridge = Math.Max(width - depth, 0) / 2 + 0.05f;
        Vector3 Point(float x, float z, float down) => new(
            x * float.Lerp(ridge, width / 2, down),
            height * (MathF.Pow(1 - down, 1.6f) + 0.32f * down * down * MathF.Pow(Math.Abs(x * z), 3)),
            z * depth / 2 * down);
        Shape Slope(int rows, Func<float, float, Vector3> point) => Each(rows, row =>
            Sheet(1, 3, (across, down) => point(1 - 2 * (row + across) / rows, down))
                .Paint(Color.Hex(tiles).Shaded(row % 2 == 0 ? 1 : 0.8f)));

        var hip = Pipe(0.15f, 4, [.. Enumerable.Range(0, 4).Select(i => Point(1, -1, i / 3f))]).Paint(Gilt).At(0, 0.06f, 0);
        var half = Slope((int)(width * 1.1f) | 1, (x, down) => Point(x, -1, down))
            + Slope(5, (z, down) => Point(1, z, down)) + hip.Mirrored();
        return half.Around(2) + Box(ridge * 2 + 0.5f, 0.4f, 0.35f).Paint(Gilt).At(0, height, 0);
    }

    /// <summary>Four posts at the corners of a rectangle.</summary>
    public static Shape Posts(float width, float height, float depth, float radius, uint color) =>
        Rod(Vector3.Zero, new(0, height, 0), radius, 6).At(width / 2, 0, -depth / 2).Repeated(2, 0, 0, depth).Mirrored().Paint(color);

    /// <summary>A lattice girder along y.</summary>
    public static Shape Truss(float width, float length, uint color)
    {
        var bays = Math.Max((int)(length / width / 1.1f), 1);
        var braces = Pipe(0.1f, 3,
            [.. Enumerable.Range(0, bays + 1).Select(i => new Vector3((i % 2 - 0.5f) * width, length * i / bays, -width / 2))]);
        return (Rod(new(width / 2, 0, width / 2), new(width / 2, length, width / 2), 0.17f, 4) + braces).Around(4).Paint(color);
    }

    /// <summary>A round tower in bands of two colours.</summary>
    public static Shape Banded(float footRadius, float topRadius, float height, int bands, uint first, uint second) => Each(bands, i =>
        Cone(float.Lerp(footRadius, topRadius, (float)i / bands), float.Lerp(footRadius, topRadius, (i + 1f) / bands), height / bands, 12)
            .Paint(i % 2 == 0 ? first : second).At(0, height * i / bands, 0));

    /// <summary>A striped canopy that slopes down toward the camera.</summary>
    public static Shape Awning(float width, float depth, uint color)
    {
        var stripes = (int)(width / 0.6f) | 1;
        return Each(stripes, i => (Tile(width / stripes, depth) + Pane(width / stripes, 0.35f).At(0, -0.17f, -depth / 2))
            .Paint(i % 2 == 0 ? color : White).At(width * ((i + 0.5f) / stripes - 0.5f), 0, 0)).Turned(-16, 0, 0);
    }

    /// <summary>A lit board with a row of marks that pass for writing.</summary>
    public static Shape Signboard(float width, float height, uint board, uint marks = White) =>
        Box(width, height, 0.3f).Paint(board)
        + Spread(Math.Max((int)(width / height) - 1, 1), width - height * 1.4f, Pane(height * 0.5f, height * 0.5f)).Paint(marks).Glowing()
            .At(0, 0, -0.2f);

    public static Shape Clock(float radius) => Group(
        Flat(Outline.Circle(radius * 1.18f)).Paint(Gilt),
        Flat(Outline.Circle(radius)).Paint(0xFFFBE8).Glowing().At(0, 0, -0.05f),
        (Pane(0.18f, radius * 0.8f).At(0, radius * 0.35f, 0) + Pane(radius * 0.6f, 0.18f).At(radius * 0.25f, 0, 0)).Paint(Palette.Ink)
            .At(0, 0, -0.1f));

    public static Shape Door(float width, float height, uint color = WarmLight) =>
        Flat([(-width / 2, 0), (width / 2, 0),
            .. Enumerable.Range(0, 5).Select(i => (width / 2 * float.CosPi(i / 4f), height - width / 2 * (1 - float.SinPi(i / 4f))))])
            .Paint(color).Glowing(0.7f);

    /// <summary>Copies in a row along x, centred, the outer two <paramref name="span"/> apart.</summary>
    public static Shape Spread(int count, float span, Shape thing) =>
        count == 1 ? thing : thing.At(-span / 2, 0, 0).Repeated(count, span / (count - 1), 0, 0);

    /// <summary>Hangs a facing, made for each wall's length, on the front and the two flanks.</summary>
    public static Shape OnWalls(float width, float depth, Func<float, Shape> facing) =>
        facing(width).At(0, 0, -depth / 2 - 0.06f) + facing(depth).Turned(0, -90, 0).At(width / 2 + 0.06f, 0, 0).Mirrored();

    static Shape Windows(float length, float height, uint glass, uint sill)
    {
        var (columns, floors) = (Math.Max((int)(length / 1.5f), 1), Math.Max((int)(height / 1.9f), 1));
        var window = Pane(0.8f, 1).Paint(Color.Hex(glass).Shaded(0.85f), Color.Hex(glass)).Glowing(0.8f)
            + Pane(1.05f, 0.16f).Paint(sill).At(0, -0.58f, 0);
        return Spread(columns, length - length / columns - 0.2f, window).At(0, height / floors / 2, 0)
            .Repeated(floors, 0, (height - 0.3f) / floors, 0);
    }
}
