using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The pattern of a cape. A <paramref name="Notch"/> above 0 cuts a swallow tail; below 0 it draws the hem to a point.</summary>
sealed record CapeCut(Color Cloth, Color Lining, Color Hem, float Length, float Width, float Notch)
{
    const float HemStart = 0.88f;

    public Shape Sew(Physique build)
    {
        var cloth = Sheet(8, 6, (across, along) => Point(across, along * HemStart));
        var hem = Sheet(8, 1, (across, along) => Point(across, float.Lerp(HemStart, 1, along)));
        var badge = Extrude(0.024f, Outline.Chevron(Width * 0.34f)).Turned(9, 0, 0).At(Point(0.5f, 0.45f));
        return Group(
            cloth.Paint(Cloth.Shaded(0.85f), Cloth),
            (hem + badge).Paint(Hem),
            (cloth + hem).InsideOut().At(0, 0, 0.006f).Paint(Lining));

        Vector3 Point(float across, float along)
        {
            var side = 1 - 2 * across;
            var width = float.Lerp(build.Shoulder * 1.25f, Width, MathF.Sqrt(along));
            var drop = along * (Length - Notch * (1 - Math.Abs(side)));
            var folds = 0.018f * along * float.CosPi(side * 4);
            var back = build.Back * (0.75f + 0.35f * Math.Min(along * 5, 1)) - 0.13f * drop + 0.08f * side * side + folds;
            return new(side * width / 2, 1.06f - drop, back);
        }
    }
}
