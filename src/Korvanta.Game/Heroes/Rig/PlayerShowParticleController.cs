namespace Korvanta.Game;

/// <summary>Plays a hero's own effects during its three show animations.</summary>
public sealed class PlayerShowParticleController : Component
{
    const float UsualTime = 5;

    /// <summary>The shows that hang effects on the body, by hero index and show index.</summary>
    static readonly Dictionary<(int Hero, int Show), (float Time, Mounted[] Effects)> Signatures = new()
    {
        [(0, 0)] = (UsualTime, [new("FX_sorvel_zhanshi01", rig => rig.breast)]),
        [(2, 0)] = (UsualTime,
        [
            new("FX_merith_zhanshi01_Bip001 L Hand", rig => rig.handLeft),
            new("FX_merith_zhanshi01_Bip001 R Hand", rig => rig.handRight),
            new("FX_merith_zhanshi01", Floor),
        ]),
        [(3, 1)] = (6, [new("FX_brenic_zhanshi02_1", rig => rig.boxLeft), new("FX_brenic_zhanshi02_2", rig => rig.boxRight)]),
        [(4, 0)] = (6.5f,
        [
            new("grevund_zhanshi01_Bip001 L Hand", rig => rig.handLeft),
            new("grevund_zhanshi01_Bip001 R Hand", rig => rig.handRight),
            new("grevund_zhanshi01", Floor),
        ]),
        [(4, 2)] = (6.5f, [new("grevund_zhanshi03_Bip001 R Hand", rig => rig.handRight), new("gravund_zhanshi03", Floor)]),
    };

    /// <summary>The hero's id less one.</summary>
    public required int playerIndex;

    /// <summary>For each show without a signature, the effect at the hero's feet (empty for none) and its seconds.</summary>
    public required (string Name, float Time)[] namedParticles;

    readonly List<Node> playing = [];
    int particleIndex = -1;
    Action? hide;

    // The hero shows off every few seconds on the home screen, so a show allocates nothing.
    Action Hide => hide ??= HideParticle;

    public void ShowParticle(int index)
    {
        if (index >= namedParticles.Length)
        {
            return;
        }
        var signed = Signatures.TryGetValue((playerIndex, index), out var signature);
        if (index != particleIndex)
        {
            HideParticle();
            particleIndex = index;
            var rig = Node.Require<PlayerTransformControl>();
            if (!signed)
            {
                Spawn(namedParticles[index].Name, Floor(rig));
            }
            else
            {
                foreach (var effect in signature.Effects)
                {
                    Spawn(effect.Name, effect.Mount(rig));
                }
            }
        }
        CallAfter(signed ? signature.Time : namedParticles[index].Time, Hide);
    }

    public void HideParticle()
    {
        CancelCall(Hide);
        foreach (var effect in playing)
        {
            Pools.Particles.Despawn(effect);
        }
        playing.Clear();
        particleIndex = -1;
    }

    protected override void OnDisable() => CallAfter(0, Hide);

    static Node Floor(PlayerTransformControl rig) => rig.Node;

    void Spawn(string name, Node mount)
    {
        if (name != "" && Pools.Particles.Spawn(name, mount) is { } effect)
        {
            effect.SetLayerDeep(mount.Layer);
            playing.Add(effect);
        }
    }

    sealed record Mounted(string Name, Func<PlayerTransformControl, Node> Mount);
}
