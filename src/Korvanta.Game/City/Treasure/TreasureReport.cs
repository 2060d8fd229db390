/*
 * Maps a box's item id to the analytics events and goals under which its earning, starting and
 * opening are counted. Of returns one of three shared records and throws for any other id, so a
 * new box kind needs a record and a case here before it can be added to the bar.
 */
namespace Korvanta.Game;

/// <summary>The names under which one kind of box is known to analytics and to the goals.</summary>
sealed record TreasureReport(
    EventType EarnedEvent,
    EventType StartedEvent,
    EventType OpenedEvent,
    AchievementType EarnedAchievement,
    AchievementType OpenedAchievement,
    DailyTaskType OpenedDailyTask)
{
    static readonly TreasureReport Common = new(
        EventType.NormalChest_Prop, EventType.NormalChest_Unlock, EventType.NormalChest_Open,
        AchievementType.CommonBoxCount, AchievementType.OpenCommonCount, DailyTaskType.OpenTreasure1);

    static readonly TreasureReport Equip = new(
        EventType.EquipChest_Prop, EventType.EquipChest_Unlock, EventType.EquipChest_Open,
        AchievementType.EquipBoxCount, AchievementType.OpenEquipCount, DailyTaskType.OpenTreasure2);

    /// <summary>
    /// Shares its daily task with the equipment box, so opening either kind advances the same task,
    /// while their achievements stay separate.
    /// </summary>
    static readonly TreasureReport RoleEffect = new(
        EventType.AwakeChest_Prop, EventType.AwakeChest_Unlock, EventType.AwakeChest_Open,
        AchievementType.RoleBoxCount, AchievementType.OpenRoleCount, DailyTaskType.OpenTreasure2);

    public static TreasureReport Of(int itemId) => (TreasureType)itemId switch
    {
        TreasureType.CommonBox => Common,
        TreasureType.EquipBox => Equip,
        TreasureType.RoleEffectBox => RoleEffect,
        _ => throw new ArgumentOutOfRangeException(nameof(itemId)),
    };
}
