namespace Korvanta.Engine;

/// <summary>The sounds of a game by id, and one music channel. It plays them on the world's <see cref="AudioMixer"/>.</summary>
public sealed class AudioBank(IEnumerable<AudioItem> items) : Component
{
    readonly Dictionary<string, AudioItem> itemsById = items.ToDictionary(item => item.Id);
    readonly AudioMixer mixer = AudioMixer.Current;

    public IReadOnlyDictionary<string, AudioItem> Items => itemsById;

    /// <summary>What is on the music channel.</summary>
    public AudioItem? Music { get; private set; }

    public void Play(string id, float volume = 1)
    {
        if (Find(id) is { } item)
        {
            mixer.Start(item, volume);
        }
    }

    public void Stop(string id) => mixer.Stop(itemsById.GetValueOrDefault(id));

    public int PlayingCount(string id) => itemsById.TryGetValue(id, out var item) ? mixer.Count(item) : 0;

    public void PlayMusic(string id, float volume = 1)
    {
        StopMusic();
        Music = Find(id);
        if (Music is not null)
        {
            mixer.Start(Music, volume);
        }
    }

    public void StopMusic()
    {
        mixer.Stop(Music);
        Music = null;
    }

    public void PauseMusic(bool paused) => mixer.Pause(item => item == Music, paused);

    public void PauseCategory(string category, bool paused) => mixer.Pause(item => item.Category == category, paused);

    public void PauseAll(bool paused) => mixer.Pause(_ => true, paused);

    public void StopAll()
    {
        Music = null;
        mixer.StopAll();
    }

    /// <summary>Has every clip made ahead of its first use: the short ones at once, and the loops when there is time.</summary>
    protected override void OnCreate()
    {
        if (!mixer.IsHeard)
        {
            return;
        }
        var clips = itemsById.Values.ToLookup(item => item.Loops, item => item.Clip);
        _ = Task.Run(() => Make(clips[false]));
        Chores.Current.Add(() => Make(clips[true]));

        static void Make(IEnumerable<AudioClip> clips) => clips.ToList().ForEach(clip => _ = clip.Samples);
    }

    AudioItem? Find(string id)
    {
        if (!itemsById.TryGetValue(id, out var item))
        {
            Log.Warning($"There is no audio item {id}.");
        }
        return item;
    }
}
