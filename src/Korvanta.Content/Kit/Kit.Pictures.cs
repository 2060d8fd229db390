namespace Korvanta.Content;

public static partial class Kit
{
    const float RaysDegreesPerSecond = -18;
    const float RewardCellSize = 200;

    /// <summary>How far the icon of a counter button stands out of its left end.</summary>
    public const float CounterIconOverhang = 12;

    /// <summary>A sprite at its native size.</summary>
    public static Image Picture(string sprite)
    {
        var image = new Image().On(new RectNode());
        image.SetSprite(sprite);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(string sprite, float size = 96)
    {
        var icon = EmptyIcon(size);
        icon.SetSprite(sprite);
        return icon;
    }

    /// <summary>A square for a sprite that the game chooses.</summary>
    public static Image EmptyIcon(float size = 160) => new Image { KeepsAspect = true }.On(Box(size, size));

    public static Image Plate(string sprite, float width, float height) => Picture(sprite).Sized(width, height);

    public static Image Solid(Color color, float width, float height) => new Image { Solid = true, Color = color }.On(Box(width, height));

    public static Image Rule(float width) => Plate(Plates.Band, width, 4).Colored(Hues.FaintInk).Faded(0.5f);

    public static Image Glow(float size, Color color) => Plate("kit_glow", size, size).Colored(color).At(0, 0);

    /// <summary>Slowly turning light for behind a prize. It takes no room in a row or column, so list it first.</summary>
    public static Image Rays(float size = 720) =>
        Plate("kit_rays", size, size).At(0, 0).Carrying(new CircleRefresh { speed = RaysDegreesPerSecond });

    /// <summary>The mark of news, at its parent's upper right corner and hidden until the game lights it.</summary>
    public static RectNode RedDot() =>
        Picture("kit_red_dot").Pinned(Pin.TopRight, -10, -10).Named("RedDot").Carrying(new TweenRedDot()).Hidden().RectNode;

    /// <summary>An icon with a figure beside it, such as a price.</summary>
    public static RectNode Amount(Image icon, Label figure) => Row(icon, figure).Spaced(8);

    /// <summary>A balance or a count on a dark pill, with its icon over the left end.</summary>
    public static RectNode Counter(string icon, Label figure, float width = 264) =>
        Box(width, 72, figure.Filling(new(72, 0, 24, 0)), Icon(icon, 92).Pinned(Pin.Left, -20)).Backed(Plates.Pill);

    /// <summary>
    /// A counter with a plus at its right end, all of it one button. Its icon and plus are smaller than a bare counter's,
    /// to leave the figure the room between them; the icon stands out on the left by <see cref="CounterIconOverhang"/>.
    /// </summary>
    public static Button CounterButton(string icon, Label figure, float width = 300)
    {
        var counter = Box(width, 72,
            figure.Filling(new(66, 0, 60, 0)),
            Icon(icon, 76).Pinned(Pin.Left, -CounterIconOverhang),
            Icon("kit_add", 56).Pinned(Pin.Right, 2)).Backed(Plates.Pill);
        return Tappable(Box(width, 96, counter));
    }

    /// <summary>A framed icon with its count. The game gives the icon its native size, so a smaller cell is a zoomed one.</summary>
    public static RewardItem RewardCell(float size = RewardCellSize, Label? name = null)
    {
        var zoom = size / RewardCellSize;
        var cell = new RewardItem
        {
            bgImage = Picture("bg-daoju-lan").Zoomed(zoom),
            iconImage = EmptyIcon().At(0, 6),
            countText = Title(size: Math.Max(50 * zoom, 36)).NoWiderThan(size - 24).Pinned(Pin.BottomRight, 18 * zoom, 10 * zoom),
            nameText = name?.NoWiderThan(size + Gap / 2),
        };
        var frame = Box(size, size, cell.bgImage, Box(0, 0, cell.iconImage).Zoomed(zoom * 0.9f), cell.countText);
        return cell.On(name is null ? frame : Column(frame, name).Spaced(8).Wide(size));
    }
}
