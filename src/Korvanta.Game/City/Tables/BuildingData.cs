namespace Korvanta.Game;

/// <summary>The price of every building level, under the id (<see cref="Util.GetBuildingId"/>) of the level that it starts from.</summary>
public sealed class BuildingData : ICSVData<BuildingData>
{
    public BuildingData() => InitData(nameof(BuildingData));

    public string GetName(int id) => GetProperty("Name", id);

    public string GetSceneName(int id) => GetProperty("SceneName", id);

    /// <summary>Throws for a building at its top level, which has no row: a price of 0 would give the upgrade away.</summary>
    public PropType GetCostType(int id) => (PropType)GetRequiredInt("CostType", id);

    /// <inheritdoc cref="GetCostType"/>
    public int GetCostCount(int id) => GetRequiredInt("CostCount", id);

    /// <summary>Null where the row cannot be read.</summary>
    public (PropType Kind, int Count)? FindCost(int id) =>
        int.TryParse(GetProperty("CostType", id), out var kind) && int.TryParse(GetProperty("CostCount", id), out var count)
            ? ((PropType)kind, count)
            : null;
}
