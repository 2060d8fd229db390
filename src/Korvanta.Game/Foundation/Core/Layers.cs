namespace Korvanta.Game;

/// <summary>The layers that cameras and rays choose nodes by.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The warp tunnel and the flight close-up, which have cameras of their own.</summary>
    public const int Water = 4;
    public const int UI = 5;
    public const int Player = 8;

    /// <summary>Whatever the hero can stand on.</summary>
    public const int Road = 9;

    /// <summary>The flanks of obstacles, which the side probe looks for.</summary>
    public const int Side = 10;

    /// <summary>The faces of obstacles, which the autopilot looks for.</summary>
    public const int Item = 11;

    /// <summary>No road, but somewhere for a crashed hero to come to rest.</summary>
    public const int Ledge = 14;

    /// <summary>The mask of all that stops a fall after a crash.</summary>
    public const int Footing = 1 << Road | 1 << Ledge;
}
