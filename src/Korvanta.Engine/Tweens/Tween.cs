namespace Korvanta.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It plays from the moment it is made, on engine time and whether or not its target is active,
/// and reads its start value only when its delay is over.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    /// <summary>Keeps rounding in the sum of frame times from costing a tween one more frame.</summary>
    const double Slack = 1e-5;

    object? id;
    object? target;
    int loops = 1;
    int loopsDone;
    double elapsed;
    bool begun;
    Action? onStart;
    Action? onUpdate;
    Action? onStepComplete;
    Action? onComplete;

    private protected Tween() => World.Current.Tweens.Add(this);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    internal float Delay { get; private set; }
    internal bool IsFinished => loopsDone == loops;
    internal float Length => loops == Endless ? float.PositiveInfinity : Duration * loops;

    private protected Ease Ease { get; set; } = Ease.OutQuad;
    private protected LoopType LoopType { get; private set; }

    public static Sequence Sequence() => new();

    public static ValueTween<float> To(Func<float> read, Action<float> write, float end, float seconds) =>
        new(read, write, end, seconds, static (a, b, t) => float.Lerp(a, b, t));

    public static ValueTween<int> To(Func<int> read, Action<int> write, int end, float seconds) =>
        new(read, write, end, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(read, write, end, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new(read, write, end, seconds, Vector3.Lerp);

    public static ValueTween<Vector4> To(Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds) =>
        new(read, write, end, seconds, Vector4.Lerp);

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new(read, write, end, seconds, static (a, b, t) => Color.From(Vector4.Lerp(a.ToVector(), b.ToVector(), t)));

    /// <summary>Kills every tween with this id or target. One inside a sequence goes only with its sequence.</summary>
    public static void Kill(object idOrTarget, bool complete = false)
    {
        foreach (var tween in World.Current.Tweens)
        {
            if (idOrTarget.Equals(tween.id) || idOrTarget == tween.target)
            {
                tween.Kill(complete);
            }
        }
    }

    /// <summary>Stops it where it is or, with <paramref name="complete"/>, at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && loops != Endless)
        {
            Seek(Length);
        }
        IsAlive = false;
        World.Current.Tweens.Remove(this);
    }

    /// <summary>
    /// Plays it again from the start, with its settings, as if it were new: also once it has completed or been killed, and
    /// without allocating, for a tween that plays again and again. A tween inside a sequence plays again with its sequence.
    /// </summary>
    public Tween Replay()
    {
        Reset();
        World.Current.Tweens.Add(this);
        return this;
    }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times, or for ever with <see cref="Endless"/>.</summary>
    public Tween WithLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, LoopType) = (count < 0 ? Endless : Math.Max(count, 1), type);
        return this;
    }

    public Tween WithId(object value)
    {
        id = value;
        return this;
    }

    /// <summary>Names what it animates. It is dropped when that node or component is destroyed.</summary>
    public Tween WithTarget(object value)
    {
        target = value;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        onStart = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>At the end of every loop.</summary>
    public Tween OnStepComplete(Action? callback)
    {
        onStepComplete = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    internal static void StepAll(Roster<Tween> tweens, float deltaTime)
    {
        foreach (var tween in tweens)
        {
            try
            {
                tween.Step(deltaTime);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Plays forward to <paramref name="time"/> after the delay, with every callback on the way.</summary>
    internal void Seek(double time)
    {
        if (!begun)
        {
            begun = true;
            Begin();
            Guard.Run(onStart);
        }
        if (IsFinished)
        {
            return;
        }
        while (IsAlive && !IsFinished && time + Slack >= Duration * (loopsDone + 1))
        {
            FinishLoop();
            if (Duration <= 0 && loops == Endless)
            {
                return;
            }
        }
        if (IsAlive && !IsFinished)
        {
            Show((float)(time / Duration - loopsDone), loopsDone);
            Guard.Run(onUpdate);
        }
    }

    /// <summary>Shows an earlier moment, without callbacks, so that it can be played again from there.</summary>
    internal void Rewind(float time)
    {
        if (!begun)
        {
            return;
        }
        var played = time <= 0 ? 0 : Math.Min(time / Duration, loops);
        loopsDone = Math.Min((int)played, loops - 1);
        ShowBackwards(played - loopsDone, loopsDone);
    }

    /// <summary>Reads the start values, once.</summary>
    private protected virtual void Begin() { }

    /// <summary>Forgets how far it has played, as <see cref="Replay"/> asks.</summary>
    internal virtual void Reset() => (elapsed, loopsDone, begun, IsAlive) = (0, 0, false, true);

    /// <summary>Shows the moment at <paramref name="progress"/>, from 0 to 1, of a loop.</summary>
    private protected abstract void Show(float progress, int loop);

    private protected virtual void ShowBackwards(float progress, int loop) => Show(progress, loop);

    private protected virtual void BeginNextLoop() { }

    private protected bool RunsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    /// <summary>The eased share of the change, which grows past 1 in incremental loops.</summary>
    private protected float Amount(float progress, int loop) =>
        Ease.At(RunsBackwards(loop) ? 1 - progress : progress) + (LoopType == LoopType.Incremental ? loop : 0);

    void Step(float deltaTime)
    {
        if (target is Node { IsDestroyed: true } or Component { IsAttached: true, Node.IsDestroyed: true })
        {
            Kill();
            return;
        }
        elapsed += deltaTime;
        if (elapsed + Slack >= Delay)
        {
            Seek(elapsed - Delay);
        }
        if (IsFinished)
        {
            Kill();
        }
    }

    void FinishLoop()
    {
        Show(1, loopsDone++);
        if (!IsAlive)
        {
            return;
        }
        Guard.Run(onUpdate);
        Guard.Run(onStepComplete);
        if (IsFinished)
        {
            Guard.Run(onComplete);
        }
        else if (IsAlive)
        {
            BeginNextLoop();
        }
    }
}
