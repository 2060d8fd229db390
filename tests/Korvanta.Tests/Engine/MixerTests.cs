/*
 * Tests the audio bank and mixer by looking at the samples they produce. The one clip holds a
 * constant 0.4, so each output value shows directly which sounds are playing and how loud. Sound
 * moves on as Listen asks the mixer for frames; no test steps the world.
 */
namespace Korvanta.Tests;

public sealed class MixerTests : IDisposable
{
    const int Length = 2000;

    readonly BareWorld bare = new();
    readonly AudioBank bank;

    public MixerTests()
    {
        var hum = new AudioClip(() => [.. Enumerable.Repeat(AudioClip.SampleOf(0.4f), Length)]);
        // Asks for the samples before any test plays the clip, so no playing sound is the first to
        // need them.
        _ = hum.Samples;
        bank = new([new("beep", "Sound", hum) { MaxInstances = 3 }, new("tune", "Music", hum) { Loops = true }]);
    }

    public void Dispose() => bare.Dispose();

    [Fact]
    public void An_effect_ends_while_the_music_loops_at_its_own_volume()
    {
        AudioMixer.Current.SetVolume("Music", 50);
        bank.PlayMusic("tune");
        bank.PlayMusic("tune");
        bank.Play("beep");

        // The first sample is 0.4 for the beep plus 0.4 * 0.5 for the music; a second copy of the
        // tune would add another 0.2. After three clip lengths only the looping tune is left, at
        // 0.2.
        var heard = Listen(Length * 3);

        Assert.Equal(0.6f, heard[0], 0.001f);
        Assert.Equal(0.2f, heard[^1], 0.001f);
        Assert.Equal((0, 1), (bank.PlayingCount("beep"), bank.PlayingCount("tune")));
    }

    [Fact]
    public void A_crowd_of_effects_is_capped_and_does_not_clip()
    {
        for (var i = 0; i < 10; i++)
        {
            bank.Play("beep");
        }

        Assert.Equal(3, bank.PlayingCount("beep"));
        // Three sounds add up to 1.2, beyond full scale, so the mixer has to bring the sum below 1
        // while keeping it loud.
        Assert.InRange(Listen(100).Max(), 0.8f, 0.9999f);
    }

    [Fact]
    public void A_pause_fades_out_without_a_click_and_keeps_the_place()
    {
        bank.Play("beep");
        var before = Listen(100);
        bank.PauseCategory("Sound", paused: true);

        // Twice the clip's length is mixed while paused, so a beep that kept running would be over
        // and could not sound again at 0.4 below. With steps of at most 0.01, the fade from 0.4
        // takes at least 40 of them.
        float[] heard = [.. before, .. Listen(Length * 2)];

        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        bank.PauseCategory("Sound", paused: false);
        Assert.Equal(0.4f, Listen(500)[^1], 0.001f);
    }

    static float[] Listen(int frames)
    {
        // Two floats make a frame, one for each channel.
        var stereo = new float[frames * 2];
        AudioMixer.Current.Mix(stereo);
        return stereo;
    }
}
