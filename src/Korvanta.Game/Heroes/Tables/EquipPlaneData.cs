namespace Korvanta.Game;

public sealed class EquipPlaneData : EquipTable<EquipPlaneData>
{
    public EquipPlaneData() => InitData(nameof(EquipPlaneData));

    public string GetPrefabName(int id) => GetProperty("PrefabName", id);

    /// <summary>The wing that forms a link with this plane.</summary>
    public int GetWingId(int id) => GetPropertyToInt("WingId", id);

    public string GetLinkEffect(int id) => GetProperty("LinkEffect", id);

    /// <summary>What the link adds to a run's score multiplier.</summary>
    public int GetLinkEffectValue(int id) => GetPropertyToInt("LinkEffectValue", id);
}
