using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>
/// A companion plane, about one unit across and facing +z. Its mesh has a slot for each fragment (hull, wings, engine)
/// and a fourth for the lamps, which shine even on a ghost.
/// </summary>
abstract class PlaneDesign
{
    public const string Body = "body";
    public const string RightWing = "rightWing";
    public const string LeftWing = "leftWing";
    public const string Tail = "tail";

    /// <summary>The skin's bones, in the order of <see cref="Skeleton"/>.</summary>
    enum Joint { Body, RightWing, LeftWing, Tail }

    protected PlaneDesign() => Mesh = SlottedMeshOf(() => [Hull(), Wings(), Engine(), Lamps().Glowing()]);

    public Mesh Mesh { get; }

    /// <summary>What leaves the engine, in the body's space.</summary>
    public abstract Emitter[] Exhaust { get; }

    /// <summary>What the right wing or rotor turns about.</summary>
    protected abstract Vector3 WingJoint { get; }
    protected virtual Vector3 TailJoint => Vector3.Zero;

    /// <summary>Adds the beat of its wings to a clip of the body. The beat must fit evenly into the 2.4 seconds of hovering.</summary>
    public abstract Clip Beating(Clip clip);

    /// <summary>The body first; it carries the others.</summary>
    public Node[] Skeleton()
    {
        Node[] limbs =
        [
            new(RightWing) { LocalPosition = WingJoint },
            new(LeftWing) { LocalPosition = WingJoint with { X = -WingJoint.X } },
            new(Tail) { LocalPosition = TailJoint },
        ];
        return [new Node(Body).Holding(limbs), .. limbs];
    }

    protected abstract Shape Hull();

    protected abstract Shape Wings();

    protected abstract Shape Engine();

    protected abstract Shape Lamps();

    /// <summary>Both wings from the right one, which is modelled round its joint.</summary>
    protected Shape Paired(Shape right) =>
        right.At(WingJoint).OnBone((int)Joint.RightWing) + right.At(WingJoint).Flipped().OnBone((int)Joint.LeftWing);

    protected static Shape OnTail(Shape shape) => shape.OnBone((int)Joint.Tail);

    /// <summary>A round body along z, from its tail to its nose.</summary>
    protected static Shape Spindle(int sides, params (float Radius, float Z)[] profile) => Lathe(sides, profile).Turned(90, 0, 0);

    /// <summary>A band round a <see cref="Spindle"/>.</summary>
    protected static Shape Hoop(float radius, float thickness, float z) => Torus(radius, thickness, 14, 5).Turned(90, 0, 0).At(0, 0, z);

    /// <summary>A flat part that lies level, from its outline as seen from above.</summary>
    protected static Shape Plate(float thickness, params (float X, float Z)[] outline) =>
        Slab(thickness, thickness / 4, outline).Turned(90, 0, 0);

    /// <summary>A flat part that stands along the plane, from its outline as seen from the side.</summary>
    protected static Shape Fin(float thickness, params (float Z, float Y)[] outline) =>
        Slab(thickness, thickness / 4, outline).Turned(0, -90, 0);

    /// <summary>Raises and lowers both wings.</summary>
    protected static Clip Flapping(Clip clip, float degrees, float period) =>
        clip.Turn(RightWing, Curves.Wave(new(0, 0, degrees), period)).Turn(LeftWing, Curves.Wave(new(0, 0, -degrees), period));

    protected static Emitter Jet(Color hot, Color cool, float size) => Effects.Flames(hot, cool, 30).Scaled(size).Aimed(-Vector3.UnitZ, 4);
}
