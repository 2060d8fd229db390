using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>
/// The floating ground that every city stands on, and what is laid flat on it. It narrows toward the camera, as the view does.
/// </summary>
static class Island
{
    public const float WaterLevel = 0.26f;

    const float CrustDepth = 1.6f;

    static readonly (float X, float Z)[] RightShore =
        [(10, -41), (17, -38.5f), (20.5f, -32), (22.5f, -16), (24.5f, 4), (26.5f, 24), (25.5f, 35), (19, 41)];
    static readonly (float X, float Z)[] Shore = [.. RightShore, .. RightShore.Reverse().Select(point => (-point.X, point.Z))];

    public static Shape Ground(uint top, uint rim, uint rock, uint deepRock) => Group(
        Patch(top, 0, Shore),
        Extrude(CrustDepth, Shore).Turned(90, 0, 0).Where((_, normal) => Math.Abs(normal.Y) < 0.5f).Paint(rim).At(0, -CrustDepth / 2, 0),
        Sheet(Shore.Length * 2, 4, Cliff).Roughened(0.8f, 1).Paint(deepRock, rock).At(0, -CrustDepth + 0.5f, 0));

    /// <summary>An outline (x, z) on the ground. Higher layers lie over lower ones.</summary>
    public static Shape Patch(uint color, int layer, params (float X, float Z)[] outline) =>
        Flat(outline).Turned(90, 0, 0).Paint(color).At(0, layer * 0.05f, 0);

    /// <summary>A chequered pavement.</summary>
    public static Shape Paving(float x, float z, float width, float depth, uint color)
    {
        var (columns, rows) = ((int)(width / 2.2f), (int)(depth / 2.2f));
        var slabs = Each(columns * rows, i => (i % columns + i / columns) % 2 == 0
            ? Tile(width / columns, depth / rows)
                .At(width * ((i % columns + 0.5f) / columns - 0.5f), 0.1f, depth * ((i / columns + 0.5f) / rows - 0.5f))
            : Empty);
        return (Tile(width + 0.8f, depth + 0.8f).Paint(Color.Hex(color).Shaded(0.93f)).At(0, 0.05f, 0) + slabs.Paint(color)).At(x, 0, z);
    }

    /// <summary>A straight street with kerbs and a broken centre line.</summary>
    public static Shape Street(float fromX, float fromZ, float toX, float toZ, uint surface = 0x5B6480, uint line = 0xFFF3C4,
        float width = 4.4f)
    {
        var way = new Vector3(toX - fromX, 0, toZ - fromZ);
        var length = way.Length();
        return Group(
                Tile(width + 1.2f, length).Paint(0xE3E6EE).At(0, 0.12f, length / 2),
                Tile(width, length).Paint(surface).At(0, 0.16f, length / 2),
                Tile(0.28f, 1.4f).Paint(line).At(0, 0.2f, 1.5f).Repeated((int)(length / 3), 0, 0, 3))
            .Turned(0, Quaternion.Facing(way).Angles.Y, 0).At(fromX, 0, fromZ);
    }

    /// <summary>Copies of a thing at several places (x, z).</summary>
    public static Shape Dotted(Shape thing, params (float X, float Z)[] places) => Group(Planted(thing, places));

    /// <summary>The same copies kept apart, so that each can be wrecked in its own way.</summary>
    public static Shape[] Planted(Shape thing, params (float X, float Z)[] places) =>
        [.. places.Select(place => thing.At(place.X, 0, place.Z))];

    static Vector3 Cliff(float around, float down)
    {
        var place = (1 - around) * Shore.Length;
        var (from, to) = (Shore[(int)place % Shore.Length], Shore[((int)place + 1) % Shore.Length]);
        var rim = Vector3.Lerp(new(from.X, 0, from.Z), new(to.X, 0, to.Z), place % 1);
        return rim * (0.975f - 0.42f * down * down) - Vector3.UnitY * down * 24;
    }
}
