/*
 * Lists pictures taken during a run. Moment starts the run, clears any offers and then hands over
 * to the scene, which triggers one move, prop or mishap and stops a set time later. Meet places an
 * obstacle ahead, and Death builds on it by waiting for the run to end. Step counts frames and
 * Wait counts seconds, so brief effects are caught with Step.
 */
using Korvanta.Content;
using static Korvanta.Engine.SwipeDirection;
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Playtest;

/// <summary>The hero's moves, props and mishaps, each caught while its effect is at its fullest.</summary>
sealed class HeroInRunScenes : IGalleryArea
{
    const float ObstacleZ = 20;

    /// <summary>
    /// Moment takes no arrangement, so the hero scenes add theirs to a copy of the record. Roll
    /// swipes once the hero is past 20 - 4 = 16, less than 4 units from the bar. Revive sets its
    /// free revival before PreDead, so that the death finds it.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        Moment("Jump", game => game.Swipe(Left).Swipe(Up).Step(8)),
        Moment("Slam", game => game.Swipe(Up).Step(6).Swipe(Down).Step(10)),
        Moment("Punch", game => game.Do(() => Player.Attack(0)).Step(5)),
        Moment("Daze", game => game.Do(Player.DizzHit).Wait(0.7f)),
        Moment("Magnet", game => game.Do(() => Props.StartMagnet(1)).Wait(0.8f)),
        Moment("Shield", game => game.Do(() => Props.StartProtectShield(0)).Wait(0.5f)),
        Moment("ShieldBurst", game => game.Do(() => Player.BreakShield()).Step(8)),
        Moment("Pickup", game => game.Do(Props.PropEffect).Step(8)),
        Moment("SkyDash", game => game.Do(Player.ShowSkyCityPS).Wait(0.6f)),
        Moment("Flight", game => game.Do(() => Player.playerMoveController.StartFly(FlyType.NormalFly, 1)).Wait(3)),
        Moment("Crash", game => game.Do(Player.PreDead).Step(7)),
        Moment("Revive", game => game.Do(() => GameData.Instance.FreeRebornCount = 1).Do(Player.PreDead).Wait(1.7f)),
        Moment("Roll", game => Meet(game, "C1_Bar").Until(() => Player.Node.Position.Z > ObstacleZ - 4).Swipe(Down).Step(12)),
        Death("Back", "C1_Bar"),
        Death("Screen", "C1_Bus", otherInfo: "4"),
        Death("Drop", "C1_Wreck"),
        Death("HitFeet", "C1_Hurdle"),
        Death("AtAWall", "C1_Block"),
        .. Enumerable.Range(1, 5).Select(hero => Moment($"Hero{hero}", game => game.Wait(1.2f)) with
        {
            Arrange = given => given.Profile(profile => profile.CurRoleId = hero),
        }),
    ];

    /// <summary>
    /// Read anew at each use. The scenes use it inside their lambdas, after the run has started,
    /// and not while the list is built.
    /// </summary>
    static PlayerController Player => PlayerController.Instance;
    static PlayerPropControl Props => Player.playerPropController;

    /// <summary>Stands an obstacle in the hero's way, on the empty road before the first section.</summary>
    static Playthrough Meet(Playthrough game, string obstacle, string otherInfo = "") => game.Do(() =>
    {
        // Single throws if no kind, or more than one, has this name, so a misspelt obstacle fails
        // the scene.
        var id = TrackItems.All.Single(kind => kind.Name == obstacle).Id;
        var record = new ItemContentStru
        {
            itemId = $"{id}",
            prefabName = obstacle,
            position = new(0, 0, ObstacleZ),
            otherInfo = otherInfo,
        };
        // Spawning only makes the item; AddItem also hands it to the section manager.
        CreateSectionManager.Instance.AddItem(record.SpawnItem(Pools.Items.Node)!);
    });

    /// <summary>
    /// Until ends on the very frame of death, and the 0.9 s let its animation play.
    /// </summary>
    static GalleryScene Death(string name, string obstacle, string otherInfo = "") =>
        Moment($"Death{name}", game => Meet(game, obstacle, otherInfo).Until(() => game.Run.Dead).Wait(0.9f));

    static GalleryScene Moment(string name, Action<Playthrough> play) =>
        new($"Moment_{name}", game => play(game.StartRun().Wait(0.5f).DismissOffers()));
}
