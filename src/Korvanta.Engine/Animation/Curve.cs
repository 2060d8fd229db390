namespace Korvanta.Engine;

/// <summary>A value over a clip's time, in seconds.</summary>
public delegate Vector3 Curve(float time);

/// <summary>A curve's value at one moment.</summary>
public readonly record struct CurveKey(float Time, Vector3 Value)
{
    public static implicit operator CurveKey((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator CurveKey((float Time, float All) key) => new(key.Time, new(key.All));
}

public static class Curves
{
    /// <summary>
    /// Passes smoothly through keys in rising order of time, comes to rest wherever it turns back, and so never
    /// overshoots. Before the first key and after the last it holds still.
    /// </summary>
    public static Curve Through(params CurveKey[] keys) => Spline(keys, cyclic: false);

    /// <summary>As <see cref="Through"/>, for keys that end where they began: it keeps its speed over the seam.</summary>
    public static Curve Cycle(params CurveKey[] keys) => Spline(keys, cyclic: true);

    /// <summary>Swings by <paramref name="amplitude"/> either way; <paramref name="phase"/> is in periods.</summary>
    public static Curve Wave(Vector3 amplitude, float period, float phase = 0) =>
        time => amplitude * float.SinPi(2 * (time / period + phase));

    static Curve Spline(CurveKey[] keys, bool cyclic)
    {
        var slopes = keys.Select((_, index) => SlopeAt(keys, index, cyclic)).ToArray();
        return time =>
        {
            if (time <= keys[0].Time || time >= keys[^1].Time)
            {
                return time <= keys[0].Time ? keys[0].Value : keys[^1].Value;
            }
            var next = 1;
            while (keys[next].Time < time)
            {
                next++;
            }
            var (from, to) = (keys[next - 1], keys[next]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]);
        };
    }

    static Vector3 SlopeAt(CurveKey[] keys, int index, bool cyclic)
    {
        var last = keys.Length - 1;
        if (last == 0 || (!cyclic && (index == 0 || index == last)))
        {
            return Vector3.Zero;
        }
        var before = Rise(index == 0 ? last : index);
        var after = Rise(index == last ? 1 : index + 1);
        return new(Harmonic(before.X, after.X), Harmonic(before.Y, after.Y), Harmonic(before.Z, after.Z));

        Vector3 Rise(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
    }

    static float Harmonic(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
