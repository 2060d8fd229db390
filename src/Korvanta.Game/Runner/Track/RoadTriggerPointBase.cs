namespace Korvanta.Game;

/// <summary>Lets a place on a road react to the hero. It goes on a trigger tagged <see cref="Tags.RoadTriggerPoint"/>.</summary>
public class RoadTriggerPointBase : Component
{
    public virtual void TriggerPointEnter(Collider collider) { }

    public virtual void TriggerPointExit(Collider collider) { }
}
