namespace Korvanta.Engine;

/// <summary>
/// One character as it is drawn. <paramref name="Pen"/> is its left end on the baseline; <paramref name="Size"/> is its em.
/// </summary>
public record struct Glyph(int CodePoint, float Size, Color Color, bool Bold, Vector2 Pen = default);

/// <summary>
/// A border around text, <paramref name="Width"/> units thick and repeated <paramref name="Drop"/> units lower as a shadow.
/// </summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);
