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

    public void GetAward(TurnTableAward award)
    {
        if (award.propType != PropType.Equip_Clip)
        {
            RewardPanel.Instance.Present(award.propType, award.count);
        }
        CollectInfoEvent.SendEvent(EventType.Level_CheckRewardSucceed, "Num", ++Profile.Level_CheckRewardSucceed);
        Grant(award);

        // The prize comes at the end of a spin, after the save of any ad that paid for it.
        Profile.SaveData();
    }

    static void Grant(TurnTableAward award)
    {
        var player = PlayerController.Instance;
        switch (award.propType)
        {
            case { IsCurrency: true }:
                Profile.AddPropNum(award.propType, award.count);
                break;
            case PropType.Aircraft:
                player.playerMoveController.StartFly(PlayerMoveController.FlyType.NormalFly, 1);
                break;
            case { IsRunProp: true }:
                player.playerPropController.StartProp(award.propType, times: 1);
                break;
            case PropType.Equip_Clip when FragmentPool.Draw() is { } fragment:
                Profile.AddPropNum(fragment, 1);
                RewardPanel.Instance.Present(fragment, 1);
                CollectInfoEvent.SendEvent(EventType.EquipUnitGet, "type", "转盘");
                break;
        }
    }
}
