namespace Korvanta.Engine;

public enum Shading
{
    /// <summary>Soft two-tone light with a rim.</summary>
    Lit,
    Unlit,

    /// <summary>See-through with a bright rim: something the player does not own yet.</summary>
    Ghost,
}

public enum Blending { Opaque, Alpha, Additive }

/// <summary>
/// How a surface is drawn. A material never changes, so it can be shared by all worlds. What the game changes is a
/// named value: for every user of the material through <see cref="Values"/>, or for one through
/// <see cref="MeshRenderer.Values"/>.
/// </summary>
public sealed record Material(string Name)
{
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The rim light's colour; its alpha is the strength.</summary>
    public Color Rim { get; init; } = new(1, 1, 1, 0.25f);

    /// <summary>Whether the world bend moves it.</summary>
    public bool Bends { get; init; } = true;
    public bool Fogged { get; init; } = true;
    public bool TwoSided { get; init; }

    /// <summary>The current world's values for everything drawn with this material.</summary>
    public ShaderValues Values => World.Current.Shared<Atmosphere>().ValuesOf(this);
}
