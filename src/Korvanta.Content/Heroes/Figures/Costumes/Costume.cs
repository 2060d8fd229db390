using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>
/// The rescue courier's uniform, in the pieces that the rig shows and hides. Each hero is this uniform in its own build
/// and colours, with whatever makes its outline its own.
/// </summary>
abstract class Costume
{
    protected const float Skull = Physique.HeadRadius;

    protected Costume()
    {
        Pieces =
        [
            ("body", MeshOf(() => Breastplate().On(Bone.Chest) + Belt().On(Bone.Hips))),
            ("shoulder", MeshOf(() => Pauldron().At(Build[Bone.RightArm]).OnPair(Bone.RightArm))),
            ("hand", MeshOf(() => Gauntlet().At(Build[Bone.RightHand]).OnPair(Bone.RightHand))),
            ("leg", MeshOf(Boots)),
            ("pifeng", MeshOf(Cape)),
        ];
        Body = MeshOf(() => Group(Limbs(), Torso(), (Helmet() + Face()).At(Physique.HeadCentre).On(Bone.Head), Extras()));
    }

    public abstract Physique Build { get; }
    public Mesh Body { get; }
    public (string Name, Mesh Mesh)[] Pieces { get; }

    protected abstract Color Suit { get; }
    protected abstract Color Armour { get; }
    protected abstract Color Trim { get; }
    protected abstract Color Lamp { get; }
    protected abstract CapeCut CapeCut { get; }

    /// <summary>Modelled round the origin.</summary>
    protected virtual Shape Helmet() => Group(
        Sphere(Skull, 16).Paint(Armour.Shaded(0.78f), Armour),
        Torus(0.162f, 0.028f, 16, 5).Turned(90, 0, 0).Scaled(1.04f, 0.9f, 1).Turned(12, 0, 0).At(0, -0.03f, 0.162f).Paint(Trim),
        (Cylinder(0.085f, 0.05f, 10, 0.018f).Paint(Trim) + Cylinder(0.045f, 0.06f, 8).Paint(Lamp).Glowing())
            .Turned(0, 0, -90).At(Skull - 0.025f, -0.02f, -0.01f).Mirrored());

    protected virtual Shape Face() => Group(
        Egg(0.178f, 0.152f, 0.13f, 14).At(0, -0.03f, 0.118f).Paint(Palette.Skin).Glowing(0.3f),
        Group(
            Egg(0.027f, 0.04f, 0.014f, 8).Paint(Palette.Ink),
            Sphere(0.011f, 6).At(0.007f, 0.015f, 0.01f).Paint(Color.White).Glowing(),
            Box(0.065f, 0.015f, 0.014f).Turned(-20, 0, 12).At(0.003f, 0.062f, -0.012f).Paint(Palette.Ink))
            .Turned(0, 17, 0).At(0.068f, -0.025f, 0.234f).Mirrored(),
        Pipe(
            0.007f,
            4,
            new(-0.035f, -0.092f, 0.235f),
            new(-0.012f, -0.105f, 0.232f),
            new(0.016f, -0.104f, 0.232f),
            new(0.04f, -0.088f, 0.235f))
            .Paint(0x9A3B34));

    protected virtual Shape Breastplate() => Group(
        Egg(Build.Girth * 1.04f, 0.165f, Build.Girth * 0.9f, 12).At(0, 0.915f, 0.008f).Paint(Armour.Shaded(0.85f), Armour),
        Torus(0.105f, 0.04f, 12, 5).At(0, 1.06f, 0).Paint(CapeCut.Cloth),
        (Slab(0.04f, 0.01f, Outline.Circle(0.075f, 6)).Paint(Trim) + Extrude(0.05f, Outline.Bolt(0.11f)).Paint(Lamp).Glowing())
            .Turned(0, 180, 0).At(0, 0.92f, Build.Girth * 0.88f));

    /// <summary>For the right shoulder, round its joint.</summary>
    protected virtual Shape Pauldron() =>
        (Sphere(Build.Limb * 1.6f).Scaled(1, 0.8f, 1).Paint(Armour) + Torus(Build.Limb * 1.5f, 0.016f, 10, 4).At(0, -0.015f, 0).Paint(Trim))
        .Turned(0, 0, -25).At(0.01f, 0.015f, 0);

    /// <summary>For the right hand, round the wrist.</summary>
    protected virtual Shape Gauntlet() => Group(
        Cone(Build.Limb * 1.05f, Build.Limb * 1.45f, 0.13f, 8).Paint(Armour),
        Box(0.125f, 0.13f, 0.135f, 0.04f).At(0, -0.05f, 0.005f).Paint(Trim));

    /// <summary>Whatever else is part of the body, already on its bones.</summary>
    protected virtual Shape Extras() => Empty;

    /// <summary>Binds something that streams out behind the neck, such as a scarf.</summary>
    protected Shape OnTail(Shape shape) => shape.OnBones(point =>
        ((int)Bone.TailRoot, (int)Bone.TailTip, Maths.InverseLerp(Build.Back - 0.2f, Build.Back - 0.6f, point.Z)));

    Shape Torso() => Group(
        Limb(new(0, 0.72f, 0), new(0, 0.88f, 0), Build.Girth * 0.8f, Build.Girth * 0.88f, 10).Scaled(1, 1, 0.85f).On(Bone.Chest),
        Egg(Build.Girth * 0.92f, 0.11f, Build.Girth * 0.76f).At(0, 0.63f, 0).On(Bone.Hips)).Paint(Suit);

    Shape Limbs() => Group(
        Segment(Bone.RightArm, 1, 0.9f), Segment(Bone.RightForearm, 0.9f, 0.85f),
        Segment(Bone.RightThigh, 1.4f, 1.15f), Segment(Bone.RightCalf, 1.15f, 1)).Paint(Suit.Shaded(0.8f), Suit);

    Shape Segment(Bone right, float thick, float thin) =>
        Limb(Build[right], Build[right + 2], Build.Limb * thick, Build.Limb * thin).OnPair(right);

    Shape Belt() => Group(
        Cylinder(Build.Girth * 0.92f, 0.065f, 12, 0.015f).Scaled(1, 1, 0.84f).Paint(Trim),
        Box(0.09f, 0.08f, 0.04f, 0.015f).At(0, 0.033f, Build.Girth * 0.76f).Paint(Palette.Gold),
        Box(0.06f, 0.1f, 0.1f, 0.02f).At(Build.Girth * 0.93f, 0, 0).Paint(Armour).Mirrored()).At(0, 0.665f, 0);

    Shape Boots()
    {
        var (ankle, width) = (Build[Bone.RightFoot], Build.Limb * 2.5f);
        var shaft = Group(
            Cone(width * 0.48f, width * 0.6f, 0.17f, 8).At(ankle).Paint(Armour.Shaded(0.85f), Armour),
            Torus(width * 0.56f, 0.02f, 8, 4).At(ankle with { Y = 0.28f }).Paint(Trim),
            Egg(width * 0.4f, 0.06f, 0.04f, 6).At(Build[Bone.RightCalf] + new Vector3(0, 0.01f, Build.Limb)).Paint(Armour));
        var foot = Group(
            Block(width + 0.015f, 0.14f, 0.29f, 0.05f).Tapered(0.92f, 0.9f).Paint(Armour.Shaded(0.85f)),
            Block(width + 0.012f, 0.04f, 0.28f, 0.012f).Paint(Trim),
            Box(width * 0.5f, 0.006f, 0.16f).Paint(Lamp).Glowing());
        return shaft.OnPair(Bone.RightCalf) + foot.At(ankle.X, 0, 0.04f).OnPair(Bone.RightFoot);
    }

    Shape Cape() => CapeCut.Sew(Build).OnBones(point => point.Y > Build[Bone.CapeMiddle].Y - 0.12f
        ? ((int)Bone.CapeTop, (int)Bone.CapeMiddle, Maths.InverseLerp(0.92f, 0.68f, point.Y))
        : ((int)Bone.CapeMiddle, (int)Bone.CapeHem, Maths.InverseLerp(0.68f, 0.44f, point.Y)));
}
