namespace Korvanta.Game;

public sealed class EquipWingData : EquipTable<EquipWingData>
{
    public EquipWingData() => InitData("EquipWingData");

    /// <summary>The one or two planes that form a link with this wing.</summary>
    public int[] GetPlaneId(int id) => ConvertTool.StringToAnyTypeArray<int>(GetProperty("PlaneId", id), '&') ?? [];
}
