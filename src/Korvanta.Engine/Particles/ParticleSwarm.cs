/*
 * Moves one emitter's particles and turns them into quads. ParticleSystem clears a swarm on
 * restart, may warm it up, then calls Step; AppendQuads only reads what Step left. Step first
 * ages, moves and weeds out the particles already there, then adds newborns, which are placed
 * within the frame as they are born and so must not be moved again. The clock and the running
 * count of births start together at Clear and decide how many are due.
 */
using System.Runtime.InteropServices;

namespace Korvanta.Engine;

/// <summary>The living particles of one emitter, in the space of their node.</summary>
sealed class ParticleSwarm(Emitter emitter)
{
    const float WarmUpStep = 0.1f;

    readonly List<Particle> particles = [];
    double clock;
    long born;

    public int Count => particles.Count;

    public void Clear()
    {
        particles.Clear();
        (clock, born) = (0, 0);
    }

    /// <summary>Runs a steady stream ahead by one lifetime, so that smoke is already rising when it comes into view.</summary>
    public void WarmUp(Vector3 down)
    {
        // An infinite life would keep this loop from ending. A Life.Max of 0.25 takes three steps,
        // to a clock of 0.3.
        while (emitter is { IsEndless: true, Rate: > 0, Lag: 0, Delay: 0, Life.Max: < float.PositiveInfinity } && clock < emitter.Life.Max)
        {
            Step(WarmUpStep, Matrix4x4.Identity, down, isEmitting: true);
        }
    }

    /// <summary>
    /// <paramref name="drift"/> takes a point that stood still in the world from the node's last space to its present one.
    /// </summary>
    public void Step(float deltaTime, in Matrix4x4 drift, Vector3 down, bool isEmitting)
    {
        // With Lag 0 particles ride along with the node; with 1 they are left behind in the world,
        // and values between blend the two.
        var lag = Matrix4x4.Lerp(Matrix4x4.Identity, drift, emitter.Lag);
        var (slowing, fall) = (MathF.Exp(-emitter.Drag * deltaTime), down * emitter.Gravity * deltaTime);
        var swirl = Quaternion.CreateFromAxisAngle(emitter.Swirl.Normalized, float.DegreesToRadians(emitter.Swirl.Length() * deltaTime));
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += deltaTime;
            // A particle of infinite life never ages out, so it goes as soon as emission stops.
            if (particle.Age < particle.Life && (isEmitting || float.IsFinite(particle.Life)))
            {
                particle.Velocity = Vector3.Transform(Vector3.TransformNormal(particle.Velocity, lag), swirl) * slowing + fall;
                var offset = Vector3.Transform(particle.Position, lag) - emitter.Origin;
                particle.Position = emitter.Origin + Vector3.Transform(offset, swirl) + particle.Velocity * deltaTime;
                // Survivors close up over the dead, in place and in order; the write index never
                // passes the read one, so nothing unread is overwritten.
                all[living++] = particle;
            }
        }
        CollectionsMarshal.SetCount(particles, living);

        clock += deltaTime;
        // Comparing running totals carries a fraction of a birth over to later frames.
        for (var due = isEmitting ? emitter.BornBy(clock) : 0; born < due; born++)
        {
            particles.Add(Bear(deltaTime, lag.Translation));
        }
    }

    public void AppendQuads(List<ParticleQuad> quads, in Matrix4x4 placement, in Matrix4x4 eye)
    {
        var scale = placement.X.Length();
        var (right, up) = emitter.Facing switch
        {
            ParticleFacing.Up => (placement.X.AsVector3(), placement.Z.AsVector3()),
            ParticleFacing.Forward => (placement.X.AsVector3(), placement.Y.AsVector3()),
            _ => (eye.X.AsVector3() * scale, eye.Y.AsVector3() * scale),
        };
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var radius = particle.Size / 2 * float.Lerp(1, emitter.Growth, emitter.GrowthEase.At(progress));
            var center = Vector3.Transform(particle.Position, placement);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            // Tumble counts turns a second: at 0.5 and an age of 0.5 the cosine is 0, so the quad
            // has no width.
            var across = (right * cos + up * sin) * radius * float.CosPi(2 * particle.Tumble * particle.Age);
            var along = (up * cos - right * sin) * radius * emitter.Aspect;
            if (emitter.Stretch > 0 && Vector3.TransformNormal(particle.Velocity, placement) is var velocity && velocity != Vector3.Zero)
            {
                across = Vector3.Cross(velocity, center - eye.Translation).Normalized * radius * scale;
                // The quad reaches both ways from its centre, hence the half: speed 4 with Stretch
                // 0.5 adds 1 at each end.
                along = velocity.Normalized * radius * scale * emitter.Aspect + velocity * emitter.Stretch / 2;
            }
            quads.Add(new(emitter.Shape, center, across, along, ColorOf(particle, progress), emitter.Glow));
        }
    }

    Color ColorOf(in Particle particle, float progress)
    {
        var color = Color.Lerp(particle.Color, emitter.EndColor ?? particle.Color, progress);
        // Progress stays 0 through an infinite life, so a fade-in would never get under way.
        var appearing = emitter.FadeIn > 0 && float.IsFinite(particle.Life) ? Maths.Fraction(progress, emitter.FadeIn) : 1;
        var remaining = emitter.FadeOut > 0 ? Maths.Fraction(1 - progress, emitter.FadeOut) : 1;
        return color with { A = color.A * appearing * remaining };
    }

    /// <summary>A stream's particles are born at odd moments within the frame, or a fast trail would be a string of beads.</summary>
    Particle Bear(float deltaTime, Vector3 drift)
    {
        var dice = World.Current.Shared<ParticleDice>();
        var outward = emitter.IsWheel ? emitter.Spoke(born) : dice.Direction(emitter.Extent);
        // The square root spreads births evenly over a flat disc: a roll of 0.25 lands halfway
        // out, not a quarter.
        var offset = emitter.Extent * emitter.Birthplace switch
        {
            Birthplace.Shell => outward,
            Birthplace.Box => dice.InCube(),
            _ => outward * MathF.Sqrt(dice.NextSingle()),
        };
        var velocity = dice.InCone(emitter.Direction ?? outward, emitter.Spread) * dice.Roll(emitter.Speed);
        // The share of the frame already lived, which moves and ages the newborn alike: 0.5 of a
        // 0.02 second frame gives an age of 0.01. Without a Rate it is 0, so a burst starts
        // together.
        var earlier = emitter.Rate > 0 ? dice.NextSingle() : 0;
        return new()
        {
            Position = emitter.Origin + offset + (velocity * deltaTime + drift) * earlier,
            Velocity = velocity,
            Color = emitter.Colors[dice.Next(emitter.Colors.Length)],
            Age = deltaTime * earlier,
            Life = float.IsFinite(emitter.Life.Max) ? dice.Roll(emitter.Life) : float.PositiveInfinity,
            Size = dice.Roll(emitter.Size),
            Angle = dice.Roll(emitter.Angle),
            Spin = dice.Roll(emitter.Spin),
            Tumble = dice.Roll(emitter.Tumble),
        };
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Life, Size, Angle, Spin, Tumble;
    }
}
