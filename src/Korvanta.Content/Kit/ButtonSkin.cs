namespace Korvanta.Content;

/// <summary>A button's plate and the contour of the text on it.</summary>
public sealed record ButtonSkin(string Sprite, Color Contour)
{
    public static ButtonSkin Primary { get; } = new("kit_button_go", Hues.DeepOrange);
    public static ButtonSkin Ad { get; } = new("kit_button_ad", Hues.DeepGreen);
    public static ButtonSkin Plain { get; } = new("kit_button_plain", Hues.DeepBlue);
    public static ButtonSkin Muted { get; } = new("kit_button_muted", Color.Hex(0x46537A));
}
