namespace Korvanta.Engine;

/// <summary>A width for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What the sides take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect outer, float scale = 1) =>
        new(outer.Min + new Vector2(Left, Bottom) * scale, outer.Max - new Vector2(Right, Top) * scale);
}
