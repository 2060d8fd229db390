/*
 * Decides the hero's vertical speed, jumpUpSpeed, from his move state and the ground probes.
 * UpdateJumpAndFall is the centre: it keeps him on the road, starts falls, hands jumps to
 * UpdateJump and ends falls on landing. Swipes only start a jump or roll, or leave a wish in
 * isPreJump or isQuickRoll for the landing to carry out. Many state changes come from the
 * animation, so a branch may run for several frames before playerState moves on. After a crash,
 * SetupDelayDead and FallDead take over.
 */
namespace Korvanta.Game;

// Up and down: jumps, slams, falls, the fall after a crash, and the probes that find the ground.
public sealed partial class PlayerMoveController
{
    const int RoadMask = 1 << Layers.Road;
    const float groundCheckValue = 0.3f;
    const float RoadProbeLength = 1.9f;
    const float TouchDownAhead = 0.3f;
    const float TouchDownLength = 0.2f;
    const float StillHeight = 0.01f;

    /// <summary>Just enough to keep the capsule pressed to the road.</summary>
    const float runDownSpeed = -0.1f;
    const float StepHeight = 0.5f;

    /// <summary>Higher than this in a jump the hero takes no step up, or he could mount roofs without a ramp.</summary>
    const float NoStepAbove = 1.8f;

    /// <summary>Up is positive.</summary>
    public float jumpUpSpeed;
    public float startJumpY;
    public float lastGroundedY;

    /// <summary>
    /// The gravity gained so far while rising and falling; StartJump resets both, so each jump
    /// follows the same curve.
    /// </summary>
    float gravityUpCal, gravityDownCal;
    float prePosY, posDeltaY;

    /// <summary>A slam is under way.</summary>
    bool isQuickRoll;

    /// <summary>A jump that was swiped in the air waits for the landing.</summary>
    bool isPreJump;

    /// <summary>
    /// The ray sees only the road layer and reaches 0.3 down, so the hero can count as grounded
    /// slightly before the capsule touches.
    /// </summary>
    public bool IsPlayerGrounded() =>
        characterController.IsGrounded || Physics.Raycast(Node.Position, -Vector3.UnitY, groundCheckValue, out _, RoadMask);

    /// <summary>
    /// The ray starts a little ahead of the hero. A height that has practically stopped changing
    /// also counts, so a body caught on something without footing below still ends its fall.
    /// </summary>
    public bool IsPlayerRayTouchDown() =>
        Physics.Raycast(Node.Position + Node.Forward * TouchDownAhead, -Vector3.UnitY, TouchDownLength, out _, Layers.Footing)
        || Math.Abs(posDeltaY) < StillHeight;

    public void GroundRoadLayer()
    {
        // If no road lies within reach, the last known height stays.
        if (Physics.Raycast(Node.Position, -Vector3.UnitY, RoadProbeLength, out var hit, RoadMask))
        {
            lastGroundedY = hit.Point.Y;
        }
    }

    /// <summary>A stumble in the air knocks the hero straight down.</summary>
    public void DizzFallDown()
    {
        playerState = PlayerMoveState.HurtFallDown;
        // Drops a pending slam, since this fall ends in Hurt and not in a roll.
        isQuickRoll = false;
        playerAnimatorController.HurtInJump();
    }

    public void SetupDelayDead(bool isDizzDead)
    {
        Node.LocalRotation = Quaternion.Identity;
        moveSpeed = 0;
        isDelayDead = true;
        var inJump = playerState == PlayerMoveState.Jump;
        // These two speeds go in without a minus, unlike the other fall speeds here, so the sign
        // in the data decides the direction.
        jumpUpSpeed = inJump && isDizzDead ? moveConfigData.dizzDeadFallDownSpeed : moveConfigData.deadFallDownSpeed;
        // Only a crash in mid-jump that is not from dizziness plays the wall death.
        if (inJump && !isDizzDead)
        {
            playerAnimatorController.DeadWall();
        }
    }

    void FallDead()
    {
        if (IsPlayerRayTouchDown())
        {
            playerControl.FinalDead();
        }
        characterController.Move(Vector3.UnitY * jumpUpSpeed * DeltaTime);
    }

    void SwipeUp()
    {
        if (IsPlayerGrounded())
        {
            StartJump();
        }
        else
        {
            // In the air the swipe is remembered only in a jump or a fall; in any other state it
            // clears an older wish.
            isPreJump = playerState is PlayerMoveState.Jump or PlayerMoveState.FallDown;
        }
    }

    void SwipeDown()
    {
        if (playerState == PlayerMoveState.Jump)
        {
            // The slam only sets the speed here; UpdateJump turns it into a roll on touching the
            // ground.
            isQuickRoll = true;
            jumpUpSpeed = -moveConfigData.jumpDownSpeed;
        }
        else
        {
            // playerState becomes Roll when the animation enters its roll state, not here.
            playerAnimatorController.Roll(AnimatorManager.AnyVariant);
        }
    }

    void StartJump()
    {
        // This call also sets playerState to Jump, through the animator's report.
        playerAnimatorController.Jump(AnimatorManager.AnyVariant);
        isPreJump = isQuickRoll = false;
        gravityUpCal = gravityDownCal = 0;
        jumpUpSpeed = moveConfigData.jumpUpInitSpeed;
        // Refreshes the height that UpdateJump measures the climb from.
        GroundRoadLayer();
        startJumpY = Node.Position.Y;
    }

    void UpdateJumpAndFall()
    {
        var isGrounded = IsPlayerGrounded();
        if (isGrounded && !isFly)
        {
            LeaveFlightCamera();
        }
        // Order matters within a state: the guarded cases must precede the plain one. States not
        // listed, such as Fly and Dead, keep their speed.
        switch (playerState)
        {
            case PlayerMoveState.Run or PlayerMoveState.Roll when isGrounded:
                jumpUpSpeed = runDownSpeed;
                SettleOnGround();
                break;
            // The road has dropped away. The state stays Run or Roll until the animation enters
            // its fall, so this can repeat for a few frames.
            case PlayerMoveState.Run or PlayerMoveState.Roll:
                jumpUpSpeed = -moveConfigData.fallDownSpeed;
                playerAnimatorController.FallDown();
                break;
            case PlayerMoveState.Jump:
                UpdateJump(isGrounded);
                break;
            // Must stand before the plain landing, or the remembered jump would never start from a
            // fall.
            case PlayerMoveState.FallDown when isGrounded && isPreJump:
                StartJump();
                break;
            case PlayerMoveState.FallDown when isGrounded:
                playerAnimatorController.Run();
                jumpUpSpeed = runDownSpeed;
                break;
            case PlayerMoveState.FallDown:
                jumpUpSpeed = -moveConfigData.fallDownSpeed;
                break;
            case PlayerMoveState.HurtFallDown when isGrounded:
                playerAnimatorController.Hurt();
                jumpUpSpeed = runDownSpeed;
                // Set directly, so that Hurt is not triggered again in the next frame.
                playerState = PlayerMoveState.Run;
                break;
            case PlayerMoveState.HurtFallDown:
                jumpUpSpeed = -moveConfigData.hurtFallDownSpeed;
                break;
        }
    }

    /// <summary>The probe calls it a landing a little early, and the hero would otherwise run on air for seconds.</summary>
    void SettleOnGround()
    {
        if (!characterController.IsGrounded)
        {
            // Moves down by the full reach of the probe, which closes any gap it can have found.
            characterController.Move(-Vector3.UnitY * groundCheckValue);
        }
    }

    void UpdateJump(bool isGrounded)
    {
        // With the last ground at 0, a height of 1.5 still allows steps of 0.5, while 2 allows
        // none.
        characterController.StepOffset = Node.Position.Y - lastGroundedY > NoStepAbove ? 0 : StepHeight;
        // The speed test matters at take-off: the probe still finds the road in the first frames,
        // and without the test the jump would end there.
        if (!isGrounded || jumpUpSpeed >= 0)
        {
            jumpUpSpeed -= Gravity() * DeltaTime;
        }
        else if (isQuickRoll)
        {
            isQuickRoll = false;
            jumpUpSpeed = runDownSpeed;
            playerAnimatorController.QuickRoll();
            playerControl.QuickRoll();
        }
        else if (isPreJump)
        {
            StartJump();
        }
        else
        {
            jumpUpSpeed = runDownSpeed;
            playerAnimatorController.EndJump();
        }
    }

    /// <summary>Rising, hanging at the top and falling each have a gravity of their own.</summary>
    float Gravity()
    {
        // With a threshold of -2, a speed of 5 uses the rising gravity, 0 and -1 the hanging one,
        // and -3 the falling one. Rising and falling gravity grow with time: a change of 10 adds
        // 0.2 in a frame of 0.02 seconds.
        if (jumpUpSpeed < moveConfigData.downGravityChangeSpeedThreshold)
        {
            gravityDownCal += moveConfigData.gravityDownChange * DeltaTime;
            return moveConfigData.gravityDown + gravityDownCal;
        }
        if (jumpUpSpeed <= 0)
        {
            return moveConfigData.gravityHight;
        }
        gravityUpCal += moveConfigData.gravityUpChange * DeltaTime;
        return moveConfigData.gravityUp + gravityUpCal;
    }
}
