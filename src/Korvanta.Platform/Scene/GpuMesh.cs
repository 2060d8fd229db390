/*
 * Holds a mesh's vertices and indices in buffers and draws one slot at a time, instanced, with
 * matrices from a buffer the caller supplies. The constructor records the vertex layout and makes
 * the four matrix columns advance once per instance; Draw points those columns at the wanted run
 * before each call. Edits to a writable mesh reach the card only through Refresh, which has to
 * come before Draw.
 */
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>A mesh's buffers on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstModelColumn = 4;

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint vertices;
    readonly uint indices;
    int uploadedVersion;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (Id, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array remembers the index buffer bound while it is current, so it is bound
        // first, and Draw needs to bind only the array.
        gl.BindVertexArray(Id);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Data.Indices, BufferUsageARB.StaticDraw);
        // Comes before the layout because it leaves the vertex buffer bound, and attribute
        // pointers refer to the buffer bound when they are set.
        UploadVertices();

        var layout = new VertexLayout(gl, sizeof(Vertex));
        layout.Floats(3);
        layout.Floats(3);
        layout.Bytes(normalized: true);
        layout.Bytes(normalized: false);
        for (var column = FirstModelColumn; column < FirstModelColumn + 4; column++)
        {
            gl.EnableVertexAttribArray(column);
            gl.VertexAttribDivisor(column, 1);
        }
    }

    public uint Id { get; }

    public int TrianglesIn(int slot) => mesh.Data.Slots[slot].GetOffsetAndLength(mesh.Data.Indices.Length).Length / 3;

    /// <summary>Uploads a writable mesh again if it has been edited.</summary>
    public void Refresh()
    {
        if (mesh is WritableMesh writable && writable.Version != uploadedVersion)
        {
            UploadVertices();
        }
    }

    /// <summary>Draws one slot once for each of a run of matrices in <paramref name="matrixBuffer"/>.</summary>
    public void Draw(int slot, uint matrixBuffer, int firstMatrix, int count)
    {
        gl.BindVertexArray(Id);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, matrixBuffer);
        for (var column = 0u; column < 4; column++)
        {
            // Offsets are in bytes: with firstMatrix 10, column 1 starts at 10 * 64 + 16 = 656.
            gl.VertexAttribPointer(FirstModelColumn + column, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4),
                (void*)(firstMatrix * sizeof(Matrix4x4) + column * sizeof(Vector4)));
        }
        var (first, length) = mesh.Data.Slots[slot].GetOffsetAndLength(mesh.Data.Indices.Length);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Id);
        gl.DeleteBuffers([vertices, indices]);
    }

    void UploadVertices()
    {
        var writable = mesh as WritableMesh;
        // A mesh that is not writable stays at version 0, and Refresh passes it by.
        uploadedVersion = writable?.Version ?? 0;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Data.Vertices,
            writable is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
    }
}
