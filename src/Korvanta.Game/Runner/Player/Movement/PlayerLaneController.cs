/*
 * Tracks the hero's lane and converts between lanes and x positions. SetTurnLeft and SetTurnRight
 * step one lane through TurnInto, which changes curLaneType only if the target exists and is
 * enabled. This class moves nothing itself; callers read the position and do the moving.
 */
namespace Korvanta.Game;

/// <summary><see cref="Null"/> is the answer to a lane change that is refused.</summary>
public enum LaneType { Left, Center, Right, Null }

/// <summary>Knows the three lanes, and which of them the hero is in or heading for.</summary>
public sealed class PlayerLaneController : Component
{
    public readonly float[] lanePosArray = [-1.8f, 0, 1.8f];
    public readonly bool[] laneEnable = [true, true, true];
    public float laneWidth = 1.8f;
    public LaneType curLaneType = LaneType.Center;

    /// <summary>Lane changes a second.</summary>
    public float changeSpeed = 10;

    public LaneType SetTurnLeft() => TurnInto(curLaneType - 1);

    public LaneType SetTurnRight() => TurnInto(curLaneType + 1);

    /// <summary>
    /// Skips the checks of TurnInto, so the caller must pass a real lane.
    /// </summary>
    public void SetCurLaneType(LaneType lane) => curLaneType = lane;

    public static bool IsLane(LaneType lane) => lane is >= LaneType.Left and <= LaneType.Right;

    public float GetLanePos(LaneType lane)
    {
        if (IsLane(lane))
        {
            return lanePosArray[(int)lane];
        }
        // Null or any value outside the three lanes is logged and answered with float.MaxValue,
        // which is no usable position.
        Log.Error($"out of range laneType{lane}");
        return float.MaxValue;
    }

    public float GetPosXByCurLane() => GetLanePos(curLaneType);

    public Vector3 GetPlayerPosByLane(Node t, LaneType lane) => t.Position with { X = GetLanePos(lane) };

    public Vector3 GetPlayerPosByCurLane(Node t) => GetPlayerPosByLane(t, curLaneType);

    public LaneType GetItemLaneType(float x)
    {
        var aside = x - GetLanePos(LaneType.Center);
        // The borders lie half a lane from the centre: with a width of 1.8, x = 1 is Right, while
        // exactly 0.9 is still Center.
        return aside < -laneWidth / 2 ? LaneType.Left : aside > laneWidth / 2 ? LaneType.Right : LaneType.Center;
    }

    protected override void OnEnable() => changeSpeed = PlayerMoveData.Instance.changeLaneSpeed;

    /// <summary>
    /// IsLane must come first, as a step left from Left gives -1 and would index outside the array.
    /// </summary>
    LaneType TurnInto(LaneType lane) => IsLane(lane) && laneEnable[(int)lane] ? curLaneType = lane : LaneType.Null;
}
