namespace Korvanta.Content;

/// <summary>The colours of the screens.</summary>
public static class Hues
{
    public static Color Navy => Color.Hex(0x16224A);

    /// <summary>What darkens the screen behind a dialog.</summary>
    public static Color Night => Color.Hex(0x0A1030);

    public static Color Paper => Color.Hex(0xF4F7FF);
    public static Color Ink => Color.Hex(0x25598B);
    public static Color FaintInk => Color.Hex(0x5F7FB0);

    /// <summary>Quiet text on a dark ground.</summary>
    public static Color Mist => Color.Hex(0xBFD4FF);

    /// <summary>The line around display type, icons and buttons.</summary>
    public static Color Contour => Color.Hex(0x1B2350);

    public static Color Gold => Color.Hex(0xFFC531);
    public static Color Orange => Color.Hex(0xFF8A00);
    public static Color Green => Color.Hex(0x4CD964);
    public static Color Blue => Color.Hex(0x3FA9F5);
    public static Color Red => Color.Hex(0xFF4D5E);
    public static Color Cyan => Color.Hex(0x5CE6FF);
    public static Color Magenta => Color.Hex(0xFF5CD6);

    /// <summary>Dark shades, for outlining text that stands on the matching bright one.</summary>
    public static Color DeepOrange => Color.Hex(0x8F3A00);
    public static Color DeepGreen => Color.Hex(0x0F5C2E);
    public static Color DeepBlue => Color.Hex(0x12418C);
    public static Color DeepRed => Color.Hex(0x7D1230);
}
