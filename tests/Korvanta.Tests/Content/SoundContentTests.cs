/*
 * Measures the clips that the game's catalogue builds for the SoundName and MusicName members.
 * Item builds the audio container in a short-lived world and picks one clip by name, and Levels
 * scales its samples to fractions of full scale. The tests then bound peak, loudness, offset and
 * likeness.
 */
using Korvanta.Content;

namespace Korvanta.Tests;

public class SoundContentTests
{
    public static TheoryData<MusicName> Tracks => [.. Enum.GetValues<MusicName>()];

    [Fact]
    public void Every_effect_is_audible_and_neither_clips_nor_clicks() => Assert.All(Enum.GetNames<SoundName>(), name =>
    {
        var samples = Levels(Item(name));
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.8f);
        Assert.InRange(Rms(samples), 0.02f, 0.2f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        // A clip that starts or stops away from zero makes a jump, which is heard as a click.
        Assert.All([.. samples[..2], .. samples[^2..]], (float end) => Assert.InRange(end, -0.002f, 0.002f));
    });

    [Fact]
    public void No_two_effects_are_alike()
    {
        var effects = Enum.GetNames<SoundName>().Select(name => (Name: name, Samples: Levels(Item(name)))).ToArray();
        // The ordinal comparison takes each pair once and keeps an effect from being compared with
        // itself.
        Assert.Empty(
            from one in effects
            from other in effects
            where string.CompareOrdinal(one.Name, other.Name) < 0 && Likeness(one.Samples, other.Samples) > 0.7f
            select $"{one.Name} and {other.Name}");
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_plays_without_a_gap_or_a_seam(MusicName name)
    {
        var item = Item($"{name}");
        // Samples of the two channels alternate, so even indices are the left one.
        var left = Levels(item).Where((_, index) => index % 2 == 0).ToArray();
        Assert.True(item.Loops);
        // Whole-number division: 60.9 seconds counts as 60 and passes.
        Assert.InRange(left.Length / AudioMixer.SampleRate, 30, 60);
        Assert.InRange(left.Max(Math.Abs), 0.2f, 0.5f);
        // Loudness is taken over two-second stretches, so a silent one shows up; the last is
        // skipped as it may be shorter.
        Assert.All(left.Chunk(2 * AudioMixer.SampleRate).SkipLast(1), stretch => Assert.InRange(Rms(stretch), 0.025f, 0.1f));

        // The step from the last sample to the first is no steeper than those that lead up to it.
        var steepest = left[^200..].Zip(left[^199..], (sample, next) => Math.Abs(next - sample)).Max();
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steepest * 1.5f);
    }

    static AudioItem Item(string id)
    {
        using var world = new BareWorld(setup => setup with { Catalog = GameContent.Catalog });
        return Resources.Build(AudioManager.ContainerPath)!.Require<AudioBank>().Items[id];
    }

    static float[] Levels(AudioItem item) => [.. item.Clip.Samples.Select(sample => sample / AudioClip.FullScale)];

    static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>1 for the same wave at any volume, and near 0 for unrelated ones.</summary>
    static float Likeness(float[] one, float[] other) => Math.Abs(Dot(one, other)) / MathF.Sqrt(Dot(one, one) * Dot(other, other));

    static float Dot(float[] one, float[] other)
    {
        var sum = 0f;
        // Just the common length is multiplied, so the tail of a longer clip adds to its own norm
        // and lowers the likeness.
        for (var i = Math.Min(one.Length, other.Length) - 1; i >= 0; i--)
        {
            sum += one[i] * other[i];
        }
        return sum;
    }
}
