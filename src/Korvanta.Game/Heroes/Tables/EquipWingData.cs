namespace Korvanta.Game;

public sealed class EquipWingData : EquipTable<EquipWingData>
{
    public EquipWingData() => InitData(nameof(EquipWingData));

    /// <summary>The one or two planes that form a link with this wing.</summary>
    public int[] GetPlaneId(int id) => GetPropertyToArray<int>("PlaneId", id, '&');
}
