/*
 * Parses a table row into records on its first request and keeps the list under table name and
 * row. Later calls get that same list, so callers that shift or consume records, as Section does,
 * work on copies.
 */
namespace Korvanta.Game;

/// <summary>The layouts of the track's tables, each read once. A malformed record is reported and left out.</summary>
public sealed class TrackLayouts : SingletonBase<TrackLayouts>
{
    readonly Dictionary<(string Table, int Row), List<ItemContentStru>> cache = [];

    public IReadOnlyList<ItemContentStru> OfSection(int row) => Layout(SectionData.Instance, row, holdsItems: false);

    public IReadOnlyList<ItemContentStru> OfRoadGroup(int row) => Layout(RoadGroupData.Instance, row, holdsItems: false);

    public IReadOnlyList<ItemContentStru> OfItemGroup(int row) => Layout(ItemGroupData.Instance, row, holdsItems: true);

    public IReadOnlyList<ItemContentStru> OfGroup(int row) => Layout(GroupData.Instance, row, holdsItems: true);

    static ItemContentStru? Read(string text, string source, bool holdsItems)
    {
        try
        {
            var record = ItemContentStru.Parse(text);
            // Items need a numeric id because SpawnItem parses it again without a check; sections
            // and roads may leave it empty.
            return !holdsItems || int.TryParse(record.itemId, out _)
                ? record with { Source = source }
                : throw new FormatException($"\"{record.itemId}\" is no item id.");
        }
        catch (FormatException problem)
        {
            Log.Error($"{source}: {problem.Message}");
            return null;
        }
    }

    List<ItemContentStru> Layout<T>(LayoutTable<T> table, int row, bool holdsItems) where T : LayoutTable<T>, new()
    {
        var name = typeof(T).Name;
        if (!cache.TryGetValue((name, row), out var layout))
        {
            // Stored even if no record survives, so a bad row is reported on its first reading
            // only.
            cache[(name, row)] = layout = [];
            foreach (var (index, text) in table.GetContent(row).Split(ItemContentStru.RecordSeparator).Index())
            {
                // Records are counted from 1 in reports. An empty cell still splits into one empty
                // text, which is reported as record 1.
                if (Read(text, $"{name} row {row}, record {index + 1}", holdsItems) is { } record)
                {
                    layout.Add(record);
                }
            }
        }
        return layout;
    }
}
