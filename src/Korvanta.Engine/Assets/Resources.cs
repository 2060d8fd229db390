using System.Text.Json;

namespace Korvanta.Engine;

/// <summary>Loads by path, without extension. A missing resource is logged and answered with null.</summary>
public static class Resources
{
    static readonly string[] TextExtensions = [".csv", ".json", ".txt"];

    public static bool Exists(string path) => World.Current.Setup.Catalog.Contains(path) || LocateText(path) is not null;

    /// <summary>The last piece of a path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static T? Load<T>(string path) where T : class => World.Current.Setup.Catalog.Make(path) as T ?? Missing<T>(path);

    /// <summary>Builds a new copy, named after the last piece of its path. It is detached until it gets a parent.</summary>
    public static Node? Build(string path)
    {
        var node = Load<Node>(path);
        node?.Name = NameOf(path);
        return node;
    }

    /// <summary>Builds a new copy under <paramref name="parent"/>, or under the world's root.</summary>
    public static Node? Instantiate(string path, Node? parent = null)
    {
        var node = Build(path);
        node?.SetParent(parent, Keep.LocalPose);
        return node;
    }

    public static string? LoadText(string path) => LocateText(path) is { } file ? File.ReadAllText(file) : Missing<string>(path);

    /// <summary>Reads a settings asset; see <see cref="SettingsJson"/> for the format.</summary>
    public static T? LoadSettings<T>(string path) where T : class
    {
        try
        {
            return LoadText(path) is { } text ? JsonSerializer.Deserialize<T>(text, SettingsJson.Options) : null;
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{path}: {problem.Message}", problem);
        }
    }

    static string? LocateText(string path) =>
        TextExtensions.Select(extension => World.Current.Setup.Assets.Locate(path + extension)).FirstOrDefault(file => file is not null);

    static T? Missing<T>(string path) where T : class
    {
        Log.Error($"Missing resource: {path}");
        return null;
    }
}
