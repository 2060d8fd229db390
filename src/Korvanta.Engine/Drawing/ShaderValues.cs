/*
 * Keeps floats, colours and keywords alike as a Vector4 in one dictionary, so a name holds one
 * value whatever its kind and the last write wins.
 */
namespace Korvanta.Engine;

/// <summary>Named values for the shaders. One that was never set reads as zero, or off.</summary>
public sealed class ShaderValues
{
    readonly Dictionary<string, Vector4> values = [];

    public bool IsEmpty => values.Count == 0;

    public void Set(string name, Vector4 value) => values[name] = value;

    /// <summary>
    /// Fills all four components, so Float can read X back while Vector gives the number in each.
    /// </summary>
    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void SetKeyword(string name, bool on) => Set(name, on ? 1 : 0);

    public bool TryGet(string name, out Vector4 value) => values.TryGetValue(name, out value);

    public Vector4 Vector(string name) => values.GetValueOrDefault(name);

    public Vector4 Vector(string name, Vector4 unset) => values.GetValueOrDefault(name, unset);

    public float Float(string name) => Vector(name).X;

    public bool IsOn(string keyword) => Float(keyword) != 0;
}
