using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>The lights of the task page and the daily and sign-in dialogs.</summary>
static class GoalEffects
{
    /// <summary>The page tints it in the colour of the tier.</summary>
    public static Material StripLight { get; } = ParticleSystem.DefaultMaterial with { Name = "task strip light" };

    public static Node RisingMotes() => OnStrip(Motes(Color.White, 7).FromBox(1.1f, 1.8f));

    public static Node RisingGlints() => OnStrip(Twinkles(Color.White).Steady(5).FromBox(1.3f, 1.8f).Aimed(Vector3.UnitY, 15));

    /// <summary>Sparkles that ride on the moving end of a bar's fill.</summary>
    public static RectNode TipGlow(RectNode fill)
    {
        var glow = CanvasEffect(Halo(Palette.Lamp, 0.6f), Twinkles(Color.White).Steady(7).Scaled(0.45f)).Sized(0, 0).Pinned(Pin.Right, 14);
        fill.Containing(glow);
        return glow;
    }

    /// <summary>Glints over an area, given in canvas units.</summary>
    public static RectNode Glitter(float width, float height, float perSecond = 5) =>
        CanvasEffect(Twinkles(Palette.Lamp).Steady(perSecond).FromBox(width / CanvasScale, height / CanvasScale)).At(0, 0);

    static RectNode OnStrip(Emitter layer)
    {
        var effect = CanvasEffect(layer);
        effect.Require<ParticleSystem>().Material = StripLight;
        return effect;
    }
}
