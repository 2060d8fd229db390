/*
 * Starts the game through dotnet on a given data folder and X display, and follows it from
 * outside. Progress is read from the log files under that folder: the Await methods poll them
 * until a text appears, the patience runs out or the process ends. Callers then signal, kill or
 * await the exit, and dispose of it last.
 */
using System.Diagnostics;

namespace Korvanta.Tests;

/// <summary>The real executable, running.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;
    readonly string logs;

    public GameProcess(string dataFolder, string display, string[]? options = null, params (string Name, string Value)[] environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "KorvantaRunner.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", dataFolder, .. options ?? []])
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        // Applied last, so a caller's value replaces a default set above.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        // Reading starts at once, so a full pipe cannot stall the game.
        errors = process.StandardError.ReadToEndAsync();
        logs = Path.Combine(dataFolder, "logs");
    }

    public string Log => ReadLog("game");

    public static void Signal(Process target, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    public void Kill() => process.Kill();

    public void Await(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // The condition is tested first, so text logged just before an exit still counts.
            // Errors are added only once complete, as Result would otherwise block while the game
            // runs.
            Assert.True(waited.Elapsed < Patience && !process.HasExited,
                $"Waited in vain for {what}.\n{Log}{(errors.IsCompleted ? errors.Result : "")}");
            Thread.Sleep(50);
        }
    }

    public void AwaitLog(string text) => Await(() => Log.Contains(text), $"\"{text}\" in the log");

    public void AwaitAnalytics(string text) => Await(() => ReadLog("analytics").Contains(text), $"\"{text}\" in the analytics");

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Log}");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        // Kill does nothing to a process that has already ended. Waiting afterwards lets the
        // caller delete the data folder without the game still writing to it.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    string ReadLog(string name) => Path.Combine(logs, $"{name}.log") is var file && File.Exists(file) ? File.ReadAllText(file) : "";
}
