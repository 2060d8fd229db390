/*
 * Adds shakes, flight zooms and particle effects to the following camera. A shake moves only the
 * node and leaves curCameraPos alone, while a zoom changes the offset in pos, which UpdateCamera
 * adds to the hero's position, and the field of view directly. Hide ends both.
 */
namespace Korvanta.Game;

// Shakes, the zoom of a flight, and the effects that fill the view.
public sealed partial class PlayerCamera
{
    const float FlightPullBack = 2;
    const float FlightFieldOfView = 60;
    const float ZoomSeconds = 1;

    bool isShakeCamera;
    int shakeFrameCount;
    int shakeFrameCal;
    int shakeInterval;
    float shakeScale;

    /// <summary>For <paramref name="total"/> frames, jolts the camera on every <paramref name="interval"/>-th.</summary>
    public void ShakeCamera(int total, int interval, float shakeScale)
    {
        // A new call restarts the count. The interval must not be 0, since Update divides by it.
        isShakeCamera = true;
        (shakeFrameCal, shakeFrameCount, shakeInterval, this.shakeScale) = (0, total, interval, shakeScale);
    }

    public void FlyForward() => Zoom(Placements.flyCamConfig.showPos.Z - FlightPullBack, FlightFieldOfView);

    public void FlyBack() => Zoom(Placements.flyCamConfig.showPos.Z, Placements.flyCamConfig.showFieldOfView);

    public void ShowClearPS()
    {
        clearPS.Node.SetActive(true);
        clearPS.Play();
    }

    public void ShowTurnDoorPS()
    {
        turnDoorPS.Stop();
        turnDoorPS.Node.Replay();
        turnDoorPS.Play();
    }

    protected override void Update()
    {
        if (!isShakeCamera || ++shakeFrameCal % shakeInterval != 0)
        {
            return;
        }
        // With 10 frames and an interval of 3, frames 3, 6 and 9 jolt; frame 12 is past the total,
        // so it ends the shake and restores the position.
        isShakeCamera = shakeFrameCal <= shakeFrameCount;
        Node.Position = isShakeCamera ? curCameraPos + new Vector3(Rng.Value, Rng.Value, 0) * shakeScale : curCameraPos;
    }

    /// <summary>
    /// Starts from the current values, so a flight that ends early zooms back from wherever it had
    /// got to.
    /// </summary>
    void Zoom(float posZ, float view) => Tween.To(
        () => new Vector2(pos.Z, playerCamera.FieldOfView),
        zoom => (pos.Z, playerCamera.FieldOfView) = (zoom.X, zoom.Y),
        new(posZ, view),
        ZoomSeconds).WithTarget(this);
}
