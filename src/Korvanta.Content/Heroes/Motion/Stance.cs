namespace Korvanta.Content;

/// <summary>An arm in degrees: swung forward, raised to the side, bent at the elbow.</summary>
readonly record struct Arm(float Forward, float Out, float Bend);

/// <summary>A leg in degrees: swung forward, bent at the knee, spread to the side, toes pointed.</summary>
readonly record struct Leg(float Forward, float Bend, float Out = 0, float Point = 0);

/// <summary>One drawing of a hero's whole body. A clip is a few of these with their times.</summary>
sealed record Stance
{
    /// <summary>How far the hips are from where they stand.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Euler degrees; the hips turn the whole body.</summary>
    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Arm LeftArm { get; init; } = new(0, 12, 18);
    public Arm RightArm { get; init; } = new(0, 12, 18);
    public Leg LeftLeg { get; init; } = new(0, 0, 4);
    public Leg RightLeg { get; init; } = new(0, 0, 4);

    /// <summary>How far the cape is lifted off the back, in degrees.</summary>
    public float Cape { get; init; } = 5;

    /// <summary>How far the wings are swept back, in degrees.</summary>
    public float Sweep { get; init; } = 15;

    /// <summary>Above 1 stretched, below 1 squashed.</summary>
    public float Stretch { get; init; } = 1;

    public Arm Arms { init => (LeftArm, RightArm) = (value, value); }
    public Leg Legs { init => (LeftLeg, RightLeg) = (value, value); }

    public Stance Mirrored => this with
    {
        Shift = Shift with { X = -Shift.X },
        Hips = Other(Hips),
        Chest = Other(Chest),
        Head = Other(Head),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    /// <summary>A clip through the stances. <paramref name="wind"/> is how hard the cape flutters, from 0 to 1.</summary>
    public static Clip Once(float wind, params (float Time, Stance Stance)[] keys) => Animate(new(keys[^1].Time), wind, keys);

    /// <summary>A clip that goes through the stances and is back at the first after <paramref name="length"/>.</summary>
    public static Clip Loop(float length, float wind, params (float Time, Stance Stance)[] keys) =>
        Animate(Clip.Looping(length), wind, [.. keys, (length, keys[0].Stance)]);

    static Clip Animate(Clip clip, float wind, (float Time, Stance Stance)[] keys)
    {
        clip = clip
            .Move(Bone.Hips.NodeName, Keys(stance => stance.Shift))
            .Scale(Bone.Hips.NodeName, Keys(stance => new Vector3(1 / MathF.Sqrt(stance.Stretch)) with { Y = stance.Stretch }));
        foreach (var bone in Enum.GetValues<Bone>())
        {
            clip = clip.Turn(bone.NodeName, Keys(stance => stance.AnglesOf(bone)));
        }
        return Fluttering(clip, wind);

        CurveKey[] Keys(Func<Stance, Vector3> value) => [.. keys.Select(key => new CurveKey(key.Time, value(key.Stance)))];
    }

    /// <summary>Sends a ripple down the cape and the scarf, a whole number of times so that a loop has no seam.</summary>
    static Clip Fluttering(Clip clip, float wind)
    {
        var period = clip.Length / Math.Max(MathF.Round(clip.Length / float.Lerp(1.6f, 0.26f, wind)), 1);
        var ripple = new Vector3(15, 7, 5) * float.Lerp(0.3f, 1, wind);
        return clip
            .Turn(Bone.CapeTop.NodeName, Curves.Wave(ripple * 0.35f, period))
            .Turn(Bone.CapeMiddle.NodeName, Curves.Wave(ripple, period, -0.22f))
            .Turn(Bone.CapeHem.NodeName, Curves.Wave(ripple * 1.6f, period, -0.44f))
            .Turn(Bone.TailRoot.NodeName, Curves.Wave(new(6, 9, 0), period))
            .Turn(Bone.TailTip.NodeName, Curves.Wave(new(18, 20, 0), period, -0.3f));
    }

    static Vector3 Other(Vector3 angles) => angles * new Vector3(1, -1, -1);

    Vector3 AnglesOf(Bone bone) => bone switch
    {
        Bone.Hips => Hips,
        Bone.Chest => Chest,
        Bone.Head => Head,
        Bone.RightArm => new(-RightArm.Forward, 0, RightArm.Out),
        Bone.RightForearm => new(-RightArm.Bend, 0, 0),
        Bone.RightHand => Vector3.Zero,
        Bone.RightThigh => new(-RightLeg.Forward, 0, RightLeg.Out),
        Bone.RightCalf => new(RightLeg.Bend, 0, 0),
        Bone.RightFoot => new(RightLeg.Point, 0, -RightLeg.Out),
        Bone.RightWing => new(0, Sweep, 8 - Sweep * 0.3f),
        Bone.CapeTop => new(Cape * 0.65f, 0, 0),
        Bone.CapeMiddle or Bone.CapeHem => new(Cape * 0.25f, 0, 0),
        Bone.TailRoot => new(Math.Min(Cape, 55) - 62, 0, 0),
        Bone.TailTip => new(Math.Min(Cape, 40) * 0.4f - 16, 0, 0),
        _ => Other(Mirrored.AnglesOf(bone + 1)),
    };
}
