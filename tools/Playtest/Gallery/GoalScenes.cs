/*
 * Lists the pictures of the task, achievement, sign-in, offline and ranking pages. Most scenes
 * differ only in the progress they show, so MainLine and SignIn write that progress as a save file
 * before the game starts, while Daily sets it on the live record before its page is opened.
 * Veteran supplies an advanced player where a scene needs one.
 */
using System.Text.Json;

namespace Korvanta.Playtest;

sealed class GoalScenes : IGalleryArea
{
    /// <summary>
    /// Goals_Rank alone gets a saved board. Goals_Rank-alone has the same veteran without one, and
    /// enters a nickname on the way.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        MainLine("Goals_MainLine", taskId: 1, count: 1),
        MainLine("Goals_MainLine-claim", taskId: 23, count: 200000),
        MainLine("Goals_MainLine-top", taskId: 50, count: 0),
        MainLine("Goals_MainLine-finished", taskId: 51, count: 0),
        new("Goals_Achievements", game => game.Tap("TaskPageOnClick").Wait(2), given => given.Profile(_ =>
        {
            var record = PlayerAchievementData.Instance;
            (record.Level, record.Experience) = (2, 70);
            record.SetCount(nameof(AchievementType.RunCount), 3);
            record.SetCount(nameof(AchievementType.HistoryScore), 12840);
            record.SetCount(nameof(AchievementType.JumpCount), 11);
            record.SetCount(nameof(AchievementType.KillCount), 128);
        })),
        Daily("Goals_Daily", claimed: 0, isComplete: false),
        Daily("Goals_Daily-claim", claimed: 1, isComplete: true),
        Daily("Goals_Daily-finished", claimed: 3, isComplete: true),
        SignIn("Goals_SignIn", daysSigned: 2),
        SignIn("Goals_SignIn-last", daysSigned: 6),
        new("Goals_Offline", game => game.Restart(after: TimeSpan.FromMinutes(47.5)).Until(PanelType.OfflinePanel).Wait(0.5f), Veteran),
        new("Goals_Rank", game => game.Tap("RankOnClick").Wait(2), given => Veteran(given.SaveFile(LocalRankingHandler.FileName, Board()))),
        new("Goals_Rank-nickname", game => game.Tap("RankOnClick").Tap("Field").Type("风 速").Tap("SureOnClick").Wait(0.5f)),
        new("Goals_Rank-alone", game => game.Tap("RankOnClick").Tap("Field").Type("小满").Tap("SureOnClick").Wait(2), Veteran),
        new("Goals_Rank-declined", game => game.Tap("RankOnClick").Tap("NickNamePanel/CloseOnClick").Wait(0.5f)),
        new("Goals_Rank-rules", game => game.Open(PanelType.RankRulePanel).Wait(0.5f)),
    ];

    /// <summary>
    /// Takes the arrangement that SaveFile returns, so Goals_Rank can add its board and the veteran
    /// in one expression.
    /// </summary>
    static void Veteran(Arrangement given) => given.InCity(2).Profile(profile => profile.ScoreRecord = 36420);

    /// <summary>Sample rivals for the picture, and the player among them.</summary>
    static string Board()
    {
        (string Name, int Score)[] rivals =
            [("追风少年", 352800), ("Luna", 188450), ("城市之光", 96210), ("阿柚", 21030), ("Max77", 9120), ("慢慢跑", 640)];
        // UserMark must be the id that the played game gets from its seed, or the board's last
        // entry would not be the player's. The score here is 0, while Veteran's record of 36420
        // would fall between the rivals at 96210 and 21030.
        var player = new { UserMark = Playthrough.FirstDeviceId(seed: 1), NickName = "小满", HeadImage = 1, Score = 0 };
        // Each rival is a copy of the player with three values replaced, so HeadImage stays 1 for
        // all.
        return JsonSerializer.Serialize(
            rivals.Select(rival => player with { UserMark = rival.Name, NickName = rival.Name, Score = rival.Score }).Append(player));
    }

    static GalleryScene Daily(string name, int claimed, bool isComplete) => new(
        name,
        game => game.Do(() =>
        {
            var record = PlayerDailyTaskData.Instance;
            // Set before Current is read below, so that the count goes to the task at this index.
            record.TaskIndex = claimed;
            // A complete task gets exactly its target, an incomplete one half of it.
            record.SetTaskCountId(record.Current!.taskId, isComplete ? record.Current.Target : record.Current.Target / 2);
        }).Tap("TaskOnClick").Wait(2),
        Veteran);

    /// <summary>
    /// In a raw string with two dollar signs, single braces are plain JSON and double braces insert
    /// a value: daysSigned 2 writes "lastSignDayId":2.
    /// </summary>
    static GalleryScene SignIn(string name, int daysSigned) => new(
        name,
        game => game.Tap("SignOnClick").Wait(1),
        given => given.SaveFile(nameof(PlayerSignWeekData), $$"""{"lastSignDayId":{{daysSigned}},"lastSignTime":"2027-01-04T12:00:00"}"""));

    /// <summary>
    /// Both numbers go into the file as given, so the id must be one the game can load; the scenes
    /// go up to 51.
    /// </summary>
    static GalleryScene MainLine(string name, int taskId, int count) => new(
        name,
        game => game.Tap("TaskPageOnClick").Wait(1.5f),
        given => given.SaveFile(nameof(PlayerTaskData), $$"""{"taskId":{{taskId}},"taskCount":{{count}}}"""));
}
