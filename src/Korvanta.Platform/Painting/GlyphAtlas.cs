using SkiaSharp;

namespace Korvanta.Platform;

/// <summary>A white character and where it lies, in pixels from the pen, y up. A blank one has an empty box.</summary>
readonly record struct GlyphPicture(Patch Patch, Rect Box);

/// <summary>Characters rasterised at the very size they are shown in, which keeps them crisp in any window.</summary>
sealed class GlyphAtlas(FontStack fonts, TextureAtlas atlas)
{
    // Sizes are rounded to these fractions of a pixel, so that text which shrinks to fit does not fill the atlas.
    const float SizeSteps = 2;
    const float SpreadSteps = 8;

    readonly Dictionary<(int CodePoint, int Size, int Spread), GlyphPicture> pictures = [];

    /// <summary><paramref name="spread"/> thickens the character all round, for bold type and outlines. Both are in pixels.</summary>
    public GlyphPicture Get(int codePoint, float size, float spread)
    {
        var key = (CodePoint: codePoint, Size: (int)MathF.Round(size * SizeSteps), Spread: (int)MathF.Round(spread * SpreadSteps));
        return pictures.TryGetValue(key, out var known)
            ? known
            : pictures[key] = Make(codePoint, key.Size / SizeSteps, key.Spread / SpreadSteps);
    }

    public void Clear() => pictures.Clear();

    GlyphPicture Make(int codePoint, float size, float spread)
    {
        using var shape = fonts.Outline(codePoint, size);
        if (shape.IsEmpty)
        {
            return default;
        }
        // The extra pixel stays clear, for a soft edge when the text is turned or scaled.
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread + 1, spread + 1), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var raster = new Raster(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (spread > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawPath(shape, paint);
            }
        });
        return new(atlas.Add(raster), new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }
}
