using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Draws one whole frame of a world: the backdrop, the cameras, and the canvas over them.</summary>
public sealed class FrameRenderer(GraphicsContext context) : IDisposable
{
    readonly GL gl = context.Gl;
    readonly SceneRenderer scene = new(context);
    readonly CanvasPainter canvas = new(context.Gl);
    Surface? frame;

    /// <summary>Starts on what needs no graphics context, so that it goes on while one is being made.</summary>
    internal static void GetReady()
    {
        NativeHeap.KeepFreedMemory();
        SpriteArt.WarmUp();
    }

    /// <summary>Returns the finished picture, which is good until the next call.</summary>
    public Surface Draw(World world, int width, int height)
    {
        world.Enter();
        if (frame is null || frame.Width != width || frame.Height != height)
        {
            frame?.Dispose();
            frame = new(gl, width, height, context.Samples);
        }
        scene.DrawTargets(pixelsPerUnit: width / (float)Screen.Width);
        canvas.Prepare(scene, new(width, height));

        frame.Bind();
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (!canvas.HidesScene)
        {
            canvas.Draw(CanvasPlane.Behind);
            scene.DrawScreen(frame);
        }
        canvas.Draw(CanvasPlane.Front);
        frame.Resolve();
        return frame;
    }

    public void Dispose()
    {
        canvas.Dispose();
        frame?.Dispose();
    }
}
