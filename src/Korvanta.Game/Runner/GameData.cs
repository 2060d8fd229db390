namespace Korvanta.Game;

/// <summary>The run in progress: its phase, its props, and the counters that the result screen pays out.</summary>
public sealed class GameData : SingletonBase<GameData>
{
    // For each prop: the seconds one pickup gives in this run, and the full length of its bar on the HUD.
    public float magnetTime, totalMagnetTime;
    public float protectShieldTime, totalProtextShieldTime;
    public float aircraftTime, totalAircraftTime;
    public float doubleCoinTime, totalDoubleCoinTime;
    public float doubleScoreTime = 10, totalDoubleScoreTime = 10;

    /// <summary>Seconds between two offers of the ad prize wheel, and the seconds left of them.</summary>
    public float adTurnTableCD = 60, curAdTurnTableCD;

    public event Action<int>? EnergyChangeEvent;
    public event Action<float>? ScoreChangeEvent;
    public event Action<int>? ScoreMultipleChangeEvent;
    public event Action<int>? HitMonsterChangeEvent;
    public event Action<int>? FreeRebornChangeEvent;

    /// <summary>The track is laid but the hero has not set off yet.</summary>
    public bool IsEnter { get; set; }
    public bool IsRunning { get; set; }
    public bool IsPause { get; set; }
    public bool IsDead { get; set; }

    public bool IsMagnet { get; set; }
    public bool IsDoubleCoin { get; set; }
    public bool IsDoubleScore { get; set; }
    public bool IsProtectShield { get; set; }
    public bool IsAircraft { get; set; }

    public SceneType CurRunSceneType { get; set; }
    public TreasureType SkyTreasureType { get; set; } = TreasureType.EquipBox;

    public int EnergyCount { get; set => Change(ref field, value, EnergyChangeEvent); }
    public float ScoreCount { get; set => Change(ref field, value, ScoreChangeEvent); }
    public int ScoreMultiple { get; set => Change(ref field, value, ScoreMultipleChangeEvent); } = 1;
    public int HitMonster { get; set => Change(ref field, value, HitMonsterChangeEvent); }
    public int FreeRebornCount { get; set => Change(ref field, value, FreeRebornChangeEvent); }

    public int GoThroughCheckPoint { get; set; }
    public int SkipRoadblocks { get; set; }
    public int SlideThroughObstacle { get; set; }
    public int SlidCrash { get; set => CountForToday(ref field, value, DailyTaskType.SlidCrash); }
    public int EnterTransferGate { get; set => CountForToday(ref field, value, DailyTaskType.EnterTransferGate); }
    public int ColletTreasure { get; set => CountForToday(ref field, value, DailyTaskType.ColletTreasure); }
    public int UseReborn { get; set => CountForToday(ref field, value, DailyTaskType.UseReborn); }

    public int RoundedScore => Maths.RoundToInt(ScoreCount);

    public void Init()
    {
        SetPropTime();

        // Clearing the track at the end of a run can still count monsters after that run was paid out.
        ResetTaskData();
    }

    public void SetPropTime()
    {
        var setting = BuildSetting.Instance;
        magnetTime = totalMagnetTime = setting.magnetTime;
        protectShieldTime = totalProtextShieldTime = setting.protectShieldTime;
        aircraftTime = totalAircraftTime = setting.aircraftTime;
        doubleCoinTime = totalDoubleCoinTime = setting.doubleCoinTime;
        doubleScoreTime = totalDoubleScoreTime = setting.doubleScoreTime;
    }

    public void StartGame()
    {
        ScoreMultiple = PlayerData.Instance.ScoreMultiple;
        CurRunSceneType = (SceneType)PlayerData.Instance.CurCityIndex;
        EquipmentMgr.Instance.SetEquipPlaneEffect();
        EquipmentMgr.Instance.SetEquipWingEffect();
        EquipmentMgr.Instance.SetEquipLinkEffect();
        curAdTurnTableCD = 0;
        FreeRebornCount = 0;
    }

    public void Reset() => ScoreCount = 0;

    public void CheckMainLineTask() => TaskCheckManager.Instance.Check(TaskType.SingleColletScore, RoundedScore);

    /// <summary>Adds the awakening bonuses of the current hero to the counters.</summary>
    public void CheckRoleAddition() =>
        (ScoreCount, HitMonster, EnergyCount) = Awakening.AddBonuses(new(ScoreCount, HitMonster, EnergyCount));

    /// <summary>Reports the finished run to the goals and clears the counters.</summary>
    public void CheckTask()
    {
        DailyTaskCheckManager.Instance.Check(DailyTaskType.NewHighRecord, RoundedScore);

        TaskCheckManager.Instance.Check(TaskType.RunCount, 1);
        TaskCheckManager.Instance.Check(TaskType.SkipRoadblocks, SkipRoadblocks);
        TaskCheckManager.Instance.Check(TaskType.SingleColletScore, RoundedScore);
        TaskCheckManager.Instance.Check(TaskType.CollectCoin, EnergyCount);
        TaskCheckManager.Instance.Check(TaskType.HitMonsterCount, HitMonster);
        TaskCheckManager.Instance.Check(TaskType.SceneColletScore, RoundedScore);
        TaskCheckManager.Instance.Check(TaskType.EnterTransferGate, EnterTransferGate);

        AchievementCheckManager.Instance.Check(AchievementType.RunCount, 1);
        AchievementCheckManager.Instance.Check(AchievementType.JumpCount, SkipRoadblocks);
        AchievementCheckManager.Instance.Check(AchievementType.SlideCount, SlideThroughObstacle);
        AchievementCheckManager.Instance.Check(AchievementType.KillCount, HitMonster);

        ResetTaskData();
    }

    public void ResetTaskData()
    {
        EnergyCount = 0;
        HitMonster = 0;
        ScoreCount = 0;
        GoThroughCheckPoint = SlidCrash = EnterTransferGate = ColletTreasure = UseReborn = SkipRoadblocks = SlideThroughObstacle = 0;
    }

    static void Change<T>(ref T stored, T value, Action<T>? changed)
    {
        stored = value;
        changed?.Invoke(value);
    }

    static void CountForToday(ref int counter, int value, DailyTaskType task)
    {
        counter = value;
        if (value != 0)
        {
            DailyTaskCheckManager.Instance.Check(task, 1);
        }
    }
}
