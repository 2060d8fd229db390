using System.Text;

namespace Korvanta.Game;

public enum GiftEventType { Activate, Auto, Show, Click, Pay }

/// <summary>The one entry for analytics. Everything goes straight to the host; nothing is kept or retried.</summary>
public static partial class CollectInfoEvent
{
    /// <summary>Gates events, but not page reports.</summary>
    public static bool IsAnalyticsOn => true;

    /// <summary>Sends an event with keys and values in turn, as in <c>SendEvent(EventType.Level_Start, "Count", 3)</c>.</summary>
    public static void SendEvent(EventType eventType, params ReadOnlySpan<object> event_params) =>
        SendEvent(eventType.ToString(), event_params);

    public static void SendEvent(string eventName, params ReadOnlySpan<object> event_params)
    {
        if (IsAnalyticsOn)
        {
            Host.Current?.SendEvent(eventName, JoinPairs(event_params));
        }
    }

    public static void SendEventWithCount(EventType eventType, string count, params ReadOnlySpan<object> event_params) =>
        SendEvent(eventType + count, event_params);

    public static void PageStart(string pageName)
    {
        Log.Warning("PageStart：" + pageName);
        Host.Current?.pageStart(pageName);
    }

    public static void PageEnd(string pageName)
    {
        Log.Warning("PageEnd：" + pageName);
        Host.Current?.pageEnd(pageName);
    }

    public static void StartLevel(int level)
    {
        Log.Info("开始关卡：" + level);
        Host.Current?.StartLevel(level.ToString());
    }

    public static void FailLevel(int level)
    {
        Log.Info("失败关卡：" + level);
        Host.Current?.FailLevel(level.ToString());
    }

    public static void FinishLevel(int level)
    {
        Log.Info("完成关卡：" + level);
        Host.Current?.FinishLevel(level.ToString());
    }

    public static void PayEvent(float price, float coin, int source)
    {
        Log.Info("PayEvent：" + price);
        Host.Current?.PayEvent(price, coin, source);
    }

    public static void PayEvent(float money, string item, int number, float price, int source)
    {
        Log.Info($"PayEvent：{money} {item} {number} {price} {source}");
        Host.Current?.PayEvent(money, item, number, price, source);
    }

    /// <summary>Writes "key-value|key-value". Hosts expect the texts as they are, so nothing is escaped.</summary>
    static string JoinPairs(ReadOnlySpan<object> items)
    {
        var text = new StringBuilder();
        for (var i = 0; i + 1 < items.Length; i += 2)
        {
            text.Append(i == 0 ? "" : "|").Append(items[i]).Append('-').Append(items[i + 1]);
        }
        return text.ToString();
    }
}
