namespace Korvanta.Engine;

/// <summary>Plays one clip on the nodes below its own and holds the last frame. Until then it shows the first.</summary>
public sealed class Timeline(Clip clip) : Component
{
    Puppet? puppet;
    double elapsed;

    /// <summary>Whether it plays whenever it is switched on, as scenery does.</summary>
    public bool PlaysAtOnce { get; init; }
    public float Speed { get; set; } = 1;
    public bool IsPlaying => Roster<Timeline>.Current.Contains(this);

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        elapsed = 0;
        if (IsActiveAndEnabled)
        {
            Roster<Timeline>.Current.Add(this);
        }
    }

    public void Stop() => Roster<Timeline>.Current.Remove(this);

    internal static void StepAll(float deltaTime)
    {
        foreach (var timeline in Roster<Timeline>.Current)
        {
            timeline.Step(deltaTime);
        }
    }

    protected override void OnEnable()
    {
        Show(0);
        if (PlaysAtOnce)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    void Step(float deltaTime)
    {
        var from = elapsed;
        elapsed += deltaTime * Speed;
        Show(clip.TimeAt(elapsed));
        if (!clip.Loops && elapsed > clip.Length)
        {
            Stop();
        }
        clip.RaiseEvents(from, elapsed, Node);
    }

    void Show(float time) => (puppet ??= new(Node, [clip])).Pose(clip, time);
}
