namespace Korvanta.Engine;

/// <summary>The particles' own random source: a game plays the same whether or not it is drawn.</summary>
sealed class ParticleDice() : Random(Seed: 1)
{
    public float Roll(Between range) => range.Min + (range.Max - range.Min) * NextSingle();

    public Vector3 InCube() => new(Roll((-1, 1)), Roll((-1, 1)), Roll((-1, 1)));

    /// <summary>An evenly spread direction along those axes on which <paramref name="extent"/> is not zero, or along all.</summary>
    public Vector3 Direction(Vector3 extent)
    {
        var axes = extent == Vector3.Zero ? Vector3.One : new(MathF.Sign(extent.X), MathF.Sign(extent.Y), MathF.Sign(extent.Z));
        while (true)
        {
            var point = InCube() * axes;
            if (point.LengthSquared() is > 1e-4f and <= 1)
            {
                return Vector3.Normalize(point);
            }
        }
    }

    public Vector3 InCone(Vector3 axis, float degrees)
    {
        var along = Roll((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        var local = Direction(new(1, 1, 0)) * MathF.Sqrt(MathF.Max(1 - along * along, 0)) + Vector3.UnitZ * along;
        return Vector3.Transform(local, Quaternion.Facing(axis));
    }
}
