namespace Korvanta.Game;

/// <summary>The one entry for ads: a feature names a placement, and the store's table decides what is shown there.</summary>
public sealed class AdManager : MonoSingletonBase<AdManager>
{
    /// <summary>New players are spared the result screen's video for this many runs.</summary>
    const int RunsWithoutResultVideo = 9;

    bool isReady;

    public bool IsShowAdIcon => BuildSetting.Instance.IsShowAdIcon;

    public override void Init() { }

    /// <summary>Ends the loading time, during which every request fails.</summary>
    public void SetReady() => isReady = true;

    public bool IsEnable(ADSpot adSpot) => true;

    public bool IsEnable(ADType adType, ADSpot adSpot) => true;

    /// <summary>
    /// Asks for the ad of a placement. <paramref name="callback"/> hears, at once or frames later, whether the reward was
    /// earned. The game waits for one reward at a time: a later request with a callback takes the place of this one.
    /// </summary>
    public void ShowAD(ADSpot adSpot, Action<bool>? callback = null, bool isAuto = false)
    {
        var forced = ChangeAdTypeByNeed(adSpot);
        var adType = forced != ADType.NoAd ? forced : AdConfigData.Instance.GetADType(adSpot);
        if (adType == ADType.NoAd || !isReady)
        {
            callback?.Invoke(false);
        }
        else if (BuildSetting.Instance.adDefaultEnable)
        {
            if (callback is not null)
            {
                ADInterface.Answer(callback, watched: true);
            }
        }
        else
        {
            if (callback is not null)
            {
                ADInterface.Instance.SetCallBack(callback, adSpot);
            }
            ADInterface.Instance.ShowAd(adType, adSpot, "", isNewCall: true);
        }
    }

    public void CloseAD(ADType adType, ADSpot adSpot) => ADInterface.Instance.CloseAd(adType, adSpot, "");

    /// <summary>Clears up after a dialog: its own native ad, and whatever the loops have put up meanwhile.</summary>
    public void CloseNativeAds(ADSpot adSpot)
    {
        CloseAD(ADType.NativeAD_M_End, adSpot);
        CloseBannerAds();
    }

    public void CloseBannerAds()
    {
        CloseAD(ADType.NativeAD_S_End, ADSpot.Banner);
        CloseAD(ADType.NativeAD_M_End, ADSpot.Banner);
        CloseAD(ADType.NativeAD_L_End, ADSpot.Banner);
    }

    /// <summary>The format that a placement shows whatever the table says, or <see cref="ADType.NoAd"/>.</summary>
    public ADType ChangeAdTypeByNeed(ADSpot adSpot) =>
        adSpot == ADSpot.jiesuan_xxl_02 && PlayerData.Instance.playerData.playerInfo.playCount > RunsWithoutResultVideo
            ? ADType.SceneVideoAD
            : ADType.NoAd;

    /// <summary>Reports that an offer was displayed, with how far the player has come.</summary>
    public void AdShowStatistics(EventType evt) => CollectInfoEvent.SendEvent(evt, "show", PlayerData.Instance.GetCityTotalLevel());
}
