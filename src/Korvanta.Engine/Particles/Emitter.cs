namespace Korvanta.Engine;

public enum ParticleShape { Dot, Disc, Spark, Star, Twinkle, Ring, Puff, Shard, Flame, Square, Coin, Rays, Slash, Bolt, Chevron, Flake }

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying in the node's xz plane, like a ring on the ground.</summary>
    Up,

    /// <summary>Standing in the node's xy plane, like the surface of a gate.</summary>
    Forward,
}

/// <summary>Where within an emitter's <see cref="Emitter.Extent"/> particles are born.</summary>
public enum Birthplace { Ball, Shell, Box }

/// <summary>A number drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);
}

/// <summary>One layer of an effect: how its particles are born, move and look. Lengths are in the node's units, times in seconds.</summary>
public sealed record Emitter(ParticleShape Shape)
{
    public float Delay { get; init; }

    /// <summary>How long it emits after the delay; infinite for an effect that loops.</summary>
    public float Duration { get; init; }

    /// <summary>Particles born at once at the start, and again after every <see cref="BurstPeriod"/>.</summary>
    public int Burst { get; init; }
    public float BurstPeriod { get; init; } = float.PositiveInfinity;

    /// <summary>Particles born a second.</summary>
    public float Rate { get; init; }

    /// <summary>Infinite for a particle that stays, at its first size and colour, until the system is stopped.</summary>
    public Between Life { get; init; } = 1;

    public Vector3 Origin { get; init; }

    /// <summary>Half the size of the birthplace. With one axis at zero a ball is a disc and a shell is a ring.</summary>
    public Vector3 Extent { get; init; }
    public Birthplace Birthplace { get; init; }

    /// <summary>Where particles head; without one, away from the origin, or toward it at a negative speed.</summary>
    public Vector3? Direction { get; init; }

    /// <summary>How far they may stray from the direction, in degrees.</summary>
    public float Spread { get; init; }
    public Between Speed { get; init; }

    /// <summary>Acceleration toward the world's ground.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>The axis that particles circle about the origin; its length is degrees a second.</summary>
    public Vector3 Swirl { get; init; }

    /// <summary>From 0, where particles move with the node, to 1, where they stay behind in the world.</summary>
    public float Lag { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>How many times that size it is at its death, and how it gets there.</summary>
    public float Growth { get; init; } = 1;
    public Ease GrowthEase { get; init; } = Ease.OutQuad;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Above zero, a particle points along its path and is longer by the way it travels in this time.</summary>
    public float Stretch { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>In degrees, and degrees a second.</summary>
    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Turns a second about its upright axis, as a coin or a scrap of paper makes.</summary>
    public Between Tumble { get; init; }

    /// <summary>Each particle is born in one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life in which it appears and disappears.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>From 0, covering what is behind it, to 1, only adding light. In between it also shows against a bright sky.</summary>
    public float Glow { get; init; }

    internal bool IsEndless => float.IsInfinity(Duration);

    /// <summary>A burst from a ring is spaced evenly around it.</summary>
    internal bool IsWheel => Birthplace == Birthplace.Shell && Burst > 1 && Extent.Y * Extent.Z == 0;

    internal Vector3 Spoke(long index)
    {
        var (sin, cos) = float.SinCosPi(2f * (index % Burst) / Burst);
        return Extent.Y == 0 ? new(cos, 0, sin) : new(cos, sin, 0);
    }

    /// <summary>How many particles have been born from the start up to and including <paramref name="time"/>.</summary>
    internal long BornBy(double time)
    {
        var emitting = Math.Min(time - Delay, Duration);
        return emitting < 0 ? 0 : (long)(emitting * Rate) + Burst * (1 + (long)(emitting / BurstPeriod));
    }
}
