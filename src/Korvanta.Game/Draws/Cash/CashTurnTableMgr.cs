namespace Korvanta.Game;

/// <summary>What a press of the wheel's button leads to.</summary>
public enum SpinRequest { Spin, SpinAfterAd, OfferMoreSpins, NoMoreSpins }

/// <summary>The rules of the prize wheel: who may spin, where it stops, and the pieces that it and its bonus boxes pay.</summary>
public sealed class CashTurnTableMgr : MonoSingletonBase<CashTurnTableMgr>
{
    public const int MaxSpinsPerDay = 11;

    /// <summary>What the ad on the out-of-spins panel adds to the day's budget.</summary>
    public const int SpinsPerAd = 5;

    /// <summary>Box 1 opens after this many spins of a day, box 2 after twice as many.</summary>
    public const int SpinsPerBox = 5;

    /// <summary>A kind with this many pieces stays out of the bonus boxes.</summary>
    const int BoxPieceLimit = 52;

    /// <summary>From this share of its pieces on, the wheel no longer stops on a kind.</summary>
    const float UnreachableShare = 52f / 60;

    const float SecondPopDelay = 0.6f;

    public static readonly IReadOnlyList<PropType> PrizeKinds = [.. Enum.GetValues<PropType>().Where(kind => kind.IsCashPiece)];

    public SpinRequest NextSpin => (Record.UselotteryCount + 1) switch
    {
        > MaxSpinsPerDay => SpinRequest.NoMoreSpins,
        var number when number > Record.LotteryTotalCount => SpinRequest.OfferMoreSpins,
        var number => NeedsAd(number) ? SpinRequest.SpinAfterAd : SpinRequest.Spin,
    };

    static PlayerCashTurnTableData Record => PlayerCashTurnTableData.Instance;
    static CashTurnTableSetting Setting => CashTurnTableSetting.Instance;

    /// <summary>The multiplier that the day's spin of this number offers. One that took an ad offers none.</summary>
    public static int GetMultiplier(int spinNumber) => NeedsAd(spinNumber) ? 1 : spinNumber < 3 ? 3 : 2;

    public override void Init() { }

    public SpinRequest RequestSpin()
    {
        if (NextSpin != SpinRequest.NoMoreSpins)
        {
            CollectInfoEvent.SendEvent(EventType.Turntable_Click, "Count", Record.UselotteryCount + 1);
        }
        return NextSpin;
    }

    /// <summary>Picks a prize and hands it over at once, with the angle at which the wheel must stop.</summary>
    public void OnStartTurn(Action<CashRewardLottery, float> callback)
    {
        var (prize, sector) = Pick();
        callback(prize, SpinningPointer.StopAngle(sector));
    }

    /// <summary>A weighted pick, in which a kind grows rarer as its collection fills.</summary>
    public (CashRewardLottery Prize, int Sector) Pick()
    {
        var sectors = Setting.cashRewardLottery.ConvertAll(
            entry => entry with { pb = entry.pb * OddsAt(GetFreeToyProgree(entry.propType)) });
        var sector = ProbabilityMgr.GetRand(sectors.ConvertAll(entry => entry.pb));
        return (sectors[sector], sector);
    }

    /// <summary>The pieces held as a share of those needed.</summary>
    public float GetFreeToyProgree(PropType kind) => (float)Record.GetRewardProgressCount(kind) / Setting.GetCashRewardMaxCount(kind);

    /// <summary>
    /// Pays the piece that every answer to a spin's dialog brings as the spin starts, and saves it with the spin, so that a
    /// crash before the answer loses neither a spin that an ad paid for nor its prize. The answer adds to this batch.
    /// </summary>
    public RewardRecord HoldSpinPrize(PropType kind)
    {
        var batch = Record.AddRewardProgressCount(kind, 1);
        Record.SaveData();
        return batch;
    }

    /// <summary>Offers the prize of the spin that has just stopped, whose single piece is held already.</summary>
    public void GetAward(RewardRecord held)
    {
        var multiplier = GetMultiplier(Record.UselotteryCount);
        var icon = Setting.GetCurLoopCashReward(held.propType).iconName;
        CashReward1Panel.Instance.InitData(icon, multiplier, success => PayHeld(held, success ? multiplier : 1));
        UIManager.Instance.ShowPanel(PanelType.CashReward1Panel);
    }

    /// <summary>Whether bonus box 1 or 2 has been earned today and is still shut.</summary>
    public bool CanOpenBox(int box) => Record.UselotteryCount >= box * SpinsPerBox && !(box == 1 ? Record.IsOpenBox1 : Record.IsOpenBox2);

    /// <summary>Draws the two kinds in a bonus box. The box counts as opened only after <see cref="HoldBox"/>.</summary>
    public (PropType First, PropType Second) DrawBox(int box)
    {
        CollectInfoEvent.SendEvent(EventType.TurntableBoxAward, "state", $"宝箱{box}");
        var wanted = PrizeKinds.Where(kind => Record.GetRewardProgressCount(kind) < BoxPieceLimit).ToList();
        var kinds = wanted.Count > 0 ? wanted : PrizeKinds;
        return (Rng.Pick(kinds), Rng.Pick(kinds));
    }

    /// <summary>
    /// Opens a box as its dialog shows, and pays the piece of each kind that every answer brings, in one save: a crash under
    /// the dialog must neither lose the pieces nor let the box be opened again for others. The answer adds to these batches.
    /// </summary>
    public (RewardRecord First, RewardRecord Second) HoldBox(int box, (PropType First, PropType Second) kinds)
    {
        Record.IsOpenBox1 |= box == 1;
        Record.IsOpenBox2 |= box == 2;
        var held = (Record.AddRewardProgressCount(kinds.First, 1), Record.AddRewardProgressCount(kinds.Second, 1));
        Record.SaveData();
        return held;
    }

    public void GrantBox((RewardRecord First, RewardRecord Second) held, bool doubled)
    {
        var count = doubled ? 2 : 1;
        PayHeld(held.First, count);
        PayHeld(held.Second, count, SecondPopDelay);
    }

    /// <summary>Brings a batch held since a spin or a box up to what its answer earned, saves that, and floats it whole.</summary>
    void PayHeld(RewardRecord batch, int count, float popDelay = 0)
    {
        if (count > batch.count)
        {
            Record.AddToRecord(batch, count - batch.count);
            Record.SaveData();
        }
        PopReward(batch.propType, count, popDelay);
    }

    /// <summary>Floats the pieces won over every panel.</summary>
    public void PopReward(PropType kind, int count, float delay)
    {
        ResourcesManager.Instance.LoadUIItem<CashRewardPopItem>("CashRewardPopItem", UIManager.Instance.Node).InitData(kind, count, delay);
    }

    static bool NeedsAd(int spinNumber) => spinNumber is 3 or 6 or 9;

    /// <summary>The cuts add up, so that the odds only ever fall.</summary>
    static float OddsAt(float progress) => progress switch
    {
        >= UnreachableShare => 0,
        >= 0.6f => 1f / 3 * (2f / 3),
        >= 0.4f => 1f / 3,
        _ => 1,
    };
}
