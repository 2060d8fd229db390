namespace Korvanta.Engine;

/// <summary>A particle ready to draw. <paramref name="Right"/> and <paramref name="Up"/> reach from its centre to its edges.</summary>
public readonly record struct ParticleQuad(ParticleShape Shape, Vector3 Center, Vector3 Right, Vector3 Up, Color Color, float Glow)
{
    /// <summary>The corners in turn, from (0, 0) at the lower left to (1, 1).</summary>
    public static Vector2 CornerUv(int corner) => new(corner is 1 or 2 ? 1 : 0, corner >= 2 ? 1 : 0);

    public Vector3 PointAt(Vector2 uv) => Center + Right * (uv.X * 2 - 1) + Up * (uv.Y * 2 - 1);

    /// <summary>The colour, tinted and premultiplied, with as much less alpha as it glows.</summary>
    public uint Premultiplied(Vector4 tint)
    {
        var color = Color.ToVector() * tint;
        return Color.From((color with { W = 1 - Glow }) * Maths.Clamp01(color.W)).Pack();
    }
}
