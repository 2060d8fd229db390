namespace Korvanta.Engine;

/// <summary>The resources that are made in code, by path. It is filled once and then shared by every world.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Func<object>> makers = [];

    public IEnumerable<string> Paths => makers.Keys;

    internal List<Mesh> SlowMeshes { get; } = [];

    /// <summary>Registers a model, panel or effect: <paramref name="build"/> makes a new detached tree each time.</summary>
    public void Add(string path, Func<Node> build) => makers.Add(path, build);

    /// <summary>Registers any other resource; <paramref name="make"/> is asked at every load.</summary>
    public void AddAsset<T>(string path, Func<T> make) where T : class => makers.Add(path, make);

    /// <summary>Registers meshes that take too long to model in the middle of play.</summary>
    public void AddSlowMeshes(params ReadOnlySpan<Mesh> meshes) => SlowMeshes.AddRange(meshes);

    public bool Contains(string path) => makers.ContainsKey(path);

    internal object? Make(string path) => makers.GetValueOrDefault(path)?.Invoke();
}
