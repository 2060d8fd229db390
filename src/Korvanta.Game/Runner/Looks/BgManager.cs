namespace Korvanta.Game;

/// <summary>The flat pictures behind the 3D scene: a sky for the home screen, one for the run, and a skyline at either side.</summary>
public sealed class BgManager : MonoSingletonBase<BgManager>
{
    public required Image bgUI, bgGame, cityLeft, cityRight;

    public override void Init() => ShowUI();

    public void ShowUI() => Show(bgUI, SceneType.City);

    public void ShowGame(SceneType sceneType) => Show(bgGame, sceneType);

    public void SetCity(SceneType sceneType)
    {
        var number = SceneLook.CityNumber(sceneType);
        bgUI.SetSprite($"sky{number}");
        bgGame.SetSprite($"sky{number}");
        cityLeft.ShowNative($"city{number}");
        cityRight.ShowNative($"city{number}");
    }

    void Show(Image sky, SceneType sceneType)
    {
        bgUI.Node.SetActive(sky == bgUI);
        bgGame.Node.SetActive(sky == bgGame);
        SetCity(sceneType);
    }
}
