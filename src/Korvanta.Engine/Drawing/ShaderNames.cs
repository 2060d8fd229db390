namespace Korvanta.Engine;

/// <summary>The names in <see cref="ShaderValues"/> that the renderer acts on.</summary>
public static class ShaderNames
{
    // On a material or a renderer.

    /// <summary>Multiplies the colour.</summary>
    public const string Color = "_Color";

    /// <summary>Multiplies the colour twice over, so that (0.5, 0.5, 0.5, 0.5) changes nothing.</summary>
    public const string TintColor = "_TintColor";

    /// <summary>Multiplies the colour but not its alpha; 1 until it is set.</summary>
    public const string Brightness = "_Brightness";

    /// <summary>Washes the colour toward white, from 0 to 1.</summary>
    public const string AddWhite = "_AddWhite";

    /// <summary>While on, the surface flashes white.</summary>
    public const string EnableBright = "_EnableBright";

    /// <summary>While on, the surface is drawn as <see cref="Shading.Ghost"/>.</summary>
    public const string EnableSky = "_EnableSky";

    /// <summary>Left, right, bottom and top of the part of the canvas that particles are clipped to.</summary>
    public const string Area = "_Area";

    // Among the atmosphere's globals. See WorldBend for the units of the curve.

    public const string TurnOnCurve = "_TurnOnCurve";
    public const string CurveOffset = "_UVOffset";
    public const string CurveDistance = "_Dist";

    /// <summary>Setting it to 0 takes away all fog.</summary>
    public const string TurnOnFog = "_TurnOnFog";

    /// <summary>Trims <see cref="Material.Cut"/> materials to <see cref="CutWidth"/> on either side of x = 0.</summary>
    public const string CutOn = "CUT_ON";
    public const string CutWidth = "_CutWidth";

    /// <summary>
    /// Sinks the scene in <see cref="FogColor"/>: wholly at the height <see cref="FogStart"/>, not at all at <see cref="FogEnd"/>.
    /// </summary>
    public const string VerticalFogOn = "VFOG_ON";
    public const string FogColor = "_FogColor";
    public const string FogStart = "_FogStart";
    public const string FogEnd = "_FogEnd";
}
