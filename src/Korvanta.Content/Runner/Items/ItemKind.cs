namespace Korvanta.Content;

/// <summary>A row of the item table together with the way its object is built. Layouts and the pool know it by name.</summary>
public sealed record ItemKind(int Id, string Name, Func<ItemLook, Node> Assemble)
{
    public SceneType Scene { get; init; } = SceneType.Normal;

    /// <summary>What it is, if it is an obstacle.</summary>
    public Archetype? Archetype { get; init; }

    public string Path => PoolBranch.ItemPath(Scene, Name);
    public string HandleCode => Archetype?.HandleCode ?? HandleCodes.Ignore;

    public Node Build() => Assemble(new(Name));
}
