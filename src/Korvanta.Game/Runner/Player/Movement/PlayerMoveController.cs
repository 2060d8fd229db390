/*
 * Moves the hero frame by frame and holds the speed, lane-change progress and movement state that
 * the other player code reads. PlayerController calls StartRun for each run and then OnUpdate,
 * which handles the swipe first, then jumps and falls, then the step forward. Forward and vertical
 * motion go through the CharacterController, while X is set directly, blended from preLaneX to the
 * current lane. StandReady gives a new run and a revive the same starting state. Once isDelayDead
 * is set, OnUpdate swaps all this for the fall to the ground.
 */
namespace Korvanta.Game;

/// <summary>Moves the hero: forward at the current speed, across the lanes, and up and down.</summary>
public sealed partial class PlayerMoveController : Component
{
    public const string SpeedTweenId = "ChangeMoveSpeedId";

    const int ScoreEveryFrames = 3;
    const int ForbidFrames = 5;
    const float LaneChangeDone = 0.9999f;
    const float UnderRoad = -0.1f;
    const float OnRoad = 0.04f;

    public float moveSpeed = 10;

    /// <summary>Turning that way is blocked for a moment after a bump.</summary>
    public bool isForbidLeft, isForbinRight;

    /// <summary>The hero has crashed in the air and is on his way down.</summary>
    public bool isDelayDead;

    float preLaneX;
    /// <summary>
    /// Grows by changeSpeed a second: at 8, a lane change takes 1/8 s. At 1 the hero is on his
    /// lane's X and preLaneX no longer counts.
    /// </summary>
    float laneChangeTimePrecent = 1;
    float playerLastZ;
    Routine? resetLeft, resetRight;

    public event Action<PlayerMoveState>? moveStateChangeEvent;

    public enum PlayerMoveState { Run, Jump, Roll, FallDown, Fly, Dead, HurtFallDown }

    /// <summary>
    /// The value is stored before the event fires, so a listener that reads the property sees the
    /// new state. Setting the same state again fires it again.
    /// </summary>
    public PlayerMoveState playerState
    {
        get;
        set
        {
            field = value;
            moveStateChangeEvent?.Invoke(value);
        }
    }

    static PlayerMoveData moveConfigData => PlayerMoveData.Instance;
    static float DeltaTime => GameTime.Instance.DeltaTime;

    PlayerController playerControl => field ??= Node.Require<PlayerController>();
    CharacterController characterController => playerControl.characterController;
    PlayerLaneController playerLaneController => playerControl.playerLaneController;
    AnimatorManager playerAnimatorController => playerControl.Hero.animManager;

    public void Init()
    {
        lastGroundedY = 0;
        isDelayLastFlyTime = false;
    }

    public void StartRun()
    {
        Init();
        // Must come before StandReady, which takes the run's speed from this level.
        moveConfigData.speedLevelIndex = 0;
        playerLastZ = Node.Position.Z;
        characterController.StepOffset = StepHeight;
        playerState = PlayerMoveState.Run;
        StandReady();
    }

    public void RebornRun()
    {
        // The speed level and playerLastZ are kept, so a revived hero runs on at the level he had
        // reached and his score continues.
        StandReady();
        playerAnimatorController.Reborn();
        LeaveFlightCamera();
    }

    /// <summary>At a crash, and at the end of the run.</summary>
    public void EndRun()
    {
        if (isFly)
        {
            StopFly();
        }
        // A speed change still easing would go on writing moveSpeed over what StandReady sets for
        // a revive.
        Tween.Kill(SpeedTweenId);
        isPreJump = isQuickRoll = false;
    }

    public void OnUpdate(float deltaTime)
    {
        if (isDelayDead)
        {
            FallDead();
        }
        else
        {
            HandlePlayerAction(playerControl.playerInputController.CheckInput());
            UpdateJumpAndFall();
            MoveForward();
            UpdateFly(deltaTime);
            UpdateTime(deltaTime);
        }
        PlayerCamera.Instance.UpdateCamera();
        (posDeltaY, prePosY) = (Node.Position.Y - prePosY, Node.Position.Y);
    }

    /// <summary>Eases up to the speed of the level that a checkpoint has just raised. A flight gets there when it ends.</summary>
    public void AddSpeedLevel()
    {
        if (!isFly)
        {
            Tween.To(() => moveSpeed, speed => moveSpeed = speed, moveConfigData.GetCurLevelSpeed(), moveConfigData.checkPointAddSpeedTime)
                .WithId(SpeedTweenId);
        }
    }

    public void LadderSpeed(bool isUp)
    {
        if (!isFly)
        {
            // At the default 60 degrees the cosine is 0.5, so a speed of 10 becomes 5. The factor
            // applies to the current speed, so each way up needs a call with isUp false before the
            // next.
            moveSpeed = isUp
                ? moveSpeed * MathF.Cos(float.DegreesToRadians(moveConfigData.LadderAngle))
                : moveConfigData.GetCurLevelSpeed();
        }
    }

    /// <summary>Whether a lane change is under way.</summary>
    public bool IsLeftRightJump() => laneChangeTimePrecent < LaneChangeDone;

    /// <summary>
    /// Starts from the hero's present X, not from a lane's middle, so a turn or bounce during
    /// another change goes on without a jerk.
    /// </summary>
    public void TurnToLane(LaneType lane)
    {
        (preLaneX, laneChangeTimePrecent) = (Node.Position.X, 0);
        playerLaneController.SetCurLaneType(lane);
    }

    public void ForbinTurn(bool isLeft)
    {
        // The ref names the field of that side, so the new routine's handle is stored there.
        // Without the Stop, the older routine would lift the new block too early.
        ref var reset = ref isLeft ? ref resetLeft : ref resetRight;
        reset?.Stop();
        reset = StartRoutine(ForbidForAMoment(isLeft));
    }

    internal ref bool IsForbidden(bool isLeft) => ref isLeft ? ref isForbidLeft : ref isForbinRight;

    IEnumerator<Wait> ForbidForAMoment(bool isLeft)
    {
        IsForbidden(isLeft) = true;
        for (var frame = 0; frame < ForbidFrames; frame++)
        {
            yield return Wait.Frame;
        }
        IsForbidden(isLeft) = false;
    }

    void StandReady()
    {
        moveSpeed = moveConfigData.GetCurLevelSpeed();
        jumpUpSpeed = runDownSpeed;
        // A TurnBack that PlayerController.EndRun stops midway leaves its block set, so both
        // blocks are cleared here.
        isDelayDead = isForbidLeft = isForbinRight = false;
        laneChangeTimePrecent = 1;
        startJumpY = 0;
    }

    void HandlePlayerAction(PlayerInputType input)
    {
        if (input == PlayerInputType.Null)
        {
            return;
        }
        isPreJump = false;
        var isLeft = input == PlayerInputType.Left;
        // A blocked turn returns before the sound. A swipe up or down while IsAloft holds matches
        // no case but still plays it.
        switch (input)
        {
            case PlayerInputType.Left or PlayerInputType.Right when IsForbidden(isLeft):
                Log.Info(isLeft ? "forbin left" : "forbin right");
                return;
            case PlayerInputType.Left or PlayerInputType.Right:
                ChangeLane(isLeft);
                break;
            case PlayerInputType.Up when !IsAloft:
                SwipeUp();
                break;
            case PlayerInputType.Down when !IsAloft:
                SwipeDown();
                break;
        }
        AudioManager.Instance.PlaySound(SoundName.Move);
    }

    void ChangeLane(bool isLeft)
    {
        if (!IsLeftRightJump())
        {
            // The probe needs the lane he is leaving, so it runs before TurnToLane replaces it. A
            // hit does not cancel the turn: TurnBack lets it begin and sends him back 0.05 s
            // later.
            playerControl.CheckDeadWhenTurn(isLeft, playerLaneController.curLaneType);
        }
        var lane = isLeft ? playerLaneController.SetTurnLeft() : playerLaneController.SetTurnRight();
        if (lane != LaneType.Null)
        {
            TurnToLane(lane);
            LeanInto(isLeft);
        }
    }

    void LeanInto(bool isLeft)
    {
        switch (isFly, isLeft)
        {
            case (true, true):
                playerAnimatorController.FlyLeft();
                break;
            case (true, false):
                playerAnimatorController.FlyRight();
                break;
            case (_, true) when IsPlayerGrounded():
                playerAnimatorController.TurnLeft();
                break;
            case (_, false) when IsPlayerGrounded():
                playerAnimatorController.TurnRight();
                break;
            case (_, _) when playerState == PlayerMoveState.Jump:
                // The tilt lasts until MoveForward finds the lane change done and resets the
                // rotation.
                Node.LocalAngles = new(0, isLeft ? -moveConfigData.turnAngle : moveConfigData.turnAngle, 0);
                break;
        }
    }

    void MoveForward()
    {
        characterController.Move(new Vector3(0, jumpUpSpeed, moveSpeed) * DeltaTime);
        var position = Node.Position;
        // Scores the distance since the last scoring frame, so the frames between lose nothing:
        // 1.5 units at a multiple of 2 add 3.
        if (Time.Frame % ScoreEveryFrames == 0)
        {
            GameData.Instance.ScoreCount += (position.Z - playerLastZ) * GameData.Instance.ScoreMultiple;
            playerLastZ = position.Z;
        }
        if (isFly)
        {
            position.Y = Maths.Lerp(position.Y, flyHeight, DeltaTime * flyHeightSpeed);
        }
        laneChangeTimePrecent = Maths.Clamp01(laneChangeTimePrecent + playerLaneController.changeSpeed * DeltaTime);
        position.X = Maths.Lerp(preLaneX, playerLaneController.GetPosXByCurLane(), laneChangeTimePrecent);
        // Lifts a hero who has sunk into the road: a Y of -0.3 becomes 0.04, while -0.05 is left
        // alone.
        Node.Position = position.Y < UnderRoad ? position with { Y = OnRoad } : position;
        if (!IsLeftRightJump())
        {
            Node.LocalRotation = Quaternion.Identity;
        }
        if (playerState is PlayerMoveState.Run or PlayerMoveState.Roll || LadderChangeSpeed.isLaddering)
        {
            GroundRoadLayer();
        }
    }
}
