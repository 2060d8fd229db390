/*
 * Sends random commands to a driver until enough frames have been played, with one seed behind
 * both the game and the choices. Each command goes through Send, which keeps it for Script. The
 * steps it causes raise Stepped, where Watch counts frames and checks the state of the game, and
 * after each move CheckSaves reads the files on disk. A broken rule is thrown as a
 * PlaytestException, which Play turns into its returned text.
 */
using System.Text.Json;

namespace Korvanta.Playtest;

/// <summary>Plays at random through the driver's commands, and watches for what must never happen.</summary>
public sealed class Monkey : IDisposable
{
    /// <summary>
    /// Counted in frames, as Watch does. The message there spells out the 30 s itself, so the two
    /// must change together.
    /// </summary>
    const int LongestLock = 30 * World.FrameRate;
    const int LongestStall = 10 * World.FrameRate;

    static readonly int[] ClockJumps = [90, 3700, 86_400, 8 * 86_400, -3700, -2 * 86_400];

    readonly Random dice;
    readonly Playthrough game;
    readonly Driver driver;
    readonly List<string> commands = [];
    readonly SortedSet<PanelType> seen = [];
    int frames;
    int lockedFrames;
    int stalledFrames;

    /// <summary>An odd seed plays a new player; an even one starts after the tutorial, where more is within reach.</summary>
    public Monkey(int seed)
    {
        var arrangement = new Arrangement { Seed = seed, Drawn = true };
        var isNewPlayer = int.IsOddInteger(seed);
        dice = new(seed);
        game = new(isNewPlayer ? arrangement : arrangement.TutorialDone());
        game.Stepped += Watch;
        driver = new(game);
        DriveOptions = $"--seed {seed}{(isNewPlayer ? "" : " --after-tutorial")}";
    }

    public string DriveOptions { get; }
    public string Script => string.Join('\n', commands);
    public string Summary =>
        $"{commands.Count} commands in {frames / World.FrameRate} s without a failure. Panels seen: {string.Join(", ", seen)}.";

    /// <returns>What went wrong, or null.</returns>
    public string? Play(float minutes)
    {
        try
        {
            Send("loaded");
            // Only Watch moves this count, so the loop ends by frames played and not by commands
            // sent.
            while (frames < minutes * 60 * World.FrameRate)
            {
                Array.ForEach(NextMove(), Send);
                // One time in eight a full 3 s, otherwise 0 to 0.9 s.
                Send($"wait {(dice.Next(8) == 0 ? 3 : dice.Next(10) / 10f)}");
                CheckSaves();
            }
            Send("quit");
            CheckSaves();
            return null;
        }
        catch (Exception failure)
        {
            return $"{failure.Message}\n{failure.InnerException ?? failure}";
        }
    }

    public void Dispose() => game.Dispose();

    static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlaytestException(otherwise);
        }
    }

    void Send(string command)
    {
        // Noted before it runs, so that a command that fails is the last line of Script.
        commands.Add(command);
        driver.Execute(command);
    }

    /// <summary>
    /// The arms are tried in order, so each range starts where the one above ends. Under the HUD,
    /// 138 of the 200 rolls swipe (42 to 179) and 20 tap a control; elsewhere 8 swipe (42 to 49)
    /// and 150 tap a control.
    /// </summary>
    string[] NextMove() => dice.Next(200) switch
    {
        0 => ["crash"],
        1 => ["restart"],
        < 5 => ["background", $"clock {Pick(ClockJumps)}", "foreground"],
        < 8 => [$"clock {Pick(ClockJumps)}"],
        < 16 => [$"ads {Pick("finish", "finish", "fail")}"],
        < 20 => [$"pay {Pick("Success", "Fail", "Cancel")}"],
        < 22 => ["key Escape"],
        < 25 => [$"type {Pick("跑酷", "a&b=c", "<b>")}"],
        < 35 => [$"tap {Anywhere()}"],
        < 42 => [$"down {Anywhere()}", $"move {Anywhere()}", "up"],
        var roll when roll < (IsUnderHud ? 180 : 50) => [$"swipe {Pick("up", "down", "left", "right")}"],
        _ => [$"tap {SomeControl()}"],
    };

    static bool IsUnderHud => ScreenReader.Top?.panelType == PanelType.GameUIPanel;

    static bool IsRunMoving => GameData.Instance is { IsRunning: true, IsEnter: false, IsPause: false, IsDead: false };

    T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    string Anywhere() => $"{dice.Next(Screen.Width)} {dice.Next(Screen.Height)}";

    /// <summary>
    /// The var pattern matches whatever Pick returns and only gives it a name. A screen without
    /// controls gets a tap anywhere.
    /// </summary>
    string SomeControl() =>
        game.Look().Controls is { Count: > 0 } controls && Pick(controls) is var control ? $"{control.X} {control.Y}" : Anywhere();

    void Watch()
    {
        frames++;
        lockedFrames = ScreenReader.TakesInput ? 0 : lockedFrames + 1;
        Require(lockedFrames < LongestLock, "Input has been off for 30 s.");
        // Loading is held to the input limit above, but to none of the rules below.
        if (!ScreenReader.IsLoaded)
        {
            return;
        }
        // The "or" joins two patterns, so the HUD and the missing guide are required for a dead
        // run as well as a paused one. One frame that does not qualify starts the count again.
        var stalled = IsUnderHud && ScreenReader.Guide == ScreenReader.NoGuide && ScreenReader.Run is { Paused: true } or { Dead: true };
        stalledFrames = stalled ? stalledFrames + 1 : 0;
        Require(stalledFrames < LongestStall, "The run stands still under the HUD, with nothing to resume it.");
        Require(!IsRunMoving || IsUnderHud || ScreenReader.Top is { IsAnimating: true }, "The run goes on under a dialog, or without its HUD.");
        Require(PlayerData.Instance is { Energy: >= 0, Crystal: >= 0, Jewel: >= 0, Capsule: >= 0 }, "A balance is negative.");
        if (ScreenReader.Top is { } top)
        {
            seen.Add(top.panelType);
        }
    }

    void CheckSaves()
    {
        foreach (var file in Directory.EnumerateFiles(game.DataFolder, "Player*"))
        {
            // A record that could not be used at a launch has been set aside under a longer name.
            Require(file.EndsWith("Data"), $"A save was damaged: {Path.GetFileName(file)}.");
            // Parsed only for the exception that malformed JSON throws, which ends the play as a
            // failure.
            using var save = JsonDocument.Parse(File.ReadAllText(file));
        }
    }
}
