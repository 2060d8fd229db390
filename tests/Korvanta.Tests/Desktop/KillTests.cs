/*
 * Launches the game repeatedly on folders that keep what earlier kills left, ends it abruptly, and
 * loads a copy of the result. LaunchAndKill picks the moment, either during the save on quitting
 * or at random after the start, and AssertLoads checks the outcome.
 */
using Xunit.Abstractions;

namespace Korvanta.Tests;

/// <summary>Kills the real executable. KORVANTA_KILLS says how often; scripts/soak.sh asks for 200.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    const int KillsPerFolder = 10;
    const int RecordsInASave = 12;

    readonly VirtualDisplay display = new();
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("korvanta-");
    /// <summary>
    /// A fixed seed gives the same sequence of delays and write counts in each run.
    /// </summary>
    readonly Random dice = new(1);

    public void Dispose()
    {
        display.Dispose();
        scratch.Delete(recursive: true);
    }

    [LinuxFact]
    public void A_kill_at_any_moment_leaves_every_record_loadable()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("KORVANTA_KILLS") ?? "4");
        var inMidWrite = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            // Every other folder is a new player's.
            var (folder, isVeteran) = (Path.Combine(scratch.FullName, $"{kill / KillsPerFolder}"), kill / KillsPerFolder % 2 == 0);
            // Kills 0 to 9 share folder 0, a veteran's, and 10 to 19 share folder 1. The late
            // career is saved only while the folder holds no files, so later kills meet the
            // remains.
            if (!Directory.CreateDirectory(folder).EnumerateFiles().Any() && isVeteran)
            {
                new Playthrough(new Arrangement { DataFolder = folder }.At(Career.Late)).Dispose();
            }
            var launch = DateTime.UtcNow;
            // Three kills in four strike during a save.
            LaunchAndKill(folder, duringSave: kill % 4 != 3);
            // Drafts older than this launch are leftovers of earlier kills and do not count.
            inMidWrite += Directory.GetFiles(folder, "*.tmp").Any(draft => File.GetLastWriteTimeUtc(draft) >= launch) ? 1 : 0;
            AssertLoads(folder, isVeteran);
        }
        output.WriteLine($"{kills} kills, {inMidWrite} of them in the middle of writing a file.");
    }

    /// <summary>Loads a copy, so that the next launch meets exactly what the kill has left.</summary>
    static void AssertLoads(string folder, bool isVeteran)
    {
        using var game = Playthrough.FirstLaunch(given =>
            Array.ForEach(Directory.GetFiles(folder), file => given.SaveFile(Path.GetFileName(file), File.ReadAllText(file))));
        var profile = game.Quit().Profile;
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        Assert.Equal(isVeteran ? 3 : 0, profile.MaxCityIndex);
    }

    void LaunchAndKill(string folder, bool duringSave)
    {
        // Old logs must go, or AwaitLog would find the previous launch's text. Creating the folder
        // first keeps Delete from throwing when there is none.
        Directory.CreateDirectory(Path.Combine(folder, "logs")).Delete(recursive: true);
        using var game = new GameProcess(folder, display.Name);
        game.AwaitLog("Started on");
        if (!duringSave)
        {
            Thread.Sleep(dice.Next(4000));
            return;
        }
        // Asked to quit, the game saves everything. The kill comes as it starts on one of the files.
        game.AwaitAnalytics("UI_Loading");
        var writesToAllow = dice.Next(RecordsInASave);
        using var watcher = new FileSystemWatcher(folder, "*.tmp") { EnableRaisingEvents = true };
        watcher.Created += (_, _) =>
        {
            // Drawing 0 kills at the first draft file, 3 at the fourth. The counter then turns
            // negative, so the kill comes once.
            if (writesToAllow-- == 0)
            {
                game.Kill();
            }
        };
        game.Signal("TERM");
        game.AwaitExit();
    }
}
