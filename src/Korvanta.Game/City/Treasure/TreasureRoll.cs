namespace Korvanta.Game;

/// <summary>What came out of one box, in the order granted. Fragments are named by their own kind.</summary>
public sealed class TreasureRoll
{
    /// <summary>So many equipment boxes in a row without a fragment earn one.</summary>
    public const int PityLimit = 3;

    TreasureRoll() { }

    public List<PropType> Kinds { get; } = [];
    public List<int> Counts { get; } = [];

    /// <summary>Rolls a box, grants what it holds and saves at once, so that a crash during the reveal costs nothing.</summary>
    public static TreasureRoll Open(int itemId)
    {
        var box = TreasureSetting.Instance.GetTreasureSetting(itemId) ?? throw new ArgumentOutOfRangeException(nameof(itemId));
        var kinds = box.treasureAwards[ProbabilityMgr.GetRand(box.treasureAwards.ConvertAll(set => set.pb))].propTypes;
        var roll = new TreasureRoll();
        foreach (var kind in kinds)
        {
            roll.RollEntry(box, kind);
        }
        if (itemId == (int)TreasureType.EquipBox && !kinds.Contains(PropType.Equip_Clip))
        {
            roll.CountMiss();
        }
        PlayerData.Instance.SaveData();
        return roll;
    }

    void RollEntry(TreasureSettingStruct box, PropType kind)
    {
        if (kind == PropType.Equip_Clip)
        {
            GrantFragment();
            return;
        }
        var cityId = PlayerData.Instance.OpenCityCount;
        var counts = box.GetAwardCounts(cityId, kind)
            ?? throw new InvalidDataException($"{box.treasureName} has no {kind} for city {cityId}.");
        Grant(kind, Rng.Pick(counts));
    }

    void CountMiss()
    {
        if (++PlayerTreasureData.Instance.treasureDataParam.accruingTime >= PityLimit)
        {
            GrantFragment();
        }
    }

    void GrantFragment()
    {
        PlayerTreasureData.Instance.treasureDataParam.accruingTime = 0;
        if (FragmentPool.Draw() is { } fragment)
        {
            CollectInfoEvent.SendEvent(EventType.EquipUnitGet, "type", "宝箱获取");
            Grant(fragment, 1);
        }
    }

    void Grant(PropType kind, int count)
    {
        PlayerData.Instance.AddPropNum(kind, count);
        Kinds.Add(kind);
        Counts.Add(count);
    }
}
