namespace Korvanta.Engine;

/// <summary>
/// Sums what is playing. The game starts and stops voices on its thread while a device calls <see cref="Mix"/> on another.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const float FullVolume = 100;

    /// <summary>Above this level the sum is bent towards 1 instead of being cut off.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Stack<Voice> spare = new();
    readonly Dictionary<string, float> volumes = [];

    /// <summary>Raised on the game's thread for everything that starts to play.</summary>
    public event Action<AudioItem>? Started;

    public static AudioMixer Current => World.Current.Shared<AudioMixer>();

    /// <summary>
    /// Set by a device before the game starts. Without one no clip is made, and a voice lasts until it is stopped or displaced.
    /// </summary>
    public bool IsHeard { get; set; }

    /// <summary>From 0 to <see cref="FullVolume"/>, which is where a category starts.</summary>
    public float GetVolume(string category)
    {
        lock (gate)
        {
            return volumes.GetValueOrDefault(category, FullVolume);
        }
    }

    public void SetVolume(string category, float volume)
    {
        lock (gate)
        {
            volumes[category] = Math.Clamp(volume, 0, FullVolume);
        }
    }

    /// <summary>Fills <paramref name="stereo"/> with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(stereo, volumes.GetValueOrDefault(voice.Item.Category, FullVolume) / FullVolume);
            }
            RetireFinished();
        }
        foreach (ref var sample in stereo)
        {
            var excess = Math.Abs(sample) - Knee;
            sample = excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Start(AudioItem item, float volume)
    {
        if (IsHeard)
        {
            item.Clip.Prepare();
        }
        lock (gate)
        {
            Stop(item, Count(item) + 1 - item.MaxInstances);
            var voice = spare.TryPop(out var used) ? used : new();
            voice.Begin(item, volume);
            voices.Add(voice);
        }
        Started?.Invoke(item);
    }

    internal int Count(AudioItem item)
    {
        lock (gate)
        {
            var count = 0;
            foreach (var voice in voices)
            {
                count += voice.Plays(item) ? 1 : 0;
            }
            return count;
        }
    }

    /// <summary>Stops that many voices of an item, the oldest first.</summary>
    internal void Stop(AudioItem? item, int count = int.MaxValue)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Plays(item) && count-- > 0)
                {
                    voice.Stop();
                }
            }
            RetireFinished();
        }
    }

    internal void StopAll()
    {
        lock (gate)
        {
            voices.ForEach(static voice => voice.Stop());
            RetireFinished();
        }
    }

    internal void Pause(Predicate<AudioItem> which, bool paused)
    {
        lock (gate)
        {
            voices.FindAll(voice => which(voice.Item)).ForEach(voice => voice.IsPaused = paused);
        }
    }

    void RetireFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsFinished)
            {
                spare.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
    }
}
