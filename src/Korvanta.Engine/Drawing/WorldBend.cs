namespace Korvanta.Engine;

/// <summary>
/// Curves the picture, never the game, away toward the horizon. The global curve offset is (right, up, flat, unused) in
/// world units: the world is straight for "flat" units of z ahead of the camera, and one curve distance further on it
/// has moved by "right" and "up", growing with the square of the distance. Points here are relative to the camera.
/// </summary>
public readonly record struct WorldBend(Vector2 Curvature, float FlatDistance)
{
    public static WorldBend From(ShaderValues globals)
    {
        var (offset, distance) = (globals.Vector(ShaderNames.CurveOffset), globals.Float(ShaderNames.CurveDistance));
        return globals.IsOn(ShaderNames.TurnOnCurve) && distance > 0 ? new(offset.AsVector2() / (distance * distance), offset.Z) : default;
    }

    public Vector3 ShiftAt(float z)
    {
        var ahead = MathF.Max(z - FlatDistance, 0);
        return new(Curvature * ahead * ahead, 0);
    }

    public Vector3 Apply(Vector3 point) => point + ShiftAt(point.Z);

    /// <summary>A box that holds all of <paramref name="box"/> once it is bent.</summary>
    public Bounds Apply(Bounds box)
    {
        var (near, far) = (ShiftAt(box.Min.Z), ShiftAt(box.Max.Z));
        return new(box.Min + Vector3.Min(near, far), box.Max + Vector3.Max(near, far));
    }
}
