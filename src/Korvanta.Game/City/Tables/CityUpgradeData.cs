namespace Korvanta.Game;

/// <summary>The cities to rebuild, in order, with their building slots.</summary>
[SettingsPath("Config/City Upgrade Data")]
public sealed class CityUpgradeData : SettingsAsset<CityUpgradeData>
{
    public List<CityConfig> cityConfigList = [];

    public int GetCityCount() => cityConfigList.Count;

    /// <summary>0 for the city that opens last, which has nothing to rebuild.</summary>
    public int GetBuildingCount(int cityIndex) => cityConfigList.ElementAtOrDefault(cityIndex)?.buildingConfigList.Count ?? 0;

    public int GetTotalLevel(int cityIndex) => cityConfigList[cityIndex].totalLevel;

    public BuildingConfig GetBuildingConfig(int cityIndex, int buildingIndex) =>
        cityConfigList[cityIndex].buildingConfigList[buildingIndex];

    public string GetCityName(int cityIndex) => cityConfigList[cityIndex].name;
}

public sealed class CityConfig
{
    /// <summary>A label for designers; players see the name in <see cref="CityInfoData"/>.</summary>
    public string name = "城市N";

    /// <summary>The number of level-ups that finish the city.</summary>
    public int totalLevel;
    public List<BuildingConfig> buildingConfigList = [];
}

public sealed class BuildingConfig
{
    public string name = "建筑N";

    /// <summary>Where the slot's upgrade button sits on the city page.</summary>
    public Vector3 btnPos;
    public int maxLevel;
}
