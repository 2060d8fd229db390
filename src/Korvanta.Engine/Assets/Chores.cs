namespace Korvanta.Engine;

/// <summary>
/// Makes ahead of time what will be wanted later. Nothing is done before <see cref="Begin"/>, so that the launch has the machine
/// to itself, and then one thing at a time, so that the picture keeps the other cores. A chore must not touch a world.
/// </summary>
public sealed class Chores
{
    readonly TaskCompletionSource begun = new();
    Task last;

    public Chores()
    {
        last = begun.Task;
        World.Current.Setup.Catalog.SlowMeshes.ForEach(Add);
    }

    public static Chores Current => World.Current.Shared<Chores>();

    public void Begin() => begun.TrySetResult();

    public void Add(Action chore) => last = last.ContinueWith(_ => chore(), TaskScheduler.Default);

    /// <summary>Models a mesh, if this world is drawn.</summary>
    public void Add(Mesh mesh)
    {
        if (!mesh.IsReady && World.Current.Setup.Drawn)
        {
            Add(mesh.Build);
        }
    }
}
