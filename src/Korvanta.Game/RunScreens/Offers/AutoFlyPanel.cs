/*
 * Pauses the run while a flight is offered and resumes it in Hide. Show decides between a free
 * button alone and an ad button with a way to decline. A watched ad ends in the same handler as
 * the free button, which starts the flight and closes the panel; a failed ad only closes it.
 */
namespace Korvanta.Game;

/// <summary>Eight seconds of flight, free after the first run and otherwise for an ad. Nothing opens it at present.</summary>
public sealed class AutoFlyPanel : BasePanel
{
    const string Offer = "获得 <size=88><color=#FFF6B5>8</color></size> 秒飞行能力！";

    public required Label descTxt;
    public required Node BtnVideo, BtnFree, BtnClose;

    public override void Show()
    {
        base.Show();
        var isFree = PlayerData.Instance.GameCount == 1;
        descTxt.Text = isFree ? Offer : "观看视频" + Offer;
        BtnFree.SetActive(isFree);
        BtnVideo.SetActive(!isFree);
        BtnClose.SetActive(!isFree);
        if (!isFree)
        {
            AdManager.Instance.AdShowStatistics(EventType.AD_StartAircraft_Show);
        }
        AdManager.Instance.ShowAD(ADSpot.AutoFlyPanelStart);
        GameController.Instance.Pause();
    }

    public override void Hide()
    {
        base.Hide();
        GameController.Instance.Resume();
        AdManager.Instance.ShowAD(ADSpot.AutoFlyPanelEnd);
        AdManager.Instance.CloseAD(ADType.NativeAD_M_End, ADSpot.AutoFlyPanelStart);
    }

    public void OnAdFlyClick()
    {
        CollectInfoEvent.SendEvent(EventType.AD_StartAircraft_Click, "ckick", PlayerData.Instance.GetCityTotalLevel());
        // With no ad ready, the click is still reported but the panel stays open.
        if (AdManager.Instance.IsEnable(ADSpot.VideoSkill))
        {
            WatchAd(ADSpot.VideoSkill, OnFreeClick, OnCloseClick);
        }
    }

    public void OnFreeClick()
    {
        // A flight already under way is not started again, yet the panel still closes.
        if (!GameData.Instance.IsAircraft)
        {
            PlayerController.Instance.playerMoveController.StartFly(PlayerMoveController.FlyType.AdFly, 1);
        }
        OnCloseClick();
    }
}
