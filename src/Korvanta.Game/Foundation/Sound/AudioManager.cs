namespace Korvanta.Game;

/// <summary>The one entry for sound. Effects are not played while sound is off; music always plays, at its category's volume.</summary>
public sealed class AudioManager : Component
{
    public const string ContainerPath = "Audio/AudioContainer";
    public const string SoundCategory = "Sound";
    public const string MusicCategory = "Music";

    const float Inaudible = 0.01f;

    readonly AudioBank bank;

    AudioManager(AudioBank bank) => this.bank = bank;

    public static AudioManager Instance => World.Current.Find<AudioManager>() ?? World.Current.Share(Create());

    public float MusicVolume
    {
        get => AudioMixer.Current.GetVolume(MusicCategory);
        set => AudioMixer.Current.SetVolume(MusicCategory, Settings.MusicVolume = value);
    }

    public float SoundVolume
    {
        get => AudioMixer.Current.GetVolume(SoundCategory);
        set => AudioMixer.Current.SetVolume(SoundCategory, Settings.SoundVolume = value);
    }

    static PlayerSettingData Settings => PlayerSettingData.Instance;

    /// <summary>The bank, for what concerns effects; none while sound is off.</summary>
    AudioBank? Effects => Settings.SoundState ? bank : null;

    public void Init()
    {
        AudioMixer.Current.SetVolume(MusicCategory, Settings.MusicState ? AudioMixer.FullVolume : Inaudible);
        AudioMixer.Current.SetVolume(SoundCategory, Settings.SoundState ? AudioMixer.FullVolume : Inaudible);
    }

    /// <summary>What the player's music switch does.</summary>
    public void SwitchMusic(bool isOn)
    {
        Settings.MusicState = isOn;
        MusicVolume = isOn ? AudioMixer.FullVolume : 0;
    }

    /// <summary>What the player's sound switch does. Switching off lets the switch's own click ring out.</summary>
    public void SwitchSound(bool isOn)
    {
        Settings.SoundState = isOn;
        if (isOn)
        {
            SoundVolume = AudioMixer.FullVolume;
        }
    }

    public void PlaySound(SoundName soundName) => PlaySound(Enum.GetName(soundName)!);

    /// <summary>Plays at once, whatever <paramref name="delay"/> says.</summary>
    public void PlaySound(string audioId, float volume = 1, float delay = 0) => Effects?.Play(audioId, volume);

    public void PlaySoundByName(string? text) => WithMember<SoundName>(text, PlaySound);

    public void StopSound(SoundName soundName) => StopSound(Enum.GetName(soundName)!);

    /// <summary>Also while sound is off: a loop that began before the switch must still end.</summary>
    public void StopSound(string audioId) => bank.Stop(audioId);

    public void StopSoundByName(string? text) => WithMember<SoundName>(text, StopSound);

    public int GetPlayingAudioNumber(string audioId) => bank.PlayingCount(audioId);

    public void PauseSound() => Effects?.PauseCategory(SoundCategory, paused: true);

    public void UnPauseSound() => Effects?.PauseCategory(SoundCategory, paused: false);

    public void PlayMusic(MusicName musicName) => PlayMusic(musicName.ToString());

    public void PlayMusic(string audioId) => bank.PlayMusic(audioId);

    public void PlayMusicByName(string? text) => WithMember<MusicName>(text, PlayMusic);

    public void StopMusic() => bank.StopMusic();

    public void PauseMusic() => bank.PauseMusic(paused: true);

    public void UnPauseMusic() => bank.PauseMusic(paused: false);

    public void StopAll() => bank.StopAll();

    public void PauseAll() => bank.PauseAll(paused: true);

    public void UnPauseAll() => bank.PauseAll(paused: false);

    static AudioManager Create()
    {
        var container = Resources.Instantiate(ContainerPath) ?? new Node().With(new AudioBank([]));
        return container.Add(new AudioManager(container.Require<AudioBank>()));
    }

    static void WithMember<T>(string? text, Action<T> use) where T : struct, Enum
    {
        if (!string.IsNullOrEmpty(text))
        {
            use(Enum.Parse<T>(text));
        }
    }
}
