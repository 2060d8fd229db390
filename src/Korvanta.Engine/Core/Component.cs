namespace Korvanta.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="Engine.Node"/>.</summary>
public abstract class Component : ISceneItem
{
    Node? node;
    bool enabled = true;
    bool created;
    bool awake;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The node of a component that lives on the canvas.</summary>
    public RectNode RectNode => (RectNode)Node;

    public bool IsAttached => node is not null;

    /// <summary>Unique in the world; tween ids are made from it.</summary>
    public int InstanceId { get; } = World.Current.NextId();

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    public bool IsActiveAndEnabled => enabled && node is { IsActiveInScene: true };

    internal bool IsStarted { get; set; }

    /// <summary>Lets a control or a model stand wherever a layout wants its node.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs a routine at once up to its first wait. It ends when this node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls <paramref name="action"/> later, even if this node is inactive by then.</summary>
    public void CallAfter(float seconds, Action action) => World.Current.Scheduler.Call(this, action, seconds, period: null);

    public void CallEvery(float firstAfter, float period, Action action) => World.Current.Scheduler.Call(this, action, firstAfter, period);

    /// <summary>Cancels this component's pending calls of one method.</summary>
    public void CancelCall(Action action) => World.Current.Scheduler.CancelCalls(this, action);

    public void CancelAllCalls() => World.Current.Scheduler.CancelCalls(this, action: null);

    /// <summary>Once, when the node first becomes active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        Refresh();
    }

    /// <summary>Fires whichever callbacks bring the component in line with its node.</summary>
    internal void Refresh()
    {
        if (!created && node is { IsActiveInScene: true })
        {
            created = true;
            Guard.Run(this, static component => component.OnCreate());
        }
        if (awake == IsActiveAndEnabled)
        {
            return;
        }
        awake = !awake;
        if (awake)
        {
            World.Current.Lifecycle.Add(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            World.Current.Lifecycle.Remove(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Destroy()
    {
        if (created)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }
    }
}
