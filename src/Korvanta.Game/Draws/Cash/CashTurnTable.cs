namespace Korvanta.Game;

/// <summary>The wheel on the cash event's screen.</summary>
public sealed class CashTurnTable : SpinningPointer
{
    /// <summary>The prize of the running spin, held from its start.</summary>
    RewardRecord? held;

    protected override TurnTableData turnTableData => field ??= TurnTableSetting.Instance.Require(TurnTableSetting.NormalWheel);
    protected override ReadOnlySpan<float> Blinks => [1, 0, 1, 0, 1, 0];

    /// <summary>The spin counts from here on, whether or not its prize is ever taken.</summary>
    public void OnTurnClick()
    {
        PlayerCashTurnTableData.Instance.UselotteryCount++;
        turnBtn.Interactable = false;
        lightCg.Alpha = 0;
        CashTurnTableMgr.Instance.OnStartTurn((prize, stopAngle) =>
        {
            held = CashTurnTableMgr.Instance.HoldSpinPrize(prize.propType);
            SpinTo(stopAngle);
        });
    }

    public override void GetAward()
    {
        UIManager.Instance.SetGraphicRaycasterState(true);
        turnBtn.Interactable = true;
        CashTurnTableMgr.Instance.GetAward(held!);
        CashTurnTablePanel.Instance.Refresh();
    }
}

/// <summary>A sector of the wheel.</summary>
public sealed class CashTurnTableItem : Component
{
    public required Image icon, titleImg;
    public required Label nameTxt;

    public void InitData(CashReward prize)
    {
        icon.ShowNative(prize.iconName);
        titleImg.ShowNative(prize.titleName);
        nameTxt.Text = prize.name;
    }
}
