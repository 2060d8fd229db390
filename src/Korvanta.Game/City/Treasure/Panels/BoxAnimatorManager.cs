namespace Korvanta.Game;

/// <summary>Lets the events of a clip drive a box's animator.</summary>
public sealed class BoxAnimatorManager : Component
{
    public void Idle() => Trigger("IdleTrigger");

    public void Show() => Trigger("ShowTrigger");

    public void Shake() => Trigger("ShakeTrigger");

    void Trigger(string name) => Node.Require<Animator>().SetTrigger(name);
}
