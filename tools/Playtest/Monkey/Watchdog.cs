using System.Text.Json;

namespace Korvanta.Playtest;

/// <summary>Watches a game, frame by frame, for what must never happen whatever the player does. It throws when it sees it.</summary>
public sealed class Watchdog
{
    /// <summary>The one error that is logged in ordinary play.</summary>
    const string SlotsAreFull = "宝箱栏已满";

    const int MostShortfallsShown = 12;

    readonly Playthrough game;
    readonly Rule[] rules =
    [
        new("Input is off", Seconds: 30, () => !ScreenReader.TakesInput),
        new("A balance is negative", Seconds: 0, () => ScreenReader.IsLoaded && IsInDebt),
        new("The run stands still under the HUD, with nothing to resume it", Seconds: 10, () => IsRunStalled),
        new("The run goes on under a dialog, or without its HUD", Seconds: 1, () => IsRunMoving && !MayRunGoOn),
        new("Neither the home screen, a run nor its result is open", Seconds: 1, () => ScreenReader.IsLoaded && !HasScreen),
        new(
            "The panel on top is not the current one",
            Seconds: 0,
            () => ScreenReader.Top is { } top && top.panelType != Panels.CurPanelType),
        new("The panel on top is not shown", Seconds: 1, () => ScreenReader.Top is { Node.IsActive: false }),
        new("There is nothing to touch", Seconds: 30, () => ScreenReader.IsLoaded && !IsUnderHud && HasNoControl),
    ];

    int linesRead;

    /// <summary>What the game held when it was killed under a reward dialog or a reveal, to be found on disk after the restart.</summary>
    Killed? killed;

    public Watchdog(Playthrough game)
    {
        this.game = game;
        game.Stepped += Watch;
        game.Killing += NoteWhatIsHeld;
    }

    /// <summary>The first thing that went wrong.</summary>
    public string? Complaint { get; private set; }

    internal static bool IsUnderHud => ScreenReader.Top?.panelType == PanelType.GameUIPanel;

    /// <summary>A dialog that shows what the player has just been given, which must be saved by then.</summary>
    internal static bool IsUnderRewardDialog => ScreenReader.Top?.panelType is
        PanelType.RewardPanel or PanelType.NewRolePanel or PanelType.OpenTreasurePanel or PanelType.NewTreasurePanel
        or PanelType.GetRollChangePanel or PanelType.CashLuckyRewardPanel or PanelType.NewDanPanel;

    /// <summary>
    /// A screen that shows something done as it is done, or null: a piece combined or raised, an awakening, a wheel, a rebuild's
    /// film, or the income of the time away, which must last until it is taken.
    /// </summary>
    internal static string? Reveal => IsRebuilding ? "a rebuild's film" : ScreenReader.Top?.panelType is
        PanelType.EquipInfoPanel or PanelType.EquipUpgradePanel or PanelType.RoleUpgradePanel or PanelType.LotteryPanel
        or PanelType.FreeToyPanel or PanelType.CashTurnTablePanel or PanelType.TurnTablePanel or PanelType.OfflinePanel
        ? $"{ScreenReader.Top.panelType}"
        : null;

    static UIManager Panels => UIManager.Instance;
    static bool IsRebuilding => World.Current.Find<BuildingManager>() is { IsRebuilding: true };
    static bool IsInDebt => PlayerData.Instance is not { Energy: >= 0, Crystal: >= 0, Jewel: >= 0, Capsule: >= 0 };
    static bool HasScreen =>
        Panels.OpenPanels.LastOrDefault()?.panelType is PanelType.HomePanel or PanelType.GameUIPanel or PanelType.ScorePanel;
    static bool IsRunMoving =>
        ScreenReader.IsLoaded && GameData.Instance is { IsRunning: true, IsEnter: false, IsPause: false, IsDead: false };
    static bool IsRunStalled => IsUnderHud && ScreenReader.Guide == ScreenReader.NoGuide && !IsRunMoving;

    /// <summary>A failed ad on the slots-full offer lets the run go on behind it.</summary>
    static bool MayRunGoOn => IsUnderHud || ScreenReader.Top is MaxTreasurePanel;

    /// <summary>Finding the controls is slow, so it is done once a second, and the frames between pass as having none.</summary>
    static bool HasNoControl => Time.Frame % World.FrameRate != 0 || CanvasQuery.ReachableControls().Count == 0;

    /// <summary>Every record must be JSON as it lies in the folder.</summary>
    public void CheckSaves()
    {
        foreach (var file in Directory.EnumerateFiles(game.DataFolder, "Player*Data"))
        {
            try
            {
                JsonDocument.Parse(File.ReadAllBytes(file)).Dispose();
            }
            catch (JsonException)
            {
                Complain($"The save {Path.GetFileName(file)} does not parse.");
            }
        }
    }

    void Watch()
    {
        foreach (var rule in rules)
        {
            rule.Frames = rule.IsBroken() ? rule.Frames + 1 : 0;
            if (rule.Frames > rule.Seconds * World.FrameRate)
            {
                rule.Frames = 0;
                Complain($"{rule.Fault} in frame {Time.Frame}. Guide: {ScreenReader.Guide}. {game.Look().Summary()}");
            }
        }

        // Among the errors is a save that parses, but that a launch finds damaged.
        while (linesRead < game.Logged.Count)
        {
            if (game.Logged[linesRead++] is { Level: LogLevel.Error, Message: not SlotsAreFull } error)
            {
                Complain($"The game logged an error: {error.Message}");
            }
        }
        if (Time.Frame % World.FrameRate == 0)
        {
            CheckSaves();
        }
        if (killed is { } kill && ScreenReader.IsLoaded)
        {
            killed = null;
            CheckWhatIsKept(kill);
        }
    }

    /// <summary>
    /// What was held is kept if it was on disk as the game died, or if the next launch has it back: a spin owed is paid then,
    /// and a day that has begun since is begun again. A new day's counts start again from nothing, which is no loss.
    /// </summary>
    void CheckWhatIsKept(Killed kill)
    {
        var shortfalls = kill.Held.Shortfalls(kill.OnDisk, Holdings.Held()).ToList();
        if (shortfalls.Count > 0)
        {
            Complain($"The game was killed under {kill.Screen} in frame {kill.Frame}, and after the restart the disk holds less " +
                $"than the profile did: {string.Join(", ", shortfalls.Take(MostShortfallsShown))}.");
        }
        if (kill.OfferedEnergy is { } offered && OfflineIncome.Current is var income
            && !(income.IsWorthShowing && income.Energy >= offered))
        {
            Complain($"The game was killed under {kill.Screen} in frame {kill.Frame}, which offered {offered} energy for the time " +
                $"away, and the next launch offers {(income.IsWorthShowing ? income.Energy : 0)}.");
        }
    }

    void NoteWhatIsHeld()
    {
        if (ScreenReader.IsLoaded && (IsUnderRewardDialog || Reveal is not null))
        {
            var top = ScreenReader.Top!.panelType;
            killed = new(
                Reveal ?? $"{top}", Time.Frame, Holdings.Held(), Holdings.OnDisk(game.DataFolder),
                top == PanelType.OfflinePanel && OfflineIncome.Current is { IsWorthShowing: true } income ? income.Energy : null);
        }
    }

    void Complain(string complaint)
    {
        Complaint ??= complaint;
        throw new PlaytestException(complaint);
    }

    /// <param name="OnDisk">What the folder held as the game died.</param>
    /// <param name="OfferedEnergy">
    /// The offline income that was on offer and not yet taken; none if the clock has been set back under its panel.
    /// </param>
    sealed record Killed(string Screen, int Frame, Holdings Held, Holdings OnDisk, int? OfferedEnergy);

    /// <param name="Seconds">How long it may be broken on end.</param>
    sealed record Rule(string Fault, int Seconds, Func<bool> IsBroken)
    {
        public int Frames { get; set; }
    }
}
