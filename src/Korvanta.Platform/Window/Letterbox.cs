namespace Korvanta.Platform;

/// <summary>The largest upright picture that fits in the middle of a window of that size.</summary>
public readonly record struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        Width = Math.Max(Maths.RoundToInt(Screen.Width * scale), 1);
        Height = Math.Max(Maths.RoundToInt(Screen.Height * scale), 1);
        (Left, Margin) = ((windowWidth - Width) / 2, (windowHeight - Height) / 2);
    }

    public int Width { get; }
    public int Height { get; }
    public int Left { get; }

    /// <summary>The height of the bars above and below.</summary>
    public int Margin { get; }

    /// <summary>The <see cref="Screen"/> point under a point of the window, whose y runs down.</summary>
    public Vector2 ToScreen(Vector2 point) => new Vector2((point.X - Left) / Width, 1 - (point.Y - Margin) / Height) * Screen.Size;

    public Vector2 ToWindow(Vector2 point) => new(Left + point.X / Screen.Width * Width, Margin + (1 - point.Y / Screen.Height) * Height);
}
