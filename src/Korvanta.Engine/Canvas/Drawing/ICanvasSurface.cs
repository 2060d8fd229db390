namespace Korvanta.Engine;

/// <summary>What the canvas is drawn on, back to front. Positions are local; <see cref="Ink.ToCanvas"/> places them.</summary>
public interface ICanvasSurface
{
    IFontMetrics Font { get; }

    /// <summary>A convex piece of a sprite or, without one, of plain colour.</summary>
    void Polygon(in Ink ink, Sprite? sprite, ReadOnlySpan<Corner> corners);

    /// <summary>Each glyph in its own colour, over all their outlines; the tint multiplies both.</summary>
    void Text(in Ink ink, ReadOnlySpan<Glyph> glyphs, TextOutline outline);

    void Picture(in Ink ink, RenderTarget target, Rect area);

    /// <summary>Any other enabled component, at its turn; a surface draws those it knows, such as particles.</summary>
    void Other(in Ink ink, Component component);
}

/// <summary><paramref name="Uv"/> runs from (0, 0) at the sprite's lower left to (1, 1).</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>How something is put on the canvas. <paramref name="Clip"/> is in canvas space, whose origin is the screen's centre.</summary>
public readonly record struct Ink(Matrix3x2 ToCanvas, Rect Clip, Color Tint, bool Grey = false, bool Additive = false)
{
    public Ink Tinted(Color color) => this with { Tint = Tint * color };
}
