/*
 * Reads the command line, then builds the game, runs it and takes it down. Main turns usage errors
 * and PlatformException into one line on the error stream and an exit code, while other exceptions
 * pass through. Play claims the data folder first, since the logs, the settings and the world all
 * use it, and then blocks in the game loop until the window closes. Its using declarations are
 * disposed in reverse order, so the folder is released only after the logs have closed.
 */
using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Korvanta.Content;
using Korvanta.Platform;

namespace Korvanta.Desktop;

static class Program
{
    const string Title = "Korvanta Runner";
    const string Icon = "icon_hero";
    const int CannotRun = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves and logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Standard,
        };
        var ranking = new Option<string>("--ranking") { Description = "The ranking server, in place of the local board", HelpName = "URL" };
        // A bad address is refused during parsing, before a folder or window exists. One from the
        // settings file only falls back to the local board.
        ranking.Validators.Add(given =>
        {
            if (!RankingServer.TryParseAddress(given.GetValueOrDefault<string>(), out _))
            {
                given.AddError(RankingServer.AddressRule);
            }
        });
        var command = new RootCommand(Title) { data, ranking };
        command.SetAction(given => Play(given.GetRequiredValue(data), given.GetValue(ranking)));
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            return Fail($"{error.Message} Use --help to see the options.", BadUsage);
        }
        try
        {
            // With the library's own handler off, a PlatformException thrown in Play reaches the
            // catch below and gives exit code 1.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (PlatformException problem)
        {
            return Fail(problem.Message, CannotRun);
        }
    }

    static void Play(string folder, string? rankingUrl)
    {
        GameContent.GetReady();
        using var data = new DataFolder(folder);
        using var log = new LogFile(data.FullName, "game");
        using var analytics = new LogFile(data.FullName, "analytics");
        using var window = new GameWindow(Title);
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var terminate = CloseOn(PosixSignal.SIGTERM, window);
        using var hangUp = CloseOn(PosixSignal.SIGHUP, window);

        // A full collection that stops the world would be felt in a run.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        var freshId = RandomNumberGenerator.GetHexString(InstallationId.Length, lowercase: true);
        var world = new World(new()
        {
            DataFolder = data.FullName,
            Device = window.DescribeDevice() with { UniqueId = InstallationId.In(data.FullName, freshId) },
            Catalog = GameContent.Catalog,
            Log = entry => Record(entry, log),
            Drawn = true,
        });
        Log.Info($"Started on {DeviceInfo.Current.GraphicsName}");
        if (SpriteAtlas.Current.Get(Icon) is { } icon)
        {
            window.SetIcon(icon);
        }
        // May be null, which the loop allows for and using ignores.
        using var audio = AudioDevice.Open();
        var settings = HostSettings.Load(data.FullName);
        using var ranking = world.Share(settings.OpenRanking(rankingUrl, data.FullName));
        // Quitting from the exit card asks the window to close, so it leaves through the loop and
        // its quitting notice, as a signal does.
        var host = new DesktopHost(world, settings, analytics.Write, window.RequestClose);
        host.Attach();
        GameContent.Start(world);
        new GameLoop(world, host, window, audio).Run();
    }

    static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the system's default action would end the process before the loop could
        // notify the world and the using declarations could clean up.
        context.Cancel = true;
        window.RequestClose();
    });

    static void Record(LogEntry entry, LogFile log)
    {
        log.Write(entry.ToString());
        // Errors go to the console as well as to the log file.
        if (entry.Level >= LogLevel.Error)
        {
            Console.Error.WriteLine(entry);
        }
    }

    static int Fail(string advice, int exitCode)
    {
        Console.Error.WriteLine(advice);
        return exitCode;
    }
}
