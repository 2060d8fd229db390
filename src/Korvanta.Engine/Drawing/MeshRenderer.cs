namespace Korvanta.Engine;

/// <summary>Draws a mesh at its node, with one material for each of the mesh's slots.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        Materials = materials;
        Chores.Current.Add(mesh);
    }

    public Mesh Mesh { get; set; }
    public Material[] Materials { get; set; }

    /// <summary>The first material. Setting it gives every slot that material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [.. Materials.Select(_ => value)];
    }

    public Skin? Skin { get; set; }

    /// <summary>Values for this renderer alone, which hold over its materials'.</summary>
    public ShaderValues Values => OwnValues ??= new();

    /// <summary>Null until <see cref="Values"/> is first used; such a renderer can be batched with others.</summary>
    public ShaderValues? OwnValues { get; private set; }

    /// <summary>The box around the undeformed mesh, in world space.</summary>
    public Bounds Bounds => Mesh.Data.Bounds.Transformed(Node.WorldMatrix);

    protected override void OnEnable()
    {
        Mesh.Prepare();
        Roster<MeshRenderer>.Current.Add(this);
    }

    protected override void OnDisable() => Roster<MeshRenderer>.Current.Remove(this);
}
