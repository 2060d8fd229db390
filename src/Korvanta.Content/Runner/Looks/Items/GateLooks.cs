/*
 * Models the checkpoint arch, the two round gates and the turn door, and registers each under the
 * name its kind has in TrackItems. The gates and the door are left open in the middle; DoorEffects
 * fills them by the same radius, centre, width and height, so frame and filling change together.
 * Ring is the common body of both gates, which differ in colours and in the sky gate's wings. The
 * models stand on y = 0.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The checkpoint, and the frames that <see cref="DoorEffects"/> fill.</summary>
static class GateLooks
{
    /// <summary>The round opening of a gate across the road, whose foot is sunk into it.</summary>
    public const float GateRadius = 3.5f, GateCenter = 2.3f;
    /// <summary>
    /// The turn door's boxes in TrackItems repeat these two numbers, so a change here has to be
    /// made there too.
    /// </summary>
    public const float DoorWidth = 1.4f, DoorHeight = 3.2f;

    static readonly Mesh TransferGate = MeshOf(() => Ring(Color.Hex(0x46558C), Palette.Cyan));

    /// <summary>
    /// A wing is five feathers fanned from 62 down to -14 degrees, shrinking from 1.9 to 1.02. Each
    /// is pushed outward before it is turned, so they spread from one shoulder, which is then moved
    /// onto the ring and mirrored.
    /// </summary>
    static readonly Mesh SkyGate = MeshOf(() => Ring(Palette.Gold, Palette.Snow)
        + Each(5, i => Egg(1.9f - i * 0.22f, 0.32f, 0.14f, 6).At(1.6f - i * 0.2f, 0, 0).Turned(0, 0, 62 - i * 19))
        .Glowing(0.5f).At(3.3f, 4.4f, 0.2f).Mirrored());

    /// <summary>
    /// Shifting by half of DoorLength puts the near end at z = 0, where the item's boxes begin. The
    /// three chevrons on the ground lie ahead of that, at -3.6, -2.3 and -1, pointing into the
    /// door.
    /// </summary>
    static readonly Mesh TurnDoor = MeshOf(() => Group(
        Ends(DoorWidth + 0.2f, Block(0.24f, DoorHeight, TrackItems.DoorLength, 0.06f))
            .Paint(0x46558C, 0x8E9BD0).At(0, 0, TrackItems.DoorLength / 2),
        Block(DoorWidth + 0.55f, 0.36f, TrackItems.DoorLength + 0.2f, 0.1f).Paint(0x8E9BD0).At(0, DoorHeight, TrackItems.DoorLength / 2),
        Frame(DoorWidth + 0.16f, DoorHeight + 0.1f, 0.1f).Paint(Palette.Cyan).Glowing().At(0, DoorHeight / 2, -0.13f),
        Across(3, 2.6f, Chevron(0.9f)).Paint(Palette.Cyan)
            .Glowing().At(0, 1.8f, 0).OnFlanks(DoorWidth + 0.44f).At(0, 0, TrackItems.DoorLength / 2),
        Chevron(1).Laid(0, -3.6f, layer: 3).Repeated(3, 0, 0, 1.3f).Paint(Palette.Cyan).Glowing()));

    /// <summary>
    /// Two slots, solid parts first and the see-through curtain of light second. Register passes
    /// its finishes in that same order.
    /// </summary>
    static readonly Mesh CheckPoint = SlottedMeshOf(() =>
    [
        Group(
            Ends(6.6f, Scenery.Banded(0.2f, 0.2f, 5.6f, 7, Palette.Gold, Palette.Snow, 8)
                + Slab(0.2f, 0.06f, Outline.Star(0.6f, 0.3f)).Paint(Palette.Gold).At(0, 6, 0)),
            Chequers(rows: 2).At(0, 4.9f, 0),
            Chequers(rows: 3).Laid(0, -0.5f, layer: 3),
            (Disc(0.85f, 14).Paint(Palette.Gold) + Disc(0.7f, 14).Paint(Palette.Orange).Raised()
                + Chevron(0.8f).Repeated(2, 0, 0.42f, 0).Raised(0, -0.2f, layer: 2))
                .Raised(0, 5.2f)).Glowing(0.8f),
        Pane(6.4f, 3).At(0, 1.5f, 0).Paint(Palette.Gold with { A = 0.4f }, Palette.Gold with { A = 0 }),
    ]);

    public static void Register(Catalog catalog)
    {
        catalog.AddLook("TransferGate", () => Model("frame", TransferGate));
        catalog.AddLook("SkyGate", () => Model("frame", SkyGate));
        catalog.AddLook("TurnDoorObs", () => Model("frame", TurnDoor));
        catalog.AddLook("CheckPoint", () =>
            Model("arch", CheckPoint, Finishes.Solid, Finishes.Beam).Holding(Effect(Motes(Palette.Gold, 16).Scaled(1.5f).FromBox(6, 1))));
    }

    /// <summary>
    /// Thirteen squares of 0.5 make 6.5, just enough to span the posts set 6.6 apart. Adding column
    /// and row flips the colour at every step in either direction.
    /// </summary>
    static Shape Chequers(int rows) =>
        Grid(13, rows, 0.5f, 0.5f, (column, row) => Pane(0.5f, 0.5f).Paint((column + row) % 2 == 0 ? Palette.Snow : Palette.Ink));

    /// <summary>
    /// The opening reaches down to 2.3 - 3.5 = -1.2, so its foot is under the road. Seven blocks,
    /// 36 degrees apart from -108 to 108, leave that part bare; the lowest have their middles about
    /// 1.1 above the road. The two footings are added after the lift to GateCenter, so they stay on
    /// the ground.
    /// </summary>
    static Shape Ring(Color metal, Color light) => Group(
        Torus(GateRadius + 0.3f, 0.42f, 24).Turned(90, 0, 0).Paint(metal.Shaded(0.8f), metal.Shaded(1.3f)),
        Hoop(GateRadius + 0.08f, 0.16f, 24).Paint(light).Glowing().At(0, 0, -0.35f),
        Each(7, i => (Box(0.8f, 1.1f, 1.1f, 0.14f).Paint(Palette.Snow) + Disc(0.26f, 4).Paint(Palette.Cyan).Glowing().At(0, 0, -0.57f))
            .At(0, GateRadius + 0.4f, 0).Turned(0, 0, (i - 3) * 36))).At(0, GateCenter, 0)
        + Ends(7.2f, Block(1.5f, 1, 1.8f, 0.15f).Tapered(0.8f, 0.8f)).Paint(metal);
}
