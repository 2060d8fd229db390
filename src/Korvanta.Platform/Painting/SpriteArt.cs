using SkiaSharp;
using Svg.Skia;

namespace Korvanta.Platform;

/// <summary>A parsed SVG file, which any thread can rasterise at any size.</summary>
public sealed class SpriteArt
{
    readonly SKPicture picture;

    SpriteArt(SKPicture picture) => this.picture = picture;

    /// <summary>In canvas units.</summary>
    public Vector2 Size => new(picture.CullRect.Width, picture.CullRect.Height);

    /// <exception cref="InvalidDataException">The file is not an SVG picture.</exception>
    public static SpriteArt Load(string file)
    {
        try
        {
            return SKSvg.CreateFromFile(file).Picture is { CullRect.IsEmpty: false } picture
                ? new(picture)
                : throw new InvalidDataException("It has no size.");
        }
        catch (Exception problem)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)} is not a usable picture: {problem.Message}", problem);
        }
    }

    public Raster Rasterise(int width, int height) => new(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
    });
}
