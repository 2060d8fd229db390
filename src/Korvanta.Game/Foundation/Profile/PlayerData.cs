namespace Korvanta.Game;

/// <summary>The player's profile. Changes stay in memory until <see cref="SaveData()"/>, when the app pauses or quits.</summary>
public sealed partial class PlayerData : IJsonData<PlayerData>
{
    public const int NoTrialRole = -1;

    public readonly PlayerDataParam playerData;

    /// <summary>The hero lent for one run. It is not saved.</summary>
    public int trailRoleId = NoTrialRole;

    /// <summary>Whether the time away that this launch found has yet to be paid or found to earn nothing.</summary>
    bool isAbsenceOpen;

    public PlayerData()
    {
        playerData = Load<PlayerDataParam>(repair: body =>
        {
            RepairCities(body.cityInfo);
            RepairRoles(body.roleInfo);
            RepairAmounts(body);
        });
        LastSessionEnd = LastQuitTime;
        isAbsenceOpen = LastSessionEnd != DateTime.MinValue;
        AddMissingCities();
        CollectInfoEvent.SendEvent(EventType.PlayerStartGame);
        if (Info.isFirstEnterGame)
        {
            CollectInfoEvent.SendEvent(EventType.FirstPlayGameAndStart);
            Info.isFirstEnterGame = false;
        }
    }

    public event Action<int>? ScoreMultipleChange;
    public event Action<int>? ScoreRecordChange;
    public event Action<int>? MonsterChange;
    public event Action<int>? CurRoleIdChange;

    public string NickName { get => Info.NickName; set => Info.NickName = value; }
    public int GameCount { get => Info.gameCount; set => Info.gameCount = value; }
    public int SkyGameCount { get => Info.skyGameCount; set => Info.skyGameCount = value; }
    public int DoorCount { get => Info.doorCount; set => Info.doorCount = value; }
    public int SkyCount { get => Info.skyCount; set => Info.skyCount = value; }
    public int DeadCount { get => Info.deadCount; set => Info.deadCount = value; }
    public int PacketCount { get => Info.packetCount; set => Info.packetCount = value; }
    public int GameTime { get => Info.gameTime; set => Info.gameTime = value; }
    public DateTime LoginTime { get => Info.loginTime; set => Info.loginTime = value; }
    public DateTime LotteryTime { get => Info.lotteryTime; set => Info.lotteryTime = value; }
    public DateTime LastQuitTime { get => playerData.offlineInfo.lastQuitTime; set => playerData.offlineInfo.lastQuitTime = value; }

    /// <summary>What <see cref="LastQuitTime"/> was at launch: where the time away began.</summary>
    public DateTime LastSessionEnd { get; }

    public int ScoreRecord { get => Scores.ScoreRecord; set => Change(ref Scores.ScoreRecord, value, ScoreRecordChange); }
    public int ScoreMultiple { get => Scores.ScoreMultiple; set => Change(ref Scores.ScoreMultiple, value, ScoreMultipleChange); }
    public int HitMonster { get => Monsters.HitMonster; set => Change(ref Monsters.HitMonster, value, MonsterChange); }

    public int CurRoleId { get => Roles.CurRoleId; set => Change(ref Roles.CurRoleId, value, CurRoleIdChange); }
    public int RoleEffectLevel { get => Roles.RoleEffectLevel; set => Roles.RoleEffectLevel = value; }

    /// <summary>The hero of the coming run: the one on trial, or else the one chosen.</summary>
    public int RunRoleId => trailRoleId > 0 ? trailRoleId : CurRoleId;

    /// <summary>The heroes obtained; callers add to this very list.</summary>
    public List<int> UnlockList
    {
        get
        {
            if (Roles.unlockList.Count == 0)
            {
                Roles.unlockList.Add(RoleInfo.FirstRoleId);
            }
            return Roles.unlockList;
        }
    }

    public int Level_CheckAdd { get => Wheel.level_CheckAdd; set => Wheel.level_CheckAdd = value; }
    public int Level_CheckRewardSucceed { get => Wheel.level_CheckRewardSucceed; set => Wheel.level_CheckRewardSucceed = value; }

    public int VideoGetAchievementAward { get => Ads.VideoGetAchievementAward; set => Ads.VideoGetAchievementAward = value; }
    public int VideoMatUpgradeBuilding { get => Ads.VideoMatUpgradeBuilding; set => Ads.VideoMatUpgradeBuilding = value; }
    public int VideoFinishMainTask { get => Ads.VideoFinishMainTask; set => Ads.VideoFinishMainTask = value; }
    public DateTime LastSceneVideoADTime { get => Ads.lastSceneVideoADTime; set => Ads.lastSceneVideoADTime = value; }

    PlayerInfo Info => playerData.playerInfo;
    ScoreInfo Scores => playerData.scoreInfo;
    RoleInfo Roles => playerData.roleInfo;
    MonsterInfo Monsters => playerData.monsterInfo;
    TurnTableInfo Wheel => playerData.turnTableInfo;
    ADInfo Ads => playerData.adInfo;

    public int GetHitMonsterNum() => HitMonster;

    public void AddHitMonsterNum(int count) => HitMonster += count;

    public void ReduceHitMonsterNum(int count) => HitMonster -= count;

    /// <summary>From the next save on, the time away counts from that save.</summary>
    public void CloseAbsence() => isAbsenceOpen = false;

    /// <summary>Saves the profile and the records that go with it.</summary>
    public void SaveData()
    {
        // Until its income is taken, the time away stays on disk as it began, so that a kill meanwhile leaves it owed.
        LastQuitTime = isAbsenceOpen ? LastSessionEnd : Time.Now;
        Save(playerData);
        PlayerEquipData.Instance.SaveData();
        PlayerAchievementData.Instance.SaveData();
        PlayerTaskData.Instance.SaveData();
        PlayerSettingData.Instance.SaveData();
        PlayerGuideData.Instance.SaveData();
        PlayerDailyTaskData.Instance.SaveData();
        PlayerTreasureData.Instance.SaveData();
        PlayerFreeToyData.Instance.SaveData();
        PlayerCashTurnTableData.Instance.SaveData();
    }

    /// <summary>Drops every subscriber, so that the last save reaches no screen that is going away.</summary>
    public void ClearEvent()
    {
        EnergyChange = CrystalChange = JewelChange = CapsuleChange = null;
        ScoreMultipleChange = ScoreRecordChange = MonsterChange = CurRoleIdChange = null;
        CurCityIndexChange = MaxCityIndexChange = null;
        PlayerTaskData.Instance.ClearEvent();
    }

    /// <summary>Below these, a balance is a debt, a run scores nothing and a revival pays jewels instead of costing them.</summary>
    static void RepairAmounts(PlayerDataParam body)
    {
        static void AtLeast(int least, ref int amount) => amount = Math.Max(amount, least);

        AtLeast(0, ref body.propInfo.Energy);
        AtLeast(0, ref body.propInfo.Crystal);
        AtLeast(0, ref body.propInfo.Jewel);
        AtLeast(0, ref body.propInfo.Capsule);
        AtLeast(0, ref body.scoreInfo.ScoreRecord);
        AtLeast(1, ref body.scoreInfo.ScoreMultiple);
        AtLeast(1, ref body.rebornInfo.loginTime);
        AtLeast(0, ref body.rebornInfo.costRebornTime);
    }

    static void RepairRoles(RoleInfo roles)
    {
        static bool IsUnknown(int id) => id is < RoleInfo.FirstRoleId or > RoleInfo.LastRoleId;

        roles.unlockList.RemoveAll(IsUnknown);
        roles.CurRoleId = IsUnknown(roles.CurRoleId) ? RoleInfo.FirstRoleId : roles.CurRoleId;
        roles.RoleEffectLevel = Math.Clamp(roles.RoleEffectLevel, 0, Awakening.MaxLevel);
    }
}
