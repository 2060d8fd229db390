namespace Korvanta.Engine;

/// <summary>
/// Plays emitters at its node: in the world, on a <see cref="Stage"/>, or flat at its turn on a canvas. Particles only feed
/// the picture, so none are born in a world that is not drawn.
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Component
{
    public static readonly Material DefaultMaterial = new("particles") { Shading = Shading.Unlit, Blending = Blending.Alpha };

    readonly ParticleSwarm[] swarms = [.. emitters.Select(emitter => new ParticleSwarm(emitter))];
    readonly float length = emitters.Select(emitter => emitter.Delay + emitter.Duration + emitter.Life.Max).DefaultIfEmpty().Max();
    double? startedAt;
    Matrix4x4? lastPose;

    /// <summary>Whether it starts by itself whenever it is enabled.</summary>
    public bool PlaysAtOnce { get; set; } = true;

    /// <summary>Gives the tint and its named values, and says whether bend and fog apply.</summary>
    public Material Material { get; set; } = DefaultMaterial;

    /// <summary>Enlarges the whole effect, whatever scale its node is given.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>From <see cref="Play"/> until it is stopped or its last particle must have died.</summary>
    public bool IsPlaying => Time.Elapsed - startedAt < length;

    public int ParticleCount => swarms.Sum(swarm => swarm.Count);

    /// <summary>Starts this system and those below it from the beginning.</summary>
    public void Play() => Spread(Node, static system => system.Restart());

    /// <summary>Ends the emission of this system and those below it. Particles already born live on.</summary>
    public void Stop() => Spread(Node, static system => system.startedAt = null);

    /// <summary>Adds the living particles, moved by <paramref name="placement"/> and turned to an eye with that pose.</summary>
    public void AppendQuads(List<ParticleQuad> quads, in Matrix4x4 placement, in Matrix4x4 eye)
    {
        var scaled = Matrix4x4.CreateScale(Scale) * placement;
        foreach (var swarm in swarms)
        {
            swarm.AppendQuads(quads, scaled, eye);
        }
    }

    protected override void OnEnable()
    {
        Roster<ParticleSystem>.Current.Add(this);
        if (PlaysAtOnce)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        Roster<ParticleSystem>.Current.Remove(this);
        Restart();
        startedAt = null;
    }

    protected internal override void LateUpdate()
    {
        if (!World.Current.Setup.Drawn)
        {
            return;
        }
        var pose = Matrix4x4.CreateScale(Scale) * Node.WorldMatrix;
        var (drift, down) = (DriftBetween(lastPose ?? pose, pose), Node.ToLocalDirection(-Vector3.UnitY));
        foreach (var swarm in swarms)
        {
            if (lastPose is null && startedAt is not null)
            {
                swarm.WarmUp(down);
            }
            swarm.Step(Time.DeltaTime, drift, down, isEmitting: startedAt is not null);
        }
        lastPose = pose;
    }

    static Matrix4x4 DriftBetween(Matrix4x4 before, Matrix4x4 now)
    {
        (before.Translation, now.Translation) = (before.Translation - now.Translation, Vector3.Zero);
        return Matrix4x4.Invert(now, out var toLocal) ? before * toLocal : Matrix4x4.Identity;
    }

    static void Spread(Node node, Action<ParticleSystem> command)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system)
            {
                command(system);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            Spread(node.Children[i], command);
        }
    }

    void Restart()
    {
        (startedAt, lastPose) = (Time.Elapsed, null);
        foreach (var swarm in swarms)
        {
            swarm.Clear();
        }
    }
}
