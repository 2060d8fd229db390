namespace Korvanta.Engine;

/// <summary>Looks along its node's forward. Cameras draw in the order of their <see cref="Depth"/>, under the canvas.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;
    public int Depth { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>What it clears to; null draws over what is there.</summary>
    public Color? Background { get; set; }

    /// <summary>The picture it draws into; null is the screen.</summary>
    public RenderTarget? Target { get; set; }

    protected override void OnEnable() => Roster<Camera>.Current.Add(this);

    protected override void OnDisable() => Roster<Camera>.Current.Remove(this);
}
