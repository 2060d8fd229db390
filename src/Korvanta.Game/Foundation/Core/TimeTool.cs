/*
 * Converts by counting seconds from the same local epoch in both directions, so a whole-second
 * time survives the round trip.
 */
namespace Korvanta.Game;

/// <summary>Between local times and whole seconds since 1970.</summary>
public static class TimeTool
{
    static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, World.Current.Setup.Clock.LocalTimeZone);

    public static DateTime TimestampToDateTime(string timeStamp) => LocalEpoch.AddSeconds(long.Parse(timeStamp));

    /// <summary>
    /// Integer division drops the part second: 1.9 seconds after the epoch gives 1.
    /// </summary>
    public static long DateTimeToTimestamp(DateTime time) => (time.Ticks - LocalEpoch.Ticks) / TimeSpan.TicksPerSecond;
}
