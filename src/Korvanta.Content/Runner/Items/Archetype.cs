/*
 * Defines the kinds of obstacle as shared, unchanging records and turns one into a scene object. A
 * record holds the size, the hint for how to pass it, and two functions: one makes the colliders
 * from the size, the other makes the behaviour from a look. Build calls both and joins their
 * results with the look's node. Variants are made by copying a record and naming what differs.
 * Nothing built is kept here, so one archetype can serve any number of objects.
 */
using static Korvanta.Game.ObstacleBase;

namespace Korvanta.Content;

/// <summary>
/// An obstacle as the rules know it: its size, its faces and its behaviour. Each scene dresses the archetypes in its own
/// way, so the same stretch of track plays the same everywhere. The origin is the middle of the near, lower edge.
/// </summary>
public sealed record Archetype(
    string Name, Vector3 Size, string HandleCode, Func<Vector3, Node[]> Faces, Func<ItemLook, ObstacleBase> Behaviour)
{
    /// <summary>
    /// Blocks, wagons, ramps and ladders share this height, so the top of a slope meets the roof it
    /// leads to.
    /// </summary>
    public const float RoofHeight = 2.6f;
    /// <summary>
    /// How far a hovering obstacle's origin is above the road. ObstacleFaces hangs the front face
    /// down by this much: for the plane it runs from -1.1 to 1.3.
    /// </summary>
    public const float HoverHeight = 1.1f;

    /// <summary>Any wider, and the probe from the next lane would start inside it.</summary>
    const float Lane = 1.4f;
    const float AllLanes = 5;
    const float Knee = 0.8f;
    /// <summary>
    /// Comes to -2.7, which puts the top of a roof-high obstacle 0.1 below the road, out of sight.
    /// </summary>
    const float Buried = -RoofHeight - 0.1f;

    /// <summary>
    /// Static fields are set in the order they are written, so a record must stand above the ones
    /// copied from it, and All below them all; otherwise they would read null.
    /// </summary>
    public static readonly Archetype Hurdle = new(nameof(Hurdle), new(Lane, Knee, 0.4f), HandleCodes.Jump, ObstacleFaces.Low, Tripping);
    public static readonly Archetype WideHurdle = Hurdle with { Name = nameof(WideHurdle), Size = new(AllLanes, Knee, 0.4f) };
    /// <summary>
    /// Still jumped and still has the low faces, but is 1.1 deep instead of 0.4.
    /// </summary>
    public static readonly Archetype Wreck = Hurdle with
    {
        Name = nameof(Wreck),
        Size = new(Lane, Knee, 1.1f),
        Behaviour = _ => new FallDownObs { deadType = DeadAnimType.Drop },
    };

    public static readonly Archetype Bar = new(
        nameof(Bar), new(Lane, RoofHeight, 0.4f), HandleCodes.Roll, ObstacleFaces.Raised,
        _ => new RollObstacle { deadType = DeadAnimType.Back });
    public static readonly Archetype WideBar = Bar with { Name = nameof(WideBar), Size = new(AllLanes, RoofHeight, 0.4f) };

    public static readonly Archetype Block = new(nameof(Block), new(Lane, RoofHeight, 2), HandleCodes.Dodge, ObstacleFaces.Tall, Standing);
    /// <summary>
    /// Part adds an empty node when the look has no such piece, so the behaviours here always get a
    /// node.
    /// </summary>
    public static readonly Archetype Lamp =
        Block with { Name = nameof(Lamp), Behaviour = look => new RoadLightObs { lightPS = look.Part("Lights") } };

    public static readonly Archetype Wagon =
        new(nameof(Wagon), new(Lane, RoofHeight, 10), HandleCodes.Dodge, ObstacleFaces.Roofed, Standing);
    public static readonly Archetype Bus =
        Wagon with { Name = nameof(Bus), Behaviour = look => new BusObs { lightGO = look.Part("Lights") } };
    /// <summary>
    /// Climbs 2.6 over its whole length of 8, about 18 degrees, while the ladder below climbs as
    /// much in 1.5.
    /// </summary>
    public static readonly Archetype Ramp = new(nameof(Ramp), new(Lane, RoofHeight, 8), HandleCodes.Climb, ObstacleFaces.Ramp, Standing);
    public static readonly Archetype Ladder =
        new(nameof(Ladder), new(Lane, RoofHeight, 2), HandleCodes.Climb, ObstacleFaces.Ladder, Standing);

    public static readonly Archetype Plane =
        new(
            nameof(Plane),
            new(Lane, 1.3f, 2),
            HandleCodes.Roll,
            ObstacleFaces.Hovering,
            look => new PlaneObs { lightGO = look.Part("Lights") });

    public static readonly Archetype Drum = new(
        nameof(Drum), new(Lane, Knee, Knee), HandleCodes.Jump, ObstacleFaces.Low,
        look => new RollingObs { modelTran = look.Part("Spin"), deadType = DeadAnimType.HitFeet });
    /// <summary>
    /// Naming a Behaviour replaces the whole function, so nothing set in Drum's, such as deadType,
    /// carries over.
    /// </summary>
    public static readonly Archetype SmallBall =
        Drum with { Name = nameof(SmallBall), Behaviour = look => new SmallBallObs { modelTran = look.Part("Spin"), rollSpeed = 430 } };
    public static readonly Archetype BigBall =
        new(
            nameof(BigBall),
            new(Lane, 2, 2),
            HandleCodes.Dodge,
            ObstacleFaces.Tall,
            look => new BigBallObs { modelTran = look.Part("Spin") });

    public static readonly Archetype Riser = Block with
    {
        Name = nameof(Riser),
        Behaviour = look => new RisingObs
        {
            riseTran = look.Part("Rise"),
            psGO = look.Part("Debris"),
            psYanWu = look.Part("Smoke"),
            hideY = Buried,
        },
    };
    /// <summary>
    /// Keeps the block's faces but stretches them to 8, so one set of colliders covers the whole
    /// row.
    /// </summary>
    public static readonly Archetype RiserRow = Block with
    {
        Name = nameof(RiserRow),
        Size = new(Lane, RoofHeight, 8),
        Behaviour = look => new RisingListObs
        {
            parentTran = look.Part("Rise"),
            psGO = look.Part("Debris"),
            psYanWu = look.Part("Smoke"),
            hideY = Buried,
            riseDistance = 40,
        },
    };

    /// <summary>In the order that gives them their item ids.</summary>
    public static IReadOnlyList<Archetype> All { get; } =
        [Hurdle, WideHurdle, Bar, WideBar, Block, Wagon, Bus, Ramp, Ladder, Wreck, Lamp, Plane, Drum, SmallBall, BigBall, Riser, RiserRow];

    public Node Build(ItemLook look)
    {
        // Called for each object, so no two share a behaviour. This must be given the same look
        // whose node is added below, or the parts it moves would not be the ones on show.
        var obstacle = Behaviour(look);
        obstacle.itemLength = Size.Z;
        // True for the records as wide as AllLanes. The others use Lane itself, so 1.4 > 1.4 is
        // false with no rounding to fear.
        obstacle.isCheckMultiLane = Size.X > Lane;
        return new Node().With(obstacle).Holding([.. Faces(Size), look.Node]);
    }

    /// <summary>
    /// Ignores the look and leaves deadType at its default; Tripping differs in setting it.
    /// </summary>
    static ObstacleBase Standing(ItemLook look) => new CommonObs();

    static ObstacleBase Tripping(ItemLook look) => new CommonObs { deadType = DeadAnimType.HitFeet };
}
