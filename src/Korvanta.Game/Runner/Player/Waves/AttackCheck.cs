namespace Korvanta.Game;

/// <summary>The wave that a slam sends ahead of the hero. It knocks out the monsters it meets, and nothing else.</summary>
public sealed class AttackCheck : Component, ITriggerListener
{
    float moveSpeed;

    /// <summary>Seconds that it still lives.</summary>
    public float attckTime { get; private set; }

    public void Init()
    {
        var settings = PlayerMoveData.Instance;
        (moveSpeed, attckTime) = (settings.GetCurLevelSpeed() + settings.attackSpeed, settings.attackTime);
    }

    public void OnUpdate(float deltaTime)
    {
        Node.Position += Node.Forward * moveSpeed * deltaTime;
        attckTime -= deltaTime;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.ItemProp)
        {
            other.Node.Parent?.Get<MonsterObs>()?.BeAttack();
        }
    }
}
