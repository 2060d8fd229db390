using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>A picture to draw into, with depth. Its colours are premultiplied by alpha and its first row is the bottom one.</summary>
public sealed unsafe class Surface : IDisposable
{
    readonly GL gl;
    readonly uint drawing;
    readonly uint finished;
    readonly List<uint> renderbuffers = [];

    /// <summary>More than one sample a pixel smooths edges, and needs <see cref="Resolve"/> before the picture is read.</summary>
    public Surface(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = Textures.Create(gl, width, height, pixels: []);
        drawing = finished = NewFramebuffer();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 1)
        {
            drawing = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    /// <summary>Directs drawing to the whole of this surface.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings <see cref="Texture"/> up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (drawing != finished)
        {
            Copy(drawing, finished, 0, 0, Width, Height);
        }
    }

    /// <summary>Copies the picture into its place in the window, stretched if it was rendered smaller.</summary>
    public void CopyToWindow(Letterbox place) => Copy(finished, 0, place.Left, place.Margin, place.Width, place.Height);

    /// <summary>The pixels as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = Width * 4;
        var pixels = new byte[stride * Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, finished);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return [.. pixels.Chunk(stride).Reverse().SelectMany(row => row)];
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawing, finished]);
        gl.DeleteRenderbuffers([.. renderbuffers]);
        gl.DeleteTexture(Texture);
    }

    uint NewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    void Copy(uint from, uint to, int left, int bottom, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + width, bottom + height,
            ClearBufferMask.ColorBufferBit, width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }
}
