namespace Korvanta.Game;

/// <summary>Carries a row of the group table as its children, and may drive them all toward the hero.</summary>
public sealed class GroupBase : ItemBase
{
    public int groupId;
    public float moveSpeed;
    public readonly List<ItemBase> itemList = [];

    CoinSpin coinEulerAngles;

    public override void InitData(int id)
    {
        base.InitData(id);
        itemList.Clear();
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var child in itemList)
        {
            child.OnUpdate(deltaTime);
        }
        MoveBack(moveSpeed * deltaTime);
    }

    /// <summary>A group may be taken away before it is full, and must not go on gathering children then.</summary>
    public override void Recycle() => StopAllRoutines();

    public float GetCoinEulerAngles() => coinEulerAngles.Next();

    /// <summary>Spawns the children, one a frame.</summary>
    public void Fill() => StartRoutine(Filling());

    /// <summary>Sends the change between single and double coins rippling along the group.</summary>
    public void RestyleCoins() => StartRoutine(Restyling());

    IEnumerator<Wait> Filling()
    {
        foreach (var record in TrackLayouts.Instance.OfGroup(groupId))
        {
            if (record.SpawnItem(Node) is { } child)
            {
                (child as CoinProp)?.SetEulerAngles(GetCoinEulerAngles());
                child.isMoving = moveSpeed > 0;
                itemList.Add(child);
            }
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> Restyling()
    {
        for (var i = 0; i < itemList.Count; i++)
        {
            if (itemList[i] is CoinProp coin)
            {
                coin.SetDoubleCoin(isAnim: true);
                yield return Wait.EndOfFrame;
            }
        }
    }
}
