namespace Korvanta.Playtest;

/// <summary>The ways in which a machine may deal out frames, for <see cref="Playthrough.NextFrameTime"/>.</summary>
public static class FrameTimes
{
    const float Shortest = 1f / 144, Longest = 1f / 30;
    const float Hitch = 0.1f;
    const int FramesBetweenHitches = 40;

    public static Func<float> Steady(float framesASecond) => () => 1 / framesASecond;

    /// <summary>No two frames alike, and a hitch about once a second.</summary>
    public static Func<float> Uneven(int seed = 1)
    {
        var dice = new Random(seed);
        return () => dice.Next(FramesBetweenHitches) == 0 ? Hitch : float.Lerp(Shortest, Longest, dice.NextSingle());
    }
}
