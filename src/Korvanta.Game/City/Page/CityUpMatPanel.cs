/*
 * Tells the player which currency an upgrade lacks and gives two ways on: watch an ad that pays
 * for the upgrade, or go to the main page and start a run. InitData has to come before Show,
 * because Show fills the texts through Refresh from the stored currency, and the ad button pays
 * through the stored building.
 */
namespace Korvanta.Game;

/// <summary>Opens when an upgrade cannot be paid for, and offers it for an ad or a run to earn its price.</summary>
public sealed class CityUpMatPanel : BasePanel<CityUpMatPanel>
{
    const float ShadowedWidth = 260;
    const float ShadowDrop = 0.3f * 1.15f;

    /// <summary>An offer of the currency itself, which is filled in but not made.</summary>
    public required Node adGo;
    public required Label tipsTxt, titleTxt;
    public required Label shortageTxt;
    public required Image iconImg, shadowImg;

    PropType propType = PropType.Energy;
    BuildingItem? buildingItem;

    public void InitData(PropType propType, BuildingItem buildingItem) => (this.propType, this.buildingItem) = (propType, buildingItem);

    public override void Show()
    {
        base.Show();
        AdManager.Instance.ShowAD(ADSpot.main_hbbz_11);
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.TipsPanelEnd);
        AdManager.Instance.CloseNativeAds(ADSpot.main_hbbz_11);
    }

    public void OnAdUpBuildingClick()
    {
        Click();
        buildingItem?.Report(propType == PropType.Crystal ? EventType.AD_BuidingUpgrade_Crystal : EventType.AD_BuidingUpgrade_Money);
        // The payment is fetched before the ad and held in a local, so the reward callback uses
        // this one even if InitData has stored another building since. Without a building it is
        // null, and the callback only closes the panel.
        var pay = buildingItem?.PayWithAd(EventType.BuidingUpgrade_AD);
        AdReward.Watch(ADSpot.chengshi_sj_04, () =>
        {
            OnCloseClick();
            pay?.Invoke();
        });
    }

    public void OnEnterGameClick()
    {
        OnCloseClick();
        BottomPage.Instance.MainPageOnClick();
        MainPage.Instance.StartOnClick();
    }

    void Refresh()
    {
        // The day's counts are reset first, because WatchedToday is compared with the daily limit
        // below.
        PlayerData.Instance.playerData.adInfo.ResetIfNewDay();
        if (CurrencyOffer.For(propType) is { } offer)
        {
            tipsTxt.Text = $"{offer.Name}x{offer.Amount}";
            iconImg.Sprite = AtlasManager.Instance.GetSprite(offer.Icon);
            if (offer.WatchedToday < BuildSetting.Instance.adGetResLimit)
            {
                AdManager.Instance.AdShowStatistics(offer.ShowEvent);
            }
        }
        var currency = PropTypeData.Instance.GetName(propType);
        adGo.SetActive(false);
        titleTxt.Text = $"是否观看广告获得{currency}?";
        shortageTxt.Text = $"{currency}不足";
        iconImg.SetNativeSize();
        shadowImg.CastUnder(iconImg, ShadowedWidth, ShadowDrop);
    }
}
