using static Korvanta.Game.ItemColliderType;
using static Korvanta.Game.PlayerMoveController;
using static Korvanta.Game.PlayerParticleControl;

namespace Korvanta.Game;

// What a contact means: a pickup, a bump from the side, a stumble or a crash.
public sealed partial class PlayerController
{
    const int NoItem = 0;
    const float VerdictMemorySeconds = 0.4f;

    /// <summary>The most that an obstacle may stand above the feet of a rising hero, and above his take-off, to only trip him.</summary>
    const float dizzJumpHeight = 1.1f, maxDizzJumHeight = 1.7f;
    const float DizzFallHeight = 0.5f;

    // The side probe: its height in units, its start and length in lanes.
    const float ProbeHeight = 0.3f;
    const float ProbeStart = 0.6f;
    const float ProbeLength = 0.85f;

    ItemBase? itemBase;
    ItemColliderType? colliderType;
    int preItemIntanceID;
    float dizzTime;
    bool isFrontDizz;

    /// <summary>The lane that a blocked lane change is bouncing the hero back into.</summary>
    LaneType? bouncingInto;
    Routine? resetPreInstanceID;
    Routine? turnBack;

    /// <summary>Dazed: one more stumble is a crash.</summary>
    public bool isDizz { get; private set; }

    bool isUsingRayCheck => bouncingInto is not null;

    public void OnTriggerEnter(Collider other)
    {
        if (IsDeadState())
        {
            return;
        }
        switch (other.Node.Tag)
        {
            case Tags.RoadTriggerPoint:
                other.Node.Get<RoadTriggerPointBase>()?.TriggerPointEnter(characterController);
                break;
            case Tags.ItemProp:
                itemBase = other.Node.FindAbove<ItemBase>();
                itemBase?.GetItem();
                break;
            case Tags.ItemObs:
                TouchObstacle(other);
                break;
        }
    }

    public void HandlerColliderType(ItemColliderType colliderType)
    {
        var itemLane = playerLaneController.GetItemLaneType(colliderType.Node.Position.X);
        switch (colliderType.colType)
        {
            case ColType.LeftSide or ColType.RightSide when !isUsingRayCheck:
                BumpSide(itemLane, colliderType.colType == ColType.LeftSide ? itemLane - 1 : itemLane + 1);
                break;
            case ColType.Front when bouncingInto is { } lane && !Blocks(lane, itemLane):
                // The bounce ends in a stumble of its own. In a row of wagons he may graze the nose of the next one on the way.
                break;
            case ColType.Front when IsDodging(itemLane):
                ClipCorner(itemLane);
                break;
            case ColType.Front:
                HitFront(colliderType.boxCollider.Bounds.Max.Y);
                break;
        }
    }

    /// <summary>A stumble, which dazes the hero unless he is shielded or dazed already.</summary>
    public void DizzHit()
    {
        Log.Info($"DizzHit {isDizz}");
        if (playerMoveController.isFly || IsDeadState())
        {
            return;
        }
        if (isDizz)
        {
            isDizzDead = true;
            EndDizz();
            PreDead();
        }
        else if (GameData.Instance.IsProtectShield)
        {
            BreakShield(keepTurnDoors: itemBase?.id != ItemIds.TurnDoor);
        }
        else
        {
            Daze();
        }
    }

    /// <summary>The shield takes a hit in the hero's place and blasts the road ahead clear.</summary>
    public void BreakShield(bool keepTurnDoors = true)
    {
        playerPropController.StopProtectShield();
        RunCamera.ShowClearPS();
        ClearTrackAhead(keepTurnDoors);
    }

    public void EndDizz()
    {
        isDizz = false;
        playerParticle.HideParticle(PlayerParticleType.Dizziness);
    }

    public void OnDizzUpdate(float deltaTime)
    {
        if (isDizz && (dizzTime -= deltaTime) <= 0)
        {
            EndDizz();
        }
    }

    public void DeadHit() => itemBase?.GetItem();

    /// <summary>Bounces the hero back to <paramref name="laneType"/> if the lane change he is starting leads into a wall.</summary>
    public bool CheckDeadWhenTurn(bool isLeft, LaneType laneType)
    {
        if (!CheckSideCollider(isLeft))
        {
            return false;
        }
        turnBack?.Stop();
        turnBack = StartRoutine(TurnBack(isLeft, laneType));
        return true;
    }

    /// <summary>Looks into the next lane from where the hero will be halfway through the change.</summary>
    public bool CheckSideCollider(bool isLeft)
    {
        var side = isLeft ? -Vector3.UnitX : Vector3.UnitX;
        var width = playerLaneController.laneWidth;
        var ahead = 0.5f * playerMoveController.moveSpeed / playerLaneController.changeSpeed;
        var origin = Node.Position + Node.Up * ProbeHeight + Node.Forward * ahead + side * width * ProbeStart;
        if (!Physics.Raycast(origin, side, width * ProbeLength, out var hit, 1 << Layers.Side) || hit.Collider.IsTrigger
            || hit.Collider.Node.Parent?.Get<ObstacleBase>() is not { } wall)
        {
            return false;
        }
        Log.Info("CheckSideCollider Yes");
        (itemBase, colliderType) = (wall, null);
        return true;
    }

    /// <summary>An obstacle is judged once, by the first of its faces that the hero touches.</summary>
    void TouchObstacle(Collider face)
    {
        itemBase = face.Node.FindAbove<ItemBase>();
        if (itemBase is null || itemBase.InstanceId == preItemIntanceID || playerMoveController.isFly)
        {
            return;
        }
        preItemIntanceID = itemBase.InstanceId;
        colliderType = face.Node.Require<ItemColliderType>();
        HandlerColliderType(colliderType);
        resetPreInstanceID?.Stop();
        resetPreInstanceID = StartRoutine(ForgetObstacle());
    }

    IEnumerator<Wait> ForgetObstacle()
    {
        yield return Wait.Seconds(VerdictMemorySeconds);
        preItemIntanceID = NoItem;
    }

    void BumpSide(LaneType itemLane, LaneType pushedInto)
    {
        if (PlayerLaneController.IsLane(pushedInto))
        {
            playerMoveController.ForbinTurn(isLeft: itemLane < pushedInto);
            playerMoveController.TurnToLane(pushedInto);
        }
        GameData.Instance.SlidCrash++;
        Stumble(fromFront: false);
    }

    /// <summary>Whether the hero is on his way into a lane that the item leaves free.</summary>
    bool IsDodging(LaneType itemLane) =>
        playerMoveController.IsLeftRightJump() && !isUsingRayCheck && !Blocks(playerLaneController.curLaneType, itemLane);

    bool Blocks(LaneType lane, LaneType itemLane) =>
        itemBase is { isMultiLane: true } ? itemBase.laneList.Contains(lane) : itemLane == lane;

    void ClipCorner(LaneType itemLane)
    {
        HideObstacleTop();
        Stumble(fromFront: true);
        if (itemLane != playerLaneController.curLaneType)
        {
            playerMoveController.ForbinTurn(isLeft: itemLane < playerLaneController.curLaneType);
        }
    }

    void HitFront(float top)
    {
        var move = playerMoveController;
        var aboveFeet = top - characterController.Bounds.Min.Y;
        if (move.playerState == PlayerMoveState.FallDown && aboveFeet < DizzFallHeight)
        {
            Stumble(fromFront: true);
            return;
        }
        HideObstacleTop();
        var isRising = move is { playerState: PlayerMoveState.Jump, jumpUpSpeed: > 0 };
        if (isRising && top - move.startJumpY < maxDizzJumHeight && aboveFeet <= dizzJumpHeight)
        {
            Stumble(fromFront: true);
        }
        else
        {
            itemBase?.GetItem();
        }
    }

    void HideObstacleTop() => (itemBase as ObstacleBase)?.HideAboveColliderForSec();

    void Stumble(bool fromFront)
    {
        isFrontDizz = fromFront;
        RunCamera.ShakeCamera(total: 18, interval: 2, shakeScale: 0.3f);
        DizzHit();
    }

    void Daze()
    {
        AudioManager.Instance.PlaySound(SoundName.Stun);
        (isDizz, dizzTime) = (true, PlayerMoveData.Instance.DizzTime);
        if (playerMoveController.IsPlayerGrounded())
        {
            Hero.animManager.Hurt();
        }
        else if (!isFrontDizz)
        {
            playerMoveController.DizzFallDown();
        }
        playerParticle.ShowParticle(PlayerParticleType.Dizziness, Node);
    }

    IEnumerator<Wait> TurnBack(bool isLeft, LaneType lane)
    {
        bouncingInto = lane;
        playerMoveController.IsForbidden(isLeft) = true;
        yield return Wait.Seconds(0.05f);
        playerMoveController.TurnToLane(lane);
        RunCamera.ShakeCamera(total: 18, interval: 2, shakeScale: 0.2f);
        yield return Wait.Seconds(0.1f);
        GameData.Instance.SlidCrash++;
        isFrontDizz = false;
        DizzHit();
        bouncingInto = null;
        playerMoveController.isForbidLeft = playerMoveController.isForbinRight = false;
    }
}
