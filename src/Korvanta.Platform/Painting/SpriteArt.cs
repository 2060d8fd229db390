using SkiaSharp;
using Svg.Skia;

namespace Korvanta.Platform;

/// <summary>A parsed SVG file, which any thread can rasterise at any size.</summary>
public sealed class SpriteArt
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#123" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b"><stop offset="1" stop-color="#fff"/></radialGradient>
            <clipPath id="c"><ellipse cx="4" cy="4" rx="4" ry="3"/></clipPath>
            <path id="d" d="M0 0L9 0Q9 9 4 9C2 9 0 7 0 4z" stroke="#000" stroke-width="1" stroke-linejoin="round"/>
          </defs>
          <g transform="translate(1 1) rotate(9)" opacity=".5" clip-path="url(#c)">
            <rect width="9" height="9" rx="1" fill="url(#a)"/><circle r="4" fill="url(#b)"/><use href="#d"/>
          </g>
        </svg>
        """;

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

    /// <summary>The parser takes half a second over its first picture, which this spends in the background.</summary>
    internal static void WarmUp() => Task.Run(() => SKSvg.CreateFromSvg(Sample).Dispose());

    public Raster Rasterise(int width, int height) => new(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
    });
}
