namespace Korvanta.Game;

/// <summary>The rules of the bonus wheel: what its sectors hold, where it stops, and how a prize is given.</summary>
public sealed class TurnTableMgr : MonoSingletonBase<TurnTableMgr>
{
    static PlayerData Profile => PlayerData.Instance;

    public override void Init() { }

    /// <summary>Copies of the prizes in sector order. The normal wheel offers flight in the first city only.</summary>
    public List<TurnTableAward> GetPrizes(TurnTableData wheel)
    {
        var isGrounded = wheel.id == TurnTableSetting.NormalWheel && GameData.Instance.CurRunSceneType != SceneType.City;
        return wheel.turnTableAwardCities[Profile.MaxCityIndex].turnTableAwards.ConvertAll(prize =>
            isGrounded && prize.propType == PropType.Aircraft
                ? prize with { propType = PropType.DoubleScore, desc = "双倍积分" }
                : prize with { });
    }

    /// <summary>Picks a prize and hands it over at once, with the angle at which the wheel must stop.</summary>
    public void OnStartTurn(TurnTableData turnTableData, Action<TurnTableAward, float> turnCallBack)
    {
        var prizes = GetPrizes(turnTableData);
        var sectors = Enumerable.Range(0, prizes.Count).ToList();
        if (turnTableData.id == TurnTableSetting.AdWheel && Profile.MaxCityIndex > 0 && FragmentPool.Remaining().Count == 0)
        {
            sectors.Remove(prizes.FindLastIndex(prize => prize.propType == PropType.Equip_Clip));
        }
        var sector = sectors[ProbabilityMgr.GetRand(sectors.ConvertAll(i => prizes[i].pb))];
        turnCallBack(prizes[sector], SpinningPointer.StopAngle(sector));
    }

    /// <summary>
    /// Owes what a prize pays outside the run, a fragment drawn now included, from the start of the spin, saved with the count
    /// of prizes won and with any ad that paid for the spin. A prop belongs to the run, which a kill ends, and is owed nothing.
    /// </summary>
    public OwedPrize Owe(TurnTableAward award)
    {
        CollectInfoEvent.SendEvent(EventType.Level_CheckRewardSucceed, "Num", ++Profile.Level_CheckRewardSucceed);
        var (kind, count) = award.propType switch
        {
            { IsCurrency: true } => (award.propType, award.count),
            PropType.Equip_Clip when FragmentPool.Draw() is { } fragment => (fragment, 1),
            _ => (award.propType, 0),
        };
        return OwedPrizeMgr.InProfile.Owe(kind, count);
    }

    /// <summary>Pays the prize of the spin that has just stopped, and shows it.</summary>
    public void GetAward(TurnTableAward award, OwedPrize owed)
    {
        if (award.propType != PropType.Equip_Clip)
        {
            RewardPanel.Instance.Present(award.propType, award.count);
        }
        OwedPrizeMgr.InProfile.Pay(owed);
        var player = PlayerController.Instance;
        switch (award.propType)
        {
            case PropType.Aircraft:
                player.playerMoveController.StartFly(PlayerMoveController.FlyType.NormalFly, 1);
                break;
            case { IsRunProp: true }:
                player.playerPropController.StartProp(award.propType, times: 1);
                break;
            case PropType.Equip_Clip when owed.IsPayable:
                RewardPanel.Instance.Present(owed.kind, 1);
                CollectInfoEvent.SendEvent(EventType.EquipUnitGet, "type", "转盘");
                break;
        }
    }
}
