/*
 * Tells the player that no spin is left, with an ad button or without one as InitData is told. A
 * watched ad raises the day's budget, redraws the wheel's screen and closes the panel.
 */
namespace Korvanta.Game;

/// <summary>Says that the spins are used up, and sells more for an ad while the day allows any.</summary>
public sealed class CashTurnTimeOutTipsPanel : BasePanel<CashTurnTimeOutTipsPanel>
{
    public required Node adGo, noAdGo;

    /// <summary>
    /// True while an ad is pending, so repeated clicks start no second one. Success and failure
    /// both clear it.
    /// </summary>
    bool isClick;

    public void InitData(bool withAd)
    {
        adGo.SetActive(withAd);
        noAdGo.SetActive(!withAd);
        if (withAd)
        {
            CollectInfoEvent.SendEvent(EventType.AD_TurntableTime_Show, "state", "show");
        }
    }

    public void OnAdClick()
    {
        if (isClick)
        {
            return;
        }
        isClick = true;
        CollectInfoEvent.SendEvent(EventType.AD_TurntableTime_Click, "state", "click");
        AdReward.Watch(ADSpot.VideoGetFiveChange, AddSpins, onFailed: () => isClick = false);
    }

    void AddSpins()
    {
        isClick = false;
        CollectInfoEvent.SendEvent(EventType.AD_TurntableTime_Finish, "state", "finish");
        // The usual 6 spins become 11, the day's maximum.
        PlayerCashTurnTableData.Instance.LotteryTotalCount += CashTurnTableMgr.SpinsPerAd;
        CashTurnTablePanel.Instance.Refresh();
        OnCloseClick();
    }
}
