namespace Korvanta.Game;

/// <summary>A table whose rows each hold a layout; see <see cref="ItemContentStru"/>.</summary>
public abstract class LayoutTable<T> : ICSVData<T> where T : LayoutTable<T>, new()
{
    protected LayoutTable() => InitData(typeof(T).Name);

    public string GetContent(int Id) => GetProperty("Content", Id);

    public string GetNote(int Id) => GetProperty("Note", Id);

    public bool IsTestSelfLocalData() => false;
}

/// <summary>The sections, with ids from 1 without gaps. Each layout names a road group and an item group.</summary>
public sealed class SectionData : LayoutTable<SectionData>
{
    /// <summary>Any text here keeps the row off the track.</summary>
    public string GetTypeStr(int Id) => GetProperty("Type", Id);

    public int GetItemId(int Id) => GetPropertyToInt("ItemId", Id);

    public string GetSpeedType(int Id) => GetProperty("SpeedType", Id);

    public string GetStartSceneType(int Id) => GetProperty("StartSceneType", Id);

    public string GetEndSceneType(int Id) => GetProperty("EndSceneType", Id);

    public bool GetHasTurnDoor(int Id) => GetPropertyToBool("HasTurnDoor", Id);

    public bool GetHasCheckPoint(int Id) => GetPropertyToBool("HasCheckPoint", Id);
}

/// <summary>The items of each section, ascending in z.</summary>
public sealed class ItemGroupData : LayoutTable<ItemGroupData>
{
    public string GetItemGroupContent(int Id) => GetContent(Id);

    public string GetNode(int Id) => GetNote(Id);

    public float GetItemGroupLength(int Id) => GetPropertyToFloat("Length", Id);

    public int[] GetItemUnitTypeIds(int Id) => GetPropertyToArray<int>("ItemUnitTypeIds", Id);

    public int GetSpeciaEvents(int Id) => GetPropertyToInt("SpeciaEvents", Id);
}

/// <summary>The roads of each section, with their environments.</summary>
public sealed class RoadGroupData : LayoutTable<RoadGroupData>;

/// <summary>The children of each <see cref="GroupBase"/>.</summary>
public sealed class GroupData : LayoutTable<GroupData>
{
    public string GetNode(int Id) => GetNote(Id);
}
