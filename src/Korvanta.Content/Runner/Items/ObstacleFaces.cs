using static Korvanta.Content.Volumes;
using static Korvanta.Game.ItemColliderType;

namespace Korvanta.Content;

/// <summary>
/// The colliders of each build of obstacle. The faces that judge a hit always stick out beyond the solids, so the hero is
/// judged before he is stopped. A top is only a lid: a hero whose stumble is forgiven passes on beneath it.
/// </summary>
static class ObstacleFaces
{
    const float StickOut = 0.08f;
    const float FrontDepth = 0.4f;
    const float Lid = 0.3f;

    /// <summary>How far below the top the side faces end, so that a hero who steps from roof to roof misses them.</summary>
    const float SideDrop = 0.7f;

    /// <summary>Where a ladder's slope begins, which makes it sixty degrees.</summary>
    public const float LadderFoot = 0.5f;

    /// <summary>To be jumped.</summary>
    public static Node[] Low(Vector3 size) =>
    [
        Front(size, 0, size.Y, size.Z + StickOut),
        Top(AboveName, ColType.Above, size),
        new Node("JumpCheck").With(Trigger(Span(size.X, size.Y, size.Y + 2, 0, size.Z)), new JumpCheck()),
    ];

    /// <summary>To be rolled under. Rolling does not make the hero smaller: the face is always hit, and then forgives him.</summary>
    public static Node[] Raised(Vector3 size) => [Front(size, 0, size.Y, FrontDepth), Top(AboveName, ColType.Above, size)];

    /// <summary>The same for something that hovers, whose face hangs down to the road.</summary>
    public static Node[] Hovering(Vector3 size) =>
        [Front(size, -Archetype.HoverHeight, size.Y, FrontDepth), Top(AboveName, ColType.Above, size)];

    /// <summary>To be dodged.</summary>
    public static Node[] Tall(Vector3 size) => [Front(size, 0, size.Y, FrontDepth), Top(AboveName, ColType.Above, size), .. Walls(size)];

    /// <summary>To be dodged or run along. Its face ends below the roof, where a hero who comes up a ramp cannot touch it.</summary>
    public static Node[] Roofed(Vector3 size) =>
        [Front(size, 0, size.Y - Lid, FrontDepth), Top(RoadAboveName, ColType.RoadAbove, size), .. Walls(size)];

    /// <summary>Its low half may be entered from the side.</summary>
    public static Node[] Ramp(Vector3 size) =>
    [
        Slope(size, foot: 0),
        Flank(Solid(Span(size.X, 0, size.Y / 2, size.Z / 2, size.Z))),
        .. Sides(size.X, size.Y / 2 - SideDrop, size.Z / 2, size.Z),
    ];

    public static Node[] Ladder(Vector3 size) =>
    [
        Slope(size, LadderFoot),
        Flank(Solid(Span(size.X, 0, size.Y / 2, LadderFoot, size.Z))),
        new Node("Rungs").With(Trigger(Span(size.X / 2, 0, size.Y + Lid, LadderFoot, size.Z - Lid)), new LadderChangeSpeed()),
    ];

    /// <summary>The two faces that push aside a hero who turns into them.</summary>
    public static Node[] Sides(float width, float top, float near, float far)
    {
        var sheet = Span(StickOut * 2, 0, top, near, far);
        var aside = Vector3.UnitX * (width / 2 + StickOut);
        return
        [
            Face("LeftBoxClider", ColType.LeftSide, Trigger(sheet.Shifted(-aside)), Layers.Item),
            Face("RightBoxClider", ColType.RightSide, Trigger(sheet.Shifted(aside)), Layers.Item),
        ];
    }

    static Node Front(Vector3 size, float bottom, float top, float far) =>
        Face(FrontName, ColType.Front, Trigger(Span(size.X + StickOut, bottom, top, -StickOut, far)), Layers.Item);

    static Node Top(string name, ColType type, Vector3 size) =>
        Face(name, type, Solid(Span(size.X, size.Y - Lid, size.Y, 0, size.Z)), Layers.Road);

    static Node[] Walls(Vector3 size) =>
        [Flank(Solid(Span(size.X, 0, size.Y - Lid, 0, size.Z))), .. Sides(size.X, size.Y - SideDrop, FrontDepth, size.Z)];

    static Node Flank(Collider solid) => new Node("Flank") { Layer = Layers.Side }.With(solid);

    static Node Slope(Vector3 size, float foot)
    {
        var box = Span(size.X, 0, size.Y, foot, size.Z);
        return Face(RoadAboveName, ColType.RoadAbove, new RampCollider { Center = box.Center, Size = box.Size }, Layers.Road);
    }
}
