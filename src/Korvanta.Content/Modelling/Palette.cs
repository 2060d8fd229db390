/*
 * Holds fixed colours, each made once when the type is initialised. Shape.Paint packs a colour
 * into every vertex, so a mesh carries the value it was modelled with and does not look here again
 * when drawn.
 */
namespace Korvanta.Content;

/// <summary>The colours that models share, so that the whole world looks cut from one cloth.</summary>
public static class Palette
{
    /// <summary>
    /// Models also takes this for its blob shadow, with alpha 0.4 inside and 0 at the rim, so a
    /// change here tints those shadows too. The with expression there alters a copy and leaves this
    /// field alone.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1C2340);
    public static readonly Color Rubber = Color.Hex(0x2B2F3E);
    public static readonly Color Asphalt = Color.Hex(0x565D73);
    public static readonly Color Steel = Color.Hex(0x8E9BB3);
    public static readonly Color Concrete = Color.Hex(0xC3C6CF);
    public static readonly Color Snow = Color.Hex(0xF4F7FF);
    public static readonly Color Brick = Color.Hex(0xC4634A);
    public static readonly Color Wood = Color.Hex(0x9C6437);
    public static readonly Color Leaf = Color.Hex(0x55B85A);
    public static readonly Color Glass = Color.Hex(0x7FD2F5);
    public static readonly Color Skin = Color.Hex(0xFFCBA4);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Orange = Color.Hex(0xFF8A00);
    public static readonly Color Red = Color.Hex(0xF0414F);
    public static readonly Color Teal = Color.Hex(0x19BFB5);
    public static readonly Color Blue = Color.Hex(0x3FA9F5);
    public static readonly Color Violet = Color.Hex(0x9560F0);
    public static readonly Color Cyan = Color.Hex(0x5CF2FF);
    public static readonly Color Magenta = Color.Hex(0xFF4FC8);
    public static readonly Color Lamp = Color.Hex(0xFFE9A8);
}
