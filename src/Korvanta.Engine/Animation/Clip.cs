namespace Korvanta.Engine;

/// <summary>
/// A motion of named nodes. Its curves are offsets from each node's resting pose, so one clip fits figures of any
/// build. Clips never change once made and are shared by every world.
/// </summary>
public sealed record Clip(float Length)
{
    public bool Loops { get; private init; }

    internal Track[] Tracks { get; private init; } = [];
    internal (float Time, Action<Node> Call)[] Events { get; private init; } = [];

    public static Clip Looping(float length) => new(length) { Loops = true };

    public Clip Move(string node, Curve offset) => Adding(new(node, Channel.Move, offset));

    /// <summary>Euler degrees.</summary>
    public Clip Turn(string node, Curve angles) => Adding(new(node, Channel.Turn, angles));

    /// <summary>Factors, 1 being the resting size.</summary>
    public Clip Scale(string node, Curve factors) => Adding(new(node, Channel.Scale, factors));

    public Clip Move(string node, params CurveKey[] keys) => Move(node, CurveOf(keys));

    public Clip Turn(string node, params CurveKey[] keys) => Turn(node, CurveOf(keys));

    public Clip Scale(string node, params CurveKey[] keys) => Scale(node, CurveOf(keys));

    /// <summary>Calls back, with the node of whatever plays the clip, each time that moment is passed.</summary>
    public Clip Event(float time, Action<Node> call) => this with { Events = [.. Events, (time, call)] };

    /// <summary>The moment within the clip after it has played for <paramref name="elapsed"/> seconds.</summary>
    internal float TimeAt(double elapsed) => (float)(Loops ? elapsed % Length : Math.Min(elapsed, Length));

    internal void RaiseEvents(double from, double to, Node player)
    {
        foreach (var (time, call) in Events)
        {
            var due = Loops ? time + Math.Ceiling((from - time) / Length) * Length : time;
            if (from <= due && due < to)
            {
                Guard.Run(player, call);
            }
        }
    }

    Clip Adding(Track track) => this with { Tracks = [.. Tracks, track] };

    Curve CurveOf(CurveKey[] keys) => Loops ? Curves.Cycle(keys) : Curves.Through(keys);

    internal enum Channel { Move, Turn, Scale }

    internal readonly record struct Track(string Node, Channel Channel, Curve Curve);
}
