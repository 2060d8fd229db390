namespace Korvanta.Game;

/// <summary>Reads the lists that tables keep inside one cell. An empty text gives no list at all.</summary>
public static class ConvertTool
{
    public const char ListSeparator = '|';

    public static T[]? StringToAnyTypeArray<T>(string? str, char split) where T : IParsable<T> =>
        string.IsNullOrEmpty(str) ? null : Array.ConvertAll(str.Split(split), piece => T.Parse(piece, null));

    public static List<T>? StringToAnyTypeList<T>(string? str, char split) where T : IParsable<T> =>
        StringToAnyTypeArray<T>(str, split)?.ToList();
}
