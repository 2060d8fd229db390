/*
 * Keeps the current bend of the world and copies it into the global shader values. ChangeCurve and
 * SetHomeCurve pick a configuration and pass it to ChangeToCurve, which either sends it at once or
 * starts a tween on curveOffset. While a tween runs, isCurveChange is true and Update sends the
 * moving value each frame through SetCurveData; otherwise nothing is sent until the next change.
 */
namespace Korvanta.Game;

/// <summary>Hands the world bend to the shaders, and in the sky city also the cut and the clouds below the road.</summary>
public sealed class SceneCurveController : MonoSingletonBase<SceneCurveController>
{
    const string TweenId = "ChangeCurve";
    const float StraighteningTime = 3;
    const float SkyCutWidth = 3.3f;
    const float CloudBottom = -10, CloudTop = 0;

    public bool turnOnCurve;
    public Vector4 curveOffset;
    public float curveDistance = 1000;

    public bool isCurveChange { get; private set; }
    public SceneType curSceneType { get; private set; } = SceneType.Null;

    static ShaderValues Globals => Atmosphere.Current.Globals;

    public override void Init() => Globals.Set(ShaderNames.TurnOnFog, 1);

    public void ChangeCurve(SceneType sceneType, bool isAnim)
    {
        if (sceneType == curSceneType)
        {
            return;
        }
        // Stored before the lookup, so a scene without a configuration logs its error on the first
        // request and then returns early on repeats, keeping the old bend.
        curSceneType = sceneType;
        if (SceneCurveData.Instance.GetSceneCurveConfig(sceneType) is not { } conf)
        {
            Log.Error($"你没配置这个场景的弯曲效果啊 ： {sceneType}");
            return;
        }
        // The distance jumps to its new value even when the offset is eased.
        curveDistance = conf.curveDistance;
        ChangeToCurve(conf, isAnim);
    }

    public void SetHomeCurve()
    {
        var home = SceneCurveData.Instance.homeCurveConfig;
        // Forgetting the scene lets the next ChangeCurve apply, even for the scene that was shown
        // before home.
        curSceneType = SceneType.Null;
        curveDistance = home.curveDistance;
        ChangeToCurve(home, isAnim: false);
    }

    public void ChangeToCurve(CurveConfigure conf, bool isAnim)
    {
        turnOnCurve = true;
        if (isAnim)
        {
            EaseTo(conf.curveOffset, conf.changeTime).OnComplete(() => isCurveChange = false);
        }
        else
        {
            curveOffset = conf.curveOffset;
            SetCurveData();
        }
    }

    public void ChangeToStright(bool isAnim)
    {
        curSceneType = SceneType.Null;
        // An eased straightening keeps the bend switched on until the offset has reached zero;
        // switching it off first would make the world snap flat.
        isCurveChange = turnOnCurve = isAnim;
        if (isAnim)
        {
            EaseTo(Vector4.Zero, StraighteningTime).OnComplete(() => isCurveChange = turnOnCurve = false);
        }
        else
        {
            SetCurveData();
        }
    }

    public void SetCurveData()
    {
        Globals.Set(ShaderNames.TurnOnCurve, turnOnCurve ? 1 : 0);
        Globals.Set(ShaderNames.CurveOffset, curveOffset);
        Globals.Set(ShaderNames.CurveDistance, curveDistance);

        var inSky = curSceneType == SceneType.SkyCity;
        Globals.SetKeyword(ShaderNames.CutOn, inSky);
        Globals.SetKeyword(ShaderNames.VerticalFogOn, inSky);
        if (inSky)
        {
            Globals.Set(ShaderNames.CutWidth, SkyCutWidth);
            // The cloud colour comes from the High entry whatever the device's quality, and is
            // white if that entry is missing.
            var clouds = FogSettingData.Instance.GetFogConfigure(SceneType.SkyCity, DeviceQualityLevel.High);
            Globals.Set(ShaderNames.FogColor, clouds?.fogColor ?? Color.White);
            Globals.Set(ShaderNames.FogStart, CloudBottom);
            Globals.Set(ShaderNames.FogEnd, CloudTop);
        }
    }

    protected override void Update()
    {
        // The cheap flag comes first, so the player is looked up only during an ease outside a
        // pause.
        if (isCurveChange && !GameData.Instance.IsPause && !PlayerController.Instance.playerMoveController.isDelayDead)
        {
            SetCurveData();
        }
    }

    Tween EaseTo(Vector4 offset, float seconds)
    {
        isCurveChange = true;
        return Tween.To(() => curveOffset, value => curveOffset = value, offset, seconds).WithId(TweenId);
    }
}
