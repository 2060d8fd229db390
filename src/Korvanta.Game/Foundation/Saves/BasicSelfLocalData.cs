namespace Korvanta.Game;

/// <summary>A table that lives in the data folder rather than among the assets.</summary>
public abstract class BasicSelfLocalData
{
    public const string folderName = "SelfLocalData/";

    CsvTable table = new("", "");

    public abstract void InitData();

    /// <summary>Reads the table, after creating it from <paramref name="csvinitstr"/> if it is missing.</summary>
    public void CheckAndInitData(string filename, string csvinitstr)
    {
        if (!FileTool.IsFileExists(folderName + filename))
        {
            FileTool.createORwriteFile(folderName + filename, csvinitstr);
        }
        RefreshData(filename);
    }

    public void RefreshData(string filename) => table = new(filename, FileTool.ReadAllFile(folderName + filename)?.TrimEnd('\n') ?? "");

    public bool IsIDExist(string id) => table.HasRow(id);

    public List<string> GetIDList() => table.Ids;

    public List<string> GetNoteList() => table.Ids.ConvertAll(id => GetProperty("Note", id));

    public int GetDataRow() => table.Ids.Count;

    public virtual string GetProperty(string name, int id) => table.Cell(name, id);

    public virtual string GetProperty(string name, string id) => table.Cell(name, id);
}
