namespace Korvanta.Engine;

/// <summary>The copies of one resource in a <see cref="Pool"/>.</summary>
sealed class SubPool(string path, Culling culling)
{
    /// <summary>More than the coins of the busiest stretch of track, so that steady play never builds.</summary>
    const int MostWaiting = 256;

    public string Path => path;
    public Stack<PoolItem> Waiting { get; } = new();
    public bool IsFull => culling == Culling.On && Waiting.Count >= MostWaiting;
}

/// <summary>One pooled copy.</summary>
sealed class PoolItem(Node node, SubPool home)
{
    readonly List<IPooled> listeners = node.FindAll<IPooled>(Search.All);
    readonly Vector3 builtScale = node.LocalScale;

    public Node Node => node;
    public SubPool Home => home;
    public bool IsLent { get; private set; }

    /// <summary>Counts the times it was lent, which tells a late recall that it was meant for an earlier loan.</summary>
    public int Loans { get; private set; }

    public void Place(Node parent)
    {
        node.SetParent(parent, Keep.LocalPose);
        node.ResetLocalPose();
        node.LocalScale = builtScale;
    }

    public Node Lend()
    {
        IsLent = true;
        Loans++;
        node.SetActive(true);
        listeners.ForEach(static listener => listener.OnSpawned());
        return node;
    }

    public void TakeBack(Node shelf)
    {
        IsLent = false;
        listeners.ForEach(static listener => listener.OnDespawned());
        node.SetActive(false);
        node.SetParent(shelf, Keep.LocalPose);
    }
}
