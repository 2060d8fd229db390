using System.Xml;

namespace Korvanta.Engine;

/// <summary>Every SVG in and below the assets' Sprites folder, known by its file name alone.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, string> files =
        World.Current.Setup.Assets.List("Sprites", "*.svg").ToDictionary(file => Path.GetFileNameWithoutExtension(file));
    readonly Dictionary<string, Sprite?> sprites = [];

    public static SpriteAtlas Current => World.Current.Shared<SpriteAtlas>();

    public IEnumerable<string> Names => files.Keys;

    public bool Contains(string name) => files.ContainsKey(name);

    /// <summary>A sprite that is missing or unreadable is logged, once, and answered with null.</summary>
    public Sprite? Get(string name) => sprites.TryGetValue(name, out var sprite) ? sprite : sprites[name] = Load(name);

    Sprite? Load(string name)
    {
        if (!files.TryGetValue(name, out var file))
        {
            Log.Error($"Missing sprite: {name}");
            return null;
        }
        try
        {
            return Sprite.Read(name, file);
        }
        catch (Exception problem) when (problem is XmlException or FormatException or IOException)
        {
            Log.Error($"Unreadable sprite {name}: {problem.Message}");
            return null;
        }
    }
}
