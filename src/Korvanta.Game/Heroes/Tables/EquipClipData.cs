namespace Korvanta.Game;

/// <summary>The fragments of planes and wings. A row's id is the fragment's <see cref="PropType"/> value.</summary>
public sealed class EquipClipData : ICSVData<EquipClipData>
{
    public EquipClipData() => InitData(nameof(EquipClipData));

    public PropType GetPropType(int id) => GetPropertyToEnum<PropType>("PropType", id, ignoreCase: true);

    public string GetIconName(int id) => GetProperty("Icon", id);

    /// <summary>The summed city level from which the fragment can drop.</summary>
    public int GetLogicId(int id) => GetPropertyToInt("LogicId", id);

    /// <summary>Two digits: the piece, then the fragment's number.</summary>
    public string GetIndex(int id) => GetProperty("Index", id);

    public int GetEquipId(int id) => GetPropertyToInt("EquipId", id);

    /// <summary>The ids of the fragments that the player's cities have unlocked, owned or not.</summary>
    public List<string> CanDrawIds()
    {
        var cityLevel = PlayerData.Instance.GetCityTotalLevel();
        return [.. GetIDList().Where(id => GetLogicId(int.Parse(id)) <= cityLevel)];
    }
}
