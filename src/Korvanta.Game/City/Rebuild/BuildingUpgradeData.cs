namespace Korvanta.Game;

/// <summary>
/// How the repair of every level is staged. The content derives it from the city models, so the two cannot disagree.
/// Monsters and fires are placed relative to the root of the cities; all else is in the world, as the city page shows it.
/// </summary>
public sealed class BuildingUpgradeData
{
    public const string Path = "Config/BuildingUpgradeData";

    /// <summary>For each city, one entry for each building slot.</summary>
    public List<UpgradeBuildingConfig> configList0 = [], configList1 = [], configList2 = [], configList3 = [], configList4 = [];

    public static BuildingUpgradeData Instance =>
        World.Current.Find<BuildingUpgradeData>() ?? World.Current.Share(Resources.Load<BuildingUpgradeData>(Path) ?? new());

    public UpgradePosConfig? GetUpgradePosConfig(int cityIndex, int buildingIndex, int curLevel)
    {
        List<UpgradeBuildingConfig>[] cities = [configList0, configList1, configList2, configList3, configList4];
        return cities.ElementAtOrDefault(cityIndex)?[buildingIndex].configList[curLevel];
    }
}

public sealed class UpgradeBuildingConfig
{
    public string buildingName = "建筑1";

    /// <summary>Entry L stages the repair to level L + 1.</summary>
    public List<UpgradePosConfig> configList = [];
}

public sealed class UpgradePosConfig
{
    public string posName = "等级1";
    public Vector3 cameraFocusPoint;
    public Vector3 rolePoint, roleDirection;

    /// <summary>One entry for each piece of the module.</summary>
    public List<UpgradeItemConfig> itemList = [];
}

public sealed class UpgradeItemConfig
{
    public string itemName = "模块1";

    /// <summary>Where the dust of the fight rises.</summary>
    public Vector3 psPoint;
    public List<MonsterConfig> monsterList = [];
    public List<FireConfig> fireList = [];
}

/// <summary>What a monster does to a ruin: pours oil, patrols, pounds the ground or jeers.</summary>
public enum ActionType { Action1, Action2, Action3, Action4 }

public sealed class MonsterConfig
{
    public string monsterName = "怪物1";
    public Vector3 monsterPoint, monsterDirection;
    public ActionType actionType;

    /// <summary>A patrol's route. It starts straight ahead, turns only left and ends at <see cref="monsterPoint"/>.</summary>
    public List<Vector3> moveList = [];
}

public enum FireType { yanhuo_01 = 1, yanhuo_02 }

public sealed class FireConfig
{
    public string fireName = "烟火1";
    public FireType fireType = FireType.yanhuo_01;
    public Vector3 firePoint, fireAngle;
}
