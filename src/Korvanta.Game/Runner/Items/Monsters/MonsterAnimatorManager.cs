/*
 * Turns a monster's behaviour into blend values and triggers on the animator found beneath it.
 * Init has to run first, since the other methods use that animator without a check.
 */
namespace Korvanta.Game;

/// <summary>Drives a monster's animator, on the track and in the city.</summary>
public sealed class MonsterAnimatorManager : Component
{
    const int ScareStyles = 3;

    Animator animator = null!;

    public void Init()
    {
        animator = Node.Find<Animator>(Search.All)!;
        animator.Node.GetOrAdd<MonsterAnimatorEventManager>().Init();
    }

    public void Scare()
    {
        var style = Rng.Range(0, ScareStyles);
        // One draw sets both blends, so the scare and the attack share a style.
        animator.SetFloat("ScareBlend", style);
        animator.SetFloat("AttackBlend", style);
        animator.SetTrigger("ScareTrigger");
    }

    public void Hit(int hitBlend)
    {
        // MonsterObs passes 0 or 1 for a sideways flight, 2 or 3 for one ahead.
        animator.SetFloat("HitBlend", hitBlend);
        animator.SetTrigger("HitTrigger");
    }

    public void Idle(int actionBlend)
    {
        animator.SetFloat("ActionBlend", actionBlend);
        animator.SetTrigger("IdleTrigger");
    }

    public void Action() => animator.SetTrigger("ActionTrigger");

    public void Destroy() => animator.SetTrigger("DestroyTrigger");
}
