/*
 * Groups the single-material meshes below its node by material name, builds one merged mesh per
 * group under a new Combine node, then retires the source renderers. Merged vertices are in this
 * node's space.
 */
namespace Korvanta.Game;

/// <summary>Replaces the still meshes below its node with one mesh for each material, to save draws.</summary>
public sealed class CombineMesh : Component
{
    public bool isCombine = true;

    protected override void OnStart()
    {
        if (!isCombine)
        {
            return;
        }
        var renderers = Node.FindAll<MeshRenderer>();
        renderers.FindAll(renderer => renderer.Materials.Length == 0).ForEach(renderer => Log.Info("loss mat " + renderer.Node.Name));
        // Renderers with several materials, or none, stay as they are.
        renderers.RemoveAll(renderer => renderer.Materials.Length != 1);

        var combined = new Node("Combine").Holding(renderers.GroupBy(renderer => renderer.Material.Name).Select(Merge));
        renderers.ForEach(Remove);
        combined.SetLayerDeep(Node.Layer);
        Node.Holding(combined);
    }

    Node Merge(IGrouping<string, MeshRenderer> sameMaterial)
    {
        // The poses are listed now because Join is handed over as a delegate, while Remove takes
        // the source nodes apart.
        var pieces = sameMaterial.Select(renderer => (renderer.Mesh, renderer.Node.MatrixWithin(Node))).ToList();
        return new Node(sameMaterial.Key).With(new MeshRenderer(new Mesh(() => Join(pieces)), sameMaterial.First().Material));
    }

    static MeshData Join(List<(Mesh Mesh, Matrix4x4 Pose)> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, pose) in pieces)
        {
            Matrix4x4.Invert(pose, out var inverse);
            // A mirroring pose turns triangles inside out; reversing the indices, 0 1 2 to 2 1 0,
            // turns them back.
            var wound = pose.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Data.Indices) : mesh.Data.Indices;
            // Has to come before the vertices are added: with 4 already stored, index 2 becomes 6.
            indices.AddRange(wound.Select(index => vertices.Count + index));
            vertices.AddRange(mesh.Data.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal, Matrix4x4.Transpose(inverse)).Normalized,
            }));
        }
        return new([.. vertices], [.. indices]);
    }

    void Remove(MeshRenderer merged)
    {
        merged.Enabled = false;
        // This node stays, since it holds the merged result; other nodes pass their children up
        // before they go.
        if (merged.Node != Node)
        {
            merged.Node.Children.ToList().ForEach(child => child.SetParent(merged.Node.Parent));
            merged.Node.Destroy();
        }
    }
}
