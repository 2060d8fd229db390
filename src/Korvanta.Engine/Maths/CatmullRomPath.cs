/*
 * Evens out the speed by measuring the curve once: the constructor sums straight distances between
 * neighbouring samples, and At searches that table and interpolates back to a sample position.
 */
namespace Korvanta.Engine;

/// <summary>A smooth curve through points, travelled at an even speed.</summary>
public sealed class CatmullRomPath
{
    const int SamplesPerLeg = 16;

    readonly Vector3[] points;
    readonly float[] distances;

    public CatmullRomPath(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }
    }

    /// <summary>The point at that share, from 0 to 1, of the curve's length.</summary>
    public Vector3 At(float share)
    {
        var distance = Maths.Clamp01(share) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return Sample(found);
        }
        // The complement is the first larger entry's index, at least 1 because distances[0] is 0
        // and a clamped share gives nothing below it.
        var next = ~found;
        return Sample(next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    Vector3 Sample(float sample)
    {
        // Sample 24 is leg 1 at t 0.5, between points[1] and points[2].
        var leg = (int)(sample / SamplesPerLeg);
        var t = sample / SamplesPerLeg - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points, since the first and last legs lack an outer neighbour.
    /// </summary>
    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
