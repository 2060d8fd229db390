/*
 * Wraps a Skia bitmap that is filled once, by a drawing callback or from a stream of raw bytes,
 * and made immutable before the constructor ends. Reduced and Greyed leave it untouched and draw
 * it onto a new raster through Redrawn. Each raster owns its bitmap until Dispose, so a copy has
 * to be disposed of separately.
 */
using SkiaSharp;

namespace Korvanta.Platform;

/// <summary>Pixels on their way to a texture: premultiplied RGBA, top row first.</summary>
public sealed class Raster : IDisposable
{
    /// <summary>What red, green and blue each add to a colour's grey.</summary>
    internal static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    /// <summary>
    /// Each row makes one output channel, and the last keeps alpha as it was. Pure red at 255 comes
    /// out as 0.3 * 255, about 77, in all three colours.
    /// </summary>
    static readonly SKPaint Greying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            Luma.X, Luma.Y, Luma.Z, 0, 0,
            Luma.X, Luma.Y, Luma.Z, 0, 0,
            Luma.X, Luma.Y, Luma.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    readonly SKBitmap bitmap;

    internal Raster(int width, int height, Action<SKCanvas> draw)
    {
        bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        bitmap.SetImmutable();
    }

    /// <summary>
    /// Needs width * height * 4 bytes in the layout of Bytes; a stream that ends early throws
    /// EndOfStreamException.
    /// </summary>
    internal Raster(int width, int height, Stream pixels)
    {
        bitmap = NewBitmap(width, height);
        pixels.ReadExactly(bitmap.GetPixelSpan());
        bitmap.SetImmutable();
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    public bool IsOpaque
    {
        get
        {
            using var pixels = bitmap.PeekPixels();
            return pixels.ComputeIsOpaque();
        }
    }

    /// <summary>A smaller copy, which takes a fraction of the time of drawing the picture again.</summary>
    public Raster Reduced(int width, int height) => Redrawn(width, height, paint: null);

    public Raster Greyed() => Redrawn(Width, Height, Greying);

    public void Dispose() => bitmap.Dispose();

    static SKBitmap NewBitmap(int width, int height) => new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>
    /// Mipmaps keep fine detail from being skipped when the copy is much smaller.
    /// </summary>
    Raster Redrawn(int width, int height, SKPaint? paint) => new(width, height, canvas =>
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
    });
}
