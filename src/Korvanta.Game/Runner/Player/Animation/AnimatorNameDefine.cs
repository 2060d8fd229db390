/*
 * Names animation states by full path, with sub-graphs such as fly and upgrade as an extra step.
 * AnimatorStateCallBack matches entered states against these constants, so a path must change
 * together with the graph, or its move state is no longer reported.
 */
namespace Korvanta.Game;

/// <summary>The full paths of the states in the hero's animation graph that the game asks about.</summary>
public static class AnimatorNameDefine
{
    public const string IdleState = "BaseLayer.idle";
    public const string RunState = "BaseLayer.run";
    public const string ShowState = "BaseLayer.show";
    public const string RollState = "BaseLayer.roll";
    public const string QuickRollState = "BaseLayer.quickRoll";
    public const string FlyState = "BaseLayer.fly.fly";
    public const string PreFlyState = "BaseLayer.fly.preFly";
    /// <summary>
    /// Has no move state in AnimatorStateCallBack, so the hero still counts as flying while this
    /// plays.
    /// </summary>
    public const string LastFlyState = "BaseLayer.fly.lastFly";
    public const string JumpState = "BaseLayer.jump";
    public const string JumpDownState = "BaseLayer.jumpDown";
    public const string JumpLandState = "BaseLayer.jumpLand";
    public const string DeadState = "BaseLayer.dead";
    public const string FallDownState = "BaseLayer.fallDown";
    public const string UpgradeToIdle = "BaseLayer.upgrade.upgradeToIdle";
    public const string PropUpgrade = "BaseLayer.propUpgrade";
}
