namespace Korvanta.Game;

public enum TreasureType { CommonBox = 1, EquipBox, RoleEffectBox }

public sealed class TreasureSetting : SettingsAsset<TreasureSetting>
{
    public int maxTreasureCount = 4;

    /// <summary>The seconds that one ad takes off a running countdown.</summary>
    public int adReduceTime = 3600;

    /// <summary>The monster hits that earn one common box.</summary>
    public int hitMonster = 50;
    public List<TreasureSettingStruct> TreasureSettingList = [];

    public TreasureSettingStruct? GetTreasureSetting(int itemId)
    {
        // A plain loop, as countdown labels ask on every frame.
        foreach (var box in TreasureSettingList)
        {
            if (box.itemId == itemId)
            {
                return box;
            }
        }
        return null;
    }

    public int GetTreasureRemainingTime(int itemId) => GetTreasureSetting(itemId)?.remainingTime ?? 0;
}

/// <summary>One kind of box. Costs are in jewels.</summary>
public sealed class TreasureSettingStruct
{
    public int itemId;
    public string treasureName = "";
    public string treasureIcon = "";
    public int openNowCost;
    public int buyCost;

    /// <summary>The length of the countdown in seconds.</summary>
    public int remainingTime;
    public List<TreasureAward> treasureAwards = [];
    public List<TreasureAwardCity> treasureAwardCity = [];

    public string GetUnlockTime() => remainingTime < TimeSpan.SecondsPerHour
        ? $"{remainingTime / TimeSpan.SecondsPerMinute}分钟"
        : $"{remainingTime / TimeSpan.SecondsPerHour}小时";

    public TreasureAwardCity? GetTreasureAwardCity(int cityId) => treasureAwardCity.Find(city => city.cityId == cityId);

    public List<int>? GetAwardCounts(int cityId, PropType propType) =>
        GetTreasureAwardCity(cityId)?.treasureAwards.Find(counts => counts.propType == propType)?.nums.ToList();
}

/// <summary>A set of rewards that a box may hold, with its weight.</summary>
public sealed class TreasureAward
{
    public float pb;
    public List<PropType> propTypes = [];
}

public sealed class TreasureAwardCity
{
    /// <summary>The number of open cities.</summary>
    public int cityId;
    public List<TreasureAwardCount> treasureAwards = [];
}

public sealed class TreasureAwardCount
{
    public PropType propType;

    /// <summary>The counts to draw from, all equally likely.</summary>
    public int[] nums = [];
}
