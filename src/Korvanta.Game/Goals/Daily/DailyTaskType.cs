namespace Korvanta.Game;

public enum DailyTaskType
{
    CollectCoin = 1, CollectMagnet, CollectSheild, CollectCoinByMagnet, ColletCoinByFly, SlideThroughObstacle, UpperSlope,
    SlidCrash, EnterTransferGate, GoThroughCheckPoint, SkipCar, SkipBox, SkipRoadblocks, ColletScore, ContinueNoCollision,
    ContinueNoColletCoin, ContinueNoSkipBox, ContinueNoGoThroughSlideRoadblocks, ContinueStayLeftMid, ContinueStayRightMid,
    ColletTreasure, UseReborn, SingleRunTime, SingleColletScore, SingleNoUsePropColletEnergy, SingleNoUsePropColletScore,
    CityUpgrade, EquipUpgrade, RoleUpgrade, OpenTreasure1, OpenTreasure2, NewHighRecord, AdsCount,
}

/// <summary>The pools: A and B give a day's first two tasks, C and D its third.</summary>
public enum DailyTaskLevel { A, B, C, D }
