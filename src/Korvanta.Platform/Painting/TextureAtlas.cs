using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>A picture's place in a texture, given by the texture coordinates of its lower left and upper right corners.</summary>
readonly record struct Patch(uint Texture, Rect Area, bool IsOpaque)
{
    /// <summary>No texture: the tint alone is drawn.</summary>
    public static Patch Solid => new(0, default, IsOpaque: true);
}

/// <summary>Gathers small pictures on shared pages, so that most of a screen is one draw. A large one gets its own texture.</summary>
sealed class TextureAtlas(GL gl)
{
    const int PageSize = 1024;
    const int LargestShared = PageSize / 3;
    const long PixelBudget = 48_000_000;

    readonly List<uint> textures = [];
    readonly List<(uint Texture, ShelfPacker Room)> pages = [];
    uint[] bordered = [];
    long pixelCount;

    /// <summary>Nothing is evicted singly: past its budget the atlas is cleared and refills with what is still in use.</summary>
    public bool IsOverBudget => pixelCount > PixelBudget;

    public Patch Add(Raster raster) => IsLarge(raster)
        ? new(Create(raster.Width, raster.Height, raster.Bytes), new(Vector2.UnitY, Vector2.UnitX), raster.IsOpaque)
        : Share(raster);

    public void Clear()
    {
        gl.DeleteTextures(CollectionsMarshal.AsSpan(textures));
        textures.Clear();
        pages.Clear();
        pixelCount = 0;
    }

    static bool IsLarge(Raster raster) =>
        raster.Width * raster.Height > LargestShared * LargestShared || Math.Max(raster.Width, raster.Height) > PageSize - 2;

    uint Create(int width, int height, ReadOnlySpan<byte> pixels)
    {
        pixelCount += width * height;
        textures.Add(Textures.Create(gl, width, height, pixels));
        return textures[^1];
    }

    Patch Share(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        var (texture, x, y) = FindRoom(width, height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, Bordered(raster));
        var area = new Rect(new Vector2(x + 1, y + height - 1) / PageSize, new Vector2(x + width - 1, y + 1) / PageSize);
        return new(texture, area, IsOpaque: false);
    }

    (uint Texture, int X, int Y) FindRoom(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                pages.Add((Create(PageSize, PageSize, []), new(PageSize)));
            }
            if (pages[i].Room.TryPlace(width, height, out var x, out var y))
            {
                return (pages[i].Texture, x, y);
            }
        }
    }

    /// <summary>Repeats the outermost pixels once, so that a stretched picture does not blend with its neighbours.</summary>
    ReadOnlySpan<uint> Bordered(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        bordered = bordered.Length < width * height ? new uint[width * height] : bordered;
        var pixels = MemoryMarshal.Cast<byte, uint>(raster.Bytes);
        for (var y = 0; y < height; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, raster.Height - 1) * raster.Width, raster.Width);
            var row = bordered.AsSpan(y * width, width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return bordered.AsSpan(0, width * height);
    }
}
