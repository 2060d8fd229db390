/*
 * Links the names requested at run time to the builders in ImpactEffects, PropEffects,
 * SpeedEffects and ViewEffects, and gives each pair to the catalog in Register.
 */
namespace Korvanta.Content;

/// <summary>The effects that the hero sets off in a run, by the names he asks the pool for.</summary>
static class PlayerContent
{
    /// <summary>
    /// The values are method groups, so filling the table builds no node. Entries go in through the
    /// indexer: a name listed twice compiles and runs, with the later builder silently taking the
    /// place of the earlier.
    /// </summary>
    static readonly Dictionary<string, Func<Node>> Particles = new()
    {
        ["gongji"] = ImpactEffects.Punch,
        ["xiahua"] = ImpactEffects.Slam,
        ["AttackCheck"] = ImpactEffects.AttackWave,
        ["FX_xuanyun01"] = ImpactEffects.Daze,
        ["tx_die_yanwu_01"] = ImpactEffects.Crash,
        ["tx_die_yanwu_02"] = ImpactEffects.Collapse,
        ["fuhuo_juese"] = ImpactEffects.Revival,
        ["RebornWave"] = ImpactEffects.RevivalWave,

        ["FX_chidauju01"] = PropEffects.Pickup,
        ["citietexiao"] = PropEffects.Magnet,
        ["tx_hudun_01"] = PropEffects.Shield,
        ["tx_hudunbaozha_01"] = PropEffects.ShieldBurst,

        ["suduxian"] = SpeedEffects.Running,
        ["pofeng"] = SpeedEffects.Slipstream,
        ["tx_jiasu_pofeng_02"] = SpeedEffects.Afterburner,
        ["tx_jiasu_pofeng_01"] = SpeedEffects.SkyDash,

        ["FX_fengsuxian01"] = ViewEffects.Wind,
        ["FX_Light002"] = ViewEffects.LastFlight,
    };

    public static void Register(Catalog catalog)
    {
        foreach (var (name, build) in Particles)
        {
            catalog.AddEffect(name, build);
        }
    }
}
