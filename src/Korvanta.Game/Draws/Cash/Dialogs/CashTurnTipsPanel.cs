namespace Korvanta.Game;

/// <summary>The rules of the cash event.</summary>
public sealed class CashTurnTipsPanel : BasePanel
{
    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_TurntableIntroduce);
    }
}
