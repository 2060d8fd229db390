namespace Korvanta.Engine;

/// <summary>The current world's frame clock and wall clock.</summary>
public static class Time
{
    public static int Frame => World.Current.Frame;
    public static float DeltaTime => World.Current.DeltaTime;

    /// <summary>Seconds of frames since the world began.</summary>
    public static double Elapsed => World.Current.Elapsed;

    /// <summary>The local date and time, which the player may move either way.</summary>
    public static DateTime Now => World.Current.Setup.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => World.Current.Setup.Clock.GetUtcNow().UtcDateTime;
}
