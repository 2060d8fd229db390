namespace Korvanta.Engine;

/// <summary>The nodes that some clips move, with their resting poses. It poses them and fades between poses.</summary>
sealed class Puppet
{
    readonly Dictionary<Clip, Joint?[]> jointsByClip = new(ReferenceEqualityComparer.Instance);
    readonly Joint[] joints;

    /// <summary>Binds the nodes below <paramref name="root"/> as they stand. A track whose node is missing is skipped.</summary>
    public Puppet(Node root, IEnumerable<Clip> clips)
    {
        Dictionary<string, Joint?> byName = [];
        foreach (var clip in clips)
        {
            jointsByClip[clip] = [.. clip.Tracks.Select(track => JointNamed(track.Node))];
        }
        joints = [.. byName.Values.OfType<Joint>()];

        Joint? JointNamed(string name) =>
            byName.TryGetValue(name, out var joint) ? joint : byName[name] = root.Descendant(name) is { } node ? new(node) : null;
    }

    /// <summary>Remembers the pose last shown, for the next fade to start from.</summary>
    public void HoldPose()
    {
        foreach (var joint in joints)
        {
            joint.Held = joint.Shown;
        }
    }

    /// <summary>Shows a moment of a clip; a <paramref name="weight"/> below 1 leaves some of the held pose.</summary>
    public void Pose(Clip clip, float time, float weight = 1)
    {
        foreach (var joint in joints)
        {
            joint.Shown = Offset.None;
        }
        var moved = jointsByClip[clip];
        for (var i = 0; i < moved.Length; i++)
        {
            moved[i]?.Add(clip.Tracks[i].Channel, clip.Tracks[i].Curve(time));
        }
        foreach (var joint in joints)
        {
            joint.Show(weight);
        }
    }

    record struct Offset(Vector3 Move, Quaternion Turn, Vector3 Scale)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    sealed class Joint(Node node)
    {
        readonly Offset rest = new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        public Offset Shown = Offset.None;
        public Offset Held = Offset.None;

        public void Add(Clip.Channel channel, Vector3 value) => Shown = channel switch
        {
            Clip.Channel.Move => Shown with { Move = Shown.Move + value },
            Clip.Channel.Turn => Shown with { Turn = Shown.Turn * Quaternion.Euler(value) },
            _ => Shown with { Scale = Shown.Scale * value },
        };

        public void Show(float weight)
        {
            if (weight < 1)
            {
                Shown = new(
                    Vector3.Lerp(Held.Move, Shown.Move, weight),
                    Quaternion.Slerp(Held.Turn, Shown.Turn, weight),
                    Vector3.Lerp(Held.Scale, Shown.Scale, weight));
            }
            node.LocalPosition = rest.Move + Shown.Move;
            node.LocalRotation = rest.Turn * Shown.Turn;
            node.LocalScale = rest.Scale * Shown.Scale;
        }
    }
}
