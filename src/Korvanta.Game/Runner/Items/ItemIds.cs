namespace Korvanta.Game;

/// <summary>The rows of the item table that the rules know by number.</summary>
public static class ItemIds
{
    public const int Coin = 1;
    public const int Group = 6;
    public const int TurnDoor = 22;

    /// <summary>Where the fifth city opens into three lanes. Clearing the track stops here.</summary>
    public const int LaneMarker = 62;
    public const int Monster = 105;
}
