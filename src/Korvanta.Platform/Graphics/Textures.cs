/*
 * Creates a texture with a single level, filled from bytes at four a pixel or merely allocated.
 */
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

static unsafe class Textures
{
    /// <summary>A smoothly sampled RGBA texture, left bound. Without <paramref name="pixels"/> its content is undefined.</summary>
    public static uint Create(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // An empty span pins as null, which makes TexImage2D reserve the storage without reading
        // anything; Surface relies on this.
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        // The default minifying filter expects mipmaps, and without them the texture would count
        // as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        // Repeating would blend the opposite edge into the border pixels.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }
}
