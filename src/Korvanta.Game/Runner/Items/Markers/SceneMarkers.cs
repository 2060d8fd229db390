namespace Korvanta.Game;

/// <summary>Opens the side lanes to the player.</summary>
public sealed class LaneProp : PropBase
{
    public override void GetItem() => Player.playerInputController.SetInputModel(PlayerInputControllor.InputLaneModel.MultiLane);
}

/// <summary>Brings the camera close for a single lane, or back out.</summary>
public sealed class CameraProp : PropBase
{
    public bool isSingleRun = true;

    public override void GetItem() =>
        PlayerCamera.Instance.SetCameraType(isSingleRun ? PlayerCamera.CameraType.SingleRun : PlayerCamera.CameraType.Run);
}

/// <summary>Shows or hides the effect in the sky.</summary>
public sealed class BgPsProp : PropBase
{
    public bool isShowPS = true;

    public override void GetItem()
    {
        if (isShowPS)
        {
            BgCamera.Instance.ShowBgPS();
        }
        else
        {
            BgCamera.Instance.HideBgPS();
        }
    }
}

/// <summary>Layouts may hold this marker; the curve follows the scene alone, so it does nothing.</summary>
public sealed class SceneCurveProp : PropBase;

/// <summary>Layouts may hold this marker; it does nothing.</summary>
public sealed class WhiteScreenProp : PropBase;
