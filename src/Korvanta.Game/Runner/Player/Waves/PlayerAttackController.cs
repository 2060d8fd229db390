/*
 * Owns the waves that are under way: Create takes one from the pool and lists it, OnUpdate moves
 * each until its time is spent and then returns it, and EndRun returns the rest at once.
 */
namespace Korvanta.Game;

/// <summary>Sends the waves of the hero's slams down the road, on the run's clock.</summary>
public sealed class PlayerAttackController : Component
{
    readonly List<AttackCheck> attackList = [];

    public void Create(Vector3 pos)
    {
        AudioManager.Instance.PlaySound(SoundName.AttackWave);
        if (Pools.Particles.Spawn("AttackCheck", pos, Quaternion.Identity)?.Require<AttackCheck>() is { } wave)
        {
            // Sets the time afresh; a reused wave with its old, spent time would be recycled on
            // the next update.
            wave.Init();
            attackList.Add(wave);
        }
    }

    public void OnUpdate(float deltaTime)
    {
        // Runs backwards so that RemoveAt shifts only waves already handled.
        for (var i = attackList.Count - 1; i >= 0; i--)
        {
            if (attackList[i].attckTime > 0)
            {
                attackList[i].OnUpdate(deltaTime);
            }
            else
            {
                Recycle(attackList[i]);
                attackList.RemoveAt(i);
            }
        }
    }

    public void EndRun()
    {
        attackList.ForEach(wave => Recycle(wave));
        attackList.Clear();
    }

    /// <summary>
    /// Leaves attackList alone, so the caller must drop the entry itself.
    /// </summary>
    public void Recycle(Node itemTran) => Pools.Particles.Despawn(itemTran);
}
