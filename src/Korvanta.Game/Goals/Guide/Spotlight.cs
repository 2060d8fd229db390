namespace Korvanta.Game;

/// <summary>The tutorial's dim, with a window through which the real control shows.</summary>
public sealed class Spotlight : Component
{
    /// <summary>The dim hangs from the four sides of this.</summary>
    public required RectNode window;

    /// <summary>Without an area the window closes.</summary>
    public void Open(Rect? area) => (window.Position, window.Size) = (new(area?.Center ?? default, 0), area?.Size ?? default);
}
