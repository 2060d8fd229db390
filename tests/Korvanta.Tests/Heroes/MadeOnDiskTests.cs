/*
 * Buys or combines one thing per case and checks that the save already holds the result while its
 * animation still plays. Arrange prepares a save with just the means for that case, Make taps
 * through to the purchase, and Progress flattens the records involved into one array. The arrays
 * from memory and from disk are compared before every frame of the reveal, then once more after a
 * kill and restart.
 */
namespace Korvanta.Tests;

/// <summary>
/// A piece combined, and a star, an awakening or a building's level bought, is on disk with its price and the counts it feeds
/// as it is made.
/// </summary>
public sealed class MadeOnDiskTests
{
    /// <summary>Longer than the combine's reveal, the star's flight, the awakened node's burst and the rebuild's cinematic.</summary>
    const float Reveal = 5;

    public static TheoryData<string> Makings => ["combine", "star", "awakening", "building"];

    [Theory]
    [MemberData(nameof(Makings))]
    public void What_its_reveal_shows_as_made_is_on_disk_at_every_frame_and_a_crash_keeps_it_once(string making)
    {
        using var game = Arrange(making);
        var before = ProgressNow();
        Make(game, making);
        var made = ProgressNow();
        // Guards against a tap that did nothing. Without it, an unchanged save would match at each
        // frame and the test would pass.
        Assert.NotEqual(before, made);

        // A kill leaves what is on disk, so this stands for a kill at each frame of the reveal.
        for (var frame = 0; frame < Reveal * World.FrameRate; frame++)
        {
            Assert.Equal(made, OnDisk(game));
            game.Step();
        }
        game.Kill();
        game.Restart();
        Assert.Equal(made, ProgressNow());
    }

    /// <summary>
    /// Apart from the combine, each case also sets the current task to one of the matching kind, so
    /// that the task count moves with the purchase and has to be saved along with it.
    /// </summary>
    static Playthrough Arrange(string making) => making switch
    {
        "combine" => Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Plane, 2, level: MachineInfo.NotCombined)),
        "star" => Playthrough.AfterTutorial(given => given.Gear(EquipPageType.Plane, 1, level: 1)
            .Profile(profile => (profile.Jewel, PlayerTaskData.Instance.TaskId) = (400, TaskWith(TaskType.EquipUpgrade)))),
        "awakening" => Playthrough.AfterTutorial(given => given.InCity(2)
            .Profile(profile => (profile.Capsule, PlayerTaskData.Instance.TaskId) = (12, TaskWith(TaskType.RoleUpgrade)))),
        _ => Playthrough.AfterTutorial(given => given.Rebuilding(1, levels: ^4, wealth: 60_000)
            .Profile(_ => PlayerTaskData.Instance.TaskId = TaskWith(TaskType.CityUpgrade))),
    };

    static Playthrough Make(Playthrough game, string making) => making switch
    {
        "combine" => game.Tap("EquipPageOnClick").Wait(1.5f).Tap("PlaneItem/GetOnClick"),
        "star" => game.Tap("EquipPageOnClick").Wait(1.5f).Tap("PlaneItem/UpgradeOnClick").Tap("EquipUpgradePanel/UpgradeOnClick"),
        "awakening" => game.Tap("RolePageOnClick").Wait(1).Tap("RolePage/UpgradeOnClick").Wait(1).Tap("OnUpgradeClick"),
        _ => game.OpenCity().Tap("PropOnClick"),
    };

    /// <summary>
    /// The table gives a task's type as text, so it is compared with the name of the enum value.
    /// First throws if no task of that kind exists.
    /// </summary>
    static int TaskWith(TaskType kind) =>
        TaskData.Instance.GetIDList().Select(int.Parse).First(id => TaskData.Instance.GetTaskType(id) == $"{kind}");

    static int[] ProgressNow() => Progress(PlayerData.Instance, PlayerEquipData.Instance, PlayerAchievementData.Instance,
        PlayerTaskData.Instance);

    static int[] OnDisk(Playthrough game)
    {
        var saves = game.OnDisk();
        var progress = Progress(saves.Profile, saves.Record<PlayerEquipData>(), saves.Record<PlayerAchievementData>(),
            saves.Record<PlayerTaskData>());
        // Reading the saves must not leave the test outside the game's own world, which the next
        // step and the singletons rely on.
        game.World.Enter();
        return progress;
    }

    /// <summary>
    /// Both sides are built here in the same order, so equal arrays mean equal records. A new count
    /// belongs in this list to be covered both in memory and on disk.
    /// </summary>
    static int[] Progress(PlayerData profile, PlayerEquipData gear, PlayerAchievementData feats, PlayerTaskData chain) =>
    [
        profile.Energy, profile.Crystal, profile.Jewel, profile.Capsule, profile.RoleEffectLevel,
        .. gear.equipData.planeList.Concat(gear.equipData.wingList).Select(piece => piece.level),
        profile.GetCityTotalLevel(), profile.ScoreMultiple,
        .. new[] { AchievementType.EquipGetCount, AchievementType.EquipUpgradeCount, AchievementType.CityUpgradeCount }
            .Select(kind => feats.GetCount($"{kind}")),
        chain.TaskId, chain.TaskCount,
    ];
}
