namespace Korvanta.Content;

/// <summary>The kit's backgrounds, which stretch to any size.</summary>
public static class Plates
{
    public const string Card = "kit_card";
    public const string GoldCard = "kit_card_gold";
    public const string GreenCard = "kit_card_green";
    public const string BlueCard = "kit_card_blue";
    public const string DarkCard = "kit_card_dark";

    /// <summary>A hollow in a light panel.</summary>
    public const string Well = "kit_well";

    /// <summary>Dark and see-through, for over the 3D scene or a backdrop.</summary>
    public const string Shade = "kit_shade";
    public const string Pill = "kit_pill";

    /// <summary>White, to be coloured.</summary>
    public const string Rounded = "kit_rounded";

    /// <summary>White and fading out at both ends, to be coloured.</summary>
    public const string Band = "kit_band";
}
