namespace Korvanta.Engine;

/// <summary>The screen as the game sees it: always the canvas's size whatever the window's, from the lower left corner, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole screen in the canvas's world space.</summary>
    public static Rect CanvasArea => Rect.Around(Vector2.Zero, Size);

    /// <summary>The part of the screen that no notch or rounded corner cuts into.</summary>
    public static Rect SafeArea
    {
        get => World.Current.Shared<Shape>().SafeArea;
        set => World.Current.Shared<Shape>().SafeArea = value;
    }

    /// <summary>The canvas's world position of a screen point; its origin is the screen's centre.</summary>
    public static Vector3 ToCanvas(Vector2 screenPoint) => new(screenPoint - Size / 2, 0);

    public static Vector2 FromCanvas(Vector3 canvasPoint) => canvasPoint.XY + Size / 2;

    sealed class Shape
    {
        public Rect SafeArea { get; set; } = new(Vector2.Zero, Size);
    }
}
