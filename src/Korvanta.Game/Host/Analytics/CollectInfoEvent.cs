/*
 * Turns analytics calls into text and hands them to the host through Host.TryCall, which logs a
 * host's exception and drops the call if there is no host. Events funnel into the string overload
 * of SendEvent, where JoinPairs flattens the parameters first. Page, level and payment reports
 * write a log line and then call host methods of their own, so the line appears even when no host
 * hears the report.
 */
using System.Text;

namespace Korvanta.Game;

public enum GiftEventType { Activate, Auto, Show, Click, Pay }

/// <summary>The one entry for analytics. Everything goes straight to the host; nothing is kept, retried or thrown back.</summary>
public static partial class CollectInfoEvent
{
    /// <summary>Gates events, but not page reports.</summary>
    public static bool IsAnalyticsOn => true;

    /// <summary>There is nothing to set up: the host is looked for at each call.</summary>
    public static void Init() { }

    /// <summary>Sends an event with keys and values in turn, as in <c>SendEvent(EventType.Level_Start, "Count", 3)</c>.</summary>
    public static void SendEvent(EventType eventType, params ReadOnlySpan<object> event_params) =>
        SendEvent(eventType.ToString(), event_params);

    public static void SendEvent(string eventName, params ReadOnlySpan<object> event_params)
    {
        if (IsAnalyticsOn)
        {
            // Joined before the call because a lambda cannot capture a span. It also runs outside
            // TryCall, so badly paired parameters throw to the caller, while a failing host is
            // only logged.
            var parameters = JoinPairs(event_params);
            Host.TryCall(host => host.SendEvent(eventName, parameters));
        }
    }

    /// <summary>
    /// Appends the count to the name, not to the parameters: Level_Start with "_Equip2" is sent as
    /// "Level_Start_Equip2". Nothing checks that the result is a member of the enum.
    /// </summary>
    public static void SendEventWithCount(EventType eventType, string count, params ReadOnlySpan<object> event_params) =>
        SendEvent(eventType + count, event_params);

    public static void SendGiftEvent(EventType eventType, GiftEventType type, params ReadOnlySpan<object> event_params)
    {
        var state = type switch
        {
            GiftEventType.Activate => "手动弹出",
            GiftEventType.Auto => "自动弹出",
            GiftEventType.Show => "弹出次数",
            GiftEventType.Click => "确认次数(购买)",
            _ => "付费次数(计费成功)",
        };
        // The caller's pairs follow the two fixed ones, so they too must alternate keys and
        // values. "Level" carries ScoreMultiple.
        SendEvent(eventType, ["State", state, "Level", PlayerData.Instance.ScoreMultiple, .. event_params]);
    }

    public static void SendHardwareInfo()
    {
        var device = DeviceInfo.Current;
        // The whole block is one value under the key "info", line breaks included.
        SendEvent(EventType.HardwarInfo, "info", $"""
            型号:{device.Model}
            处理器:{device.ProcessorType} x{device.ProcessorCount}
            内存:{device.SystemMemoryMb}
            显卡:{device.GraphicsName}
            屏幕:{device.Display}
            显存:{device.GraphicsMemoryMb}
            着色器:{device.GraphicsVersion}
            显卡厂商:{device.GraphicsVendor}
            """);
    }

    public static void PageStart(string pageName)
    {
        Log.Warning("PageStart：" + pageName);
        Host.TryCall(host => host.pageStart(pageName));
    }

    public static void PageEnd(string pageName)
    {
        Log.Warning("PageEnd：" + pageName);
        Host.TryCall(host => host.pageEnd(pageName));
    }

    /// <summary>
    /// A host that leaves this method out inherits an empty body, so the call does nothing there.
    /// </summary>
    public static void StartLevel(int level)
    {
        Log.Info("开始关卡：" + level);
        Host.TryCall(host => host.StartLevel(level.ToString()));
    }

    public static void FailLevel(int level)
    {
        Log.Info("失败关卡：" + level);
        Host.TryCall(host => host.FailLevel(level.ToString()));
    }

    public static void FinishLevel(int level)
    {
        Log.Info("完成关卡：" + level);
        Host.TryCall(host => host.FinishLevel(level.ToString()));
    }

    public static void PayEvent(float price, float coin, int source)
    {
        Log.Info("PayEvent：" + price);
        Host.TryCall(host => host.PayEvent(price, coin, source));
    }

    public static void PayEvent(float money, string item, int number, float price, int source)
    {
        Log.Info($"PayEvent：{money} {item} {number} {price} {source}");
        Host.TryCall(host => host.PayEvent(money, item, number, price, source));
    }

    /// <summary>Writes "key-value|key-value". Hosts expect the texts as they are, so nothing is escaped.</summary>
    static string JoinPairs(ReadOnlySpan<object> items)
    {
        var text = new StringBuilder();
        for (; !items.IsEmpty; items = items[2..])
        {
            // Needs two items left and a non-null string first, which keeps the slice by two
            // within range. An odd count or a key of another type throws; a null value passes and
            // leaves "key-".
            if (items is not [string key, var value, ..])
            {
                throw new ArgumentException("Event parameters are keys and values in turn.", nameof(items));
            }
            // Text is empty only before the first pair, so "Count", 3, "CityLv", 0 becomes
            // "Count-3|CityLv-0".
            text.Append(text.Length == 0 ? "" : "|").Append(key).Append('-').Append(value);
        }
        return text.ToString();
    }
}
