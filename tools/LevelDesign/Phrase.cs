namespace Korvanta.LevelDesign;

/// <summary>A few seconds of track as it is drawn: a strip for each lane from left to right, and the safe line.</summary>
public sealed record Phrase(string Name, string[] Lanes, string SafeLine)
{
    /// <summary>The units of road in one character of a strip.</summary>
    public const float Column = 2;
    public const float LaneWidth = 1.8f;

    const string LaneLetters = "lcr";

    public float Length => SafeLine.Length * Column;
    public bool IsSingleLine => Lanes.Length == 1;

    public static Phrase Drawn(string name, string[] strips) =>
        strips is [.. { Length: 1 or 3 } lanes, var line] && lanes.All(lane => lane.Length == line.Length)
            && line.ToLower().All(LaneLetters.Contains)
            ? new(name, lanes, line)
            : throw new FormatException($"{name} needs one or three lanes and a safe line of l, c and r, all of one length.");

    public static float XOf(LaneType lane) => (lane - LaneType.Center) * LaneWidth;

    public string Strip(LaneType lane) => IsSingleLine ? lane == LaneType.Center ? Lanes[0] : "" : Lanes[(int)lane];

    public LaneType SafeLane(int column) => (LaneType)LaneLetters.IndexOf(char.ToLower(SafeLine[column]));

    public Phrase Mirrored() => new(
        Name + "'", [.. Lanes.Reverse()], string.Concat(SafeLine.Select(letter => letter switch
        {
            'l' => 'r',
            'r' => 'l',
            'L' => 'R',
            'R' => 'L',
            _ => letter,
        })));
}
