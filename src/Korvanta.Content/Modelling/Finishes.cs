namespace Korvanta.Content;

/// <summary>The materials that most models are drawn with. Colour comes from their vertices.</summary>
public static class Finishes
{
    /// <summary>Anything that stands in the bent, foggy world.</summary>
    public static Material Solid { get; } = new("solid");

    /// <summary>Something on display, which the world's bend and fog leave alone.</summary>
    public static Material Showpiece { get; } = new("showpiece") { Bends = false, Fogged = false };

    /// <summary>A hero, wing or plane that the player does not own yet.</summary>
    public static Material Ghost { get; } = Showpiece with
    {
        Name = "ghost",
        Shading = Shading.Ghost,
        Blending = Blending.Alpha,
        Rim = Palette.Cyan,
    };

    /// <summary>Unlit and see-through by its vertices' alpha: shadows, glass, smoke.</summary>
    public static Material Veil { get; } = new("veil") { Shading = Shading.Unlit, Blending = Blending.Alpha };

    /// <summary>Added light: beams, halos, force fields.</summary>
    public static Material Beam { get; } = new("beam") { Shading = Shading.Unlit, Blending = Blending.Additive, TwoSided = true };
}
