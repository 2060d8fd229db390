using System.Runtime.CompilerServices;

namespace Korvanta.Content;

public static partial class Kit
{
    public const float DialogWidth = 936;

    /// <summary>The room inside a dialog's frame.</summary>
    public const float DialogBodyWidth = 804;
    public const float HeaderHeight = 180;

    /// <summary>A light frame under a title ribbon, as tall as the column of pieces in it.</summary>
    public static RectNode Dialog(Label title, params IEnumerable<ISceneItem> pieces)
    {
        var frame = Column(pieces).Spaced(36).Padded(new(0, 120, 0, 84)).Wide(DialogWidth).Backed("kit_dialog");
        frame.Require<Image>().Blocking();
        return frame.Containing(Ribbon(title).Pinned(Pin.Top, 0, -52));
    }

    public static RectNode Dialog(string title, params IEnumerable<ISceneItem> pieces) => Dialog(RibbonTitle(title), pieces);

    /// <summary>The type for a ribbon whose words the game changes.</summary>
    public static Label RibbonTitle(string text = "") => Title(text, 68).Outlined(Hues.DeepOrange);

    public static RectNode Ribbon(Label title, float width = 660) =>
        Box(width, 144, title.Filling(new(96, 8, 96, 46))).Backed("kit_ribbon");

    public static RectNode Ribbon(string title, float width = 660) => Ribbon(RibbonTitle(title), width);

    /// <summary>Darkens the whole screen and keeps touches from what lies behind.</summary>
    public static Image Dim(float alpha = 0.8f) => Solid(Hues.Night with { A = alpha }, 0, 0).Blocking().Filling();

    /// <summary>For words and pictures with no plate of their own, which the screen behind would show through.</summary>
    public static Image DeepDim() => Dim(0.93f);

    /// <summary>A deep dim that answers a tap.</summary>
    public static Button DimButton(Action? action = null, [CallerArgumentExpression(nameof(action))] string source = "") =>
        new Button().On(DeepDim()).Calls(action, source);

    /// <summary>The picture behind a whole screen; the night skyline unless another is named.</summary>
    public static Image Backdrop(string sprite = "kit_backdrop") => Picture(sprite).Blocking().Filling();

    /// <summary>The bar across the top of a whole screen, with its title and, at the left, its way back.</summary>
    public static RectNode Header(string title, Button back) =>
        Box(Screen.Width, HeaderHeight, Title(title, 76).At(0, 12), back.Pinned(Pin.Left, 36, 12)).Backed("kit_header").Pinned(Pin.Top);
}
