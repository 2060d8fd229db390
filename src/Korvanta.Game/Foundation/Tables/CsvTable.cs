namespace Korvanta.Game;

/// <summary>Comma-separated text, by column name and row id. The first row names the columns and the first column holds the ids.</summary>
public sealed class CsvTable
{
    readonly Dictionary<string, int> columns = [];
    readonly Dictionary<string, string[]> rows = [];

    /// <summary>There is no quoting. A malformed table throws <see cref="InvalidDataException"/>.</summary>
    public CsvTable(string name, string text)
    {
        Name = name;
        var lines = text.Split(text.Contains('\r') ? '\r' : '\n');
        Header = lines[0].Split(',');
        for (var column = 1; column < Header.Count; column++)
        {
            if (!columns.TryAdd(Header[column], column))
            {
                throw Fault("header", Header[column], "the column is there twice");
            }
        }
        foreach (var cells in lines.Skip(1).Select(line => line.Split(',')).Where(cells => cells[0] is not ("" or "\n")))
        {
            AddRow(cells[0].Trim(), cells);
        }
    }

    public string Name { get; }
    public IReadOnlyList<string> Header { get; }

    /// <summary>In the order of the file.</summary>
    public List<string> Ids { get; } = [];

    public bool HasRow(ReadOnlySpan<char> id) => rows.GetAlternateLookup<ReadOnlySpan<char>>().ContainsKey(id);

    /// <summary>The cell as it is written; empty when there is no such row or column.</summary>
    public string Cell(string column, ReadOnlySpan<char> id) =>
        columns.TryGetValue(column, out var index) && rows.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(id, out var row)
            ? row[index]
            : "";

    public string Cell(string column, int id)
    {
        Span<char> digits = stackalloc char[11];
        id.TryFormat(digits, out var length);
        return Cell(column, digits[..length]);
    }

    public InvalidDataException Fault(object id, string column, string problem) =>
        new($"Table {Name}, row {id}, column {column}: {problem}.");

    void AddRow(string id, string[] cells)
    {
        if (cells.Length < Header.Count)
        {
            throw Fault(id, Header[cells.Length], "the row ends before this column");
        }
        if (!rows.TryAdd(id, cells))
        {
            throw Fault(id, Header[0], "the id is there twice");
        }
        Ids.Add(id);
    }
}
