namespace Korvanta.Engine;

/// <summary>
/// Samples from -1 to 1 at <see cref="AudioMixer.SampleRate"/>, interleaved if stereo. They are made once, in the
/// background, and shared by every world; the maker must not touch a world.
/// </summary>
public sealed class AudioClip(Func<float[]> make, int channels = 1)
{
    readonly Lazy<float[]> samples = new(make);

    public int Channels => channels;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Blocks until they are made.</summary>
    public float[] Samples => samples.Value;

    public void Prepare()
    {
        if (!IsReady)
        {
            _ = Task.Run(() => Samples);
        }
    }
}
