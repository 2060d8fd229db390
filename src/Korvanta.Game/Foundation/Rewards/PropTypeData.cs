/*
 * Reads the columns of the table named after this class by row id; overloads that take a kind cast
 * it to that id, so enum values must match the rows.
 */
namespace Korvanta.Game;

/// <summary>The name and the icon of each kind of reward.</summary>
public sealed class PropTypeData : ICSVData<PropTypeData>
{
    public PropTypeData() => InitData(nameof(PropTypeData));

    public string GetName(int id) => GetProperty("Name", id);

    public string GetName(PropType kind) => GetName((int)kind);

    public string GetIconName(int id) => GetProperty("IconName", id);

    public string GetIconName(PropType kind) => GetIconName((int)kind);

    public PropType GetPropType(int id) => GetPropertyToEnum<PropType>("PropType", id);
}
