using System.Runtime.InteropServices;

namespace Korvanta.Engine;

/// <summary>
/// Once a frame, sweeps every body against every other collider along the way both have come since the last frame, and
/// tells both nodes of each contact that began or ended, earliest first.
/// </summary>
sealed class ContactFinder
{
    /// <summary>Nothing runs this far in a frame: whatever did was put there, and touched nothing on the way.</summary>
    const float LongestSweep = 16;

    /// <summary>How finely a path past a rounded corner is searched.</summary>
    const float CornerStep = 0.02f;

    readonly List<Motion> motions = [];
    readonly List<Change> changes = [];
    HashSet<Pair> touching = [];
    HashSet<Pair> touched = [];

    public void Step()
    {
        RecordMotions();
        (touched, touching) = (touching, touched);
        touching.Clear();
        changes.Clear();
        foreach (var motion in motions)
        {
            if (motion.Collider.IsBody)
            {
                SweepAgainstAll(motion);
            }
        }
        foreach (var pair in touched)
        {
            Record(new(pair, Time: 0, Began: false));
        }
        foreach (var change in changes)
        {
            Tell(change, change.Pair.Body, change.Pair.Other);
            Tell(change, change.Pair.Other, change.Pair.Body);
        }
    }

    void RecordMotions()
    {
        motions.Clear();
        foreach (var collider in Roster<Collider>.Current)
        {
            var bounds = collider.Bounds;
            var travel = bounds.Center - (collider.LastCenter ?? bounds.Center);
            travel = travel.LengthSquared() > LongestSweep * LongestSweep ? Vector3.Zero : travel;
            collider.LastCenter = bounds.Center;
            motions.Add(new(collider, travel, bounds.Including(bounds.Shifted(-travel))));
        }
    }

    void SweepAgainstAll(in Motion body)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(motions))
        {
            if (body.Swept.Overlaps(other.Swept) && CanMeet(body.Collider, other.Collider))
            {
                Sweep(body, other);
            }
        }
    }

    // Of two bodies, only the older one looks for the other.
    static bool CanMeet(Collider body, Collider other) =>
        (body.IsTrigger || other.IsTrigger) && (!other.IsBody || body.InstanceId < other.InstanceId);

    void Sweep(in Motion body, in Motion other)
    {
        // Seen from the other collider, the body is a point that must come within the rounding of one box.
        var rounding = body.Collider.Rounding + other.Collider.Rounding;
        var outer = other.Collider.Bounds.Grown(body.Collider.Bounds.Size / 2);
        var core = outer.Grown(new(-rounding));
        var travel = body.Travel - other.Travel;
        var end = body.Collider.Bounds.Center;
        var passage = Passage.Through(outer, end - travel, travel).Within(0, 1, 0, 1);
        if (passage.IsEmpty || FirstTouch(core, rounding, end - travel, travel, passage) is not { } time)
        {
            return;
        }
        var pair = new Pair(body.Collider, other.Collider, body.Collider.Removals + other.Collider.Removals);
        if (!touched.Remove(pair))
        {
            Record(new(pair, time, Began: true));
        }
        if (Vector3.Distance(end, core.Nearest(end)) <= rounding)
        {
            touching.Add(pair);
        }
        else
        {
            Record(new(pair, Math.Max(passage.Exit, time), Began: false));
        }
    }

    static float? FirstTouch(Bounds core, float rounding, Vector3 origin, Vector3 travel, Passage passage)
    {
        var step = CornerStep / Math.Max(travel.Length(), CornerStep);
        for (var time = passage.Enter; ; time = Math.Min(time + step, passage.Exit))
        {
            var point = origin + travel * time;
            if (rounding == 0 || Vector3.Distance(point, core.Nearest(point)) <= rounding)
            {
                return time;
            }
            if (time >= passage.Exit)
            {
                return null;
            }
        }
    }

    void Record(Change change)
    {
        var place = changes.Count;
        while (place > 0 && changes[place - 1].Time > change.Time)
        {
            place--;
        }
        changes.Insert(place, change);
    }

    static void Tell(Change change, Collider own, Collider other)
    {
        var components = own.Node.Components;
        for (var i = 0; i < components.Count && change.Pair.IsIntact; i++)
        {
            if (components[i] is ITriggerListener listener && components[i].Enabled)
            {
                Guard.Run((listener, other), change.Began
                    ? static contact => contact.listener.OnTriggerEnter(contact.other)
                    : static contact => contact.listener.OnTriggerExit(contact.other));
            }
        }
    }

    readonly record struct Motion(Collider Collider, Vector3 Travel, Bounds Swept);

    /// <summary>Two colliders in one spell of being switched on: when either is switched off and on, they meet anew.</summary>
    readonly record struct Pair(Collider Body, Collider Other, int Removals)
    {
        public bool IsIntact => Body.Removals + Other.Removals == Removals;
    }

    readonly record struct Change(Pair Pair, float Time, bool Began);
}
