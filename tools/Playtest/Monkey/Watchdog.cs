using System.Text.Json;

namespace Korvanta.Playtest;

/// <summary>Watches a game, frame by frame, for what must never happen whatever the player does. It throws when it sees it.</summary>
public sealed class Watchdog
{
    /// <summary>The one error that is logged in ordinary play.</summary>
    const string SlotsAreFull = "宝箱栏已满";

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

    /// <summary>What the player held when the game was killed under a reward dialog, to be found on disk after the restart.</summary>
    (PanelType Dialog, int Frame, Dictionary<string, int> Balances)? heldAtKill;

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

    static UIManager Panels => UIManager.Instance;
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
        if (heldAtKill is var (dialog, frame, held) && ScreenReader.IsLoaded)
        {
            heldAtKill = null;
            var saves = game.OnDisk();
            var onDisk = Held(saves.Profile, saves.Record<PlayerEquipData>());
            game.World.Enter();
            var shortfalls = held.Where(balance => onDisk[balance.Key] < balance.Value).Select(balance =>
                $"{balance.Key} {onDisk[balance.Key]} < {balance.Value}");
            if (shortfalls.Any())
            {
                Complain($"The game was killed under {dialog} in frame {frame}, and after the restart the disk holds less " +
                    $"than the profile did: {string.Join(", ", shortfalls)}.");
            }
        }
    }

    /// <summary>
    /// The balances that only spending takes away: the currencies, and the fragments of planes and wings, which are never
    /// spent. What is spent and not yet saved leaves more on disk, not less; so a shortfall is a gain that was never saved.
    /// </summary>
    static Dictionary<string, int> Held(PlayerData profile, PlayerEquipData gear) => new(
        Enum.GetValues<PropType>().Where(kind => kind.IsCurrency).Select(kind => KeyValuePair.Create($"{kind}", profile.GetPropNum(kind))))
    {
        ["fragments"] = gear.equipData.planeList.Concat(gear.equipData.wingList).Sum(piece => piece.clipList.Count),
    };

    void NoteWhatIsHeld()
    {
        if (ScreenReader.IsLoaded && IsUnderRewardDialog)
        {
            heldAtKill = (ScreenReader.Top!.panelType, Time.Frame, Held(PlayerData.Instance, PlayerEquipData.Instance));
        }
    }

    void Complain(string complaint)
    {
        Complaint ??= complaint;
        throw new PlaytestException(complaint);
    }

    /// <param name="Seconds">How long it may be broken on end.</param>
    sealed record Rule(string Fault, int Seconds, Func<bool> IsBroken)
    {
        public int Frames { get; set; }
    }
}
