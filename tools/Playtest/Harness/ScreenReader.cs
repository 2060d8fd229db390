namespace Korvanta.Playtest;

/// <summary>Reads the state of the current world's game without changing it.</summary>
static class ScreenReader
{
    public const string NoGuide = "Null";

    public static BasePanel? Top => Manager?.OpenPanels.FirstOrDefault();

    public static bool IsLoaded => Manager is { IsLoaded: true };

    public static bool TakesInput => Manager is { IsLoaded: true, IsInputOn: true };

    public static bool IsAtRest => TakesInput && Top is not { IsAnimating: true };

    public static string Guide
    {
        get
        {
            var step = NoGuide;
            // WIRE: step = World.Current.Find<GuidePanel>()?.CurGuideStep.ToString() ?? step;
            return step;
        }
    }

    public static RunReport Run
    {
        get
        {
            var run = new RunReport();
            // WIRE: if (IsLoaded) { run = ReadRun(GameData.Instance, PlayerController.Instance); }
            return run;
        }
    }

    static UIManager? Manager => World.Current.Find<UIManager>();

    public static ScreenReport Read() => new(
        Time.Frame,
        [.. Manager?.OpenPanels.Reverse().Select(panel => panel.panelType) ?? []],
        TakesInput,
        Guide,
        CanvasQuery.VisibleTexts(),
        [.. CanvasQuery.ReachableControls().Select(Describe)],
        Run);

    static ControlReport Describe(ReachableControl control) =>
        new(control.Path, control.Text, (int)MathF.Round(control.Center.X), (int)MathF.Round(Screen.Height - control.Center.Y));
}
