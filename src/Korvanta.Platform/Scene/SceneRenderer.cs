using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Draws what the current world's cameras see. It leaves depth testing and face culling switched off.</summary>
sealed class SceneRenderer(GraphicsContext context)
{
    readonly GL gl = context.Gl;
    readonly Dictionary<RenderTarget, Surface> pictures = [];

    /// <summary>What a camera has drawn into <paramref name="target"/>, if any has.</summary>
    public Surface? PictureOf(RenderTarget target) => pictures.GetValueOrDefault(target);

    /// <summary>Runs the cameras that have a target.</summary>
    public void DrawTargets(float pixelsPerUnit)
    {
        foreach (var camera in Roster<Camera>.Current)
        {
            if (camera.Target is { } target)
            {
                var size = target.Size * pixelsPerUnit;
                Draw(camera, PictureOf(target) ?? (pictures[target] = new(gl, (int)size.X, (int)size.Y, samples: 1)));
            }
        }
    }

    /// <summary>Runs the other cameras over what <paramref name="screen"/> holds, and leaves it bound.</summary>
    public void DrawScreen(Surface screen)
    {
        foreach (var camera in Roster<Camera>.Current)
        {
            if (camera.Target is null)
            {
                Draw(camera, screen);
            }
        }
    }

    void Draw(Camera camera, Surface surface)
    {
        surface.Bind();
        if (camera.Background?.ToVector() is { } color)
        {
            gl.ClearColor(color.X, color.Y, color.Z, color.W);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }
}
