namespace Korvanta.Engine;

/// <summary>Shows what a camera draws, such as the live model on a <see cref="Stage"/>.</summary>
public sealed class TargetView : Graphic
{
    public RenderTarget? Target { get; set; }

    internal override void Draw(ICanvasSurface surface, in Ink ink)
    {
        if (Target is not null)
        {
            surface.Picture(ink.Tinted(Color), Target, RectNode.Rect);
        }
    }
}
