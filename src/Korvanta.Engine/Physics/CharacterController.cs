namespace Korvanta.Engine;

/// <summary>
/// An upright capsule with its foot at its node, which solids stop and carry. A solid that it is already inside does not
/// hold it, except that a ramp lifts it onto its slope.
/// </summary>
public sealed class CharacterController : Collider
{
    /// <summary>Overlaps thinner than this count as touching.</summary>
    const float Skin = 0.01f;
    const int Bisections = 8;

    readonly List<Collider> nearby = [];

    /// <summary>How far slopes have lifted it in the current move.</summary>
    float climbed;

    public CharacterController() => IsBody = true;

    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 2;

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepOffset { get; set; } = 0.5f;

    /// <summary>The steepest ramp that it climbs, in degrees.</summary>
    public float SlopeLimit { get; init; } = 61;

    /// <summary>The layers whose solids it meets.</summary>
    public int SolidMask { get; init; } = Physics.AllLayers;

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    internal override float Rounding => Radius;

    // The capsule keeps its girth when its node turns.
    private protected override Bounds Measure() => new Bounds(new(-Radius, 0, -Radius), new(Radius, Height, Radius)).Shifted(Node.Position);

    public void Move(Vector3 motion)
    {
        var foot = Node.Position;
        climbed = 0;
        GatherSolids(motion);

        // Strides shorter than the radius cannot pass through anything; taking the axes in turn makes it slide along walls.
        var strides = Math.Max((int)MathF.Ceiling(motion.Length() / Radius * 2), 1);
        var stride = motion / strides;
        for (var i = 0; i < strides; i++)
        {
            foot = Walk(foot, Vector3.UnitX * stride.X);
            foot = Walk(foot, Vector3.UnitZ * stride.Z);
            foot.Y = stride.Y > 0 ? Rise(foot, stride.Y) : Sink(foot, -stride.Y);
        }
        Node.Position = foot;

        // The straight line between the two ends of a long move would cut through the crest of a slope.
        LastCenter += Vector3.UnitY * climbed;
    }

    void GatherSolids(Vector3 motion)
    {
        var climb = StepOffset + motion.Length() * MathF.Tan(float.DegreesToRadians(SlopeLimit));
        var reach = Bounds.Including(Bounds.Shifted(motion)).Grown(new(Skin, climb + Skin, Skin));
        nearby.Clear();
        foreach (var collider in Roster<Collider>.Current)
        {
            if (!collider.IsTrigger && collider != this && collider.IsOn(SolidMask) && collider.Bounds.Overlaps(reach))
            {
                nearby.Add(collider);
            }
        }
    }

    /// <summary>Takes as much of a level stride as the walls allow.</summary>
    Vector3 Walk(Vector3 foot, Vector3 stride)
    {
        if (stride == Vector3.Zero)
        {
            return foot;
        }
        if (Step(foot, foot + stride) is { } whole)
        {
            return whole;
        }
        for (var i = 0; i < Bisections; i++)
        {
            stride /= 2;
            foot = Step(foot, foot + stride) ?? foot;
        }
        return foot;
    }

    /// <summary>Where the foot ends up, lifted by ledges and slopes; null if a wall is in the way.</summary>
    Vector3? Step(Vector3 from, Vector3 to)
    {
        foreach (var solid in nearby)
        {
            if (IsSlopeUnder(solid, from) && Obstruction(solid, to) is { } slope)
            {
                to.Y = slope.RestHeight;
            }
        }
        var uphill = to.Y - from.Y;
        var highestStep = to.Y + StepOffset + Skin;
        foreach (var solid in nearby)
        {
            if (Obstruction(solid, to) is not { } ledge)
            {
                continue;
            }
            if (ledge.ContactHeight <= highestStep || (solid is not RampCollider && ledge.RestHeight <= to.Y + Skin))
            {
                to.Y = ledge.RestHeight;
            }
            else if (!(Obstruction(solid, from)?.RestHeight > from.Y + Skin))
            {
                return null;
            }
        }
        climbed += uphill;
        return to;
    }

    /// <summary>The footing on a solid that the capsule would be inside at that place.</summary>
    Footing? Obstruction(Collider solid, Vector3 foot) =>
        FootingOn(solid, foot) is { } footing && footing.RestHeight > foot.Y && !IsOverhead(solid, foot) ? footing : null;

    float Rise(Vector3 foot, float distance)
    {
        IsGrounded = false;
        var height = foot.Y + distance;
        foreach (var solid in nearby)
        {
            if (IsOverhead(solid, foot) && FootingOn(solid, foot) is not null)
            {
                height = Math.Min(height, solid.Bounds.Min.Y - Height);
            }
        }
        return height;
    }

    float Sink(Vector3 foot, float distance)
    {
        IsGrounded = false;
        var height = foot.Y - distance;
        foreach (var solid in nearby)
        {
            if (FootingOn(solid, foot)?.RestHeight is { } rest && rest >= height - Skin && rest <= foot.Y + Skin)
            {
                height = Math.Max(height, rest);
                IsGrounded = true;
            }
        }
        return height;
    }

    bool IsOverhead(Collider solid, Vector3 foot) => solid.Bounds.Min.Y >= foot.Y + Height - Skin;

    bool IsSlopeUnder(Collider solid, Vector3 foot) =>
        solid is RampCollider ramp && float.RadiansToDegrees(MathF.Atan(ramp.Gradient)) <= SlopeLimit
        && foot.Z <= ramp.Bounds.Max.Z && FootingOn(ramp, foot with { Z = ramp.Bounds.Center.Z }) is not null;

    /// <summary>How the capsule would rest on a solid if it stood at that place; null if it is clear of it, seen from above.</summary>
    Footing? FootingOn(Collider solid, Vector3 foot)
    {
        var aside = foot - solid.Bounds.Nearest(foot);
        var sliceRadiusSquared = Radius * Radius - aside.X * aside.X;
        if (sliceRadiusSquared <= aside.Z * aside.Z)
        {
            return null;
        }
        var sliceRadius = MathF.Sqrt(sliceRadiusSquared);
        var footing = solid.FootingFor(foot.Z, sliceRadius);
        return footing with { RestHeight = footing.RestHeight - (Radius - sliceRadius) };
    }
}
