/*
 * Names the achievement counters; the names are keys in saved data, so renaming one orphans its
 * count.
 */
namespace Korvanta.Game;

public enum AchievementType
{
    RunCount, HistoryScore, JumpCount, SlideCount, KillCount, EnterCount, EquipGetCount, EquipUpgradeCount, CityUpgradeCount,
    WakeUpCount, MaxScore, CommonBoxCount, EquipBoxCount, RoleBoxCount, OpenCommonCount, OpenEquipCount, OpenRoleCount,
    UseCount, EnterSkyCount, AdsCount,
}
