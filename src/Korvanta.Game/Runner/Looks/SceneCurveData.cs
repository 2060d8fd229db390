namespace Korvanta.Game;

/// <summary>How the world bends away toward the horizon in each scene.</summary>
[SettingsPath("Config/Scene Curve Data")]
public sealed class SceneCurveData : SettingsAsset<SceneCurveData>
{
    public CurveConfigure homeCurveConfig = new();
    public List<CurveConfigure> sceneCurveConfigList = [];

    public CurveConfigure? GetSceneCurveConfig(SceneType sceneType) => sceneCurveConfigList.Find(entry => entry.sceneType == sceneType);
}

public sealed class CurveConfigure
{
    public SceneType sceneType = SceneType.Null;
    public Vector4 curveOffset;
    public float curveDistance = 1000;

    /// <summary>The seconds that an eased change to this curve takes.</summary>
    public float changeTime;
}
