/*
 * Turns the particle systems in view into one vertex list on the processor, then sends it to the
 * graphics card in a single draw call. Fill reads the viewpoint of the shared ScenePass, sorts the
 * visible systems and has Add append the triangles of each. Draw uploads that list, so it must
 * follow Fill within the same pass, before the pass begins anew for another view. Blending and
 * depth state come from the caller.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Draws the particles that a camera sees in one call, the farthest effect first.</summary>
sealed unsafe class ParticlePainter
{
    /// <summary>Weather fades out this near to the camera, where one leaf or flake would blot out a lane.</summary>
    const float NearestSeen = 2;

    readonly GL gl;
    readonly ScenePass pass;
    readonly ShaderProgram program;
    readonly uint vertexArray;
    readonly uint buffer;
    readonly List<ParticleSystem> systems = [];
    readonly List<SortKey> order = [];
    readonly List<ParticleQuad> quads = [];
    readonly List<Vertex> vertices = [];

    public ParticlePainter(GL gl, ScenePass pass)
    {
        (this.gl, this.pass, Sheet) = (gl, pass, new(gl));
        program = new(gl, ShaderProgram.Source("Particle.vert.glsl"), ShaderProgram.Source("Particle.frag.glsl"));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        // The buffer must be bound before the layout is described, because the vertex array
        // records which buffer each attribute reads from.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        var layout = new VertexLayout(gl, sizeof(Vertex));
        layout.Floats(3);
        layout.Floats(2);
        layout.Bytes(normalized: true);
    }

    public ParticleSheet Sheet { get; }
    public bool IsEmpty => vertices.Count == 0;

    /// <summary>Collects what the pass sees.</summary>
    public void Fill()
    {
        systems.Clear();
        order.Clear();
        vertices.Clear();
        var viewpoint = pass.Viewpoint;
        foreach (var system in Roster<ParticleSystem>.Current)
        {
            var stage = system.Node.FindAbove<Stage>();
            // Particles under a Canvas are left out unless a Stage also stands above them.
            if (viewpoint.Sees(system.Node, stage) && (stage is not null || system.Node.FindAbove<Canvas>() is null))
            {
                // Keys sort upwards, so the distance is negated: systems 30 and 5 away rank -30
                // and -5, and the one at 30 is drawn first. The material's order outranks
                // distance. The index is taken before the system is added, so it points at that
                // system.
                order.Add(new(system.Material.Order, -viewpoint.Place(system.Node).Translation.Length(), systems.Count));
                systems.Add(system);
            }
        }
        order.Sort();
        foreach (var key in order)
        {
            Add(systems[key.Index], viewpoint);
        }
    }

    public void Draw()
    {
        if (IsEmpty)
        {
            return;
        }
        program.Use();
        program.Set("uViewProjection", pass.ViewProjection);
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, Sheet.Texture);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
    }

    void Add(ParticleSystem system, in Viewpoint viewpoint)
    {
        quads.Clear();
        system.AppendQuads(quads, viewpoint.Place(system.Node), viewpoint.Pose);
        var material = system.Material;
        var (tint, bend) = (new Look(material, null).Tint, material.Bends ? viewpoint.Bend : default);
        Span<Vertex> corners = stackalloc Vertex[4];
        foreach (var quad in quads)
        {
            // Fog and nearness are measured at the quad's unbent centre, so all four corners share
            // one colour.
            var color = quad.Premultiplied(tint with { W = tint.W * (material.Fogged ? VisibilityAt(quad.Center, viewpoint) : 1) });
            if (color == 0)
            {
                continue;
            }
            var area = ParticleSheet.AreaOf(quad.Shape);
            for (var i = 0; i < corners.Length; i++)
            {
                var uv = ParticleQuad.CornerUv(i);
                corners[i] = new(bend.Apply(quad.PointAt(uv)), area.At(uv), color);
            }
            // Two triangles share the diagonal from corner 0 to corner 2, which makes six vertices
            // a quad.
            vertices.AddRange(corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]);
        }
    }

    /// <summary>
    /// Multiplies what the fogs leave by a ramp over distances 2 to 4: at distance 3 with a
    /// clearness of 0.8, the result is 0.4.
    /// </summary>
    float VisibilityAt(Vector3 point, in Viewpoint viewpoint) =>
        pass.ClearnessAt(point) * Maths.InverseLerp(NearestSeen, 2 * NearestSeen, Vector3.Distance(point, viewpoint.Pose.Translation));

    /// <summary>
    /// Field order and sizes must match the layout set in the constructor: 12 bytes of position, 8
    /// of texture coordinates and 4 of colour.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
