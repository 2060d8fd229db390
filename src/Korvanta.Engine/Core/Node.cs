namespace Korvanta.Engine;

/// <summary>
/// A named place in the tree that carries components. A new node is detached: nothing on it runs until it is put
/// under the world's root, so content can be assembled in any order.
/// </summary>
public partial class Node(string name = "") : ISceneItem
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>What the components were last told, which lags behind while a switch travels down the tree.</summary>
    bool notifiedActive;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch, whatever its ancestors say.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the tree down to this node, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    Node ISceneItem.Node => this;

    /// <summary>Counts deactivations, by which a routine knows that its node has been off since it started.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActive();
    }

    /// <summary>Moves the node under <paramref name="parent"/>, as its last child; null means the world's root.</summary>
    public void SetParent(Node? parent, Keep keep = Keep.WorldPose)
    {
        parent ??= World.Current.Root;
        if (parent == Parent)
        {
            return;
        }
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot go under itself.");
        }
        if (keep == Keep.WorldPose)
        {
            RestatePoseUnder(parent);
        }
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
        OnParentChanged(keep);
        RefreshActive();
    }

    /// <summary>Makes the node its parent's last child, which on the canvas is drawn on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerDeep(layer);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public void Destroy()
    {
        SetActive(false);
        Parent?.children.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Root") { IsActiveInScene = true };

    protected virtual void OnParentChanged(Keep keep) { }

    void RefreshActive()
    {
        // The whole branch is switched before any callback runs, so that each of them sees the final state.
        SpreadActive();
        NotifyComponents();
    }

    void SpreadActive()
    {
        var active = IsActive && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
        {
            return;
        }
        IsActiveInScene = active;
        Deactivations += active ? 0 : 1;
        foreach (var child in children)
        {
            child.SpreadActive();
        }
    }

    void NotifyComponents()
    {
        if (notifiedActive == IsActiveInScene)
        {
            return;
        }
        notifiedActive = IsActiveInScene;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            if (i >= children.Count || children[i] != child)
            {
                // A callback rearranged the children. Notifying twice is harmless, so begin again.
                i = -1;
            }
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        components.ForEach(component => component.Destroy());
        children.ForEach(child => child.MarkDestroyed());
    }
}

/// <summary>What stays the same when a node changes its parent.</summary>
public enum Keep { WorldPose, LocalPose }
