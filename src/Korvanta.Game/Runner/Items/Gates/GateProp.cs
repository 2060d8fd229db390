/*
 * Carries the hero from one scene to another when he takes a gate. Subclasses choose sceneType in
 * InitData and then call ShowDoorEffect, which asks their GetDoorName what to spawn. GetItem
 * starts the warp, has the old track cleared and counts the trip, and either it or Recycle gives
 * the effect back.
 */
namespace Korvanta.Game;

/// <summary>A way into another scene. The effect in its opening shows where it leads.</summary>
public class GateProp : PropBase
{
    public SceneType sceneType;

    Node? psTran;

    /// <summary>The piece of a door effect's name that tells which box waits in the sky.</summary>
    protected static string BoxName => GameData.Instance.SkyTreasureType == TreasureType.EquipBox ? "zbbx_" : "jxbx_";

    static PlayerData Profile => PlayerData.Instance;

    public virtual string GetDoorName() => "";

    public override void GetItem()
    {
        var (destination, z) = (sceneType, Node.Position.Z);
        // Has to be tested before SpaceController.Show, which overwrites CurRunSceneType with the
        // destination. Tested later, it would be true on arriving in the sky instead of on leaving
        // it.
        if (GameData.Instance.CurRunSceneType == SceneType.SkyCity)
        {
            AdManager.Instance.ShowAD(ADSpot.SceneFinishSky, null);
        }
        SpaceController.Instance.Show(destination);
        PrepareView(destination);
        CreateSectionManager.Instance.ClearAllWithoutCurRoad(z, destination);
        Hide();
        ResourcesManager.Instance.UnLoadUnUsePoolItem();

        GameData.Instance.EnterTransferGate++;
        CollectInfoEvent.SendEvent(EventType.Level_Gate, "Level", $"{destination}");
        if (destination == SceneType.SkyCity)
        {
            CountSkyTrip();
        }
        else
        {
            Profile.DoorCount++;
        }
        ReturnDoorEffect();
    }

    public override void Recycle() => ReturnDoorEffect();

    protected void ShowDoorEffect()
    {
        // The name depends on sceneType, and for a sky gate on SkyTreasureType too, so both must
        // be settled before this call.
        psTran = Pools.Particles.Spawn(GetDoorName(), Node);
        psTran?.ResetLocalPose();
    }

    static void PrepareView(SceneType destination)
    {
        if (destination != SceneType.City5)
        {
            PlayerCamera.Instance.SetCameraType(PlayerCamera.CameraType.Run);
            return;
        }
        Player.playerInputController.SetInputModel(PlayerInputControllor.InputLaneModel.SingleLane);
        PlayerCamera.Instance.SetCameraType(PlayerCamera.CameraType.SingleRun);
        BgCamera.Instance.ShowBgPS();
    }

    static void CountSkyTrip()
    {
        // TurnDoorManager weighs DoorCount against 2 plus SkyCount, with at most 3 extra. A
        // SkyCount of 1 after this trip asks for 3 more gates, and from 3 upward it stays at 5.
        Profile.DoorCount = 0;
        Profile.SkyCount++;
        Profile.SkyGameCount++;
        TaskCheckManager.Instance.Check(TaskType.EnterSkyCount, 1);
        AchievementCheckManager.Instance.Check(AchievementType.EnterSkyCount, 1);
        CollectInfoEvent.SendEvent(
            EventType.Level_EnterSkyScene,
            "SkyGameCount", $"{Profile.SkyGameCount}",
            "SectionID", $"{CreateSectionManager.Instance.createSectionId}",
            "Type", $"{GameData.Instance.SkyTreasureType}");
    }

    void ReturnDoorEffect() => Pools.Particles.Despawn(ref psTran);
}
