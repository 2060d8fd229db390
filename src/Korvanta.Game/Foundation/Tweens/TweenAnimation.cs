/*
 * Plays one move, turn or scaling on its node from values set on the component, by itself on
 * enabling if autoPlay is on. Play builds either a single tween from begin to end or, for a
 * rotation with loopInterval, an endless timer that starts a wobble each time it comes round. The
 * tween carries the component as id and the node as target, and Play and OnDisable kill by the
 * first, Stop by the second.
 */
namespace Korvanta.Game;

public enum TweenType { Move, Rotate, Scale }

/// <summary>A move, turn or scaling that a layout sets up. Random ranges reach that far to either side.</summary>
public sealed class TweenAnimation : Component
{
    const float WobblePeriod = 5;
    const int Wobbles = 3;

    public bool autoPlay;
    public TweenType tweenType;
    public Vector3 begin;

    /// <summary>For a rotation, how far it turns from <see cref="begin"/>.</summary>
    public Vector3 end;
    public float useTime = 1;
    public float useTimeRandomRange;
    public float delayTime;
    public float dalayRandomRange;
    public LoopType looptype;
    public int loopTimes = 1;
    public Ease easeType = Ease.Linear;

    /// <summary>Makes a rotation a short wobble every few seconds.</summary>
    public bool loopInterval;

    public void Play()
    {
        Tween.Kill(this);
        // The timer ignores begin, end, times and loop settings; only easeType still counts, in
        // the wobble.
        var tween = tweenType == TweenType.Rotate && loopInterval
            ? Tween.Sequence().AppendInterval(WobblePeriod).WithLoops(Tween.Endless).OnStepComplete(Wobble)
            : FromBeginToEnd(Around(useTime, useTimeRandomRange))
                .WithDelay(Around(delayTime, dalayRandomRange)).WithLoops(loopTimes, looptype).WithEase(easeType);
        tween.WithId(this).WithTarget(Node);
    }

    /// <summary>
    /// Killing by node also reaches a wobble under way, which does not carry the component's id.
    /// </summary>
    public void Stop() => Tween.Kill(Node);

    protected override void OnEnable()
    {
        if (autoPlay)
        {
            Play();
        }
    }

    protected override void OnDisable() => Tween.Kill(this);

    /// <summary>
    /// A value of 1 with a range of 0.25 gives something from 0.75 to 1.25.
    /// </summary>
    static float Around(float value, float range) => range == 0 ? value : value + Rng.Range(-range, range);

    Tween FromBeginToEnd(float seconds)
    {
        switch (tweenType)
        {
            case TweenType.Move:
                Node.LocalPosition = begin;
                return Node.TweenLocalMove(end, seconds);
            case TweenType.Scale:
                Node.LocalScale = begin;
                return Node.TweenScale(end, seconds);
            default:
                // The turn is relative, so begin 30 and end 90 finish at 120.
                Node.LocalAngles = begin;
                return Node.TweenLocalRotate(end, seconds, RotateMode.Relative);
        }
    }

    /// <summary>
    /// Three swings of 0.29 seconds take 0.87, so one wobble is over well before the next.
    /// </summary>
    void Wobble()
    {
        var wobble = Tween.Sequence();
        for (var i = 0; i < Wobbles; i++)
        {
            wobble.Append(Node.TweenLocalRotate(new(0, 0, -35), 0.14f)).Append(Node.TweenLocalRotate(Vector3.Zero, 0.15f));
        }
        wobble.WithEase(easeType).WithTarget(Node);
    }
}
