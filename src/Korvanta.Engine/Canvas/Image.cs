namespace Korvanta.Engine;

/// <summary>Which way an image uncovers as its fill amount grows.</summary>
public enum FillMode { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }

/// <summary>A sprite, sliced if it has a border. Without a sprite it draws nothing, unless it is <see cref="Solid"/>.</summary>
public class Image : Graphic
{
    const float GlintWidth = 0.16f;
    const float GlintStrength = 0.45f;
    static readonly Vector2 GlintHeading = Vector2.Normalize(new(1, -0.45f));

    public Sprite? Sprite { get; set; }

    /// <summary>A plain rectangle of its colour.</summary>
    public bool Solid { get; init; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a sliced sprite's corners.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The round modes start at twelve o'clock.</summary>
    public FillMode FillMode { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>How far a streak of light has crossed it; there is none to see at 0 or less and at 1 or more.</summary>
    public float Glint { get; set; }

    public void SetSprite(string name) => Sprite = SpriteAtlas.Current.Get(name);

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectNode.Size = Sprite.Size;
        }
    }

    internal override void Draw(ICanvasSurface surface, in Ink ink)
    {
        var area = Area();
        if (area.IsEmpty || FillAmount <= 0 || (Sprite is null && !Solid))
        {
            return;
        }
        var patches = new SpritePatches(surface, Sprite, area, BorderScale);
        DrawFilled(patches, ink.Tinted(Color), area);
        if (Glint is > 0 and < 1)
        {
            DrawGlint(patches, ink.Tinted(Color.White with { A = Alpha * GlintStrength }) with { Additive = true }, area);
        }
    }

    Rect Area()
    {
        var rect = RectNode.Rect;
        if (!KeepsAspect || Sprite is null)
        {
            return rect;
        }
        return Rect.Around(rect.Center, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
    }

    void DrawFilled(in SpritePatches patches, in Ink ink, Rect area)
    {
        if (FillAmount >= 1)
        {
            patches.Draw(ink, []);
        }
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            DrawSector(patches, ink, area.Center);
        }
        else
        {
            var heading = FillMode switch
            {
                FillMode.Rightwards => Vector2.UnitX,
                FillMode.Leftwards => -Vector2.UnitX,
                FillMode.Upwards => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            patches.Draw(ink, [new(area.Center + heading * area.Size * (FillAmount - 0.5f), -heading)]);
        }
    }

    /// <summary>In two halves, as only a convex piece can be cut out.</summary>
    void DrawSector(in SpritePatches patches, in Ink ink, Vector2 center)
    {
        var side = FillMode == FillMode.Clockwise ? 1 : -1;
        var (sin, cos) = float.SinCosPi(2 * FillAmount);
        var firstHalf = new HalfPlane(center, new(side, 0));
        var behindHand = new HalfPlane(center, new(-cos * side, sin));
        if (FillAmount <= 0.5f)
        {
            patches.Draw(ink, [firstHalf, behindHand]);
            return;
        }
        patches.Draw(ink, [firstHalf]);
        patches.Draw(ink, [new(center, new(-side, 0)), behindHand]);
    }

    void DrawGlint(in SpritePatches patches, in Ink ink, Rect area)
    {
        var span = Vector2.Dot(area.Size, Vector2.Abs(GlintHeading));
        var front = area.Center + GlintHeading * span * (Glint * (1 + GlintWidth) - 0.5f);
        patches.Draw(ink, [new(front, -GlintHeading), new(front - GlintHeading * span * GlintWidth, GlintHeading)]);
    }
}
