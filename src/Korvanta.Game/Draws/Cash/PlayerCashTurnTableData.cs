namespace Korvanta.Game;

/// <summary>The prize wheel's day (spins, boxes, dialogs shown) and its week (the pieces held).</summary>
public sealed class PlayerCashTurnTableData : IJsonData<PlayerCashTurnTableData>
{
    const int DaysPerWeek = 7;

    public readonly CashTurnTableParam cashTurnTableParam;

    public PlayerCashTurnTableData() => cashTurnTableParam = Load<CashTurnTableParam>(repair: body =>
    {
        var kinds = CashTurnTableMgr.PrizeKinds;
        body.uselotteryCount = Math.Max(body.uselotteryCount, 0);
        body.lotteryTotalCount = Math.Max(body.lotteryTotalCount, 0);
        body.rewardProgressDic = body.rewardProgressDic.Where(held => kinds.Contains(held.Key) && held.Value >= 0).ToDictionary();
        body.rewardRecords.RemoveAll(record => !kinds.Contains(record.propType));
        if (body.cleanWeek > DateTime.MaxValue.AddDays(-DaysPerWeek))
        {
            // A week that would end after the last date there is.
            body.cleanWeek = body.cleanDay = Time.Now;
        }
    });

    public int WatchAdCount { get => Body.watchAdCount; set => Body.watchAdCount = value; }
    public int GameEndCount { get => Body.gameEndCount; set => Body.gameEndCount = value; }
    public int LotteryTotalCount { get => Body.lotteryTotalCount; set => Body.lotteryTotalCount = value; }
    public int UselotteryCount { get => Body.uselotteryCount; set => Body.uselotteryCount = value; }
    public bool IsOpenBox1 { get => Body.isOpenBox1; set => Body.isOpenBox1 = value; }
    public bool IsOpenBox2 { get => Body.isOpenBox2; set => Body.isOpenBox2 = value; }
    public int AdLuckyAward { get => Body.adLuckyAward; set => Body.adLuckyAward = value; }
    public int AdLuckyDraw { get => Body.adLuckyDraw; set => Body.adLuckyDraw = value; }
    public int Ui_Turntable_CloseCount { get => Body.ui_Turntable_CloseCount; set => Body.ui_Turntable_CloseCount = value; }
    public DateTime CleanWeek { get => Body.cleanWeek; set => Body.cleanWeek = value; }
    public DateTime CleanDay => Body.cleanDay;
    public int LoopTime => Body.loopTime;

    CashTurnTableParam Body => cashTurnTableParam;

    public int GetRewardProgressCount(PropType kind) => Body.rewardProgressDic.GetValueOrDefault(kind);

    /// <summary>Adds the pieces with a record of their own, which it returns.</summary>
    public RewardRecord AddRewardProgressCount(PropType kind, int count)
    {
        Body.rewardProgressDic[kind] = GetRewardProgressCount(kind) + count;
        return AddRecord(kind, Time.Now, count);
    }

    /// <summary>Adds pieces to a batch already recorded, which stays one record.</summary>
    public void AddToRecord(RewardRecord batch, int count)
    {
        Body.rewardProgressDic[batch.propType] = GetRewardProgressCount(batch.propType) + count;
        batch.count += count;
    }

    public RewardRecord AddRecord(PropType kind, DateTime time, int count)
    {
        var record = new RewardRecord { propType = kind, count = count, time = time };
        Body.rewardRecords.Add(record);
        return record;
    }

    public List<RewardRecord> GetRewardRecords() => Body.rewardRecords;

    /// <summary>Starts a new day or week if one is due. It runs once a launch, and a clock that was set back earns nothing.</summary>
    public void CheckReset()
    {
        var now = Time.Now;
        if (now < CleanDay)
        {
            return;
        }
        if (now.Day != CleanDay.Day)
        {
            DailyCleanData();
        }
        var weeks = (now - CleanWeek).Days / DaysPerWeek;
        if (weeks > 0)
        {
            CleanWeek = CleanWeek.AddDays(weeks * DaysPerWeek);
            WeekCleanData();
        }
    }

    public void DailyCleanData()
    {
        Body.cleanDay = Time.Now;
        Body.rewardRecords.Clear();
        LotteryTotalCount = CashTurnTableSetting.Instance.LotteryTotalCount;
        UselotteryCount = WatchAdCount = GameEndCount = 0;
        IsOpenBox1 = IsOpenBox2 = false;
        AdLuckyAward = AdLuckyDraw = 1;
    }

    public void WeekCleanData()
    {
        Body.rewardProgressDic.Clear();
        Body.loopTime++;
        DailyCleanData();
    }

    public void SaveData() => Save(Body);
}

public sealed class CashTurnTableParam
{
    // Lucky-prize dialogs shown today, after ads and after runs.
    public int watchAdCount;
    public int gameEndCount;

    // Today's spins: allowed, and started.
    public int lotteryTotalCount;
    public int uselotteryCount;
    public int ui_Turntable_CloseCount = 1;

    /// <summary>Counts the prize weeks; its parity picks the prize list.</summary>
    public int loopTime = 1;
    public bool isOpenBox1;
    public bool isOpenBox2;

    // Running numbers of today's dialogs, for analytics.
    public int adLuckyAward = 1;
    public int adLuckyDraw = 1;

    /// <summary>The start of the prize week. The default is a Sunday long past, so a new record's first check starts a week.</summary>
    public DateTime cleanWeek = new(2020, 9, 20);
    public DateTime cleanDay = Time.Now;
    public Dictionary<PropType, int> rewardProgressDic = [];

    /// <summary>Today's winnings, oldest first.</summary>
    public List<RewardRecord> rewardRecords = [];
}

public sealed class RewardRecord
{
    public PropType propType;
    public int count;
    public DateTime time;
}
