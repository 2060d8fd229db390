namespace Korvanta.Game;

/// <summary>One slot of the bar, in whichever of its five views fits. It never changes the slot itself.</summary>
public sealed class BoxItem : Component
{
    /// <summary>The view and its box picture for each state but <see cref="TreasureState.None"/>.</summary>
    public required (TreasureState State, Node View, Image Box)[] views;

    /// <summary>The sparkle of each kind of box, which moves to the picture on show.</summary>
    public required Node[] boxEffs;
    public required Node adBuyBtn, buyBtn;
    public required Node adUnlockBtn, unLockBtn;
    public required Node adOpenBtn, buyOpenBtn, costBg;
    public required Label unLockTimeTxt, lockTimeTxt, openCostTxt;
    public required BoxCountdown TimeTxt;
    public required BoxAnim unLockAnim, remaningTimeAnim;

    TreasureDataInfo? treasureDataInfo;

    public void SetData(TreasureDataInfo slot) => TimeTxt.Slot = treasureDataInfo = slot;

    public bool IsEmpty() => treasureDataInfo?.state is null or TreasureState.None;

    public void Refresh()
    {
        // The manager announces waiting slots all through a run; the bar catches up when it is next shown.
        if (treasureDataInfo is not { } slot || !Node.IsActiveInScene)
        {
            return;
        }
        for (var i = 0; i < boxEffs.Length; i++)
        {
            boxEffs[i].SetActive(slot.itemId == i + 1 && slot.state is not (TreasureState.None or TreasureState.Lock));
        }
        foreach (var (state, view, box) in views)
        {
            view.SetActive(state == slot.state);
            if (state == slot.state)
            {
                ShowBox(slot, box);
            }
        }
    }

    public void PlayAnim(TreasureDataInfo slot) => (slot.state switch
    {
        TreasureState.RemianingTime => remaningTimeAnim,
        TreasureState.UnLock => unLockAnim,
        _ => null,
    })?.Play(slot);

    public void OnTreasureClick()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        TreasureMgr.Instance.SetSelectedTreasure(treasureDataInfo!);
        UIManager.Instance.ShowPanel(PanelType.TreasurePanel);
    }

    public void OnGetClick()
    {
        TreasureMgr.Instance.SetSelectedTreasure(treasureDataInfo!);
        TreasureMgr.Instance.OnGetAwardClick(treasureDataInfo!, Refresh);
    }

    protected override void OnEnable() => Refresh();

    void ShowBox(TreasureDataInfo slot, Image box)
    {
        var setting = slot.Setting;
        box.ShowNative(setting.treasureIcon);
        boxEffs[slot.itemId - 1].SetParent(box, Keep.LocalPose);
        unLockTimeTxt.Text = lockTimeTxt.Text = setting.GetUnlockTime();
        openCostTxt.SetNumber(setting.openNowCost);
        AdOrPaid.Show(slot.buyAd, adBuyBtn, buyBtn);
        AdOrPaid.Show(slot.unlockAd, adUnlockBtn, unLockBtn);
        AdOrPaid.Show(slot.getAd, adOpenBtn, buyOpenBtn);
        costBg.SetActive(!slot.getAd);
    }
}
