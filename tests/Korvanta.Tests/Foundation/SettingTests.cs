/*
 * Checks that the sound, music and quality settings act when changed, show their true state and
 * last through a restart. The first three tests tap the settings panel in a whole game from
 * Playthrough; the last needs only a BareWorld with a described device.
 */
namespace Korvanta.Tests;

public sealed class SettingTests
{
    [Fact]
    public void Sound_switched_on_after_a_muted_start_is_heard_again()
    {
        using var game = Playthrough.AfterTutorial(given => given.Profile(_ => PlayerSettingData.Instance.SoundState = false));
        List<string> played = [];
        // Hooked up after the start, so only sounds started from here on are listed.
        AudioMixer.Current.Started += item => played.Add(item.Id);

        // This tap switches the music off while sound is still off, so even the click stays
        // silent. It also explains the music volume of 0 at the end.
        game.Open(PanelType.SettingPanel).Tap("MusicOnValueChange");
        Assert.Empty(played);
        game.Tap("SoundOnValueChange").Tap("CloseOnClick");

        Assert.Equal(["ButtonClick"], played);
        Assert.Equal((100f, 0f), (AudioManager.Instance.SoundVolume, AudioManager.Instance.MusicVolume));
    }

    [Fact]
    public void The_switches_show_what_was_changed_elsewhere_without_acting_on_it()
    {
        using var game = Playthrough.AfterTutorial().Do(() => PlayerSettingData.Instance.MusicState = false).Open(PanelType.SettingPanel);

        // Both captions start with 音: the first reads music off, the second sound effects on.
        Assert.Equal(["音乐 关", "音效 开"], game.Look().Controls.Select(control => control.Text).Where(text => text.StartsWith('音')));
        // The volume stays at 100 because setting the switch to match the record must not run its
        // change handler.
        Assert.Equal(100, AudioManager.Instance.MusicVolume);
    }

    [Fact]
    public void The_chosen_quality_applies_at_once_and_after_a_restart()
    {
        using var game = Playthrough.AfterTutorial().Open(PanelType.SettingPanel).Tap("MiddleOnValueChange").Tap("LowOnValueChange");
        Assert.True(QualitySetting.Instance.IsLowQuality);

        // Saved first, so the level after the restart is the one read from disk.
        game.Do(PlayerData.Instance.SaveData).Restart();

        Assert.True(QualitySetting.Instance.IsLowQuality);
    }

    /// <summary>
    /// Without modern graphics the level is Low, however good the rest. The next three cases put
    /// one figure each at its limit (180 MB, 1024 MB, 1 processor) and get Middle. The last is just
    /// above all three limits and gets High, so the limits themselves do not qualify.
    /// </summary>
    [Theory]
    [InlineData(false, 512, 2048, 4, DeviceQualityLevel.Low)]
    [InlineData(true, 180, 2048, 4, DeviceQualityLevel.Middle)]
    [InlineData(true, 512, 1024, 4, DeviceQualityLevel.Middle)]
    [InlineData(true, 512, 2048, 1, DeviceQualityLevel.Middle)]
    [InlineData(true, 181, 1025, 2, DeviceQualityLevel.High)]
    public void The_first_start_saves_the_level_of_the_device(
        bool modern, int graphicsMb, int memoryMb, int processors, DeviceQualityLevel level)
    {
        var device = new DeviceInfo
        {
            HasModernGraphics = modern,
            GraphicsMemoryMb = graphicsMb,
            SystemMemoryMb = memoryMb,
            ProcessorCount = processors,
        };
        using var bare = new BareWorld(setup => setup with { Device = device });

        QualitySetting.Instance.Init();

        Assert.Equal(level, PlayerSettingData.Instance.QualityLevel);
    }
}
