namespace Korvanta.Game;

/// <summary>The heroes, by id.</summary>
public sealed class ModelData : ICSVData<ModelData>
{
    public ModelData() => InitData(nameof(ModelData));

    public string GetName(int id) => GetProperty("Name", id);

    public string GetPrefabName(int id) => GetProperty("PrefabName", id);

    public string GetPlayerIcon(int id) => GetProperty("PlayerIcon", id);

    public int GetCityLevel(int id) => GetPropertyToInt("CityLevel", id);

    public string GetNameImg(int id) => GetProperty("NameImg", id);

    /// <summary>The hero's bonuses, as <see cref="RoleEffectType"/> names.</summary>
    public string[] GetRoleEffectArr(int id) => GetPropertyToArray<string>("RoleEffectArr", id, '&');

    /// <summary>Which of the hero page's effect lines the hero uses, counted from 0.</summary>
    public List<int> GetRoleUpgradeType(int id) => [.. GetPropertyToArray<int>("RoleUpgradeType", id)];
}
