namespace Korvanta.Engine;

/// <summary>Fades, greys or deafens its node and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Has no bearing on touches: a group that is faded out still takes them.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While off, touches pass through to whatever lies behind.</summary>
    public bool BlocksInput { get; set; } = true;
    public bool Grey { get; set; }
}
