namespace Korvanta.Engine;

/// <summary>
/// States and the transitions between them. It is put together once and then shared; the first state added is where an
/// <see cref="Animator"/> starts. Transitions from any state are tried first, then the current state's, each in the
/// order they were added.
/// </summary>
public sealed class AnimatorGraph
{
    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> FromAnywhere { get; } = [];

    public AnimatorState State(string path, Clip clip) => State(path, blend: "", clip);

    /// <summary>A state that plays the variant which the float <paramref name="blend"/> numbers when it is entered.</summary>
    public AnimatorState State(string path, string blend, params Clip[] variants)
    {
        States.Add(new(path, blend, variants));
        return States[^1];
    }

    public Transition AnyTo(AnimatorState target)
    {
        FromAnywhere.Add(new(target));
        return FromAnywhere[^1];
    }
}

public sealed class AnimatorState
{
    internal AnimatorState(string path, string blend, Clip[] variants) => (Path, Blend, Variants) = (path, blend, variants);

    public string Path { get; }

    internal string Blend { get; }
    internal Clip[] Variants { get; }
    internal List<Transition> Transitions { get; } = [];
    internal List<string> Dropped { get; } = [];

    /// <summary>Forgets these triggers when they are set during this state, so that they do not fire after it.</summary>
    public AnimatorState Dropping(params string[] triggers)
    {
        Dropped.AddRange(triggers);
        return this;
    }

    public Transition To(AnimatorState target)
    {
        Transitions.Add(new(target));
        return Transitions[^1];
    }
}

/// <summary>A way into a state, taken when all its conditions hold. One from any state re-enters its target only on a trigger.</summary>
public sealed class Transition
{
    internal Transition(AnimatorState target) => Target = target;

    internal AnimatorState Target { get; }
    internal string? Trigger { get; private set; }
    internal List<(string Name, bool Value)> Bools { get; } = [];
    internal float ExitTime { get; private set; }
    internal float FadeTime { get; private set; } = 0.1f;

    /// <summary>Needs the trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    public Transition If(string name, bool value = true)
    {
        Bools.Add((name, value));
        return this;
    }

    public Transition Unless(string name) => If(name, false);

    /// <summary>Waits until that share of the current clip has played.</summary>
    public Transition AtEnd(float share = 1)
    {
        ExitTime = share;
        return this;
    }

    public Transition Fading(float seconds)
    {
        FadeTime = seconds;
        return this;
    }
}
