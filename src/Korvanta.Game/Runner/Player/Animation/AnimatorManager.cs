/*
 * Drives the hero's animation graph through named triggers, flags and blend values. Triggers ask
 * for a single transition, while flags such as IsGround, IsDead and IsFallDown hold until another
 * method changes them. In the other direction, Init can attach an AnimatorStateCallBack, which
 * passes entered states to ReportMoveState. Only the model the player is running as reaches the
 * move controller that way, so copies in menus can play the same clips without disturbing the run.
 */
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Game;

/// <summary>Turns what the run and the menus ask of a hero model into the parameters of its animation graph.</summary>
public sealed partial class AnimatorManager : Component
{
    /// <summary>For <see cref="Jump"/> and <see cref="Roll"/>: whichever variant chance picks.</summary>
    public const int AnyVariant = -1;

    const int JumpVariants = 3;
    const int RollVariants = 2;

    /// <summary>Each hand has two punches, this far apart in the blend.</summary>
    const int SecondPunch = 2;

    /// <summary>
    /// Searched for on first use and then kept, so a model without an animator throws at its first
    /// animation call.
    /// </summary>
    public Animator anim =>
        field ??= Node.Find<Animator>(Search.All) ?? throw new InvalidOperationException($"{Node.Path} has no animator.");

    public bool IsGround
    {
        set => anim.SetBool("IsGround", value);
    }

    /// <summary>The player, if this is the model that he runs as and not a copy in the tunnel or in a dialog.</summary>
    PlayerController? Runner =>
        World.Current.Find<PlayerController>() is { } player && player.activeCharacter?.animManager == this ? player : null;

    public void Init(bool initAnimCallBack)
    {
        // The type check keeps a second Init from adding another callback, which would report each
        // state twice.
        if (initAnimCallBack && !anim.Behaviours.OfType<AnimatorStateCallBack>().Any())
        {
            anim.Behaviours.Add(new AnimatorStateCallBack(this));
        }
    }

    public void SetSpeed(float speed) => anim.Speed = speed;

    public void Run() => GetUp(running: true);

    public void TurnLeft() => TurnUnlessPunching("TurnLeftTrigger");

    public void TurnRight() => TurnUnlessPunching("TurnRightTrigger");

    public void Jump(int isRandom)
    {
        // A negative argument draws one of the variants 0, 1 and 2; any other value goes into the
        // blend unchanged.
        anim.SetFloat("JumpBlend", isRandom < 0 ? Rng.Range(0, JumpVariants) : isRandom);
        // An attack or stop that the graph has not yet consumed could otherwise cut into the jump.
        anim.ResetTrigger("AttackTrigger");
        anim.ResetTrigger("StopTrigger");
        TakeOff("JumpTrigger");
        // Reported at once instead of waiting for the graph to enter the jump state, so the
        // movement code treats the hero as jumping in the same frame.
        ReportMoveState(PlayerMoveState.Jump);
    }

    /// <summary>
    /// Sets only the flag; the move state becomes Run when the graph enters jumpLand or run.
    /// </summary>
    public void EndJump() => IsGround = true;

    public void Roll(int index)
    {
        anim.SetFloat("RollBlend", index < 0 ? Rng.Range(0, RollVariants) : index);
        anim.SetTrigger("RollTrigger");
    }

    /// <summary>
    /// The flag holds until GetUp, TakeOff or Dead clears it, so calling this in several frames
    /// running is harmless.
    /// </summary>
    public void FallDown() => anim.SetBool("IsFallDown", true);

    public void PreFly() => TakeOff("PreFlyTrigger");

    public void Attack(int attackBlend)
    {
        // The draw is 0 or 1, so an attackBlend of 1 ends up as 1 or 3, both punches of the same
        // hand.
        anim.SetFloat("AttackBlend", attackBlend + Rng.Range(0, 2) * SecondPunch);
        anim.SetTrigger("AttackTrigger");
    }

    public void Dead(float deadBlend)
    {
        anim.SetBool("IsDead", true);
        anim.SetBool("IsFallDown", false);
        anim.SetFloat("DeadBlend", deadBlend);
    }

    public void Reborn()
    {
        anim.SetBool("IsDead", false);
        anim.SetTrigger("RebornTrigger");
    }

    public void QuickRoll() => anim.SetTrigger("QuickRoll");

    public void Fly() => anim.SetTrigger("FlyTrigger");

    public void FlyLeft() => anim.SetTrigger("FlyTurnLeftTrigger");

    public void FlyRight() => anim.SetTrigger("FlyTurnRightTrigger");

    public void LastFly() => anim.SetTrigger("LastFlyTrigger");

    public void LastFlyToGround() => anim.SetTrigger("LastFlyToGroundTrigger");

    public void Hurt() => anim.SetTrigger("HurtTrigger");

    public void HurtInJump() => anim.SetTrigger("hurtInJumpTrigger");

    public void DeadWall() => anim.SetTrigger("deadWallTrigger");

    public void Stop() => anim.SetTrigger("StopTrigger");

    public void GetProp() => anim.SetTrigger("GetPropTrigger");

    public void HighToLow() => anim.SetBool("IsHighToLow", true);

    public void HighToLowOnGround() => anim.SetBool("IsHighToLow", false);

    /// <summary>
    /// Does nothing for a model that is not the runner.
    /// </summary>
    internal void ReportMoveState(PlayerMoveState state) => Runner?.playerMoveController.playerState = state;

    /// <summary>
    /// Clears death and falling along with setting the run flag, or the graph could stay in, or
    /// return to, those poses.
    /// </summary>
    void GetUp(bool running)
    {
        anim.SetBool("IsStartRun", running);
        anim.SetBool("IsDead", false);
        anim.SetBool("IsFallDown", false);
    }

    void TakeOff(string trigger)
    {
        anim.SetTrigger(trigger);
        anim.SetBool("IsFallDown", false);
        IsGround = false;
    }

    void TurnUnlessPunching(string trigger)
    {
        // A model that is not the runner has no player to ask and turns freely.
        if (Runner is not { isAttack: true })
        {
            anim.SetTrigger(trigger);
        }
    }
}
