using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Pieces that the stages share.</summary>
static class StageParts
{
    public const int Round = 40;

    /// <summary>A flat ring that faces up; with no inner radius, a disc.</summary>
    public static Shape Inlay(float inner, float outer, float y = 0) => Lathe(Round, (outer, y), (inner, y));

    /// <summary>An outline laid on a floor, its top away from the camera.</summary>
    public static Shape Decal((float X, float Y)[] outline, float y) => Flat(outline).Turned(90, 0, 0).At(0, y, 0);

    /// <summary>The soft shadow under a hero's feet, on a floor of that colour.</summary>
    public static Shape ShadedFloor(float radius, Color color) => Lathe(Round, (radius, 0), (radius * 0.7f, 0), (0, 0))
        .Paint(point => color.Shaded(point.Length() < radius / 2 ? 0.55f : 1));

    /// <summary>A sleeve of light that fades upward.</summary>
    public static Shape LightSleeve(float bottomRadius, float topRadius, float height, Color color) =>
        Lathe(Round, (bottomRadius, 0), (topRadius, height)).Paint(color, color with { A = 0 });

    /// <summary>A wall that fills the view, brightest round <paramref name="glowY"/> in its middle.</summary>
    public static Shape GlowingWall(float glowY, Color glow, Color middle, Color edge) =>
        Sheet(16, 24, (u, v) => new(12 * u - 6, 18 * v - 9, 0))
            .Paint(point => Fade(point.XY - new Vector2(0, glowY), 4.6f, glow, middle, edge));

    /// <summary>A floor that fills the view, brightest round the origin.</summary>
    public static Shape GlowingFloor(Color glow, Color middle, Color edge) =>
        Sheet(12, 16, (u, v) => new(9 * u - 4.5f, 0, 12 * v - 6)).Paint(point => Fade(new(point.X, point.Z - 1), 5, glow, middle, edge));

    static Color Fade(Vector2 offset, float reach, Color glow, Color middle, Color edge) =>
        offset.Length() / reach * 2 is var far && far < 1 ? Color.Lerp(glow, middle, far) : Color.Lerp(middle, edge, far - 1);
}
