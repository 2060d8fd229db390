/*
 * Read gathers panels, guide step, texts, controls and run figures into one report, while the
 * small properties answer single questions. Nothing is kept between calls, so an answer holds only
 * until the game moves on. A missing manager, guide or player gives defaults.
 */
namespace Korvanta.Playtest;

/// <summary>Reads the state of the current world's game without changing it.</summary>
static class ScreenReader
{
    public const string NoGuide = "Null";

    public static BasePanel? Top => Manager?.OpenPanels.FirstOrDefault();

    public static bool IsLoaded => Manager is { IsLoaded: true };

    public static bool TakesInput => Manager is { IsLoaded: true, IsInputOn: true };

    /// <summary>
    /// With no panel open, Top is null and passes the pattern, so input alone decides.
    /// </summary>
    public static bool IsAtRest => TakesInput && Top is not { IsAnimating: true };

    public static string Guide
    {
        get
        {
            var step = NoGuide;
            step = World.Current.Find<GuidePanel>()?.CurGuideStep.ToString() ?? step;
            return step;
        }
    }

    public static RunReport Run
    {
        get
        {
            var (run, player) = (GameData.Instance, World.Current.Find<PlayerController>());
            return new(
                run.IsRunning, run.IsPause, run.IsDead, run.CurRunSceneType,
                player?.playerLaneController.curLaneType ?? LaneType.Center, player?.playerMoveController.playerState ?? default,
                player?.Node.Position.Z ?? 0, run.ScoreCount, run.EnergyCount, run.ScoreMultiple, run.HitMonster);
        }
    }

    static UIManager? Manager => World.Current.Find<UIManager>();

    /// <summary>
    /// OpenPanels starts at the top, so it is reversed to put the top panel last.
    /// </summary>
    public static ScreenReport Read() => new(
        Time.Frame,
        [.. Manager?.OpenPanels.Reverse().Select(panel => panel.panelType) ?? []],
        TakesInput,
        Guide,
        CanvasQuery.VisibleTexts(),
        [.. CanvasQuery.ReachableControls().Select(Describe)],
        Run);

    /// <summary>
    /// Y is flipped to count from the top: at height 1000, a centre at 300 becomes 700.
    /// </summary>
    static ControlReport Describe(ReachableControl control) =>
        new(control.Path, control.Text, (int)MathF.Round(control.Center.X), (int)MathF.Round(Screen.Height - control.Center.Y));
}
