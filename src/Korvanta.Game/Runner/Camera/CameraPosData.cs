namespace Korvanta.Game;

/// <summary>Where the cameras stand: the run's relative to the hero, the home screen's in the world.</summary>
[SettingsPath("Config/Camera Pos Data")]
public sealed class CameraPosData : SettingsAsset<CameraPosData>
{
    public ShowCameraConfigure gameCamConfig = new();
    public ShowCameraConfigure singleCamConfig = new();
    public ShowCameraConfigure flyCamConfig = new();

    public ShowCameraConfigure mainCamConfig = new();
    public ShowCameraConfigure cityCamConfig = new();
    public ShowCameraConfigure roleCamConfig = new();
    public ShowCameraConfigure equipCamConfig = new();
}

public sealed class ShowCameraConfigure
{
    public Vector3 showPos;
    public Vector3 showRotation;
    public int showFieldOfView = 35;
}
