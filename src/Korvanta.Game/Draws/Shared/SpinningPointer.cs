namespace Korvanta.Game;

/// <summary>
/// A pointer that speeds up clockwise over six sectors and eases to a stop on one of them. Angles are anticlockwise, and
/// so are the sectors: sector i lies at 60 i degrees.
/// </summary>
public abstract class SpinningPointer : Component
{
    public const float SectorAngle = 60;

    protected const float LightsOutSeconds = 0.25f;

    /// <summary>The share of the way left that a stopping pointer covers in a second.</summary>
    const float StopRate = 2;
    const float StopTolerance = 1;
    const float AwardDelay = 0.48f;

    public required Node pointer;
    public required Node turnBG;

    /// <summary>The needle, which trails and wobbles on the turning part.</summary>
    public required Node pointerImg;

    /// <summary>Lights the sector that the pointer rests on.</summary>
    public required Image pointerLight;

    /// <summary>The lamps that flash at the stop.</summary>
    public required CanvasGroup lightCg;
    public required Button turnBtn;

    float endAngle;
    float tmpAngle;
    float time;

    /// <summary>The share of full speed.</summary>
    float factor;
    bool isPointTweeing;

    public enum State { None, Start, Prepared, End }

    public State curState { get; private set; }

    protected abstract TurnTableData turnTableData { get; }

    /// <summary>The brightness of the flash lamps, blink by blink.</summary>
    protected abstract ReadOnlySpan<float> Blinks { get; }

    /// <summary>How far clockwise from the top a sector lies.</summary>
    public static float StopAngle(int sector) => 360 - SectorAngle * sector;

    public void SetEndAngle(float stopAngle) => endAngle = -stopAngle - 360 * turnTableData.endCircle;

    /// <summary>Runs a moment after the pointer has stopped.</summary>
    public abstract void GetAward();

    protected void SpinTo(float stopAngle)
    {
        (curState, time) = (State.Start, 0);
        pointerLight.TweenFade(0, LightsOutSeconds);
        SetEndAngle(stopAngle);
    }

    protected override void OnCreate() => lightCg.Alpha = 0;

    protected override void Update()
    {
        if (curState == State.None)
        {
            return;
        }
        if (!isPointTweeing)
        {
            Wobble();
        }
        if (curState == State.End)
        {
            SlowDown();
        }
        else
        {
            SpeedUp();
        }
    }

    void SpeedUp()
    {
        time += Time.DeltaTime;
        factor = Math.Min(time / turnTableData.accelerate, 1);
        TurnTo(pointer.LocalAngles.Z - factor * turnTableData.maxSpeed * Time.DeltaTime);
        if (factor >= 1)
        {
            curState = time > turnTableData.duration ? State.End : State.Prepared;
            tmpAngle = (pointer.LocalAngles.Z - 360) % 360;
        }
    }

    void SlowDown()
    {
        tmpAngle = Maths.Lerp(tmpAngle, endAngle, StopRate * Time.DeltaTime);
        TurnTo(tmpAngle);
        if (Math.Abs(tmpAngle - endAngle) <= StopTolerance)
        {
            Stop();
        }
    }

    void Stop()
    {
        AudioManager.Instance.PlaySound(SoundName.Flash);
        curState = State.None;
        pointerLight.TweenFade(1, 0.32f);
        var flashes = Tween.Sequence();
        foreach (var brightness in Blinks)
        {
            flashes.Append(lightCg.TweenFade(brightness, brightness > 0 ? 0.1f : 0.12f));
        }

        // A wobble left running would outlast the turn back and leave the needle askew.
        Tween.Kill(pointerImg);
        isPointTweeing = false;
        SwingNeedle(0, 0.15f);
        CallAfter(AwardDelay, GetAward);
    }

    void Wobble()
    {
        isPointTweeing = true;
        var degrees = Rng.Range(20, 25);
        var strength = factor < 0.4f ? factor : curState == State.End ? 1 - Math.Abs(tmpAngle / endAngle) : 1;
        var (swing, seconds) = (-degrees * strength, degrees * 0.024f);
        Tween.Sequence()
            .AppendInterval(Rng.Range(0.06f, 0.1f))
            .Append(SwingNeedle(swing, seconds))
            .Append(SwingNeedle(swing * Rng.Range(0.2f, 0.5f), seconds))
            .WithTarget(pointerImg)
            .OnComplete(() => isPointTweeing = false);
    }

    Tween SwingNeedle(float degrees, float seconds) => pointerImg.TweenLocalRotate(new(0, 0, degrees), seconds).WithEase(Ease.OutBack);

    void TurnTo(float degrees) => pointer.LocalAngles = turnBG.LocalAngles = new(0, 0, degrees);
}
