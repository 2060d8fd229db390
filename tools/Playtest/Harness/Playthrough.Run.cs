namespace Korvanta.Playtest;

// Short cuts into a run, for scripts whose subject is not the way there.
public sealed partial class Playthrough
{
    /// <summary>The run's part of <see cref="Look"/>, cheap enough to ask for every frame.</summary>
    public RunReport Run
    {
        get
        {
            World.Enter();
            return ScreenReader.Run;
        }
    }

    /// <summary>Starts a run in the current city as the start button does, without its ceremony and its offers.</summary>
    public Playthrough StartRun()
    {
        // WIRE: Do(GameController.Instance.StartRun).Step();
        Do(() => UIManager.Instance.HidePanel(PanelType.HomePanel)).Settle();
        // WIRE: Show(PanelType.GameUIPanel);
        // WIRE: Do(GameController.Instance.StartGame);
        return Until(() => Run.Running, seconds: 1);
    }

    /// <summary>Closes the dialogs that have opened over a living run, such as a checkpoint's offer.</summary>
    public Playthrough DismissOffers() => Until(() =>
    {
        if (Run.Dead || ScreenReader.Top is not { panelType: not PanelType.GameUIPanel } dialog)
        {
            return true;
        }
        UIManager.Instance.HidePanel(dialog.panelType);
        return false;
    }, what: "the offers to close");

    public Playthrough Autopilot() => Do(() =>
    {
        // WIRE: PlayerController.Instance.Node.GetOrAdd<RobotSetup>();
        // WIRE: return;
        throw new PlaytestException("There is no player to steer.");
    });
}
