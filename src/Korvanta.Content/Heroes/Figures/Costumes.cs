/*
 * Defines five hero costumes as subclasses of Costume, each giving a build, four colours and the
 * cut of a cape, and overriding just the pieces that set that hero apart. An override either adds
 * to the base piece, as the helmets do, or replaces it outright. Helmets, faces, shoulders and
 * gauntlets are modelled round an origin of their own and name no bone here, whereas Extras works
 * in the height of the whole figure and binds its shapes to bones itself. Apart from the scarf's
 * streamers, the shapes here do not read Build, so a new build calls for a look at their fixed
 * sizes.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The balanced one: a crested helmet and a red cape.</summary>
sealed class CourierCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.235f, Girth: 0.19f, Limb: 0.058f);

    protected override Color Suit => Color.Hex(0x1F5A78);
    protected override Color Armour => Color.Hex(0x22D3C5);
    protected override Color Trim => Palette.Snow;
    protected override Color Lamp => Palette.Gold;
    protected override CapeCut CapeCut { get; } = new(Color.Hex(0xFF5A47), Color.Hex(0xB8322F), Palette.Lamp, Length: 0.6f, Width: 0.58f, Notch: -0.06f);

    /// <summary>
    /// The crest is drawn as a side view: the quarter turn about y makes the first number of each
    /// point run front to back, while the second stays the height.
    /// </summary>
    protected override Shape Helmet() => base.Helmet()
        + Slab(0.06f, 0.015f, (0.16f, 0.13f), (0.08f, 0.255f), (-0.3f, 0.3f), (-0.2f, 0.16f), (-0.25f, 0.02f), (-0.15f, -0.14f), (0, 0))
            .Turned(0, -90, 0).Paint(Trim);
}

/// <summary>The heavy one: a hard hat, a barrel chest and gauntlets as big as his head.</summary>
sealed class BruiserCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.33f, Girth: 0.26f, Limb: 0.075f);

    protected override Color Suit => Color.Hex(0x5A4238);
    protected override Color Armour => Color.Hex(0xFFAE26);
    protected override Color Trim => Color.Hex(0x4B5268);
    protected override Color Lamp => Color.Hex(0xFFF2B8);
    protected override CapeCut CapeCut { get; } = new(Color.Hex(0x3568D4), Color.Hex(0x22418C), Palette.Gold, Length: 0.46f, Width: 0.66f, Notch: 0);

    /// <summary>
    /// The lamp is two cylinders on one axis: the glowing one is narrower but longer, 0.068 against
    /// 0.06, so it shows past its dark rim. They are joined before the turn so that both tip
    /// forward together.
    /// </summary>
    protected override Shape Helmet() => Group(
        base.Helmet(),
        Lathe(14, (0, 0), (0.275f, 0), (0.275f, 0.025f), (0.2f, 0.05f)).Turned(-8, 0, 0).At(0, 0.085f, 0.005f).Paint(Armour),
        Box(0.09f, 0.09f, 0.3f, 0.03f).At(0, 0.2f, -0.02f).Paint(Trim),
        (Cylinder(0.06f, 0.06f, 8).Paint(Trim) + Cylinder(0.043f, 0.068f, 8).Paint(Lamp).Glowing()).Turned(90, 0, 0).At(0, 0.195f, 0.12f));

    protected override Shape Pauldron() =>
        (Box(0.23f, 0.16f, 0.26f, 0.055f).Paint(Armour) + Box(0.06f, 0.17f, 0.27f, 0.02f).Paint(Trim)).Turned(0, 0, -18).At(0.02f, 0.04f, 0);

    /// <summary>
    /// The three knuckles start at z = -0.065 and step by 0.075, giving -0.065, 0.01 and 0.085,
    /// which centres them on the fist at 0.01. The last At shifts the finished group, so the parts
    /// keep their places relative to each other.
    /// </summary>
    protected override Shape Gauntlet() => Group(
        Cylinder(0.135f, 0.17f, 8, 0.03f).At(0, -0.02f, 0).Paint(Armour),
        Torus(0.132f, 0.014f, 8, 4).At(0, 0.07f, 0).Paint(Lamp).Glowing(),
        Box(0.23f, 0.2f, 0.25f, 0.055f).At(0, -0.1f, 0.01f).Paint(Trim),
        Box(0.16f, 0.07f, 0.06f, 0.02f).Repeated(3, 0, 0, 0.075f).At(0.02f, -0.19f, -0.065f).Paint(Armour)).At(0.035f, 0, 0);
}

/// <summary>The slim one: swept fins, a swallow-tailed cape and a scarf longer than she is tall.</summary>
sealed class SprinterCostume : Costume
{
    static readonly Color Scarf = Color.Hex(0xFF6FB5);

    public override Physique Build { get; } = new(Shoulder: 0.19f, Girth: 0.15f, Limb: 0.046f);

    protected override Color Suit => Color.Hex(0x3A2A78);
    protected override Color Armour => Color.Hex(0xA673FF);
    protected override Color Trim => Color.Hex(0xF3EAFF);
    protected override Color Lamp => Palette.Cyan;
    protected override CapeCut CapeCut { get; } = new(Color.Hex(0x6B42D6), Color.Hex(0x3A2A78), Palette.Cyan, Length: 0.66f, Width: 0.42f, Notch: 0.24f);

    /// <summary>
    /// The fin is turned and moved to the side of the skull before Mirrored, so its twin lands at
    /// the same spot on the other side. The pink egg is not mirrored and sits on one side of the
    /// brow.
    /// </summary>
    protected override Shape Helmet() => Group(
        base.Helmet(),
        Slab(0.03f, 0.008f, (0.05f, -0.03f), (0.04f, 0.1f), (-0.2f, 0.36f), (-0.13f, 0.16f), (-0.2f, 0.17f), (-0.06f, -0.04f))
            .Turned(0, -90, 0).Turned(0, -12, -16).At(Skull, 0, 0).Paint(Trim, Lamp).Mirrored(),
        Egg(0.1f, 0.04f, 0.04f, 8).Turned(0, 14, -22).At(0.055f, 0.08f, 0.19f).Paint(Scarf));

    /// <summary>
    /// On(Bone.Chest) applies to the ring alone; the two streamers go through OnTail, so they can
    /// trail while the ring stays at the neck. Their opposite sways, 0.3 and -0.22, spread them
    /// apart.
    /// </summary>
    protected override Shape Extras() =>
        Torus(0.115f, 0.055f, 12, 6).At(0, 1.07f, 0).Paint(Scarf).On(Bone.Chest) + OnTail(Streamer(0.95f, 0.3f) + Streamer(0.7f, -0.22f));

    /// <summary>
    /// A ribbon that runs backwards from the wearer's back. It is 0.08 wide at the neck and 0.16 at
    /// the tip, and rises and falls through one and a half waves. With a length of 0.95 and a sway
    /// of 0.3, the middle of the tip lies 0.3 to the side and 0.95 behind Build.Back.
    /// </summary>
    Shape Streamer(float length, float sway)
    {
        var ribbon = Sheet(1, 8, (across, along) => new(
            sway * along + (across - 0.5f) * (0.08f + 0.08f * along),
            1.1f + 0.04f * float.SinPi(along * 3) + (across - 0.5f) * sway * 0.3f,
            Build.Back - along * length));
        // The sheet has one face, so a copy turned inside out makes it visible from behind as
        // well. The paint works back from z to the distance along the ribbon, and must change with
        // the formula above. Its mix is twice that distance less 1.2: zero at 0.6 of the length
        // and 0.8 at the tip, which therefore keeps a little pink.
        return (ribbon + ribbon.InsideOut()).Paint(point => Color.Lerp(Scarf, Trim, (Build.Back - point.Z) / length * 2 - 1.2f));
    }
}

/// <summary>The round-shouldered tinkerer: goggles, an aerial, and half a workshop on his back.</summary>
sealed class TinkererCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.265f, Girth: 0.245f, Limb: 0.06f);

    protected override Color Suit => Color.Hex(0x2F6147);
    protected override Color Armour => Color.Hex(0x74D94F);
    protected override Color Trim => Color.Hex(0xFFF0C9);
    protected override Color Lamp => Palette.Orange;
    protected override CapeCut CapeCut { get; } = new(Color.Hex(0xFFD23F), Color.Hex(0xC28A1B), Color.Hex(0x2F8F4E), Length: 0.54f, Width: 0.56f, Notch: 0.06f);

    /// <summary>
    /// The goggles are mirrored to make a pair, but the aerial stands on the negative x side alone.
    /// Its ball, 0.04 in radius, is centred 0.02 above the end of the rod and so hides that end.
    /// </summary>
    protected override Shape Helmet() => Group(
        base.Helmet(),
        Torus(0.205f, 0.022f, 14, 4).Turned(-28, 0, 0).At(0, 0.075f, -0.03f).Paint(Palette.Wood),
        (Cylinder(0.072f, 0.06f, 10, 0.015f).Paint(Palette.Gold) + Dome(0.052f, 8).Scaled(1, 0.5f, 1).At(0, 0.058f, 0).Paint(Palette.Glass).Glowing(0.6f))
            .Turned(48, 12, 0).At(0.075f, 0.14f, 0.125f).Mirrored(),
        Rod(new(-Skull - 0.02f, 0, 0), new(-Skull - 0.07f, 0.33f, -0.04f), 0.01f).Paint(Palette.Steel),
        Sphere(0.04f, 8).At(-Skull - 0.07f, 0.35f, -0.04f).Paint(Lamp).Glowing());

    protected override Shape Pauldron() =>
        Sphere(0.135f, 12).At(0.01f, 0.02f, 0).Paint(Armour.Shaded(0.8f), Armour)
        + Slab(0.04f, 0.008f, Outline.Star(0.075f, 0.055f, 6)).Turned(0, 90, 20).At(0.14f, 0.04f, 0).Paint(Palette.Gold);

    /// <summary>
    /// The bedroll's bands have a radius of 0.096 against its 0.095, just enough to keep the two
    /// surfaces from coinciding. On closes over the whole group, so roll, bands and spanner move
    /// with the chest as one.
    /// </summary>
    protected override Shape Extras() => Group(
        Limb(new(-0.17f, 1.07f, -0.26f), new(0.17f, 1.07f, -0.26f), 0.095f, 0.095f, 10).Paint(Palette.Orange),
        Torus(0.096f, 0.014f, 10, 4).Turned(0, 0, 90).At(0.11f, 1.07f, -0.26f).Paint(Trim).Mirrored(),
        Slab(0.04f, 0.008f, (-0.025f, 0), (0.025f, 0), (0.025f, 0.26f), (0.09f, 0.31f), (0.08f, 0.42f), (0.035f, 0.43f), (0.035f, 0.35f),
            (-0.035f, 0.35f), (-0.035f, 0.43f), (-0.08f, 0.42f), (-0.09f, 0.31f), (-0.025f, 0.26f))
            .Turned(0, 0, -28).At(0.17f, 1.08f, -0.26f).Paint(Palette.Concrete)).On(Bone.Chest);
}

/// <summary>The knight: black plate edged in gold, a plume, spiked shoulders and a cape to the ankles.</summary>
sealed class KnightCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.26f, Girth: 0.205f, Limb: 0.062f);

    protected override Color Suit => Color.Hex(0x23242F);
    protected override Color Armour => Color.Hex(0x3E4158);
    protected override Color Trim => Palette.Gold;
    protected override Color Lamp => Color.Hex(0xFFEFA0);
    protected override CapeCut CapeCut { get; } = new(Color.Hex(0x2B2C3F), Color.Hex(0xC42B45), Palette.Gold, Length: 0.72f, Width: 0.72f, Notch: -0.12f);

    /// <summary>
    /// For the plume, each egg is first raised above the skull and then turned, so the turn swings
    /// it round the head's centre instead of spinning it in place. Each is 21 degrees further back
    /// than the one before and 0.003 slimmer, which makes the row curve and taper.
    /// </summary>
    protected override Shape Helmet() => Group(
        base.Helmet(),
        Slab(0.03f, 0.008f, (-0.13f, 0), (0, -0.05f), (0.13f, 0), (0.17f, 0.14f), (0.06f, 0.07f), (0, 0.22f), (-0.06f, 0.07f), (-0.17f, 0.14f))
            .Turned(-14, 0, 0).At(0, 0.13f, 0.19f).Paint(Trim),
        Each(6, i => Egg(0.055f - i * 0.003f, 0.13f, 0.07f, 6).At(0, Skull + 0.04f, 0).Turned(-i * 21, 0, 0)).Paint(0xA31E38, 0xF23D55));

    /// <summary>
    /// Replaces the base face with a dark visor. One eye slit is modelled and mirrored; the three
    /// bars start at x = -0.04 and step by 0.04, so they are centred on the face.
    /// </summary>
    protected override Shape Face() => Group(
        Egg(0.178f, 0.152f, 0.13f, 14).At(0, -0.03f, 0.118f).Paint(0x14151E),
        Extrude(0.02f, (0, 0), (0.07f, 0), (0.09f, 0.045f), (0, 0.02f)).Turned(0, 20, 0).At(0.025f, -0.025f, 0.243f).Paint(Lamp).Glowing().Mirrored(),
        Box(0.016f, 0.07f, 0.02f).Repeated(3, 0.04f, 0, 0).Turned(32, 0, 0).At(-0.04f, -0.11f, 0.225f).Paint(Trim));

    /// <summary>
    /// Scaled applies to the base shoulder alone, so the spike added after it keeps the size given
    /// here.
    /// </summary>
    protected override Shape Pauldron() =>
        base.Pauldron().Scaled(1.25f) + Cone(0.05f, 0, 0.2f, 6).Turned(0, 0, -42).At(0.06f, 0.08f, 0).Paint(Trim);
}
