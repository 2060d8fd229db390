/*
 * Renders the section plans as CSV texts, keyed by file name, all within the constructor. Sections
 * point to their road and item rows by a shared row id, and an item that is a group points to a
 * row of group layouts. Those layouts are collected while the item rows are rendered, so the group
 * table has to come after them.
 */
namespace Korvanta.LevelDesign;

/// <summary>The text of the track's five tables. A section has the same row id in the three that describe it.</summary>
public sealed class TrackTables
{
    /// <summary>The row id of each group layout; sections share those that are alike.</summary>
    readonly OrderedDictionary<string, (int Row, string Note)> groups = [];

    public TrackTables(IReadOnlyList<SectionPlan> sections)
    {
        var rows = sections.Select((section, index) => (Id: index + 1, Section: section)).ToList();
        Add<SectionData>(
            "Id,Type,Note,Content,ItemId,SpeedType,StartSceneType,EndSceneType,HasTurnDoor,HasCheckPoint",
            rows.Select(row => SectionRow(row.Id, row.Section)));
        // Flights have no roads and get no row here, but ids were given out beforehand, so the
        // remaining rows still match their sections.
        Add<RoadGroupData>(
            "Id,Note,Content", rows.Where(row => HasRoads(row.Section))
                .Select(row => Row(row.Id, row.Section.Id, RoadLayout(row.Section))));
        Add<ItemGroupData>("Id,Note,Length,ItemUnitTypeIds,SpeciaEvents,Content", rows.Select(row => ItemGroupRow(row.Id, row.Section)));
        // Add renders its rows at once, so the call before this one has filled the groups by now.
        Add<GroupData>("Id,Note,Content", groups.Select(group => Row(group.Value.Row, group.Value.Note, group.Key)));
        Add<ItemData>("Id,ItemId,EditName,PrefabName,PrefabType,HandleCode", TrackItems.All.Select(ItemRow));
    }

    /// <summary>By file name.</summary>
    public Dictionary<string, string> Files { get; } = [];

    static bool HasRoads(SectionPlan section) => section.Scene != SceneType.Null;

    /// <summary>
    /// Nothing is quoted, so a cell must not hold a comma.
    /// </summary>
    static string Row(params object[] cells) => string.Join(',', cells);

    static string Layout(IEnumerable<ItemContentStru> records) => string.Join(ItemContentStru.RecordSeparator, records);

    /// <summary>
    /// Rounds to hundredths. Adding zero turns a negative zero, as -0.001 would leave, into a plain
    /// 0.
    /// </summary>
    static Vector3 Tidy(Vector3 position) => Vector3.Round(position * 100) / 100 + Vector3.Zero;

    static string SectionRow(int id, SectionPlan section)
    {
        string[] holders = HasRoads(section) ? [Section.RoadGroupRecord, Section.ItemGroupRecord] : [Section.ItemGroupRecord];
        var content = Layout(holders.Select(holder => new ItemContentStru { prefabName = $"{holder}:{id}" }));
        return Row(
            id, "", section.Note, content, section.Id, section.Step, section.Scene, section.Scene,
            section.Holds("TurnDoorObs"), section.Holds("CheckPoint"));
    }

    static string RoadLayout(SectionPlan section) => Layout(section.Roads.Select((road, index) =>
        new ItemContentStru
        {
            prefabName = road.Road,
            position = Tidy(Vector3.UnitZ * (index * RoadBase.Length)),
            otherInfo = road.Roadside,
        }));

    static string ItemRow(ItemKind kind)
    {
        // Props are whatever has no archetype and everything of the sky city; the rest is shelved
        // by scene, counted on from Scene1.
        var shelf = kind.Archetype is null || kind.Scene == SceneType.SkyCity ? EditItemType.Prop : EditItemType.Scene1 + (int)kind.Scene;
        return Row(kind.Id, kind.Id, kind.Archetype?.Name ?? kind.Name, kind.Name, shelf, kind.HandleCode);
    }

    /// <summary>
    /// The empty last entry ends the text with a line break.
    /// </summary>
    void Add<TTable>(string header, IEnumerable<string> rows) =>
        Files[typeof(TTable).Name + ".csv"] = string.Join('\n', [header, .. rows, ""]);

    string ItemGroupRow(int id, SectionPlan section)
    {
        // A group counts here as its own kind; the kinds of its children are not listed.
        var kinds = string.Join('|', section.Items.Select(item => item.Kind.Id).Distinct().Order());
        return Row(id, section.Id, section.Length.ToString("0.#"), kinds, 0, Layout(section.Items.Select(Record)));
    }

    /// <summary>
    /// For a group, the other info is its layout's row, speed and length, in place of its own text.
    /// GroupRow calls back here for each child, whose position is relative to the group.
    /// </summary>
    ItemContentStru Record(Placement item) => new()
    {
        itemId = $"{item.Kind.Id}",
        prefabName = item.Kind.Name,
        position = Tidy(item.Position),
        otherInfo = item.Children.Count == 0 ? item.OtherInfo : ItemOtherInfo.Join(GroupRow(item), item.GroupSpeed, item.Length),
    };

    int GroupRow(Placement group)
    {
        // The children of a moving group are carried by it, and must not drive as well.
        var children = group.Children.Select(child => child.Kind.Archetype == Archetype.Bus ? child with { OtherInfo = "0" } : child);
        // Groups nested in this one get their rows while this line runs, so the count below must
        // be taken after it.
        var layout = Layout(children.Select(Record));
        // A layout seen before keeps its first row and note, and adds nothing to the count, so the
        // rows run from 1 without gaps.
        groups.TryAdd(layout, (groups.Count + 1, $"{group.Children.Count} x {group.Children[0].Kind.Name}"));
        return groups[layout].Row;
    }
}
