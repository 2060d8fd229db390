namespace Korvanta.Engine;

/// <summary>Where the text assets are: folders searched in order, so that an earlier one shadows a later one.</summary>
public sealed class AssetFolders(params string[] folders)
{
    /// <summary>The assets that lie beside the program.</summary>
    public static AssetFolders Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public AssetFolders ShadowedBy(string folder) => new([folder, .. folders]);

    /// <summary>The full name of a file such as "Config/BuildSetting.json", if there is one.</summary>
    public string? Locate(string file) => folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists);

    /// <summary>The full names of the matching files in and below <paramref name="subfolder"/>, one for each file name.</summary>
    public IEnumerable<string> List(string subfolder, string pattern) => folders
        .Select(folder => Path.Combine(folder, subfolder))
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order())
        .DistinctBy(Path.GetFileName);
}
