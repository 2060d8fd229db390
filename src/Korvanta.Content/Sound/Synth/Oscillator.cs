namespace Korvanta.Content;

enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise, whatever the pitch.</summary>
    Noise,

    /// <summary>Sparks at random, as many in a second as the pitch has cycles.</summary>
    Crackle,
}

/// <summary>Makes a raw waveform, a sample at a time.</summary>
struct Oscillator(Waveform waveform, uint seed)
{
    float phase;
    float spark;
    uint state = seed;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Cycles by which a modulator pushes a sine.</param>
    public float Next(float step, float shift)
    {
        phase = (phase + step) % 1;
        return waveform switch
        {
            Waveform.Sine => MathF.Sin((phase + shift) * MathF.Tau),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Noise => Noise(),
            _ => Crackle(step),
        };
    }

    /// <summary>The jump is rounded off over two samples; left sharp, it would fold back into the audible range as a whine.</summary>
    static float Saw(float phase, float step)
    {
        var sinceJump = MathF.Max(0, 1 - phase / step);
        var untilJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    float Crackle(float step)
    {
        spark = (Noise() + 1) / 2 < step ? Noise() : spark * 0.99f;
        return spark * Noise();
    }

    // Sounds are made away from any world, and must come out the same every time.
    float Noise()
    {
        state = state * 1664525 + 1013904223;
        return (int)state / (float)int.MaxValue;
    }
}
