using System.Runtime.InteropServices;

namespace Korvanta.Content;

/// <summary>A stereo recording that notes are laid onto. X is the left channel and Y the right.</summary>
/// <param name="seconds">The room to begin with. It grows as needed, but a minute is 21 MB, which is better not copied.</param>
sealed class Tape(float seconds)
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>The share of a note's time for which it is held, so that repeated notes stay apart.</summary>
    public const float Legato = 0.9f;

    const float Silence = 0.002f;
    const float FadeTime = 0.01f;

    /// <summary>Seconds to the walls of the room. No two share a factor, which would make it ring.</summary>
    static readonly float[] Walls = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f, 0.0683f, 0.0797f];

    Vector2[] reel = new Vector2[Samples(seconds)];
    int used;

    Span<Vector2> Frames => reel.AsSpan(0, used);

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Lay(ReadOnlySpan<float> note, float at, float level, float pan = 0)
    {
        var gains = level * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        var stretch = Stretch(Samples(at), note.Length);
        for (var i = 0; i < note.Length; i++)
        {
            stretch[i] += gains * note[i];
        }
    }

    public Tape Play(Patch patch, float hertz, float at = 0, float held = 0, float level = 1)
    {
        Lay(patch.Play(hertz, held), at, level);
        return this;
    }

    /// <summary>Plays notes in <see cref="Notation"/>, where "C4+E4" sounds two at once.</summary>
    public Tape Play(Patch patch, string notes, float barTime, float at = 0, float level = 1)
    {
        foreach (var mark in Notation.Read(notes))
        {
            foreach (var name in mark.Sign.Split('+'))
            {
                Play(patch, Notation.Hertz(Notation.Pitch(name)), at + mark.Start * barTime, mark.Length * barTime * Legato, level);
            }
        }
        return this;
    }

    /// <summary>Adds repeats that cross from side to side, each duller than the last.</summary>
    public Tape Echo(float delay, float feedback)
    {
        var gap = Samples(delay);
        var frames = Stretch(0, used + (int)(gap * MathF.Log(Silence, feedback)));
        var dulled = Vector2.Zero;
        for (var i = gap; i < frames.Length; i++)
        {
            dulled = Vector2.Lerp(dulled, frames[i - gap], 0.45f);
            frames[i] += feedback * new Vector2(dulled.Y, dulled.X);
        }
        return this;
    }

    /// <summary>Puts the sound in a room, in which it takes <paramref name="ringTime"/> seconds to die away.</summary>
    public Tape Room(float amount, float ringTime = 0.9f)
    {
        var frames = Stretch(0, used + Samples(ringTime));
        var lines = Walls.Select(wall => new float[Samples(wall)]).ToArray();
        var losses = Walls.Select(wall => MathF.Pow(0.001f, wall / ringTime)).ToArray();
        var heard = new float[Walls.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var (source, total) = ((frames[i].X + frames[i].Y) / 4, 0f);
            for (var wall = 0; wall < lines.Length; wall++)
            {
                heard[wall] += 0.6f * (losses[wall] * lines[wall][i % lines[wall].Length] - heard[wall]);
                total += heard[wall];
            }
            // Every wall throws its sound at all the others, with no gain or loss overall.
            for (var wall = 0; wall < lines.Length; wall++)
            {
                lines[wall][i % lines[wall].Length] = source + heard[wall] - 2 * total / lines.Length;
            }
            frames[i] += amount * new Vector2(heard[0] - heard[3] + heard[4] - heard[7], heard[1] - heard[2] + heard[5] - heard[6]);
        }
        return this;
    }

    /// <summary>Folds whatever rings on after <paramref name="length"/> seconds onto the start, so that the loop has no seam.</summary>
    public Tape Loop(float length)
    {
        var end = Samples(length);
        for (var i = end; i < used; i++)
        {
            reel[i % end] += reel[i];
        }
        CutAt(end);
        return this;
    }

    /// <summary>Cuts the tape where it falls silent.</summary>
    public Tape Trim()
    {
        var (floor, fade) = (Silence * Loudest(), Samples(FadeTime));
        CutAt(Array.FindLastIndex(reel, frame => Height(frame) > floor) + fade);
        for (var i = 0; i < fade; i++)
        {
            Frames[^(i + 1)] *= (float)i / fade;
        }
        return this;
    }

    /// <summary>Scales the recording so that its highest sample is <paramref name="peak"/>.</summary>
    public Tape Normalise(float peak)
    {
        var gain = peak / Loudest();
        foreach (ref var frame in Frames)
        {
            frame *= gain;
        }
        return this;
    }

    public short[] Interleaved()
    {
        var levels = MemoryMarshal.Cast<Vector2, float>(Frames);
        var samples = new short[levels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = AudioClip.SampleOf(levels[i]);
        }
        return samples;
    }

    static float Height(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    float Loudest() => reel.Max(Height);

    void CutAt(int end)
    {
        Stretch(0, end);
        Frames[end..].Clear();
        used = end;
    }

    /// <summary>A stretch of the tape, which grows if it is too short.</summary>
    Span<Vector2> Stretch(int start, int length)
    {
        used = Math.Max(used, start + length);
        if (reel.Length < used)
        {
            Array.Resize(ref reel, used);
        }
        return reel.AsSpan(start, length);
    }
}
