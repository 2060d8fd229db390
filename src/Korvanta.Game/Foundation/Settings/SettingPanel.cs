/*
 * Adds three quality toggles to the music and sound switches of the base panel. Init subscribes
 * the handlers, and Show copies the stored level into the toggles. A flip goes through
 * QualityOnValueChange to QualitySetting, which sets both the level in use and the stored one, in
 * memory.
 */
namespace Korvanta.Game;

/// <summary>Music, sound and picture quality. The choices are saved with the profile.</summary>
public sealed class SettingPanel : SoundSwitchPanel
{
    public required Toggle lowToggle;
    public required Toggle middleToggle;
    public required Toggle highToggle;

    public override void Init()
    {
        base.Init();
        lowToggle.Changed += LowOnValueChange;
        middleToggle.Changed += MiddleOnValueChange;
        highToggle.Changed += HighOnValueChange;
    }

    public override void Show()
    {
        base.Show();
        var level = PlayerSettingData.Instance.QualityLevel;
        // Set silently, because a raised change would run the handlers as if the player had
        // tapped. With a stored Null, all three end up off.
        lowToggle.SetSilently(level == DeviceQualityLevel.Low);
        middleToggle.SetSilently(level == DeviceQualityLevel.Middle);
        highToggle.SetSilently(level == DeviceQualityLevel.High);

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

    public static void LowOnValueChange(bool isOn) => QualityOnValueChange(DeviceQualityLevel.Low, isOn);

    public static void MiddleOnValueChange(bool isOn) => QualityOnValueChange(DeviceQualityLevel.Middle, isOn);

    public static void HighOnValueChange(bool isOn) => QualityOnValueChange(DeviceQualityLevel.High, isOn);

    static void QualityOnValueChange(DeviceQualityLevel level, bool isOn)
    {
        // A toggle that goes off is ignored, so moving from Low to High chooses High alone.
        if (isOn)
        {
            Click();
            QualitySetting.Instance.Choose(level);
        }
    }
}
