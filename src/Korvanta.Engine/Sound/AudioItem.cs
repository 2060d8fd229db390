namespace Korvanta.Engine;

/// <summary>A sound that the game plays by its id, in a category whose volume the player sets.</summary>
public sealed record AudioItem(string Id, string Category, AudioClip Clip)
{
    public float Volume { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>One more than this ends the oldest.</summary>
    public int MaxInstances { get; init; } = 4;
}
