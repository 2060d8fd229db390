using System.Text.Json;

namespace Korvanta.Desktop;

/// <summary>What a store would tell the game, read from an optional file in the data folder. See docs/host.md.</summary>
sealed record HostSettings
{
    public const string FileName = "host.json";

    /// <summary>Messages to <see cref="PlatformSetting"/>, sent in the order written.</summary>
    public OrderedDictionary<string, JsonElement>? switches { get; init; }

    /// <summary>Ad rules that go over the shipped ones.</summary>
    public JsonElement? adParams { get; init; }

    /// <summary>A file that is missing or cannot be read gives the defaults.</summary>
    public static HostSettings Load(string folder)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<HostSettings>(File.ReadAllText(file), SettingsJson.Options) ?? new() : new();
        }
        catch (Exception problem) when (problem is JsonException || DurableFile.IsStorageFailure(problem))
        {
            Log.Error($"{file} is ignored: {problem.Message}");
            return new();
        }
    }
}
