/*
 * Reads the ad rules from JSON and keeps one record per store channel, from which the cool-down,
 * the loops and the fallback lists of the rest of the class take their settings. InitConfigData
 * makes two passes, and each goes through ReadRules and AnalysisConfig to AnalysisAdVodmData,
 * which builds the records. A pass ends in UpdateCurAdVodmData, which points _curVodmData at the
 * record of the build's channel and runs again when that channel changes. Content that is empty or
 * cannot be parsed leaves the results of the earlier pass in force.
 */
using System.Collections.Frozen;
using System.Text.Json;

namespace Korvanta.Game;

// The ad rules tune the bridge for each store without a new build. In them a timer is "switch,seconds", with 1 for on,
// and a fallback list is letters between commas.
public sealed partial class ADInterface
{
    /// <summary>The value that the rules' "ydk" must have before the cool-down and the loops take effect.</summary>
    public const string CorrectYDK = "kv";

    const string LocalRules = "Data/Json/vodm";

    /// <summary>
    /// The keys are case-sensitive, so "L" is known and "l" is not.
    /// </summary>
    static readonly FrozenDictionary<string, ADType> largeDictDef = new Dictionary<string, ADType>
    {
        ["q"] = ADType.SceneVideoAD,
        ["y"] = ADType.NativeStartAD,
        ["L"] = ADType.NativeAD_L,
        ["k"] = ADType.SplashStart,
    }.ToFrozenDictionary();

    /// <summary>
    /// A channel must be listed here for its rules to be read; other keys in the JSON are ignored.
    /// </summary>
    static readonly (string Key, AdChannelsType Channel)[] ChannelKeys =
    [
        ("vivo", AdChannelsType.VIVO), ("oppo", AdChannelsType.OPPO), ("dy", AdChannelsType.DOUYIN), ("mi", AdChannelsType.XIAOMI),
    ];

    /// <summary>
    /// Kept from one pass to the next, so the host's rules replace just the channels that they
    /// name.
    /// </summary>
    readonly Dictionary<AdChannelsType, AdVodmData> _AdVodmDataDict = [];
    /// <summary>
    /// Starts with the switches off and the lists empty, so ads follow the requested type until a
    /// record matches the channel.
    /// </summary>
    AdVodmData _curVodmData = new();
    string _ydk = "";
    string _tipsStr = "";

    public bool IsCorrectYDK => _ydk == CorrectYDK;

    /// <summary>Reads the shipped rules, then the host's over them.</summary>
    public void InitConfigData()
    {
        ReadRules(Resources.LoadText(LocalRules), isLocal: true);
        string? hostRules = null;
        // If the call does not go through, hostRules stays null, and ReadRules logs that and keeps
        // the shipped rules.
        Host.TryCall(host => hostRules = host.getParams());
        ReadRules(hostRules, isLocal: false);
    }

    public void AnalysisConfig(string content, bool isLocal)
    {
        _tipsStr = isLocal ? "本地: " : "安卓: ";
        if (ParseObject(content) is not { } rules)
        {
            LogRules("  解析失败");
            return;
        }
        // Rules without a "ydk" string keep the value of the earlier pass. A wrong value does not
        // stop the reading: IsLimitAd and the two loops test IsCorrectYDK when they run.
        if (TextOf(rules, "ydk") is { } ydk)
        {
            _ydk = ydk;
            LogRules("  解析成功\n ydk - " + ydk);
            if (!IsCorrectYDK)
            {
                LogRules("  YDK 不正确  将不会应用配置");
            }
        }
        foreach (var (key, channel) in ChannelKeys)
        {
            // The presence test must come first, because GetProperty throws on a missing key. A
            // value that is not an object is skipped, since looking up properties in it would
            // throw too.
            if (CheckForSafe(rules, key) && rules.GetProperty(key) is { ValueKind: JsonValueKind.Object } channelRules)
            {
                AnalysisAdVodmData(channelRules, channel, isLocal);
            }
        }
        UpdateCurAdVodmData();
    }

    /// <summary>Replaces a channel's record whole: what <paramref name="obj"/> leaves out is off.</summary>
    public void AnalysisAdVodmData(JsonElement obj, AdChannelsType channelsType, bool isLocal)
    {
        var isKnown = _AdVodmDataDict.ContainsKey(channelsType);
        var record = new AdVodmData { _Channels = channelsType };
        (record._isLimitAd, record._limitTime) = ReadTimer("limit_AD", "isLimitAd", "limitTime");
        (record._isLoopS, record._loopTimeS) = ReadTimer("loop_S", "isLoopS", "loopTimeS");
        (record._isLoopL, record._loopTimeL) = ReadTimer("loop_L", "isLoopL", "loopTimeL");
        record.largeAdPointList = ReadLetters("largeAd_point", logged: true);
        record.largeAdLoopList = ReadLetters("largeAd_loop", logged: !isLocal);
        // _curVodmData still holds the old object after this, until UpdateCurAdVodmData fetches
        // the new one.
        _AdVodmDataDict[channelsType] = record;
        LogRules((isKnown ? "  解析成功   修改 一条数据\n  " : "  解析成功   添加 一条数据\n  ") + record);

        (bool IsOn, float Seconds) ReadTimer(string key, string switchName, string timeName)
        {
            // Exactly two parts are needed: "1,30" gives (true, 30), while a missing text, "1" or
            // "1,30,5" gives (false, 0).
            if (TextOf(obj, key)?.Split(',') is not [var first, var second])
            {
                return default;
            }
            if (int.TryParse(first, out var state))
            {
                LogOverride(key, switchName, state == 1);
            }
            // TryParse can accept "NaN" and "Infinity", which would upset the timer comparisons,
            // so they count as no time.
            var hasTime = float.TryParse(second, out var seconds) && float.IsFinite(seconds);
            if (hasTime)
            {
                LogOverride(key, timeName, seconds);
            }
            // "1,abc" gives (true, 0): a loop then counts as off, and a cool-down of 0 seconds
            // refuses nothing.
            return (state == 1, hasTime ? seconds : 0);
        }

        void LogOverride(string key, string name, object value)
        {
            if (isKnown && !isLocal)
            {
                LogRules($"  解析成功  更新 {name}\nchannelsType - {channelsType}\n{key} - {name} - {value}");
            }
        }

        List<string> ReadLetters(string key, bool logged)
        {
            var text = TextOf(obj, key);
            // NextLargeFormat looks letters up without a check, so unknown ones must be dropped
            // here. "q, x,L" becomes q and L, in that order, and an empty text gives an empty
            // list.
            List<string> letters = [.. (text ?? "").Replace(" ", "").Split(',').Where(largeDictDef.ContainsKey)];
            if (logged && text is not null)
            {
                LogRules($"  解析成功  更新 {key}\n{GetListStr(letters)}");
            }
            return letters;
        }
    }

    /// <summary>Follows the channel. One that has no record leaves the rules as they are.</summary>
    public void UpdateCurAdVodmData()
    {
        if (_AdVodmDataDict.TryGetValue(BuildSetting.Instance.adChannel, out var record))
        {
            _curVodmData = record;
            LogRules("  解析成功   当前应用数据为\n  " + record);
        }
    }

    public static string GetListStr(List<string> list) => string.Concat(list.Select(item => item + " "));

    public static bool CheckForSafe(JsonElement jObject, string key) => jObject.TryGetProperty(key, out _);

    void ReadRules(string? content, bool isLocal)
    {
        if (string.IsNullOrEmpty(content))
        {
            Log.Error(isLocal ? "加载配置失败" : "---安卓加载配置失败");
            return;
        }
        Log.Info((isLocal ? "本地Json--" : "安卓Json--") + content);
        AnalysisConfig(content, isLocal);
    }

    void LogRules(string line) => Log.Info(_tipsStr + line);

    static JsonElement? ParseObject(string content)
    {
        try
        {
            // Comments in the rules are skipped; by default the parser would reject them.
            var element = JsonElement.Parse(content, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return element.ValueKind == JsonValueKind.Object ? element : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A value of another kind reads as missing, so a timer written as the bare number 1 is off.
    /// </summary>
    static string? TextOf(JsonElement jObject, string key) =>
        jObject.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>One channel's rules. Times are in seconds.</summary>
    sealed class AdVodmData
    {
        public AdChannelsType _Channels;
        public bool _isLimitAd;
        public bool _isLoopS;
        public bool _isLoopL;
        public float _limitTime;
        public float _loopTimeS;
        public float _loopTimeL;

        /// <summary>Letters of the large formats to try in turn at an ordinary placement.</summary>
        public List<string> largeAdPointList = [];

        /// <summary>The same for the placements of the two loops.</summary>
        public List<string> largeAdLoopList = [];

        // A loop without a period would ask for an ad in every frame, so it counts as off.
        public bool LoopsSmall => _isLoopS && _loopTimeS > 0;
        public bool LoopsLarge => _isLoopL && _loopTimeL > 0;

        public override string ToString() =>
            $"channelsType - {_Channels}\nLimitAd - {_isLimitAd},{_limitTime}\nLoopS - {_isLoopS},{_loopTimeS}\n" +
            $"LoopL - {_isLoopL},{_loopTimeL}\n" +
            $"largeAd_point - {GetListStr(largeAdPointList)}\nlargeAd_loop - {GetListStr(largeAdLoopList)}";
    }
}
