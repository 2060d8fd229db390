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

    /// <summary>
    /// Starts a run in the current city as the start button does, without its ceremony, and turns down the offer of props.
    /// </summary>
    public Playthrough StartRun() => Do(() => GameController.Instance.StartRun()).Step()
        .Do(() => MainPage.Instance.StartGame())
        .Until(PanelType.ADReward2Panel)
        .DismissOffers();

    /// <summary>Ends the hero's life where he is, as an obstacle would.</summary>
    public Playthrough Crash() => Do(() => PlayerController.Instance.PreDead());

    /// <summary>Takes the running hero to another scene as a gate does, and steps until he has arrived.</summary>
    public Playthrough Warp(SceneType scene)
    {
        Do(() => SpaceController.Instance.Show(scene));
        Do(() => CreateSectionManager.Instance.ClearAllWithoutCurRoad(Run.Z, scene));
        return Until(() => !SpaceController.Instance.isSpaceState, what: "the warp to end");
    }

    /// <summary>Closes the dialogs that have opened over a living run, such as a checkpoint's offer.</summary>
    public Playthrough DismissOffers() => Until(() =>
    {
        if (Run.Dead || ScreenReader.Top is not { panelType: not PanelType.GameUIPanel } dialog)
        {
            return ScreenReader.TakesInput;
        }
        if (!dialog.IsAnimating)
        {
            dialog.OnCloseClick();
        }
        return false;
    }, what: "the offers to close");

    public Playthrough Autopilot() =>
        Do(
            () => (World.Find<PlayerController>() ?? throw new PlaytestException("The game has not loaded yet."))
                .Node.GetOrAdd<RobotSetup>());
}
