using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The lamps, marquees and other trimmings that the prize screens share.</summary>
static class Fairground
{
    const float IconSize = 160;

    static readonly Color[] BulbColors = [LampYellow, Color.Hex(0xFF8FDC), Color.Hex(0x7DF4FF)];

    public static Color LampYellow => Color.Hex(0xFFF27A);
    public static Color DeepViolet => Color.Hex(0x3A1680);

    /// <summary>Puts a piece on a circle about its parent's centre, at an angle anticlockwise from the top.</summary>
    public static T Around<T>(this T piece, float radius, float degrees) where T : ISceneItem
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return piece.At(-radius * sin, radius * cos);
    }

    /// <summary>A bulb with its three colours, which a <see cref="LampChaser"/> lights.</summary>
    public static Node Lamp(Func<Image, Image> place) =>
        place(Picture("draw_lamp").Containing(BulbColors.Select(color => Picture("draw_lamp_lit").Colored(color).Hidden()))).Node;

    /// <summary>Lamps spread evenly along an arc from the top, clockwise unless <paramref name="sweep"/> is positive.</summary>
    public static List<Node> LampArc(int count, float radius, float sweep = -360) =>
        Several(count, i => Lamp(lamp => lamp.Around(radius, sweep * (i + 0.5f) / count)));

    /// <summary>An icon to which the game gives its native size, shown <paramref name="size"/> large.</summary>
    public static RectNode PrizeIcon(float size, out Image icon) =>
        Box(size, size, Box(0, 0, EmptyIcon().As(out icon)).Zoomed(size / IconSize));

    /// <summary>The name of an attraction on its winged crest.</summary>
    public static Image Crest(string sprite, string name, Color contour) =>
        Picture(sprite).Containing(Title(name, 92).Colored(Color.Hex(0xFFF6C8)).Outlined(contour).At(0, -8));

    /// <summary>A hand that taps at the place where it is put.</summary>
    public static RectNode TappingHand() =>
        Box(0, 0, Icon("icon_hand", 132).Tilted(20).Carrying(Shuttle(new(36, -48, 0), new(52, -76, 0), 0.45f)));

    public static Button ScreenCloseButton(BasePanel panel) => CloseButton(panel.OnCloseClick).Pinned(Pin.TopRight, 24, 36);

    /// <summary>A dark strip through which a ticker's line scrolls.</summary>
    public static RectNode TickerStrip(Func<Label, Ticker> ticker)
    {
        var line = Title(size: 34).NoWiderThan(float.PositiveInfinity);
        return Box(840, 56, Box(744, 56, ticker(line).On(line)).Clipped().At(24, 0), Icon("icon_sound", 68).Pinned(Pin.Left, -12))
            .Backed(Plates.Pill);
    }

    /// <summary>A collection's name over its bar, with the count on the bar.</summary>
    public static RectNode Collection(Label name, Slider bar, Label count) => Column(name, bar.Containing(count)).Spaced(2).AlignedLeft();
}
