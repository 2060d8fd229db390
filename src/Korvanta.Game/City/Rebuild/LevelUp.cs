namespace Korvanta.Game;

/// <summary>
/// One level-up as the profile took it. Its cinematic may come after others, so it shows what this level-up did, whatever has
/// been raised since: the module it repairs, whether it finished the city, the summed level it reached and the multiplier.
/// </summary>
public readonly record struct LevelUp(
    int CityIndex, int BuildingIndex, int Level, bool FinishedCity, int CityTotalLevel, int ScoreMultiple)
{
    /// <summary>Raises the building in the profile. It does not charge; the caller pays first.</summary>
    public static LevelUp Take(int cityIndex, int buildingIndex)
    {
        var profile = PlayerData.Instance;
        profile.UpgradeBuilding(cityIndex, buildingIndex);
        return new(cityIndex, buildingIndex, profile.GetBuildingLevel(cityIndex, buildingIndex),
            FinishedCity: cityIndex != profile.MaxCityIndex, profile.GetCityTotalLevel(), profile.ScoreMultiple);
    }

    /// <summary>The damaged module that this level repairs.</summary>
    public int RepairedModule => Level - 1;
}
