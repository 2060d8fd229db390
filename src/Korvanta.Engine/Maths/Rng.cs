namespace Korvanta.Engine;

/// <summary>The current world's random source.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>
    /// From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives <paramref name="min"/>.
    /// </summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
