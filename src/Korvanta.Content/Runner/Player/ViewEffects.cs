using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>Effects that hang in front of the run camera and fill the view.</summary>
static class ViewEffects
{
    /// <summary>At this distance the view is about 1.6 by 3 units.</summary>
    const float Ahead = 3;

    public static Node Wind() => ShowcaseEffect(Streaks(Color.White with { A = 0.6f }));

    public static Node LastFlight() => ShowcaseEffect(
        Streaks(Palette.Orange),
        Sunburst(Palette.Gold with { A = 0.25f }, size: 5).At(0, 0.6f, Ahead));

    public static Node WarpExit() => ShowcaseEffect(
        Veil(Color.White, seconds: 0.35f),
        Streaks(Palette.Cyan).Steady(140, seconds: 0.35f),
        Shockwave(Palette.Blue with { A = 0.6f }, 5).Every(0.1f, seconds: 0.25f).At(0, 0.3f, Ahead));

    /// <summary>The blast that sweeps the road ahead clear.</summary>
    public static Node Clearing() => ShowcaseEffect(
        Veil(Palette.Snow with { A = 0.5f }, seconds: 0.25f),
        Shockwave(Palette.Lamp, 4.5f).At(0, 0, Ahead),
        Twinkles(Color.White, 14).FromBox(1.6f, 2.6f).Sized(0.4f).At(0, 0, Ahead));

    static Emitter Streaks(Color color) => SpeedLines(color, radius: 1.3f, rate: 45).Sized(0.4f).At(0, 0.3f, 7);

    static Emitter Veil(Color color, float seconds) =>
        Flash(color, 6).Shaped(ParticleShape.Square).Lasting(seconds).At(0, 0, Ahead) with { Glow = 0.2f };
}
