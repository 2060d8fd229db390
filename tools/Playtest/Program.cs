/*
 * Runs the playtest tool from the command line, with one subcommand each for driving a game by
 * commands, saving pictures, benchmarking, random play and a full campaign. Main builds the
 * command tree, parses the arguments and invokes the chosen action, whose return value becomes the
 * exit code. Each factory method creates its own options, and its action captures them to look up
 * their values in the parse result. Exit code 0 means success, 1 a failed run or an expected
 * exception, and 2 bad usage. Results go to standard output, while complaints and the driven
 * game's log go to standard error.
 */
using System.CommandLine;
using System.Text;

namespace Korvanta.Playtest;

static class Program
{
    /// <summary>
    /// Kept apart from 1, so that a script can tell a mistyped option from a run that failed.
    /// </summary>
    const int BadUsage = 2;

    static int Main(string[] arguments)
    {
        // Set before anything is read or written, so that piped commands and JSON lines are UTF-8
        // whatever the console's code page, with no byte order mark.
        Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var root = new RootCommand("Plays Korvanta Runner without a person.")
        {
            DriveCommand(), GalleryCommand(), BenchCommand(), MonkeyCommand(), CampaignCommand(),
        };
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            // Left to the parser, the help would go to standard output, which scripts read as JSON.
            Console.Error.WriteLine($"{error.Message} Use --help to see the options.");
            return BadUsage;
        }
        try
        {
            // With the library's own handler off, exceptions reach the catch below: the listed
            // kinds end as one line and exit code 1, and others escape with their stack trace.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is PlaytestException or PlatformException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static Command DriveCommand()
    {
        var data = new Option<string>("--data") { Description = "The save folder (default: a new temporary one)" };
        var assets = new Option<DirectoryInfo>("--assets") { Description = "Files here shadow the shipped assets" }.AcceptExistingOnly();
        var seed = SeedOption();
        var clock = new Option<DateTime>("--clock")
        {
            Description = "Local time at launch",
            DefaultValueFactory = _ => Arrangement.DefaultClock,
        };
        var ranking = new Option<string>("--ranking") { Description = "The ranking server (default: a board in the save folder)" };
        var adParams = new Option<string>("--ad-params") { Description = "What the host answers to getParams" };
        var afterTutorial = new Option<bool>("--after-tutorial") { Description = "Mark the tutorial as done before the launch" };
        var career = new Option<Career>("--career") { Description = "Lay the saves of a player who has come this far" };
        var wheels = WheelsOption();
        var watch = new Option<bool>("--watch") { Description = "Make the monkey's checks in every frame" };
        var command = new Command("drive", "Plays by commands on standard input, and answers each with a line of JSON")
        {
            data, assets, seed, clock, ranking, adParams, afterTutorial, career, wheels, watch,
        };
        command.SetAction(given =>
        {
            // An omitted option yields null and skips the check. A malformed address is refused
            // here, before a game is built.
            if (given.GetValue(ranking) is { } url && !RankingServer.TryParseAddress(url, out _))
            {
                Console.Error.WriteLine(RankingServer.AddressRule);
                return BadUsage;
            }
            var arrangement = new Arrangement
            {
                DataFolder = given.GetValue(data),
                AssetFolder = given.GetValue(assets)?.FullName,
                Seed = given.GetValue(seed),
                Clock = given.GetValue(clock),
                Zone = TimeZoneInfo.Local,
                RankingUrl = given.GetValue(ranking),
                Host = { AdParams = given.GetValue(adParams) ?? "" },
                Drawn = true,
                Log = Console.Error.WriteLine,
            };
            // The tutorial switch wins: given with a career, it still lays Career.Graduate. With
            // neither, the career is the enum's default value.
            arrangement.At(given.GetValue(afterTutorial) ? Career.Graduate : given.GetValue(career));
            if (given.GetValue(wheels) is { } switched)
            {
                arrangement.With(switched);
            }
            using var game = new Playthrough(arrangement);
            // The constructor subscribes to the game's events, so it must run before the driver
            // starts stepping, or the first frames would go unchecked.
            var watchdog = given.GetValue(watch) ? new Watchdog(game) : null;
            new Driver(game).Run(Console.In, Console.Out);
            // The watchdog stores its first complaint before it throws, so the exit code is 1 even
            // if the exception was caught on the way. Without --watch, only entries logged at the
            // Exception level count.
            return watchdog?.Complaint is not null || game.Logged.Any(entry => entry.Level == LogLevel.Exception) ? 1 : 0;
        });
        return command;
    }

    static Command GalleryCommand()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go" };
        var filters = new Argument<string[]>("names") { Description = "Only the scenes whose names contain one of these" };
        var command = new Command("gallery", "Saves a picture of every panel, home page, scene and hero") { folder, filters };
        command.SetAction(given => Gallery.Save(given.GetRequiredValue(folder), given.GetValue(filters) ?? [], Console.Out) ? 0 : 1);
        return command;
    }

    static Command BenchCommand()
    {
        var minutes = new Option<int>("--minutes")
        {
            Description = "Instead, one run on the autopilot that long, measured after one minute and at its end",
        };
        var command = new Command("bench", "Measures start-up, the home screen and a run in every scene") { minutes };
        // The long run is first measured after one minute, so it needs at least two: 5 calls
        // RunLong(5), while 1, or the 0 of an omitted option, gets the ordinary benchmark.
        command.SetAction(given => Console.WriteLine(
            given.GetValue(minutes) is > 1 and var length ? Bench.RunLong(length) : Bench.Run()));
        return command;
    }

    static Command MonkeyCommand()
    {
        var seed = SeedOption();
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 10 };
        var wheels = WheelsOption();
        var command = new Command("monkey", "Plays at random, and prints the commands that repeat a failure") { seed, minutes, wheels };
        command.SetAction(given =>
        {
            // Without the option the wheels are off here, whereas drive leaves them as the assets
            // have them.
            using var monkey = new Monkey(given.GetValue(seed), given.GetValue(wheels) ?? WheelSwitch.Off);
            var failure = monkey.Play(given.GetValue(minutes));
            // Standard output gets the script alone on failure, so it can be piped into drive
            // unedited; the reason and the matching options go to standard error.
            Console.WriteLine(failure is null ? monkey.Summary : monkey.Script);
            if (failure is not null)
            {
                Console.Error.WriteLine($"{failure}\nFeed the commands on standard output to: drive {monkey.DriveOptions}");
            }
            return failure is null ? 0 : 1;
        });
        return command;
    }

    static Command CampaignCommand()
    {
        var seed = SeedOption();
        var diary = new Option<bool>("--diary") { Description = "Also print a line for every run" };
        var command = new Command("campaign", "Plays the whole game as a new player, and prints when each milestone was reached")
        {
            seed, diary,
        };
        command.SetAction(given =>
        {
            using var campaign = new Campaign(given.GetValue(seed));
            // Both handlers are attached before Play, so that lines appear as the campaign
            // advances. Adding null, as happens without --diary, subscribes nothing.
            campaign.Log.Reached += Console.WriteLine;
            campaign.Log.Ran += given.GetValue(diary) ? Console.WriteLine : null;
            campaign.Play();
            Console.WriteLine(campaign.Log.Summary);
            // Made a list because it is both printed and counted; a single miss makes the exit
            // code 1.
            var misses = Pace.Misses(campaign.Log).ToList();
            misses.ForEach(Console.Error.WriteLine);
            return misses.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Unless it is given, the wheels stay as the assets have them.</summary>
    static Option<WheelSwitch?> WheelsOption() => new("--wheels") { Description = "The promotional wheels to switch on" };

    /// <summary>
    /// The fixed default means that runs without the option share seed 1 instead of differing each
    /// time.
    /// </summary>
    static Option<int> SeedOption() => new("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };
}
