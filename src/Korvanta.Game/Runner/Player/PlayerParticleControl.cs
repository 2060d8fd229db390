/*
 * Keeps a table from effect type to the pooled node that shows it; ShowParticle fills the table
 * and HideParticle empties it. Flight has a second effect, which hangs from the camera and is held
 * in a field of its own, so both methods treat Fly separately. ClearParticle goes through
 * HideParticle, and so covers that camera effect too.
 */
namespace Korvanta.Game;

/// <summary>Attaches the lasting effects to the hero and takes them off again. Each is shown at most once.</summary>
public sealed class PlayerParticleControl : Component
{
    readonly Dictionary<PlayerParticleType, Node> shown = [];
    Node? flyCameraEffectTran;

    public enum PlayerParticleType { Shield, Dizziness, Magnet, Fly, AdFly, SpeedLine, SkyCity }

    PlayerController Player => field ??= Node.Require<PlayerController>();

    public void ShowParticle(PlayerParticleType pType, Node parent)
    {
        // Leaving before the switch means that a repeated call neither plays the speed tip again
        // nor touches the camera effect.
        if (shown.ContainsKey(pType))
        {
            return;
        }
        switch (pType)
        {
            case PlayerParticleType.Dizziness:
                // The caller's parent is ignored here: dizziness hangs from a node of the hero's
                // own model.
                parent = Player.Hero.tranControl.xuanyun;
                break;
            case PlayerParticleType.Fly:
                var wind = Player.playerMoveController.isLastFly ? "FX_Light002" : "FX_fengsuxian01";
                flyCameraEffectTran ??= Pools.Particles.Spawn(wind, PlayerCamera.Instance.Node);
                break;
            case PlayerParticleType.SkyCity:
                GameUIPanel.Instance.PlayTipsAnim(PopTipsType.Speed);
                break;
        }
        // A spawn that yields null is not recorded, so the next call for this type tries again.
        if (Pools.Particles.Spawn(EffectOf(pType), parent) is { } effect)
        {
            shown[pType] = effect;
        }
    }

    public void HideParticle(PlayerParticleType pType)
    {
        if (shown.Remove(pType, out var effect))
        {
            Pools.Particles.Despawn(effect);
        }
        // Tested apart from the table, so the camera effect goes back even if the flight's other
        // effect never spawned.
        if (pType == PlayerParticleType.Fly)
        {
            Pools.Particles.Despawn(ref flyCameraEffectTran);
        }
    }

    /// <summary>The shield and the magnet stay: their props take them off.</summary>
    public void ClearParticle()
    {
        HideParticle(PlayerParticleType.SpeedLine);
        HideParticle(PlayerParticleType.Dizziness);
        HideParticle(PlayerParticleType.SkyCity);
        HideParticle(PlayerParticleType.Fly);
        HideParticle(PlayerParticleType.AdFly);
    }

    /// <summary>
    /// The last arm serves SkyCity, but a newly added type would silently get the same effect.
    /// </summary>
    static string EffectOf(PlayerParticleType type) => type switch
    {
        PlayerParticleType.Shield => "tx_hudun_01",
        PlayerParticleType.Dizziness => "FX_xuanyun01",
        PlayerParticleType.Magnet => "citietexiao",
        PlayerParticleType.Fly => "pofeng",
        PlayerParticleType.AdFly => "tx_jiasu_pofeng_02",
        PlayerParticleType.SpeedLine => "suduxian",
        _ => "tx_jiasu_pofeng_01",
    };
}
