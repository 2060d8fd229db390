/*
 * Loads a comma-separated file into rows of cells, which callers edit by position or by header
 * name. The path is read once, on construction, and edits stay in memory until SaveCSV writes the
 * whole table back. Both indexers go through Holds, so a place outside the table reads as empty
 * text and a write there is dropped, each with an error logged.
 */
namespace Korvanta.Game;

/// <summary>A CSV file on disk, for editing. Rows and columns count from 1, and row 1 is the header.</summary>
public sealed class CSVFileTool(string path)
{
    readonly List<List<string>> rows = [.. File.ReadLines(path).Select(line => line.Split(',').ToList())];

    public int colCount => rows.Count == 0 ? 0 : rows[0].Count;

    /// <summary>The rows below the header.</summary>
    public int rowCount => Math.Max(rows.Count - 1, 0);

    public string this[int row, int column]
    {
        get => Holds(row, column) ? rows[row - 1][column - 1] : "";
        set
        {
            if (Holds(row, column))
            {
                rows[row - 1][column - 1] = value;
            }
        }
    }

    public string this[int row, string columnName]
    {
        get => this[row, ColumnOf(columnName)];
        set => this[row, ColumnOf(columnName)] = value;
    }

    public List<string> GetRow(int index) => rows[index - 1];

    public void AddNewRow(IEnumerable<string> cells) => rows.Add([.. cells]);

    public void RemoveRow(int index)
    {
        if (index >= 1 && index <= rows.Count)
        {
            rows.RemoveAt(index - 1);
        }
    }

    /// <summary>
    /// With five rows this is RemoveRange(1, 4), which spares the header; with none it is
    /// RemoveRange(0, 0).
    /// </summary>
    public void DelectAllDataRow() => rows.RemoveRange(rows.Count - rowCount, rowCount);

    public void ClearFile() => rows.Clear();

    /// <summary>
    /// Pads or cuts each row to the width of the header, so cells beyond it are not saved.
    /// </summary>
    public void SaveCSV() => DurableFile.Write(path, string.Join('\r',
        rows.Select(cells => string.Join(',', cells.Concat(Enumerable.Repeat("", colCount)).Take(colCount)))));

    /// <summary>
    /// An unknown name gives -1 + 1 = 0, a column that Holds rejects.
    /// </summary>
    int ColumnOf(string name) => rows.Count == 0 ? 0 : rows[0].IndexOf(name) + 1;

    bool Holds(int row, int column)
    {
        var inside = row >= 1 && row <= rows.Count && column >= 1 && column <= rows[row - 1].Count;
        if (!inside)
        {
            Log.Error("out of range");
        }
        return inside;
    }
}
