namespace Korvanta.Game;

/// <summary>Sits beside a monster's animator and passes the events of its clips on. On the track nobody listens.</summary>
public sealed class MonsterAnimatorEventManager : Component
{
    MonsterItem? monsterItem;

    public void Init() => monsterItem = Node.FindAbove<MonsterItem>();

    public void AttackGroundCB() => monsterItem?.ShowAttackPS();
}
