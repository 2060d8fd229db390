/*
 * Shakes a dot by tween while it is enabled. Enabling, disabling and guide step changes all go
 * through Restart, which kills the running tweens, sets the dot upright and perhaps starts over. A
 * first shake comes soon, then an endless loop calls Shake once per period with a random delay.
 */
namespace Korvanta.Game;

/// <summary>Shakes a red dot now and then, except while the tutorial points at the task page.</summary>
public sealed class TweenRedDot : Component
{
    const float FirstShakeDelay = 0.35f;
    const float Period = 4.5f;
    const float LongestDelay = 2;

    /// <summary>
    /// The angles are absolute and end at 0, so the dot comes to rest upright. The swings take
    /// 0.682 s in all, so even after the longest delay a shake ends 2.682 s into its 4.5 s period.
    /// </summary>
    static readonly (float Degrees, float Seconds)[] Swings = [(24, 0.052f), (-27, 0.16f), (14, 0.19f), (-13, 0.17f), (0, 0.11f)];

    /// <summary>Made once and played again, as the dot shakes for as long as it shows.</summary>
    Sequence? shake;

    protected override void OnCreate() => Node.Rotation = Quaternion.Identity;

    protected override void OnStart()
    {
        GuidePanel.Instance.onGuideStepChange += step => Restart(step != GuideStep.EnterTaskPage);
    }

    protected override void OnEnable() => Restart(playing: true);

    protected override void OnDisable() => Restart(playing: false);

    void Restart(bool playing)
    {
        Tween.Kill(this);
        Node.LocalRotation = Quaternion.Identity;
        // The guide step can change while the dot is disabled, and that must not start the loop.
        if (playing && IsActiveAndEnabled)
        {
            Shake(FirstShakeDelay);
            Tween.Sequence().AppendInterval(Period).WithLoops(Tween.Endless)
                .OnStepComplete(() => Shake(Rng.Range(0, LongestDelay))).WithTarget(this);
        }
    }

    void Shake(float delay)
    {
        if (PlayerGuideData.Instance.IsTaskPageGet)
        {
            return;
        }
        if (shake is not null)
        {
            shake.WithDelay(delay).Replay();
            return;
        }
        shake = Tween.Sequence();
        foreach (var (degrees, seconds) in Swings)
        {
            shake.Append(Node.TweenLocalRotate(new(0, 0, degrees), seconds));
        }
        shake.WithEase(Ease.InQuad).WithDelay(delay).WithTarget(this);
    }
}
