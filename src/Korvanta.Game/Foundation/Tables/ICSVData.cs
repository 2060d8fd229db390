namespace Korvanta.Game;

/// <summary>
/// A config table under "Data/CSV/". A missing row or column reads as empty, 0 or false; a cell that is not what its
/// reader expects is a content error that names the table, the row and the column.
/// </summary>
#pragma warning disable CA1715 // A class, though named like an interface.
public abstract class ICSVData<T> : SingletonBase<T> where T : class, new()
#pragma warning restore CA1715
{
    CsvTable table = new(typeof(T).Name, "");

    public int DataRow => table.Ids.Count;

    /// <summary>Loads the table. A subclass calls it from its constructor, with its own name.</summary>
    public void InitData(string fileName) => table = new(fileName, Resources.LoadText("Data/CSV/" + fileName) ?? "");

    public void RefreshData() => InitData(table.Name);

    /// <summary>Does nothing: reaching it through <c>Instance</c> is what loads the table.</summary>
    public void JustInit() { }

    public int GetDataRow() => DataRow;

    public List<string> GetIDList() => table.Ids;

    public string GetProperty(string name, int id) => table.Cell(name, id);

    public string GetProperty(string name, string id) => table.Cell(name, id);

    public int GetPropertyToInt(string name, int id) => Parse<int, int>(GetProperty(name, id), name, id);

    public int GetPropertyToInt(string name, string id) => Parse<int, string>(GetProperty(name, id), name, id);

    public float GetPropertyToFloat(string name, int id) => Parse<float, int>(GetProperty(name, id), name, id);

    public float GetPropertyToFloat(string name, string id) => Parse<float, string>(GetProperty(name, id), name, id);

    public bool GetPropertyToBool(string name, int id) => Parse<bool, int>(GetProperty(name, id), name, id);

    public bool GetPropertyToBool(string name, string id) => Parse<bool, string>(GetProperty(name, id), name, id);

    /// <summary>The member that the cell names. Unlike a number, it may not be left empty.</summary>
    public TEnum GetPropertyToEnum<TEnum>(string name, int id, bool ignoreCase = false) where TEnum : struct, Enum =>
        ParseEnum<TEnum, int>(GetProperty(name, id), name, id, ignoreCase);

    public TEnum GetPropertyToEnum<TEnum>(string name, string id) where TEnum : struct, Enum =>
        ParseEnum<TEnum, string>(GetProperty(name, id), name, id, ignoreCase: false);

    /// <summary>The values of a cell such as "3|5|8"; none for an empty cell.</summary>
    public TValue[] GetPropertyToArray<TValue>(string name, int id, char separator = ConvertTool.ListSeparator)
        where TValue : IParsable<TValue> =>
        GetPropertyToArray<TValue>(name, id.ToString(), separator);

    public TValue[] GetPropertyToArray<TValue>(string name, string id, char separator = ConvertTool.ListSeparator)
        where TValue : IParsable<TValue>
    {
        try
        {
            return ConvertTool.StringToAnyTypeArray<TValue>(GetProperty(name, id), separator) ?? [];
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw table.Fault(id, name, $"\"{GetProperty(name, id)}\" is no list of {typeof(TValue).Name}");
        }
    }

    /// <summary>A number for which 0 is no safe stand-in, so that an empty or missing cell is an error.</summary>
    protected int GetRequiredInt(string name, int id) =>
        GetProperty(name, id).Length > 0 ? GetPropertyToInt(name, id) : throw table.Fault(id, name, "the cell is empty or missing");

    TValue Parse<TValue, TId>(string cell, string name, TId id) where TValue : struct, IParsable<TValue> where TId : notnull
    {
        TValue value = default;
        return cell.Length == 0 || TValue.TryParse(cell, null, out value)
            ? value
            : throw table.Fault(id, name, $"\"{cell}\" is no {typeof(TValue).Name}");
    }

    TEnum ParseEnum<TEnum, TId>(string cell, string name, TId id, bool ignoreCase) where TEnum : struct, Enum where TId : notnull =>
        Enum.TryParse<TEnum>(cell, ignoreCase, out var member) && Enum.IsDefined(member)
            ? member
            : throw table.Fault(id, name, $"\"{cell}\" is no {typeof(TEnum).Name}");
}
