namespace Korvanta.Game;

/// <summary>Drives the animator of an item that has one.</summary>
public sealed class ItemAnimatorManager : Component
{
    Animator anim => Node.Require<Animator>();

    public void Idle() => anim.SetTrigger("IdleTrigger");

    public void FallDown() => anim.SetTrigger("FallDownTrigger");

    public void Move() => anim.SetTrigger("MoveTrigger");

    public void SetSpeed(float speed) => anim.Speed = speed;
}
