/*
 * Damages one file of a complete save folder, launches the whole game on it, and checks that play
 * goes on, that the damaged bytes are kept and that the other files are left alone. The sound
 * texts come from a single playthrough, made on first use and shared by the tests, and each test
 * lays them out in a temporary folder of its own. Spoil produces the damaged text, and Tour then
 * opens pages and popups and plays a run so that the records are really used. Two further tests
 * make the saving itself fail, by a full device or a read-only folder.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvanta.Tests;

/// <summary>Each file of a well-used data folder, damaged in each way, under the whole game.</summary>
public sealed class DamagedFolderTests : IDisposable
{
    /// <summary>
    /// The order counts: the main test compares with WrongTypes, so the kinds up to it must leave a
    /// kept copy in each case, while the later ones may turn out to be usable. CutShort and Zeroed
    /// work on the raw text, the others on the parsed JSON.
    /// </summary>
    public enum Damage { CutShort, Zeroed, WrongTypes, FarAbove, FarBelow, JustAbove, Nought, FarDates, FarKeys }

    /// <summary>
    /// Compared with the folder of a real playthrough, so a new kind of save file must be added
    /// here before the tests pass again.
    /// </summary>
    static readonly string[] Files =
    [
        nameof(PlayerData), nameof(PlayerEquipData), nameof(PlayerAchievementData), nameof(PlayerTaskData), nameof(PlayerSettingData),
        nameof(PlayerGuideData), nameof(PlayerDailyTaskData), nameof(PlayerTreasureData), nameof(PlayerFreeToyData),
        nameof(PlayerCashTurnTableData), nameof(PlayerShopData), nameof(PlayerSignWeekData),
        "Preferences", "installation.id", LocalRankingHandler.FileName,
    ];

    /// <summary>
    /// File name to sound text. It is shared by the tests and must not be altered; AssertSurvives
    /// therefore changes a copy.
    /// </summary>
    static readonly Lazy<Dictionary<string, string>> Sound = new(PlayALittleOfEverything);

    readonly string folder = Directory.CreateTempSubdirectory("korvanta-").FullName;

    public static TheoryData<string, Damage> Cases
    {
        get
        {
            TheoryData<string, Damage> cases = [];
            foreach (var file in Files)
            {
                // The installation id is handled as plain text, so it gets just the two damages
                // that need no JSON tree.
                var isJson = file != "installation.id";
                Array.ForEach(isJson ? Enum.GetValues<Damage>() : [Damage.CutShort, Damage.Zeroed], damage => cases.Add(file, damage));
            }
            return cases;
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_file_that_the_game_writes_is_in_the_table() => Assert.Equal(Files.Order(), Sound.Value.Keys.Order());

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_plays_on_keeps_the_damaged_bytes_and_spares_the_other_files(string file, Damage damage)
    {
        var damaged = Spoil(Sound.Value[file], damage);
        // Some damages find nothing to change, such as FarDates in a file without a date. Such a
        // case passes without a launch.
        if (damaged == Sound.Value[file])
        {
            return;
        }
        foreach (var (name, text) in Sound.Value)
        {
            File.WriteAllText(Path.Combine(folder, name), name == file ? damaged : text);
        }

        using var game = Playthrough.FirstLaunch(given => given.With(WheelSwitch.Both).DataFolder = folder);
        // Checked straight after the launch, because the tour saves and may rightly change these
        // files.
        Assert.All(Files.Except([file]), other => Assert.Equal(Sound.Value[other], File.ReadAllText(Path.Combine(folder, other))));
        // A far date of the daily tasks is usable: it draws a new day, which is saved as it is drawn.
        var isStillThere = File.ReadAllText(Path.Combine(folder, file)) == damaged
            || (file == nameof(PlayerDailyTaskData) && damage == Damage.FarDates);
        Tour(game);
        Assert.True(game.Quit().Profile is { Energy: >= 0, Crystal: >= 0, Jewel: >= 0, Capsule: >= 0, ScoreMultiple: >= 1 });

        // Numbers and dates may be odd and yet usable as they stand; then nothing has been lost.
        var kept = Directory.GetFiles(folder, "*.damaged*");
        // A copy is demanded if one exists, if the file changed during the launch, or if the
        // damage made it unreadable or mistyped. A far number that the game accepts passes without
        // one. Where a copy is due, there must be exactly one, with the suffix .damaged1 and the
        // same text.
        if (kept.Length > 0 || !isStillThere || damage <= Damage.WrongTypes)
        {
            Assert.Equal(Path.Combine(folder, $"{file}.damaged1"), Assert.Single(kept));
            Assert.Equal(damaged, File.ReadAllText(kept[0]));
        }
    }

    enum Storage { Full, ReadOnly }

    [LinuxFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_full_disk_is_told_to_the_player_and_destroys_nothing_not_even_a_damaged_save() => AssertSurvives(Storage.Full);

    [ReadOnlyFolderFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_folder_is_told_to_the_player_and_destroys_nothing_not_even_a_damaged_save() =>
        AssertSurvives(Storage.ReadOnly);

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    void AssertSurvives(Storage storage)
    {
        // Neither text can be parsed: one is an object that never ends, the other is two NUL
        // characters.
        var damaged = new Dictionary<string, string> { [nameof(PlayerTaskData)] = "{", ["Preferences"] = "\0\0" };
        var laid = new Dictionary<string, string>(Sound.Value);
        foreach (var (name, text) in damaged)
        {
            laid[name] = text;
        }
        foreach (var (name, text) in laid)
        {
            File.WriteAllText(Path.Combine(folder, name), text);
            if (storage == Storage.Full)
            {
                // Writing to /dev/full fails with "no space left", so a save that first writes its
                // .tmp neighbour fails there, before it can replace the real file.
                File.CreateSymbolicLink(Path.Combine(folder, name + ".tmp"), "/dev/full");
            }
        }
        var before = Directory.GetFiles(folder).Order().ToList();

        // A using statement accepts null and then does nothing. The block ends the read-only state
        // before the folder is examined and before Dispose deletes it.
        using (storage == Storage.ReadOnly ? new ReadOnlyFolder(folder) : null)
        {
            using var game = Playthrough.FirstLaunch(given => given.With(WheelSwitch.Both).DataFolder = folder);
            Tour(game).Quit();
            // Many saves may fail during the tour, yet the player must be told just once, and no
            // other toast may appear.
            Assert.Equal([SaveFailureNotice.Text], Assert.Single(game.Host.CallsOf(nameof(IHost.ShowToast))));
        }

        // A damaged file may be moved aside, as renaming takes no room.
        Assert.All(damaged, file => Assert.Contains(file.Value,
            Directory.GetFiles(folder, $"{file.Key}*").Where(name => !name.EndsWith(".tmp", StringComparison.Ordinal)).Select(File.ReadAllText)));
        Assert.All(laid.Keys.Except(damaged.Keys),
            sound => Assert.Equal(laid[sound], File.ReadAllText(Path.Combine(folder, sound))));
        // On a full disk a damaged file may get a new name, so the list of names has to stay the
        // same in the read-only case alone.
        if (storage == Storage.ReadOnly)
        {
            Assert.Equal(before, Directory.GetFiles(folder).Order());
        }
    }

    /// <summary>
    /// Plays a late career and adds progress to several records, so that the damages find real
    /// numbers, dates and keys to spoil. The folder is read after Quit, once the last saves are
    /// written.
    /// </summary>
    static Dictionary<string, string> PlayALittleOfEverything()
    {
        using var game = Playthrough.FirstLaunch(given => given.At(Career.Late).With(WheelSwitch.Both));
        game.Tap("RankOnClick").Tap("Field").Type("小满").Tap("SureOnClick").Wait(1).Restart().Do(() =>
        {
            PlayerFreeToyData.Instance.AddToyProgressCount(FreeToyType.CardA, 2);
            PlayerCashTurnTableData.Instance.AddRewardProgressCount(CashTurnTableMgr.PrizeKinds[0], 2);
            TreasureMgr.Instance.OnUnlockClick(TreasureMgr.Instance.GetTreasureDataInfo(0));
            var signIn = PlayerSignWeekData.Instance.signWeekDataParam;
            (signIn.lastSignDayId, signIn.lastSignTime) = (2, Time.Now.AddDays(-2));
        });
        Tour(game).Quit();
        return Directory.GetFiles(game.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
    }

    /// <summary>Shows everything that reads a record, then plays a run to its result.</summary>
    static Playthrough Tour(Playthrough game)
    {
        // While the guide record reports a first entry, the tutorial is played instead and the
        // tour ends there.
        if (PlayerGuideData.Instance.IsFirstEnterGame)
        {
            new Pupil(game).PlayTo(GuideStep.EnterTreasure);
            return game;
        }
        foreach (var page in (string[])["Task", "City", "Role", "Equip", "Main"])
        {
            BackHome(game).Tap($"BottomPage/{page}PageOnClick").Wait(0.5f);
        }
        string[] entrances = ["Sign", "MainPage/Task", "Rank", "Shop", "Setting"];
        foreach (var button in entrances.Select(name => $"{name}OnClick")
            .Concat(["OnTreasureClick", "OnFreeToyClick", "OnCashTurnTableClick"]))
        {
            // Which entrances are offered depends on the state of the records, so one that is
            // missing is skipped and does not fail the tour.
            if (BackHome(game).Look().Offers(button))
            {
                game.Tap(button).Wait(0.5f);
            }
        }
        return BackHome(game.Open(PanelType.CashTurnTableRecordPanel))
            .StartRun().Autopilot().Wait(2).Tap("PauseOnClick").Tap("HomeOnClick").Wait(4);
    }

    /// <summary>
    /// Closes the top panel at each check until home is on top and takes input. A close request
    /// during a fade is dropped, so one call would not do. As top is read before the closing,
    /// success comes only at a later check.
    /// </summary>
    static Playthrough BackHome(Playthrough game) => game.Until(() =>
    {
        var top = UIManager.Instance.TopPanel!;
        (top is HomePanel ? null : top)?.OnCloseClick();
        return top is HomePanel && UIManager.Instance.IsInputOn;
    });

    /// <summary>
    /// Zeroed keeps the length in bytes, not in characters: a name of two Chinese characters
    /// becomes six NULs. For the JSON damages, an unchanged tree returns the original text, as
    /// writing it out again could alter the spacing and look like damage.
    /// </summary>
    static string Spoil(string text, Damage damage) => damage switch
    {
        Damage.CutShort => text[..(text.Length / 2)],
        Damage.Zeroed => new('\0', Encoding.UTF8.GetByteCount(text)),
        _ => Spoil(JsonNode.Parse(text)!, damage) is var tree && JsonNode.DeepEquals(tree, JsonNode.Parse(text))
            ? text
            : tree.ToJsonString(),
    };

    /// <summary>
    /// Rebuilds the tree from the leaves up; the container arms must come first, as the later ones
    /// treat single values. JustAbove turns [1,2] into [6,7,6,7], so lists grow too long as well.
    /// FarKeys counts down from int.MaxValue by position, which keeps the keys distinct. Values
    /// that no arm matches are cloned, because a JsonNode can have only one parent.
    /// </summary>
    static JsonNode Spoil(JsonNode node, Damage damage) => (node, node.GetValueKind(), damage) switch
    {
        (JsonObject members, _, Damage.FarKeys) => new JsonObject(members.Select((member, place) => KeyValuePair.Create<string, JsonNode?>(
            int.TryParse(member.Key, out _) ? $"{int.MaxValue - place}" : member.Key, Spoil(member.Value!, damage)))),
        (JsonObject members, _, _) =>
            new JsonObject(members.Select(member => KeyValuePair.Create<string, JsonNode?>(member.Key, Spoil(member.Value!, damage)))),
        (JsonArray items, _, Damage.JustAbove) => new JsonArray([.. items.Concat(items).Select(item => Spoil(item!, damage))]),
        (JsonArray items, _, _) => new JsonArray([.. items.Select(item => Spoil(item!, damage))]),
        (_, JsonValueKind.String, Damage.WrongTypes) => 7,
        (_, _, Damage.WrongTypes) => "seven",
        (_, JsonValueKind.Number, Damage.FarAbove) => int.MaxValue,
        (_, JsonValueKind.Number, Damage.FarBelow) => int.MinValue,
        (_, JsonValueKind.Number, Damage.JustAbove) => (double)node + 5,
        (_, JsonValueKind.Number, Damage.Nought) => 0,
        (_, JsonValueKind.String, Damage.FarDates) when DateTime.TryParse((string?)node, out _) => "9999-12-31T23:59:59",
        _ => node.DeepClone(),
    };
}
