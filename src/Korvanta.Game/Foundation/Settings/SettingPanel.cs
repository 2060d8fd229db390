namespace Korvanta.Game;

/// <summary>Music, sound and picture quality. The choices are saved with the profile.</summary>
public sealed class SettingPanel : BasePanel
{
    public required SettingSwitch music;
    public required SettingSwitch sound;
    public required Toggle lowToggle;
    public required Toggle middleToggle;
    public required Toggle highToggle;

    (Toggle Toggle, DeviceQualityLevel Level)[] QualityChoices =>
        [(lowToggle, DeviceQualityLevel.Low), (middleToggle, DeviceQualityLevel.Middle), (highToggle, DeviceQualityLevel.High)];

    public override void Init()
    {
        base.Init();
        music.OnChange(AudioManager.Instance.SwitchMusic);
        sound.OnChange(AudioManager.Instance.SwitchSound);
        foreach (var (toggle, level) in QualityChoices)
        {
            toggle.Changed += isOn => QualityOnValueChange(level, isOn);
        }
    }

    public override void Show()
    {
        base.Show();
        var settings = PlayerSettingData.Instance;
        music.Show(settings.MusicState);
        sound.Show(settings.SoundState);
        foreach (var (toggle, level) in QualityChoices)
        {
            toggle.SetSilently(level == settings.QualityLevel);
        }

        CollectInfoEvent.SendEvent(EventType.UI_Setting);
        AdManager.Instance.ShowAD(ADSpot.main_sz_14);
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.SettingPanelEnd);
        AdManager.Instance.CloseBannerAds();
    }

    public void CloseOnClick() => ClickClose();

    static void QualityOnValueChange(DeviceQualityLevel level, bool isOn)
    {
        if (isOn)
        {
            Click();
            QualitySetting.Instance.Choose(level);
        }
    }
}
