namespace Korvanta.Engine;

/// <summary>A tween of one value; see <see cref="Tween.To(Func{float}, Action{float}, float, float)"/>.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> blend;
    readonly T end;
    T? from;
    T? start;

    /// <summary>The <paramref name="blend"/> takes start, end and amount, and must not clamp the amount.</summary>
    public ValueTween(Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
    {
        (this.read, this.write, this.end, this.blend) = (read, write, end, blend);
        Duration = Math.Max(seconds, 0);
    }

    /// <summary>Starts from <paramref name="value"/>, which is shown at once, also during a delay.</summary>
    public ValueTween<T> From(T value)
    {
        start = from = value;
        write(value);
        return this;
    }

    private protected override void Begin() => start ??= read();

    internal override void Reset()
    {
        base.Reset();
        start = from;
        if (from is { } value)
        {
            write(value);
        }
    }

    private protected override void Show(float progress, int loop) => write(blend(start!.Value, end, Amount(progress, loop)));
}
