namespace Korvanta.Game;

// Times and counts as labels, saves and analytics want them.
public static partial class Util
{
    public static string TimeFormatString(int second) => $"{second / 3600:00}:{second % 3600 / 60:00}:{second % 60:00}";

    /// <summary>A number of runs in the bands that analytics group by.</summary>
    public static string GetGameCountFormat(int gameCount) => gameCount switch
    {
        <= 5 => gameCount.ToString(),
        <= 10 => "6-10",
        _ => "11+",
    };

    /// <summary>Seconds since 1970. A date too far off for 32 bits, such as the unset one, wraps around.</summary>
    public static int DateTime2TimeStamp(DateTime time) => unchecked((int)TimeTool.DateTimeToTimestamp(time));
}
