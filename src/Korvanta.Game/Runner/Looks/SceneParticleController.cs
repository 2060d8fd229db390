namespace Korvanta.Game;

/// <summary>Plays effects from the pool, and takes them back when their time is up. An unknown effect is answered with null.</summary>
public sealed class SceneParticleController : Component
{
    /// <summary>The recycle time of an effect that stays until its owner calls <see cref="Recycle"/>.</summary>
    public const float UntilRecycled = -1;

    Pool particlePool = null!;

    public static SceneParticleController Instance => World.Current.Require<SceneParticleController>();

    public void Init() => particlePool = Pools.Particles;

    public Node? PlayParticle(string name, Vector3 pos, float recycleTime, Node? parent = null)
    {
        var effect = Play(name, recycleTime, parent);
        effect?.Position = pos;
        return effect;
    }

    public Node? PlayParticle(string name, Vector3 pos, Vector3 forwardDir, float recycleTime, Node? parent = null)
    {
        var effect = PlayParticle(name, pos, recycleTime, parent);
        effect?.Forward = forwardDir;
        return effect;
    }

    public Node? PlayParticleLocalPos(string name, Vector3 localPos, float recycleTime, Node? parent = null)
    {
        var effect = Play(name, recycleTime, parent);
        effect?.LocalPosition = localPos;
        return effect;
    }

    public void Recycle(Node? itemTran)
    {
        if (itemTran is not null)
        {
            particlePool.Despawn(itemTran);
        }
    }

    protected override void OnCreate() => World.Current.Share(this);

    Node? Play(string name, float recycleTime, Node? parent)
    {
        if (particlePool.Spawn(name, parent) is not { } effect)
        {
            return null;
        }
        effect.LocalScale = Vector3.One;
        if (recycleTime >= 0)
        {
            particlePool.Despawn(effect, recycleTime);
        }
        return effect;
    }
}
