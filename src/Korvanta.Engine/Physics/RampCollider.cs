namespace Korvanta.Engine;

/// <summary>The lower half of a box: a wedge that rises toward +z. Contacts are made with the whole box.</summary>
public sealed class RampCollider : BoxCollider
{
    /// <summary>Rise for each unit along z.</summary>
    internal float Gradient => Bounds.Size.Y / Bounds.Size.Z;

    internal override Passage PassageOf(Vector3 origin, Vector3 travel) =>
        base.PassageOf(origin, travel).Within(origin.Y - HeightAt(origin.Z), travel.Y - travel.Z * Gradient, float.NegativeInfinity, 0);

    internal override Footing FootingFor(float z, float radius)
    {
        var uphill = radius * MathF.Sin(MathF.Atan(Gradient));
        var contactZ = Math.Clamp(z + uphill, Bounds.Min.Z, Bounds.Max.Z);
        return Footing.On(HeightAt(contactZ), contactZ - z, radius);
    }

    float HeightAt(float z) => Bounds.Min.Y + (z - Bounds.Min.Z) * Gradient;
}
