namespace Korvanta.Game;

/// <summary>A door in one lane, which the player may take or leave. It is absent when there is nowhere to go.</summary>
public sealed class TurnDoorProp : GateProp
{
    public override void InitData(int id)
    {
        base.InitData(id);
        var drawn = TurnDoorManager.Instance.GetSceneType(isSingleLane: true);
        sceneType = drawn == SceneType.City5 ? SceneType.City4 : drawn;
        if (sceneType == SceneType.Null)
        {
            Hide();
        }
        else
        {
            ShowDoorEffect();
        }
    }

    public override string GetDoorName() =>
        sceneType == SceneType.SkyCity ? $"Effect_chuangsongmen_dan_{BoxName}c1_sky" : $"Effect_chuangsongmen_dan_c1_c{(int)sceneType + 1}";
}

/// <summary>Lets a trigger beside a door name the door. Touching it does nothing.</summary>
public sealed class TurnDoorLeftTrigger : Component
{
    public TurnDoorProp? turnDoorPropScr;
}
