namespace Korvanta.Game;

/// <summary>A dialog of the post-ad gate that invites the player to the cash wheel.</summary>
public abstract class CashInvitation<T> : BasePanel<T> where T : CashInvitation<T>
{
    public required PrizeEntrance entrance;
    public required Node goBtn;

    protected static PlayerCashTurnTableData Record => PlayerCashTurnTableData.Instance;

    public override void Show()
    {
        base.Show();
        entrance.Play(goBtn);
    }

    /// <summary>Whatever waited for this dialog now waits for the wheel.</summary>
    protected void GoToWheel(string reportedAs)
    {
        SetPassHideAction(PanelType.CashTurnTablePanel);
        base.OnCloseClick();
        UIManager.Instance.ShowPanel(PanelType.CashTurnTablePanel);
        CollectInfoEvent.SendEvent(EventType.UI_Turntable, "State", reportedAs);
    }
}
