namespace Korvanta.Game;

/// <summary>A panel with the switches for music and sound.</summary>
public abstract class SoundSwitchPanel : BasePanel
{
    public required SettingSwitch music;
    public required SettingSwitch sound;

    public override void Init()
    {
        base.Init();
        music.Toggle.Changed += MusicOnValueChange;
        sound.Toggle.Changed += SoundOnValueChange;
    }

    /// <summary>Another panel may have changed the settings meanwhile.</summary>
    public override void Show()
    {
        base.Show();
        music.Show(PlayerSettingData.Instance.MusicState);
        sound.Show(PlayerSettingData.Instance.SoundState);
    }

    public void MusicOnValueChange(bool isOn)
    {
        music.Slide(isOn);
        AudioManager.Instance.SwitchMusic(isOn);
    }

    public void SoundOnValueChange(bool isOn)
    {
        sound.Slide(isOn);
        AudioManager.Instance.SwitchSound(isOn);
    }
}
