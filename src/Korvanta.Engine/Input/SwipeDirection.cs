namespace Korvanta.Engine;

public enum SwipeDirection { Up, Down, Left, Right }

public static class SwipeDirections
{
    /// <summary>The way the finger moves on the screen, y up.</summary>
    public static Vector2 ToVector(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Vector2.UnitY,
        SwipeDirection.Down => -Vector2.UnitY,
        SwipeDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };
}
