namespace Korvanta.Game;

/// <summary>Takes the lucky prize's place once the day's are used up.</summary>
public sealed class GoCashTurnTablePanel : CashInvitation<GoCashTurnTablePanel>
{
    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.LuckyDraw, "count", Record.AdLuckyDraw++);
        PlayerFreeToyData.Instance.DrawCount++;

        // The draw that the dialog hands out is saved as it shows, as the day's count of these dialogs is.
        PlayerFreeToyData.Instance.SaveData();
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        CollectInfoEvent.SendEvent(EventType.LuckyDraw_Close);
    }

    public void GoBtnClick() => GoToWheel("幸运抽奖");
}
