/*
 * Refresh takes the selected slot from TreasureMgr and draws everything from it: the kind of box,
 * the group of controls for its state, and the ad or paid variant of each button. Clicks pass that
 * slot to the manager, which does the work and calls back; the callback closes the panel or
 * redraws it. Changes that come from elsewhere, such as a countdown running out, arrive through
 * refreshTreasureDataInfo, and OnSlotChanged lets through only those that alter what is on show.
 */
namespace Korvanta.Game;

/// <summary>The selected slot's box, with the button that buys, starts, hurries or collects it.</summary>
public sealed class TreasurePanel : BasePanel<TreasurePanel>
{
    public required Node normalGo, equipGo, roleGo;
    public required Image treasureImg;
    public required Node unLockGo, lockGo, remainingTimeGo, buyGo, getGo;
    public required Button unLockBtn, adUnLockBtn, buyOpenBtn, adOpenBtn, buyBtn, adBuyBtn;
    public required Label unLockTimeTxt, buyUnLockTimeTxt, getTimeTxt, buyOpenCostTxt, buyBtnPrice;
    public required BoxCountdown remainingTimeTxt;
    public required Node btnEff;

    TreasureDataInfo treasureDataInfo = new();
    (TreasureState State, bool UnlockAd) shown;

    static TreasureMgr Manager => TreasureMgr.Instance;

    public override void Init()
    {
        base.Init();
        // The subscription outlasts each showing, so OnSlotChanged has to check for itself that
        // the panel is up.
        Manager.refreshTreasureDataInfo += OnSlotChanged;
    }

    public override void Show()
    {
        base.Show();
        HandPanel.Instance.Hide();
        AdManager.Instance.ShowAD(ADSpot.main_bxxx_10);
        Refresh();
        if (PlayerGuideData.Instance.IsEnterTreasure)
        {
            GuidePanel.Instance.Show(PlayerGuideData.Instance.IsUnlockTreasure ? GuideStep.UnlockTreasure : GuideStep.OpenTreasure);
        }
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.TreasurePanelEnd);
        AdManager.Instance.CloseNativeAds(ADSpot.main_bxxx_10);
    }

    public void Refresh()
    {
        // With nothing selected, the first slot stands in. The countdown label and the click
        // handlers share this slot object until the next Refresh.
        var slot = remainingTimeTxt.Slot = treasureDataInfo = Manager.GetSelectedTreasure() ?? Manager.GetTreasureDataInfo(0);
        // Kept for OnSlotChanged to compare with, since the slot object itself changes in place.
        shown = (slot.state, slot.unlockAd);
        ShowKind(slot);
        ShowGroup(slot);
        AdOrPaid.Show(slot.buyAd, adBuyBtn, buyBtn);
        AdOrPaid.Show(slot.unlockAd, adUnLockBtn, unLockBtn);
        AdOrPaid.Show(slot.getAd, adOpenBtn, buyOpenBtn);
        if (slot is { state: TreasureState.UnLock, unlockAd: true })
        {
            CollectInfoEvent.SendEvent(EventType.AD_ChestUnlock_Show, "show", slot.Setting.treasureName);
        }
    }

    /// <summary>
    /// During the tutorial the panel stays open and shows the slot's new state. Otherwise it closes
    /// and the slot's arrival plays in the bar.
    /// </summary>
    public void OnUnlockClick() => Manager.OnUnlockClick(Clicked(), _ =>
    {
        if (PlayerGuideData.Instance.IsEnterTreasure)
        {
            Refresh();
        }
        else
        {
            BackToBar();
        }
    });

    /// <summary>
    /// The panel closes and the bar animates whatever the outcome; only a purchase goes on to
    /// PostAdGate.
    /// </summary>
    public void OnBuyClick() => Manager.OnBuyClick(Clicked(), bought =>
    {
        BackToBar();
        if (bought)
        {
            PostAdGate.Then();
        }
    });

    /// <summary>
    /// An opened box ends the panel's business. If isOpen is false, the slot is redrawn as it now
    /// stands.
    /// </summary>
    public void OnOpenClick() => Manager.OnOpenClick(Clicked(), (_, isOpen) =>
    {
        if (isOpen)
        {
            OnCloseClick();
        }
        else
        {
            Refresh();
        }
    });

    public void OnGetClick()
    {
        CloseOnClick();
        Manager.OnGetAwardClick(treasureDataInfo);
    }

    public void CloseOnClick()
    {
        Clicked();
        OnCloseClick();
    }

    TreasureDataInfo Clicked()
    {
        Click();
        return treasureDataInfo;
    }

    void BackToBar()
    {
        OnCloseClick();
        TreasureBox.Instance.PlayBoxAnim(treasureDataInfo);
    }

    void OnSlotChanged(TreasureDataInfo slot)
    {
        // Announcements that leave state and unlockAd as drawn are ignored, which spares a redraw
        // and another AD_ChestUnlock_Show event. A closing panel keeps its look instead of
        // switching groups on its way out.
        if (slot == treasureDataInfo && Node.IsActive && !isClosing && shown != (slot.state, slot.unlockAd))
        {
            Refresh();
        }
    }

    void ShowKind(TreasureDataInfo slot)
    {
        var setting = slot.Setting;
        normalGo.SetActive(slot.itemId == (int)TreasureType.CommonBox);
        equipGo.SetActive(slot.itemId == (int)TreasureType.EquipBox);
        roleGo.SetActive(slot.itemId == (int)TreasureType.RoleEffectBox);
        treasureImg.ShowNative(setting.treasureIcon);
        unLockTimeTxt.Text = buyUnLockTimeTxt.Text = Util.TimeFormatString(setting.remainingTime);
        getTimeTxt.Text = Util.TimeFormatString(0);
        buyBtnPrice.SetNumber(setting.buyCost);
        buyOpenCostTxt.SetNumber(setting.openNowCost);
    }

    void ShowGroup(TreasureDataInfo slot)
    {
        var canStart = slot.unlockAd || Manager.GetTreasureCount(TreasureState.RemianingTime) < Manager.GetSameTimeOpenCount();
        // A waiting box that cannot start yet is drawn as locked, while its stored state stays
        // UnLock. With one countdown running and one allowed, 1 < 1 fails and the lock group
        // shows; a slot with unlockAd set passes regardless of the limit.
        var state = slot.state == TreasureState.UnLock && !canStart ? TreasureState.Lock : slot.state;
        btnEff.SetActive(slot.state != TreasureState.Lock);
        unLockGo.SetActive(state == TreasureState.UnLock);
        lockGo.SetActive(state == TreasureState.Lock);
        remainingTimeGo.SetActive(state == TreasureState.RemianingTime);
        buyGo.SetActive(state == TreasureState.Buy);
        getGo.SetActive(state == TreasureState.Get);
    }
}
