/*
 * Models the equipment page's workshop as five meshes, each held in a static property and put
 * together from painted shapes: the backdrop with its floor, the hangar's fittings, the cog, a pad
 * and the beam. Rib, Lamp and Crate are parts of the hangar, modelled about their own origin and
 * placed by it. Cog, Pad and Lift are meshes of their own, so they can be placed or moved apart
 * from the room.
 */
using static Korvanta.Content.Shape;
using static Korvanta.Content.StageParts;

namespace Korvanta.Content;

/// <summary>The equipment page's workshop. The tops of its pads are at y = 0.</summary>
static class HangarModel
{
    /// <summary>
    /// The floor lies below zero because the tops of the pads take y = 0. Whatever stands on the
    /// floor is placed from this value.
    /// </summary>
    const float FloorY = -0.2f;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stand above the meshes that use
    /// them.
    /// </summary>
    static readonly Color Plate = Color.Hex(0x3B67A8);
    static readonly Color Deep = Color.Hex(0x14265A);

    public static Mesh Wall { get; } = MeshOf(() =>
        GlowingWall(0.75f, Color.Hex(0x23348C), Color.Hex(0x141C58), Deep).At(0, 0, 4.8f)
        + GlowingFloor(Color.Hex(0x4F9FD8), Color.Hex(0x27508F), Hues.Navy).At(0, FloorY, 0));

    /// <summary>
    /// Repeated takes a count and a step, and the first place is chosen to centre the row: three
    /// lamps from -1.2 in steps of 1.2 end at 1.2, and nine floor lines from -2.4 in steps of 0.6
    /// end at 2.4. The lines lie 0.01 above the floor so that the two surfaces don't flicker. The
    /// teal crate is raised by 0.5, the height of the orange one it stands on.
    /// </summary>
    public static Mesh Hangar { get; } = MeshOf(() => Group(
        Rib().At(2.15f, FloorY, 3.4f).Mirrored(),
        Box(5, 0.2f, 0.3f, 0.04f).Paint(Plate).At(0, 2.25f, 3.2f),
        Lamp().At(-1.2f, 2.12f, 3).Repeated(3, 1.2f, 0, 0),
        Block(6, 0.2f, 0.3f).Paint(Palette.Gold).Glowing(0.3f).At(0, FloorY, 3.6f),
        Flat((0, 0), (0.16f, 0), (0.3f, 0.2f), (0.14f, 0.2f)).Paint(Palette.Ink).At(-2.6f, FloorY, 3.44f).Repeated(16, 0.34f, 0, 0),
        Tile(0.012f, 9).Paint(Palette.Blue).At(-2.4f, FloorY + 0.01f, -1).Repeated(9, 0.6f, 0, 0),
        Tile(6, 0.025f).Paint(Palette.Blue).At(0, FloorY + 0.01f, -3.2f).Repeated(9, 0, 0, 0.8f),
        Crate(0.5f, Palette.Orange).Turned(0, 20, 0).At(-1.8f, FloorY, 2.4f),
        Crate(0.32f, Palette.Teal).Turned(0, -15, 0).At(-1.8f, FloorY + 0.5f, 2.4f),
        Crate(0.42f, Palette.Red).Turned(0, -25, 0).At(1.8f, FloorY, 2.3f)));

    /// <summary>The great wheel in the back wall, modelled about z to be spun.</summary>
    public static Mesh Cog { get; } = MeshOf(() => Group(
            Lathe(Round, (1.55f, 0), (1.55f, 0.16f), (1.3f, 0.16f), (1.3f, 0)).Paint(Plate).Glowing(0.4f),
            Block(0.3f, 0.16f, 0.3f, 0.04f).Paint(Plate).Glowing(0.4f).At(0, 0, 1.62f).Around(16),
            Inlay(1.27f, 1.32f, 0.17f).Paint(Palette.Cyan).Glowing(),
            Cylinder(0.045f, 0.2f, 6).Paint(Palette.Gold).Glowing(0.5f).At(0, 0, 1.44f).Around(16))
        .Turned(-90, 0, 0));

    /// <summary>
    /// The rings meet edge to edge: glass to 0.52, cyan to 0.57, then the steel rim. The rim goes
    /// down to -0.32, which is 0.12 below the floor, so no gap shows under the pad.
    /// </summary>
    public static Mesh Pad { get; } = MeshOf(() => Group(
        ShadedFloor(0.52f, Palette.Glass),
        Inlay(0.52f, 0.57f).Paint(Palette.Cyan).Glowing(),
        Lathe(Round, (0.72f, -0.32f), (0.72f, -0.07f), (0.65f, 0), (0.57f, 0)).Paint(Palette.Steel, Palette.Snow).Glowing(0.25f),
        Box(0.16f, 0.2f, 0.12f, 0.03f).Paint(Palette.Orange, Palette.Gold).Glowing(0.3f).At(0, -0.11f, 0.7f).Around(8)));

    /// <summary>The beam that holds the plane up.</summary>
    public static Mesh Lift { get; } = MeshOf(() => LightSleeve(0.5f, 0.8f, 1.2f, Palette.Cyan with { A = 0.25f }));

    /// <summary>
    /// The three lights are centred at heights 0.7, 1.26 and 1.82. Their z of -0.21 puts them just
    /// proud of the beam's face at -0.2.
    /// </summary>
    static Shape Rib() => Group(
        Block(0.5f, 5, 0.4f, 0.06f).Paint(Plate, Deep),
        Box(0.06f, 0.42f, 0.04f).Paint(Palette.Cyan).Glowing().At(-0.1f, 0.7f, -0.21f).Repeated(3, 0, 0.56f, 0));

    static Shape Lamp() => Cone(0.2f, 0.08f, 0.14f).Paint(Palette.Steel) + Egg(0.15f, 0.07f, 0.15f).Paint(Palette.Lamp).Glowing();

    /// <summary>
    /// The band is 1.03 times as wide as the block, so it stands out on all sides instead of
    /// sharing the block's faces. A crate of 0.5 gets a band 0.515 wide and 0.08 high.
    /// </summary>
    static Shape Crate(float size, Color color) =>
        Block(size, size, size, 0.04f).Paint(color.Shaded(0.7f), color)
        + Box(size * 1.03f, size * 0.16f, size * 1.03f).Paint(Palette.Snow).At(0, size / 2, 0);
}
