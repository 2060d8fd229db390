namespace Korvanta.Platform;

/// <summary>Keeps frames to the game's rate, and measures how long they really take.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>A longer stall, such as a dragged window, is not caught up with.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>The share of a new measurement in the smoothed frame time.</summary>
    const float Responsiveness = 0.25f;

    readonly long origin = clock.GetTimestamp();
    double? lastStart;
    double nextStart;
    float smoothed = World.FrameTime;

    /// <summary>How long to sleep before the next frame.</summary>
    public TimeSpan TimeLeft => TimeSpan.FromSeconds(Math.Max(nextStart - Now, 0));

    double Now => clock.GetElapsedTime(origin).TotalSeconds;

    /// <summary>Starts a frame and returns the time to step it by.</summary>
    public float BeginFrame()
    {
        var now = Now;
        if (now - lastStart is { } measured)
        {
            smoothed = float.Lerp(smoothed, Math.Min((float)measured, LongestFrame), Responsiveness);
        }
        // Oversleeping a little is made up for in the next frame; after a slow frame the rhythm starts afresh.
        nextStart = (now - nextStart < World.FrameTime / 2 ? nextStart : now) + World.FrameTime;
        lastStart = now;
        return smoothed;
    }

    /// <summary>Leaves the time until the next frame out of the measurement.</summary>
    public void Suspend() => lastStart = null;
}
