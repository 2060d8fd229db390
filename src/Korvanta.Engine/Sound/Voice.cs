namespace Korvanta.Engine;

/// <summary>One playing instance of an item. Its level glides to every new value, so that nothing clicks.</summary>
sealed class Voice
{
    /// <summary>From full level to silence in 5 ms.</summary>
    const float GlidePerFrame = 1 / (0.005f * AudioMixer.SampleRate);

    float volume;
    float level;
    int position;
    bool begun;
    bool stopped;

    public AudioItem Item { get; private set; } = null!;
    public bool IsPaused { get; set; }
    public bool IsFinished => stopped && level == 0;

    public void Begin(AudioItem item, float playVolume)
    {
        (Item, volume) = (item, item.Volume * playVolume);
        (level, position) = (0, 0);
        begun = stopped = IsPaused = false;
    }

    public bool Plays(AudioItem? item) => !stopped && ReferenceEquals(Item, item);

    public void Stop() => stopped = true;

    /// <summary>A clip that is still being made starts late rather than holding up the device.</summary>
    public void AddTo(Span<float> stereo, float categoryLevel)
    {
        if (!Item.Clip.IsReady)
        {
            return;
        }
        var (samples, channels) = (Item.Clip.Samples, Item.Clip.Channels);
        var silenced = stopped || IsPaused;
        var target = silenced ? 0 : volume * categoryLevel;
        (level, begun) = (begun ? level : target, true);
        for (var i = 0; i + 1 < stereo.Length && !(silenced && level == 0); i += 2, position += channels)
        {
            position = Item.Loops && position >= samples.Length ? 0 : position;
            if (position >= samples.Length)
            {
                (stopped, level) = (true, 0);
                return;
            }
            level = Math.Abs(target - level) <= GlidePerFrame ? target : level + MathF.CopySign(GlidePerFrame, target - level);
            stereo[i] += samples[position] / AudioClip.FullScale * level;
            stereo[i + 1] += samples[position + channels - 1] / AudioClip.FullScale * level;
        }
    }
}
