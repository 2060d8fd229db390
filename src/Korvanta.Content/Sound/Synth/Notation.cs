namespace Korvanta.Content;

/// <summary>
/// How music is written down. Bars are set apart by "|", and each is divided evenly among its signs, so eight signs are
/// eighths and sixteen are sixteenths. "-" holds the note before it and "." is a rest. Pitches count semitones, with C4 = 60.
/// </summary>
static class Notation
{
    /// <summary>A sign that starts a sound. Times are in bars.</summary>
    public readonly record struct Mark(string Sign, float Start, float Length);

    public static int CountBars(string line) => line.Count('|') + 1;

    public static List<Mark> Read(string line)
    {
        List<Mark> marks = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var signs = text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            var step = 1f / signs.Length;
            foreach (var (place, sign) in signs.Index())
            {
                if (sign == "-")
                {
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + step };
                }
                else if (sign != ".")
                {
                    marks.Add(new(sign, bar + place * step, step));
                }
            }
        }
        return marks;
    }

    /// <summary>The pitch of a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Pitch(string name) => ReadLetter(name, out var octave) + 12 * (int.Parse(octave) + 1);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>The pitches of a chord such as "D", "F#m", "Am7" or "Csus", root first, in the lowest octave.</summary>
    public static int[] Chord(string name)
    {
        var root = ReadLetter(name, out var kind);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "m7" => [0, 3, 7, 10],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"No such chord: {name}"),
        };
        return [.. intervals.Select(interval => root + interval)];
    }

    static int ReadLetter(string name, out string rest)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(1 + Math.Abs(accidental))..];
        return natural >= 0 ? natural + accidental : throw new FormatException($"No such note: {name}");
    }
}
