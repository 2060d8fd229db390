using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The monster of the track and of the damaged cities: a round, horned grump about 1.3 tall, facing +z.</summary>
public static class MonsterModel
{
    const uint Hide = 0x9A45E8, DarkHide = 0x5F24B0, Ivory = 0xFFF3D6;
    const float Glow = 0.3f;

    static readonly Vector3 Middle = new(0, 0.68f, 0);
    static readonly Vector3 Shoulder = new(0.5f, 0.72f, 0);
    static readonly Vector3 Ankle = new(0.26f, 0.12f, 0);
    static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>The body first, then the limbs that hang on it.</summary>
    static readonly (string Name, Vector3 Joint, Func<Shape> Model)[] Parts =
    [
        ("body", Middle, () => Trunk().Where((point, _) => IsOutsideHide(point)).At(Middle)),
        ("leftArm", Shoulder * Mirror, () => Arm().Flipped()),
        ("rightArm", Shoulder, Arm),
        ("leftFoot", Ankle * Mirror, () => Foot().Flipped()),
        ("rightFoot", Ankle, Foot),
    ];

    static readonly Mesh Figure = MeshOf(() => Each(Parts.Length, bone => Parts[bone].Model().OnBone(bone)).Glowing(Glow));
    static readonly Mesh[] PartMeshes = [.. Parts.Select(part => MeshOf(() => part.Model().At(-part.Joint).Glowing(Glow)))];

    /// <summary>One skinned mesh, which can flash as a whole when it is hit.</summary>
    public static Node Build()
    {
        var (monster, figure, bones) = Skeleton();
        figure.With(new MeshRenderer(Figure, Finishes.Solid) { Skin = new(figure, bones) });
        return monster;
    }

    /// <summary>A mesh on each joint, so that a whole crowd is instanced in five draws.</summary>
    public static Node BuildForCrowd()
    {
        var (monster, _, bones) = Skeleton();
        foreach (var (bone, mesh) in bones.Zip(PartMeshes))
        {
            bone.With(new MeshRenderer(mesh, Finishes.Showpiece));
        }
        return monster;
    }

    static (Node Monster, Node Figure, Node[] Bones) Skeleton()
    {
        Node[] bones = [.. Parts.Select((part, i) => new Node(part.Name) { LocalPosition = i == 0 ? part.Joint : part.Joint - Middle })];
        var figure = new Node("figure").Holding(bones[0].Holding(bones[1..]));
        return (new Node("monster").Holding(figure).With(new Animator(MonsterMotion.Graph), new MonsterAnimatorManager()), figure, bones);
    }

    static bool IsOutsideHide(Vector3 point) => (point / new Vector3(0.58f, 0.55f, 0.52f)).Length() > 0.88f;

    // The face is tipped up, because it is always seen from above.
    static Shape Trunk() => Group(
        Egg(0.58f, 0.55f, 0.52f, 12).Paint(0x8038D8, 0xC47AFF),
        Group(
            Eye(0.2f).At(0.17f, 0.13f, 0.42f),
            Eye(0.15f).At(0.21f, 0.1f, 0.43f).Flipped(),
            Egg(0.22f, 0.11f, 0.1f, 8).Paint(0x4A1060).Turned(0, 0, 8).At(0, -0.19f, 0.42f),
            Box(0.1f, 0.1f, 0.04f).Paint(Ivory).Turned(0, 0, 8).At(-0.075f, -0.145f, 0.515f).Repeated(2, 0.115f, 0.016f, 0),
            Egg(0.09f, 0.06f, 0.04f, 5).Paint(0xFF8AD0).Turned(0, 45, 0).At(0.39f, -0.09f, 0.37f).Mirrored()).Turned(-18, 0, 0),
        Lathe(6, (0.12f, 0), (0.09f, 0.17f), (0, 0.38f)).Warped(point => point with { X = point.X - 1.2f * point.Y * point.Y })
            .Paint(0xFFB23C, Ivory).Turned(0, 0, -42).At(0.33f, 0.38f, 0).Mirrored(),
        Each(4, i => Cone(0.1f, 0, 0.2f, 4).Paint(0x8CF06B).At(0, 0.5f, 0).Turned(-i * 28, 0, 0)));

    /// <summary>Half shut under a slanting lid.</summary>
    static Shape Eye(float radius) => Group(
        Egg(1, 1, 0.6f, 8).Paint(Palette.Snow),
        Egg(0.4f, 0.45f, 0.25f, 6).Paint(Palette.Ink).At(-0.15f, -0.12f, 0.48f),
        Dome(1.1f, 8).Scaled(1, 0.8f, 0.75f).Paint(DarkHide, Hide).At(0, 0.28f, 0).Turned(0, 0, 20)).Scaled(radius);

    static Shape Arm() =>
        Rod(Shoulder, new(0.68f, 0.46f, 0.08f), 0.09f).Paint(Hide) + Sphere(0.16f, 7).Paint(DarkHide, Hide).At(0.7f, 0.4f, 0.1f);

    static Shape Foot() => Egg(0.18f, 0.12f, 0.25f, 7).Paint(DarkHide, Hide).At(Ankle + Vector3.UnitZ * 0.1f);
}
