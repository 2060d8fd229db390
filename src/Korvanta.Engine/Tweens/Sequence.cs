/*
 * Plays child tweens by seeking them to its own time, with the entries sorted by start. Show seeks
 * them forward, callbacks included, while RewindTo takes them back without callbacks, for the
 * backward loops of a yoyo and before other loops start again. A callback is an empty sequence of
 * length 0 whose OnComplete does the work.
 */
namespace Korvanta.Engine;

/// <summary>Tweens and callbacks on one timeline. An ease set on it bends time for all of them; the default is linear.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float lastAppendedAt;

    internal Sequence() => Ease = Ease.Linear;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <summary>
    /// Set the tween's delay and loops first, as they fix its place here: at time 2, a delay of 0.5
    /// and a length of 1 give a start of 2.5 and an end of 3.5.
    /// </summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }
        // A tween joins the world when it is made; left there, it would be stepped by the world as
        // well as by this sequence.
        World.Current.Tweens.Remove(tween);
        var start = time + tween.Delay;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, new(start, tween));
        Duration = Math.Max(Duration, start + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the interval, not after it.
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    internal override void Reset()
    {
        base.Reset();
        foreach (var (_, tween) in entries)
        {
            tween.Reset();
        }
    }

    private protected override void Show(float progress, int loop)
    {
        if (RunsBackwards(loop))
        {
            ShowBackwards(progress, loop);
            return;
        }
        var time = Maths.Clamp01(Ease.At(progress)) * Duration;
        // A callback may kill the sequence midway, so IsAlive is tested before each entry.
        for (var i = 0; IsAlive && i < entries.Count && entries[i].Start <= time; i++)
        {
            var (start, tween) = entries[i];
            // At the end each tween is sent to its full length, so that rounding leaves none
            // short.
            tween.Seek(time >= Duration ? tween.Length : time - start);
        }
    }

    private protected override void ShowBackwards(float progress, int loop) =>
        RewindTo(Maths.Clamp01(Ease.At(RunsBackwards(loop) ? 1 - progress : progress)) * Duration);

    private protected override void BeginNextLoop()
    {
        if (LoopType != LoopType.Yoyo)
        {
            RewindTo(0);
        }
    }

    void RewindTo(float time)
    {
        // Goes from last to first so that, where several tweens write one value, the earliest has
        // the final word: after moves from 0 to 1 and from 1 to 2, rewinding to 0 leaves 0.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            if (time <= start + tween.Length)
            {
                tween.Rewind(time - start);
            }
        }
    }

    readonly record struct Entry(float Start, Tween Tween);
}
