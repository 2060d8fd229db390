namespace Korvanta.Game;

/// <summary>A trigger over a steep ramp, on which the hero's speed goes into climbing.</summary>
public sealed class LadderChangeSpeed : Component, ITriggerListener
{
    public static bool isLaddering => Climb.Ladder is not null;

    static Climbing Climb => World.Current.Shared<Climbing>();

    public void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
        {
            return;
        }
        if (!isLaddering)
        {
            PlayerController.Instance.playerMoveController.LadderSpeed(isUp: true);
        }
        Climb.Ladder = this;
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
        {
            LetGo();
        }
    }

    // A ladder that is cleared away underfoot reports no exit.
    protected override void OnDisable() => LetGo();

    static bool IsPlayer(Collider other) => other.Node.Tag == Tags.Player && other.Node.Get<PlayerController>() is not null;

    void LetGo()
    {
        if (Climb.Ladder == this)
        {
            Climb.Ladder = null;
            PlayerController.Instance.playerMoveController.LadderSpeed(isUp: false);
        }
    }

    sealed class Climbing
    {
        public LadderChangeSpeed? Ladder { get; set; }
    }
}
