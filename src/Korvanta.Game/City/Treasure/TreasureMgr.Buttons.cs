namespace Korvanta.Game;

public sealed partial class TreasureMgr
{
    public static int GetRand(List<float> weights) => ProbabilityMgr.GetRand(weights);

    /// <summary>Starts a box's countdown, after an ad if no free start is left.</summary>
    public void OnUnlockClick(TreasureDataInfo slot, Action<bool>? callback = null)
    {
        var name = slot.Setting.treasureName;
        if (slot.unlockAd)
        {
            AdReward.Watch(ADSpot.main_jsbx_06, () =>
            {
                // Another countdown may have ended during the ad, and the box been started for free.
                if (slot.state is not (TreasureState.UnLock or TreasureState.Lock))
                {
                    return;
                }
                CollectInfoEvent.SendEvent(EventType.AD_ChestUnlock, "finish", name);
                StartCountdown(slot, callback);
                PostAdGate.Then();
            });
        }
        else
        {
            StartCountdown(slot, callback);
        }
        if (!PlayerGuideData.Instance.IsEnterTreasure)
        {
            CollectInfoEvent.SendEvent(EventType.Chest_Unlock, "Name", name);
        }
        RefreshAll();
        CollectInfoEvent.SendEvent(TreasureReport.Of(slot.itemId).StartedEvent);
    }

    /// <summary>Buys the common box that an empty bar offers, for an ad while those last and for jewels afterwards.</summary>
    public void OnBuyClick(TreasureDataInfo slot, Action<bool>? callback = null)
    {
        if (slot.buyAd)
        {
            AdManager.Instance.ShowAD(ADSpot.main_gmbx_04, finished =>
            {
                if (finished)
                {
                    AddTreasure(TreasureType.CommonBox);
                    CollectInfoEvent.SendEvent(EventType.AD_Chest_Buy, "Name", "普通宝箱");
                    PlayerData.Instance.playerData.adInfo.main_gmbx_04++;
                }
                callback?.Invoke(finished);
            });
            return;
        }
        var paid = TryPayJewels(slot.Setting.buyCost);
        if (paid)
        {
            // Saved with its price and its counts at once, as the save after an ad holds a box bought for the ad; the bar's own
            // saves would write the box alone.
            AddTreasure(TreasureType.CommonBox);
            PlayerData.Instance.SaveData();
        }
        callback?.Invoke(paid);
    }

    /// <summary>Hurries a running box. The callback hears whether that worked, and whether the box is now open.</summary>
    public void OnOpenClick(TreasureDataInfo slot, Action<bool, bool>? callback = null)
    {
        if (PlayerGuideData.Instance.IsEnterTreasure)
        {
            EndCountdown(slot);
            callback?.Invoke(true, true);
            OnGetAwardClick(slot);
            return;
        }
        if (slot.getAd)
        {
            var countdown = slot.remainingTime;
            AdReward.Watch(ADSpot.main_dkbx_05, () => ShortenCountdown(slot, countdown, callback));
        }
        else
        {
            OpenForJewels(slot, callback);
        }
        RefreshAll();
    }

    /// <summary>Empties the slot and pays out its box, whether or not the countdown is over.</summary>
    public void OnGetAwardClick(TreasureDataInfo slot, Action? callback = null)
    {
        // An ad's dialog may hand over a box that has been collected in the meantime.
        if (slot.IsFree)
        {
            return;
        }
        var (itemId, natureUnlock) = (slot.itemId, slot.natureUnlock);
        var report = TreasureReport.Of(itemId);

        // The roll saves the emptied slot together with the rewards and the goals that the opening counts toward; saving the
        // slot first could lose the box, and counting afterwards could lose the counts.
        slot.Init();
        slot.state = TreasureState.None;
        AchievementCheckManager.Instance.Check(report.OpenedAchievement, 1);
        DailyTaskCheckManager.Instance.Check(report.OpenedDailyTask, 1);
        TaskCheckManager.Instance.Check(TaskType.OpenTreasure, 1);
        var roll = TreasureRoll.Open(itemId);
        Refresh(slot);
        OpenTreasurePanel.Loaded?.Present(itemId, roll, natureUnlock);
        callback?.Invoke();

        CollectInfoEvent.SendEvent(report.OpenedEvent);
        RefreshAll();
    }

    void StartCountdown(TreasureDataInfo slot, Action<bool>? callback)
    {
        slot.remainingTime = Time.Now;
        slot.totalRemainingTime = slot.Setting.remainingTime;
        ChangeState(slot, TreasureState.RemianingTime);
        callback?.Invoke(true);
    }

    /// <param name="countdown">When the countdown that the ad was watched for started.</param>
    void ShortenCountdown(TreasureDataInfo slot, DateTime countdown, Action<bool, bool>? callback)
    {
        // The countdown may have run out during the ad, and its box been collected since, leaving the slot to another box,
        // which stays as it is unless it is ready too.
        var isRunning = slot.state == TreasureState.RemianingTime;
        if (isRunning ? slot.remainingTime != countdown : slot.state != TreasureState.Get)
        {
            return;
        }
        if (isRunning)
        {
            var cut = TreasureSetting.Instance.adReduceTime + PlayerShopData.Instance.GetTreasureADReduceTime();
            if (slot.UpdateTimeLeft() > cut)
            {
                slot.remainingTime = slot.remainingTime.AddSeconds(-cut);
                slot.UpdateTimeLeft();
                return;
            }
        }
        EndCountdown(slot);
        callback?.Invoke(true, true);
        PostAdGate.Then(() => OnGetAwardClick(slot));
        CollectInfoEvent.SendEvent(EventType.AD_Chest_Open, "Name", slot.Setting.treasureName);
    }

    void OpenForJewels(TreasureDataInfo slot, Action<bool, bool>? callback)
    {
        if (slot.state == TreasureState.Get)
        {
            callback?.Invoke(true, true);
            return;
        }
        if (!TryPayJewels(slot.Setting.openNowCost))
        {
            callback?.Invoke(false, false);
            return;
        }
        EndCountdown(slot);
        callback?.Invoke(true, true);
        CollectInfoEvent.SendEvent(TreasureReport.Of(slot.itemId).OpenedEvent);
        CollectInfoEvent.SendEvent(EventType.Chest_Open);
    }

    static bool TryPayJewels(int cost)
    {
        var paid = TipsPanel.Instance.ChargeOrPresent(PropType.Jewel, cost);
        if (!paid)
        {
            Log.Warning("稀有货币不足");
        }
        return paid;
    }
}
