namespace Korvanta.Content;

/// <summary>
/// One player in a <see cref="Song"/>. The pattern repeats to fill the player's bars. Besides note names it may use "1", "3",
/// "5", "8" and "10" for those steps of the current chord, "c" for the whole chord, and "x" and "o" for a full and a soft stroke.
/// </summary>
/// <param name="Decibels">The player's mean level in the mix, whatever the patch and however busy the pattern.</param>
sealed record Staff(Patch Patch, float Decibels, string Pattern)
{
    public Range Bars { get; init; } = Range.All;

    /// <summary>The note that strokes sound, and the bottom of the octave in which chords and their roots are played.</summary>
    public string Register { get; init; } = "A3";
    public float Pan { get; init; }

    /// <summary>Stands back from the listener, with an echo and the sound of the room.</summary>
    public bool IsDistant { get; init; }
}

/// <summary>A loop of music in four-four time, as many bars long as its chords.</summary>
sealed record Song(float BeatsPerMinute, string Chords, params Staff[] Staves)
{
    /// <summary>Leaves room above the music for the effects.</summary>
    const float Peak = 0.38f;
    const float SoftStroke = 0.45f;

    /// <summary>Seconds that the last notes may ring for, with their echo and the room.</summary>
    const float Tail = 7;

    static readonly string[] ChordSteps = ["1", "3", "5", "8", "10"];

    /// <summary>The share of a sixteenth by which every second one comes late.</summary>
    public float Swing { get; init; }

    public int Bars => Notation.CountBars(Chords);
    public float BarTime => 4 * 60 / BeatsPerMinute;

    public Tape Record()
    {
        var length = Bars * BarTime;
        var dottedEighth = BarTime * 3 / 16;
        var tape = new Tape(length + Tail);
        Array.ForEach(Array.FindAll(Staves, staff => staff.IsDistant), staff => Perform(staff, tape));
        tape.Echo(dottedEighth, 0.22f).Room(0.4f, ringTime: 1.3f);
        Array.ForEach(Array.FindAll(Staves, staff => !staff.IsDistant), staff => Perform(staff, tape));
        return tape.Loop(length).Normalise(Peak);
    }

    /// <summary>What a player plays, with times in bars.</summary>
    public IEnumerable<(int Pitch, float Start, float Length, float Force)> NotesOf(Staff staff)
    {
        var (firstBar, barCount) = staff.Bars.GetOffsetAndLength(Bars);
        var (chords, marks) = (Notation.Read(Chords), Notation.Read(staff.Pattern));
        for (var bar = 0; bar < barCount; bar += Notation.CountBars(staff.Pattern))
        {
            foreach (var mark in marks.Where(mark => bar + mark.Start < barCount))
            {
                var start = firstBar + bar + mark.Start;
                var chord = Notation.Chord(chords.FindLast(change => change.Start <= start).Sign);
                foreach (var pitch in PitchesOf(mark.Sign, chord, Notation.Pitch(staff.Register)))
                {
                    yield return (pitch, start, mark.Length, mark.Sign == "o" ? SoftStroke : 1);
                }
            }
        }
    }

    void Perform(Staff staff, Tape tape)
    {
        var notes = NotesOf(staff).ToList();
        var takes = notes.Select(note => (note.Pitch, note.Length)).Distinct()
            .ToDictionary(note => note, note => staff.Patch.Play(Notation.Hertz(note.Pitch), note.Length * BarTime * Tape.Legato));
        var energies = takes.ToDictionary(take => take.Key, take => take.Value.Sum(sample => sample * sample));
        var energy = notes.Sum(note => energies[(note.Pitch, note.Length)] * note.Force * note.Force);
        var samples = Tape.Samples(staff.Bars.GetOffsetAndLength(Bars).Length * BarTime);
        var gain = MathF.Pow(10, staff.Decibels / 20) / MathF.Sqrt(energy / samples);
        foreach (var (pitch, start, length, force) in notes)
        {
            var lateness = Maths.RoundToInt(start * 16) % 2 * Swing / 16;
            tape.Lay(takes[(pitch, length)], (start + lateness) * BarTime, gain * force, staff.Pan);
        }
    }

    static IEnumerable<int> PitchesOf(string sign, int[] chord, int register)
    {
        // Folding every chord into the same octave keeps the voices close from one to the next.
        int Fold(int pitch) => register + (int)Maths.Repeat(pitch - register, 12);

        return (sign, Array.IndexOf(ChordSteps, sign)) switch
        {
            ("x" or "o", _) => [register],
            ("c", _) => chord.Select(Fold),
            (_, >= 0 and var step) => [Fold(chord[0]) + chord[step % 3] - chord[0] + step / 3 * 12],
            _ => [Notation.Pitch(sign)],
        };
    }
}
