/*
 * Writes each song as text: chords, melodies in note names, and patterns of steps, with bars
 * parted by upright strokes. Of picks the song, whose method passes Form's 24 bars of chords and a
 * list of staves to Song. Melodies are fixed notes, while the numbers and c in patterns follow the
 * chord of the moment, so a changed chord moves the accompaniment but not the tune. A bar is
 * shared equally by its steps, whether 1, 4, 8 or 16. Lead, Bass and WithFill supply what staves
 * have in common.
 */
using static Korvanta.Content.Instruments;

namespace Korvanta.Content;

/// <summary>
/// The six loops. Each has an eight-bar tune of question and answer, the same again with a fuller band, and a bridge
/// that leads back to the start.
/// </summary>
static class Songs
{
    const string EveryBeat = "x x x x";
    const string Backbeat = ". x . x";
    /// <summary>
    /// The eight-bar pattern comes round three times in 24 bars, so the stroke falls on the first
    /// bar of each section.
    /// </summary>
    const string OnceInEightBars = "x . . . | . | . | . | . | . | . | .";

    /// <summary>
    /// Bars count from 0 and the end is left out. Tune spans 16 bars, so an eight-bar melody is
    /// heard twice.
    /// </summary>
    static readonly Range Tune = ..16;
    static readonly Range SecondTime = 8..16;
    /// <summary>
    /// Open-ended, so it covers the second tune and the bridge, the last 16 bars.
    /// </summary>
    static readonly Range FullBand = 8..;
    static readonly Range Bridge = 16..;

    /// <summary>
    /// Each call builds a new Song; a name with no loop throws instead of playing silence.
    /// </summary>
    public static Song Of(MusicName name) => name switch
    {
        MusicName.UIBackground => Headquarters(),
        MusicName.GameBackground1 => ClearMorning(),
        MusicName.GameBackground2 => Lanterns(),
        MusicName.GameBackground3 => Harbour(),
        MusicName.GameBackground4 => SnowAndSteel(),
        MusicName.GameBackground5 => NeonLine(),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>F major, unhurried: the player may sit in the menus for a long time.</summary>
    static Song Headquarters()
    {
        // Eight steps a bar make each an eighth note; a dash holds the note before it and a dot is
        // a rest. The first row stops on C5 over the C chord, a question, and the second comes
        // home to F5.
        const string tune = """
            A4 - C5 F5 - E5 F5 G5 | A5 - - F5 D5 - . .  | Bb4 - D5 F5 - D5 F5 A5 | G5 - - E5 C5 - . . |
            A4 - C5 F5 - E5 F5 G5 | A5 - - C6 A5 - E5 - | F5 - D5 F5 E5 - G5 -   | F5 - - - . . . .
            """;
        // The last bar follows its two chords: G5 is held over Csus, then E5 D5 C5 runs down over
        // C towards the tune's opening A4.
        const string bridge = """
            D5 - - F5 Bb5 - A5 -  | G5 - - E5 C5 - D5 E5 | C5 - - E5 A5 - G5 -   | F5 - - E5 D5 - . . |
            Bb4 - D5 - G5 - F5 -  | E5 - C5 - A5 - G5 -  | F5 - D5 F5 - A5 G5 F5 | G5 - - - . E5 D5 C5
            """;
        return new(100, Form("F | Dm7 | Bb | C | F | Am | Bb C | F", "Bb | C | Am | Dm | Gm7 | Am | Bb | Csus C"),
            Lead(Marimba, tune, Tune),
            Lead(Flute, bridge, Bridge) with { Decibels = -22 },
            new(ElectricPiano, -25, "c - - c - - c -") { Pan = -0.3f },
            new(Strings, -31, "c") { Bars = FullBand, Register = "C4", Pan = 0.3f, IsDistant = true },
            Bass(RoundBass, "1 - . 1 5 - 1 ."),
            new(Kick, -26, "x . . o x . . ."),
            new(WoodBlock, -36, Backbeat) { Register = "F3", Pan = 0.2f },
            new(Shaker, -39, "x . o o x . o o x . o o x . o o") { Pan = -0.4f })
        { Swing = 0.25f };
    }

    /// <summary>D major: a brass call over a rock band.</summary>
    static Song ClearMorning()
    {
        // In bar 7 two chords share the bar: D6 B5 G5 spell G, then A5 E5 belong to A. A tune over
        // such a bar has to turn at the fifth step.
        const string tune = """
            F#5 - - A5 - - D5 E5 | E5 - - C#5 - A4 B4 C#5 | D5 - - F#5 - - B5 A5 | G5 - F#5 - D5 - . . |
            F#5 - - A5 - - D5 E5 | E5 - - A5 - B5 C#6 -   | D6 - B5 G5 A5 - E5 - | F#5 - D5 - - - . .
            """;
        // D5 E5 at the end climb to the F#5 that opens the tune.
        const string bridge = """
            B4 D5 G5 - - F#5 G5 - | A5 - - - E5 - . .     | A4 C#5 F#5 - - E5 F#5 A5 | F#5 - - - D5 - . . |
            G5 - G5 F#5 E5 - B4 - | A5 - A5 G5 F#5 - C#5 - | B5 - - A5 G5 - B5 -     | A5 - - - - . D5 E5
            """;
        // The bell doubles the brass 8 decibels lower, the second time only, so the repeat sounds
        // brighter without a new part.
        return new(140, Form("D | A | Bm | G | D | A | G A | D", "G | A | F#m | Bm | Em | F#m | G | A"),
            Lead(Brass, tune, Tune),
            Lead(Bell, tune, SecondTime) with { Decibels = -28, Pan = 0.3f },
            Lead(Reed, bridge, Bridge),
            new(ElectricPiano, -26, "c - . c - . c -") { Pan = -0.35f },
            new(Pluck, -30, "1 5 8 5 10 5 8 5") { Bars = FullBand, Pan = 0.45f, IsDistant = true },
            new(Strings, -29, "c") { Bars = Bridge, IsDistant = true },
            Bass(SawBass, "1 1 1 1 1 1 8 5"),
            new(Kick, -22, "x . . x x . . . | x . . x . x . ."),
            new(Snare, -27, WithFill(Backbeat, ". . . . x . . . . . x . x o x x")),
            new(Hat, -37, "x o x o x o x o") { Pan = 0.3f },
            new(Cymbal, -41, OnceInEightBars) { Pan = -0.3f });
    }

    /// <summary>Five notes on A: bamboo flute and zither over festival drums.</summary>
    static Song Lanterns()
    {
        // Neither F nor B occurs in the tune or the bridge; the F and G chords bring them in.
        const string tune = """
            E5 - A5 - G5 E5 D5 E5 | A4 - - C5 D5 - E5 - | G5 - E5 G5 C6 - A5 G5 | D5 - - - - . D5 E5 |
            E5 - A5 - G5 E5 D5 E5 | C5 - - D5 C5 - A4 - | D5 - A4 D5 E5 - G5 E5 | A4 - - - - - . .
            """;
        const string bridge = """
            A5 - - - C6 - A5 - | G5 - - A5 G5 - D5 - | E5 - G5 - A5 G5 E5 D5 | E5 - - - - . . . |
            A5 - - - C6 - D6 - | E6 - D6 C6 G5 - - - | A5 - G5 A5 D5 - E5 G5 | E5 - - - - . C5 D5
            """;
        return new(128, Form("Am | Am | C | G | Am | F | Dsus Em | Am", "F | G | Em | Am | F | C | Dsus | Em"),
            Lead(Zither, tune, Tune) with { Decibels = -22 },
            Lead(Flute, tune, SecondTime) with { Decibels = -23, Pan = -0.2f },
            Lead(Flute, bridge, Bridge),
            new(Zither, -28, "1 . 5 8 . 5 8 . 1 . 5 8 . 5 8 5") { Register = "E3", Pan = 0.4f },
            new(Strings, -30, "c") { Pan = -0.3f, IsDistant = true },
            Bass(RoundBass, "1 - . 1 5 - 8 5"),
            new(Kick, -23, EveryBeat),
            new(Tom, -27, WithFill(". . . o x . . . . . o . x . . o", "x . o o x . o o x . x . x x x x")) { Pan = -0.15f },
            new(WoodBlock, -34, ". . x . . . x o . . x . . o x .") { Pan = 0.35f },
            new(Shaker, -38, "o x o x o x o x") { Bars = FullBand, Pan = -0.4f },
            new(Gong, -34, OnceInEightBars));
    }

    /// <summary>D Dorian: a steel drum and an off-beat organ, with a sailor's roll.</summary>
    static Song Harbour()
    {
        // Bars 1, 3, 5 and 7 open with a rest, so the tune enters off the beat. The B natural over
        // G is the note that sets Dorian apart from D minor.
        const string tune = """
            . D5 F5 A5 - G5 F5 -  | G5 - . D5 B4 - . .   | . D5 F5 A5 - C6 A5 -  | B5 - . G5 - - . . |
            . A5 C6 A5 - F5 G5 A5 | G5 - . E5 C5 - D5 E5 | . E5 G5 E5 - C5 A4 C5 | D5 - - - . . . .
            """;
        const string bridge = """
            C6 - - A5 - - F5 - | B5 - - G5 - - D5 - | E5 G5 - B5 - G5 E5 - | A5 - - - . . G5 A5 |
            C6 - - A5 - - F5 - | D6 - - B5 - - G5 - | A5 C6 - A5 - G5 E5 - | G5 - E5 - C5 - . .
            """;
        // Bass and marimba strike on the same six of sixteen steps, 1, 4, 7, 10, 13 and 15;
        // shifting one alone would blur the roll.
        return new(122, Form("Dm7 | G | Dm7 | G | F | C | Am7 | Dm7", "F | G | Em7 | Am7 | F | G | Am7 | Am7"),
            Lead(SteelDrum, tune, Tune),
            Lead(Reed, bridge, Bridge) with { Decibels = -21 },
            new(Organ, -27, ". . c . . . c c . . c . . . c .") { Pan = -0.35f },
            new(Marimba, -29, "1 . . 5 . . 8 . . 5 . . 10 . 8 .") { Bars = FullBand, Pan = 0.4f, IsDistant = true },
            Bass(SawBass, "1 - . 1 . . 8 . . 1 . . 5 - 8 ."),
            new(Kick, -22, "x . . . . . o . x . x . . . . ."),
            new(Snare, -28, WithFill(". . . . x . . o . . . . x . . .", ". . . . x . . o . x . o x . x x")),
            new(Tom, -33, ". . . x . . o . . . . x . . x .") { Register = "A4", Pan = 0.35f },
            new(Shaker, -37, "x o o o x o x o x o o o x o x o") { Pan = -0.3f })
        { Swing = 0.3f };
    }

    /// <summary>E minor: icy bells above a machine that never stops.</summary>
    static Song SnowAndSteel()
    {
        // D#5 in bar 7 is the third of the B chord and pulls back to E.
        const string tune = """
            B5 - - G5 E5 - F#5 G5 | E5 - - - - - C5 E5  | D5 - - G5 B5 - A5 G5   | F#5 - - - - - . . |
            B5 - - G5 E5 - F#5 G5 | C6 - - B5 G5 - E5 - | A5 - C6 A5 F#5 - D#5 - | E5 - - - - - . .
            """;
        const string bridge = """
            E6 - C6 - A5 - B5 C6 | B5 - - - G5 - E5 -   | E6 - C6 - G5 - A5 B5 | D6 - - - B5 - . . |
            C6 - A5 - E5 - A5 C6 | B5 - G5 - E5 - G5 B5 | C6 - - B5 A5 - G5 -  | F#5 - - - D#5 - F#5 -
            """;
        return new(134, Form("Em | C | G | D | Em | C | Am B | Em", "Am | Em | C | G | Am | Em | C | B"),
            Lead(Bell, tune, Tune),
            Lead(Reed, tune, SecondTime) with { Decibels = -27, Pan = -0.25f },
            Lead(Bell, bridge, Bridge),
            new(Strings, -26, "c") { Register = "G3", IsDistant = true },
            new(Brass, -29, "c . . c . . c .") { Bars = Bridge, Register = "E3", Pan = -0.3f },
            Bass(SawBass, "1 . 1 1 1 . 1 1 1 . 1 1 8 . 1 1"),
            new(Kick, -22, EveryBeat),
            new(Snare, -28, WithFill(Backbeat, ". . . . x . . . x . o o x o x x")),
            new(Anvil, -35, ". . . x . . . . | . . . x . . o o") { Register = "B3", Pan = 0.4f, IsDistant = true },
            new(Shaker, -36, "x o o x o o x o x o o x o o x o") { Pan = -0.4f },
            new(Cymbal, -42, OnceInEightBars));
    }

    /// <summary>G minor: the fastest, all synthesisers.</summary>
    static Song NeonLine()
    {
        const string tune = """
            G5 - . G5 - Bb5 A5 F5 | G5 - - Eb5 - - Bb4 - | F5 - . F5 - Bb5 A5 Bb5 | C6 - - A5 - - . . |
            G5 - . G5 - Bb5 A5 F5 | G5 - - Bb5 - - Eb6 - | C6 - G5 C6 A5 - F#5 -  | G5 - - - - - . .
            """;
        // The G5 that ends bar 7 is the fourth held by Dsus; it resolves to F#5, the third of D,
        // in bar 8.
        const string bridge = """
            Bb5 - - - - G5 Bb5 C6 | C6 - - - A5 - F5 -  | A5 - - - - F5 A5 C6 | Bb5 - A5 - G5 - . . |
            Bb5 - - - - G5 Bb5 C6 | C6 - - - F6 - Eb6 - | D6 - - - A5 - G5 -  | F#5 - - - A5 - . .
            """;
        // At 150 beats a minute a sixteenth lasts 0.1 seconds. The strings rest on each beat,
        // where the kick strikes, and so seem to pump.
        return new(150, Form("Gm | Eb | Bb | F | Gm | Eb | Cm D | Gm", "Eb | F | Dm | Gm | Eb | F | Dsus | D"),
            Lead(NeonLead, tune, Tune),
            Lead(NeonLead, bridge, Bridge),
            new(Pluck, -27, "1 3 5 8 10 8 5 3 1 3 5 8 10 8 5 3") { Bars = FullBand, Pan = 0.45f, IsDistant = true },
            new(Strings, -27, ". c - . . c - . . c - . . c - .") { Pan = -0.35f, IsDistant = true },
            Bass(SawBass, "1 8 1 8 1 8 1 8"),
            new(Kick, -21, EveryBeat),
            new(Clap, -29, WithFill(Backbeat, ". . . . x . . . x . x . x x x x")),
            new(Hat, -35, "o o x . o o x . o o x . o o x o") { Pan = 0.3f },
            new(Cymbal, -41, OnceInEightBars) { Pan = -0.3f });
    }

    /// <summary>
    /// Both arguments must be eight bars long, or the ranges above would no longer meet the
    /// sections.
    /// </summary>
    static string Form(string tune, string bridge) => $"{tune} | {tune} | {bridge}";

    /// <summary>Seven bars of a groove and one that announces the next section.</summary>
    static string WithFill(string groove, string fill) => string.Join(" | ", Enumerable.Repeat(groove, 7).Append(fill));

    /// <summary>
    /// Puts a melody 1 decibel above the bass; callers change level or pan through with.
    /// </summary>
    static Staff Lead(Patch patch, string melody, Range bars) => new(patch, -20, melody) { Bars = bars, IsDistant = true };

    /// <summary>
    /// Digits count from the chord's root: 1 is the root, 5 the fifth, 8 the octave.
    /// </summary>
    static Staff Bass(Patch patch, string pattern) => new(patch, -21, pattern) { Register = "B1" };
}
