/*
 * Tests how many particles a system holds over time, where they are placed and that drawing them
 * leaves the game unchanged. The tests derive their emitters from the records Burst, five
 * particles living one second, and Stream, twenty a second without end. Each test builds its own
 * world, because whether particles are drawn is part of the world's setup.
 */
namespace Korvanta.Tests;

public sealed class ParticleTests
{
    static readonly Emitter Burst = new(ParticleShape.Dot) { Burst = 5, Life = 1 };
    static readonly Emitter Stream = new(ParticleShape.Dot) { Rate = 20, Duration = float.PositiveInfinity, Life = 1 };

    [Fact]
    public void A_burst_comes_once_for_each_play_and_reaches_the_children()
    {
        using var bare = new BareWorld(setup => setup with { Drawn = true });
        var (parent, child) =
            (bare.Add(new ParticleSystem(Burst)), new ParticleSystem(Burst with { Delay = 0.5f }) { PlaysAtOnce = false });
        parent.Node.Holding(new Node().With(child));

        parent.Play();
        bare.Wait(0.2f);
        Assert.Equal((5, 0), (parent.ParticleCount, child.ParticleCount));
        // At 1.2 s the parent's burst, dead at 1 s, is over. The child's came after its delay of
        // 0.5 s and lives until 1.5 s.
        bare.Wait(1);
        Assert.Equal((0, false, 5, true), (parent.ParticleCount, parent.IsPlaying, child.ParticleCount, child.IsPlaying));

        // Switching the node on again replays the parent from the start, while the child has lost
        // its old particles.
        parent.Node.SetActive(false);
        parent.Node.SetActive(true);
        bare.Step();
        Assert.Equal((5, 0), (parent.ParticleCount, child.ParticleCount));
    }

    [Fact]
    public void A_stream_is_under_way_from_its_first_frame_and_dies_out_when_stopped()
    {
        using var bare = new BareWorld(setup => setup with { Drawn = true });
        // A running stream holds 20 * 1 particles, and the second emitter adds one that never ages
        // out. About 21 after a single step means the stream starts as if it had been running
        // already.
        var system = bare.Add(new ParticleSystem(Stream, Burst with { Burst = 1, Life = float.PositiveInfinity }));
        bare.Step();
        Assert.InRange(system.ParticleCount, 19, 23);

        system.Stop();
        // Half a second after the stop about half of the stream is still alive. At 1.1 s nothing
        // may be left, not even the particle with endless life.
        bare.Wait(0.5f);
        Assert.InRange(system.ParticleCount, 8, 12);
        bare.Wait(0.6f);
        Assert.Equal(0, system.ParticleCount);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 0)]
    public void Particles_move_with_their_node_or_stay_behind(float lag, float expectedZ)
    {
        using var bare = new BareWorld(setup => setup with { Drawn = true });
        var system = bare.Add(new ParticleSystem(Burst with { Lag = lag }));
        // This step makes the burst appear at the origin before the node moves. With no lag the
        // particles go along to z = 10; with a lag of 1 they stay at 0.
        bare.Step();
        system.Node.At(0, 0, 10).Turned(0, 90, 0);
        bare.Step();

        List<ParticleQuad> quads = [];
        system.AppendQuads(quads, system.Node.WorldMatrix, Matrix4x4.Identity);
        Near.Equal(new(0, 0, expectedZ), quads[0].Center);
    }

    /// <summary>
    /// The next random number after half a second must be the same in both runs, so particles may
    /// not disturb the sequence the game draws from. IsPlaying must agree too, and only the
    /// particle count may tell the runs apart.
    /// </summary>
    [Fact]
    public void The_game_is_the_same_whether_or_not_particles_are_drawn()
    {
        static (float NextRandom, bool IsPlaying, bool HasParticles) Play(bool drawn)
        {
            using var bare = new BareWorld(setup => setup with { Drawn = drawn });
            var system = bare.Add(new ParticleSystem(Burst with { Speed = (1, 2) }));
            bare.Wait(0.5f);
            return (Rng.Value, system.IsPlaying, system.ParticleCount > 0);
        }

        var (seen, unseen) = (Play(drawn: true), Play(drawn: false));
        Assert.Equal((unseen.NextRandom, true, true), seen);
        Assert.Equal((seen.NextRandom, true, false), unseen);
    }
}
