/*
 * Keeps the slots of the box bar in line with the limit on simultaneous countdowns. The slots live
 * in PlayerTreasureData and are changed in place. LateUpdate drives UpdateState, which ends
 * countdowns that have run out and calls RefreshAll while boxes wait; RefreshAll works out the ad
 * flags, the offer on an empty bar and which boxes may start. Use ChangeState to move a slot to
 * another state when the change must be announced and saved at once.
 */
namespace Korvanta.Game;

/// <summary>The bar of box slots: which boxes may count down, and when they are ready. Its buttons are in the other half.</summary>
public sealed partial class TreasureMgr : RecordKeeper<TreasureMgr>
{
    const float TickSeconds = 0.8f;

    TreasureDataInfo? selectedTreasure;
    float curUpdateInterval;

    public event Action<TreasureDataInfo>? refreshTreasureDataInfo;

    static List<TreasureDataInfo> Slots => PlayerTreasureData.Instance.treasureDataParam.treasureDataParams;

    /// <summary>How many more countdowns may start for free. At 0 one more starts for an ad; below that none does.</summary>
    int FreeStarts => GetSameTimeOpenCount() - GetTreasureCount(TreasureState.RemianingTime);

    public override void Init() => RefreshAll();

    /// <summary>
    /// Hands out the stored slots themselves, so whatever a caller changes in them changes the
    /// player's data.
    /// </summary>
    public List<TreasureDataInfo> GetTreasureDataInfos() => Slots;

    public TreasureDataInfo GetTreasureDataInfo(int index) => Slots[index];

    public TreasureDataInfo? GetTreasureDataInfo(TreasureState state) => Slots.Find(slot => slot.state == state);

    public int GetEmptyCount() => GetTreasureCount(TreasureState.None) + GetTreasureCount(TreasureState.Buy);

    public int GetTreasureCount(TreasureState state)
    {
        var count = 0;
        foreach (var slot in Slots)
        {
            count += slot.state == state ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// One countdown is always allowed, and TreasureOpenCount adds to it: with 1 extra and 1 box
    /// running, FreeStarts is 2 - 1 = 1.
    /// </summary>
    public int GetSameTimeOpenCount() => PlayerShopData.Instance.TreasureOpenCount() + 1;

    public void SetSelectedTreasure(TreasureDataInfo slot) => selectedTreasure = slot;

    public TreasureDataInfo? GetSelectedTreasure() => selectedTreasure;

    /// <summary>Puts a box into the first free slot and returns that slot's number, or -1 when the bar is full.</summary>
    public int AddTreasure(int itemId)
    {
        if (Slots.Find(slot => slot.IsFree) is not { } slot)
        {
            Log.Error("宝箱栏已满");
            return -1;
        }
        // Looked up before the slot is touched, as an unknown id throws here and must leave the
        // slot unchanged.
        var report = TreasureReport.Of(itemId);
        CollectInfoEvent.SendEvent(EventType.Chest_Prop, "Type", (TreasureType)itemId);
        CollectInfoEvent.SendEvent(report.EarnedEvent);
        slot.itemId = itemId;
        // Set without ChangeState, so this line neither announces nor saves the box. RefreshAll
        // below locks it if no start is left.
        slot.state = TreasureState.UnLock;
        TaskCheckManager.Instance.Check(TaskType.ColletTreasure, 1);
        AchievementCheckManager.Instance.Check(report.EarnedAchievement, 1);
        RefreshAll();
        return slot.index;
    }

    public int AddTreasure(TreasureType kind) => AddTreasure((int)kind);

    /// <summary>
    /// Does nothing when the state is unchanged, which keeps the regular refreshes from saving
    /// every time. Set a slot's other fields first, so that listeners and the save get them too.
    /// </summary>
    public void ChangeState(TreasureDataInfo slot, TreasureState state)
    {
        if (slot.state != state)
        {
            slot.state = state;
            Refresh(slot);
            PlayerTreasureData.Instance.SaveData();
        }
    }

    public void Refresh(TreasureDataInfo slot)
    {
        if (slot.itemId != 0)
        {
            refreshTreasureDataInfo?.Invoke(slot);
        }
    }

    /// <summary>
    /// The order matters: CheckAdUnlock must settle the states and unlockAd before CheckAutoOpen
    /// picks a box, or the automatic start could run into an ad.
    /// </summary>
    public void RefreshAll()
    {
        CheckAd();
        CheckEmpty();
        CheckAdUnlock();
        CheckAutoOpen();
    }

    public void UpdateState()
    {
        foreach (var slot in Slots)
        {
            if (slot.state is TreasureState.Lock or TreasureState.UnLock)
            {
                // Repeated while a box waits, so that changes in ad availability or in the number
                // of allowed countdowns reach the bar without a click.
                RefreshAll();
            }
            else if (slot.state == TreasureState.RemianingTime && slot.UpdateTimeLeft() <= 0)
            {
                EndCountdown(slot);
                slot.natureUnlock = true;
                CollectInfoEvent.SendEvent(EventType.Chest_Open);
            }
        }
    }

    protected override void OnCreate() => Init();

    protected override void LateUpdate()
    {
        curUpdateInterval += Time.DeltaTime;
        if (curUpdateInterval > TickSeconds)
        {
            curUpdateInterval = 0;
            UpdateState();
        }
    }

    protected override void SaveRecord() => PlayerTreasureData.Instance.SaveData();

    /// <summary>
    /// Clears the times before ChangeState so that they are saved with the new state. The refresh
    /// follows because a finished countdown gives back a start: at a limit of 1, FreeStarts goes
    /// from 0 to 1 and waiting boxes no longer need an ad.
    /// </summary>
    void EndCountdown(TreasureDataInfo slot)
    {
        slot.remainingTime = DateTime.MinValue;
        slot.totalRemainingTime = 0;
        ChangeState(slot, TreasureState.Get);
        RefreshAll();
    }

    void CheckAd()
    {
        var buyAd = PlayerData.Instance.playerData.adInfo.main_gmbx_04 < BuildSetting.Instance.adGetTreasureLimit
            && AdManager.Instance.IsEnable(ADSpot.main_gmbx_04);
        var getAd = AdManager.Instance.IsEnable(ADSpot.main_dkbx_05);
        foreach (var slot in Slots)
        {
            slot.buyAd = buyAd;
            slot.getAd = getAd;
        }
    }

    void CheckEmpty()
    {
        if (GetEmptyCount() == Slots.Count)
        {
            // The id comes first, as Refresh skips a slot whose itemId is 0 and the offer would go
            // unannounced.
            Slots[0].itemId = (int)TreasureType.CommonBox;
            ChangeState(Slots[0], TreasureState.Buy);
            TreasureBox.Loaded?.PlayBoxAnim(Slots[0]);
        }
    }

    void CheckAdUnlock()
    {
        // Read once, as the loop only swaps Lock and UnLock and so leaves the running count alone.
        // With a limit of 2, one running box gives 1 (free), two give 0 (ad), and three give -1
        // (locked).
        var freeStarts = FreeStarts;
        foreach (var slot in Slots)
        {
            if (slot.state is TreasureState.Lock or TreasureState.UnLock)
            {
                slot.unlockAd = freeStarts == 0;
                ChangeState(slot, freeStarts >= 0 ? TreasureState.UnLock : TreasureState.Lock);
            }
            if (freeStarts >= 0)
            {
                refreshTreasureDataInfo?.Invoke(slot);
            }
        }
    }

    /// <summary>The month card starts waiting boxes. Each start refreshes the bar, which starts the next.</summary>
    void CheckAutoOpen()
    {
        // Needs more than 0, as a start at 0 would cost an ad. Each start lowers FreeStarts by
        // one, which ends the chain: with 2 free and 3 waiting, two boxes start and the third
        // stays.
        if (PlayerShopData.Instance.IsMonthCardActive() && FreeStarts > 0 && GetTreasureDataInfo(TreasureState.UnLock) is { } waiting)
        {
            OnUnlockClick(waiting);
        }
    }
}
