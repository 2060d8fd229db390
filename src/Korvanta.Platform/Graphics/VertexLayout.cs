using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Describes the bound buffer's vertices to the bound vertex array, one attribute after another.</summary>
unsafe ref struct VertexLayout(GL gl, int stride)
{
    uint location;
    int offset;

    public void Floats(int count) => Next(count, VertexAttribPointerType.Float, normalized: false, count * sizeof(float));

    /// <summary>Four bytes, which the shader sees from 0 to 1 if they are <paramref name="normalized"/>.</summary>
    public void Bytes(bool normalized) => Next(4, VertexAttribPointerType.UnsignedByte, normalized, size: 4);

    void Next(int count, VertexAttribPointerType type, bool normalized, int size)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location++, count, type, normalized, (uint)stride, (void*)offset);
        offset += size;
    }
}
