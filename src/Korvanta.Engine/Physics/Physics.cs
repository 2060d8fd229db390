namespace Korvanta.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>A ray that starts on a surface still hits it, whichever way the last digit was rounded.</summary>
    const float SurfaceTolerance = 0.005f;

    /// <summary>Finds the nearest collider, solid or trigger, on the masked layers. A ray misses what it starts inside.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit, int layerMask = AllLayers)
    {
        hit = default;
        var travel = direction.Normalized * length;
        var reach = new Bounds(origin, origin).Including(origin + travel).Grown(new(SurfaceTolerance));
        foreach (var collider in Roster<Collider>.Current)
        {
            if (!collider.IsOn(layerMask) || !collider.Bounds.Overlaps(reach))
            {
                continue;
            }
            var passage = collider.PassageOf(origin, travel);
            var distance = passage.Enter * length;
            if (!passage.IsEmpty && distance >= -SurfaceTolerance && distance <= (hit.Collider is null ? length : hit.Distance))
            {
                hit = new(collider, origin + travel * passage.Enter, Math.Max(distance, 0));
            }
        }
        return hit.Collider is not null;
    }
}
