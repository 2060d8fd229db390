namespace Korvanta.Engine;

/// <summary>Something drawn in the rectangle of its <see cref="RectNode"/>. This base draws nothing.</summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }
    public bool Grey { get; set; }

    /// <summary>Adds its light to what lies behind it instead of covering that.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether it stops touches from reaching what lies behind it. A control always does.</summary>
    public bool BlocksInput { get; set; }

    /// <summary><paramref name="ink"/> is what it inherits, with its own look but not yet its <see cref="Color"/>.</summary>
    internal virtual void Draw(ICanvasSurface surface, in Ink ink) { }
}
