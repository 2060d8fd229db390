/*
 * Resolves a material's named values once, in the constructor, where an object's own values win
 * over the material's. Matches tells whether two looks can share a draw call, and the two Apply
 * methods hand the result to a shader. Tint, whiteness and ghostliness are fixed on construction,
 * while the other settings are read from the material when they are needed.
 */
namespace Korvanta.Platform;

/// <summary>A material with its named values worked in. Whatever has an equal look can be drawn in one go.</summary>
readonly struct Look
{
    const float FlashWhiteness = 0.8f;

    public Look(Material material, ShaderValues? own)
    {
        var shared = material.Values;
        Vector4 Value(string name, float unset) => own?.TryGet(name, out var value) == true ? value : shared.Vector(name, new(unset));

        Material = material;
        // An unset TintColor of 0.5 is cancelled by the doubling, so it leaves the tint alone.
        // Brightness has its W forced to 1 to keep it from changing alpha.
        Tint = material.Tint.ToVector() * Value(ShaderNames.Color, 1) * Value(ShaderNames.TintColor, 0.5f) * 2
            * (Value(ShaderNames.Brightness, 1) with { W = 1 });
        // The stronger of the two wins: EnableBright at 1 gives 0.8, unless AddWhite is higher.
        Whiteness = MathF.Max(Value(ShaderNames.AddWhite, 0).X, Value(ShaderNames.EnableBright, 0).X * FlashWhiteness);
        IsGhost = material.Shading == Shading.Ghost || Value(ShaderNames.EnableSky, 0).X != 0;
    }

    public Material Material { get; }
    public Vector4 Tint { get; }
    public float Whiteness { get; }
    public bool IsGhost { get; }
    public bool IsOpaque => Material.Blending == Blending.Opaque && !IsGhost;

    public bool Matches(in Look other) =>
        ReferenceEquals(Material, other.Material) && Tint == other.Tint && Whiteness == other.Whiteness && IsGhost == other.IsGhost;

    /// <summary>Sets the material's uniforms of View.glsl.</summary>
    public void ApplyMedium(ShaderProgram program)
    {
        program.Set("uTint", Tint);
        program.Set("uMedium",
            new Vector4(Flag(Material.Bends), Flag(Material.Fogged), Flag(Material.Blending != Blending.Additive), Flag(IsOpaque)));
    }

    /// <summary>Sets the material's uniforms of Shading.glsl.</summary>
    public void ApplySurface(ShaderProgram program)
    {
        program.Set("uRim", Material.Rim.ToVector());
        program.Set("uSurface", new Vector4(Flag(Material.Shading == Shading.Unlit), Whiteness, Material.Gloss, Material.Reflectivity));
    }

    static float Flag(bool on) => on ? 1 : 0;
}
