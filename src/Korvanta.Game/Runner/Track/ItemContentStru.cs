namespace Korvanta.Game;

/// <summary>
/// One record of a layout: <c>itemId^prefabName^position^rotation^scale^otherInfo</c>, with vectors as <c>x*y*z</c>.
/// The vectors may be empty and the last field left out. A layout is such records joined by bars.
/// </summary>
public sealed record ItemContentStru
{
    public const char RecordSeparator = '|';
    const char FieldSeparator = '^';

    public string itemId { get; init; } = "";
    public required string prefabName { get; init; }
    public Vector3 position { get; init; }
    public Vector3 eulerAngles { get; init; }
    public Vector3 scale { get; init; } = Vector3.One;

    /// <summary>An item's extra parameters, or the name of a road's environment; see <see cref="ItemOtherInfo"/>.</summary>
    public string otherInfo { get; init; } = "";

    /// <summary>Its table, row and number, for the designer who has to mend it.</summary>
    public string Source { get; init; } = "";

    public static ItemContentStru Parse(string text) =>
        text.Split(FieldSeparator) is [var id, var name, var position, var rotation, var scale, .. var rest]
            ? new()
            {
                itemId = id,
                prefabName = name,
                position = ReadVector(position, Vector3.Zero),
                eulerAngles = ReadVector(rotation, Vector3.Zero),
                scale = ReadVector(scale, Vector3.One),
                otherInfo = rest.FirstOrDefault(""),
            }
            : throw new FormatException($"\"{text}\" has fewer than five fields.");

    public override string ToString()
    {
        var text = string.Join(
            FieldSeparator, itemId, prefabName, Write(position, Vector3.Zero), Write(eulerAngles, Vector3.Zero), Write(scale, Vector3.One));
        return otherInfo.Length == 0 ? text : text + FieldSeparator + otherInfo;
    }

    /// <summary>
    /// Takes its object from a pool and poses it under <paramref name="parent"/>. A name that the pool does not know, or
    /// whose object has no <typeparamref name="T"/>, is reported and places nothing.
    /// </summary>
    public T? Spawn<T>(Pool pool, Node parent) where T : Component
    {
        if (pool.Spawn(prefabName, parent) is not { } node)
        {
            Report($"{pool.Name} has no \"{prefabName}\".");
            return null;
        }
        if (node.Get<T>() is not { } placed)
        {
            pool.Despawn(node);
            Report($"\"{prefabName}\" is no {typeof(T).Name}.");
            return null;
        }
        node.LocalPosition = position;
        node.LocalAngles = eulerAngles;
        node.LocalScale = scale;
        return placed;
    }

    /// <summary>Spawns it as an item, with its extra parameters and ready to be met.</summary>
    public ItemBase? SpawnItem(Node parent)
    {
        if (Spawn<ItemBase>(Pools.Items, parent) is not { } item)
        {
            return null;
        }
        try
        {
            ItemOtherInfo.Instance.SetOtherInfoOfTrans(item.Node, otherInfo);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            Report(problem.Message);
        }
        item.InitData(int.Parse(itemId));
        return item;
    }

    void Report(string problem) => Log.Error(Source.Length == 0 ? problem : $"{Source}: {problem}");

    static Vector3 ReadVector(string field, Vector3 usual) => field.Length == 0 ? usual : ItemOtherInfo.StringToVector(field);

    static string Write(Vector3 vector, Vector3 usual) => vector == usual ? "" : ItemOtherInfo.VectorToString(vector);
}
