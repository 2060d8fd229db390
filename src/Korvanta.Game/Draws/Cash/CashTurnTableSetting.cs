namespace Korvanta.Game;

/// <summary>The prize wheel's prizes and odds. Every list has one entry to a sector, in the same order.</summary>
public sealed class CashTurnTableSetting : SettingsAsset<CashTurnTableSetting>
{
    const int FallbackPrize = 3;
    const int FallbackCount = 60;

    /// <summary>The spins that each day starts with.</summary>
    public int LotteryTotalCount = 6;

    /// <summary>The prizes of odd weeks.</summary>
    public List<CashReward> cashRewards = [];

    /// <summary>The prizes of even weeks.</summary>
    public List<CashReward> cashRewards2 = [];
    public List<CashRewardLottery> cashRewardLottery = [];

    public List<CashReward> GetCurLoopCashRewardList() =>
        int.IsOddInteger(PlayerCashTurnTableData.Instance.LoopTime) ? cashRewards : cashRewards2;

    public CashReward GetCurLoopCashReward(PropType kind) => Find(GetCurLoopCashRewardList(), kind);

    public CashReward GetCashReward(PropType kind) => Find(cashRewards, kind);

    public CashReward GetCashReward2(PropType kind) => Find(cashRewards2, kind);

    /// <summary>The pieces needed. The odds go by the odd weeks' figure in every week.</summary>
    public int GetCashRewardMaxCount(PropType kind) => cashRewards.Find(prize => prize.propType == kind)?.count ?? FallbackCount;

    static CashReward Find(List<CashReward> prizes, PropType kind) => prizes.Find(prize => prize.propType == kind) ?? prizes[FallbackPrize];
}

public sealed class CashReward
{
    public PropType propType;
    public string name = "";

    /// <summary>The pieces needed.</summary>
    public int count;
    public string iconName = "";
    public string titleName = "";
}

public sealed record CashRewardLottery
{
    public PropType propType;
    public float pb;
}
