namespace Korvanta.Engine;

/// <summary>
/// 16-bit samples at <see cref="AudioMixer.SampleRate"/>, interleaved if stereo. They are made once, in the
/// background, and shared by every world; the maker must not touch a world.
/// </summary>
public sealed class AudioClip(Func<short[]> make, int channels = 1)
{
    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples = new(make);

    public int Channels => channels;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Blocks until they are made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>The sample for a level from -1 to 1.</summary>
    public static short SampleOf(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale);

    public void Prepare()
    {
        if (!IsReady)
        {
            _ = Task.Run(() => Samples);
        }
    }
}
