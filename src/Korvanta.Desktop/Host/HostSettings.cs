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

    /// <summary>The ranking server's address.</summary>
    public string? ranking { get; init; }

    /// <summary>A file that is missing or cannot be read gives the defaults.</summary>
    public static HostSettings Load(string folder)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(file)
                ? JsonSerializer.Deserialize<HostSettings>(File.ReadAllText(file), SettingsJson.Options) ?? new()
                : new();
        }
        catch (Exception problem) when (problem is JsonException || DurableFile.IsStorageFailure(problem))
        {
            Log.Error($"{file} is ignored: {problem.Message}");
            return new();
        }
    }

    /// <summary>The server at <paramref name="givenUrl"/>, else the one named here, else a board kept in the folder.</summary>
    public RankingServer OpenRanking(string? givenUrl, string folder)
    {
        if ((givenUrl ?? ranking) is { Length: > 0 } url)
        {
            if (RankingServer.TryParseAddress(url, out _))
            {
                return RankingServer.At(url);
            }
            Log.Error($"{RankingServer.AddressRule} The local board is used instead.");
        }
        return RankingServer.StandIn(folder);
    }
}
