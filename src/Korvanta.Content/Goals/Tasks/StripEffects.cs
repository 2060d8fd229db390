using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>The lights that rise along the strip of main-line tasks.</summary>
static class StripEffects
{
    /// <summary>The page tints it in the colour of the tier.</summary>
    public static Material StripLight { get; } = ParticleSystem.DefaultMaterial with { Name = "task strip light" };

    public static Node RisingMotes() => OnStrip(Motes(Color.White, 7).FromBox(1.1f, 1.8f));

    public static Node RisingGlints() => OnStrip(Twinkles(Color.White).Steady(5).FromBox(1.3f, 1.8f).Aimed(Vector3.UnitY, 15));

    static RectNode OnStrip(Emitter layer)
    {
        var effect = CanvasEffect(layer);
        effect.Require<ParticleSystem>().Material = StripLight;
        return effect;
    }
}
