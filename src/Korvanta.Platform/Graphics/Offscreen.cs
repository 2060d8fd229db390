using SkiaSharp;

namespace Korvanta.Platform;

/// <summary>Draws worlds without a display, for screenshots and measurements. Any thread may use it.</summary>
public sealed class Offscreen : IDisposable
{
    // SDL's video layer belongs to the whole process and is not made for two threads at once.
    static readonly Lock Video = new();

    readonly GraphicsContext context;
    readonly FrameRenderer renderer;

    public Offscreen(int width = 540, int height = 960)
    {
        (Width, Height) = (width, height);
        FrameRenderer.GetReady();
        lock (Video)
        {
            context = GraphicsContext.Offscreen();
            renderer = new(context);
            context.Leave();
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws a frame and waits until its last pixel is done.</summary>
    public void Draw(World world) => Render(world, read: false);

    /// <summary>Draws a frame and returns it as RGBA bytes, top row first.</summary>
    public byte[] Capture(World world) => Render(world, read: true);

    public void SavePng(World world, string path)
    {
        using var image = SKImage.FromPixelCopy(new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), Capture(world));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        lock (Video)
        {
            context.Enter();
            renderer.Dispose();
            context.Dispose();
        }
    }

    byte[] Render(World world, bool read)
    {
        lock (Video)
        {
            context.Enter();
            try
            {
                var frame = renderer.Draw(world, Width, Height);
                context.Gl.Finish();
                return read ? frame.ReadPixels() : [];
            }
            finally
            {
                context.Leave();
            }
        }
    }
}
