namespace Korvanta.Content;

/// <summary>
/// How loud a note is over its life. It rises for <paramref name="Attack"/> seconds, falls two thirds of the way to
/// <paramref name="Sustain"/> in every <paramref name="Decay"/> seconds, and is silent <paramref name="Release"/>
/// seconds after it is let go.
/// </summary>
readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Anything faster is heard as a click.</summary>
    const float Strike = 0.002f;

    /// <summary>Struck or plucked: it rings out in its own time, however short the note.</summary>
    public static Envelope Struck(float decay) => new(Strike, decay, 0, decay * 4);

    /// <summary>Blown or bowed: it sounds for as long as the note is held.</summary>
    public static Envelope Held(float attack = 0.008f, float release = 0.06f) => new(attack, 0.15f, 0.7f, release);

    /// <summary>Something passing by: it grows, then dies away.</summary>
    public static Envelope Swell(float rise, float fall) => new(rise, fall, 0, fall * 3);

    public float At(float time, float held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * MathF.Exp((Attack - time) / Decay);
        var released = Maths.Clamp01((time - held) / Release);
        return level * (1 - released * released * (3 - 2 * released));
    }
}
