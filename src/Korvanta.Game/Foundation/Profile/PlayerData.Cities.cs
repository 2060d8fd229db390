namespace Korvanta.Game;

public sealed partial class PlayerData
{
    public const int LastCityIndex = 4;

    /// <summary>The summed city level at which gear opens.</summary>
    public const int GearLevel = 3;

    /// <summary>How many cities are rebuilt before awakening opens.</summary>
    public const int CitiesBeforeAwakening = 2;

    /// <summary>Carries the value as it was given, before clamping; so does <see cref="MaxCityIndexChange"/>.</summary>
    public event Action<int>? CurCityIndexChange;
    public event Action<int>? MaxCityIndexChange;

    /// <summary>The city that runs take place in.</summary>
    public int CurCityIndex { get => Cities.CurCityIndex; set => ChangeCity(ref Cities.CurCityIndex, value, CurCityIndexChange); }

    /// <summary>The city being rebuilt, which is also the number of finished ones.</summary>
    public int MaxCityIndex { get => Cities.MaxCityIndex; set => ChangeCity(ref Cities.MaxCityIndex, value, MaxCityIndexChange); }

    /// <summary>The finished cities and the one being rebuilt. Reward tables call this the city id.</summary>
    public int OpenCityCount => MaxCityIndex + 1;

    CityInfo Cities => playerData.cityInfo;

    public List<CityData> GetCityList() => Cities.CityList;

    public int GetBuildingLevel(int cityIndex, int buildingIndex) => Cities.CityList[cityIndex].buildingList[buildingIndex];

    public int GetCityTotalLevel()
    {
        var total = 0;
        foreach (var city in Cities.CityList)
        {
            total += city.totalLevel;
        }
        return total;
    }

    public bool IsEquipUnLock() => GetCityTotalLevel() >= GearLevel;

    public bool IsRoleUpgradeUnLock() => MaxCityIndex >= CitiesBeforeAwakening;

    public bool IsDailyTaskUnLock() => MaxCityIndex > 1;

    /// <summary>Raises a building that has been paid for. The upgrade that completes a city opens the next.</summary>
    public void UpgradeBuilding(int cityIndex, int buildingIndex)
    {
        var city = Cities.CityList[cityIndex];
        city.buildingList[buildingIndex]++;
        city.totalLevel++;
        if (MaxCityIndex < LastCityIndex && IsComplete(city, cityIndex))
        {
            OpenNextCity();
        }
        ScoreMultiple++;
        Cities.CurCityUpgradeCount++;

        DailyTaskCheckManager.Instance.Check(DailyTaskType.CityUpgrade, 1);
        TaskCheckManager.Instance.Check(TaskType.CityUpgrade, 0);
        TaskCheckManager.Instance.Check(TaskType.CityMaxUpgrade, 0);
        AchievementCheckManager.Instance.Check(AchievementType.MaxScore, ScoreMultiple);
        AchievementCheckManager.Instance.Check(AchievementType.CityUpgradeCount, 1);
    }

    static void ChangeCity(ref int field, int value, Action<int>? changed)
    {
        field = Math.Clamp(value, 0, LastCityIndex);
        changed?.Invoke(value);
    }

    static bool IsComplete(CityData city, int cityIndex) => city.totalLevel >= CityUpgradeData.Instance.GetTotalLevel(cityIndex);

    static void RepairCities(CityInfo cities)
    {
        cities.MaxCityIndex = Math.Clamp(cities.MaxCityIndex, 0, LastCityIndex);
        cities.CurCityIndex = Math.Clamp(cities.CurCityIndex, 0, LastCityIndex);
        cities.CityList.TrimTo(CityUpgradeData.Instance.GetCityCount());
        foreach (var (index, city) in cities.CityList.Index())
        {
            var slots = CityUpgradeData.Instance.cityConfigList[index].buildingConfigList;
            city.buildingList = [.. slots.Select((slot, i) => Math.Clamp(city.buildingList.ElementAtOrDefault(i), 0, slot.maxLevel))];
            city.totalLevel = city.buildingList.Sum();

            // A finished city has nothing left to buy, so no upgrade would ever open the next.
            if (index == cities.MaxCityIndex && index < LastCityIndex && IsComplete(city, index))
            {
                cities.MaxCityIndex++;
            }
        }
    }

    void AddMissingCities()
    {
        var settings = CityUpgradeData.Instance;
        Cities.CityList.PadTo(settings.GetCityCount(), index => new() { buildingList = [.. new int[settings.GetBuildingCount(index)]] });
    }

    void OpenNextCity()
    {
        MaxCityIndex++;
        Cities.CurCityUpgradeCount = 0;
        CollectInfoEvent.SendEvent($"UnlockBase_{MaxCityIndex + 1}");
    }
}
