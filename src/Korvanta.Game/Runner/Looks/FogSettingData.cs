namespace Korvanta.Game;

/// <summary>The fog of each scene at each quality; a device that sees less far needs it closer.</summary>
public sealed class FogSettingData : SettingsAsset<FogSettingData>
{
    public List<FogConfigure> fogList = [];

    public FogConfigure? GetFogConfigure(SceneType sceneType, DeviceQualityLevel qualityLevel) =>
        fogList.Find(entry => entry.fogSceneType == sceneType && entry.deviceQualityLevel == qualityLevel);
}

public sealed class FogConfigure
{
    public SceneType fogSceneType = SceneType.Null;
    public DeviceQualityLevel deviceQualityLevel;
    public Color fogColor;
    public float fogStart, fogEnd;
}
