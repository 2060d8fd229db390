namespace Korvanta.Content;

/// <summary>Everything the game loads by path. Each area of the content registers its own resources.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Build();

    static Catalog Build()
    {
        var catalog = new Catalog();
        SoundContent.Register(catalog);
        return catalog;
    }
}
