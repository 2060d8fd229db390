namespace Korvanta.Content;

/// <summary>A hero's joints, in the order of its skin. Each left one is followed by its right twin.</summary>
enum Bone
{
    Hips, Chest, Head,
    LeftArm, RightArm, LeftForearm, RightForearm, LeftHand, RightHand,
    LeftThigh, RightThigh, LeftCalf, RightCalf, LeftFoot, RightFoot,
    LeftWing, RightWing,
    CapeTop, CapeMiddle, CapeHem,
    TailRoot, TailTip,
}

static class Bones
{
    extension(Bone bone)
    {
        /// <summary>The name of its node. The rig looks the hands and the chest up by theirs.</summary>
        public string NodeName => bone switch
        {
            Bone.Chest => "Bip001 Spine1",
            Bone.LeftHand => "Bip001 L Hand",
            Bone.RightHand => "Bip001 R Hand",
            _ => bone.ToString(),
        };
    }

    extension(Shape shape)
    {
        public Shape On(Bone bone) => shape.OnBone((int)bone);

        /// <summary>A piece modelled for the right side, on that bone, together with its mirror image on the left twin.</summary>
        public Shape OnPair(Bone right) => shape.On(right) + shape.Flipped().On(right - 1);
    }
}
