/*
 * Turns a build, four colours and a cape pattern, supplied by a derived class, into one body mesh
 * and a list of named pieces. The constructor sets up every mesh from the model methods, and a
 * derived class overrides single parts or adds to them through base calls. Paired parts are
 * modelled on the right, and OnPair accounts for the left. Joint positions come from Build, the
 * same Physique that makes the skeleton, so meshes and bones line up.
 */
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
        // Initializers of derived properties have run by now, but the body of a derived
        // constructor has not. Build and CapeCut must therefore get their values from
        // initializers, because the models read them. HeroModel looks for the name "pifeng" to
        // choose the cape's material.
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

    protected abstract Shape Face();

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

    /// <summary>
    /// The egg on the hips reaches up to 0.63 + 0.11 = 0.74, past the chest's lower end at 0.72, so
    /// the two overlap at the waist where their bones turn apart.
    /// </summary>
    Shape Torso() => Group(
        Limb(new(0, 0.72f, 0), new(0, 0.88f, 0), Build.Girth * 0.8f, Build.Girth * 0.88f, 10).Scaled(1, 1, 0.85f).On(Bone.Chest),
        Egg(Build.Girth * 0.92f, 0.11f, Build.Girth * 0.76f).At(0, 0.63f, 0).On(Bone.Hips)).Paint(Suit);

    /// <summary>
    /// Each segment starts as thick as the one above it ends, 0.9 at the elbow and 1.15 at the
    /// knee, so the joints show no step.
    /// </summary>
    Shape Limbs() => Group(
        Segment(Bone.RightArm, 1, 0.9f), Segment(Bone.RightForearm, 0.9f, 0.85f),
        Segment(Bone.RightThigh, 1.4f, 1.15f), Segment(Bone.RightCalf, 1.15f, 1)).Paint(Suit.Shaded(0.8f), Suit);

    /// <summary>
    /// Depends on the order of Bone: left and right alternate, so the next joint down the same limb
    /// is two places on, as from RightArm to RightForearm.
    /// </summary>
    Shape Segment(Bone right, float thick, float thin) =>
        Limb(Build[right], Build[right + 2], Build.Limb * thick, Build.Limb * thin).OnPair(right);

    Shape Belt() => Group(
        Cylinder(Build.Girth * 0.92f, 0.065f, 12, 0.015f).Scaled(1, 1, 0.84f).Paint(Trim),
        Box(0.09f, 0.08f, 0.04f, 0.015f).At(0, 0.033f, Build.Girth * 0.76f).Paint(Palette.Gold),
        Box(0.06f, 0.1f, 0.1f, 0.02f).At(Build.Girth * 0.93f, 0, 0).Paint(Armour).Mirrored()).At(0, 0.665f, 0);

    Shape Boots()
    {
        var (ankle, width) = (Build[Bone.RightFoot], Build.Limb * 2.5f);
        // The shaft stands at the ankle but is bound to the calf, so the foot can turn beneath it.
        var shaft = Group(
            Cone(width * 0.48f, width * 0.6f, 0.17f, 8).At(ankle).Paint(Armour.Shaded(0.85f), Armour),
            Torus(width * 0.56f, 0.02f, 8, 4).At(ankle with { Y = 0.28f }).Paint(Trim),
            Egg(width * 0.4f, 0.06f, 0.04f, 6).At(Build[Bone.RightCalf] + new Vector3(0, 0.01f, Build.Limb)).Paint(Armour));
        // Drawn with radii near 0.5 and then scaled to size: a Limb of 0.058 gives a width of
        // 0.145, so the foot is scaled by 0.18 across and 0.3 along.
        var foot = Group(
            Lathe(10, (0.5f, 0.03f), (0.48f, 0.09f), (0.34f, 0.14f), (0, 0.15f)).Paint(Armour.Shaded(0.85f), Armour),
            Lathe(10, (0, 0), (0.4f, 0)).Paint(point => Color.Lerp(Palette.Snow, Lamp, 0.5f + point.Length())).Glowing(0.7f),
            Lathe(10, (0.4f, 0), (0.53f, 0.005f), (0.53f, 0.04f), (0.48f, 0.045f)).Paint(Suit, Trim)).Scaled(width + 0.035f, 1, 0.3f);
        return shaft.OnPair(Bone.RightCalf) + foot.At(ankle.X, 0, 0.04f).OnPair(Bone.RightFoot);
    }

    /// <summary>
    /// CapeMiddle is at 0.8, so the cloth changes bones at 0.68. There the upper blend has reached
    /// 1 and the lower one is at 0, so both leave the point on CapeMiddle and the cape does not
    /// tear. At 0.8 the upper blend is (0.92 - 0.8) / 0.24 = 0.5.
    /// </summary>
    Shape Cape() => CapeCut.Sew(Build).OnBones(point => point.Y > Build[Bone.CapeMiddle].Y - 0.12f
        ? ((int)Bone.CapeTop, (int)Bone.CapeMiddle, Maths.InverseLerp(0.92f, 0.68f, point.Y))
        : ((int)Bone.CapeMiddle, (int)Bone.CapeHem, Maths.InverseLerp(0.68f, 0.44f, point.Y)));
}
