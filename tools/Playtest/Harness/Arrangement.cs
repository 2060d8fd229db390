using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvanta.Playtest;

/// <summary>The device as it is before the game is launched: its saves, assets, clock and host.</summary>
public sealed class Arrangement
{
    const int GuideSteps = 33;

    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly Dictionary<string, string> assets = [];
    readonly List<Action> saveEdits = [];

    /// <summary>A Wednesday at noon, clear of the daily and weekly resets.</summary>
    public static DateTime DefaultClock => new(2027, 1, 6, 12, 0, 0);

    /// <summary>The save folder; null is a temporary one, removed afterwards.</summary>
    public string? DataFolder { get; set; }

    /// <summary>A folder whose files shadow the shipped assets. <see cref="Setting"/> changes its settings if it is set first.</summary>
    public string? AssetFolder { get; set; }
    public int Seed { get; set; } = 1;

    /// <summary>Local time at launch.</summary>
    public DateTime Clock { get; set; } = DefaultClock;

    /// <summary>Fixed unless set, so that tests play alike everywhere. Saves hold their times with its offset.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), null, null);

    /// <summary>Null is the stand-in, whose board is in the save folder.</summary>
    public string? RankingUrl { get; set; }
    public RecordingHost Host { get; } = new();

    /// <summary>Runs what only feeds the picture, such as particles. Set it for screenshots.</summary>
    public bool Drawn { get; set; }

    /// <summary>Makes the sounds and music, as if there were an audio device.</summary>
    public bool Heard { get; set; }

    /// <summary>Takes the game's log. While it is null, an exception in the game is thrown at the script instead.</summary>
    public Action<LogEntry>? Log { get; set; }

    /// <summary>Shadows one asset, such as "Data/CSV/TaskData.csv".</summary>
    public Arrangement Asset(string file, string text)
    {
        assets[file] = text;
        return this;
    }

    /// <summary>Switches the two wheels that ship switched off.</summary>
    public Arrangement WheelsOn(bool toy = true, bool cash = true) =>
        Setting("BuildSetting", new { isOpenFreeToy = toy, isOpenCashTurnTable = cash });

    /// <summary>Changes some members of a settings asset: <c>Setting("BuildSetting", new { isOpenFreeToy = true })</c>.</summary>
    public Arrangement Setting(string name, object members)
    {
        var file = $"Config/{name}.json";
        var text = assets.GetValueOrDefault(file)
            ?? File.ReadAllText(Beneath.Locate(file) ?? throw new FileNotFoundException(null, file));
        var setting = JsonNode.Parse(text, documentOptions: Lenient)!.AsObject();
        foreach (var (member, value) in JsonSerializer.SerializeToNode(members, SettingsJson.Options)!.AsObject())
        {
            setting[member] = value?.DeepClone();
        }
        return Asset(file, setting.ToJsonString());
    }

    /// <summary>What the shadowing assets lie over.</summary>
    AssetFolders Beneath => AssetFolder is null ? AssetFolders.Shipped : AssetFolders.Shipped.ShadowedBy(AssetFolder);

    /// <summary>Writes a save file as it stands, sound or not.</summary>
    public Arrangement SaveFile(string record, string text)
    {
        saveEdits.Add(() => File.WriteAllText(Path.Combine(World.Current.Setup.DataFolder, record), text));
        return this;
    }

    /// <summary>
    /// Edits the profile, and any other record through its <c>Instance</c>, in a world without a scene. Afterwards the
    /// profile is saved with the records that go with it; any other must be saved by the edit.
    /// </summary>
    public Arrangement Profile(Action<PlayerData> edit)
    {
        saveEdits.Add(() =>
        {
            edit(PlayerData.Instance);
            PlayerData.Instance.SaveData();
        });
        return this;
    }

    /// <summary>A player who has been through the tutorial and has just had the hourly lottery, so that nothing opens by itself.</summary>
    public Arrangement TutorialDone() => Profile(profile =>
    {
        var guide = PlayerGuideData.Instance;
        guide.IsFirstEnterGame = guide.IsUnlockTreasure = guide.IsOpenTreasure = guide.IsCityPageUpgrade = guide.IsMainPageStart = false;
        guide.IsTaskPageGet = guide.IsRolePageChange = guide.IsEquipUpgrade = guide.IsRoleUpgrade = false;
        guide.guideData.finishGuideStep = [.. Enumerable.Range(1, GuideSteps)];
        profile.LotteryTime = Time.Now;
    });

    /// <summary>A player who has reached that city, counted from 0, and is in it.</summary>
    public Arrangement InCity(int index) => Profile(profile => profile.CurCityIndex = profile.MaxCityIndex = index);

    /// <summary>Owns a plane or wing at that level, -1 being not yet combined. One that is combined is also worn.</summary>
    public Arrangement Gear(EquipPageType kind, int id, int level, int clips = PlayerEquipData.ClipsPerPiece) => Profile(_ =>
    {
        var (gear, isPlane) = (PlayerEquipData.Instance.equipData, kind == EquipPageType.Plane);
        (isPlane ? gear.planeList : gear.wingList)[id - 1] = new() { level = level, clipList = [.. Enumerable.Range(1, clips)] };
        if (level > MachineInfo.NotCombined)
        {
            (isPlane ? ref gear.planeId : ref gear.wingId) = id;
        }
    });

    /// <summary>Writes the shadowing assets into <paramref name="folder"/>.</summary>
    internal AssetFolders LayAssets(string folder)
    {
        foreach (var (file, text) in assets)
        {
            var path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        return assets.Count == 0 ? Beneath : Beneath.ShadowedBy(folder);
    }

    /// <summary>Each edit has a world of its own, so that it reads what the one before it wrote.</summary>
    internal void LaySaves(WorldSetup setup)
    {
        foreach (var edit in saveEdits)
        {
            new World(setup).Enter();
            edit();
        }
    }
}
