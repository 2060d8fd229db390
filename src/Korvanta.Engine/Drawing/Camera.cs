namespace Korvanta.Engine;

/// <summary>Looks along its node's forward. Cameras draw in the order of their <see cref="Depth"/>, under the canvas.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height it sees, in world units, when it has no perspective.</summary>
    public float? OrthographicSize { get; set; }
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;
    public int Depth { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Branches of the scene that it does not see, whatever their layers.</summary>
    public Node[] Overlooked { get; set; } = [];

    /// <summary>What it clears to; null draws over what is there.</summary>
    public Color? Background { get; set; }

    /// <summary>The picture it draws into; null is the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The size of its picture in canvas units.</summary>
    public Vector2 PictureSize => Target?.Size ?? Screen.Size;

    /// <summary>
    /// Where a point appears, bend included: x and y in canvas units from the bottom left of the picture, z the distance
    /// in front of the camera. Under a <see cref="Stage"/> the point is in the stage's space.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var viewpoint = new Viewpoint(this);
        var seen = Vector3.Transform(viewpoint.Bend.Apply(point - viewpoint.Origin), viewpoint.View);
        return new((seen.XY / HalfExtentAt(seen.Z) + Vector2.One) / 2 * PictureSize, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var viewpoint = new Viewpoint(this);
        var seen = new Vector3((screen.XY / PictureSize * 2 - Vector2.One) * HalfExtentAt(screen.Z), screen.Z);
        var bent = Vector3.Transform(seen, viewpoint.Pose);
        return bent - viewpoint.Bend.ShiftAt(bent.Z) + viewpoint.Origin;
    }

    /// <summary>Half the width and height that it sees at that distance.</summary>
    internal Vector2 HalfExtentAt(float distance) =>
        PictureSize / PictureSize.Y * (OrthographicSize ?? distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void OnEnable() => Roster<Camera>.Current.Add(this);

    protected override void OnDisable() => Roster<Camera>.Current.Remove(this);
}
