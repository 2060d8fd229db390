/*
 * Turns each SoundName into a finished stereo tape by layering synthesised notes, so no recorded
 * audio is read. SoundContent hands Record to the clip of every effect as a callback; Record
 * passes a blank tape to Recipe, which picks one arm, lays its notes and returns the tape with the
 * peak it should have. Layers add up sample by sample on that one tape, and each call hands the
 * same tape on, so effects such as Room and Echo act on whatever was laid before them. Sparkle and
 * Fanfare are shared endings and tunes that recipes chain in the same way.
 */
using static Korvanta.Content.Foley;
using static Korvanta.Content.Instruments;

namespace Korvanta.Content;

/// <summary>The recipe of every effect. Good news rises and is in a major key; bad news falls.</summary>
static class SoundEffects
{
    // Peaks. What is heard many times a second stays well under what is heard once in a run.
    const float Faint = 0.22f;
    /// <summary>
    /// A peak is applied to the finished mix, so one more layer in a recipe changes its balance but
    /// not its highest sample.
    /// </summary>
    const float Soft = 0.3f;
    /// <summary>
    /// Clear and Loud peak above the 0.38 at which Song levels its music, while Soft and Faint stay
    /// below it.
    /// </summary>
    const float Clear = 0.42f;
    /// <summary>
    /// About 5 dB above Soft, since 20 × log10(0.55 / 0.3) is 5.3.
    /// </summary>
    const float Loud = 0.55f;

    /// <summary>For patches that have no pitch.</summary>
    const float Air = 100;

    /// <summary>
    /// Synthesises from scratch on every call and shares no state between calls. A name without an
    /// arm in Recipe throws ArgumentOutOfRangeException.
    /// </summary>
    public static Tape Record(SoundName name)
    {
        // The tape can start with no length because laying a note stretches it. The tape that
        // comes back is the same object, as the chained calls return the one they were given.
        var (peak, tape) = Recipe(name, new Tape(0));
        // Trim comes first so that the peak is measured on what is left after the cut and its
        // fade. Normalise divides by the loudest sample, so a recipe has to lay some sound: a mix
        // that reaches 1.6 with a peak of 0.42 is scaled by 0.2625.
        return tape.Trim().Normalise(peak);
    }

    /// <summary>
    /// SoundContent makes an item for every SoundName, so a new name needs an arm here. A level
    /// only weighs a layer against the others in its arm, as the sum is rescaled afterwards. Times
    /// are in seconds, and the number after a note string is the length of one bar, shared evenly
    /// by its signs: in RoleSelect four signs in 0.26 s are 0.065 s each, so the third, G5+B5,
    /// falls at 0.13 s together with the Chime. Keep Room and Echo last, or later layers stay dry.
    /// </summary>
    static (float Peak, Tape Tape) Recipe(SoundName name, Tape tape) => name switch
    {
        // Buttons and dialogs
        SoundName.ButtonClick => (Soft, tape.Play(Pop(-9), 880)),
        SoundName.CloseBtClick => (Soft, tape.Play(Pop(7), "E5 A4", 0.11f)),
        SoundName.CountDown => (Clear, tape.Play(WoodBlock, 247).Play(Reed, 988, held: 0.07f, level: 0.45f)),
        SoundName.RoleSelect => (Clear, tape
            .Play(Pluck, "G4 D5 G5+B5 -", 0.26f)
            .Play(Chime, 1568, at: 0.13f, level: 0.6f)
            .Room(0.25f)),
        SoundName.Reward => (Clear, tape
            .Play(Marimba, "C5 E5 G5 C6", 0.28f)
            .Play(Bell, "E6+G6", 0.2f, at: 0.28f, level: 0.5f)
            .Room(0.3f)),
        SoundName.TurntableAppear => (Clear, tape
            .Play(Organ, "C5 E5 D5 F5 E5 G5 F5 A5 | G5+C6 - .", 0.44f)
            .Play(Cymbal, Air, at: 0.44f)
            .Room(0.3f)),
        SoundName.Flash => (Soft, tape.Play(Bell, "A6 E6 A6 E6 A6 E6", 0.6f).Room(0.2f)),
        SoundName.OpenTreasure => (Clear, tape
            .Play(Creak, 60, held: 0.3f)
            .Play(Thud, 150, at: 0.34f, level: 0.7f)
            .Sparkle("D6 F#6 A6 D7", at: 0.4f)),
        SoundName.OpenTreasureGetProp => (Clear, tape
            .Play(Whoosh(1200, 5000, 0.06f, 0.03f), Air)
            .Play(Bell, "D6+A6", 0.1f, at: 0.07f, level: 0.5f)),

        // Fanfares
        SoundName.StartGame => (Loud, tape
            .Play(Brass, "A4 D5 E5 A5+E5 - - - -", 0.7f)
            .Play(Whoosh(400, 4000, 0.5f, 0.15f), Air)
            .Room(0.3f)),
        SoundName.NewRecord => (Clear, tape
            .Play(Reed, "E5 G#5 B5 E6 . B5 E6 - - -", 0.8f)
            .Sparkle("E6 G#6 B6 E7", at: 0.5f)),
        SoundName.Win => (Loud, tape
            .Play(Brass, "G4+E5 . A4+F5 B4+G5 | E5+C6 - - .", 0.5f)
            .Play(Cymbal, Air, at: 0.5f)
            .Room(0.3f)),
        SoundName.WinMusic => (Loud, tape
            .Fanfare("F5 - A5 G5 | - Bb5 A5 C6 | D6 - E6 - | F6 - - -", "F3+C4+A4 | C4+E4+G4 | Bb3+F4 C4+G4 | F3+C4+A4")),
        SoundName.NewRole => (Loud, tape.Fanfare("Eb5 - - Bb4 | F5 - - C5 | G5 - - -", "Eb3+Bb3+G4 | F3+C4+A4 | G3+D4+B4")),
        SoundName.UnlockNewScene => (Clear, tape
            .Play(Strings, "D4+A4+F#5", 1.2f, level: 0.4f)
            .Play(Bell, "D5 A5 E6 F#6 A6", 0.9f)
            .Room(0.5f)),
        SoundName.GameOver => (Clear, tape
            .Play(Reed, "E5 C5 D5 B4 | A4+E4 - - .", 0.8f)
            .Play(RoundBass, "A2 E2 | A2", 0.8f)
            .Room(0.3f)),

        // Pickups
        SoundName.GetEnergy => (Faint, tape.Play(Chime, "G6 D7", 0.07f)),
        SoundName.GetProp => (Clear, tape
            .Play(Pluck, "D5 F#5 A5 D6 F#6", 0.24f)
            .Play(Slide(Waveform.Sine, 70), 440, held: 0.2f, level: 0.3f)
            .Echo(0.09f, 0.3f)),
        SoundName.GetCheckPointProp => (Clear, tape.Play(Shards, 120, level: 0.3f).Sparkle("C6 G6 E6 C7 G6 E7", at: 0)),
        SoundName.ScoreMultiAdd => (Soft, tape.Play(SteelDrum, "A5 C#6 E6", 0.2f)),
        SoundName.SpeedUp => (Clear, tape
            .Play(Slide(Waveform.Saw, 55), 196, held: 0.45f, level: 0.5f)
            .Play(Whoosh(600, 6000, 0.3f, 0.15f), Air)),

        // The hero
        SoundName.Move => (Soft, tape.Play(Whoosh(500, 3200, 0.05f, 0.035f), Air)),
        SoundName.Fly => (Clear, tape.Play(Thud, 70, level: 0.4f).Play(Jet, 660, held: 1.8f)),
        SoundName.FlyEnd => (Soft, tape
            .Play(Whoosh(2600, 250, 0.08f, 0.25f), Air)
            .Play(Slide(Waveform.Saw, -30), 620, held: 0.5f, level: 0.15f)),
        SoundName.SwitchScene => (Clear, tape
            .Play(Whoosh(200, 7000, 0.5f, 0.2f), Air)
            .Play(Slide(Waveform.Sine, 40), 220, held: 0.7f, level: 0.3f)
            .Echo(0.13f, 0.45f)),
        SoundName.AttackWave => (Loud, tape
            .Play(Blast, 62)
            .Play(Whoosh(4000, 500, 0.05f, 0.2f), Air, level: 1.5f)
            .Play(Slide(Waveform.Saw, -90), 900, held: 0.15f, level: 0.4f)),
        SoundName.HitMonster => (Loud, tape.Play(Slap, Air).Play(Thud, 130).Play(Boing, 330, at: 0.04f, level: 0.7f)),
        SoundName.ShieldExplore => (Clear, tape
            .Play(Shards, 260)
            .Play(Pop(14), 300)
            .Play(Chime, "B6 F#6 D7 A6 E6", 0.25f, level: 0.4f)
            .Room(0.3f)),
        SoundName.Stun => (Clear, tape
            .Play(WoodBlock, 110)
            .Play(Thud, 160, level: 0.5f)
            .Play(Warble, 1500, at: 0.06f, held: 0.2f, level: 0.45f)),
        SoundName.Hurt => (Clear, tape.Play(Thud, 110).Play(Slide(Waveform.Square, -60), 420, held: 0.1f, level: 0.4f)),
        SoundName.NomalDie => (Clear, tape
            .Play(Slide(Waveform.Triangle, -36), 880, held: 0.55f, level: 0.6f)
            .Play(Thud, 75, at: 0.62f)),

        // Obstacles
        SoundName.HitStaticObstacle => (Loud, tape
            .Play(Slap, Air, level: 0.7f)
            .Play(Thud, 80)
            .Play(Thud, 100, at: 0.17f, level: 0.4f)
            .Play(Debris, 70, level: 0.6f)),
        SoundName.HitMoveObstacle => (Loud, tape
            .Play(Blast, 70, level: 0.8f)
            .Play(Clang, 210)
            .Play(Shards, 150, at: 0.05f, level: 0.6f)
            .Room(0.2f)),
        SoundName.UpObstacle => (Soft, tape
            .Play(Rumble, Air, held: 0.2f)
            .Play(Motor, 70, held: 0.35f, level: 0.4f)
            .Play(Clang, 150, at: 0.4f, level: 0.6f)),
        SoundName.MoveObstacle => (Soft, tape.Play(Motor, 55, held: 0.7f).Play(Whoosh(300, 900, 0.4f, 0.2f), Air)),
        SoundName.Bus => (Soft, tape
            .Play(Horn, "Eb4+G4 . Eb4+G4 - - -", 0.66f)
            .Play(Motor, 48, held: 0.7f, level: 0.5f)
            .Room(0.2f)),

        // The city
        SoundName.Fire => (Faint, tape.Play(Flames, 24, held: 5)),
        SoundName.SceneDestroy => (Soft, tape
            .Play(Rumble, Air, held: 1.6f)
            .Play(Blast, 48, at: 0.2f, level: 0.5f)
            .Play(Debris, 35, at: 0.6f, held: 0.6f)
            .Room(0.4f)),
        SoundName.RoleAppear => (Clear, tape
            .Play(Whoosh(5000, 700, 0.14f, 0.08f), Air)
            .Play(Thud, 95, at: 0.17f, level: 0.6f)
            .Play(Chime, 1319, at: 0.17f, level: 0.3f)),
        SoundName.Fight => (Loud, tape
            .Play(Slap, Air)
            .Play(Thud, 105)
            .Play(Anvil, 147, level: 0.35f)
            .Room(0.15f, ringTime: 0.4f)),
        SoundName.Trailing => (Soft, tape
            .Play(Whoosh(2000, 8000, 0.4f, 0.15f), Air, level: 0.5f)
            .Play(Chime, "C6 D6 E6 G6 A6 C7 D7 E7 G7", 0.7f)
            .Echo(0.11f, 0.35f)),
        SoundName.BuildUpgrade => (Clear, tape
            .Play(Anvil, "G3 G3 .", 0.36f, level: 0.6f)
            .Play(Bell, "G5+B5+D6+G6", 0.2f, at: 0.24f, level: 0.5f)
            .Room(0.3f)),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>
    /// The room is added to the whole tape and not just to these notes, so this belongs at the end
    /// of a recipe. The notes share 0.3 s however many there are: four come 0.075 s apart, six 0.05
    /// s.
    /// </summary>
    static Tape Sparkle(this Tape tape, string notes, float at) => tape.Play(Chime, notes, 0.3f, at, level: 0.7f).Room(0.35f);

    /// <summary>A short tune for the whole band, with a crash on its last bar.</summary>
    static Tape Fanfare(this Tape tape, string melody, string chords)
    {
        // Melody and chords use the same bar time, which keeps them together even when their bars
        // are divided differently: two chords in a bar change after 0.28 s, where the third of
        // four melody signs falls.
        const float barTime = 0.56f;
        // Bars are counted in the melody alone, so the chords need as many. The four bars of
        // WinMusic put the last one at 3 × 0.56 = 1.68 s, and the three of NewRole at 1.12 s.
        var lastBar = (Notation.CountBars(melody) - 1) * barTime;
        // Room follows the drums so that the closing crash rings too. It lengthens the tape by 1.3
        // s, of which Trim later drops the part that has fallen silent.
        return tape.Play(Brass, melody, barTime).Play(Bell, melody, barTime, level: 0.4f).Play(Brass, chords, barTime, level: 0.4f)
            .Play(Tom, 220).Play(Tom, 175, at: lastBar).Play(Cymbal, Air, at: lastBar).Room(0.4f, ringTime: 1.3f);
    }
}
