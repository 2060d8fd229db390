namespace Korvanta.Game;

/// <summary>
/// One level-up as the profile took it. Its cinematic may come after others, so it shows what this level-up did, whatever has
/// been raised since: the module it repairs, whether it finished the city, the summed level it reached and the multiplier.
/// </summary>
public readonly record struct LevelUp(
    int CityIndex, int BuildingIndex, int Level, bool FinishedCity, int CityTotalLevel, int ScoreMultiple)
{
    /// <summary>
    /// Raises the building in the profile. It does not charge; the caller pays first. The level that finishes a city also gives
    /// the gift of the hero it brings. Each level is saved at once, with its price, the multiplier and the counts it feeds, as its
    /// cinematic shows it done; so is a gift, as his panel shows it, and the panel's dialog then only names it.
    /// </summary>
    public static LevelUp Take(int cityIndex, int buildingIndex)
    {
        var profile = PlayerData.Instance;
        profile.UpgradeBuilding(cityIndex, buildingIndex);
        var finishedCity = cityIndex != profile.MaxCityIndex;
        if (finishedCity)
        {
            Array.ForEach(NewRolePanel.GiftOf(profile.MaxCityIndex), kind => profile.AddPropNum(kind, 1));
        }
        profile.SaveData();
        return new(cityIndex, buildingIndex, profile.GetBuildingLevel(cityIndex, buildingIndex),
            finishedCity, profile.GetCityTotalLevel(), profile.ScoreMultiple);
    }

    /// <summary>The damaged module that this level repairs.</summary>
    public int RepairedModule => Level - 1;
}
