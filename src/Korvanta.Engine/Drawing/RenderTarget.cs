namespace Korvanta.Engine;

/// <summary>A picture that a camera draws and the canvas shows. Its size is in canvas units.</summary>
public sealed class RenderTarget(Vector2 size)
{
    public Vector2 Size { get; } = size;
}
