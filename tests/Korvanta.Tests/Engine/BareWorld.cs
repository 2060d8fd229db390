namespace Korvanta.Tests;

/// <summary>A world with no scene, in a folder of its own. An exception logged in it fails the test.</summary>
sealed class BareWorld : IDisposable
{
    public BareWorld(Func<WorldSetup, WorldSetup>? adjust = null)
    {
        var setup = new WorldSetup { DataFolder = Directory.CreateTempSubdirectory("korvanta-").FullName, Seed = 1, Log = Logged.Add };
        World = new World(adjust?.Invoke(setup) ?? setup);
    }

    public World World { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Puts a component on a new node in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        World.Root.Holding(new Node(typeof(T).Name).With(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * World.FrameRate));

    public void Dispose()
    {
        Directory.Delete(World.Setup.DataFolder, recursive: true);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Exception);
    }
}
