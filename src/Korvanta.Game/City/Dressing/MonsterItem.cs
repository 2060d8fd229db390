/*
 * Plays a monster's behaviour, chosen by its action type. Init must come first, as it stores the
 * route and the pose that Action returns to; Action then starts either a timed loop of mischief or
 * a walk. The walk runs in Update as a cycle: Walk uses up distanceLeft, LookAtPoint picks the
 * next point, TurnLeft uses up angleLeft, and MoveToPoint starts the next leg.
 */
namespace Korvanta.Game;

/// <summary>A monster on a ruin. It makes mischief every few seconds, or walks its round.</summary>
public sealed class MonsterItem : Component
{
    const float FirstActionAfter = 2;
    const float ActionPeriod = 3;

    public float moveSpeed = 1;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 200;

    MonsterAnimatorManager animatorManager = null!;
    ActionType actionType;
    List<Vector3> moveList = [];
    Vector3 initPos;
    Quaternion initRotation;
    int pointIndex;
    bool isMove, isRotate;
    float distanceLeft, angleLeft;

    public void Init(ActionType actionType, List<Vector3> moveList)
    {
        (this.actionType, this.moveList) = (actionType, moveList);
        // Monsters are despawned to a pool, so a walk left over from earlier use has to end here.
        isMove = isRotate = false;
        animatorManager = Node.Find<MonsterAnimatorManager>()!;
        animatorManager.Init();
        (initPos, initRotation) = (Node.Position, Node.Rotation);
    }

    /// <summary>Starts over, from where and how it was first placed.</summary>
    public void Action()
    {
        if (!Node.IsActiveInScene)
        {
            return;
        }
        animatorManager.Idle((int)actionType);
        (Node.Position, Node.Rotation) = (initPos, initRotation);
        // Without this, a second call would leave two mischief loops running at once.
        StopAllRoutines();
        if (actionType != ActionType.Action2)
        {
            StartRoutine(MakeMischief());
        }
        else if (moveList.Count > 0)
        {
            pointIndex = 0;
            // Nothing turns it for the first leg, so it has to be placed facing the first point.
            MoveToPoint(from: initPos);
        }
    }

    public void ShowAttackPS() => ShowPS("tx_fanu_01", 2 * Node.Forward);

    public void ShowOilPS() => ShowPS("tx_daoyou_01", 1.5f * Node.Forward - Node.Right);

    protected override void Update()
    {
        if (isMove)
        {
            Walk();
        }
        if (isRotate)
        {
            TurnLeft();
        }
    }

    IEnumerator<Wait> MakeMischief()
    {
        yield return Wait.Seconds(FirstActionAfter);
        // It acts at about 2, 5 and 8 seconds, and so on until the routine is stopped.
        while (true)
        {
            animatorManager.Action();
            if (actionType == ActionType.Action1)
            {
                ShowOilPS();
            }
            yield return Wait.Seconds(ActionPeriod);
        }
    }

    void ShowPS(string effect, Vector3 offset)
    {
        if (CityPage.IsOnScreen)
        {
            SceneParticleController.Instance.PlayParticle(effect, Node.Position + offset, recycleTime: 1, Node)?.LocalAngles = Vector3.Zero;
        }
    }

    // It is never put back on its route, so the last step of a leg or a turn is cut short: overshoots would add up.

    void Walk()
    {
        var step = Math.Min(moveSpeed * Time.DeltaTime, distanceLeft);
        Node.LocalPosition += Vector3.Transform(Vector3.UnitZ, Node.LocalRotation) * step;
        if ((distanceLeft -= step) <= 0)
        {
            LookAtPoint();
        }
    }

    void TurnLeft()
    {
        var step = Math.Min(turnSpeed * Time.DeltaTime, angleLeft);
        Node.Rotate(new(0, -step, 0));
        if ((angleLeft -= step) <= 0)
        {
            // The index is already on the next point, so the leg starts at the one before: with 4
            // points and index 0, (0 + 3) % 4 gives point 3.
            MoveToPoint(from: moveList[(pointIndex + moveList.Count - 1) % moveList.Count]);
        }
    }

    void MoveToPoint(Vector3 from) => (isMove, isRotate, distanceLeft) = (true, false, Vector3.Distance(from, moveList[pointIndex]));

    void LookAtPoint()
    {
        var reached = moveList[pointIndex];
        pointIndex = (pointIndex + 1) % moveList.Count;
        (isMove, isRotate, angleLeft) = (false, true, Node.Forward.AngleTo(moveList[pointIndex] - reached));
    }
}
