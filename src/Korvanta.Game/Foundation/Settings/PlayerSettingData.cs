/*
 * Holds the player's sound, music and quality choices in one body, loaded by the constructor. The
 * properties change that body in memory only, and nothing reaches the file until SaveData runs.
 */
namespace Korvanta.Game;

/// <summary>What the player chose in the settings. It is saved with the profile.</summary>
public sealed class PlayerSettingData : IJsonData<PlayerSettingData>
{
    public readonly SettingDataParam settingData;

    /// <summary>
    /// An undefined level, such as 7, becomes Null, which makes QualitySetting.Init detect the
    /// level again. A defined one stays unchanged, so Load does not treat the file as damaged.
    /// </summary>
    public PlayerSettingData() => settingData = Load<SettingDataParam>(repair: body =>
        body.QualityLevel = Enum.IsDefined(body.QualityLevel) ? body.QualityLevel : DeviceQualityLevel.Null);

    public bool MusicState { get => settingData.MusicOn; set => settingData.MusicOn = value; }
    public bool SoundState { get => settingData.SoundOn; set => settingData.SoundOn = value; }
    public float MusicVolume { get => settingData.MusicVolume; set => settingData.MusicVolume = value; }
    public float SoundVolume { get => settingData.SoundVolume; set => settingData.SoundVolume = value; }
    public DeviceQualityLevel QualityLevel { get => settingData.QualityLevel; set => settingData.QualityLevel = value; }

    public void SaveData() => Save(settingData);
}

public sealed class SettingDataParam
{
    public bool SoundOn = true;
    public bool MusicOn = true;
    public float SoundVolume = 100;
    public float MusicVolume = 100;
    public DeviceQualityLevel QualityLevel;
}
