namespace Korvanta.Engine;

/// <summary>
/// A camera as it stands in this frame. It places everything relative to <see cref="Origin"/>, so that the picture is as
/// steady at the end of a long run as at its start.
/// </summary>
public readonly record struct Viewpoint
{
    public Viewpoint(Camera camera)
    {
        Stage = camera.Node.FindAbove<Stage>();
        LayerMask = camera.LayerMask;
        Overlooked = camera.Overlooked;
        Origin = Stage is null ? camera.Node.Position : camera.Node.MatrixWithin(Stage.Node).Translation;
        Bend = Stage is null ? WorldBend.From(Atmosphere.Current.Globals) : default;

        var placed = Place(camera.Node);
        Pose = placed with { X = Vector4.Normalize(placed.X), Y = Vector4.Normalize(placed.Y), Z = Vector4.Normalize(placed.Z) };
        Projection = ProjectionOf(camera);
    }

    public Stage? Stage { get; }
    public int LayerMask { get; init; }
    public Node[] Overlooked { get; init; }

    /// <summary>The camera's position in the world, or on its stage.</summary>
    public Vector3 Origin { get; }
    public WorldBend Bend { get; }

    /// <summary>The eye's right, up, forward and position.</summary>
    public Matrix4x4 Pose { get; init; }
    public Matrix4x4 View => Matrix4x4.Invert(Pose, out var view) ? view : default;

    /// <summary>Maps what is seen to a cube from -1 to 1.</summary>
    public Matrix4x4 Projection { get; }

    public bool Sees(Node node, Stage? stage) => stage == Stage && (LayerMask & (1 << node.Layer)) != 0 && !Overlooks(node);

    /// <summary>A node's matrix relative to <see cref="Origin"/>.</summary>
    public Matrix4x4 Place(Node node)
    {
        var matrix = Stage is null ? node.WorldMatrix : node.MatrixWithin(Stage.Node);
        matrix.Translation = Stage is null ? node.OffsetFrom(Origin) : matrix.Translation - Origin;
        return matrix;
    }

    static Matrix4x4 ProjectionOf(Camera camera)
    {
        var size = camera.HalfExtentAt(camera.Near) * 2;
        var depthFromZero = camera.OrthographicSize is null
            ? Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.Near, camera.Far)
            : Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, camera.Near, camera.Far);
        return depthFromZero * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }

    bool Overlooks(Node node)
    {
        foreach (var branch in Overlooked)
        {
            if (node.IsWithin(branch))
            {
                return true;
            }
        }
        return false;
    }
}
