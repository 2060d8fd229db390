namespace Korvanta.Engine;

/// <summary>A scene is a tree in the catalog under "Scenes/". One is loaded at a time; other nodes under the root outlive it.</summary>
public static class Scenes
{
    public const string Folder = "Scenes/";

    public static void Load(string name)
    {
        var loaded = World.Current.Shared<Loaded>();
        loaded.Scene?.Destroy();
        loaded.Scene = Resources.Instantiate(Folder + name);
    }

    sealed class Loaded
    {
        public Node? Scene { get; set; }
    }
}
