namespace Korvanta.Game;

public enum PlayerInputType { Null, Left, Right, Up, Down, Click, Slow }

/// <summary>Turns the finger, the tutorial or the autopilot into at most one move a frame.</summary>
public sealed class PlayerInputControllor : Component
{
    const float CornerStart = 500;

    /// <summary>The shortest swipe, in canvas units.</summary>
    public float minTouch = 2;
    public InputLaneModel inputLaneModel;
    public bool keyInput = true;
    public bool touchInput = true;

    /// <summary>The autopilot is steering.</summary>
    public bool simulateInput;

    /// <summary>The tutorial reads the finger and passes on only the swipe it asked for.</summary>
    public bool isGuidePlayerInput;
    public bool isCanTouch = true;

    /// <summary>The finger is down and has not swiped yet.</summary>
    bool activeInput;
    Vector2 beginPos;

    public enum InputLaneModel { MultiLane, SingleLane }

    /// <summary>Reading it uses it up.</summary>
    public PlayerInputType SimulatePlayerInput { get => Take(ref field); set; }

    /// <summary>Reading it uses it up.</summary>
    public PlayerInputType GuidePlayerInput { get => Take(ref field); set; }

    /// <summary>The direction that a drag leans to most, vertical winning a tie; nothing if it is too short.</summary>
    public static PlayerInputType DirectionOf(Vector2 drag, float minLength)
    {
        if (drag == Vector2.Zero || drag.LengthSquared() < minLength * minLength)
        {
            return PlayerInputType.Null;
        }
        if (Math.Abs(drag.Y) >= Math.Abs(drag.X))
        {
            return drag.Y > 0 ? PlayerInputType.Up : PlayerInputType.Down;
        }
        return drag.X < 0 ? PlayerInputType.Left : PlayerInputType.Right;
    }

    public PlayerInputType CheckInput()
    {
        if (isGuidePlayerInput)
        {
            return GuidePlayerInput;
        }
        if (!isCanTouch)
        {
            return PlayerInputType.Null;
        }
        if (simulateInput)
        {
            return SimulatePlayerInput;
        }
        return touchInput ? CullInputType(MobieTouchInput()) : PlayerInputType.Null;
    }

    /// <summary>A swipe fires as soon as the finger has come far enough, and once for each touch.</summary>
    public PlayerInputType MobieTouchInput()
    {
        if (Input.Touch is not { } touch)
        {
            return PlayerInputType.Null;
        }
        if (touch.Phase == TouchPhase.Began)
        {
            (beginPos, activeInput) = (touch.Position, true);
        }
        if (!activeInput || touch.Phase is TouchPhase.Began or TouchPhase.Stationary)
        {
            return PlayerInputType.Null;
        }
        var swipe = DirectionOf(touch.Position - beginPos, minTouch);
        activeInput = swipe == PlayerInputType.Null;
        return swipe;
    }

    public void SetInputModel(InputLaneModel inputModel) => inputLaneModel = inputModel;

    public PlayerInputType CullInputType(PlayerInputType inputType) =>
        inputLaneModel == InputLaneModel.SingleLane && inputType is PlayerInputType.Left or PlayerInputType.Right
            ? PlayerInputType.Null
            : inputType;

    public bool CullInputPos(Vector3 pos) => pos is { X: > CornerStart, Y: > CornerStart };

    /// <summary>The finger that is down now can no longer swipe.</summary>
    public void ResetInput() => activeInput = false;

    public void LockInput(float sec)
    {
        if (isCanTouch)
        {
            isCanTouch = false;
            CancelCall(ReLockInput);
            CallAfter(sec, ReLockInput);
        }
    }

    public void ReLockInput() => isCanTouch = true;

    // Watched in every frame, polled or not: a touch whose beginning was missed must not be measured from an older one.
    protected override void LateUpdate() => activeInput &= Input.Touch is { IsDown: true };

    static PlayerInputType Take(ref PlayerInputType pending)
    {
        var taken = pending;
        pending = PlayerInputType.Null;
        return taken;
    }
}
