namespace Korvanta.Game;

/// <summary>Hands out one draw of the free-toy wheel, and offers to go there. It never pauses a run, but leaving it resumes one.</summary>
public sealed class GetRollChangePanel : BasePanel<GetRollChangePanel>
{
    public required PrizeEntrance entrance;
    public required Node goBtn;

    Action? callBack;
    bool isInitData;

    /// <summary>For the next showing only: what follows once the offer is declined, or the wheel closed.</summary>
    public void InitData(Action? callBack, bool needPause) => (this.callBack, isInitData) = (callBack, true);

    public override void Show()
    {
        base.Show();
        if (!isInitData)
        {
            callBack = null;
        }
        PlayerFreeToyData.Instance.DrawCount++;

        // The ad before this dialog has been saved already, and the draw that the dialog hands out is part of its reward.
        PlayerFreeToyData.Instance.SaveData();
        entrance.Play(goBtn);
    }

    public override void Hide()
    {
        base.Hide();
        isInitData = false;
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        FreeToyPanel.CarryOn(ref callBack);
    }

    public void GoBtnClick()
    {
        base.OnCloseClick();
        FreeToyPanel.Instance.InitData(callBack);
        UIManager.Instance.ShowPanel(PanelType.FreeToyPanel);
        CollectInfoEvent.SendEvent(EventType.UI_FreeToy, "State", "获得抽奖次数弹窗");
    }
}
