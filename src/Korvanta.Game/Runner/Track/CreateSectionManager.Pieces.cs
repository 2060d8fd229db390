namespace Korvanta.Game;

// The roads and items that stand on the track, and their way back to the pools.
public sealed partial class CreateSectionManager
{
    /// <summary>How far behind the hero things are taken away.</summary>
    const float despawnDis = 10;

    readonly List<RoadBase> roadList = [];
    readonly List<ItemBase> itemList = [];

    public IReadOnlyList<RoadBase> Roads => roadList;

    /// <summary>In the order they were placed, without the children of groups and without drops.</summary>
    public IReadOnlyList<ItemBase> Items => itemList;

    public void AddItem(ItemBase item) => itemList.Add(item);

    public void AddRoad(RoadBase road) => roadList.Add(road);

    public RoadBase? GetCurRoad() => roadList.Find(road => road.roadId == curRoadIndex);

    public RoadBase? PlaceRoad(ItemContentStru record, int roadId, int sectionId)
    {
        if (record.Spawn<RoadBase>(roadPool, roadPool.Node) is not { } road)
        {
            return null;
        }
        road.Init(roadId, sectionId);
        ItemOtherInfo.Instance.SetOtherInfoWithEnvironment(road.Node, record.otherInfo);
        AddRoad(road);
        return road;
    }

    /// <summary>Clears the way for a hero who has just landed, been revived or lost his shield. Monsters swept away count as hit.</summary>
    public void RemoveItemByDistance(float playerPosZ, float distance, bool isKeepTurnDoor)
    {
        if (GetCurRoad() is not { } road)
        {
            Log.Info("Road is Null");
            return;
        }
        var inCity5 = road.startSceneType == SceneType.City5;
        var marker = inCity5 ? itemList.Find(item => item.id == ItemIds.LaneMarker && item.Node.Position.Z > playerPosZ) : null;
        var limit = marker?.Node.Position.Z ?? float.MaxValue;
        for (var i = itemList.Count - 1; i >= 0; i--)
        {
            var item = itemList[i];
            var z = item.Node.Position.Z;
            var stays = SectionSettingData.Instance.ignoreIdList.Contains(item.id)
                || (isKeepTurnDoor && item.id == ItemIds.TurnDoor)
                || (inCity5 && item.id == ItemIds.LaneMarker);
            if (z - playerPosZ < distance && z <= limit && !stays)
            {
                RemoveItemAt(i, quickly: true, hitMonster: true);
            }
        }
    }

    /// <summary>Gives every coin on the track the look that goes with the run's double-coin flag.</summary>
    public void SetDoubleCoin()
    {
        foreach (var item in itemList)
        {
            (item as GroupBase)?.RestyleCoins();
            (item as CoinProp)?.SetDoubleCoin(isAnim: true);
        }
    }

    /// <summary>Returns a group to the pool: at once, or one child a frame.</summary>
    public void RecycleGroup(GroupBase group, bool quickly, bool hitMonster) => StartRoutine(ReturnGroup(group, quickly, hitMonster));

    void UpdateItems(float deltaTime)
    {
        for (var i = itemList.Count - 1; i >= 0; i--)
        {
            // What was hidden to clear a landing must not sound its horn or shake the road.
            if (itemList[i].Node.IsActive)
            {
                itemList[i].OnUpdate(deltaTime);
            }
        }
    }

    void DespawnBehind(float playerZ)
    {
        for (var i = itemList.Count - 1; i >= 0; i--)
        {
            if (playerZ - itemList[i].DespawnZ > despawnDis)
            {
                RemoveItemAt(i, quickly: false, hitMonster: false);
            }
        }
        if (roadList is [var oldest, ..] && playerZ - oldest.endPointTran.Position.Z > despawnDis)
        {
            RemoveRoadAt(0);
        }
    }

    void RemoveAllItems()
    {
        while (itemList.Count > 0)
        {
            RemoveItemAt(itemList.Count - 1, quickly: true, hitMonster: false);
        }
    }

    void RemoveItemAt(int index, bool quickly, bool hitMonster)
    {
        var item = itemList[index];
        itemList.RemoveAt(index);
        if (item is GroupBase group)
        {
            RecycleGroup(group, quickly, hitMonster);
        }
        else
        {
            ReturnItem(item, hitMonster);
        }
    }

    IEnumerator<Wait> ReturnGroup(GroupBase group, bool quickly, bool hitMonster)
    {
        group.Recycle();
        while (group.itemList is [.., var child])
        {
            group.itemList.RemoveAt(group.itemList.Count - 1);
            ReturnItem(child, hitMonster);
            if (!quickly)
            {
                yield return Wait.EndOfFrame;
            }
        }
        itemPool.Despawn(group.Node);
    }

    void ReturnItem(ItemBase item, bool hitMonster)
    {
        if (hitMonster && item is MonsterObs { IsHit: false })
        {
            GameData.Instance.HitMonster++;
        }
        item.Recycle();
        itemPool.Despawn(item.Node);
    }

    void RemoveRoads(Predicate<RoadBase> goes)
    {
        for (var i = roadList.Count - 1; i >= 0; i--)
        {
            if (goes(roadList[i]))
            {
                RemoveRoadAt(i);
            }
        }
    }

    void RemoveRoadAt(int index)
    {
        var road = roadList[index].Node;
        roadList.RemoveAt(index);
        if (ItemOtherInfo.EnvironmentOf(road) is { } environment)
        {
            roadPool.Despawn(environment);
        }
        roadPool.Despawn(road);
    }
}
