namespace Korvanta.Playtest;

/// <summary>One picture of the gallery: a game that is arranged, then played up to the moment to be shown.</summary>
public sealed record GalleryScene(string Name, Action<Playthrough> Play, Action<Arrangement>? Arrange = null)
{
    /// <summary>Starts before the first frame of a new player's game, instead of after the tutorial.</summary>
    public bool FromLaunch { get; init; }

    /// <summary>A panel that is simply opened, named after it.</summary>
    public static GalleryScene Of(PanelType panel, Action<Arrangement>? arrange = null) =>
        new($"{panel}", game => game.Open(panel).Wait(0.5f), arrange);

    /// <summary>Plays the scene and hands the game to <paramref name="look"/>.</summary>
    public void Visit(Action<Playthrough> look)
    {
        var arrangement = new Arrangement { Drawn = true };
        arrangement = FromLaunch ? arrangement : arrangement.TutorialDone();
        Arrange?.Invoke(arrangement);
        using var game = new Playthrough(arrangement);
        Play(FromLaunch ? game : game.UntilLoaded());
        look(game);
    }
}

/// <summary>The scenes of one area of the game. The gallery finds every class that implements this.</summary>
interface IGalleryArea
{
    IEnumerable<GalleryScene> Scenes { get; }
}
