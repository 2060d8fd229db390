namespace Korvanta.Game;

/// <summary>
/// The bridge to the host's ads. It clears the way for each ad, works down a list of fallbacks when a large one cannot be
/// shown, runs the two loops of native ads and holds the callback that waits for a reward.
/// </summary>
public sealed partial class ADInterface : MonoSingletonBase<ADInterface>, IHostReceiver
{
    /// <summary>Seconds that the cool-down and the small loop start at, so that their first ad need not wait.</summary>
    const float HeadStart = 100;

    /// <summary>The run HUD is up, under which the small loop may run.</summary>
    public bool canLoopBanner;

    /// <summary>A run is on, which holds the large loop.</summary>
    public bool IsBeginGame;

    readonly Dictionary<ADSpot, Queue<string>> largeQueueDict = [];
    bool isInit;
    Action<bool>? adFinishCallBack;
    ADSpot? awaitedSpot;
    float bannerCT = HeadStart;
    float _timerLimit = HeadStart;
    float _timerNativeL;

    public override void Init()
    {
        isInit = true;
        Node.Name = HostMessages.AdObject;
        _ = AdConfigData.Instance;
        InitConfigData();
        AdEventInterface.Instance.Init();
        BuildSetting.Instance.adChannelEvent += UpdateCurAdVodmData;
        IsBeginGame = false;
        Log.Info("计时器开启");
    }

    /// <summary>Makes <paramref name="action"/> wait for the host's next answer, or for the ad at a placement to come to nothing.</summary>
    public void SetCallBack(Action<bool> action, ADSpot? adSpot = null) => (adFinishCallBack, awaitedSpot) = (action, adSpot);

    /// <param name="isNewCall">False for the retry after the host could not show a large ad.</param>
    public void ShowAd(ADType adType, ADSpot adSpot, string mark, bool isNewCall)
    {
        foreach (var rival in RivalsOf(adType))
        {
            CloseAd(rival, adSpot, mark);
        }
        var chosen = adType.IsLarge ? NextLargeFormat(adType, adSpot, isNewCall) : adType;
        var shown = chosen is { } format && !(isNewCall && IsCoolingDown(format)) && AskHostToShow(format, adSpot, mark);
        if (!shown && adSpot == awaitedSpot)
        {
            // The host will never answer, and a panel that waits for it has locked its buttons.
            TakeCallBack()?.Invoke(false);
        }
    }

    public void CloseAd(ADType adType, ADSpot adSpot, string mark)
    {
        Log.Info($"<color=#FF0033>关闭广告-{adType}-{adSpot}-{mark}</color>");
        Host.TryCall(host => host.closeAd(adType.ToString(), adSpot.ToString(), mark));
    }

    /// <summary>Whether the cool-down refuses this format now. A large ad that it lets through starts it again.</summary>
    public bool IsLimitAd(ADType adType)
    {
        if (!IsCorrectYDK || !_curVodmData._isLimitAd || !adType.IsLarge)
        {
            return false;
        }
        var limit = _curVodmData._limitTime;
        if (_timerLimit < limit)
        {
            Log.Info($"<color=red>展示失败 {adType}  未达{limit}秒 {_timerLimit}/{limit}</color>");
            return true;
        }
        _timerLimit = 0;
        return false;
    }

    /// <summary>
    /// Tells a feature whether its ad counts as watched. Every answer of the game's ads comes this way, whether the host
    /// sent it or ads are skipped, because what a watched ad paid must outlast a crash, as a purchase does.
    /// </summary>
    public static void Answer(Action<bool> callback, bool watched)
    {
        callback(watched);
        if (watched)
        {
            PlayerData.Instance.SaveData();
        }
    }

    public void FinishAdvertisement() => Settle(nameof(FinishAdvertisement), watched: true);

    public void FailAdvertisement() => Settle(nameof(FailAdvertisement), watched: false);

    // The host holds the game itself while an ad covers it.
    public void AdGamePause() { }

    public void AdGameResume() { }

    public void ResetNativeLTimer() => _timerNativeL = 0;

    public void Update_AdLimit() => _timerLimit += Time.DeltaTime;

    public bool IsADEnable(ADSpot adSpot)
    {
        var enabled = true;
        Host.TryCall(host => enabled = host.IsADEnable(adSpot.ToString()));
        return enabled;
    }

    /// <summary>A diagnostic line, which testers can have shown on screen.</summary>
    public static void ShowToast(string info)
    {
        Log.Info(info);
        if (BuildSetting.Instance.isTamrelShowToast)
        {
            Host.TryCall(host => host.ShowToast(info));
        }
    }

    bool IHostReceiver.Receive(string method, string text)
    {
        Action? handler = method switch
        {
            nameof(FinishAdvertisement) => FinishAdvertisement,
            nameof(FailAdvertisement) => FailAdvertisement,
            nameof(AdGamePause) => AdGamePause,
            nameof(AdGameResume) => AdGameResume,
            _ => null,
        };
        handler?.Invoke();
        return handler is not null;
    }

    protected override void LateUpdate()
    {
        if (!isInit)
        {
            return;
        }
        Update_AdLimit();
        StepSmallLoop();
        StepLargeLoop();
    }

    void StepSmallLoop()
    {
        if (!canLoopBanner || !IsCorrectYDK || !_curVodmData.LoopsSmall)
        {
            return;
        }
        bannerCT += Time.DeltaTime;
        if (bannerCT >= _curVodmData._loopTimeS)
        {
            bannerCT = 0;
            ShowAd(ADType.NativeAD_S, ADSpot.Banner, "", isNewCall: true);
        }
    }

    void StepLargeLoop()
    {
        if (IsBeginGame)
        {
            return;
        }
        _timerNativeL += Time.DeltaTime;
        if (IsCorrectYDK && _curVodmData.LoopsLarge && _timerNativeL >= _curVodmData._loopTimeL)
        {
            ShowAd(ADType.NativeAD_L, ADSpot.LoopNativeL, "", isNewCall: true);
        }
    }

    /// <summary>The ads that would overlap this one at the same placement.</summary>
    static ReadOnlySpan<ADType> RivalsOf(ADType adType) => adType switch
    {
        ADType.NativeStartAD or ADType.NativeAD_L => [ADType.NativeAD_M_End, ADType.NativeAD_S_End, ADType.BannerEndAD],
        ADType.BannerStartAD => [ADType.NativeAD_M_End, ADType.NativeAD_S_End],
        ADType.NativeAD_M => [ADType.NativeAD_L_End, ADType.NativeAD_S_End, ADType.BannerEndAD],
        ADType.NativeAD_S => [ADType.NativeAD_L_End, ADType.NativeAD_M_End, ADType.BannerEndAD],
        _ => [],
    };

    /// <summary>
    /// The rules' list, not the placement, decides which large format is tried first and which after it.
    /// Null when a retry has nothing left to try.
    /// </summary>
    ADType? NextLargeFormat(ADType requested, ADSpot adSpot, bool isNewCall)
    {
        if (isNewCall)
        {
            var isLoop = adSpot is ADSpot.Banner or ADSpot.LoopNativeL;
            largeQueueDict[adSpot] = new(isLoop ? _curVodmData.largeAdLoopList : _curVodmData.largeAdPointList);
        }
        var format = requested;
        if (largeQueueDict.TryGetValue(adSpot, out var queue) && queue.TryDequeue(out var letter))
        {
            format = largeDictDef[letter];
            Log.Info($"替换广告类型: {requested} -> {format}");
        }
        else if (!isNewCall)
        {
            Log.Info($"adSpot - {adSpot}   兜底全都失败");
            return null;
        }
        ResetNativeLTimer();
        return format;
    }

    /// <summary>Only one store demands a pause between large ads.</summary>
    bool IsCoolingDown(ADType adType) => BuildSetting.Instance.adChannel == AdChannelsType.XIAOMI && IsLimitAd(adType);

    static bool AskHostToShow(ADType adType, ADSpot adSpot, string mark)
    {
        Log.Info($"<color=#00FF00>展示广告-{adType}-{adSpot}-{mark}</color>");
        return Host.TryCall(host => host.showAd(adType.ToString(), adSpot.ToString(), mark));
    }

    void Settle(string message, bool watched)
    {
        Log.Info(message);
        if (TakeCallBack() is { } callback)
        {
            Answer(callback, watched);
            Log.Info(message + " end");
        }
    }

    /// <summary>Empties the slot before the callback runs, because the callback may well ask for the next ad.</summary>
    Action<bool>? TakeCallBack()
    {
        var callback = adFinishCallBack;
        (adFinishCallBack, awaitedSpot) = (null, null);
        return callback;
    }
}
