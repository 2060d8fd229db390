namespace Korvanta.Engine;

/// <summary>The side of a line through <paramref name="Point"/> that <paramref name="Inwards"/> points to.</summary>
public readonly record struct HalfPlane(Vector2 Point, Vector2 Inwards)
{
    /// <summary>Cuts the convex shape in the first <paramref name="count"/> corners down to this side. It may gain one corner.</summary>
    /// <returns>How many corners it has then.</returns>
    public int Trim(Span<Corner> corners, int count)
    {
        Span<Corner> kept = stackalloc Corner[corners.Length];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (fromDepth, toDepth) = (Depth(from), Depth(to));
            if (fromDepth >= 0)
            {
                kept[keptCount++] = from;
            }
            if (fromDepth * toDepth < 0)
            {
                var share = fromDepth / (fromDepth - toDepth);
                kept[keptCount++] = new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share));
            }
        }
        kept.CopyTo(corners);
        return keptCount;
    }

    float Depth(Corner corner) => Vector2.Dot(corner.Position - Point, Inwards);
}
