using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvanta.Playtest;

/// <summary>
/// What the save records hold, leaf by leaf: every count, level, mark and date, as the game holds them or as they lie in the
/// folder. Play only adds to them, spending aside, which leaves more on disk rather than less. So whatever the game has shown
/// as done must be on disk no less than it was held: a count no lower, a mark that was set still set, a date no earlier.
/// </summary>
sealed class Holdings
{
    /// <summary>The body of each record, by the name of its file. The settings are choices rather than progress.</summary>
    static readonly Dictionary<string, Func<World, object?>> Records = new()
    {
        [nameof(PlayerData)] = ProfileOf,
        [nameof(PlayerEquipData)] = world => world.Find<PlayerEquipData>()?.equipData,
        [nameof(PlayerAchievementData)] = world => world.Find<PlayerAchievementData>()?.achievementData,
        [nameof(PlayerTaskData)] = world => world.Find<PlayerTaskData>()?.taskData,
        [nameof(PlayerDailyTaskData)] = world => world.Find<PlayerDailyTaskData>()?.dailyTaskData,
        [nameof(PlayerGuideData)] = world => world.Find<PlayerGuideData>()?.guideData,
        [nameof(PlayerTreasureData)] = world => world.Find<PlayerTreasureData>()?.treasureDataParam,
        [nameof(PlayerFreeToyData)] = world => world.Find<PlayerFreeToyData>()?.freeToyData,
        [nameof(PlayerCashTurnTableData)] = world => world.Find<PlayerCashTurnTableData>()?.cashTurnTableParam,
        [nameof(PlayerShopData)] = world => world.Find<PlayerShopData>()?.playerShopDataParam,
        [nameof(PlayerSignWeekData)] = world => world.Find<PlayerSignWeekData>()?.signWeekDataParam,
    };

    /// <summary>Members that the game does not show as done, and saves when it suits.</summary>
    static readonly HashSet<string> Unkept =
    [
        // What is chosen, which goes either way.
        "CurCityIndex", "CurRoleId", "planeId", "wingId", "selectPlaneId", "selectWingId",

        // What runs on by itself.
        "gameTime", "totalRemainingTime",

        // When the counts of the day and the week were last started, and how many days have been: a launch starts them again,
        // and draws the day's tasks anew, which may ask for other things.
        "loginTime", "lastEnterTime", "lastLoginTime", "createTime", "cleanDay", "cleanWeek", "loopTime", "targetCount",
        "sceneIndex",

        // Tutorial chapters whose last step grants nothing, which a crash may play again: the gear chapter ends as it points at
        // the plane, whose combine saves it, and the hero chapter ends with a choice.
        "isEquipUpgrade", "isRolePageChange",

        // What only analytics and the pacing of ads count.
        "playCount", "AD_IWantAll_Show", "AD_THREEtoONEpanel_Show", "VideoGetAchievementAward", "VideoMatUpgradeBuilding",
        "VideoFinishMainTask", "level_CheckAdd", "level_CheckRewardSucceed", "adLuckyAward", "adLuckyDraw", "ui_Turntable_CloseCount",
        "natureUnlock", "finishGuideStep",
    ];

    /// <summary>A box's slot goes round its stages, so its stage is kept only as it was.</summary>
    const string Stage = "state";

    readonly Dictionary<string, Leaf> leaves = [];

    /// <summary>The entries of lists that are known by their ids, which only the same entry on the other side is compared with.</summary>
    readonly HashSet<string> entries = [];

    /// <summary>
    /// The first hero is everyone's, and joins the list of heroes as that is first read, which a launch may not yet have done.
    /// </summary>
    static PlayerDataParam? ProfileOf(World world)
    {
        var profile = world.Find<PlayerData>();
        _ = profile?.UnlockList;
        return profile?.playerData;
    }

    /// <summary>What the current world's game holds.</summary>
    public static Holdings Held()
    {
        var held = new Holdings();
        foreach (var (record, bodyOf) in Records)
        {
            if (bodyOf(World.Current) is not { } body)
            {
                continue;
            }
            var defaults = new Holdings().Add(record, Tree(Activator.CreateInstance(body.GetType())!)).leaves;
            var found = new Holdings().Add(record, Tree(body));
            foreach (var (path, leaf) in found.leaves)
            {
                held.leaves[path] = leaf with { IsSet = !IsMark(leaf.Value) || !IsAtDefault(leaf.Value, defaults.GetValueOrDefault(path)) };
            }
            held.entries.UnionWith(found.entries);
        }
        return held;
    }

    /// <summary>What the next launch would read. A record that is missing or damaged holds nothing.</summary>
    public static Holdings OnDisk(string folder)
    {
        var onDisk = new Holdings();
        foreach (var record in Records.Keys)
        {
            try
            {
                onDisk.Add(record, JsonNode.Parse(File.ReadAllText(Path.Combine(folder, record))));
            }
            catch (Exception unread) when (unread is IOException or JsonException)
            {
                // The watchdog says so on its own.
            }
        }
        return onDisk;
    }

    /// <summary>Each leaf held that none of <paramref name="keepers"/> keeps, with what the last of them holds of it.</summary>
    public IEnumerable<string> Shortfalls(params Holdings[] keepers) => leaves
        .Where(leaf => leaf.Value.IsSet && !keepers.Any(keeper => keeper.Keeps(leaf.Key, leaf.Value)))
        .Select(leaf => $"{leaf.Key} {Show(keepers[^1].leaves.GetValueOrDefault(leaf.Key)?.Value)}" +
            $" {(IsMark(leaf.Value.Value) || IsStage(leaf.Key) ? "instead of" : "<")} {Show(leaf.Value.Value)}");

    static JsonNode? Tree(object body) => JsonNode.Parse(SaveJson.Write(body));

    static bool IsMark(JsonValue value) => value.GetValueKind() is JsonValueKind.True or JsonValueKind.False;

    /// <summary>A mark in an entry of a list starts unset.</summary>
    static bool IsAtDefault(JsonValue mark, Leaf? atDefault) => mark.GetValue<bool>() == (atDefault?.Value.GetValue<bool>() ?? false);

    static bool IsStage(string path) => path.EndsWith($".{Stage}", StringComparison.Ordinal);

    bool Keeps(string path, Leaf held)
    {
        if (held.Entry is { } entry && !entries.Contains(entry))
        {
            return true;
        }
        var kept = leaves.GetValueOrDefault(path)?.Value;
        return held.Value.GetValueKind() switch
        {
            JsonValueKind.Number when IsStage(path) => Number(kept) == held.Value.GetValue<double>(),
            JsonValueKind.Number => Number(kept) >= held.Value.GetValue<double>(),
            JsonValueKind.True or JsonValueKind.False => kept?.GetValueKind() == held.Value.GetValueKind(),
            _ => Date(kept) >= Date(held.Value),
        };
    }

    static double Number(JsonValue? value) => value?.GetValueKind() == JsonValueKind.Number ? value.GetValue<double>() : 0;

    static DateTimeOffset Date(JsonValue? value) =>
        value?.GetValueKind() == JsonValueKind.String && DateTimeOffset.TryParse(value.GetValue<string>(), out var date)
            ? date
            : DateTimeOffset.MinValue;

    static string Show(JsonValue? value) =>
        value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString() ?? "nothing";

    Holdings Add(string path, JsonNode? node, string? entry = null)
    {
        switch (node)
        {
            // The ids of an entry name it, and are not compared.
            case JsonObject members:
                foreach (var (name, member) in members.Where(member => !Unkept.Contains(member.Key)
                    && !(path == entry && IsId(member.Key))))
                {
                    Add($"{path}.{name}", member, entry);
                }
                break;

            // Numbers in a list are a set of ids, levels or steps: each must be there as often. An entry of another kind is
            // the same on both sides only while its ids are, and itself held nothing if they are not.
            case JsonArray items when items.All(item => item?.GetValueKind() == JsonValueKind.Number):
                foreach (var group in items.GroupBy(item => item!.ToJsonString()))
                {
                    leaves[$"{path}{{{group.Key}}}"] = new(JsonValue.Create((double)group.Count()), entry);
                }
                break;
            case JsonArray items:
                foreach (var (index, item) in items.Index())
                {
                    var ids = item is JsonObject members ? string.Concat(members.Where(member => IsId(member.Key))
                        .Select(id => $" {id.Key}={id.Value}")) : "";
                    var at = $"{path}[{index}{ids}]";
                    if (ids.Length > 0)
                    {
                        entries.Add(at);
                    }
                    Add(at, item, ids.Length > 0 ? at : entry);
                }
                break;
            case JsonValue value when IsProgress(value):
                leaves[path] = new(value, entry);
                break;
        }
        return this;
    }

    static bool IsId(string member) => member == "id" || member.EndsWith("Id", StringComparison.Ordinal);

    /// <summary>Of the texts, only dates: a name is no progress.</summary>
    static bool IsProgress(JsonValue value) => value.GetValueKind() != JsonValueKind.String || Date(value) != DateTimeOffset.MinValue;

    /// <param name="Entry">The entry known by its ids that the leaf belongs to, if any.</param>
    /// <param name="IsSet">False for a mark at its default, which holds nothing.</param>
    sealed record Leaf(JsonValue Value, string? Entry, bool IsSet = true);
}
