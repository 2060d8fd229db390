namespace Korvanta.Engine;

// Space is left-handed: +x right, +y up, +z forward. Matrices multiply row vectors.
public partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool poseIsStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Degrees, read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a stretched ancestor has a turned child.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward
    {
        get => ToWorldDirection(Vector3.UnitZ);
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);
    public Vector3 Up => ToWorldDirection(Vector3.UnitY);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseIsStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                poseIsStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Changes when the world pose changes after <see cref="WorldMatrix"/> was read; for caching what derives from it.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>The pose relative to an ancestor; exact however far from the origin, or however shrunk, that is.</summary>
    public Matrix4x4 MatrixWithin(Node ancestor) =>
        this == ancestor ? Matrix4x4.Identity : Parent is null ? LocalMatrix : LocalMatrix * Parent.MatrixWithin(ancestor);

    /// <summary>The world position less <paramref name="origin"/>, keeping the fine detail that a far-off position rounds away.</summary>
    public Vector3 OffsetFrom(Vector3 origin) =>
        Parent is null ? localPosition - origin : Parent.OffsetFrom(origin) + Vector3.TransformNormal(localPosition, Parent.WorldMatrix);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 ToLocalDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Turns about the node's own axes by Euler degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 point) => Forward = point - Position;

    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    void RestatePoseUnder(Node parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale / parent.Scale);
        localPosition = parent.ToLocalPoint(position);
        localRotation = Quaternion.Inverse(parent.Rotation) * rotation;
        if (float.IsFinite(scale.LengthSquared()))
        {
            localScale = scale;
        }
    }

    void InvalidatePose()
    {
        if (poseIsStale)
        {
            return;
        }
        poseIsStale = true;
        PoseVersion++;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }
}
