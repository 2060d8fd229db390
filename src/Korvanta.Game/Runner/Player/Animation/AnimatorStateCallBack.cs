using static Korvanta.Game.AnimatorNameDefine;
using static Korvanta.Game.PlayerMoveController;

namespace Korvanta.Game;

/// <summary>Lets the animation decide when a roll, a landing, a fall or a death changes the move state.</summary>
public sealed class AnimatorStateCallBack(AnimatorManager animatorController) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, string statePath)
    {
        if (MoveStateOf(statePath) is { } state)
        {
            animatorController.ReportMoveState(state);
        }
    }

    static PlayerMoveState? MoveStateOf(string statePath) => statePath switch
    {
        RunState or JumpLandState => PlayerMoveState.Run,
        RollState or QuickRollState => PlayerMoveState.Roll,
        PreFlyState => PlayerMoveState.Fly,
        JumpState or JumpDownState => PlayerMoveState.Jump,
        DeadState => PlayerMoveState.Dead,
        FallDownState => PlayerMoveState.FallDown,
        _ => null,
    };
}
