using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Draws the current world's canvases: one layer behind the cameras' picture and one in front of it.</summary>
sealed class CanvasPainter : ICanvasSurface, IDisposable
{
    /// <summary>In ems: what is added all round a character to make it bold.</summary>
    const float BoldSpread = 0.022f;

    /// <summary>In ems: light strokes look thinner inside a dark outline, and this gives them their weight back.</summary>
    const float OutlinedSpread = 0.01f;

    /// <summary>Pops and pulses stay under this scale and are stretched; anything larger is rasterised at twice the size.</summary>
    const float LargestStretch = 1.35f;

    readonly TextureAtlas atlas;
    readonly GlyphAtlas glyphs;
    readonly CanvasLayer behind;
    readonly CanvasLayer front;
    readonly CanvasParticles particles = new();
    CanvasLayer layer;
    SpriteTextures? sprites;
    SceneRenderer? scene;
    float pixelsPerUnit;

    public CanvasPainter(GL gl)
    {
        atlas = new(gl);
        glyphs = new(FontStack.Installed, atlas);
        behind = new(gl);
        layer = front = new(gl);
    }

    public IFontMetrics Font => FontStack.Installed;

    /// <summary>Whether the front canvases cover the screen, so that the cameras need not draw.</summary>
    public bool HidesScene => front.IsCovered;

    /// <summary>Gathers this frame's shapes. The cameras with targets must have drawn already.</summary>
    public void Prepare(SceneRenderer cameras, Vector2 pixels)
    {
        scene = cameras;
        Rescale(pixels.X / Screen.Width);
        if (atlas.IsOverBudget)
        {
            ClearTextures();
        }
        Gather(CanvasPlane.Front, pixels);
        if (!HidesScene)
        {
            Gather(CanvasPlane.Behind, pixels);
        }
    }

    public void Draw(CanvasPlane plane) => LayerOf(plane).Draw();

    public void Polygon(in Ink ink, Sprite? sprite, ReadOnlySpan<Corner> corners)
    {
        var found = sprite is null ? Patch.Solid : sprites!.Get(sprite, ScaleOf(sprite, corners) * Detail(ink), ink.Grey);
        if (found is { } patch)
        {
            layer.Add(ink, ink.ToCanvas * layer.ToPixels, patch, corners);
        }
    }

    public void Text(in Ink ink, ReadOnlySpan<Glyph> glyphs, TextOutline outline)
    {
        if (outline is not { Width: > 0, Color.A: > 0 })
        {
            Stamp(ink, glyphs, weight: 0, border: null);
            return;
        }
        if (outline.Drop > 0)
        {
            Stamp(ink with { ToCanvas = Matrix3x2.CreateTranslation(0, -outline.Drop) * ink.ToCanvas }, glyphs, OutlinedSpread, outline);
        }
        Stamp(ink, glyphs, OutlinedSpread, outline);
        Stamp(ink, glyphs, OutlinedSpread, border: null);
    }

    public void Picture(in Ink ink, RenderTarget target, Rect area)
    {
        if (scene!.PictureOf(target) is { } picture)
        {
            layer.Add(ink, ink.ToCanvas * layer.ToPixels, new(picture.Texture, new(Vector2.Zero, Vector2.One), IsOpaque: false), area);
        }
    }

    public void Other(in Ink ink, Component component)
    {
        if (component is ParticleSystem system)
        {
            particles.Draw(system, ink, layer, scene!.ParticleSheet);
        }
    }

    public void Dispose() => sprites?.Dispose();

    /// <summary>How many times its native size the sprite's rectangle is, read from any piece of it.</summary>
    static Vector2 ScaleOf(Sprite sprite, ReadOnlySpan<Corner> corners)
    {
        var (extent, uvExtent) = (Vector2.Zero, Vector2.Zero);
        foreach (var corner in corners)
        {
            extent = Vector2.Max(extent, Vector2.Abs(corner.Position - corners[0].Position));
            uvExtent = Vector2.Max(uvExtent, Vector2.Abs(corner.Uv - corners[0].Uv));
        }
        return sprite.IsSliced || uvExtent.X * uvExtent.Y <= 0 ? Vector2.One : extent / uvExtent / sprite.Size;
    }

    static float Detail(in Ink ink) => Math.Abs(ink.ToCanvas.GetDeterminant()) > LargestStretch * LargestStretch ? 2 : 1;

    CanvasLayer LayerOf(CanvasPlane plane) => plane == CanvasPlane.Front ? front : behind;

    void Gather(CanvasPlane plane, Vector2 pixels)
    {
        layer = LayerOf(plane);
        layer.Begin(pixels);
        CanvasWalk.Draw(this, plane);
    }

    void Rescale(float scale)
    {
        if (scale == pixelsPerUnit)
        {
            return;
        }
        pixelsPerUnit = scale;
        ClearTextures();
        sprites?.Dispose();
        sprites = new(atlas, scale);
        sprites.PrepareInBackground(World.Current.Setup.Assets.List("Sprites", "*.svg"));
    }

    void ClearTextures()
    {
        atlas.Clear();
        glyphs.Clear();
        sprites?.Clear();
    }

    /// <summary>Draws the characters themselves or, given a <paramref name="border"/>, their thickened shapes in its colour.</summary>
    void Stamp(in Ink ink, ReadOnlySpan<Glyph> text, float weight, TextOutline? border)
    {
        var toPixels = ink.ToCanvas * layer.ToPixels;
        var density = pixelsPerUnit * Detail(ink);
        var placing = Matrix3x2.CreateScale(1 / density) * toPixels;

        // Upright text at its own size lands on whole pixels, where it is as sharp as it was rasterised.
        var snaps = Math.Abs(placing.M11 - 1) + Math.Abs(placing.M22 - 1) + Math.Abs(placing.M12) < 0.004f;
        foreach (var glyph in text)
        {
            var spread = glyph.Size * (glyph.Bold ? BoldSpread : weight) + (border?.Width ?? 0);
            var picture = glyphs.Get(glyph.CodePoint, glyph.Size * density, spread * density);
            if (!picture.Box.IsEmpty)
            {
                var pen = Vector2.Transform(glyph.Pen, toPixels);
                placing.Translation = snaps ? Vector2.Round(pen) : pen;
                layer.Add(ink.Tinted(border?.Color ?? glyph.Color), placing, picture.Patch, picture.Box);
            }
        }
    }
}
