namespace Korvanta.Playtest;

sealed class GoalScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        MainLine("Goals_MainLine", taskId: 1, count: 1),
        MainLine("Goals_MainLine-claim", taskId: 23, count: 99999),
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
    ];

    static GalleryScene MainLine(string name, int taskId, int count) => new(
        name,
        game => game.Tap("TaskPageOnClick").Wait(1.5f),
        given => given.SaveFile(nameof(PlayerTaskData), $$"""{"taskId":{{taskId}},"taskCount":{{count}}}"""));
}
