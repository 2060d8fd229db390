/*
 * Models what a runner collects or runs through, and registers it in the catalogue by name as
 * looks and effects. Register is the way in: its local Add turns a shape into one shared mesh and
 * a look, while the coin, sky box, ring and pad are put together by hand from the static meshes.
 * Floating gives the hovering ones a common tree of nodes. Shapes face -z, so a detail with a
 * smaller z lies in front.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Coins, props and prizes. They shine a little in their own colour, so that they look the same at dusk and at night.</summary>
static class PickupLooks
{
    const float Shine = 0.5f;

    static readonly Mesh Coin = MeshOf(() => CoinShape().Glowing(Shine));
    static readonly Mesh EquipChest = MeshOf(() => Chest(Palette.Blue).Glowing(Shine));
    static readonly Mesh AwakeningChest = MeshOf(() => Chest(Palette.Violet).Glowing(Shine));
    /// <summary>
    /// The torus is stood upright to face the runner. Each chevron is moved out to the rim before
    /// its turn of i * 45 degrees, so that it swings round the centre and keeps pointing inward;
    /// turned first, all eight would land in one place.
    /// </summary>
    static readonly Mesh SpeedRing = MeshOf(() => Group(
        Torus(4.2f, 0.12f, 24, 4).Turned(90, 0, 0).Paint(Palette.Cyan),
        Each(8, i => Chevron(0.9f).Turned(0, 0, 180).At(0, 4.2f, -0.2f).Turned(0, 0, i * 45)).Paint(Palette.Gold)).Glowing());
    /// <summary>
    /// The pad begins at z = 0 and ends at 4. Its chevrons lie at 0.8, 2 and 3.2, evenly about the
    /// middle.
    /// </summary>
    static readonly Mesh SpeedPad = MeshOf(() => Group(
        Block(1.6f, 0.06f, 4).Paint(0x1F4FC8).At(0, 0, 2),
        Frame(1.55f, 3.95f, 0.12f).Paint(Palette.Gold).Laid(0, 2, layer: 5),
        Chevron(1.1f).Scaled(1, 1.5f, 1).Laid(0, 0.8f, layer: 5).Repeated(3, 0, 0, 1.2f).Paint(Palette.Cyan)).Glowing());

    public static void Register(Catalog catalog)
    {
        // The pair stands 0.24 to either side of Single, the second coin higher and further back
        // so that it shows behind the first.
        catalog.AddLook("Coin", () => new Node().Holding(new Node("Hop").At(0, 0.5f, 0).Holding(
            Model("Single", Coin), Model("Double1", Coin).At(-0.24f, 0, 0), Model("Double2", Coin).At(0.24f, 0.16f, 0.2f))));
        Add("Magnet", Palette.Red, Magnet);
        Add("Shield", Palette.Cyan, Shield);
        Add("Aircraft", Palette.Orange, Rocket);
        // The coin is set back so that the writing clears it: its front reaches z = 0.1 - 1.25 *
        // 0.07 = 0.0125, and the writing starts from -0.1.
        Add("DoubleCoin", Palette.Gold, () =>
            CoinShape().Scaled(1.25f).At(-0.15f, 0.1f, 0.1f) + TimesTwo(Palette.Red).At(0.15f, -0.2f, -0.1f));
        Add("DoubleScore", Palette.Lamp, () =>
            Slab(0.22f, 0.07f, Outline.Star(0.62f, 0.32f)).Paint(0x6A2FE0, 0xB07AFF).At(-0.1f, 0.1f, 0.1f)
            + TimesTwo(Palette.Orange).At(0.15f, -0.2f, -0.1f));
        Add("GiftBox", Palette.Gold, () => Chest(Color.Hex(0xC8703A)).Scaled(0.62f));
        Add("CoinStack", Palette.Gold, () =>
            Pile(5).At(-0.2f, 0, 0.1f) + Pile(3).At(0.28f, 0, 0) + CoinShape().Scaled(0.8f).At(0, -0.15f, -0.32f));
        // Mirrored applies to the pile of four alone, which gives one on each side of the pile of
        // seven.
        Add("CoinHeap", Palette.Gold, () => Pile(7) + Pile(4).At(0.45f, 0, -0.1f).Mirrored() + CoinShape().At(0, -0.1f, -0.45f));
        Add("Jewel", Palette.Snow, () => Lathe(6, (0, -0.5f), (0.52f, 0.12f), (0.3f, 0.4f), (0, 0.4f)).Faceted().Paint(0xC81FA0, 0xFF9AE6));

        // Both chests fill the same place at the same size, so only their paint and node names
        // tell them apart.
        catalog.AddLook("SkyBox", () => Floating(
            height: 1.4f,
            Effect(Sunburst(Palette.Gold, 6).At(0, 0, 1), Twinkles(Palette.Lamp).Steady(10).Scaled(2)),
            Model("EquipBox", EquipChest).Scaled(1.5f), Model("RoleEffectBox", AwakeningChest).Scaled(1.5f)));
        catalog.AddLook("SpeedRing", () => Floating(
            height: 2.6f,
            Effect(SpeedLines(Palette.Cyan, radius: 3.8f, rate: 16).Sized(2)),
            Turning(Model("ring", SpeedRing), Vector3.UnitZ, 4)));
        catalog.AddLook("SpeedPad", () => Model("pad", SpeedPad));

        catalog.AddEffect("FX_nengliangshi01", () =>
            Effect(Flash(Palette.Gold with { A = 0.7f }, 1.2f), Twinkles(Palette.Lamp, 4).Lasting(0.4f).Scaled(0.8f)));
        catalog.AddEffect("jinbidui", () => Effect(Flash(Palette.Gold), Coins(16), Twinkles(Palette.Lamp)));
        // At speed 7 a chevron covers about 3.85 in its life of 0.55, nearly the length of the
        // pad.
        catalog.AddEffect("tx_jiasudai_01", () => Effect(
            new Emitter(ParticleShape.Chevron) { Size = 1.2f, Speed = 7, Life = 0.55f, FadeIn = 0.2f, Glow = 0.3f }
                .Steady(5).Aimed(Vector3.UnitZ).Flat().At(0, 0.12f),
            Motes(Palette.Cyan).FromBox(1.4f, 0, 4).At(0, 0.1f, 2)));

        void Add(string name, Color aura, Func<Shape> shape)
        {
            // Made outside the look's delegate, so that building the look again reuses the mesh.
            var mesh = MeshOf(() => shape().Glowing(Shine));
            catalog.AddLook(name, () => Floating(
                height: 0.95f,
                Effect(Sunburst(aura with { A = 0.8f }, 2.6f).At(0, 0, 0.5f), Twinkles(Palette.Snow).Steady(4)),
                Model(name, mesh).Turned(12, 0, 0)));
        }
    }

    /// <summary>A treasure chest about 1.5 wide, centred on the origin.</summary>
    public static Shape Chest(Color paint) => Group(
        Block(1.5f, 0.7f, 1, 0.05f).Paint(paint.Shaded(0.7f), paint),
        Scenery.Axle(0.5f, 1.48f, 10).Paint(paint).At(0, 0.7f, 0),
        Ends(1.1f, Scenery.Axle(0.54f, 0.18f, 10).At(0, 0.7f, 0) + Block(0.18f, 0.7f, 1.08f)).Paint(Palette.Gold),
        Box(1.56f, 0.12f, 1.08f).Paint(Palette.Gold).At(0, 0.68f, 0),
        (Slab(0.12f, 0.03f, Outline.Circle(0.24f, 6)).Paint(Palette.Lamp) + Disc(0.09f, 6).Paint(Palette.Ink).At(0, 0, -0.07f))
            .At(0, 0.62f, -0.56f)).At(0, -0.6f, 0);

    /// <summary>
    /// The outer node holds the height, so Float can be moved from its own zero without losing it.
    /// Glow is a sibling of Float and does not follow it, and the shadow stays on the ground.
    /// </summary>
    static Node Floating(float height, Node glow, params Node[] models) =>
        new Node().Holding(new Node().At(0, height, 0).Holding(new Node("Float").Holding(models), glow.AsPart("Glow")), BlobShadow(0.5f));

    static Shape CoinShape()
    {
        // The rim leaves a hole of radius 0.26, which the disc of 0.28 closes from 0.02 behind the
        // rim's front. The bolt lies level with that front.
        var face = Group(
            Lathe(12, (0.36f, 0), (0.33f, 0.07f), (0.26f, 0.07f)).Turned(-90, 0, 0).Paint(0xFFB81F, 0xFFE873),
            Disc(0.28f, 8).Paint(0xF08A00, 0xFFA814).At(0, 0, -0.05f),
            Flat(Outline.Bolt(0.46f)).Paint(0xFFFBE0).At(0, 0, -0.07f));
        // A half turn about y makes the back from the same face, so the bolt reads the right way
        // round on both sides.
        return face + face.Turned(0, 180, 0);
    }

    /// <summary>
    /// Coins 0.11 thick are stacked at steps of 0.125, which leaves a thin gap between them. The
    /// lowest starts at -0.45, so a pile of five ends at 0.05 + 0.11 = 0.16.
    /// </summary>
    static Shape Pile(int coins) =>
        Each(coins, i => Cylinder(0.28f, 0.11f, 8).Paint(0xE88A00, 0xFFDC4F).At(i % 2 * 0.04f, i * 0.125f - 0.45f, 0));

    /// <summary>
    /// Dropping the ring's upper faces leaves a U, and the straight ends start at y = 0, low enough
    /// to cover the cut.
    /// </summary>
    static Shape Magnet() => Group(
        Torus(0.33f, 0.16f, 12).Turned(90, 0, 0).Where((center, _) => center.Y < 0.09f).Paint(Palette.Red),
        Ends(0.64f, Cylinder(0.16f, 0.22f, 6).Paint(Palette.Red) + Cylinder(0.165f, 0.24f, 6).Paint(Palette.Snow).At(0, 0.22f, 0)))
            .Turned(0, 0, -18);

    static Shape Shield()
    {
        (float, float)[] outline = [(0, 0.56f), (0.46f, 0.4f), (0.42f, -0.18f), (0, -0.58f), (-0.42f, -0.18f), (-0.46f, 0.4f)];
        // The slab's front is at z = -0.09, so the panel at -0.1 and the star at -0.12 each lie
        // just before the last.
        return Group(
            Slab(0.18f, 0.05f, outline).Paint(Palette.Snow),
            Flat(outline).Scaled(0.76f).Paint(0x1F6FE0, 0x4FC8FF).At(0, 0, -0.1f),
            Flat(Outline.Star(0.24f, 0.11f)).At(0, 0.03f, -0.12f));
    }

    /// <summary>
    /// Everything is modelled upright along y and tilted together at the end, so the parts still
    /// meet: the flame's top and the hull's foot are both at -0.35.
    /// </summary>
    static Shape Rocket() => Group(
        Lathe(8, (0, -0.35f), (0.17f, -0.35f), (0.26f, 0), (0.2f, 0.32f)).Paint(Palette.Snow),
        Cone(0.21f, 0, 0.33f, 8).Paint(Palette.Red).At(0, 0.32f, 0),
        Extrude(0.06f, (0.2f, 0.05f), (0.52f, -0.28f), (0.52f, -0.48f), (0.16f, -0.3f)).Mirrored().Paint(Palette.Red),
        Disc(0.12f, 8).Paint(Palette.Blue).At(0, 0.08f, -0.26f),
        Lathe(6, (0, -0.75f), (0.15f, -0.45f), (0.1f, -0.35f)).Paint(Palette.Orange, Palette.Lamp)).Turned(0, 0, -28);

    static Shape TimesTwo(Color rim)
    {
        // The same strokes are drawn twice, and the narrow ones on top leave a rim of 0.05 along
        // each side.
        return Writing(0.2f).Paint(rim) + Writing(0.1f).Raised();

        static Shape Writing(float width) => Group(
            Stroke(width, (-0.36f, -0.2f), (-0.12f, 0.06f)),
            Stroke(width, (-0.36f, 0.06f), (-0.12f, -0.2f)),
            Stroke(width, (0.08f, 0.17f), (0.22f, 0.27f), (0.37f, 0.15f), (0.1f, -0.2f), (0.4f, -0.2f)));
    }
}
