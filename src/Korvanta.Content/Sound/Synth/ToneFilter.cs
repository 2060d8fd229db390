namespace Korvanta.Content;

/// <summary>
/// A resonant filter whose cut-off slides from <paramref name="From"/> towards <paramref name="To"/> hertz, two thirds of
/// the way in <paramref name="Time"/> seconds.
/// </summary>
sealed record ToneFilter(ToneFilter.Pass Kind, float From, float To, float Time, float Resonance)
{
    public enum Pass { Low, Band, High }

    public static ToneFilter LowPass(float hertz) => LowPass(hertz, hertz, 1);

    public static ToneFilter LowPass(float from, float to, float time, float resonance = 0.7f) => new(Pass.Low, from, to, time, resonance);

    public static ToneFilter BandPass(float hertz, float resonance = 1) => BandPass(hertz, hertz, 1, resonance);

    public static ToneFilter BandPass(float from, float to, float time, float resonance = 1.5f) =>
        new(Pass.Band, from, to, time, resonance);

    public static ToneFilter HighPass(float hertz) => new(Pass.High, hertz, hertz, 1, 0.7f);

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.</summary>
    public void Apply(Span<float> samples)
    {
        float bandMemory = 0, lowMemory = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var cutOff = To * MathF.Pow(From / To, MathF.Exp(-i / (Time * Tape.Rate)));
            var gain = MathF.Tan(MathF.PI * cutOff / Tape.Rate);
            var band = (bandMemory + gain * (samples[i] - lowMemory)) / (1 + gain * (gain + 1 / Resonance));
            var low = lowMemory + gain * band;
            (bandMemory, lowMemory) = (2 * band - bandMemory, 2 * low - lowMemory);
            samples[i] = Kind switch
            {
                Pass.Low => low,
                Pass.Band => band,
                _ => samples[i] - band / Resonance - low,
            };
        }
    }
}
