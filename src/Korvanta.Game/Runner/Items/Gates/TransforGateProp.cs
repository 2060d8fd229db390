namespace Korvanta.Game;

/// <summary>A gate across all three lanes. It leads to the first city, unless a trip to the sky is due.</summary>
public sealed class TransforGateProp : GateProp
{
    static SceneType Here => GameData.Instance.CurRunSceneType;

    public override void InitData(int id)
    {
        base.InitData(id);
        sceneType = Here == SceneType.SkyCity ? SceneType.City : TurnDoorManager.Instance.GetSceneType(isSingleLane: false);
        ShowDoorEffect();
    }

    public override string GetDoorName() => (Here, sceneType) switch
    {
        (SceneType.SkyCity, _) => "Effect_chuangsongmen_san_sky_c1",
        (_, SceneType.SkyCity) => $"Effect_chuangsongmen_san_{BoxName}c{(int)Here + 1}_sky",
        _ => $"Effect_chuangsongmen_san_c{(int)Here + 1}_c1",
    };
}
