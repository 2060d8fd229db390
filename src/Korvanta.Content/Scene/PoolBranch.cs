namespace Korvanta.Content;

/// <summary>The pools, and where in the catalog each finds what it lends.</summary>
public static class PoolBranch
{
    public const string ParticleFolder = "Particle/";
    public const string ModelFolder = "Model/";

    /// <summary>Where to register a piece of track, so that it is preloaded for that kind of scene.</summary>
    public static string RoadPath(SceneType kind, string name) => $"Road/{kind}/{name}";

    /// <summary>Where to register a coin, prop or obstacle.</summary>
    public static string ItemPath(SceneType kind, string name) => $"Item/{kind}/{name}";

    internal static Node Build() => new Node("Pools").Holding(
        Preloaded(Pools.RoadPool, RoadPath),
        Preloaded(Pools.ItemPool, ItemPath),
        OnDemand(Pools.ParticlePool, ParticleFolder),
        OnDemand(Pools.ModelPool, ModelFolder));

    static Node Preloaded(string name, Func<SceneType, string, string> pathOf) => new Node(name).With(new Pool(name), new AddResourcesItem(
        from kind in Enum.GetValues<SceneType>()
        let folder = pathOf(kind, "")
        from path in World.Current.Setup.Catalog.Paths
        where path.StartsWith(folder, StringComparison.Ordinal)
        select (path, kind)));

    static Node OnDemand(string name, string folder) => new Node(name).With(new Pool(name) { Folder = folder });
}
