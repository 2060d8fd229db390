/*
 * Builds the treasure chest in three liveries, with the animation that drops, shakes and opens it.
 * The constructor's colours and ornament shape the trunk and lid meshes, and Build hangs these on
 * nodes and gives the TreasureController its renderers, effects and timeline. One clip serves all
 * chests and finds its targets by the node names "chest" and "lid". Its opening is timed from the
 * controller's BurstTime.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>A chest that drops in, rattles, swells and bursts open. It stands on the origin with its lock toward +z.</summary>
sealed class ChestModel(Color body, Color bands, Color gem, Func<Shape> ornament)
{
    /// <summary>
    /// The trunk, the hinge, the hoard and the effects are all placed from these, so a new size
    /// carries through.
    /// </summary>
    const float Width = 1.3f, Height = 0.58f, Depth = 0.9f;
    const float Burst = TreasureController.BurstTime;

    static readonly Material Polished = Finishes.Showpiece with { Name = "chest", Gloss = 0.4f };

    /// <summary>
    /// The chest hits the ground at 0.36 s, when the event switches on eff1, and is flattest at 0.4
    /// s. Keys written with Burst move with it, but the others are fixed: the scale key at 2 s must
    /// stay ahead of Burst - 0.08, so Burst has to exceed 2.08. The lid swings past its mark to
    /// -128, comes back to -98 and rests at -110.
    /// </summary>
    static readonly Clip Opening = new Clip(Burst + 0.6f)
        .Move(
            "chest", (0, 0, 3.5f, 0), (0.2f, 0, 2.2f, 0), (0.36f, 0), (0.52f, 0, 0.2f, 0),
            (0.68f, 0), (Burst - 0.05f, 0), (Burst + 0.12f, 0, 0.22f, 0), (Burst + 0.3f, 0))
        .Scale("chest", (0.3f, 0.9f, 1.15f, 0.9f), (0.4f, 1.15f, 0.72f, 1.15f), (0.55f, 1), (2, 1), (Burst - 0.08f, 1.2f, 0.7f, 1.2f),
            (Burst + 0.08f, 0.9f, 1.2f, 0.9f), (Burst + 0.34f, 1.06f, 0.92f, 1.06f), (Burst + 0.5f, 1))
        .Turn("chest", time => new(0, 0, 9 * Rattle(time)))
        .Turn("lid", time => new(-9 * Math.Abs(Rattle(time)), 0, 0))
        .Turn("lid", (Burst - 0.04f, 0), (Burst + 0.12f, -128, 0, 0), (Burst + 0.3f, -98, 0, 0), (Burst + 0.5f, -110, 0, 0))
        .Event(0.36f, chest => chest.Require<TreasureController>().eff1.SetActive(true));

    /// <summary>
    /// The meshes belong to the ChestModel, so repeated calls of Build share them. Surfaces that
    /// would coincide are set slightly apart, such as the floor of the hoard at 0.01 above the rim.
    /// </summary>
    readonly Mesh trunk = MeshOf(() => Group(
        Block(Width, Height, Depth, 0.05f).Paint(body.Shaded(0.7f), body),
        Box(Width + 0.01f, 0.018f, Depth + 0.01f).Repeated(2, 0, 0.17f, 0).At(0, 0.17f, 0).Paint(body.Shaded(0.55f)),
        Block(0.15f, Height, Depth + 0.06f, 0.025f).At(0.42f, 0, 0).Mirrored().Paint(bands.Shaded(0.8f), bands),
        Box(Width + 0.08f, 0.1f, Depth + 0.08f, 0.03f).At(0, Height - 0.05f, 0).Paint(bands),
        Block(0.2f, 0.14f, 0.2f, 0.04f).Repeated(2, 0, 0, Depth - 0.12f).At(Width / 2 - 0.06f, -0.02f, 0.06f - Depth / 2)
            .Mirrored().Paint(bands),
        Torus(0.12f, 0.028f, 10, 5).Turned(0, 0, 78).At(Width / 2 + 0.04f, 0.3f, 0).Mirrored().Paint(Palette.Gold),
        Tile(Width - 0.1f, Depth - 0.1f).At(0, Height + 0.01f, 0).Paint(Palette.Orange.Shaded(0.6f)),
        Hoard(gem).At(0, Height, 0),
        Slab(0.09f, 0.025f, Outline.Circle(0.2f, 6)).At(0, Height - 0.14f, Depth / 2 + 0.06f).Paint(Palette.Orange, Palette.Gold),
        Sphere(0.1f, 4).Scaled(1, 1.2f, 0.6f).Faceted().At(0, Height - 0.14f, Depth / 2 + 0.11f).Paint(gem).Glowing(0.6f)));

    /// <summary>Modelled round its hinge.</summary>
    readonly Mesh lid = MeshOf(() => Group(
        Arch(Width, Depth / 2).At(0, 0.03f, 0).Paint(body.Shaded(0.85f), body),
        Arch(0.15f, Depth / 2 + 0.035f).At(0.42f, 0.03f, 0).Mirrored().Paint(bands),
        Block(Width + 0.08f, 0.09f, Depth + 0.08f, 0.03f).Paint(bands),
        Lining(body).Turned(90, 0, 0),
        ornament().At(0, 0.03f, 0)).At(0, 0, Depth / 2));

    /// <summary>
    /// The ornament is given as a function and is called while the lid mesh is built, in the lid's
    /// own space above the hinge line.
    /// </summary>
    public static ChestModel Common { get; } = new(Color.Hex(0xD18A48), Color.Hex(0x8494B8), Palette.Red,
        () => Sphere(0.035f, 6).At(0.42f, 0.42f, 0).Mirrored().Paint(Palette.Steel));

    public static ChestModel Equipment { get; } = new(Palette.Blue, Color.Hex(0xC4D6F2), Palette.Cyan,
        () => Slab(0.08f, 0.02f, (0, 0), (0.22f, 0.06f), (0.34f, 0.3f), (0.16f, 0.2f), (0, 0.16f)).At(0, 0.34f, 0).Mirrored()
            .Paint(Palette.Orange, Palette.Gold));

    /// <summary>
    /// The indices 0 to 2 become -1, 0 and 1, which makes a tall crystal in the middle and a
    /// leaning one on each side.
    /// </summary>
    public static ChestModel Awakening { get; } = new(Palette.Violet, Palette.Gold, Palette.Magenta,
        () => Each(3, i => Crystal(offCentre: i - 1)).Paint(Palette.Magenta, Palette.Snow).Glowing(0.5f));

    public Node Build()
    {
        // The lid's mesh is shifted forward by half the depth and its node back by the same, so it
        // sits flush while its origin lies on the rear edge. That is why turning the node opens it
        // like a hinge.
        var (trunkNode, lidNode) = (Model("trunk", trunk), Model("lid", lid).At(0, Height, -Depth / 2));
        // The sparks in eff1 wait 0.7 s after the landing switches it on at 0.36 s, so they gather
        // from about 1.06 s, during the first fit of shaking.
        var controller = new TreasureController
        {
            timelinePlayer = new(Opening),
            skin1MR = trunkNode.Require<MeshRenderer>(),
            skin2MR = lidNode.Require<MeshRenderer>(),
            boxMaterial = Finishes.Showpiece,
            shadowMaterial = Polished,
            eff1 = ShowcaseEffect(
                Dust(Palette.Snow with { A = 0.6f }, 10).Scaled(0.6f).FromRing(0.8f), Shockwave(gem, 3).Flat(),
                Sparks(gem).Inward(1.6f).Steady(30, 1.2f).At(0, Height).After(0.7f)),
            eff2 = ShowcaseEffect(Flash(Color.White, 3), Sparks(Palette.Gold, 26).Scaled(0.7f), Coins(9).Scaled(0.55f))
                .At(0, Height + 0.2f, 0),
            glow_white = Outpouring(Palette.Cyan),
            glow_yellow = Outpouring(Palette.Gold),
        };

        // The panel stands the box at a steep turn; this takes some of it back, so that the lock shows.
        var figure = new Node("figure").Turned(0, 26, 0).Holding(
            BlobShadow(1.2f), new Node("chest").Holding(trunkNode, lidNode),
            controller.eff1, controller.eff2, controller.glow_white, controller.glow_yellow);
        // The controller sits on the root beside the timeline, because the clip's event asks for
        // it with Require.
        return new Node().Holding(figure).With(controller.timelinePlayer, controller);
    }

    /// <summary>A heap of coins with a few stones in it, low enough for the lid to hide.</summary>
    static Shape Hoard(Color gem)
    {
        // The margin of 0.08 keeps the heap inside the walls. The gems take places 2, 9, 16, 23
        // and 30 of the 46, each on top of the coin there, with the same tilt because the place is
        // the seed.
        const float Rise = 0.2f, Across = Width / 2 - 0.08f, Along = Depth / 2 - 0.08f;
        return Group(
            Egg(Across, Rise, Along, 12).Paint(Palette.Orange.Shaded(0.7f), Palette.Orange),
            Each(46, i => OnHeap(Cylinder(0.085f, 0.028f, 8).Paint(Palette.Orange, Palette.Gold).Glowing(0.35f), i, 46)),
            Each(5, i => OnHeap(Sphere(0.085f, 4).Faceted().At(0, 0.05f, 0).Paint(gem).Glowing(0.4f), i * 7 + 2, 46)));

        // The places wind outward from the top like the seeds of a sunflower.
        static Shape OnHeap(Shape piece, int place, int places)
        {
            // The square root spreads the places evenly over the area. Place 0 gets a reach of
            // about 0.1 and place 45 about 0.91; staying below 1 keeps the root in the height
            // below real.
            var (dice, reach) = (new Dice(place), MathF.Sqrt((place + 0.5f) / places) * 0.92f);
            var (sin, cos) = MathF.SinCos(place * 2.4f);
            // Pieces tilt more the further out they lie, following the slope of the heap, with a
            // little disorder from the dice.
            return piece.Turned(sin * reach * 35 + dice.Spread(14), 0, -cos * reach * 25 + dice.Spread(14))
                .At(cos * reach * Across, Rise * MathF.Sqrt(1 - reach * reach), sin * reach * Along);
        }
    }

    /// <summary>
    /// Takes -1, 0 or 1. The middle crystal is 0.36 high and upright; the outer ones are 0.26 high
    /// and lean outward by 26 degrees.
    /// </summary>
    static Shape Crystal(int offCentre) => Lathe(5, (0.05f, 0), (0.1f, 0.14f), (0, 0.36f - Math.Abs(offCentre) * 0.1f)).Faceted()
        .Turned(0, 0, -offCentre * 26).At(offCentre * 0.13f, 0.33f, 0);

    /// <summary>The boards inside the lid.</summary>
    static Shape Lining(Color body) => Group(
        Box(Width - 0.12f, 0.18f, 0.03f, 0.01f).Repeated(4, 0, 0.195f, 0).At(0, -0.2925f, 0).Paint(body.Shaded(0.5f), body.Shaded(0.75f)),
        Box(Width - 0.1f, Depth - 0.1f, 0.016f).Paint(body.Shaded(0.3f))).Glowing(0.5f);

    /// <summary>
    /// Keeps the upper half of a circle, with a small tolerance so that rounding does not lose the
    /// two end points. Sorting by x makes the outline run from one end to the other, and the
    /// quarter turn lays the length along x.
    /// </summary>
    static Shape Arch(float length, float radius) =>
        Slab(length, 0.03f, [.. Outline.Circle(radius, 16).Where(point => point.Y > -0.01f).OrderBy(point => point.X)])
            .Scaled(1, 0.85f, 1).Turned(0, 90, 0);

    /// <summary>Two fits of shaking, the second the harder.</summary>
    static float Rattle(float time) => float.SinPi(time * 16) * (Fit(time, 0.9f, 0.4f) * 0.6f + Fit(time, 1.5f, 0.6f));

    /// <summary>
    /// A swell from 0 at the start to 1 halfway and back to 0 at the end. Rattle's first fit runs
    /// from 0.9 to 1.3 s and peaks at 1.1 s at 0.6 strength, its second from 1.5 to 2.1 s at full
    /// strength.
    /// </summary>
    static float Fit(float time, float start, float length) => float.SinPi(Maths.InverseLerp(start, start + length, time));

    /// <summary>
    /// Build makes one in cyan and one in gold at the same spot, just above the open trunk.
    /// </summary>
    static Node Outpouring(Color color) =>
        ShowcaseEffect(Halo(color with { A = 0.35f }, 1.5f), Motes(color, 14).Scaled(0.7f).FromBox(1, 0.1f, 0.6f))
            .At(0, Height + 0.15f, 0.1f);
}
