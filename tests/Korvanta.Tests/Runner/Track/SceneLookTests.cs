/*
 * Checks the bend of the world, the fog, the cut and the night sky against small settings files
 * supplied by the constructor. Tests switch the look through SceneLook, Curve or FogController and
 * read the outcome from Air, mostly as shader globals. The two files leave out some scenes on
 * purpose for the test of missing settings.
 */
namespace Korvanta.Tests;

public sealed class SceneLookTests : TrackTest
{
    public SceneLookTests() => Launch(given => given
        .Asset("Config/Scene Curve Data.json", """
            { "sceneCurveConfigList": [
                { "sceneType": "City", "curveOffset": [12, -8, 10, 0], "curveDistance": 100, "changeTime": 2 },
                { "sceneType": "SkyCity", "curveOffset": [0, 6, 10, 0], "curveDistance": 90 } ] }
            """)
        .Asset("Config/FogSettingData.json", """
            { "fogList": [
                { "fogSceneType": "City", "deviceQualityLevel": "Low", "fogEnd": 100 },
                { "fogSceneType": "City", "deviceQualityLevel": "High", "fogEnd": 140 },
                { "fogSceneType": "SkyCity", "deviceQualityLevel": "High", "fogColor": "#FFEECC", "fogEnd": 120 } ] }
            """));

    static SceneCurveController Curve => SceneCurveController.Instance;
    static Atmosphere Air => Atmosphere.Current;

    [Fact]
    public void The_sky_city_has_its_cut_and_clouds_until_the_world_is_straightened()
    {
        SceneLook.ShowRun(SceneType.SkyCity);
        // The cut distance of 90 is the curveDistance given for the sky city above.
        Assert.Equal((true, true, 90), (Air.Globals.IsOn("CUT_ON"), Air.Globals.IsOn("VFOG_ON"), Air.Globals.Float("_Dist")));
        Assert.Equal(Air.FogColor.ToVector(), Air.Globals.Vector("_FogColor"));

        Curve.ChangeToStright(isAnim: false);
        Assert.All(["CUT_ON", "VFOG_ON", "_TurnOnCurve"], (string name) => Assert.False(Air.Globals.IsOn(name)));

        Curve.ChangeCurve(SceneType.SkyCity, isAnim: false);
        Assert.True(Air.Globals.IsOn("CUT_ON"));
    }

    [Fact]
    public void An_eased_curve_reaches_the_shaders_only_while_the_run_moves()
    {
        Curve.ChangeToCurve(new(), isAnim: false);
        // A paused run must hold the easing back, so the offset is still 0 after half a second.
        // Once resumed, it reaches 12, the first number of the city's curveOffset, within its
        // changeTime of 2 s.
        Run.IsPause = true;
        Game.Do(() => Curve.ChangeCurve(SceneType.City, isAnim: true)).Wait(0.5f);
        Assert.Equal(0, Air.Globals.Float("_UVOffset"));

        Game.Do(GameController.Instance.Resume).Wait(2);
        Assert.Equal(12, Air.Globals.Float("_UVOffset"), 0.1f);
    }

    [Fact]
    public void Fog_goes_by_quality_and_a_scene_without_settings_is_reported_and_changes_nothing()
    {
        FogController.Instance.ChangeFog(DeviceQualityLevel.Low, SceneType.City, IsAnim: false);
        SceneLook.ShowRun(SceneType.City4);
        // The end of 100 comes from the Low entry, not the 140 of High. City4 has no settings, so
        // showing it leaves this fog in place and logs one message for the fog and one for the
        // curve.
        Assert.Equal((true, 100), (Air.Fog, Air.FogEnd));
        Assert.Contains(Game.Logged, entry => entry.Message == "Doesn't has City4 Configure!");
        Assert.Contains(Game.Logged, entry => entry.Message == "你没配置这个场景的弯曲效果啊 ： City4");

        // The Null scene is not a missing setting: it switches the fog off.
        FogController.Instance.ChangeFog(DeviceQualityLevel.Low, SceneType.Null, IsAnim: false);
        Assert.False(Air.Fog);
    }

    [Fact]
    public void The_night_sky_effect_shows_in_the_fifth_city_and_ends_with_it()
    {
        // Sets both the current and the highest city before the start, so the run begins in the
        // fifth.
        PlayerData.Instance.CurCityIndex = PlayerData.Instance.MaxCityIndex = (int)SceneType.City5;
        StartRun();
        RunTo(10);
        Assert.True(BgCamera.Instance.BgPS.IsActive);

        Game.Warp(SceneType.City2);
        Assert.False(BgCamera.Instance.BgPS.IsActive);
    }
}
