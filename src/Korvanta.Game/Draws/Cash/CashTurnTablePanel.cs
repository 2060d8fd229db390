/*
 * Shows the wheel's day and week and turns clicks into spins or box openings. It keeps no counts:
 * CashTurnTableMgr decides what a press leads to, and PlayerCashTurnTableData holds the numbers.
 * Refresh redraws the whole screen from those two, and the result dialogs call it when they hide
 * and again after their answer, since the pieces held may have changed in between.
 */
namespace Korvanta.Game;

/// <summary>The cash event's screen: the wheel, the day's spins and bonus boxes, and the week's collection.</summary>
public sealed class CashTurnTablePanel : BasePanel<CashTurnTablePanel>
{
    const int BoxMultiplier = 2;

    public required WheelFacade facade;
    public required CashTurnTable cashTurnTable;
    public required List<CashTurnTableItem> cashTurnTableItems;
    public required List<CashLotteryItem> cashLotteryItems;
    public required Label leftTimeTxt, actTimetxt;

    // The four looks of the spin button.
    public required Node turnBtnFree, turnBtnAD, turnBtnNo, turnBtnADAddCount;
    public required Node handObj, box1HandObj, box2HandObj;

    // Each box's looks: locked, ready and opened.
    public required Node[] box1State, box2State;
    public required Image extProgressImg;

    static CashTurnTableMgr Rules => CashTurnTableMgr.Instance;
    static PlayerCashTurnTableData Record => PlayerCashTurnTableData.Instance;
    static CashTurnTableSetting Setting => CashTurnTableSetting.Instance;

    public override void Init()
    {
        base.Init();
        // A due day or week must start before Refresh draws anything, because the reset changes
        // the spins, the boxes and which prize list is current.
        Record.CheckReset();
    }

    public override void Show()
    {
        base.Show();
        Refresh();
        facade.Enter(cashLotteryItems);
        AdManager.Instance.ShowAD(ADSpot.ScorePanelEnd);
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        CollectInfoEvent.SendEvent(EventType.Ui_Turntable_Close, "count", Record.Ui_Turntable_CloseCount++);
    }

    public void Refresh()
    {
        // The three lists are matched by position, so sectors and rows must stand in the order of
        // the week's prizes. Zip stops at the shortest, leaving surplus entries untouched.
        foreach (var (prize, sector, row) in Setting.GetCurLoopCashRewardList().Zip(cashTurnTableItems, cashLotteryItems))
        {
            sector.InitData(prize);
            row.InitData(prize);
        }
        RefreshSpinButton();
        RefreshBox();
        actTimetxt.Text = $"活动时间：{Record.CleanWeek:yyyy年MM月dd日}~{Record.CleanWeek.AddDays(7):MM月dd日}";
        // The bar fills at box 2's threshold: 5 spins of 10 make half, where box 1 opens.
        extProgressImg.FillAmount = Maths.Fraction(Record.UselotteryCount, 2 * CashTurnTableMgr.SpinsPerBox);
        facade.Chase();
    }

    public void RefreshBox()
    {
        ShowBox(box1State, Rules.CanOpenBox(1), Record.IsOpenBox1);
        ShowBox(box2State, Rules.CanOpenBox(2), Record.IsOpenBox2);
    }

    public void TurnClick()
    {
        var request = Rules.RequestSpin();
        if (request is SpinRequest.OfferMoreSpins or SpinRequest.NoMoreSpins)
        {
            UIManager.Instance.ShowPanel(PanelType.CashTurnTimeOutTipsPanel);
            CashTurnTimeOutTipsPanel.Instance.InitData(withAd: request == SpinRequest.OfferMoreSpins);
            return;
        }
        handObj.SetActive(false);
        // Input is shut off before the ad or the wheel starts, so a second press cannot begin
        // another spin. Within this class only a failed ad turns it on again.
        UIManager.Instance.SetGraphicRaycasterState(false);
        if (request == SpinRequest.SpinAfterAd)
        {
            SpinAfterAd();
        }
        else
        {
            cashTurnTable.OnTurnClick();
        }
    }

    public void OnIntroduceClick() => UIManager.Instance.ShowPanel(PanelType.CashTurnTipsPanel);

    public void OnRecordClick() => UIManager.Instance.ShowPanel(PanelType.CashTurnTableRecordPanel);

    public void OnBox1Click() => OpenBox(1);

    public void OnBox2Click() => OpenBox(2);

    static void ShowBox(Node[] looks, bool isReady, bool isOpened)
    {
        // One look shows at a time, because CanOpenBox is false for a box already opened.
        looks[0].SetActive(!isReady && !isOpened);
        looks[1].SetActive(isReady);
        looks[2].SetActive(isOpened);
    }

    static string IconOf(PropType kind) => Setting.GetCurLoopCashReward(kind).iconName;

    void RefreshSpinButton()
    {
        // One value drives all four buttons, so exactly one shows. With 6 spins allowed, 5 used
        // makes the next the 6th, which needs an ad; 6 used offers more spins; 11 used ends the
        // day.
        var next = Rules.NextSpin;
        turnBtnFree.SetActive(next == SpinRequest.Spin);
        turnBtnAD.SetActive(next == SpinRequest.SpinAfterAd);
        turnBtnADAddCount.SetActive(next == SpinRequest.OfferMoreSpins);
        turnBtnNo.SetActive(next == SpinRequest.NoMoreSpins);
        leftTimeTxt.Text = $"剩余{Record.LotteryTotalCount - Record.UselotteryCount}次";
        leftTimeTxt.Node.SetActive(next != SpinRequest.OfferMoreSpins);

        // One hand at most, and a box that waits comes before the wheel.
        var hand = Rules.CanOpenBox(1) ? box1HandObj
            : Rules.CanOpenBox(2) ? box2HandObj
            : next != SpinRequest.NoMoreSpins ? handObj
            : null;
        Switching.ShowOnly(hand, handObj, box1HandObj, box2HandObj);
    }

    void SpinAfterAd()
    {
        CollectInfoEvent.SendEvent(EventType.AD_Turntable_Click, "state", "Click");
        AdReward.Watch(ADSpot.VideoCashLottery, onFailed: () => UIManager.Instance.SetGraphicRaycasterState(true), onWatched: () =>
        {
            CollectInfoEvent.SendEvent(EventType.AD_Turntable_Finish, "state", "Finish");
            cashTurnTable.OnTurnClick();
        });
    }

    void OpenBox(int box)
    {
        // The click can also come from a locked or opened box, which must draw nothing.
        if (!Rules.CanOpenBox(box))
        {
            return;
        }
        var kinds = Rules.DrawBox(box);
        // One piece of each kind is paid and the box marked opened before the dialog appears. A
        // doubled answer then adds only the missing piece of each: 2 earned less 1 held.
        var held = Rules.HoldBox(box, kinds);
        // The offer is set before the panel shows, as showing it animates whichever button the
        // offer made active.
        CashReward2Panel.Instance.InitData(
            IconOf(kinds.First), IconOf(kinds.Second), BoxMultiplier, doubled => Rules.GrantBox(held, doubled));
        UIManager.Instance.ShowPanel(PanelType.CashReward2Panel);
    }
}
