namespace Korvanta.Content;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Paint(_ => color);

    public Shape Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Blends from one colour at its foot to another at its top.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var (low, high) = HeightRange();
        return Paint(point => Color.Lerp(bottom, top, Maths.InverseLerp(low, high, point.Y)));
    }

    public Shape Paint(uint bottom, uint top) => Paint(Color.Hex(bottom), Color.Hex(top));

    public Shape Paint(Func<Vector3, Color> colorAt) => Changed((ref vertex) => vertex.Color = colorAt(vertex.Position).Pack());

    /// <summary>Shining in its own colour, whatever the light: a lamp, a lit window, neon.</summary>
    public Shape Glowing(float strength = 1) => Changed((ref vertex) => vertex.Glow = (byte)(Maths.Clamp01(strength) * 255));

    /// <summary>Darker toward y = 0, from <paramref name="height"/> down, which seats it on the ground.</summary>
    public Shape Grounded(float height, float darkest = 0.6f) => Changed((ref vertex) =>
    {
        var color = Color.Unpack(vertex.Color);
        vertex.Color = color.Shaded(vertex.Glow > 0 ? 1 : Maths.Lerp(darkest, 1, vertex.Position.Y / height)).Pack();
    });
}
