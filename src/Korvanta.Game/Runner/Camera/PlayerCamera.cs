namespace Korvanta.Game;

/// <summary>Follows the hero down the road. It eases on engine time, so it settles even while the run is slowed.</summary>
public sealed partial class PlayerCamera : MonoSingletonBase<PlayerCamera>
{
    const float updateEnterChangeSpeedOrig = 0.1f;
    const float EnterSpeedGainPerFrame = 0.15f;
    const float ArrivalDistance = 0.2f;

    public required ParticleSystem turnDoorPS;
    public required ParticleSystem clearPS;

    /// <summary>
    /// The pull toward the middle of the road from an outer lane. At 0.45 or less, a dash across two lanes strands the camera.
    /// </summary>
    public required float leftRightOffset;
    public bool isXOffset = true;

    /// <summary>Sideways, in units a second.</summary>
    public float changeSpeed = 5;

    /// <summary>The share of the height still to go that is covered in a second.</summary>
    public float changeYSpeed = 2;

    /// <summary>An animation has the camera, and the follow keeps out of it.</summary>
    public bool isUsingAnimatorFollowing;

    Vector3 pos = new(0, 4.2f, -7.5f);
    Vector3 angle = new(14, 0, 0);
    float fieldOfView = 35;

    /// <summary>Where the camera is when it does not shake. The follow goes on from here, or the jolts would add up.</summary>
    Vector3 curCameraPos;
    bool isUpdateEnterSingle;
    bool isUpdateEnterNormal;
    float updateEnterChangeSpeed = updateEnterChangeSpeedOrig;

    public enum CameraType { Run, Fly, SingleRun }

    public CameraType curCameraType { get; private set; }
    public Camera playerCamera => field ??= Node.Require<Camera>();

    static CameraPosData Placements => CameraPosData.Instance;
    static PlayerController Player => PlayerController.Instance;

    public override void Init()
    {
        isUsingAnimatorFollowing = false;
        SetFarClipPlane(DeviceQualityLevel.Null);
        Hide();
    }

    public void StartRun()
    {
        SetCameraType(CameraType.Run);
        isXOffset = true;
        SetFarClipPlane(QualitySetting.Instance.CurDeviceQualityLevel);
    }

    public void Show()
    {
        Node.SetActive(true);
        Place(Placements.gameCamConfig.showPos);
        Node.LocalAngles = Placements.gameCamConfig.showRotation;
        playerCamera.FieldOfView = Placements.gameCamConfig.showFieldOfView;
    }

    /// <summary>Also forgets the run, so that the next one does not begin by easing out of its placement.</summary>
    public void Hide()
    {
        Tween.Kill(this);
        isShakeCamera = isUpdateEnterSingle = isUpdateEnterNormal = false;
        (curCameraType, updateEnterChangeSpeed) = (CameraType.Run, updateEnterChangeSpeedOrig);
        Node.SetActive(false);
    }

    public void SetFarClipPlane(DeviceQualityLevel level) => playerCamera.Far = SectionSettingData.Instance.farClipPlaneArr[(int)level];

    public void SetCameraType(CameraType type)
    {
        var placement = type switch
        {
            CameraType.Fly => Placements.flyCamConfig,
            CameraType.SingleRun => Placements.singleCamConfig,
            _ => Placements.gameCamConfig,
        };
        var preType = curCameraType;
        (curCameraType, pos, angle, fieldOfView) = (type, placement.showPos, placement.showRotation, placement.showFieldOfView);
        SetCameraChangeType(preType, type);
    }

    public void SetCameraChangeType(CameraType preType, CameraType type)
    {
        switch (preType, type)
        {
            case (CameraType.Run, CameraType.SingleRun):
                isUpdateEnterSingle = true;
                break;
            case (CameraType.SingleRun, CameraType.Run):
                isUpdateEnterNormal = true;
                break;
            case (_, CameraType.SingleRun):
                Place(pos);
                Node.LocalAngles = angle;
                playerCamera.FieldOfView = fieldOfView;
                break;
        }
    }

    public void UpdateCamera()
    {
        if (isUsingAnimatorFollowing)
        {
            return;
        }
        var targetPos = Player.Node.Position + pos;
        if (curCameraType != CameraType.SingleRun && !GameData.Instance.IsDead)
        {
            targetPos.X = LaneViewpoint(Player.playerLaneController);
        }
        if (curCameraType == CameraType.Fly)
        {
            Place(targetPos with { X = StepSideways(targetPos.X) });
            return;
        }

        // The camera does not rise with a jump, but it does follow the hero down.
        var height = Math.Min(Player.playerMoveController.lastGroundedY + pos.Y, targetPos.Y);
        targetPos.Y = Maths.Lerp(curCameraPos.Y, height, changeYSpeed * Time.DeltaTime);
        if (isUpdateEnterSingle)
        {
            UpdateEnterSingle(targetPos);
        }
        else if (isUpdateEnterNormal)
        {
            UpdateEnterNormal(targetPos);
        }
        else
        {
            Place(targetPos with { X = StepSideways(targetPos.X) });
            TurnTowardAngle(Time.DeltaTime);
        }
    }

    /// <summary>Where the hero would stand if the camera were exactly behind him.</summary>
    public Vector3 GetOpsPlayerPos() => curCameraPos - Placements.gameCamConfig.showPos;

    public void SetCenterPos() => Place(curCameraPos with { X = 0 });

    float LaneViewpoint(PlayerLaneController lanes) =>
        lanes.GetPosXByCurLane() + (isXOffset ? leftRightOffset * (LaneType.Center - lanes.curLaneType) : 0);

    /// <summary>Fastest half a lane from the target, so a lane change starts and ends softly.</summary>
    float StepSideways(float targetX)
    {
        var lanesAway = Math.Abs(curCameraPos.X - targetX) / Player.playerLaneController.laneWidth;
        var speedPrecent = curCameraType == CameraType.SingleRun ? 1 : Maths.Clamp01(1 - Math.Abs(lanesAway - 0.5f));
        return Maths.MoveTowards(curCameraPos.X, targetX, changeSpeed * Time.DeltaTime * speedPrecent);
    }

    void UpdateEnterSingle(Vector3 target) => isUpdateEnterSingle = !EaseInto(target, haste: 1);

    void UpdateEnterNormal(Vector3 target) => isUpdateEnterNormal = !EaseInto(target, haste: PlayerMoveData.Instance.speedLevelIndex + 1);

    /// <summary>One step from one placement to another; true once it has arrived.</summary>
    bool EaseInto(Vector3 target, float haste)
    {
        var share = updateEnterChangeSpeed * Time.DeltaTime;
        Place(Maths.Lerp(curCameraPos, target, share * haste));
        TurnTowardAngle(share);
        var arrived = Vector3.Distance(curCameraPos, target) < ArrivalDistance;
        updateEnterChangeSpeed = arrived ? updateEnterChangeSpeedOrig : updateEnterChangeSpeed + EnterSpeedGainPerFrame;
        return arrived;
    }

    void TurnTowardAngle(float share) => Node.LocalRotation = Maths.Lerp(Node.LocalRotation, Quaternion.Euler(angle), share);

    void Place(Vector3 position) => Node.Position = curCameraPos = position;
}
