/*
 * Runs a flight from take-off to landing. StartFly sets the state, speed, camera and time and
 * starts a routine that shows the particles once the take-off is over. UpdateFly then counts
 * flyTime down, and as it shrinks gives the warning, removes the flight's sections and finally
 * calls StopFly. The hero then falls in the ordinary way, and LeaveFlightCamera restores the run
 * camera once he is grounded. After a last flight, UpdateTime counts on to the crash.
 */
using static Korvanta.Game.PlayerParticleControl;

namespace Korvanta.Game;

// Flight: the take-off, the warning, the clear road for the landing.
public sealed partial class PlayerMoveController
{
    const string ShineTweenId = "FlyShine";
    const float flyHeightSpeed = 10;
    const float AdFlightSeconds = 8;
    const float TakeOffSeconds = 1.133f;
    const float ZoomBackSeconds = 1;
    const float LastFlightCrashSeconds = 1.8f;
    const float CapeFlash = 0.9f;
    const float FlySectionAhead = 50;

    /// <summary>Within this distance of the landing no more obstacles are laid.</summary>
    const float ApproachDistance = 150;

    public float flyHeight = 10;
    /// <summary>
    /// Seconds left in the flight.
    /// </summary>
    public float flyTime;

    /// <summary>
    /// Keeps its value after the landing, so isLastFly stays true until the next StartFly.
    /// </summary>
    FlyType flyType;

    /// <summary>The flight's sections are still to be taken away.</summary>
    bool isRecycle;
    bool isFlyEndTips;
    bool isDelayLastFlyTime;
    float delayLastFlyTime;
    Material? flyMaterial;
    Routine? takeOff;

    public enum FlyType { NormalFly, AdFly, ContinueFly, RebornSkillFly, LastFly, TurnDoorFly, ADDoubleTimeFly }

    public bool isFly { get; private set; }

    /// <summary>This flight ends in a crash.</summary>
    public bool isLastFly => flyType == FlyType.LastFly;

    /// <summary>Flying, or still on the way down from it.</summary>
    bool IsAloft => isFly || PlayerCamera.Instance.curCameraType == PlayerCamera.CameraType.Fly;
    /// <summary>
    /// Also decides whether StartFly applies its time multiplier.
    /// </summary>
    bool ShowsCloseUp => flyType is not (FlyType.ContinueFly or FlyType.RebornSkillFly or FlyType.LastFly);

    public void StartFly(FlyType type, int timeScale)
    {
        var run = GameData.Instance;
        // A second start in mid-air only resets the remaining time; its type and multiplier are
        // ignored.
        if (isFly)
        {
            flyTime = run.aircraftTime;
            return;
        }
        playerState = PlayerMoveState.Fly;
        flyType = type;
        AudioManager.Instance.PlaySound(SoundName.Fly);
        LayFlySection();
        playerAnimatorController.PreFly();
        if (ShowsCloseUp)
        {
            playerAnimatorController.Fly();
            ScreenController.Instance.Show();
        }
        if (isLastFly)
        {
            playerControl.PreLastFly();
        }

        isFly = run.IsAircraft = isRecycle = true;
        isFlyEndTips = isQuickRoll = false;
        // A speed tween still running could overwrite the flight speed set below.
        Tween.Kill(SpeedTweenId);
        // Any rise or fall left from a jump must not carry into the flight.
        jumpUpSpeed = 0;
        // A last flight goes at double speed until the end warning brings it back to flySpeed.
        moveSpeed = moveConfigData.flySpeed * (isLastFly ? 2 : 1);
        PlayerCamera.Instance.SetCameraType(PlayerCamera.CameraType.Fly);
        playerControl.Hero.tranControl.ShowPiFeng();
        flyMaterial = playerControl.Hero.tranControl.pifengSkinMR.Material;
        takeOff = StartRoutine(IEShowFlyParticle());

        // With an aircraftTime of 10 and a timeScale of 2, a NormalFly gets 20 seconds and a
        // ContinueFly 10. A timeScale of 0 or less counts as 1.
        var seconds = type == FlyType.AdFly ? AdFlightSeconds : run.aircraftTime * (ShowsCloseUp ? Math.Max(timeScale, 1) : 1);
        // The longer time wins: an ad flight's 8 seconds become 10 if totalAircraftTime already
        // stands at 10.
        flyTime = run.totalAircraftTime = Math.Max(seconds, run.totalAircraftTime);
    }

    public void ContinueFly()
    {
        if (!isFly)
        {
            return;
        }
        // Sections are laid again below, so UpdateFly has to remove them once more before the new
        // landing.
        isRecycle = true;
        flyTime = GameData.Instance.aircraftTime;
        CreateSectionManager.Instance.isEndFlyTime = false;
        LayFlySection();
        // Completing the tween, not just stopping it, keeps the cape from freezing in the middle
        // of a flash.
        Tween.Kill(ShineTweenId, complete: true);
    }

    public void DelayHidePiFeng() => playerControl.Hero.tranControl.HidePiFeng();

    void LayFlySection() => CreateSectionManager.Instance.CreateFlySection(new(0, flyHeight, Node.Position.Z + FlySectionAhead));

    IEnumerator<Wait> IEShowFlyParticle()
    {
        // The effects wait for the take-off; StopFly stops this routine if the flight ends sooner.
        yield return Wait.Seconds(TakeOffSeconds);
        playerControl.playerParticle.ShowParticle(PlayerParticleType.Fly, Node);
        PlayerCamera.Instance.FlyForward();
        if (flyType is FlyType.NormalFly or FlyType.AdFly)
        {
            playerControl.playerParticle.ShowParticle(PlayerParticleType.AdFly, Node);
        }
        ScreenController.Instance.Hide();
    }

    void UpdateFly(float deltaTime)
    {
        if (!isFly)
        {
            return;
        }
        flyTime -= deltaTime;
        // True in each remaining frame, so FlyBack is called repeatedly up to the landing.
        if (flyTime < ZoomBackSeconds)
        {
            PlayerCamera.Instance.FlyBack();
        }
        // The flag lets the warning start once, although the condition stays true until the end.
        if (flyTime < EndWarning.Seconds && !isFlyEndTips)
        {
            isFlyEndTips = true;
            moveSpeed = moveConfigData.flySpeed;
            EndWarning.Blink(flyMaterial!, "_AddWhite", rest: 0, peak: CapeFlash).WithId(ShineTweenId);
        }
        // Turns the distance into time: at a flySpeed of 30 the sections go 5 seconds before the
        // end.
        if (isRecycle && flyTime < ApproachDistance / moveConfigData.flySpeed)
        {
            isRecycle = false;
            CreateSectionManager.Instance.isEndFlyTime = true;
            CreateSectionManager.Instance.RemoveAllFlySection();
        }
        GameUIPanel.Instance.AircraftCountDown(flyTime);
        if (flyTime < 0)
        {
            StopFly();
        }
    }

    /// <summary>The state stays <see cref="PlayerMoveState.Fly"/> until the animation turns into a fall.</summary>
    void StopFly()
    {
        var run = GameData.Instance;
        isFly = run.IsAircraft = isFlyEndTips = false;
        AudioManager.Instance.PlaySound(SoundName.FlyEnd);
        AudioManager.Instance.StopSound(SoundName.Fly);
        playerAnimatorController.LastFly();
        moveSpeed = moveConfigData.GetCurLevelSpeed();
        // Only a run that is still going gets the delayed crash; a flight cut short by the run's
        // end does not.
        if (isLastFly && run.IsRunning)
        {
            (isDelayLastFlyTime, delayLastFlyTime) = (true, LastFlightCrashSeconds);
        }
        CreateSectionManager.Instance.isEndFlyTime = false;
        playerControl.ClearTrackAhead();
        GameUIPanel.Instance.StopAircraftCountDown();
        // Undoes a lengthened total, which the maximum in StartFly would otherwise carry into the
        // next flight.
        run.totalAircraftTime = run.aircraftTime;

        // A run can end during the take-off.
        takeOff?.Stop();
        // Repeats the routine's own last step, which never comes if it was stopped during the
        // take-off.
        ScreenController.Instance.Hide();
        playerControl.playerParticle.HideParticle(PlayerParticleType.Fly);
        playerControl.playerParticle.HideParticle(PlayerParticleType.AdFly);
    }

    static void LeaveFlightCamera()
    {
        // Tested first because this is called in each grounded frame, and another camera must not
        // be replaced.
        if (PlayerCamera.Instance.curCameraType == PlayerCamera.CameraType.Fly)
        {
            PlayerCamera.Instance.SetCameraType(PlayerCamera.CameraType.Run);
        }
    }

    /// <summary>Counts down from the end of a last flight to its crash.</summary>
    void UpdateTime(float deltaTime)
    {
        // The countdown sits last in the condition, so time passes only while a crash is due and
        // the game is not paused.
        if (isDelayLastFlyTime && !GameData.Instance.IsPause && (delayLastFlyTime -= deltaTime) < 0)
        {
            DelayLastFlyDead();
        }
    }

    void DelayLastFlyDead()
    {
        // Cleared first so that the crash happens once.
        isDelayLastFlyTime = false;
        playerControl.PreDead();
    }
}
