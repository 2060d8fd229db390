namespace Korvanta.Engine;

/// <summary>
/// A shape that rays, movers and contacts can find, with the layer and tag of its node. Shapes stay along the world's
/// axes: a turned node gives the box around the turned shape.
/// </summary>
public abstract class Collider : Component
{
    const int Unmeasured = -1;

    Bounds bounds;
    int measuredAt = Unmeasured;

    /// <summary>A trigger stops nothing; it only makes contacts.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A body is one of the few shapes that look for contacts. Two shapes of which neither is a body never meet.</summary>
    public bool IsBody { get; init; }

    /// <summary>The box around the shape, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (measuredAt != Node.PoseVersion)
            {
                bounds = Measure();
                measuredAt = Node.PoseVersion;
            }
            return bounds;
        }
    }

    /// <summary>Where its centre was at the last contact step; null if it has just appeared where it is.</summary>
    internal Vector3? LastCenter { get; set; }

    /// <summary>Counts the times it was switched off, by which a contact knows that it is out of date.</summary>
    internal int Removals { get; private set; }

    /// <summary>The radius of its edges and corners.</summary>
    internal virtual float Rounding => 0;

    /// <summary>Declares its latest move a leap: it touches nothing that lay on the way.</summary>
    public void ForgetMotion() => LastCenter = null;

    internal bool IsOn(int layerMask) => (layerMask & (1 << Node.Layer)) != 0;

    /// <summary>The part of a path that lies inside the shape.</summary>
    internal virtual Passage PassageOf(Vector3 origin, Vector3 travel) => Passage.Through(Bounds, origin, travel);

    /// <summary>How a ball with its centre at <paramref name="z"/> rests on the shape.</summary>
    internal virtual Footing FootingFor(float z, float radius)
    {
        var beyond = Math.Max(Math.Max(Bounds.Min.Z - z, z - Bounds.Max.Z), 0);
        return Footing.On(Bounds.Max.Y, beyond, radius);
    }

    private protected abstract Bounds Measure();

    private protected void Reshape() => measuredAt = Unmeasured;

    protected override void OnEnable() => Roster<Collider>.Current.Add(this);

    protected override void OnDisable()
    {
        Roster<Collider>.Current.Remove(this);
        Removals++;
        ForgetMotion();
    }
}

/// <summary>Where a ball touches the top of a shape, and the height of its lowest point when it rests there.</summary>
readonly record struct Footing(float ContactHeight, float RestHeight)
{
    /// <summary>On a point at <paramref name="height"/> that lies <paramref name="aside"/> from the ball's centre.</summary>
    public static Footing On(float height, float aside, float radius) =>
        new(height, height + MathF.Sqrt(Math.Max(radius * radius - aside * aside, 0)) - radius);
}

/// <summary>Hears of the contacts of the colliders on its own node. No exit is reported for a collider that is switched off.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
