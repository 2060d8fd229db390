namespace Korvanta.Engine;

/// <summary>Steps a world's routines and delayed calls.</summary>
sealed class Scheduler
{
    /// <summary>Keeps rounding in the sum of frame times from costing a wait one more frame.</summary>
    const double Slack = 1e-4;

    readonly Roster<Routine> routines = new();
    readonly Roster<DelayedCall> calls = new();

    public static double DueTime(World world, float delay) => world.Elapsed + delay - Slack;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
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

    public void Call(Component owner, Action action, float delay, float? period) =>
        calls.Add(new(owner, action, period) { DueAt = DueTime(World.Current, delay) });

    public void CancelCalls(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                calls.Remove(call);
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
                calls.Remove(call);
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
        if (call.Period is { } period)
        {
            call.DueAt += period;
        }
        else
        {
            calls.Remove(call);
        }
        Guard.Run(call.Action);
    }

    sealed record DelayedCall(Component Owner, Action Action, float? Period)
    {
        public double DueAt { get; set; }
    }
}
