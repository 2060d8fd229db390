namespace Korvanta.Game;

/// <summary>A plane's clips and its exhaust.</summary>
public sealed class EquipPlaneAnimator : Component
{
    public const string IdleTrigger = "idleTrigger";
    public const string ShowTrigger = "showTrigger";
    public const string DeadTrigger = "deadTrigger";

    public required Animator anim;
    public required Node[] particleGOList;

    public void Idle() => anim.SetTrigger(IdleTrigger);

    public void Show() => anim.SetTrigger(ShowTrigger);

    public void Dead() => anim.SetTrigger(DeadTrigger);

    public void SetParticleActive(bool isActive) => particleGOList.SetActive(isActive);

    /// <summary>The pool may next lend a crashed plane to a panel, which expects it running.</summary>
    protected override void OnEnable() => SetParticleActive(true);
}
