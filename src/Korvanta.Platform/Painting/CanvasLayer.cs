/*
 * Collects a canvas plane's shapes for one frame as clipped, tinted polygons in pixels, then draws
 * them as a batch. Begin must come first: it sets the size and ToPixels that clipping, the
 * coverage test and Draw depend on. The Add overloads all end in the one taking a packed tint,
 * which may discard everything added before it. CanvasPainter reads IsCovered after gathering to
 * skip what lies beneath.
 */
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>The shapes of one canvas plane: placed on the screen, cut to their masks, and dropped when they are painted over.</summary>
sealed class CanvasLayer(GL gl)
{
    /// <summary>
    /// Cutting a convex shape along a line adds at most one corner, so the four clip sides can turn
    /// a quad into at most eight.
    /// </summary>
    const int MostCorners = 16;

    readonly TriangleBatch batch = new(gl);
    Vector2 size;

    /// <summary>From the canvas to pixels from the lower left.</summary>
    public Matrix3x2 ToPixels { get; private set; }

    /// <summary>Whether something opaque fills the screen, so that nothing under this layer can be seen.</summary>
    public bool IsCovered { get; private set; }

    public void Begin(Vector2 pixels)
    {
        size = pixels;
        // The canvas origin is the middle of the screen: -Screen.Size / 2 lands on pixel (0, 0).
        ToPixels = Matrix3x2.CreateScale(pixels / Screen.Size) * Matrix3x2.CreateTranslation(pixels / 2);
        IsCovered = false;
        batch.Clear();
    }

    public void Add(in Ink ink, in Matrix3x2 toPixels, in Patch patch, Rect area) => Add(ink, toPixels, patch,
    [
        new(area.Min, Vector2.Zero), new(area.At(Vector2.UnitX), Vector2.UnitX),
        new(area.Max, Vector2.One), new(area.At(Vector2.UnitY), Vector2.UnitY),
    ]);

    public void Add(in Ink ink, in Matrix3x2 toPixels, in Patch patch, ReadOnlySpan<Corner> corners) =>
        Add(ink, toPixels, patch, corners, Premultiplied(ink));

    public void Add(in Ink ink, in Matrix3x2 toPixels, in Patch patch, ReadOnlySpan<Corner> corners, uint premultipliedTint)
    {
        Span<Corner> shape = stackalloc Corner[MostCorners];
        var bounds = new Rect(new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            shape[i] = new(Vector2.Transform(corners[i].Position, toPixels), patch.Area.At(corners[i].Uv));
            bounds = new(Vector2.Min(bounds.Min, shape[i].Position), Vector2.Max(bounds.Max, shape[i].Position));
        }
        // The clip is in canvas units, so it goes through ToPixels and not the shape's own
        // toPixels.
        var clip = new Rect(Vector2.Transform(ink.Clip.Min, ToPixels), Vector2.Transform(ink.Clip.Max, ToPixels));
        shape = shape[..(bounds.Intersect(clip) == bounds ? corners.Length : Trim(shape, corners.Length, clip))];

        var opaque = patch.IsOpaque && ink.Tint.A >= 1 && !ink.Additive;
        // Measured after trimming, so only the unmasked part counts. One pixel of slack absorbs
        // rounding: at 540 by 960, an area of 518399 is enough.
        if (opaque && Area(shape) >= size.X * size.Y - 1)
        {
            IsCovered = true;
            // Everything added earlier is hidden now; the covering shape itself is added below.
            batch.Clear();
        }
        batch.Add(shape, patch.Texture, premultipliedTint, opaque);
    }

    public void Draw() => batch.Draw(size);

    static int Trim(Span<Corner> shape, int count, Rect clip)
    {
        ReadOnlySpan<HalfPlane> sides =
            [new(clip.Min, Vector2.UnitX), new(clip.Min, Vector2.UnitY), new(clip.Max, -Vector2.UnitX), new(clip.Max, -Vector2.UnitY)];
        foreach (var side in sides)
        {
            count = side.Trim(shape, count);
        }
        return count;
    }

    static float Area(ReadOnlySpan<Corner> shape)
    {
        var twice = 0f;
        // Sums a fan of triangles from corner 0, so the shape must be convex. A 4 by 2 rectangle
        // gives 8 + 8, halved to 8; fewer than three corners give 0.
        for (var i = 2; i < shape.Length; i++)
        {
            twice += Vector2.Cross(shape[i - 1].Position - shape[0].Position, shape[i].Position - shape[0].Position);
        }
        return Math.Abs(twice) / 2;
    }

    /// <summary>Without alpha a premultiplied colour only adds light, so glows need no blend mode of their own.</summary>
    static uint Premultiplied(in Ink ink)
    {
        var rgb = ink.Tint.ToVector().AsVector3();
        rgb = ink.Grey ? new(Vector3.Dot(rgb, Raster.Luma)) : rgb;
        return Color.From(new(rgb * Maths.Clamp01(ink.Tint.A), ink.Additive ? 0 : ink.Tint.A)).Pack();
    }
}
