/*
 * Turns convex shapes into one list of triangles, split into runs that share a texture and an
 * opacity. Add appends to both lists, Draw uploads the vertices once and makes one draw call for
 * each run, and Clear empties the lists, which Draw does not do. A run stores only where it starts
 * and ends where the next one begins, so the two lists have to be filled and cleared together.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Collects flat shapes in painting order and draws them in as few calls as their textures allow.</summary>
sealed unsafe class TriangleBatch
{
    readonly GL gl;
    readonly ShaderProgram textured;
    readonly ShaderProgram solid;
    readonly uint layout;
    readonly uint buffer;
    readonly List<Vertex> vertices = new(8192);
    readonly List<Run> runs = new(64);

    public TriangleBatch(GL gl)
    {
        this.gl = gl;
        var (vertex, fragment) = (ShaderProgram.Source("canvas.vert.glsl"), ShaderProgram.Source("canvas.frag.glsl"));
        textured = new(gl, vertex, fragment, "TEXTURED");
        solid = new(gl, vertex, fragment);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // These offsets follow the field order of Vertex: a corner of two Vector2s, then the tint,
        // whose four bytes reach the shader as 0 to 1.
        Describe(0, 2, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector2));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: sizeof(Corner));
    }

    /// <summary>Adds a convex shape, in pixels from the lower left. <paramref name="tint"/> is packed and premultiplied.</summary>
    public void Add(ReadOnlySpan<Corner> shape, uint texture, uint tint, bool opaque)
    {
        // Only the last run may grow, as joining an earlier one would change the painting order.
        // Textures 1, 2, 1 therefore make three runs.
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].IsOpaque != opaque)
        {
            runs.Add(new(vertices.Count, texture, opaque));
        }
        // A fan around the first corner: four corners give the triangles 0-1-2 and 0-2-3, and
        // fewer than three corners give none.
        for (var i = 2; i < shape.Length; i++)
        {
            vertices.AddRange(new Vertex(shape[0], tint), new(shape[i - 1], tint), new(shape[i], tint));
        }
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Draws into the bound surface, which has that size in pixels.</summary>
    public void Draw(Vector2 surfaceSize)
    {
        if (vertices.Count == 0)
        {
            return;
        }
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Colours are premultiplied by alpha already, so the source is added at full strength.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var i = 0; i < runs.Count; i++)
        {
            Prepare(runs[i], surfaceSize);
            var end = i + 1 < runs.Count ? runs[i + 1].First : vertices.Count;
            gl.DrawArrays(PrimitiveType.Triangles, runs[i].First, (uint)(end - runs[i].First));
        }
        gl.Disable(EnableCap.Blend);
    }

    void Prepare(Run run, Vector2 surfaceSize)
    {
        // Texture 0 is what Patch.Solid carries, and takes the shader that is built without
        // TEXTURED.
        var program = run.Texture == 0 ? solid : textured;
        program.Use();
        program.Set("surfaceSize", surfaceSize);
        gl.BindTexture(TextureTarget.Texture2D, run.Texture);
        if (run.IsOpaque)
        {
            gl.Disable(EnableCap.Blend);
        }
        else
        {
            gl.Enable(EnableCap.Blend);
        }
    }

    void Describe(uint attribute, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(
            attribute, count, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }

    readonly record struct Vertex(Corner Corner, uint Tint);

    readonly record struct Run(int First, uint Texture, bool IsOpaque);
}
