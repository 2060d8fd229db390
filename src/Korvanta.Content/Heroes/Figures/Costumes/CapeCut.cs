using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The pattern of a cape. A <paramref name="Notch"/> above 0 cuts a swallow tail; below 0 it draws the hem to a point.</summary>
sealed record CapeCut(Color Cloth, Color Lining, Color Hem, float Length, float Width, float Notch)
{
    const float HemStart = 0.88f;
    const float Collar = 1.06f;

    public Shape Sew(Physique build)
    {
        var cloth = Sheet(8, 6, (across, along) => Point(across, along * HemStart));
        var hem = Sheet(8, 1, (across, along) => Point(across, float.Lerp(HemStart, 1, along)));
        var badge = Extrude(0.04f, Outline.Chevron(Width * 0.34f)).Turned(9, 0, 0).At(Point(0.5f, 0.3f));
        return Group(
            cloth.Paint(Pleated),
            (hem + badge).Paint(Hem),
            (cloth + hem).InsideOut().At(0, 0, 0.006f).Paint(Lining));

        // The troughs of the folds are dyed darker: a sun behind the camera would leave the cloth as flat as a board.
        Color Pleated(Vector3 point)
        {
            var along = Maths.Clamp01((Collar - point.Y) / Length);
            return Color.Lerp(Cloth, Cloth.Shaded(0.62f), Fold(point.X * 2 / WidthAt(along)) * MathF.Sqrt(along));
        }

        float WidthAt(float along) => float.Lerp(build.Shoulder * 1.25f, Width, MathF.Sqrt(along));

        Vector3 Point(float across, float along)
        {
            var side = 1 - 2 * across;
            var drop = along * (Length - Notch * (1 - Math.Abs(side)) - 0.035f * Fold(side));
            var back = build.Back * (0.75f + 0.35f * Math.Min(along * 5, 1)) - 0.13f * drop + 0.08f * side * side;
            return new(side * WidthAt(along) / 2, Collar - drop, back + 0.05f * along * Fold(side));
        }
    }

    /// <summary>From 0 on a ridge to 1 in a trough, across the cloth from -1 to 1.</summary>
    static float Fold(float side) => 0.5f - 0.5f * float.CosPi(side * 4);
}
