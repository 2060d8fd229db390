/*
 * Computes a 512 by 512 texture of particle shapes from formulas, with no image file. Painting
 * starts on a pool thread at construction and touches no graphics state; the first read of Texture
 * waits for it and uploads the result, so that read needs the thread that owns the GL context.
 * Paint finds the shape for each texel from its cell, and Sample answers with cover and lightness.
 * AreaOf maps a shape to the same cell, so the two must keep the same numbering.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>
/// One texture with a picture of every <see cref="ParticleShape"/>, in white and greys for the particle's colour to tint.
/// </summary>
sealed class ParticleSheet(GL gl)
{
    /// <summary>
    /// Four columns and as many rows give 16 cells, so shape values must stay within 0 to 15.
    /// </summary>
    const int Columns = 4;
    const int CellSize = 128;
    const int Size = Columns * CellSize;

    /// <summary>How sharp a hard edge is: it blurs over about two texels.</summary>
    const float Sharpness = CellSize / 4f;

    /// <summary>
    /// X and Y are a lobe's centre and Z its radius.
    /// </summary>
    static readonly Vector3[] PuffLobes = [new(0, 0.3f, 0.58f), new(-0.42f, -0.05f, 0.5f), new(0.44f, 0, 0.48f), new(0.02f, -0.36f, 0.54f)];
    static readonly Vector2[] BoltPath = [new(0.05f, -0.92f), new(-0.28f, -0.4f), new(0.26f, -0.1f), new(-0.22f, 0.35f), new(0.12f, 0.92f)];

    readonly Task<uint[]> texels = Task.Run(Paint);
    uint? texture;

    public uint Texture => texture ??= Textures.Create(gl, Size, Size, MemoryMarshal.AsBytes(texels.Result.AsSpan()));

    public static Rect AreaOf(ParticleShape shape)
    {
        var corner = new Vector2((int)shape % Columns, (int)shape / Columns);
        // Pulls the area in by half a texel on each side, so that filtering does not mix in the
        // neighbouring cell. Shape 5 lies in column 1, row 1, and spans 0.25 to 0.5 both ways
        // before that.
        return new Rect(corner / Columns, (corner + Vector2.One) / Columns).Grown(-0.5f / Size);
    }

    static uint[] Paint()
    {
        var texels = new uint[Size * Size];
        for (var i = 0; i < texels.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            // Texel 0 of a cell maps to -1 and texel 127 to 1, so the outermost texels lie exactly
            // on the border.
            var point = new Vector2(x % CellSize, y % CellSize) / (CellSize - 1) * 2 - Vector2.One;
            var (cover, light) = Sample((ParticleShape)(y / CellSize * Columns + x / CellSize), point);
            // Cover scales all four channels, which gives premultiplied colour. It is clamped here
            // because several shapes overshoot 1.
            texels[i] = Color.From(new Vector4(light, light, light, 1) * Maths.Clamp01(cover)).Pack();
        }
        return texels;
    }

    /// <summary>How much of a point from (-1, -1) to (1, 1) the shape covers, and how light it is there.</summary>
    static (float Cover, float Light) Sample(ParticleShape shape, Vector2 point)
    {
        // x and y lose their sign, so shapes built on them alone are symmetrical. The angle is
        // measured from the y axis, with zero pointing along positive y.
        var (x, y, radius, angle) = (MathF.Abs(point.X), MathF.Abs(point.Y), point.Length(), MathF.Atan2(point.X, point.Y));
        // Any value without an arm of its own is painted as a flake.
        return shape switch
        {
            ParticleShape.Dot => (Soft(radius) * Soft(radius), 1),
            ParticleShape.Disc => (Hard(0.94f - radius), 1),
            ParticleShape.Spark => (1.6f * Soft(x / MathF.Max(0.55f + 0.4f * point.Y, 0.01f)) * Soft(y), 1),
            ParticleShape.Star => (Hard(StarDepth(radius, angle)), 1.04f - 0.12f * radius),
            ParticleShape.Twinkle => (5 * MathF.Max(0.98f - MathF.Sqrt(x) - MathF.Sqrt(y), 0) + 0.5f * Soft(radius * 1.7f), 1),
            ParticleShape.Ring => (Hard(0.95f - radius) * MathF.Pow(radius / 0.9f, 9), 1),
            ParticleShape.Puff => (PuffDepth(point) * 6, 0.9f + 0.13f * point.Y),
            ParticleShape.Shard => (Hard(ShardDepth(point)), point.X + 0.3f * point.Y > 0 ? 0.72f : 1),
            ParticleShape.Flame => (1.8f * Soft(float.Hypot(x / MathF.Max(0.62f - 0.42f * point.Y, 0.01f), y)), 1),
            ParticleShape.Square => (Hard(0.9f - MathF.Max(x, y)), 1),
            ParticleShape.Coin => (Hard(0.94f - radius), radius is > 0.62f and < 0.74f || x + y * 0.7f < 0.3f ? 0.74f : 1),
            ParticleShape.Rays => (Soft(radius) * (Maths.Clamp01(0.4f + 2 * MathF.Cos(angle * 12)) + Soft(radius * 2)), 1),
            ParticleShape.Slash => (Hard(0.95f - radius) * Maths.Clamp01((float.Hypot(x, point.Y + 0.35f) - 1) * 5), 1),
            ParticleShape.Bolt => (BoltCover(point), 1),
            ParticleShape.Chevron => (Hard(MathF.Min(0.28f - MathF.Abs(point.Y + x * 0.8f - 0.4f), 0.9f - x)), 1),
            _ => (FlakeCover(radius, angle), 1),
        };
    }

    /// <summary>Falls smoothly from 1 at zero to 0 at one.</summary>
    static float Soft(float distance) => distance >= 1 ? 0 : 1 - distance * distance * (3 - 2 * distance);

    /// <summary>
    /// Depth is positive inside a shape. An edge at depth 0 gets half cover, and 1/64 to either
    /// side gives 1 or 0; a cell has 64 texels to the unit, hence the two-texel blur.
    /// </summary>
    static float Hard(float depth) => Maths.Clamp01(depth * Sharpness + 0.5f);

    /// <summary>The point turned back into the first of a shape's arms, which points along y.</summary>
    static Vector2 Folded(float radius, float angle, int arms)
    {
        // The remainder gives the angle from the nearest arm, and dropping its sign mirrors one
        // half onto the other. With five arms 72 degrees apart, 50 degrees becomes -22 and then
        // 22.
        var (sin, cos) = MathF.SinCos(MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / arms)));
        return new Vector2(sin, cos) * radius;
    }

    /// <summary>
    /// Folding leaves a single straight edge to test. It runs from the tip at radius 0.96 to a
    /// notch at about 0.52, halfway between two arms.
    /// </summary>
    static float StarDepth(float radius, float angle) => Vector2.Dot(new Vector2(0, 0.96f) - Folded(radius, angle, 5), new(0.87f, 0.49f));

    /// <summary>
    /// The smallest depth wins, so a point must be inside all the edges. The absolute value folds
    /// two lower edges into one term, meeting at x = 0.1.
    /// </summary>
    static float ShardDepth(Vector2 point) =>
        MathF.Min(MathF.Min(0.5f - point.X * 0.85f - point.Y * 0.5f, 0.42f + point.X * 0.9f - point.Y * 0.4f),
            0.62f + point.Y * 0.8f - MathF.Abs(point.X - 0.1f) * 0.45f);

    /// <summary>
    /// The largest depth wins, which joins the lobes into one outline.
    /// </summary>
    static float PuffDepth(Vector2 point) => PuffLobes.Max(lobe => lobe.Z - Vector2.Distance(point, lobe.XY));

    static float FlakeCover(float radius, float angle)
    {
        // Only one arm and one side twig are measured; folding repeats them around six arms and on
        // both sides of each.
        var point = Folded(radius, angle, 6);
        return Hard(0.08f - MathF.Min(DistanceTo(point, default, new(0, 0.85f)), DistanceTo(point, new(0, 0.45f), new(0.22f, 0.66f))));
    }

    static float BoltCover(Vector2 point)
    {
        // Pairing the path with itself shifted by one gives four segments. The glow ends at a
        // distance of about 0.29, and the last factor fades the bolt out beyond |y| = 0.83, before
        // the cell's border.
        var distance = BoltPath.Zip(BoltPath.Skip(1), (from, to) => DistanceTo(point, from, to)).Min();
        return (Hard(0.06f - distance) + 0.45f * Soft(distance * 3.5f)) * Maths.Clamp01((1 - MathF.Abs(point.Y)) * 6);
    }

    /// <summary>
    /// Projects the point onto the line between the ends; these must differ, or the division is
    /// zero by zero. From (0, 0) to (0, 0.85), the point (0.1, 0.425) falls at share 0.5, at
    /// distance 0.1.
    /// </summary>
    static float DistanceTo(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));
}
