namespace Korvanta.Tests;

/// <summary>The shipped game left alone, where garbage would pile up for as long as the player looks away.</summary>
public sealed class IdleFrameTests
{
    [Fact]
    public void The_home_screen_at_rest_allocates_nothing_in_a_drawn_frame()
    {
        const int Frames = 10 * World.FrameRate;
        using var game = Playthrough.AfterTutorial(given => given.Drawn = true);
        using var screen = new Korvanta.Platform.Offscreen();
        var (bytes, frame, start) = (new long[Frames], -1, 0L);
        game.Stepping += () => start = GC.GetAllocatedBytesForCurrentThread();
        game.Stepped += () =>
        {
            screen.Draw(game.World);
            if (frame >= 0)
            {
                bytes[frame++] = GC.GetAllocatedBytesForCurrentThread() - start;
            }
        };
        // The hero's shows, the glint on the start button and the red dots' shakes all come round within this.
        game.Wait(10);
        frame = 0;
        game.Step(Frames);

        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
        Assert.True(bytes.All(frameBytes => frameBytes == 0), $"Bytes by frame: {string.Join(' ', bytes.Where(b => b > 0))}");
    }
}
