namespace Korvanta.Game;

/// <summary>The awakening levels, from 1. Level 0 has no row and reads 0 in every column.</summary>
public sealed class RoleEffectData : ICSVData<RoleEffectData>
{
    public RoleEffectData() => InitData(nameof(RoleEffectData));

    public string GetIconName(int level) => GetProperty("IconName", level);

    /// <summary>The number of cities that must be open.</summary>
    public int GetCityLevel(int level) => GetPropertyToInt("CityLevel", level);

    public int GetAddValue(int level) => GetPropertyToInt("AddValue", level);

    /// <summary>The whole bonus at this level, in percent.</summary>
    public int GetTotalValue(int level) => GetPropertyToInt("TotalValue", level);

    /// <summary>The capsules paid to reach this level.</summary>
    public int GetCostCount(int level) => GetPropertyToInt("CostCount", level);
}
