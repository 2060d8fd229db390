namespace Korvanta.Game;

/// <summary>Wobbles a broken model like a jelly: its top swings the most, and its foot stays put.</summary>
public sealed class JellyEffect : EffectBase
{
    /// <summary>The push that starts it, in the world.</summary>
    public Vector3 diretion = new(-2, 1, 2);

    readonly List<VertexRubber> vr = [];
    MeshRenderer meshFilter = null!;
    Mesh OriginalMesh = null!;
    WritableMesh? WorkingMesh;

    /// <summary>The effect time that is left.</summary>
    float effectCT;

    public override void Init()
    {
        meshFilter = Node.Require<MeshRenderer>();
        OriginalMesh = meshFilter.Mesh;
    }

    public override void Show()
    {
        if (WorkingMesh is null)
        {
            meshFilter.Mesh = WorkingMesh = new(OriginalMesh);
            AttachSprings(OriginalMesh.Data);
        }
        var push = Node.ToLocalDirection(diretion);
        foreach (var spring in vr)
        {
            spring.sleeping = false;
            spring.pos += push;
        }
        effectCT = effectTime;
    }

    protected override void LateUpdate()
    {
        if (WorkingMesh is null)
        {
            return;
        }
        var rest = OriginalMesh.Data.Vertices;
        var drawn = WorkingMesh.Edit();
        var allAsleep = true;
        foreach (var spring in vr)
        {
            var target = rest[spring.id].Position;
            allAsleep &= spring.sleeping;
            spring.update(target, effectCT);
            drawn[spring.id].Position = Vector3.Lerp(target, spring.pos, spring.intensity);
        }
        effectCT -= Time.DeltaTime;
        if (effectCT <= 0 && allAsleep)
        {
            Recycle();
        }
    }

    /// <summary>The repair hides the model as its time runs out, before the springs have been seen to sleep.</summary>
    protected override void OnDisable() => Recycle();

    void AttachSprings(MeshData mesh)
    {
        MeshManager.Instance.GetVertexRubber(vr, mesh.Vertices.Length);
        foreach (var (id, spring) in vr.Index())
        {
            (spring.id, spring.pos, spring.vel) = (id, mesh.Vertices[id].Position, Vector3.Zero);
            spring.intensity = Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, spring.pos.Y);
        }
    }

    void Recycle()
    {
        if (WorkingMesh is not null)
        {
            (WorkingMesh, meshFilter.Mesh) = (null, OriginalMesh);
            MeshManager.Instance.RecycleVertexRubber(vr);
            vr.Clear();
        }
    }
}
