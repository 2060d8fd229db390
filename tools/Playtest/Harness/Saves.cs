using System.Text.Json.Nodes;

namespace Korvanta.Playtest;

/// <summary>What is in the save folder, as the next launch would read it.</summary>
public sealed class Saves(WorldSetup setup)
{
    readonly World reader = new(setup);

    public PlayerData Profile => Record<PlayerData>();

    public T Record<T>() where T : class, new()
    {
        reader.Enter();
        return reader.Shared<T>();
    }

    /// <summary>A save file as JSON, by the name of its record.</summary>
    public JsonNode Json(string record) => JsonNode.Parse(File.ReadAllText(Path.Combine(setup.DataFolder, record)))!;
}
