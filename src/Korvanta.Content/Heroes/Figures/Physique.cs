namespace Korvanta.Content;

/// <summary>
/// A hero's build and the joints that follow from it. Heroes are 1.5 tall, stand on the origin and face +z; all have
/// legs of one length, so that the same clips keep every hero's feet on the ground.
/// </summary>
/// <param name="Shoulder">How far the shoulder joints are from the middle.</param>
/// <param name="Girth">The radius of the chest.</param>
/// <param name="Limb">The radius of an upper arm.</param>
sealed record Physique(float Shoulder, float Girth, float Limb)
{
    public const float HipHeight = 0.63f;
    public const float HeadRadius = 0.225f;

    public static Vector3 HeadCentre => new(0, 1.27f, 0.01f);

    /// <summary>The z of the back, from which the cape hangs.</summary>
    public float Back => -Girth * 0.82f;

    public Vector3 this[Bone bone] => bone switch
    {
        Bone.Hips => new(0, HipHeight, 0),
        Bone.Chest => new(0, 0.74f, 0),
        Bone.Head => new(0, 1.07f, 0),
        Bone.RightArm => new(Shoulder, 0.98f, 0),
        Bone.RightForearm => new(Shoulder + 0.04f, 0.79f, 0),
        Bone.RightHand => new(Shoulder + 0.06f, 0.61f, 0),
        Bone.RightThigh => new(Girth * 0.52f, 0.6f, 0),
        Bone.RightCalf => new(Girth * 0.56f, 0.35f, 0),
        Bone.RightFoot => new(Girth * 0.58f, 0.11f, 0),
        Bone.RightWing => new(0.08f, 0.97f, Back - 0.09f),
        Bone.CapeTop => new(0, 1.04f, Back * 0.8f),
        Bone.CapeMiddle => new(0, 0.8f, Back - 0.05f),
        Bone.CapeHem => new(0, 0.56f, Back - 0.09f),
        Bone.TailRoot => new(0, 1.12f, Back),
        Bone.TailTip => new(0, 1.12f, Back - 0.4f),
        _ => this[bone + 1] * new Vector3(-1, 1, 1),
    };

    /// <summary>One node for each bone, in the order of <see cref="Bone"/>, joined up under the hips.</summary>
    public Node[] Skeleton()
    {
        var nodes = Enum.GetValues<Bone>().Select(bone => new Node(bone.NodeName) { LocalPosition = this[bone] }).ToArray();
        foreach (var bone in Enum.GetValues<Bone>().Skip(1))
        {
            nodes[(int)bone].SetParent(nodes[(int)ParentOf(bone)]);
        }
        return nodes;
    }

    static Bone ParentOf(Bone bone) => bone switch
    {
        Bone.Chest or Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        Bone.Head or Bone.LeftArm or Bone.RightArm or Bone.LeftWing or Bone.RightWing or Bone.CapeTop or Bone.TailRoot => Bone.Chest,
        Bone.CapeMiddle or Bone.CapeHem or Bone.TailTip => bone - 1,
        _ => bone - 2,
    };
}
