/*
 * Holds one sun per scene for LightController; the lookup gives the first matching entry, or null
 * when the scene has none.
 */
namespace Korvanta.Game;

/// <summary>The sun of each scene.</summary>
public sealed class LightSettingData : SettingsAsset<LightSettingData>
{
    public List<LightConfigure> lightList = [];

    public LightConfigure? GetLightConfigure(SceneType sceneType) => lightList.Find(entry => entry.sceneType == sceneType);
}

public sealed class LightConfigure
{
    public SceneType sceneType;
    public Color lightColor;
    public Vector3 lightPos, lightRot;
}
