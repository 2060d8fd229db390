/*
 * Runs an iterator in steps, where each yielded Wait decides when the next step may run.
 * Scheduler.Start takes the first step at once; after that, its Step calls ResumeIfDue and its
 * EndFrame calls Resume. Once the node's Deactivations differs from the value taken at the start,
 * the routine is over, even if the node is active again.
 */
namespace Korvanta.Engine;

/// <summary>A running sequence of steps and waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int deactivationsAtStart;
    bool stopped;
    Wait wait;
    int waitingSince;
    double dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        deactivationsAtStart = owner.Node.Deactivations;
        stopped = !owner.Node.IsActiveInScene;
    }

    public bool IsRunning => !stopped && Owner.Node.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(World world)
    {
        // The frame test makes even a wait of zero seconds last until a later frame.
        if (!wait.IsEndOfFrame && world.Frame > waitingSince && world.Elapsed >= dueAt)
        {
            Resume(world);
        }
    }

    internal void Resume(World world)
    {
        try
        {
            // A false condition leaves the wait as it is, so the next step asks it again.
            if (!IsRunning || wait.Condition?.Invoke() == false)
            {
                return;
            }
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitingSince = world.Frame;
            dueAt = Scheduler.DueTime(world, wait.Duration);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
