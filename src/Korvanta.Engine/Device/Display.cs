namespace Korvanta.Engine;

/// <summary>How finely the window renders the world. Without a window the resolution is zero.</summary>
public sealed class Display
{
    public static Display Current => World.Current.Shared<Display>();

    /// <summary>The pixels that are rendered, as the window last reported them.</summary>
    public (int Width, int Height) Resolution { get; set; }

    /// <summary>Render no more pixels than this, and stretch the picture over the window.</summary>
    public (int Width, int Height)? ResolutionLimit { get; set; }
}
