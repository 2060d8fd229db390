/*
 * Runs a state machine over named triggers, bools and floats, and poses the nodes with the current
 * state's clip. StepAll works in two passes: Step takes a transition, advances the time and poses,
 * then Report tells the behaviours and raises clip events. Callbacks therefore run after the whole
 * roster has been posed, and a trigger set in one is first looked at in the next frame. Enter
 * leaves its news in left and entryIsNews for Report to pick up.
 */
namespace Korvanta.Engine;

/// <summary>
/// Plays a state graph on the nodes below its own, taking at most one transition a frame. A trigger stays set until a
/// transition uses it. Switching the animator off forgets its state and its parameters.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    readonly HashSet<string> triggers = [];
    readonly HashSet<string> bools = [];
    readonly Dictionary<string, float> floats = [];
    Puppet? puppet;
    AnimatorState state = graph.States[0];
    Clip clip = graph.States[0].Variants[0];
    /// <summary>
    /// Time in the current state, scaled by Speed and not wrapped at the clip's end. Fades and exit
    /// times are measured with it, so at Speed 2 a fade of 0.1 takes 0.05 seconds.
    /// </summary>
    double elapsed;
    double reportedUntil;
    float fadeTime;
    AnimatorState? left;
    bool entryIsNews = true;

    public float Speed { get; set; } = 1;
    public List<StateBehaviour> Behaviours { get; } = [];
    public string StatePath => state.Path;

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => _ = value ? bools.Add(name) : bools.Remove(name);

    public bool GetBool(string name) => bools.Contains(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    internal static void StepAll(float deltaTime)
    {
        foreach (var animator in Roster<Animator>.Current)
        {
            animator.Step(deltaTime);
        }
        foreach (var animator in Roster<Animator>.Current)
        {
            Guard.Run(animator, static stepped => stepped.Report());
        }
    }

    protected override void OnEnable()
    {
        puppet ??= new(Node, graph.States.SelectMany(each => each.Variants));
        Enter(graph.States[0], fade: 0);
        // Enter has just noted the old state as left, but a figure that is switched on has exited
        // nothing.
        left = null;
        puppet.Pose(clip, 0);
        Roster<Animator>.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Roster<Animator>.Current.Remove(this);
        state = graph.States[0];
        triggers.Clear();
        bools.Clear();
        floats.Clear();
    }

    void Step(float deltaTime)
    {
        if ((FirstOpen(graph.FromAnywhere) ?? FirstOpen(state.Transitions)) is { } transition)
        {
            if (transition.Trigger is { } trigger)
            {
                triggers.Remove(trigger);
            }
            // A figure that has only just appeared has no pose worth fading from.
            Enter(transition.Target, elapsed == 0 && left is null && entryIsNews ? 0 : transition.FadeTime);
        }
        // Uses the state after any transition, so a trigger still set on entry is dropped at once.
        foreach (var dropped in state.Dropped)
        {
            triggers.Remove(dropped);
        }
        elapsed += deltaTime * Speed;
        puppet!.Pose(clip, clip.TimeAt(elapsed), fadeTime > 0 ? Ease.OutSine.At((float)elapsed / fadeTime) : 1);
    }

    Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (IsOpen(transition))
            {
                return transition;
            }
        }
        return null;
    }

    bool IsOpen(Transition transition)
    {
        foreach (var (name, value) in transition.Bools)
        {
            if (GetBool(name) != value)
            {
                return false;
            }
        }
        // An ExitTime of 0 is always met, and a share of 0.5 on a 2 second clip opens at 1.
        // Without a trigger the current state is no target, or an open transition from anywhere
        // would restart it every frame.
        return elapsed >= transition.ExitTime * clip.Length
            && (transition.Trigger is { } trigger ? triggers.Contains(trigger) : transition.Target != state);
    }

    void Enter(AnimatorState next, float fade)
    {
        (left, state, entryIsNews) = (state, next, true);
        // The variant is fixed on entry, so later changes to the float wait for the next one. With
        // three variants 5 gives the last, and -1 or an unset float the first.
        clip = next.Variants[Math.Clamp(Maths.RoundToInt(GetFloat(next.Blend)), 0, next.Variants.Length - 1)];
        (elapsed, reportedUntil, fadeTime) = (0, 0, fade);
        puppet!.HoldPose();
    }

    void Report()
    {
        if (entryIsNews)
        {
            // Copied and cleared before the callbacks, so that an entry made during one is kept
            // for the next report.
            var (exited, entered) = (left, state);
            (left, entryIsNews) = (null, false);
            foreach (var behaviour in Behaviours)
            {
                if (exited is not null)
                {
                    behaviour.OnStateExit(this, exited.Path);
                }
                behaviour.OnStateEnter(this, entered.Path);
            }
        }
        // Each report starts where the last one ended, such as 0 to 0.02 and then 0.02 to 0.04, so
        // no stretch of the clip is skipped or covered twice.
        var from = reportedUntil;
        reportedUntil = elapsed;
        clip.RaiseEvents(from, elapsed, Node);
    }
}
