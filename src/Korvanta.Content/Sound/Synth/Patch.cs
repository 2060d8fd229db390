namespace Korvanta.Content;

/// <summary>An instrument: a few tones that sound together.</summary>
sealed class Patch(params Tone[] tones)
{
    /// <summary>One note, held for <paramref name="held"/> seconds and left to die away.</summary>
    public float[] Play(float hertz, float held)
    {
        var note = new float[Tape.Samples(held + tones.Max(tone => tone.Envelope.Release))];
        for (var i = 0; i < tones.Length; i++)
        {
            tones[i].AddTo(note, hertz, held, seed: (uint)(hertz * 7919 + i));
        }
        return note;
    }
}

/// <summary>One oscillator, shaped by a filter and an envelope.</summary>
sealed record Tone(Waveform Waveform, Envelope Envelope, float Level = 1)
{
    /// <summary>Seconds in which a vibrato grows to its full depth, as a player's does.</summary>
    const float VibratoOnset = 0.25f;

    /// <summary>The tone's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>Starts this many semitones off and settles on the note: the thump of a drum, the scoop of a flute.</summary>
    public (float Semitones, float Time) Bend { get; init; } = (0, 1);

    /// <summary>Semitones by which the pitch climbs in every second.</summary>
    public float Glide { get; init; }
    public (float Hertz, float Semitones) Vibrato { get; init; }
    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>A second sine that modulates this one and fades. Whole ratios sound like wood and wire, others like metal.</summary>
    public (float Ratio, float Depth, float Decay) Modulator { get; init; } = (1, 0, 1);
    public ToneFilter? Filter { get; init; }

    /// <summary>Above 0 the tone is overdriven, which gives low ones the overtones that small speakers need.</summary>
    public float Drive { get; init; }

    public void AddTo(float[] note, float hertz, float held, uint seed)
    {
        var raw = Oscillate(Tape.Samples(held + Envelope.Release), hertz * Ratio, seed);
        Filter?.Apply(raw);
        for (var i = 0; i < raw.Length; i++)
        {
            var time = (float)i / Tape.Rate;
            var flutter = 1 - Tremolo.Depth * (1 - MathF.Cos(time * Tremolo.Hertz * MathF.Tau)) / 2;
            var sample = raw[i] * Envelope.At(time, held) * flutter;
            note[i] += Level * (Drive > 0 ? MathF.Tanh(sample * Drive) : sample);
        }
    }

    float[] Oscillate(int length, float hertz, uint seed)
    {
        var samples = new float[length];
        var oscillator = new Oscillator(Waveform, seed);
        var modulator = new Oscillator(Waveform.Sine, seed);
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / Tape.Rate;
            var wobble = Vibrato.Semitones * MathF.Sin(time * Vibrato.Hertz * MathF.Tau) * MathF.Min(1, time / VibratoOnset);
            var semitones = Bend.Semitones * MathF.Exp(-time / Bend.Time) + Glide * time + wobble;
            var step = hertz * MathF.Pow(2, semitones / 12) / Tape.Rate;
            var shift = modulator.Next(step * Modulator.Ratio, 0) * Modulator.Depth * MathF.Exp(-time / Modulator.Decay) / MathF.Tau;
            samples[i] = oscillator.Next(step, shift);
        }
        return samples;
    }
}
