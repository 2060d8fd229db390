namespace Korvanta.Game;

public enum DeviceQualityLevel { Null, Low, Middle, High }

/// <summary>How costly the effects may be: guessed from the device on the first start, then the player's choice.</summary>
public sealed class QualitySetting : SingletonBase<QualitySetting>
{
    const int SmallGraphicsMemoryMb = 180;
    const int SmallSystemMemoryMb = 1024;

    public DeviceQualityLevel CurDeviceQualityLevel { get; set; } = DeviceQualityLevel.High;
    public bool IsHighQuality => CurDeviceQualityLevel == DeviceQualityLevel.High;
    public bool IsLowQuality => CurDeviceQualityLevel == DeviceQualityLevel.Low;

    public void Init()
    {
        var saved = PlayerSettingData.Instance.QualityLevel;
        Choose(saved == DeviceQualityLevel.Null ? GetQualityLevel() : saved);
    }

    /// <summary>Uses this level now and on later starts.</summary>
    public void Choose(DeviceQualityLevel level) => PlayerSettingData.Instance.QualityLevel = CurDeviceQualityLevel = level;

    /// <summary>Detects the device's level and makes it the current one.</summary>
    public DeviceQualityLevel GetQualityLevel() => CurDeviceQualityLevel = DeviceInfo.Current switch
    {
        var device when !device.HasModernGraphics || device.GraphicsVersion.Contains("opengl es 2", StringComparison.OrdinalIgnoreCase) =>
            DeviceQualityLevel.Low,
        { GraphicsMemoryMb: <= SmallGraphicsMemoryMb } or { SystemMemoryMb: <= SmallSystemMemoryMb } or { ProcessorCount: 1 } =>
            DeviceQualityLevel.Middle,
        _ => DeviceQualityLevel.High,
    };
}
