namespace Korvanta.Engine;

/// <summary>The stretch of a straight path that lies inside a shape, with 0 at the path's origin and 1 at its end.</summary>
readonly record struct Passage(float Enter, float Exit)
{
    static readonly Passage Everywhere = new(float.NegativeInfinity, float.PositiveInfinity);
    static readonly Passage Nowhere = new(float.PositiveInfinity, float.NegativeInfinity);

    public bool IsEmpty => Enter > Exit;

    public static Passage Through(Bounds box, Vector3 origin, Vector3 travel) => Everywhere
        .Within(origin.X, travel.X, box.Min.X, box.Max.X)
        .Within(origin.Y, travel.Y, box.Min.Y, box.Max.Y)
        .Within(origin.Z, travel.Z, box.Min.Z, box.Max.Z);

    /// <summary>The part of this stretch in which a value that changes evenly along the path stays between two limits.</summary>
    public Passage Within(float start, float change, float min, float max)
    {
        if (change == 0)
        {
            return start >= min && start <= max ? this : Nowhere;
        }
        var (atMin, atMax) = ((min - start) / change, (max - start) / change);
        return new(Math.Max(Enter, Math.Min(atMin, atMax)), Math.Min(Exit, Math.Max(atMin, atMax)));
    }
}
