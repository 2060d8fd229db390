namespace Korvanta.Content;

/// <summary>Keeps a button's plate, caption and icons in proportion to the size that its layout gives it.</summary>
sealed class ButtonFace(ButtonSkin skin, Image plate, Label caption, RectNode row) : Component
{
    public const float UsualHeight = 132;

    const float TypeShare = 0.44f;
    const float IconShare = 0.56f;
    const float IconGap = 12;

    /// <summary>The caption is centred on the face, which lies above the lip.</summary>
    const float LiftShare = 0.075f;

    Vector2 fittedTo;

    public void Prepend(Image icon)
    {
        row.Containing(icon);
        icon.Node.SiblingIndex = caption.Node.SiblingIndex;
        Refit();
    }

    public void Refit()
    {
        fittedTo = RectNode.Size;
        var (width, height) = (RectNode.Width, Math.Min(RectNode.Height, UsualHeight * 1.4f));
        var icons = row.FindAll<Image>();
        icons.ForEach(icon => icon.Sized(height * IconShare, height * IconShare));
        plate.BorderScale = height / UsualHeight;
        caption.FontSize = Math.Max(height * TypeShare, 30);
        caption.Outlined(skin.Contour).NoWiderThan(Math.Max(width - height * 0.4f - icons.Count * (height * IconShare + IconGap), 0));
        row.Spaced(IconGap).At(0, height * LiftShare);
    }

    /// <summary>A button that fills its parent learns its size only once it has one.</summary>
    protected override void OnEnable()
    {
        if (fittedTo != RectNode.Size)
        {
            Refit();
        }
    }
}
