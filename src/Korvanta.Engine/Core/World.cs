using System.Collections.Concurrent;

namespace Korvanta.Engine;

/// <summary>
/// One running game: its node tree, frame counter, clock, random source and shared objects. Nothing else holds
/// mutable state, so several worlds can live in one process, each on a thread of its own.
/// </summary>
public sealed class World
{
    public const int FrameRate = 45;
    public const float FrameTime = 1f / FrameRate;

    [ThreadStatic]
    static World? current;
    static int slotCount;

    readonly ConcurrentQueue<Action> mailbox = new();
    readonly ContactFinder contacts = new();
    object?[] shared = new object?[256];
    int lastId;

    /// <summary>Creates the world and makes it this thread's current one.</summary>
    public World(WorldSetup setup)
    {
        Setup = setup;
        Random = new Random(setup.Seed);
        Enter();
        Root = Node.CreateRoot();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldSetup Setup { get; }
    public Node Root { get; }
    public Random Random { get; }
    public InputQueue Input { get; } = new();

    /// <summary>The number of the frame being stepped; 0 before the first.</summary>
    public int Frame { get; private set; }
    public float DeltaTime { get; private set; } = FrameTime;

    /// <summary>Seconds of frames stepped so far.</summary>
    public double Elapsed { get; private set; }

    /// <summary>While set, a step only works the controls: time stands still under a card that the host shows.</summary>
    public bool IsFrozen { get; set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();

    /// <summary>Makes this the world that the calling thread works in.</summary>
    public void Enter() => current = this;

    /// <summary>This world's one <typeparamref name="T"/>, created on first use.</summary>
    public T Shared<T>() where T : class, new() => Find<T>() ?? Share(new T());

    /// <summary>This world's one <typeparamref name="T"/>, if it has one yet.</summary>
    public T? Find<T>() where T : class => Slot<T>.Index < shared.Length ? (T?)shared[Slot<T>.Index] : null;

    /// <summary>This world's one <typeparamref name="T"/>, which something has to have shared by now.</summary>
    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded yet.");

    /// <summary>Makes <paramref name="value"/> this world's one <typeparamref name="T"/>.</summary>
    public T Share<T>(T value) where T : class
    {
        if (Slot<T>.Index >= shared.Length)
        {
            Array.Resize(ref shared, Slot<T>.Index * 2);
        }
        shared[Slot<T>.Index] = value;
        return value;
    }

    /// <summary>Runs a message at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action message) => mailbox.Enqueue(message);

    public void Step(float deltaTime = FrameTime)
    {
        Enter();
        if (IsFrozen)
        {
            TakeInput();
            return;
        }
        Frame++;
        DeltaTime = deltaTime;
        Elapsed += deltaTime;

        TakeInput();
        DeliverMessages();
        Lifecycle.Update();
        Scheduler.Step();
        Tween.StepAll(Tweens, deltaTime);
        Timeline.StepAll(deltaTime);
        Animator.StepAll(deltaTime);
        contacts.Step();
        Lifecycle.LateUpdate();
        Scheduler.EndFrame();
    }

    public void NotifyPaused(bool paused) => Broadcast(component => component.OnAppPause(paused));

    public void NotifyQuitting() => Broadcast(component => component.OnAppQuit());

    internal int NextId() => ++lastId;

    void TakeInput()
    {
        Input.BeginFrame();
        Shared<PointerRouter>().Route(Input.Touch);
    }

    void Broadcast(Action<Component> notify)
    {
        Enter();
        foreach (var component in Root.FindAll<Component>())
        {
            Guard.Run(component, notify);
        }
    }

    void DeliverMessages()
    {
        // What a message posts in turn waits for the next frame.
        for (var waiting = mailbox.Count; waiting > 0 && mailbox.TryDequeue(out var message); waiting--)
        {
            Guard.Run(message);
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
