namespace Korvanta.Content;

/// <summary>
/// Where art meets rules. A road or an item is built with its colliders and behaviour, and shows whatever the catalog
/// has under "Look/" and its name. The pieces of a look that the rules move or switch are found by name.
/// </summary>
public sealed class ItemLook(string name)
{
    public const string Folder = "Look/";

    public Node Node => field ??= Resources.Build(Folder + name) ?? throw new InvalidOperationException($"{name} has no look.");

    /// <summary>The piece of that name. A look may leave out a piece that it has no use for.</summary>
    public Node Part(string partName)
    {
        if (Node.Descendant(partName) is not { } part)
        {
            Node.Holding(part = new(partName));
        }
        return part;
    }
}
