namespace Korvanta.Game;

/// <summary>A component of which the scene has one. When the scene has none, a bare one is created.</summary>
public abstract class MonoSingletonBase<T> : Component where T : MonoSingletonBase<T>
{
    public static T Instance =>
        World.Current.Find<T>() is { Node.IsDestroyed: false } known
            ? known
            : World.Current.Root.Find<T>() is { } found ? Adopt(found) : Create();

    /// <summary>The set-up step. Start-up calls it, in an order that matters; the engine never does.</summary>
    public abstract void Init();

    static T Adopt(T component) => World.Current.Share(component);

    static T Create()
    {
        // No new() constraint: it would rule out the components that have required members.
        var node = new Node($"(Singleton){typeof(T).Name}");
        var component = Adopt(node.Add(Activator.CreateInstance<T>()));
        node.SetParent(null);
        return component;
    }
}
