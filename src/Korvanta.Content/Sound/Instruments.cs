/*
 * Defines each sound as a patch of one to four tones heard together, each a waveform under an
 * envelope, with an optional level. Ratio sets a tone's pitch against the note played, so 2 is the
 * octave above; Bend starts it some semitones off and lets it settle. Songs hands the patches to
 * its staves. They are static and shared, so changing one can alter several songs: SawBass plays
 * in four of the six.
 */
using static Korvanta.Content.Envelope;
using static Korvanta.Content.ToneFilter;
using static Korvanta.Content.Waveform;

namespace Korvanta.Content;

/// <summary>The band, which plays both the music and the jingles.</summary>
static class Instruments
{
    // Struck and plucked.

    public static readonly Patch Marimba = new(
        new(Sine, Struck(0.2f)),
        new(Sine, Struck(0.035f), 0.35f) { Ratio = 4 });

    /// <summary>
    /// 2.76 falls between the whole multiples that a string gives, which makes the tone metallic.
    /// </summary>
    public static readonly Patch Bell = new(
        new(Sine, Struck(0.3f)) { Modulator = (4, 0.7f, 0.15f) },
        new(Sine, Struck(0.08f), 0.15f) { Ratio = 2.76f });

    /// <summary>A small, quick bell, for coins and sparkles.</summary>
    public static readonly Patch Chime = new(
        new(Sine, Struck(0.06f)),
        new(Sine, Struck(0.03f), 0.3f) { Ratio = 2 },
        new(Sine, Struck(0.012f), 0.15f) { Ratio = 3 });

    public static readonly Patch SteelDrum = new(
        new(Sine, new(0.005f, 0.25f, 0, 0.3f)) { Modulator = (2, 1.3f, 0.12f) },
        new(Sine, new(0.02f, 0.2f, 0, 0.3f), 0.5f) { Ratio = 2.005f });

    public static readonly Patch ElectricPiano = new(
        new(Sine, new(0.004f, 0.7f, 0.1f, 0.15f)) { Modulator = (1, 1.5f, 0.35f), Tremolo = (4.5f, 0.2f) },
        new(Sine, Struck(0.02f), 0.06f) { Ratio = 7 });

    public static readonly Patch Zither = new(
        new(Saw, new(0.002f, 0.22f, 0, 0.35f)) { Filter = LowPass(6000, 1100, 0.1f), Bend = (0.25f, 0.03f) },
        new(Triangle, new(0.002f, 0.3f, 0, 0.35f), 0.6f));

    public static readonly Patch Pluck = new(
        new Tone(Square, new(0.002f, 0.09f, 0, 0.08f)) { Filter = LowPass(4500, 700, 0.06f, resonance: 1.6f) });

    // Held.

    public static readonly Patch Brass = new(
        new(Saw, Held(0.015f, 0.08f)) { Filter = LowPass(900, 3200, 0.03f), Bend = (-0.5f, 0.02f), Vibrato = (5.5f, 0.12f) },
        new(Saw, Held(0.02f, 0.08f), 0.5f) { Ratio = 1.004f, Filter = LowPass(900, 2400, 0.04f) });

    /// <summary>
    /// Each note slides up from 0.9 semitones below; the filtered noise is the breath.
    /// </summary>
    public static readonly Patch Flute = new(
        new(Sine, Held(0.035f, 0.09f)) { Modulator = (1, 0.9f, 3), Bend = (-0.9f, 0.035f), Vibrato = (5.2f, 0.22f) },
        new(Noise, new(0.01f, 0.06f, 0.25f, 0.08f), 0.14f) { Filter = BandPass(2600, 2) });

    /// <summary>
    /// The first three tones last as long as the note is held; the fourth, two octaves up, is
    /// struck and only marks the start.
    /// </summary>
    public static readonly Patch Organ = new(
        new(Sine, Held(0.004f, 0.03f)),
        new(Sine, Held(0.004f, 0.03f), 0.7f) { Ratio = 2, Tremolo = (6.5f, 0.3f) },
        new(Sine, Held(0.004f, 0.03f), 0.4f) { Ratio = 3 },
        new(Sine, Struck(0.04f), 0.3f) { Ratio = 4 });

    public static readonly Patch Reed = new(
        new Tone(Square, Held(0.012f)) { Filter = LowPass(3400, 2000, 0.15f), Vibrato = (5.5f, 0.15f) });

    /// <summary>
    /// The saws at 0.996 and 1.002 drift in and out of step: on A4 they are 438.2 and 440.9 Hz,
    /// beating about 2.6 times a second. The square adds the octave below.
    /// </summary>
    public static readonly Patch NeonLead = new(
        new(Saw, Held(0.006f, 0.1f), 0.5f) { Ratio = 0.996f, Filter = LowPass(6000, 3000, 0.2f) },
        new(Saw, Held(0.006f, 0.1f)) { Ratio = 1.002f, Filter = LowPass(6000, 3000, 0.2f), Vibrato = (6, 0.15f) },
        new(Square, Held(0.006f, 0.1f), 0.45f) { Ratio = 0.5f, Filter = LowPass(1800) });

    /// <summary>
    /// Two tones 0.6 per cent apart beat slowly, about 1.6 times a second on C4, which makes one
    /// staff sound like a section.
    /// </summary>
    public static readonly Patch Strings = new(
        new(Saw, Held(0.18f, 0.35f)) { Ratio = 0.997f, Filter = LowPass(1700) },
        new(Saw, Held(0.22f, 0.35f)) { Ratio = 1.003f, Filter = LowPass(1500), Vibrato = (4.7f, 0.06f) });

    // Basses.

    public static readonly Patch RoundBass = new(
        new Tone(Sine, new(0.005f, 0.3f, 0.4f, 0.05f)) { Modulator = (1, 1.6f, 0.25f), Drive = 1.3f });

    public static readonly Patch SawBass = new(
        new(Saw, new(0.004f, 0.15f, 0.5f, 0.03f)) { Filter = LowPass(2200, 420, 0.07f, resonance: 1.5f) },
        new(Triangle, Held(0.004f, 0.03f), 0.3f) { Ratio = 2 });

    // Percussion, tuned for a stroke on A3.

    public static readonly Patch Kick = new(
        new(Sine, Struck(0.07f)) { Ratio = 0.25f, Bend = (26, 0.022f), Drive = 1.6f },
        new(Noise, Struck(0.005f), 0.15f) { Filter = BandPass(2500) });

    public static readonly Patch Snare = new(
        new(Noise, Struck(0.06f)) { Filter = BandPass(2800, 0.6f) },
        new(Triangle, Struck(0.04f), 0.5f) { Ratio = 0.85f, Bend = (6, 0.012f) });

    /// <summary>
    /// A tremolo of 90 a second at full depth cuts the short burst into pulses some 11 milliseconds
    /// apart, like several hands; the swelling tone is the tail.
    /// </summary>
    public static readonly Patch Clap = new(
        new(Noise, new(0.002f, 0.03f, 0, 0.04f)) { Filter = BandPass(1300, 1.5f), Tremolo = (90, 1) },
        new(Noise, Swell(0.025f, 0.05f), 0.7f) { Filter = BandPass(1700) });

    /// <summary>
    /// Noise alone has no pitch, so the register of a staff does not change it.
    /// </summary>
    public static readonly Patch Hat = new(new Tone(Noise, Struck(0.016f)) { Filter = BandPass(9000, 1.5f) });

    public static readonly Patch Shaker = new(new Tone(Noise, Swell(0.012f, 0.025f)) { Filter = BandPass(6500, 2) });

    public static readonly Patch Cymbal = new(new Tone(Noise, Struck(0.4f)) { Filter = BandPass(8000, 5000, 0.6f, resonance: 1) });

    /// <summary>
    /// On A3, 220 Hz, half the pitch is 110 Hz; the stroke starts eight semitones higher, near 175
    /// Hz, and drops.
    /// </summary>
    public static readonly Patch Tom = new(
        new(Sine, Struck(0.11f)) { Ratio = 0.5f, Bend = (8, 0.04f), Drive = 1.4f },
        new(Noise, Struck(0.015f), 0.4f) { Filter = LowPass(1400) });

    public static readonly Patch WoodBlock = new(
        new(Sine, Struck(0.022f)) { Ratio = 4, Bend = (3, 0.005f) },
        new(Sine, Struck(0.01f), 0.4f) { Ratio = 10.3f });

    public static readonly Patch Anvil = new(
        new(Sine, Struck(0.1f)) { Ratio = 6, Modulator = (1.41f, 1.8f, 0.06f) },
        new(Noise, Struck(0.01f), 0.6f) { Filter = HighPass(3000) });

    /// <summary>
    /// The second tone swells in late, so that the gong blooms after the stroke.
    /// </summary>
    public static readonly Patch Gong = new(
        new(Sine, Struck(0.7f)) { Ratio = 0.5f, Modulator = (2.41f, 2.5f, 0.9f), Bend = (0.7f, 0.3f) },
        new(Sine, Swell(0.15f, 0.6f), 0.4f) { Ratio = 2, Modulator = (1.73f, 2, 1) });
}
