namespace Korvanta.Engine;

/// <summary>Hears of an animator's changes of state, by full state path, after all animators have been stepped.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, string statePath) { }

    public virtual void OnStateExit(Animator animator, string statePath) { }
}
