/*
 * Lists the stops of the tutorial in one enum whose zero value, Null, means that none is running:
 * HomePanel counts itself idle only at Null, and opens a due chapter by its first step.
 */
namespace Korvanta.Game;

/// <summary>The tutorial's steps, a chapter to a line.</summary>
public enum GuideStep
{
    Null,
    FirstEnterStartGame, GameUpOperation, GameDownOperation, GameLeftOperation, GameRightOperation, GameStartOperation,
    HitMonsterTip, GameSlowOperation, FirstEnterScorePanel,
    EnterTreasure, UnlockTreasure, OpenTreasure,
    EnterCityPage, CityPageUpgrade, CityUpgradeFinish,
    EnterMainPage, MainPageStart, SecondEnterScorePanel,
    EnterTaskPage, TaskPageGet,
    EnterEquipPage, EquipTips, EquipItem,
    EnterRolePage, ChangeRole, ChangeRoleSelect,
    RoleUpRewardTip, RoleUpEnterRolePage, EnterRoleUpPanel, RoleUp, RoleLevelTip, RoleUpBack, RoleUpTip,
}
