using static Korvanta.Content.Envelope;
using static Korvanta.Content.ToneFilter;
using static Korvanta.Content.Waveform;

namespace Korvanta.Content;

/// <summary>The noises that effects are built from. Those that are only air or rubble ignore their pitch.</summary>
static class Foley
{
    /// <summary>A soft body landing on something.</summary>
    public static readonly Patch Thud = new(
        new(Sine, Struck(0.07f)) { Bend = (18, 0.025f), Drive = 2.5f },
        new(Noise, Struck(0.025f), 0.8f) { Filter = LowPass(3000, 500, 0.03f) });

    public static readonly Patch Slap = new(new Tone(Noise, Struck(0.02f)) { Filter = BandPass(2600, 1100, 0.02f), Drive = 4 });

    public static readonly Patch Blast = new(
        new(Noise, Struck(0.22f)) { Filter = LowPass(5000, 220, 0.16f), Drive = 4 },
        new(Sine, Struck(0.2f), 0.7f) { Bend = (16, 0.06f), Drive = 2 });

    /// <summary>Sheet metal.</summary>
    public static readonly Patch Clang = new(
        new(Sine, Struck(0.13f)) { Modulator = (1.47f, 4, 0.12f) },
        new(Sine, Struck(0.09f), 0.5f) { Ratio = 2.63f, Modulator = (1.19f, 2, 0.08f) });

    /// <summary>Falling pieces; the pitch is how many in a second.</summary>
    public static readonly Patch Debris =
        new(new Tone(Crackle, Swell(0.03f, 0.3f), 2) { Filter = BandPass(2400, 900, 0.4f, resonance: 1) });

    public static readonly Patch Shards = new(new Tone(Crackle, Struck(0.14f)) { Filter = BandPass(6000, 5) });

    public static readonly Patch Rumble = new(
        new Tone(Noise, new(0.12f, 0.7f, 0.3f, 0.5f)) { Filter = LowPass(380, 160, 0.8f), Tremolo = (11, 0.4f), Drive = 8 });

    public static readonly Patch Flames = new(
        new(Noise, Held(0.5f, 1.5f), 1.6f) { Filter = LowPass(480), Tremolo = (1.3f, 0.35f) },
        new(Crackle, Held(0.2f, 1.5f)) { Filter = BandPass(2600, 0.8f) });

    public static readonly Patch Motor = new(
        new Tone(Saw, Held(0.06f, 0.2f)) { Filter = LowPass(800), Tremolo = (22, 0.6f), Glide = 5, Drive = 2 });

    public static readonly Patch Horn = new(
        new Tone(Saw, Held(0.015f, 0.05f)) { Filter = BandPass(1100), Bend = (-0.6f, 0.02f), Glide = -0.8f, Drive = 2.5f });

    public static readonly Patch Jet = new(
        new(Noise, new(0.15f, 0.6f, 0.4f, 1.6f)) { Filter = BandPass(300, 1700, 0.5f, resonance: 1) },
        new(Saw, new(0.3f, 0.8f, 0.3f, 1.6f), 0.14f) { Bend = (-24, 0.5f), Filter = LowPass(2000) });

    public static readonly Patch Creak = new(
        new Tone(Saw, Held(0.04f)) { Glide = 26, Vibrato = (17, 1.5f), Filter = BandPass(700, 1300, 0.2f, resonance: 5) });

    /// <summary>A comic spring.</summary>
    public static readonly Patch Boing = new(new Tone(Triangle, Struck(0.11f)) { Glide = 34, Vibrato = (24, 3) });

    /// <summary>Little birds around a dazed head.</summary>
    public static readonly Patch Warble = new(new Tone(Sine, Swell(0.03f, 0.25f)) { Glide = -7, Vibrato = (9, 3), Tremolo = (9, 0.6f) });

    /// <summary>A bubble that bends up to its pitch from below, or down to it from above.</summary>
    public static Patch Pop(float semitones) => new(
        new(Sine, Struck(0.022f)) { Bend = (semitones, 0.014f) },
        new(Sine, Struck(0.008f), 0.25f) { Ratio = 3 });

    /// <summary>Air rushing past, its colour moving between two frequencies.</summary>
    public static Patch Whoosh(float from, float to, float rise, float fall) =>
        new(new Tone(Noise, Swell(rise, fall)) { Filter = BandPass(from, to, rise + fall) });

    /// <summary>A whistle that slides by so many semitones in a second.</summary>
    public static Patch Slide(Waveform waveform, float glide) =>
        new(new Tone(waveform, Held(0.02f, 0.12f)) { Glide = glide, Vibrato = (12, 0.3f), Filter = LowPass(3500) });
}
