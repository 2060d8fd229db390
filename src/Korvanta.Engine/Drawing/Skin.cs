namespace Korvanta.Engine;

/// <summary>The bones that carry a mesh's vertices. The meshes of one figure share one skin.</summary>
public sealed class Skin
{
    public const int MaxBones = 32;

    /// <summary>Binds the <paramref name="bones"/> as they stand now to meshes modelled in the space of <paramref name="root"/>.</summary>
    public Skin(Node root, params Node[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        Root = root;
        Bones = bones;
        BindInverses = [.. bones.Select(bone => Matrix4x4.Invert(bone.MatrixWithin(root), out var inverse) ? inverse : Matrix4x4.Identity)];
    }

    public Node Root { get; }
    public Node[] Bones { get; }
    public Matrix4x4[] BindInverses { get; }

    /// <summary>Moves a vertex of that bone from where it was modelled to where it is now, in the root's space.</summary>
    public Matrix4x4 Deformation(int bone) => BindInverses[bone] * Bones[bone].MatrixWithin(Root);
}
