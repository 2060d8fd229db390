namespace Korvanta.Engine;

/// <summary>
/// A shape, built the first time it is needed and never changed, so content keeps its meshes in static fields and
/// every world shares them. The builder may run on any thread and must not touch a world.
/// </summary>
public class Mesh(Func<MeshData> build)
{
    readonly Lazy<MeshData> data = new(build);

    public MeshData Data => data.Value;
    public bool IsReady => data.IsValueCreated;

    /// <summary>In a world that is drawn, has it built in the background at once, so that its first draw does not hold up a frame.</summary>
    public void Prepare()
    {
        if (!IsReady && World.Current.Setup.Drawn)
        {
            _ = Task.Run(Build);
        }
    }

    internal void Build() => _ = Data;
}

/// <summary>A private copy of a mesh whose vertices may be moved every frame.</summary>
public sealed class WritableMesh(Mesh original) : Mesh(() => original.Data with { Vertices = [.. original.Data.Vertices] })
{
    /// <summary>Rises with every edit, which tells the renderer to upload the vertices again.</summary>
    public int Version { get; private set; }

    public Span<Vertex> Edit()
    {
        Version++;
        return Data.Vertices;
    }
}
