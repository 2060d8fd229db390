/*
 * Hooks the two step events of a playthrough: Stepping notes the start, and Stepped leads to
 * FinishFrame, which works out what the step cost. Measure puts a FrameSample in place while its
 * play runs, and only then are frames mixed, drawn and recorded. MeanStepMs needs just the step
 * times, which add up with or without a sample. Both need a play that advances at least one frame,
 * since their means divide by the frame count.
 */
using System.Diagnostics;

namespace Korvanta.Playtest;

/// <summary>Does for each frame of a game what the window and the audio device would, and times the whole of it.</summary>
sealed class FrameMeter
{
    const int Stereo = 2;

    readonly Playthrough game;
    readonly Offscreen screen;
    readonly float[] sound = new float[AudioMixer.SampleRate / World.FrameRate * Stereo];
    FrameSample? sample;
    TimeSpan stepping;
    long startTime, startBytes;

    public FrameMeter(Playthrough game, Offscreen screen)
    {
        (this.game, this.screen) = (game, screen);
        // The clock is read last, so that reading the allocation counter is not part of the
        // measured time.
        game.Stepping += () => (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Stepped += FinishFrame;
    }

    /// <summary>Times every frame of <paramref name="play"/>. A machine that needs longer than that plays the rest undrawn.</summary>
    public FrameSample Measure(string name, float seconds, Action play)
    {
        var taken = sample = new(TimeSpan.FromSeconds(seconds));
        play();
        sample = null;
        Console.Error.WriteLine($"{name}: {taken}");
        return taken;
    }

    /// <summary>Plays without drawing.</summary>
    public double MeanStepMs(Action play)
    {
        (stepping, var firstFrame) = (TimeSpan.Zero, Time.Frame);
        play();
        return Math.Round(stepping.TotalMilliseconds / (Time.Frame - firstFrame), 3);
    }

    void FinishFrame()
    {
        var step = Stopwatch.GetElapsedTime(startTime);
        stepping += step;
        // True without a sample as well as with a full one, so the step time above is the only
        // thing such a frame leaves behind.
        if (sample is not { IsFull: false })
        {
            return;
        }
        AudioMixer.Current.Mix(sound);
        screen.Draw(game.World);
        sample.Add(step, Stopwatch.GetElapsedTime(startTime), GC.GetAllocatedBytesForCurrentThread() - startBytes);
    }
}

/// <summary>The frames of one stretch of play.</summary>
sealed class FrameSample(TimeSpan allowance)
{
    readonly List<double> frameMs = [];
    TimeSpan stepping, total;
    long bytes;

    public int Frames => frameMs.Count;
    /// <summary>
    /// The frame that takes the total past the allowance has already been recorded.
    /// </summary>
    public bool IsFull => total > allowance;
    public double StepMs => Math.Round(stepping.TotalMilliseconds / Frames, 3);
    public long BytesPerFrame => bytes / Frames;

    public void Add(TimeSpan step, TimeSpan frame, long allocated)
    {
        (stepping, total, bytes) = (stepping + step, total + frame, bytes + allocated);
        frameMs.Add(frame.TotalMilliseconds);
    }

    /// <summary>
    /// Takes the nearest rank: of 150 frames, 0.99 gives ceil(148.5) - 1 = 148, the 149th shortest.
    /// The quantile must be above 0, or the index is -1.
    /// </summary>
    public double FrameMsAt(double quantile) => Math.Round(frameMs.Order().ElementAt((int)Math.Ceiling(quantile * Frames) - 1), 2);

    public override string ToString() =>
        $"{Frames} frames, step {StepMs} ms, p50 {FrameMsAt(0.5)} ms, p99 {FrameMsAt(0.99)} ms, longest {FrameMsAt(1)} ms, "
        + $"{BytesPerFrame} bytes a frame";
}
