namespace Korvanta.Engine;

/// <summary>What the game asks of the window that shows it. A world without a window keeps the wishes, to no effect.</summary>
public sealed class Display
{
    public static Display Current => World.Current.Shared<Display>();

    /// <summary>Frames a second; 0 leaves the pace to the platform.</summary>
    public int TargetFrameRate { get; set; }
    public bool NeverSleeps { get; set; }

    /// <summary>The pixels that are rendered, as the window last reported them.</summary>
    public (int Width, int Height) Resolution { get; set; }

    /// <summary>Render no more pixels than this, and stretch the picture over the window.</summary>
    public (int Width, int Height)? ResolutionLimit { get; set; }
}
