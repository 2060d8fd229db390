namespace Korvanta.Game;

/// <summary>What the item table tells the autopilot about an item. Beyond the plain "0", only the second character counts.</summary>
public static class HandleCodes
{
    public const string Ignore = "0";
    public const string Dodge = "10";
    public const string Jump = "11";
    public const string Roll = "13";

    /// <summary>A way up, which makes whatever stands behind it in its lane harmless.</summary>
    public const string Climb = "15";

    public static bool Asks(this ItemBase item, string code) => item.handleCode is [_, var action, ..] && action == code[1];
}
