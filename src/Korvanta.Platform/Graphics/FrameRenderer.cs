using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Draws one whole frame of a world: the backdrop, the cameras, and the canvas over them.</summary>
public sealed class FrameRenderer(GraphicsContext context) : IDisposable
{
    const float CanvasWidth = 1080;

    readonly GL gl = context.Gl;
    readonly SceneRenderer scene = new(context);
    Surface? frame;

    /// <summary>Returns the finished picture, which is good until the next call.</summary>
    public Surface Draw(World world, int width, int height)
    {
        world.Enter();
        if (frame is null || frame.Width != width || frame.Height != height)
        {
            frame?.Dispose();
            frame = new(gl, width, height, context.Samples);
        }
        scene.DrawTargets(pixelsPerUnit: width / CanvasWidth);

        frame.Bind();
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        scene.DrawScreen(frame);
        frame.Resolve();
        return frame;
    }

    public void Dispose() => frame?.Dispose();
}
