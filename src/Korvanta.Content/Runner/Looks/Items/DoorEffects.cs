/*
 * Registers the effects that fill gates and doors, under names put together from where one stands
 * and where it leads. A Destination holds the colours and meshes of one place and builds two nodes
 * from them: Gate for the round opening and Door for the upright one. Both go through Filling,
 * which layers a turning whirl, a badge and sparks, sized by the opening constants of GateLooks.
 * The emblem functions draw flat pictures that face -z, toward the runner.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Effects;
using static Korvanta.Content.GateLooks;
using static Korvanta.Content.Models;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>What fills a gate: a whirl in the colours of the place it leads to, round a picture of that place or of its prize.</summary>
static class DoorEffects
{
    const string Prefix = "Effect_chuangsongmen_";
    /// <summary>
    /// Counts the cities one can leave from, which is one more than the entries in Cities.
    /// </summary>
    const int CityCount = 5;

    /// <summary>A door never leads to the fifth city.</summary>
    static readonly Destination[] Cities =
    [
        new(0x1F6FE0, 0x7FD8FF, Towers), new(0xD0382F, 0xFFB85C, Pagoda),
        new(0x0E8A94, 0x7FF0D8, Anchor), new(0x5A6FD0, 0xDDEBFF, Snowflake),
    ];

    static readonly (string Name, Destination Sky)[] Prizes =
    [
        ("zbbx", new(0xF08A00, 0xFFE873, () => Prize(Palette.Blue))),
        ("jxbx", new(0xE04FB8, 0xFFD98A, () => Prize(Palette.Violet))),
    ];

    /// <summary>
    /// Names with "san" get a Gate and those with "dan" a Door. Gates lead to the first city or to
    /// a prize's sky from any of the five cities; doors start from the first city alone. One
    /// Destination serves many names, so its meshes are shared between them.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddEffect($"{Prefix}san_sky_c1", Cities[0].Gate);
        for (var from = 1; from <= CityCount; from++)
        {
            catalog.AddEffect($"{Prefix}san_c{from}_c1", Cities[0].Gate);
            foreach (var (box, sky) in Prizes)
            {
                catalog.AddEffect($"{Prefix}san_{box}_c{from}_sky", sky.Gate);
            }
        }
        // Starts at 2 because the doors stand in city 1, and takes one off because the array
        // counts from 0.
        for (var to = 2; to <= Cities.Length; to++)
        {
            catalog.AddEffect($"{Prefix}dan_c1_c{to}", Cities[to - 1].Door);
        }
        foreach (var (box, sky) in Prizes)
        {
            catalog.AddEffect($"{Prefix}dan_{box}_c1_sky", sky.Door);
        }
    }

    static Shape Towers() => Grid(3, 1, 0.55f, 0, (i, _) =>
    {
        var floors = new[] { 3, 5, 4 }[i];
        // Half the height is added back as an offset, so the towers share a foot at -0.05 whatever
        // their floors: 3 floors make a pane 1 high, centred on 0.45.
        return Pane(0.5f, floors * 0.3f + 0.1f).Paint(0x1F4FA8).At(0, floors * 0.15f, 0)
            + Grid(2, floors, 0.2f, 0.3f, (_, _) => Pane(0.11f, 0.16f)).Raised(0, 0.15f);
    }).At(0, -0.7f, 0);

    /// <summary>
    /// Tiers shrink to 0.8 and 0.6, and each stands 0.07 nearer the viewer than the one below, so
    /// that it covers that one's roof instead of cutting through it.
    /// </summary>
    static Shape Pagoda() => Each(3, tier => Group(
        Pane(0.8f, 0.4f).Paint(Palette.Red),
        Flat((-0.9f, 0.3f), (-0.6f, 0.15f), (0.6f, 0.15f), (0.9f, 0.3f), (0.4f, 0.36f), (0, 0.6f), (-0.4f, 0.36f)).Paint(0x24605C).Raised())
        .Scaled(1 - tier * 0.2f).At(0, tier * 0.52f - 0.6f, -0.07f * tier));

    static Shape Anchor() => Group(
        Hoop(0.22f, 0.11f, 10).At(0, 0.65f, 0),
        Stroke(0.15f, (0, 0.45f), (0, -0.7f)),
        Pane(0.7f, 0.13f).At(0, 0.25f, 0),
        (Stroke(0.15f, (0, -0.75f), (0.42f, -0.58f), (0.64f, -0.25f)) + Disc(0.22f, 3).At(0.66f, -0.2f, 0)).Mirrored()).Paint(0x14466B);

    static Shape Snowflake() => Each(6, arm =>
        (Stroke(0.12f, (0, 0), (0, 0.82f)) + Stroke(0.1f, (-0.22f, 0.68f), (0, 0.46f), (0.22f, 0.68f))).Turned(0, 0, arm * 60))
        .Paint(0x2F6FD6);

    /// <summary>
    /// A solid chest, tilted and then pressed to a tenth of its depth, so that it passes for a
    /// picture on the badge.
    /// </summary>
    static Shape Prize(Color paint) => PickupLooks.Chest(paint).Turned(-12, 20, 0).Scaled(0.95f, 0.95f, 0.1f).At(0, 0, -0.1f);

    sealed class Destination(uint deep, uint pale, Func<Shape> emblem)
    {
        const int Arms = 10;

        /// <summary>
        /// Blades run from white at radius 0.2 to their full colour at about 0.87, deep and pale by
        /// turns. An even number of Arms keeps two of a colour from meeting.
        /// </summary>
        readonly Mesh whirl = MeshOf(() => Each(Arms, arm => Sheet(1, 6, (across, outward) =>
            {
                // Angles are in half turns: a blade is 36 degrees wide, and the 0.7 twists it by
                // 126 degrees between hub and rim.
                var (sin, cos) = float.SinCosPi(2 * (arm + across) / Arms + outward * 0.7f);
                return new Vector3(sin, cos, 0) * (0.05f + outward);
            }).Paint(point => Color.Lerp(Color.White, Color.Hex(arm % 2 == 0 ? deep : pale), point.Length() * 1.5f - 0.3f))));

        readonly Mesh badge = MeshOf(() =>
            Group(Disc(1.2f, 18).Paint(deep), Disc(1.1f, 18).Paint(pale, 0xFFFFFF).Raised(), emblem().Raised(layer: 2)));
        /// <summary>
        /// Stands 0.2 back, behind the whirl at 0.1, and fills the corners that an oval whirl
        /// leaves open.
        /// </summary>
        readonly Mesh doorway = MeshOf(() => Pane(DoorWidth, DoorHeight).Paint(deep).At(0, DoorHeight / 2, 0.2f));

        static Material Picture { get; } = new("door") { Shading = Shading.Unlit, TwoSided = true };

        public Node Gate() => new Node().Holding(Filling(new(GateRadius), badgeSize: 1.25f).At(0, GateCenter, 0));

        public Node Door() => Model("doorway", doorway, Picture)
            .Holding(Filling(new(DoorWidth / 2, DoorHeight / 2), badgeSize: 0.54f).At(0, DoorHeight / 2, 0));

        Node Filling(Vector2 radii, float badgeSize)
        {
            var turning = Turning(Model("whirl", whirl, Picture), Vector3.UnitZ, 3).At(0, 0, 0.1f);
            // The whirl is modelled about 1 in radius and stretched to fit: 3.5 each way in a
            // gate, 0.7 by 1.6 in a door.
            turning.LocalScale = new(radii, 1);
            return Effect(Twinkles(Color.Hex(pale)).FromRing(1, ParticleFacing.Forward).Inward(radii.Y).Steady(14).At(0, 0, -0.6f))
                .Holding(turning, Model("badge", badge, Picture).Scaled(badgeSize).At(0, 0.2f, 0));
        }
    }
}
