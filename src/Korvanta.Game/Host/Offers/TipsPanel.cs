namespace Korvanta.Game;

/// <summary>Offers energy, crystal or jewels for an ad, a few times a day, when the player is short of them.</summary>
public sealed class TipsPanel : BasePanel<TipsPanel>
{
    const float ShadowedWidth = 200;
    const float ShadowDrop = 0.3f * 0.96f;

    public required Node adGo;

    /// <summary>Takes the place of <see cref="adGo"/> when today's ads are used up.</summary>
    public required Node noAdGo;
    public required Label adTitleTxt;
    public required Label adTipsTxt;
    public required Image iconImg;
    public required Image shadowImg;

    public PropType propType = PropType.Energy;

    /// <summary>Openers that want to know when the offer closes. They hear false whether or not it paid.</summary>
    public Action<bool>? callBack;

    bool firstShow = true;

    public void InitData(PropType propType) => this.propType = propType;

    public void InitData(int propType) => InitData((PropType)propType);

    /// <summary>Takes a price from the player or, if there is too little, opens the offer for that currency.</summary>
    public bool ChargeOrPresent(PropType currency, int price)
    {
        if (!PlayerData.Instance.HasProp(currency, price))
        {
            Present(currency);
            return false;
        }
        PlayerData.Instance.ReducePropNum(currency, price);
        return true;
    }

    /// <summary>Opens the offer for a currency.</summary>
    public void Present(PropType currency)
    {
        InitData(currency);
        UIManager.Instance.ShowPanel(PanelType.TipsPanel);
    }

    public override void Show()
    {
        base.Show();
        firstShow = true;
        AdManager.Instance.ShowAD(ADSpot.main_hbbz_11);
        Refresh();
    }

    public void Refresh()
    {
        PlayerData.Instance.playerData.adInfo.ResetIfNewDay();
        var offer = CurrencyOffer.For(propType);
        var hasAdsLeft = (offer?.WatchedToday ?? 0) < BuildSetting.Instance.adGetResLimit;
        if (offer is not null)
        {
            ShowGoods(offer);
            if (hasAdsLeft && firstShow)
            {
                AdManager.Instance.AdShowStatistics(offer.ShowEvent);
                firstShow = false;
            }
        }
        adGo.SetActive(hasAdsLeft);
        noAdGo.SetActive(!hasAdsLeft);
        adTitleTxt.Text = $"是否观看广告获得{PropTypeData.Instance.GetName(propType)}?";
    }

    /// <summary>All three currencies go through the energy placement, the only one registered with the stores.</summary>
    public void OnAdClick()
    {
        if (AdManager.Instance.IsEnable(ADSpot.main_nlbbz_03))
        {
            var currency = propType;
            AdReward.Watch(ADSpot.main_nlbbz_03, () => Grant(currency), OnCloseClick);
        }
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        (var openers, callBack) = (callBack, null);
        openers?.Invoke(false);
    }

    /// <summary>The reward dialog above has closed, so the offer has done its work.</summary>
    public override void Resume()
    {
        base.Resume();
        OnCloseClick();
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.TipsPanelEnd);
        AdManager.Instance.CloseNativeAds(ADSpot.main_hbbz_11);
    }

    /// <summary>The answer may come when the offer has closed, or opened again for another currency.</summary>
    void Grant(PropType currency)
    {
        if (CurrencyOffer.For(currency) is not { } offer)
        {
            return;
        }
        PlayerData.Instance.AddResAdTimes(currency);
        Refresh();
        CollectInfoEvent.SendEvent(offer.WatchedEvent, "click", offer.CountWatched());
        AdReward.Pay(currency, offer.Amount);
        CityPage.Instance.Refresh();
    }

    void ShowGoods(CurrencyOffer offer)
    {
        adTipsTxt.Text = $"{offer.Name}x{offer.Amount}";
        iconImg.ShowNative(offer.Icon);
        shadowImg.CastUnder(iconImg, ShadowedWidth, ShadowDrop);
        iconImg.Node.LocalScale = shadowImg.Node.LocalScale = new(offer.IconScale);
    }
}
