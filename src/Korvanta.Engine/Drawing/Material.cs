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

    /// <summary>The strength of the sun's glint, from 0 to 1: for metal, glass and helmets.</summary>
    public float Gloss { get; init; }

    /// <summary>How strongly it shows the scene's <see cref="Mirror"/>, from 0 to 1.</summary>
    public float Reflectivity { get; init; }

    /// <summary>See-through things are drawn in this order, and from far to near within it.</summary>
    public int Order { get; init; }

    /// <summary>Whether the sky cut trims it to the width of the road.</summary>
    public bool Cut { get; init; }

    /// <summary>Whether the world bend moves it.</summary>
    public bool Bends { get; init; } = true;
    public bool Fogged { get; init; } = true;
    public bool TwoSided { get; init; }

    /// <summary>The current world's values for everything drawn with this material.</summary>
    public ShaderValues Values => World.Current.Shared<Atmosphere>().ValuesOf(this);
}
