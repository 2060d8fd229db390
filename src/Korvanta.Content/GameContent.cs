namespace Korvanta.Content;

/// <summary>Everything the game loads by path. Each area of the content registers its own resources.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Build();

    /// <summary>Fills the catalog in the background, while the program opens its window.</summary>
    public static void GetReady() => Task.Run(static () => Catalog);

    /// <summary>
    /// Starts the game in a new world that was set up with <see cref="Catalog"/>. It begins to load in the world's first step.
    /// </summary>
    public static void Start(World world)
    {
        world.Enter();
        Scenes.Load(nameof(StartScene));
    }

    static Catalog Build()
    {
        var catalog = new Catalog();
        SceneContent.Register(catalog);
        FoundationContent.Register(catalog);
        SoundContent.Register(catalog);
        HostContent.Register(catalog);
        DrawsContent.Register(catalog);
        HomeContent.Register(catalog);
        GoalsContent.Register(catalog);
        HeroContent.Register(catalog);
        TreasureContent.Register(catalog);
        PlayerContent.Register(catalog);
        TrackContent.Register(catalog);
        RunScreenContent.Register(catalog);
        CityContent.Register(catalog);
        return catalog;
    }
}
