/*
 * Lists the scenes of a run's HUD and of the dialogs and result panels around it. A scene pairs a
 * script, which plays up to the moment wanted, with an optional arrangement that edits the saves
 * before launch. Scripts that need a live run go through Running; Busy and Result then write into
 * GameData, so that the numbers do not depend on how the autopilot played.
 */
namespace Korvanta.Playtest;

sealed class RunScreenScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("GameUIPanel", game => Busy(game).Wait(0.3f), Veteran),
        new("GameUIPanel-HighScore", game => Running(game).Do(() => GameData.Instance.ScoreCount = 12_860).Wait(0.95f), Veteran),
        Tip(PopTipsType.Treasure),
        Tip(PopTipsType.Task),
        new("GameUIPanel-Flight", game => Running(game).Do(ADReward3Panel.DelayIncokeNormalFly).Wait(0.9f), Veteran),
        new("ADReward2Panel", game => game.Tap("TrailBtnClick").Tap("GoBackButtom").Until(PanelType.ADReward2Panel).Wait(1)),
        new("ADReward3Panel", game => Running(game).Open(PanelType.ADReward3Panel).Wait(1), Veteran),
        new("AutoFlyPanel", game => Running(game).Open(PanelType.AutoFlyPanel)),
        new("TrialPanel", game => game.Tap("TrailBtnClick").Wait(1)),
        new("TrialPanel-LastHero", game => game.Tap("TrailBtnClick").Wait(1), given => given.InCity(3)),
        new("PausePanel", game => Running(game).Tap("PauseOnClick")),
        new("PausePanel-DailyTask", game => Running(game).Tap("PauseOnClick"), given => given.InCity(3)),
        new("RebornPanel", game => Running(game).Crash().Until(PanelType.RebornPanel).Wait(4.3f), Veteran),
        new("ScorePanel", game => Result(game, score: 6480, monsters: 23).Wait(5.6f), Veteran),
        new("ScorePanel-NewBest", game => Result(game, score: 28_750, monsters: 300).Wait(3.3f), given =>
            Veteran(given.WheelsOn())),
        new("ScorePanel-Multiplied", game => Result(game, score: 6480, monsters: 23).Wait(3.1f).Tap("OnMultBtnClick").Wait(0.65f), given =>
            Veteran(given.Profile(profile => profile.CurRoleId = 2))),
        new("NewDanPanel", game => Result(game, score: 31_000, monsters: 10).Until(PanelType.NewDanPanel).Wait(0.5f), Veteran),
        .. Enumerable.Range(1, 6).Select(Tier),
    ];

    /// <summary>
    /// The record of 12,860 is tied to scores in the scenes: HighScore sets exactly that score,
    /// ScorePanel stays under it with 6480, and NewBest beats it with 28,750. Change them together.
    /// </summary>
    static void Veteran(Arrangement given) =>
        given.Profile(profile => (profile.GameCount, profile.ScoreRecord, profile.Jewel) = (7, 12_860, 36));

    static Playthrough Running(Playthrough game) => game.StartRun().Autopilot().Wait(2);

    static GalleryScene Tip(PopTipsType type) =>
        new(
            $"GameUIPanel-{type}",
            game => Running(game).Do(() => GameUIPanel.Instance.PlayTipsAnim(type, treasureId: 2)).Wait(0.9f),
            Veteran);

    /// <summary>
    /// Puts the record exactly on the tier's threshold. DanData is read inside the profile edit
    /// because edits run in a world of their own, entered just before them.
    /// </summary>
    static GalleryScene Tier(int tier) =>
        GalleryScene.Of(
            PanelType.NewDanPanel, given => given.Profile(profile => profile.ScoreRecord = DanData.Instance.GetScore(tier))) with
        {
            Name = $"NewDanPanel-Tier{tier}",
        };

    /// <summary>Everything that the HUD can show at once, short of a tip.</summary>
    static Playthrough Busy(Playthrough game) => Running(game).Do(() =>
    {
        (GameData.Instance.ScoreCount, GameData.Instance.EnergyCount, GameData.Instance.FreeRebornCount) = (4820, 136, 1);
        Array.ForEach([PropType.Magnet, PropType.Shield, PropType.DoubleEnergy, PropType.DoubleScore], ADReward2Panel.OnGet);
    }).Wait(1.2f).Do(() =>
    {
        // The hits come after the 1.2 s, so only the caller's 0.3 s passes between them and the
        // end of the scene.
        for (var hit = 0; hit < 6; hit++)
        {
            GameData.Instance.HitMonster++;
        }
    });

    /// <summary>
    /// Leaves the run by the pause panel's home button, not by a crash. The numbers are written
    /// just before that tap, so that the run ends with them. It does not wait for the result panel:
    /// callers time that themselves, down to a tap in mid-sequence after 3.1 s.
    /// </summary>
    static Playthrough Result(Playthrough game, int score, int monsters) => Running(game).Tap("PauseOnClick")
        .Do(() => (GameData.Instance.ScoreCount, GameData.Instance.HitMonster, GameData.Instance.EnergyCount) = (score, monsters, 286))
        .Tap("HomeOnClick");
}
