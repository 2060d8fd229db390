namespace Korvanta.Playtest;

/// <summary>
/// Plays the whole game in one sitting from an empty data folder, with taps and swipes alone and at a person's pace.
/// It pays nothing, and watches only the ads that are the one way to get a hero.
/// </summary>
sealed class Campaign : IDisposable
{
    const float ThinkingSeconds = 0.8f;
    const float ShareOfRunsThroughDoors = 0.5f;

    /// <summary>Seconds of steering. The crash comes a few seconds later.</summary>
    const int LeastStamina = 85, MostStamina = 115;

    static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(10), LongestCampaign = TimeSpan.FromHours(9);

    readonly Playthrough game;
    readonly Random dice;
    readonly Pupil pupil;
    readonly Finger finger;
    readonly Errands errands;
    RunPilot? pilot;
    TimeSpan lastRunEnd;

    public Campaign(int seed)
    {
        game = Playthrough.FirstLaunch(given => given.Seed = seed);
        (dice, pupil, finger) = (new(seed), new(game), new(game));
        errands = new(finger);
    }

    public CampaignLog Log { get; } = new();

    static bool IsAskedForGates => Errands.ActiveTask is TaskType.EnterTransferGate or TaskType.EnterSkyCount;

    /// <summary>Plays until every milestone is reached. Getting stuck is a <see cref="PlaytestException"/>.</summary>
    public void Play()
    {
        while (!Log.IsComplete)
        {
            if (CampaignLog.Played - lastRunEnd > LongestRound || CampaignLog.Played > LongestCampaign)
            {
                throw new PlaytestException($"Stuck at {CampaignLog.Standing}. {game.Look().Summary()}");
            }
            Act();
        }
        if (game.Host.CallsOf(nameof(IHost.Pay)).Any() || game.Host.RewardedAds.Any(spot => spot != nameof(ADSpot.character_get_21)))
        {
            throw new PlaytestException(
                $"The bot has paid, or watched more than the heroes' ads: {string.Join(", ", game.Host.RewardedAds)}.");
        }
    }

    public void Dispose() => game.Dispose();

    void Act()
    {
        if (ScreenReader.Top is ScorePanel && pilot is not null)
        {
            EndRun(pilot);
        }
        else if (Pupil.IsAsked)
        {
            pupil.AnswerOnceStill();
        }
        else if (ScreenReader.Top is GameUIPanel)
        {
            pilot ??= new(game, dice.Next(LeastStamina, MostStamina), IsAskedForGates || dice.NextSingle() < ShareOfRunsThroughDoors);
            pilot.Steer();
        }
        else if (ThinkUndisturbed() is { } panel)
        {
            ActOn(panel);
            Log.NoteMilestones();
        }
    }

    /// <summary>Answers the panel that has been at rest for a moment, or null if the screen has changed first.</summary>
    BasePanel? ThinkUndisturbed()
    {
        var panel = ScreenReader.Top;
        for (var frame = 0; frame < ThinkingSeconds * World.FrameRate; frame++)
        {
            game.Step();
            if (ScreenReader.Top != panel || !ScreenReader.IsAtRest || Pupil.IsAsked)
            {
                return null;
            }
        }
        return panel;
    }

    void ActOn(BasePanel panel)
    {
        if (panel is not HomePanel)
        {
            _ = ChoicesOn(panel.panelType).Any(control => finger.Tap(control, panel.Node));
        }
        else if (errands.Collect())
        {
            Log.NoteErrand();
        }
        else
        {
            errands.SetOff();
        }
    }

    void EndRun(RunPilot finished)
    {
        Log.NoteRun(finished.Seconds, finished.Tally);
        (pilot, lastRunEnd) = (null, CampaignLog.Played);
    }

    /// <summary>The controls that it would tap on a dialog, in order of preference.</summary>
    string[] ChoicesOn(PanelType dialog) => dialog switch
    {
        PanelType.TrialPanel => ["GoBackButtom"],
        PanelType.ADReward2Panel or PanelType.ADReward3Panel => [$"OnReward{dice.Next(1, 3)}Click"],
        PanelType.RebornPanel => ["OnReduceCountDownClick"],
        PanelType.ScorePanel => ["HomeOnClick"],
        PanelType.TreasurePanel when Errands.CanStartFree(TreasureMgr.Instance.GetSelectedTreasure()) => ["OnUnlockClick"],
        PanelType.OpenTreasurePanel => ["OnContinueCLick"],
        PanelType.DailyTaskPanel => ["GetOnClick", "CloseOnClick"],
        PanelType.SignWeekPanel when Errands.CanSignIn => ["OnClick"],
        PanelType.LotteryPanel => ["FreeBtnClick", "CloseBtnClick"],
        PanelType.NewRolePanel => ["GetBtnClick"],
        PanelType.EquipInfoPanel => ["ContinueOnClick"],
        PanelType.EquipUpgradePanel when errands.Upgrading.Exists && Errands.CanAffordStar(errands.Upgrading) => ["UpgradeOnClick"],
        PanelType.RoleUpgradePanel when Errands.CanAwaken => ["OnUpgradeClick"],
        _ => ["CloseOnClick", "OnCloseClick"],
    };
}
