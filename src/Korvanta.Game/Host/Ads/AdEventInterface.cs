namespace Korvanta.Game;

/// <summary>
/// Listens to the host's ads, and answers one that could not be shown with a fallback. Rewards do not come this way, but as
/// messages to <see cref="ADInterface"/>. Hosts call from any thread, so each call takes effect in the next frame.
/// </summary>
public sealed class AdEventInterface : SingletonBase<AdEventInterface>, IAdListener
{
    readonly World world = World.Current;
    bool hasReward;
    Action<bool>? adCallBack;

    public void Init()
    {
        Trace("Init-setAdInterface");
        Host.TryCall(host => host.setAdInterface(this));
    }

    /// <summary>Asks to be told once, when the current ad closes, whether it earned its reward.</summary>
    public void SetAdCallBack(Action<bool> cb) => (adCallBack, hasReward) = (cb, false);

    public void onAdLoad(string adType, string adSpot) => Hear(nameof(onAdLoad), adType);

    public void onAdShow(string adType, string adSpot) => Hear(nameof(onAdShow), adType, () => hasReward = false);

    public void onUserReward(string adType, string adSpot) => Hear(nameof(onUserReward), adType, () => hasReward = true);

    public void onAdClose(string adType, string adSpot) => Hear(nameof(onAdClose), adType, Close);

    public void onAdShowFail(string adType, string adSpot) => Hear(nameof(onAdShowFail), adType, () => FallBack(adType, adSpot));

    void Hear(string call, string adType, Action? effect = null) => world.Post(() =>
    {
        Trace($"{call}-{adType}");
        effect?.Invoke();
    });

    void Close()
    {
        if (adCallBack is { } callback)
        {
            var earned = hasReward;
            (adCallBack, hasReward) = (null, false);
            Trace($"执行回调-{earned}");
            ADInterface.Answer(callback, earned);
        }
        Trace("onAdClose-end");
    }

    static void FallBack(string typeName, string spotName)
    {
        if (!Enum.GetNames<ADType>().Contains(typeName) || !Enum.GetNames<ADSpot>().Contains(spotName))
        {
            return;
        }
        var (adType, adSpot) = (Enum.Parse<ADType>(typeName), Enum.Parse<ADSpot>(spotName));
        if (adType.IsLarge)
        {
            ADInterface.Instance.ShowAd(adType, adSpot, "", isNewCall: false);
        }
        else if (adType == ADType.NativeAD_S)
        {
            ADInterface.Instance.ShowAd(ADType.BannerStartAD, adSpot, "", isNewCall: true);
        }
    }

    static void Trace(string line) => Log.Info("AdEventInterface-" + line);
}
