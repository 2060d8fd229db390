namespace Korvanta.Game;

/// <summary>The effects that hang on a hero's bones while a wing is worn.</summary>
public sealed class WingEffectData : ICSVData<WingEffectData>
{
    public WingEffectData() => InitData(nameof(WingEffectData));

    public string GetBoneName(int id) => GetProperty("BoneName", id);

    public string GetEffectPrefabName(int id) => GetProperty("EffectPrefabName", id);

    public int GetWingId(int id) => GetPropertyToInt("WingId", id);
}
