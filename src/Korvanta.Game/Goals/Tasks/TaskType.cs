/*
 * Lists task kinds whose numeric values follow their position from 0, so inserting one renumbers
 * those after it.
 */
namespace Korvanta.Game;

public enum TaskType
{
    CollectCoin, RunCount, SingleColletScore, CityUpgrade, CityMaxUpgrade, OpenTreasure, ColletTreasure, EquipUpgrade,
    SceneColletScore, CollectEquip, SkipRoadblocks, FinishAllDailyTask, CollectPlane, CollectWing, CollectPlaneAndWing,
    HitMonsterCount, PlaneAndWingUpgrade, EnterSecretArea, EnterSkyCount, RoleUpgrade, EnterTransferGate,
}
