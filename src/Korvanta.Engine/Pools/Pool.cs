namespace Korvanta.Engine;

/// <summary>Lends out copies of resources by name and takes them back, so that play builds nothing twice.</summary>
public sealed class Pool(string name) : Component
{
    readonly Dictionary<string, SubPool> subPools = [];
    readonly Dictionary<Node, PoolItem> items = [];

    public string Name => name;

    /// <summary>The copies that it has built and not yet destroyed, lent out or waiting.</summary>
    public int Copies => items.Count;

    /// <summary>Where in the catalog a name is looked up, such as "Particle/". Without it an <see cref="IPoolSource"/> is asked.</summary>
    public string? Folder { get; init; }

    /// <summary>Whether sub-pools come and go on demand.</summary>
    public bool isEnableResources { get; init; } = true;

    static Dictionary<string, Pool> All => World.Current.Shared<Dictionary<string, Pool>>();

    /// <summary>The scene's pool of that name.</summary>
    public static Pool Named(string name) => All.GetValueOrDefault(name) ?? Search(name);

    public bool HasSubPool(string itemName) => subPools.ContainsKey(itemName);

    /// <summary>Opens the sub-pool of a resource, with one copy waiting in it. False when there is no such resource.</summary>
    public bool AddSubPool(string path, Culling culling = Culling.Off)
    {
        if (!Resources.Exists(path))
        {
            return false;
        }
        var subPool = new SubPool(path, culling);
        subPools.Add(Resources.NameOf(path), subPool);
        subPool.Waiting.Push(Build(subPool));
        return true;
    }

    /// <summary>Closes a sub-pool, unless it still has a copy, lent out or waiting.</summary>
    public void RemovePrefabPoolAndResources(string itemName)
    {
        if (!isEnableResources || !subPools.TryGetValue(itemName, out var subPool))
        {
            return;
        }
        if (subPool.Waiting.Count == 0 && !items.Values.Any(item => item.Home == subPool && !item.Node.IsDestroyed))
        {
            subPools.Remove(itemName);
        }
    }

    /// <summary>
    /// An active copy at the origin of <paramref name="parent"/>, or of the pool. An unknown name is logged and gives null.
    /// </summary>
    public Node? Spawn(string itemName, Node? parent = null) => Take(itemName, parent)?.Lend();

    /// <summary>An active copy with that world pose.</summary>
    public Node? Spawn(string itemName, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var item = Take(itemName, parent);
        item?.Node.Position = position;
        item?.Node.Rotation = rotation;
        return item?.Lend();
    }

    public bool IsSpawned(Node node) => items.GetValueOrDefault(node) is { IsLent: true };

    /// <summary>Deactivates a copy and takes it back. One that is back already is left alone.</summary>
    public void Despawn(Node node)
    {
        if (!items.TryGetValue(node, out var item))
        {
            Log.Error($"{node.Path} does not belong to {name}.");
        }
        else if (item.IsLent && !node.IsDestroyed)
        {
            item.TakeBack(Node);
            Shelve(item);
        }
    }

    /// <summary>Takes a copy back later, unless it has come back by then.</summary>
    public void Despawn(Node node, float seconds)
    {
        if (items.GetValueOrDefault(node) is { IsLent: true, Loans: var loan } item)
        {
            CallAfter(seconds, () => DespawnLoan(item, loan));
        }
    }

    /// <summary>Takes back the copy that a field holds, if it holds one, and empties the field.</summary>
    public void Despawn(ref Node? held)
    {
        if (held is not null)
        {
            Despawn(held);
            held = null;
        }
    }

    protected override void OnCreate() => All[name] = this;

    protected override void OnDestroy() => All.Remove(name);

    void DespawnLoan(PoolItem item, int loan)
    {
        if (item.IsLent && item.Loans == loan)
        {
            Despawn(item.Node);
        }
    }

    PoolItem? Take(string itemName, Node? parent)
    {
        if (isEnableResources && !HasSubPool(itemName))
        {
            OpenOnDemand(itemName);
        }
        if (!subPools.TryGetValue(itemName, out var subPool))
        {
            Log.Error($"{name} has no {itemName}.");
            return null;
        }
        var item = subPool.Waiting.TryPop(out var waiting) ? waiting : Build(subPool);
        item.Place(parent ?? Node);
        return item;
    }

    /// <summary>Apart from <see cref="Named"/>, whose every call would otherwise pay for this lambda.</summary>
    static Pool Search(string name) => World.Current.Root.FindAll<Pool>().Find(pool => pool.Name == name)
        ?? throw new InvalidOperationException($"The scene has no pool {name}.");

    void OpenOnDemand(string itemName)
    {
        if (Folder is not null)
        {
            AddSubPool(Folder + itemName, Culling.On);
        }
        else
        {
            Node.Get<IPoolSource>()?.AddNewPrefabPool(itemName);
        }
    }

    PoolItem Build(SubPool subPool)
    {
        var item = new PoolItem(Resources.Build(subPool.Path)!.Inactive(), subPool);
        item.Node.SetParent(Node, Keep.LocalPose);
        items.Add(item.Node, item);
        return item;
    }

    void Shelve(PoolItem item)
    {
        if (item.Home.IsFull)
        {
            items.Remove(item.Node);
            item.Node.Destroy();
        }
        else
        {
            item.Home.Waiting.Push(item);
        }
    }
}

/// <summary>Whether a sub-pool destroys the copies that come back when plenty are waiting already.</summary>
public enum Culling { Off, On }

/// <summary>A component beside a <see cref="Pool"/> that knows which resource a name stands for.</summary>
public interface IPoolSource
{
    void AddNewPrefabPool(string name);
}

/// <summary>A component anywhere in a pooled copy that wants to know when the copy is lent and returned.</summary>
public interface IPooled
{
    /// <summary>After it has been placed and activated.</summary>
    void OnSpawned() { }

    /// <summary>Before it is deactivated.</summary>
    void OnDespawned() { }
}
