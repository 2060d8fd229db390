/*
 * Builds an OpenGL program from a vertex and a fragment source and sets its uniforms by name. The
 * constructor compiles and links everything, throwing with the driver's log on failure, so a
 * constructed instance is ready for use. The Set methods write to whichever program is current, so
 * call Use first. Each finds its uniform through Location, which remembers the answers.
 */
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>A linked GLSL 3.30 program. The sources carry no version line.</summary>
public sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header + vertexSource);
        Attach(ShaderType.FragmentShader, header + fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    /// <summary>The text of a .glsl file of this project, by its file name.</summary>
    public static string Source(string fileName)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException(null, fileName));
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Location(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>Our row-vector matrices arrive transposed, so GLSL multiplies as usual: matrix * vector.</summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, (float*)&value);

    public void Set(string uniform, ReadOnlySpan<Matrix4x4> values)
    {
        // The count is in matrices, not floats. An empty span pins as null with a count of zero,
        // so nothing is read.
        fixed (Matrix4x4* first = values)
        {
            gl.UniformMatrix4(Location(uniform), (uint)values.Length, false, (float*)first);
        }
    }

    /// <summary>
    /// Asks the driver once per name. A name the linked program does not use gives -1, which is
    /// kept too, and OpenGL silently ignores writes to it.
    /// </summary>
    int Location(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        }
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it stays alive while attached to the program.
        gl.DeleteShader(shader);
    }
}
