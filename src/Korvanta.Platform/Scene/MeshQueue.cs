/*
 * Turns the current renderers into sorted batches and one buffer of instance matrices. BeginFrame
 * gathers the renderers, and has to run before the frame's passes are filled. For each pass, Fill
 * culls them, Add records every visible slot with a sort key that holds its index, and Batch walks
 * the sorted keys, joining equal neighbours. Solid, SeeThrough and the matrix buffer are replaced
 * by the next Fill, so a pass has to be drawn before then.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>A run of instances that share a mesh slot and a look, and so take one draw call.</summary>
record struct MeshBatch(GpuMesh Mesh, int Slot, Look Look, Skin? Skin, bool IsMirrored, float Distance)
{
    /// <summary>
    /// Index into the pass's matrices, which solid and see-through batches share.
    /// </summary>
    public int First { get; set; }
    public int Count { get; set; }

    public readonly int TriangleCount => Mesh.TrianglesIn(Slot) * Count;

    /// <summary>
    /// Distance is left out, as instances at different distances can still share a draw call.
    /// </summary>
    public readonly bool Takes(in MeshBatch other) =>
        Mesh == other.Mesh && Slot == other.Slot && Skin == other.Skin && IsMirrored == other.IsMirrored && Look.Matches(other.Look);
}

/// <summary>Culls a pass's meshes, and sorts and batches them: solid ones from near to far, see-through ones from far to near.</summary>
sealed class MeshQueue(GL gl)
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new();
    readonly List<(MeshRenderer Renderer, Stage? Stage)> renderers = [];
    readonly Dictionary<Material, Look> sharedLooks = new(ReferenceEqualityComparer.Instance);
    readonly List<(MeshBatch Batch, Matrix4x4 Matrix)> visible = [];
    readonly List<SortKey> solidOrder = [];
    readonly List<SortKey> seeThroughOrder = [];
    readonly List<Matrix4x4> matrices = [];

    public List<MeshBatch> Solid { get; } = [];
    public List<MeshBatch> SeeThrough { get; } = [];
    public uint MatrixBuffer { get; } = gl.GenBuffer();

    public void BeginFrame()
    {
        meshes.NextFrame();
        // Looks are worked out afresh each frame, so that edits to a material show.
        sharedLooks.Clear();
        renderers.Clear();
        foreach (var renderer in Roster<MeshRenderer>.Current)
        {
            // The search up the tree is done once a frame here, and not again for each pass.
            renderers.Add((renderer, renderer.Node.FindAbove<Stage>()));
        }
    }

    public void Fill(ScenePass pass)
    {
        visible.Clear();
        matrices.Clear();
        var viewpoint = pass.Viewpoint;
        foreach (var (renderer, stage) in renderers)
        {
            if (viewpoint.Sees(renderer.Node, stage))
            {
                Add(renderer, viewpoint.Place(renderer.Skin?.Root ?? renderer.Node), pass);
            }
        }
        Batch(solidOrder, Solid);
        Batch(seeThroughOrder, SeeThrough);
        // A batch counts as being as far away as its first instance. Reordering batches is
        // harmless, since each keeps its own First and the matrices stay put.
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, MatrixBuffer);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(matrices), BufferUsageARB.StreamDraw);
    }

    /// <summary>Bones and edits take vertices outside the box they were modelled in.</summary>
    static Bounds Reach(MeshRenderer renderer)
    {
        var box = renderer.Mesh.Data.Bounds;
        var deforms = renderer.Skin is not null || renderer.Mesh is WritableMesh;
        // A generous guess: a box centred on the origin with a diagonal of 3 is given 12 on each
        // axis.
        return deforms ? Bounds.Around(box.Center, new((box.Size.Length() + box.Center.Length()) * 4)) : box;
    }

    void Add(MeshRenderer renderer, in Matrix4x4 matrix, ScenePass pass)
    {
        var box = Reach(renderer).Transformed(matrix);
        // Materials without a slot, and slots without a material, are not drawn.
        var slots = Math.Min(renderer.Materials.Length, renderer.Mesh.Data.Slots.Length);
        for (var slot = 0; slot < slots; slot++)
        {
            var material = renderer.Materials[slot];
            if (!pass.CanSee(box, material))
            {
                continue;
            }
            var mesh = meshes.Find(renderer.Mesh) ?? meshes.Put(renderer.Mesh, new(gl, renderer.Mesh));
            mesh.Refresh();
            var look = LookOf(material, renderer.OwnValues);
            var (isMirrored, distance) = (matrix.GetDeterminant() < 0, box.Center.Length());
            if (look.IsOpaque)
            {
                // The hash only brings like items together. If two kinds collide, Takes still
                // keeps them in separate batches.
                var kind = HashCode.Combine(mesh.Id, slot, RuntimeHelpers.GetHashCode(material), isMirrored);
                solidOrder.Add(new(kind, distance, visible.Count));
            }
            else
            {
                // Negated so that an ascending sort puts far before near: 10 and 3 become -10 and
                // -3.
                seeThroughOrder.Add(new(material.Order, -distance, visible.Count));
            }
            visible.Add((new(mesh, slot, look, renderer.Skin, isMirrored, distance), matrix));
        }
    }

    /// <summary>
    /// A look with an object's own values is built each time, because caching it by material would
    /// give those values to other objects.
    /// </summary>
    Look LookOf(Material material, ShaderValues? own) =>
        own is not null ? new(material, own)
        : sharedLooks.TryGetValue(material, out var look) ? look
        : sharedLooks[material] = new(material, null);

    void Batch(List<SortKey> order, List<MeshBatch> batches)
    {
        order.Sort();
        batches.Clear();
        foreach (var key in order)
        {
            ref var item = ref CollectionsMarshal.AsSpan(visible)[key.Index];
            if (batches.Count == 0 || !batches[^1].Takes(item.Batch))
            {
                // Count starts at 0 and rises with each matrix added. Items A, A, B from an empty
                // list give A First 0 and Count 2, then B First 2 and Count 1.
                batches.Add(item.Batch with { First = matrices.Count });
            }
            // Goes through the span because the list's indexer returns a copy of the struct, which
            // cannot be counted up in place.
            CollectionsMarshal.AsSpan(batches)[^1].Count++;
            matrices.Add(item.Matrix);
        }
        order.Clear();
    }
}
