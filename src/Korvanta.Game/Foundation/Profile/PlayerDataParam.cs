namespace Korvanta.Game;

/// <summary>The profile as it is saved. The names and the order of the fields are the file format.</summary>
public sealed class PlayerDataParam
{
    public PlayerInfo playerInfo = new();
    public CityInfo cityInfo = new();
    public RoleInfo roleInfo = new();
    public PropInfo propInfo = new();
    public ScoreInfo scoreInfo = new();
    public MonsterInfo monsterInfo = new();
    public RebornInfo rebornInfo = new();
    public ADInfo adInfo = new();
    public TurnTableInfo turnTableInfo = new();
    public OfflineInfo offlineInfo = new();
}

public sealed class PlayerInfo
{
    public string NickName = "";
    public bool isFirstEnterGame = true;
    public bool isFirstPlayGameAndLoadAllUIPanel = true;

    /// <summary>Runs played to the result screen.</summary>
    public int gameCount;
    public int skyGameCount;
    public int doorCount;
    public int skyCount;
    public int deadCount;
    public int packetCount;

    /// <summary>When the counters of the day were last reset.</summary>
    public DateTime loginTime;

    /// <summary>Seconds played in all.</summary>
    public int gameTime;

    /// <summary>The last free spin of the hourly lottery.</summary>
    public DateTime lotteryTime;

    /// <summary>Runs started.</summary>
    public int playCount;
}

public sealed class CityInfo
{
    public int CurCityIndex;
    public int MaxCityIndex;
    public List<CityData> CityList = [];

    /// <summary>Upgrades since the last city was opened.</summary>
    public int CurCityUpgradeCount;
}

public sealed class CityData
{
    public int totalLevel;

    /// <summary>The level of each building.</summary>
    public List<int> buildingList = [];
}

public sealed class RoleInfo
{
    public const int FirstRoleId = 1;
    public const int LastRoleId = 5;

    public int CurRoleId = FirstRoleId;

    /// <summary>The awakening level that all heroes share.</summary>
    public int RoleEffectLevel;
    public List<int> unlockList = [];
}

/// <summary>The balances, and how much of each was ever earned and spent.</summary>
public sealed class PropInfo
{
    public int Energy = 100;
    public int Crystal;
    public int Jewel;
    public int Capsule;
    public int EnergyGetCount;
    public int EnergyUseCount;
    public int CrystalGetCount;
    public int CrystalUseCount;
    public int JewelGetCount;
    public int JewelUseCount;
    public int CapsuleGetCount;
    public int CapsuleUseCount;
}

public sealed class ScoreInfo
{
    public int ScoreRecord;
    public int ScoreMultiple = 1;
}

public sealed class MonsterInfo
{
    public int HitMonster;
}

public sealed class RebornInfo
{
    public DateTime lastEnterTime;
    public int costRebornTime;

    /// <summary>A count of days, not a date.</summary>
    public int loginTime = 1;

    public void CheckNewDay()
    {
        if (Time.Now.Date != lastEnterTime.Date)
        {
            (lastEnterTime, costRebornTime) = (Time.Now, 0);
            loginTime++;
        }
    }
}

public sealed class TurnTableInfo
{
    public int level_CheckAdd;
    public int level_CheckRewardSucceed;

    /// <summary>The prizes of the lottery and the bonus wheel that are drawn and not yet paid.</summary>
    public List<OwedPrize> owedPrizes = [];
}

public sealed class OfflineInfo
{
    public DateTime lastQuitTime;
}
