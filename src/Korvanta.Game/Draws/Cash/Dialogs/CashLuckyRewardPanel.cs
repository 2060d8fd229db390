/*
 * Draws a kind with the wheel's own weighted pick, adds one piece of it to the week's collection
 * and shows its name and icon. Closing and going to the wheel both float the piece afterwards,
 * which is display only and adds nothing.
 */
namespace Korvanta.Game;

/// <summary>Gives one prize piece the moment it is shown, whatever the player does next.</summary>
public sealed class CashLuckyRewardPanel : CashInvitation<CashLuckyRewardPanel>
{
    public required Image rewardIcon;
    public required Label rewardName;

    CashReward cashReward = new();

    public override void Show()
    {
        base.Show();
        // The number is sent before it is raised, so the day's first showing reports 1.
        CollectInfoEvent.SendEvent(EventType.LuckyAward, "count", Record.AdLuckyAward++);
        var kind = CashTurnTableMgr.Instance.Pick().Prize.propType;
        cashReward = CashTurnTableSetting.Instance.GetCurLoopCashReward(kind);
        rewardIcon.ShowNative(cashReward.iconName);
        rewardName.Text = $"{cashReward.name}碎片 x1";
        Record.AddRewardProgressCount(kind, 1);
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        CollectInfoEvent.SendEvent(EventType.LuckyAward_Close);
        FloatPiece();
    }

    public void GoBtnClick()
    {
        GoToWheel("幸运奖品");
        FloatPiece();
    }

    void FloatPiece() => CashTurnTableMgr.Instance.PopReward(cashReward.propType, 1, delay: 0);
}
