/*
 * Lists scenes of the track, which come down to Shot in the end: it starts a run in the right
 * city, closes the offers and hands over to a script. Drive and Fly let the autopilot play for a
 * while, whereas Display places chosen items ahead of the hero and waits only briefly. Lineup
 * feeds Display with a scene's narrow obstacles, smallest first.
 */
using Korvanta.Content;
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Playtest;

/// <summary>Every scene of the track from the ground and from the air, its gates, its pickups and the warp.</summary>
sealed class TrackScenes : IGalleryArea
{
    /// <summary>
    /// Pickups stand three to a row, and the gaps between rows widen: i / 3 is a whole division, so
    /// the rows lie 0.5, 4 and 10.5 ahead. Jewel, with i = 7, gets x = 0 and 10.5.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        .. TrackScene.All.Select(scene => Shot($"{scene.Type}", scene.Type, game => Drive(game, seconds: 6.5f))),
        .. Cities.Select(scene => Shot($"{scene.Type}_Later", scene.Type, game => Drive(game, seconds: 27))),
        .. Cities.Select(scene => Shot($"{scene.Type}_Flight", scene.Type, Fly)),
        .. TrackScene.All.Select(Lineup),
        Shot("Warp", SceneType.City, game => game.Do(() => SpaceController.Instance.Show(SceneType.City2)).Wait(0.6f)),
        Display("Gate", SceneType.City, ("TransferGate", 0, 16)),
        Display("Door", SceneType.City, ("TurnDoorObs", 1.8f, 9), ("Monster", -1.8f, 7), ("Monster", 0, 5), ("CheckPoint", 0, 22)),
        Display("Pickups", SceneType.City, [.. "Magnet Shield Aircraft DoubleCoin DoubleScore GiftBox CoinStack Jewel CoinHeap".Split(' ')
            .Select((name, i) => (name, (i % 3 - 1) * 1.8f, 0.5f + i / 3 * (2 + i / 3 * 1.5f)))]),
    ];

    static IEnumerable<TrackScene> Cities => TrackScene.All.Where(scene => scene.Type != SceneType.SkyCity);

    /// <summary>
    /// The scene type doubles as the city index in the save. SkyCity is the exception: its run
    /// starts in city 0 and reaches it by a warp.
    /// </summary>
    static GalleryScene Shot(string name, SceneType scene, Action<Playthrough> play) => new(
        $"Track_{name}",
        game =>
        {
            game.StartRun().Wait(0.5f).DismissOffers();
            play(scene == SceneType.SkyCity ? game.Warp(scene).Wait(0.5f) : game);
        },
        given => given.InCity(scene == SceneType.SkyCity ? 0 : (int)scene).Profile(profile => profile.ScoreRecord = 99999));

    static void Drive(Playthrough game, float seconds)
    {
        game.Autopilot();
        for (var frame = 0; frame < seconds * World.FrameRate; frame++)
        {
            // An offer may open in any frame, so they are closed as they come. The frames spent
            // closing one are not counted by the loop, and the drive then lasts longer than the
            // seconds given.
            game.Step().DismissOffers();
        }
    }

    static void Fly(Playthrough game) =>
        Drive(game.Do(() => PlayerController.Instance.playerMoveController.StartFly(FlyType.NormalFly, 1)), seconds: 3.5f);

    /// <summary>The scene's one-lane obstacles, three abreast, with the small ones in front.</summary>
    static GalleryScene Lineup(TrackScene scene) => Display($"{scene.Type}_Obstacles", scene.Type, [.. scene.Obstacles
        .Where(archetype => archetype.Size.X < 2).OrderBy(archetype => archetype.Size.Y + archetype.Size.Z).Take(9)
        .Select((archetype, i) => (scene.NameOf(archetype.Name), (i % 3 - 1) * 1.8f, 1.5f + i / 3 * 7))]);

    /// <summary>Sets items on the empty road ahead of the hero.</summary>
    static GalleryScene Display(string name, SceneType scene, params (string Item, float X, float Ahead)[] items) =>
        Shot(name, scene, game =>
    {
        // Read once, before any frame passes, so that the items share one origin: an item with
        // Ahead 16 stands 20 in front of the hero.
        var z = game.Run.Z + 4;
        foreach (var (item, x, ahead) in items)
        {
            var node = Pools.Items.Spawn(item)!;
            node.Position = new(x, 0, z + ahead);
            // Single throws unless exactly one track item has this name, so a name must be known
            // both here and to the pool.
            node.Require<ItemBase>().InitData(TrackItems.All.Single(kind => kind.Name == item).Id);
        }
        game.Wait(0.3f);
    });
}
