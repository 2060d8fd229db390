/*
 * The sealed GetItem fixes the order for these pickups: hide, sound, start, effect, report. A
 * subclass supplies only StartProp and the name for analytics, so what the pickups share is
 * changed in one place.
 */
namespace Korvanta.Game;

/// <summary>A pickup that starts one of the hero's timed props. Analytics know it by <paramref name="reportedAs"/>.</summary>
public abstract class TimedPropPickup(string reportedAs) : PropBase
{
    protected static PlayerPropControl Props => Player.playerPropController;

    public sealed override void GetItem()
    {
        Hide();
        AudioManager.Instance.PlaySound(SoundName.GetProp);
        StartProp();
        Props.PropEffect();
        ReportPickup(reportedAs);
    }

    /// <summary>
    /// Called once the pickup is hidden, and before the effect and the report.
    /// </summary>
    protected abstract void StartProp();
}

public sealed class MagnetProp() : TimedPropPickup("磁铁")
{
    protected override void StartProp() => Props.StartMagnet(timeScale: 1);
}

public sealed class ProtectShieldProp() : TimedPropPickup("护盾")
{
    protected override void StartProp() => Props.StartProtectShield(time: 0);
}

public sealed class AircraftProp() : TimedPropPickup("飞行")
{
    /// <summary>
    /// Flight is started by the move controller, not by Props, though the shared effect on Props
    /// still follows.
    /// </summary>
    protected override void StartProp() => Player.playerMoveController.StartFly(PlayerMoveController.FlyType.NormalFly, timeScale: 1);
}

public sealed class DoubleCoinProp() : TimedPropPickup("双倍金币")
{
    protected override void StartProp() => Props.StartDoubleCoin(isAdSkill: false, timeScale: 1);
}

public sealed class DoubleScoreProp() : TimedPropPickup("双倍积分")
{
    protected override void StartProp() => Props.StartDoubleScore(timeScale: 1);
}
