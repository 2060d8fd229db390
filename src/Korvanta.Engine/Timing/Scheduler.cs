/*
 * Keeps a roster of routines and one of delayed calls, and moves both on in Step, routines first;
 * EndFrame resumes the routines that wait for the end of the frame. Stopping a routine only marks
 * it and the next Step takes it off, whereas a dropped call leaves at once and is kept for reuse.
 * Entries are removed while a roster is being enumerated, so Roster has to allow that.
 */
namespace Korvanta.Engine;

/// <summary>Steps a world's routines and delayed calls.</summary>
sealed class Scheduler
{
    /// <summary>Keeps rounding in the sum of frame times from costing a wait one more frame.</summary>
    const double Slack = 1e-4;

    readonly Roster<Routine> routines = new();
    readonly Roster<DelayedCall> calls = new();

    /// <summary>Calls that have fired or been cancelled, for new ones, as some are made every few seconds.</summary>
    readonly Stack<DelayedCall> spare = new();

    public static double DueTime(World world, float delay) => world.Elapsed + delay - Slack;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Takes the first step before returning, so the routine may already be over when the
        // caller gets it.
        routine.Resume(World.Current);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Call(Component owner, Action action, float delay, float? period)
    {
        var call = spare.TryPop(out var done) ? done : new();
        (call.Owner, call.Action, call.Period, call.DueAt) = (owner, action, period, DueTime(World.Current, delay));
        calls.Add(call);
    }

    public void CancelCalls(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            // Delegates compare by method and target, so passing the same method group again finds
            // the call.
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                Drop(call);
            }
        }
    }

    public void Step()
    {
        var world = World.Current;
        foreach (var routine in routines)
        {
            routine.ResumeIfDue(world);
            if (!routine.IsRunning)
            {
                routines.Remove(routine);
            }
        }
        foreach (var call in calls)
        {
            if (call.Owner.Node.IsDestroyed)
            {
                Drop(call);
            }
            else if (world.Elapsed >= call.DueAt)
            {
                Fire(call);
            }
        }
    }

    public void EndFrame()
    {
        foreach (var routine in routines)
        {
            if (routine.WaitsForEndOfFrame)
            {
                routine.Resume(World.Current);
            }
        }
    }

    void Fire(DelayedCall call)
    {
        var action = call.Action;
        if (call.Period is { } period)
        {
            // Counts from the last due time and not from now, so late frames add no drift: due at
            // 2 with a period of 0.5, it is next due at 2.5 even if it fired at 2.1.
            call.DueAt += period;
        }
        else
        {
            // Dropping clears Action, hence the local copy, and lets the action reuse this object
            // for a new call.
            Drop(call);
        }
        Guard.Run(action);
    }

    void Drop(DelayedCall call)
    {
        // Without this test a second drop would put the object on the spare stack twice, and two
        // calls would share it.
        if (calls.Contains(call))
        {
            calls.Remove(call);
            (call.Owner, call.Action) = (null!, null!);
            spare.Push(call);
        }
    }

    sealed class DelayedCall
    {
        public Component Owner { get; set; } = null!;
        public Action Action { get; set; } = null!;
        public float? Period { get; set; }
        public double DueAt { get; set; }
    }
}
