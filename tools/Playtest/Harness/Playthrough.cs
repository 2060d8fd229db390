using System.Runtime.CompilerServices;
using Korvanta.Content;
using Microsoft.Extensions.Time.Testing;

namespace Korvanta.Playtest;

/// <summary>The real game with its real content, played by a script. Time passes only inside its methods.</summary>
public sealed partial class Playthrough : IDisposable
{
    const float DefaultPatience = 60;

    /// <summary>Seconds by which a sum of frame times may fall short and still count as there.</summary>
    const double Rounding = 0.002;

    static readonly Lazy<Offscreen> Photographer = new(() => new());

    readonly Arrangement arrangement;
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("korvanta-");
    readonly FakeTimeProvider clock;
    readonly WorldSetup setup;
    readonly RankingServer ranking;
    World? running;
    Exception? unreported;
    double playedSeconds;

    /// <summary>Launches the game, and stops before its first frame.</summary>
    public Playthrough(Arrangement arrangement)
    {
        this.arrangement = arrangement;
        var launch = DateTime.SpecifyKind(arrangement.Clock, DateTimeKind.Unspecified);
        clock = new(new DateTimeOffset(launch, arrangement.Zone.GetUtcOffset(launch)).ToUniversalTime());
        clock.SetLocalTimeZone(arrangement.Zone);
        var data = Directory.CreateDirectory(arrangement.DataFolder ?? Path.Combine(scratch.FullName, "data")).FullName;

        // While a real server has yet to answer, frames take their real time, or a script would be over before any reply.
        ranking = arrangement.RankingUrl is { } url
            ? RankingServer.At(url, TimeSpan.FromSeconds(World.FrameTime))
            : RankingServer.StandIn(data);
        setup = new()
        {
            DataFolder = data,
            Device = new() { UniqueId = InstallationId.In(data, FirstDeviceId(arrangement.Seed)) },
            Assets = arrangement.LayAssets(Path.Combine(scratch.FullName, "assets")),
            Catalog = GameContent.Catalog,
            Clock = clock,
            Seed = arrangement.Seed,
            Drawn = arrangement.Drawn,
            Log = Note,
        };
        arrangement.LaySaves(setup);
        Launch();
    }

    /// <summary>Raised just before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for checks that must hold throughout.</summary>
    public event Action? Stepped;

    /// <summary>Raised when the game is about to be killed, while it is still current.</summary>
    public event Action? Killing;

    /// <summary>The running game, made current so that <c>Instance</c> members lead into it.</summary>
    public World World
    {
        get
        {
            running?.Enter();
            return running ?? throw new PlaytestException("The game is not running.");
        }
    }

    /// <summary>The length of each coming frame, in seconds; see <see cref="FrameTimes"/>.</summary>
    public Func<float> NextFrameTime { get; set; } = FrameTimes.Steady(World.FrameRate);

    public RecordingHost Host => arrangement.Host;
    public string DataFolder => setup.DataFolder;
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The id of an installation that is first launched with that seed.</summary>
    public static string FirstDeviceId(int seed) => new Random(seed).GetHexString(InstallationId.Length, lowercase: true);

    /// <summary>A new player's game, once it has loaded.</summary>
    public static Playthrough FirstLaunch(Action<Arrangement>? arrange = null, AdOutcome ads = AdOutcome.Finish)
    {
        var arrangement = new Arrangement { Host = { Ads = ads } };
        arrange?.Invoke(arrangement);
        return new Playthrough(arrangement).UntilLoaded();
    }

    /// <summary>The game of a player who has finished the tutorial, once it has loaded and takes input.</summary>
    public static Playthrough AfterTutorial(Action<Arrangement>? arrange = null, AdOutcome ads = AdOutcome.Finish) =>
        FirstLaunch(given =>
        {
            given.TutorialDone();
            arrange?.Invoke(given);
        }, ads);

    public Playthrough Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = NextFrameTime();
            playedSeconds += seconds;
            clock.Advance(TimeSpan.FromSeconds(seconds));
            Stepping?.Invoke();
            World.Step(seconds);
            ThrowWhatTheGameThrew();
            Stepped?.Invoke();
        }
        return this;
    }

    public Playthrough Wait(float seconds)
    {
        var end = playedSeconds + MathF.Round(seconds * World.FrameRate) / World.FrameRate - Rounding;
        while (playedSeconds < end)
        {
            Step();
        }
        return this;
    }

    /// <summary>Steps until <paramref name="condition"/> holds, and fails if it does not within that many seconds.</summary>
    public Playthrough Until(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = playedSeconds + seconds;
        while (!condition())
        {
            if (playedSeconds >= deadline)
            {
                throw new PlaytestException($"Waited {seconds} s in vain for {what}. {Look().Summary()}");
            }
            Step();
        }
        return this;
    }

    /// <summary>Steps until that panel is on top, at rest, with input on.</summary>
    public Playthrough Until(PanelType panel, float seconds = DefaultPatience) =>
        Until(() => ScreenReader.Top?.panelType == panel && ScreenReader.IsAtRest, seconds, $"{panel}");

    /// <summary>Steps until no panel is opening or closing and input is on.</summary>
    public Playthrough Settle() => Until(() => ScreenReader.IsAtRest, what: "the panels to come to rest");

    public Playthrough UntilLoaded() => Until(() => ScreenReader.IsLoaded, what: "loading to end").Settle();

    /// <summary>Reaches into the game, for what no player could bring about in reasonable time.</summary>
    public Playthrough Do(Action action)
    {
        World.Enter();
        action();
        return ThrowWhatTheGameThrew();
    }

    /// <summary>Opens a panel directly. It is still opening afterwards.</summary>
    public Playthrough Show(PanelType panel) => Do(() =>
    {
        UIManager.Instance.ShowPanel(panel);
        if (ScreenReader.Top?.panelType != panel)
        {
            throw new PlaytestException($"{panel} did not open.");
        }
    });

    /// <summary>Opens a panel directly and lets it come to rest.</summary>
    public Playthrough Open(PanelType panel) => Show(panel).Until(panel);

    /// <summary>Moves the wall clock, forwards or back, without stepping.</summary>
    public Playthrough MoveClock(TimeSpan by)
    {
        clock.AdjustTime(clock.GetUtcNow() + by);
        return this;
    }

    /// <summary>Delivers a message from the host, at once.</summary>
    public Playthrough Send(string objectName, string method, string text = "") => Do(() =>
    {
        if (!HostMessages.Deliver(objectName, method, text))
        {
            throw new PlaytestException($"Nothing takes {objectName}.{method}.");
        }
    });

    public Playthrough Background() => Do(() => World.NotifyPaused(true));

    public Playthrough Foreground() => Do(() => World.NotifyPaused(false));

    public ScreenReport Look()
    {
        World.Enter();
        return ScreenReader.Read();
    }

    /// <summary>Saves a 540 x 960 picture of this frame.</summary>
    public Playthrough Shot(string file) => Do(() => Photographer.Value.SavePng(World, file));

    /// <summary>Closes the game as a player would, and answers what it has saved.</summary>
    public Saves Quit()
    {
        Do(World.NotifyQuitting);
        return End();
    }

    /// <summary>Ends the game without telling it, and answers what it had saved by then.</summary>
    public Saves Kill()
    {
        if (running is not null)
        {
            Do(() => Killing?.Invoke());
        }
        return End();
    }

    /// <summary>What the next launch would read.</summary>
    public Saves OnDisk() => new(setup);

    /// <summary>Quits if the game is running, lets that much time pass, and loads it again on the same saves.</summary>
    public Playthrough Restart(TimeSpan after = default)
    {
        if (running is not null)
        {
            Quit();
        }
        MoveClock(after).Launch();
        return UntilLoaded();
    }

    public void Dispose()
    {
        ranking.Dispose();
        scratch.Delete(recursive: true);
    }

    Saves End()
    {
        running = null;
        return OnDisk();
    }

    void Launch()
    {
        running = new(setup);
        running.Share<IHost>(Host);
        running.Share(ranking);

        // A host may send its switches before the first frame.
        PlatformSetting.Instance.Init();
        AudioMixer.Current.IsHeard = arrangement.Heard;
        GameContent.Start(running);
        ThrowWhatTheGameThrew();
    }

    void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (arrangement.Log is { } log)
        {
            log(entry);
        }
        else
        {
            unreported ??= entry.Exception;
        }
    }

    Playthrough ThrowWhatTheGameThrew()
    {
        (var thrown, unreported) = (unreported, null);
        return thrown is null ? this : throw new PlaytestException($"The game threw in frame {running?.Frame}: {thrown.Message}", thrown);
    }
}
