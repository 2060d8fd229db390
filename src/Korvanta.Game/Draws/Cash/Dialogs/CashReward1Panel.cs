/*
 * Shows a spin's prize with its multiplier and passes the answer back to the opener, showing an ad
 * on every third refusal.
 */
namespace Korvanta.Game;

/// <summary>The prize of a spin.</summary>
public sealed class CashReward1Panel : CashResultDialog<CashReward1Panel>
{
    const int ClosingsPerAd = 3;

    public required Image rewardIcon;
    public required Node closeBtn;

    int closeClick;

    public void InitData(string iconName, int times, Action<bool> callBack)
    {
        rewardIcon.ShowNative(iconName);
        closeBtn.SetActive(times is 2 or 3);
        Offer(times, callBack);
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        // Taking or multiplying the prize closes through the base class and skips this override,
        // so only plain closings count.
        if (++closeClick == ClosingsPerAd)
        {
            closeClick = 0;
            AdManager.Instance.ShowAD(ADSpot.SceneCashMultRewardClose);
        }
    }
}
