namespace Korvanta.Content;

/// <summary>A small random source for modelling, so that a model is the same on every machine and in every run.</summary>
public sealed class Dice(int seed)
{
    uint state = (uint)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    /// <summary>Up to <paramref name="reach"/> either side of 0.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];
}
