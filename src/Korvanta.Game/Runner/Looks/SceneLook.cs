namespace Korvanta.Game;

/// <summary>Switches everything that makes up a scene's look at once.</summary>
public static class SceneLook
{
    public static void ShowRun(SceneType scene)
    {
        FogController.Instance.ChangeFog(QualitySetting.Instance.CurDeviceQualityLevel, scene, IsAnim: false);
        LightController.Instance.ChangeLight(scene);
        SceneCurveController.Instance.ChangeCurve(scene, isAnim: false);
        BgManager.Instance.ShowGame(scene);
    }

    /// <summary>The city, counted from 1, whose pictures and music a scene has. The sky borrows the first one's.</summary>
    public static int CityNumber(SceneType scene) => scene == SceneType.SkyCity ? 1 : (int)scene + 1;
}
