namespace Korvanta.Playtest;

/// <summary>Plays at random through the driver's commands, under the eyes of the <see cref="Watchdog"/>.</summary>
public sealed class Monkey : IDisposable
{
    /// <summary>An empty answer would be logged as a failure to fetch them.</summary>
    const string NoAdRules = "{}";

    const float RevealSeconds = 6;

    static readonly int[] ClockJumps = [90, 3700, 86_400, 8 * 86_400, -3700, -2 * 86_400];

    /// <summary>Among them letters of several code points: a combining accent, a skin tone and a family.</summary>
    static readonly string[] Keystrokes =
    [
        "key Backspace", "key Backspace", "key Backspace", "key Enter", "key Escape",
        "type 跑酷", "type 小满7", "type a&b=c", "type <b>", "type e\u0301", "type 👍🏽", "type 👨\u200d👩\u200d👧",
    ];

    readonly int seed;
    readonly WheelSwitch wheels;
    readonly Random dice;
    readonly Driver driver;
    readonly Watchdog watchdog;
    readonly List<string> commands = [];
    readonly Dictionary<string, int> timesTapped = [];
    int frames;
    bool isPiloted;

    /// <summary>The reveal on top, and the frame in which it began or was last touched, which may have started a spin.</summary>
    string? reveal;
    int revealedAt;

    public Monkey(int seed, WheelSwitch wheels = WheelSwitch.Off)
    {
        (this.seed, this.wheels, dice) = (seed, wheels, new(seed));
        Game = new(Arrange());
        Game.Stepped += NoteFrame;
        (driver, watchdog) = (new(Game), new(Game));
    }

    public Playthrough Game { get; }

    /// <summary>The panels that have been on top, and the home pages that have been shown.</summary>
    public SortedSet<string> Seen { get; } = [];
    public string DriveOptions => $"--seed {seed} --career {Career} --wheels {wheels} --ad-params {NoAdRules} --watch";
    public string Script => string.Join('\n', commands);
    public string Summary =>
        $"{commands.Count} commands in {frames / World.FrameRate} s without a failure. Seen: {string.Join(", ", Seen)}.";

    /// <summary>Successive seeds start from successive careers, as an hour at random does not get far by itself.</summary>
    Career Career => (Career)((uint)(seed - 1) % Enum.GetValues<Career>().Length);

    /// <summary>The start that <see cref="DriveOptions"/> asks for.</summary>
    public Arrangement Arrange() => new Arrangement { Seed = seed, Drawn = true, Host = { AdParams = NoAdRules } }.At(Career).With(wheels);

    /// <returns>What went wrong, or null.</returns>
    public string? Play(float minutes)
    {
        try
        {
            Send("loaded");
            while (frames < minutes * 60 * World.FrameRate)
            {
                Move();
                Hesitate();
            }
            Send("quit");
            watchdog.CheckSaves();
            return null;
        }
        catch (Exception failure)
        {
            return watchdog.Complaint ?? $"{failure.Message}\n{failure.InnerException ?? failure}";
        }
    }

    public void Dispose() => Game.Dispose();

    void Send(params string[] lines)
    {
        foreach (var command in lines)
        {
            if (command.StartsWith("tap", StringComparison.Ordinal) && Watchdog.Reveal is not null)
            {
                revealedAt = frames;
            }
            commands.Add(command);
            driver.Execute(command);
        }
    }

    void Move()
    {
        // Its bad luck would otherwise end every run long before the first checkpoint.
        if (Watchdog.IsUnderHud && isPiloted && dice.Next(12) > 0)
        {
            Send("wait 2");
            return;
        }
        // What a reward dialog or a reveal shows must be saved by then, and a text field must take every key.
        if ((Watchdog.IsUnderRewardDialog && dice.Next(4) == 0) || (IsRevealing && dice.Next(16) == 0))
        {
            Send("crash");
            return;
        }
        if (IsTyping && dice.Next(4) > 0)
        {
            Send(Pick(Keystrokes));
            return;
        }
        switch (dice.Next(400))
        {
            case < 3:
                Relaunch();
                break;
            case < 40 when !Watchdog.IsUnderHud:
                TapBeforeTheAdAppears();
                break;
            default:
                Send(PlainMove());
                break;
        }
    }

    string[] PlainMove() => dice.Next(200) switch
    {
        < 3 => ["background", $"clock {Pick(ClockJumps)}", "foreground"],
        < 5 => [$"clock {Pick(ClockJumps)}"],
        < 13 => [$"ads {Pick("finish", "finish", "fail")}"],
        < 17 => [$"pay {Pick("Success", "Fail", "Cancel")}"],
        < 19 => ["key Escape"],
        < 25 => [$"type {Pick("跑酷", "小满7", "a&b=c", "<b>")}"],
        < 35 => [$"tap {Anywhere()}"],
        < 45 => [$"down {Anywhere()}", $"move {Anywhere()}", $"move {Anywhere()}", "up"],
        var roll when roll < (Watchdog.IsUnderHud ? 185 : 55) => [$"swipe {Pick("up", "down", "left", "right")}"],
        _ => [.. Enumerable.Repeat($"tap {SomeControl()}", dice.Next(8) == 0 ? 2 : 1)],
    };

    void Hesitate() => Send($"wait {(dice.Next(8) == 0 ? 3 : dice.Next(10) / 10f)}");

    void Relaunch()
    {
        Send(dice.Next(3) switch
        {
            0 => ["crash"],
            1 => ["background", $"clock {Pick(ClockJumps)}", Pick("crash", "restart")],

            // Past the hour the lottery's free spin is due, and it comes with the income of the time away.
            _ => ["background", $"clock {HourAndMore()}", "crash"],
        });
        isPiloted = !PlayerGuideData.Instance.IsFirstEnterGame && dice.Next(2) == 0;
        Send(isPiloted ? ["autopilot"] : []);
    }

    /// <summary>A phone takes a moment to put an ad up, in which the game still takes touches, and then suspends the game.</summary>
    void TapBeforeTheAdAppears()
    {
        var usually = Game.Host.Ads;
        Game.Host.Calls.Clear();
        Send("ads silent", $"tap {SomeControl()}");
        if (Game.Host.RewardedAds.Any())
        {
            var answer = $"send {HostMessages.AdObject} {Pick("Finish", "Finish", "Fail")}Advertisement";
            Send($"wait {dice.Next(5) / 10f}");
            if (dice.Next(2) == 0 && CloseButton() is { } close)
            {
                // The dialog that asked goes, and then its page.
                Send($"tap {close}", "wait 0.5");
            }
            if (dice.Next(2) == 0 && PageButtons() is [var here, _, ..] buttons)
            {
                LeaveThePage(here, Pick(buttons[1..]), answer);
            }
            else
            {
                Send($"tap {SomeControl()}", $"wait {dice.Next(10) / 10f}", "background", "clock 30", "foreground", answer);
            }
        }
        Send($"ads {usually}");
    }

    /// <summary>
    /// Goes to another home page while the ad plays, and comes back before it answers, or after: what the answer pays for may
    /// have to wait for its page.
    /// </summary>
    void LeaveThePage(string here, string elsewhere, string answer)
    {
        Send($"tap {elsewhere}", $"wait {1 + dice.Next(10) / 10f}");
        var isBackFirst = dice.Next(3) > 0;
        if (!isBackFirst)
        {
            Send(answer, $"wait {dice.Next(20) / 10f}");
        }

        // The page left for may have opened a dialog over the buttons.
        if (Game.Look().Offers(here))
        {
            Send($"tap {here}", $"wait {dice.Next(20) / 10f}");
        }
        if (isBackFirst)
        {
            Send(answer);
        }
    }

    /// <summary>The control that closes the dialog on top of the home screen, if it has one.</summary>
    string? CloseButton() => ScreenReader.Top is { panelType: not (PanelType.HomePanel or PanelType.GameUIPanel) } top
        ? Game.Look().Controls.FirstOrDefault(control =>
            control.Path.StartsWith($"{top.panelType}/", StringComparison.Ordinal)
            && control.Path[(control.Path.LastIndexOf('/') + 1)..].Contains("Close", StringComparison.Ordinal))?.Path
        : null;

    /// <summary>The buttons of the home pages, that of the page on show first; none while a dialog covers them.</summary>
    string[] PageButtons()
    {
        if (ScreenReader.Top is not HomePanel home)
        {
            return [];
        }
        var screen = Game.Look();
        var shown = home.GetCurHomePageType();
        string[] buttons = [.. Enum.GetValues<HomePageType>().OrderBy(page => page != shown).Select(page => $"{page}OnClick")];
        return screen.Offers(buttons[0]) ? [.. buttons.Where(screen.Offers)] : [];
    }

    int HourAndMore() => 3600 + dice.Next(3 * 3600);

    /// <summary>A reveal is killed in its first seconds, and not again and again while it stays on top.</summary>
    bool IsRevealing => reveal is not null && frames - revealedAt < RevealSeconds * World.FrameRate;

    /// <summary>A field has the focus, and a phone would show its keyboard.</summary>
    static bool IsTyping => Input.Queue.TextEntryArea is not null;

    T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    string Anywhere() => $"{dice.Next(Screen.Width)} {dice.Next(Screen.Height)}";

    /// <summary>The less tried of two, which leads into the corners of the game.</summary>
    string SomeControl()
    {
        if (Game.Look().Controls is not { Count: > 0 } controls)
        {
            return Anywhere();
        }
        var control = new[] { Pick(controls), Pick(controls) }.MinBy(candidate => timesTapped.GetValueOrDefault(candidate.Path))!;
        timesTapped[control.Path] = timesTapped.GetValueOrDefault(control.Path) + 1;
        return $"{control.X} {control.Y}";
    }

    void NoteFrame()
    {
        frames++;
        if (Watchdog.Reveal != reveal)
        {
            (reveal, revealedAt) = (Watchdog.Reveal, frames);
        }
        if (ScreenReader.Top is { } top)
        {
            Seen.Add(top is HomePanel home ? home.GetCurHomePageType().ToString() : top.panelType.ToString());
        }
    }
}
