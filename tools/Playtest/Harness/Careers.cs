namespace Korvanta.Playtest;

/// <summary>How far a player has come when the game is launched.</summary>
public enum Career { New, Graduate, Midway, Late, Finished }

/// <summary>Which of the two promotional wheels are switched on.</summary>
public enum WheelSwitch { Off, Toy, Cash, Both }

/// <summary>Whole saves and settings by name, so that a command line can ask for them.</summary>
public static class Careers
{
    const int LastCity = 3;

    public static Arrangement At(this Arrangement given, Career career) => career switch
    {
        Career.New => given,
        Career.Graduate => given.TutorialDone(),
        Career.Midway => given.TutorialDone().Rebuilding(city: 1, levels: ^4, wealth: 60_000).Veteran(taskId: 12),
        Career.Late => given.TutorialDone().Rebuilding(LastCity, levels: ^6, wealth: 900_000).Veteran(taskId: 36),
        _ => given.TutorialDone().Rebuilding(LastCity, levels: ^0, wealth: 5_000).Veteran(taskId: 49),
    };

    public static Arrangement With(this Arrangement given, WheelSwitch wheels) => given.WheelsOn(
        toy: wheels is WheelSwitch.Toy or WheelSwitch.Both,
        cash: wheels is WheelSwitch.Cash or WheelSwitch.Both);

    /// <summary>Has a little of everything: gear in each state, boxes, a record and something to spend.</summary>
    static Arrangement Veteran(this Arrangement given, int taskId) => given
        .Gear(EquipPageType.Plane, id: 1, level: 1)
        .Gear(EquipPageType.Plane, id: 2, MachineInfo.NotCombined)
        .Gear(EquipPageType.Wing, id: 1, level: 0)
        .Gear(EquipPageType.Wing, id: 2, MachineInfo.NotCombined, clips: 2)
        .Profile(profile =>
        {
            (profile.Jewel, profile.Capsule, profile.GameCount, profile.ScoreRecord) = (400, 12, 30, 900);
            profile.UnlockList.Add(2);
            PlayerTaskData.Instance.TaskId = taskId;
            foreach (var (slot, kind) in PlayerTreasureData.Instance.treasureDataParam.treasureDataParams.Zip([1, 2, 3, 1]))
            {
                (slot.itemId, slot.state) = (kind, TreasureState.UnLock);
            }
        });
}
