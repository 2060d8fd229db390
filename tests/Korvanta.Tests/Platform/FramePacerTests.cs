/*
 * Checks frame pacing on a fake clock, so no real time passes. Each simulated frame spends its
 * work time, then sleeps for TimeLeft plus 1 ms, as a real sleep tends to overrun.
 */
using Korvanta.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Korvanta.Tests;

public sealed class FramePacerTests
{
    readonly FakeTimeProvider clock = new();

    /// <summary>
    /// With 49 ms of work and 1 ms of oversleep a frame takes 50 ms, hence 20 a second; longer
    /// frames must make up the played time.
    /// </summary>
    [Theory]
    [InlineData(5, 45)]
    [InlineData(49, 20)]
    public void Game_time_keeps_up_with_real_time_despite_oversleeping(int workMs, int expectedRate)
    {
        var (pacer, start) = (new FramePacer(clock), clock.GetTimestamp());
        var (frames, played) = (0, 0f);
        for (; clock.GetElapsedTime(start).TotalSeconds < 10; frames++)
        {
            played += pacer.BeginFrame();
            clock.Advance(TimeSpan.FromMilliseconds(workMs));
            clock.Advance(pacer.TimeLeft + TimeSpan.FromMilliseconds(1));
        }

        Assert.Equal(expectedRate, frames / 10f, 0.2f);
        Assert.Equal(10, played, 0.2f);
    }

    [Fact]
    public void Time_spent_in_the_background_is_not_played()
    {
        var pacer = new FramePacer(clock);
        pacer.BeginFrame();
        pacer.Suspend();
        clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(World.FrameTime, pacer.BeginFrame());
        Assert.Equal(World.FrameTime, pacer.TimeLeft.TotalSeconds, 1e-4);
    }
}
