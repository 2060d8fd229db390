/*
 * Derives the upgrade data from the dioramas, so that the staging follows when a building is moved
 * or resized. City walks through plots and storeys, and Level computes one storey's camera, hero,
 * fire and monster. Storey.Side decides on which side things happen, and variety picks among the
 * fires and monsters.
 */
namespace Korvanta.Content;

/// <summary>Works out from the dioramas where the camera, the hero, the monsters and the fires of every level go.</summary>
static class RepairStaging
{
    /// <summary>The hero comes in from the side, so that the camera sees him in profile.</summary>
    const float StrikeYaw = 70;

    /// <summary>How far ahead of where he appears his fist lands.</summary>
    const float StrikeReach = 1.5f * BuildingManager.StrikeScale;
    const float NearestView = 40;
    const float PatrolLength = 3;
    const float PatrolWidth = 1.2f;

    /// <summary>
    /// The direction in which the city camera looks; Level steps back along it from the point to be
    /// framed.
    /// </summary>
    static readonly Vector3 LineOfSight = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(CityCamera.CityAngles));
    static readonly ActionType[] Mischief = [ActionType.Action3, ActionType.Action1, ActionType.Action4];

    public static BuildingUpgradeData Derive() =>
        new() { configList0 = City(0), configList1 = City(1), configList2 = City(2), configList3 = City(3) };

    static List<UpgradeBuildingConfig> City(int city) =>
    [
        .. Diorama.All[city].Plots.Select((plot, slot) => new UpgradeBuildingConfig
        {
            buildingName = plot.Name,
            configList = [.. plot.Levels.Select((storey, level) => Level(city, plot, storey, variety: slot + level))],
        }),
    ];

    /// <param name="variety">Tells neighbours apart.</param>
    static UpgradePosConfig Level(int city, Plot plot, Storey storey, int variety)
    {
        var foot = Diorama.Origin(city) + plot.FootOf(storey);
        // This offset goes into the camera, hero and psPoint positions. The fire and monster
        // points are passed on without it, so keep the two kinds apart.
        var toWorld = CityPosData.Instance.GetCityPagePos(city);
        // Halfway up the ruin and 1 unit before its front face: here the fist lands, and the
        // camera aims close by.
        var front = foot + new Vector3(0, storey.RuinHeight / 2, -storey.Size.Z / 2 - 1);
        var heading = new Vector3(0, StrikeYaw * storey.Side, 0);
        // With Side 1 the yaw is 70, so this points mostly to +x and a little to +z. Taking it
        // from the front point sets the hero to the left and nearer the viewer, one reach from his
        // mark.
        var approach = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(heading)) * StrikeReach;
        // The wider or the taller need wins, but never less than 40. A storey 10 wide and 12 high
        // asks for 32 and 33.6 and gets 40; at 20 high it gets 56.
        var distance = Math.Max(Math.Max(storey.Size.X * 3.2f, storey.Size.Y * 2.8f), NearestView);
        var rubble = foot + storey.RubblePlace;
        // Varieties 1, 4, 7 and so on send the monster walking, provided there is ground;
        // otherwise it squats on the rubble.
        var patrols = variety % 3 == 1 && !storey.IsAloft && !plot.IsAfloat;
        var monster = patrols ? Patrol(storey, rubble) : Squatter(storey, rubble, variety);
        return new()
        {
            posName = storey.Name,
            cameraFocusPoint = toWorld + front + new Vector3(-storey.Side * 0.8f, 1.5f, 0) - LineOfSight * distance,
            rolePoint = toWorld + front - approach,
            roleDirection = heading,
            itemList =
            [
                new() { itemName = "废墟", psPoint = toWorld + front, fireList = [Fire(storey, foot, variety)] },
                new() { itemName = "瓦砾", psPoint = toWorld + rubble, monsterList = [monster] },
            ],
        };
    }

    /// <summary>
    /// The fire burns on the side away from the rubble, and 0.3 before the face so that the wall
    /// does not swallow it.
    /// </summary>
    static FireConfig Fire(Storey storey, Vector3 foot, int variety) => new()
    {
        fireType = variety % 2 == 0 ? FireType.yanhuo_01 : FireType.yanhuo_02,
        firePoint = foot + new Vector3(-storey.Side * storey.Size.X * 0.25f, storey.RuinHeight * 0.6f, -storey.Size.Z / 2 - 0.3f),
    };

    /// <summary>
    /// Halving first gives two neighbouring varieties the same action: 0 and 1 take Action3, 2 and
    /// 3 Action1, 4 and 5 Action4, then it starts again.
    /// </summary>
    static MonsterConfig Squatter(Storey storey, Vector3 rubble, int variety) => new()
    {
        actionType = Mischief[variety / 2 % Mischief.Length],
        monsterPoint = rubble + new Vector3(0, Ruins.RubbleHeight, 0),
        monsterDirection = new(0, 180 + storey.Side * 25, 0),
    };

    /// <summary>Monsters turn only left, so the round runs anticlockwise as seen from above.</summary>
    static MonsterConfig Patrol(Storey storey, Vector3 rubble)
    {
        // The round keeps to the rubble's inner side. From the rubble's middle it spans x -4.7 to
        // -1.7 for Side 1 and 1.7 to 4.7 for Side -1, and z -1.6 to -0.4 for both.
        var start = rubble + new Vector3(-storey.Side * 3.2f - PatrolLength / 2, Island.WaterLevel, -PatrolWidth - 0.4f);
        var (along, across) = (Vector3.UnitX * PatrolLength, Vector3.UnitZ * PatrolWidth);
        // The first leg runs along +x, which is what the heading of 90 faces, and the last point
        // is the start again, so the path closes.
        return new()
        {
            actionType = ActionType.Action2,
            monsterPoint = start,
            monsterDirection = new(0, 90, 0),
            moveList = [start + along, start + along + across, start + across, start],
        };
    }
}
