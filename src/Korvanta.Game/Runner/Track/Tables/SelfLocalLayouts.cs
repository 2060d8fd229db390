/*
 * Binds a layout table's working copy to a CSV file named after the concrete class, with four
 * shared columns and any that the subclass adds. Cells are then read by column name and a text id,
 * so a getter's column has to match the header.
 */
namespace Korvanta.Game;

/// <summary>A designer's working copy of a layout table, kept in the data folder. The game itself never reads one.</summary>
public abstract class SelfLocalLayouts<T>(string extraColumns = "") : BasicSelfLocalData where T : SelfLocalLayouts<T>, new()
{
    public static T Instance => World.Current.Shared<T>();

    public override void InitData() => CheckAndInitData($"{typeof(T).Name}.csv", "Id,Type,Note,Content" + extraColumns);

    public string GetContent(string Id) => GetProperty("Content", Id);

    public string GetNode(string Id) => GetProperty("Note", Id);

    public string GetTypeStr(string Id) => GetProperty("Type", Id);
}

public sealed class SelfLocalGroupData : SelfLocalLayouts<SelfLocalGroupData>;

public sealed class SelfLocalItemGroupData : SelfLocalLayouts<SelfLocalItemGroupData>;

public sealed class SelfLocalRoadGroupData : SelfLocalLayouts<SelfLocalRoadGroupData>;

/// <summary>
/// The list starts with a comma because it is appended directly to the shared header, giving
/// "Content,ItemId" at the join.
/// </summary>
public sealed class SelfLocalSectionData()
    : SelfLocalLayouts<SelfLocalSectionData>(",ItemId,SpeedType,StartSceneType,EndSceneType,HasTurnDoor,HasCheckPoint")
{
    public string GetItemId(string Id) => GetProperty("ItemId", Id);

    public string GetSpeedType(string Id) => GetProperty("SpeedType", Id);

    public string GetStartSceneType(string Id) => GetProperty("StartSceneType", Id);

    public string GetEndSceneType(string Id) => GetProperty("EndSceneType", Id);

    /// <summary>
    /// The cell has to read True or False, in any casing; an empty one throws a FormatException.
    /// </summary>
    public bool GetHasTurnDoor(string Id) => bool.Parse(GetProperty("HasTurnDoor", Id));

    public bool GetHasCheckPoint(string Id) => bool.Parse(GetProperty("HasCheckPoint", Id));
}
