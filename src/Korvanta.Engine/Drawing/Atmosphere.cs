namespace Korvanta.Engine;

/// <summary>What a world's whole scene is drawn under: its fog and the shaders' shared values.</summary>
public sealed class Atmosphere
{
    readonly Dictionary<Material, ShaderValues> materialValues = new(ReferenceEqualityComparer.Instance);

    public static Atmosphere Current => World.Current.Shared<Atmosphere>();

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.White;

    /// <summary>The distances from the camera at which the fog begins and at which it hides everything.</summary>
    public float FogStart { get; set; }
    public float FogEnd { get; set; } = 300;

    /// <summary>The world bend, the sky cut and the vertical fog.</summary>
    public ShaderValues Globals { get; } = new();

    public ShaderValues ValuesOf(Material material) =>
        materialValues.TryGetValue(material, out var values) ? values : materialValues[material] = new();
}
