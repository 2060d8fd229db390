/*
 * Builds the tween that swings one material value from rest to peak and back, and publishes its
 * full length so that PlayerPropControl knows when to start it.
 */
namespace Korvanta.Game;

/// <summary>The blinking that tells the player a prop is about to run out.</summary>
static class EndWarning
{
    /// <summary>
    /// 6 * (0.2 + 0.3) gives 3 seconds.
    /// </summary>
    public const float Seconds = Blinks * (RiseSeconds + FadeSeconds);

    const int Blinks = 6;
    const float RiseSeconds = 0.2f;
    const float FadeSeconds = 0.3f;

    public static Tween Blink(Material material, string valueName, float rest, float peak)
    {
        var values = material.Values;
        void Write(float brightness) => values.Set(valueName, brightness);

        // Each loop ends on the resting value, so a finished warning leaves the material as bright
        // as rest says.
        return Tween.Sequence()
            .Append(Tween.To(() => rest, Write, peak, RiseSeconds))
            .Append(Tween.To(() => peak, Write, rest, FadeSeconds))
            .WithLoops(Blinks);
    }

    public static Tween Brighten(Material material) => Blink(material, "_Brightness", rest: 1, peak: 10);
}
