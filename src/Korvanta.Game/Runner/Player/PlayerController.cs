using static Korvanta.Game.PlayerMoveController;
using static Korvanta.Game.PlayerParticleControl;

namespace Korvanta.Game;

/// <summary>The root of the player: it steps the components beside it, and is where the hero meets the track.</summary>
public sealed partial class PlayerController : Component, ITriggerListener
{
    /// <summary>How much road is freed after a broken shield, a revive or a flight.</summary>
    const float ClearDistance = 50;
    const float PunchSeconds = 0.35f;

    Routine? punch;

    public static PlayerController Instance => World.Current.Require<PlayerController>();

    public CharacterController characterController => field ??= Node.Require<CharacterController>();
    public PlayerLaneController playerLaneController => field ??= Node.Require<PlayerLaneController>();
    public PlayerInputControllor playerInputController => field ??= Node.Require<PlayerInputControllor>();
    public PlayerMoveController playerMoveController => field ??= Node.Require<PlayerMoveController>();
    public PlayerPropControl playerPropController => field ??= Node.Require<PlayerPropControl>();
    public PlayerParticleControl playerParticle => field ??= Node.Require<PlayerParticleControl>();
    public PlayerAttackController playerAttackController => field ??= Node.Require<PlayerAttackController>();

    /// <summary>The hero of the current or the last run; null before the first.</summary>
    public CharacterInstance? activeCharacter { get; private set; }

    /// <summary>The punch animation is playing.</summary>
    public bool isAttack => punch is { IsRunning: true };

    internal CharacterInstance Hero => activeCharacter ?? throw new InvalidOperationException("No run has started yet.");

    static PlayerCamera RunCamera => PlayerCamera.Instance;

    public void Init()
    {
        playerMoveController.Init();
        GameData.Instance.IsPause = true;
        Node.SetActive(false);
        GameTime.Instance.PlayerTimeScaleChangeEvent += SetAnimSpeed;
        playerMoveController.moveStateChangeEvent += OnPlayerMoveStateChange;
    }

    public void StartRun()
    {
        Node.ResetLocalPose();
        Node.SetActive(true);
        activeCharacter = CharacterShowManager.Instance.GetCharacter();
        playerMoveController.StartRun();
        Reset();
        EquipmentMgr.Instance.LoadPlaneModel(PlayerEquipData.Instance.RunPlaneId, EquipPlaneModel.ShowType.Game);
        EquipmentMgr.Instance.StarRun();
    }

    /// <summary>Ends all that the run set going, so that none of it turns up in the next one.</summary>
    public void EndRun()
    {
        playerParticle.ClearParticle();
        playerPropController.EndRun();
        playerAttackController.EndRun();
        StopAllRoutines();
        CancelAllCalls();
        bouncingInto = null;
        isDelayDead = isDizzDead = false;
    }

    /// <summary>Stands the hero in the middle lane with a clear head.</summary>
    public void Reset()
    {
        EndDizz();
        playerMoveController.isDelayDead = false;
        playerLaneController.SetCurLaneType(LaneType.Center);
        Node.Position = playerLaneController.GetPlayerPosByCurLane(Node);
        characterController.ForgetMotion();
        RunCamera.SetCenterPos();
        preItemIntanceID = NoItem;
        Node.Find<AnimatorManager>()?.Init(initAnimCallBack: true);
    }

    public void OnUpdate(float deltaTime)
    {
        if (GameData.Instance.IsEnter)
        {
            return;
        }
        playerMoveController.OnUpdate(deltaTime);
        playerPropController.OnUpdate(deltaTime);
        playerAttackController.OnUpdate(deltaTime);
        OnDizzUpdate(deltaTime);
    }

    public bool IsDeadState() => GameData.Instance.IsDead || playerMoveController.isDelayDead;

    public void SetAnimSpeed(float speed) => activeCharacter?.animManager.SetSpeed(speed);

    public void ClearTrackAhead(bool keepTurnDoors = true) =>
        CreateSectionManager.Instance.RemoveItemByDistance(Node.Position.Z, ClearDistance, keepTurnDoors);

    /// <summary>The landing of a slam.</summary>
    public void QuickRoll()
    {
        PlayEffect("xiahua", new(0, 0, 0.4f), seconds: 0.5f);
        playerAttackController.Create(Node.Position);
    }

    /// <summary>The punch at a monster.</summary>
    public void Attack(int attackBlend)
    {
        PlayFlourish("gongji", new(0, 1, 0.66f), seconds: 1.2f);
        if (playerMoveController.playerState == PlayerMoveState.Run && !isAttack)
        {
            punch = StartRoutine(Punch(attackBlend));
        }
    }

    public void ShowSpeedLine() => playerParticle.ShowParticle(PlayerParticleType.SpeedLine, Node);

    public void ShowSkyCityPS() => playerParticle.ShowParticle(PlayerParticleType.SkyCity, Node);

    public void HideSkyCityPS() => playerParticle.HideParticle(PlayerParticleType.SkyCity);

    /// <summary>Plays a short effect that travels with the hero.</summary>
    public void PlayEffect(string effect, Vector3 offset, float seconds) =>
        SceneParticleController.Instance.PlayParticle(effect, Node.Position + offset, seconds, Node);

    /// <summary>The same for an effect that only a good device can afford.</summary>
    public void PlayFlourish(string effect, Vector3 offset, float seconds)
    {
        if (QualitySetting.Instance.IsHighQuality)
        {
            PlayEffect(effect, offset, seconds);
        }
    }

    protected override void OnCreate() => World.Current.Share(this);

    IEnumerator<Wait> Punch(int attackBlend)
    {
        Hero.animManager.Attack(attackBlend);
        yield return Wait.Seconds(PunchSeconds);
    }

    void OnPlayerMoveStateChange(PlayerMoveState state)
    {
        if (state is PlayerMoveState.Run or PlayerMoveState.Roll or PlayerMoveState.Dead)
        {
            activeCharacter?.tranControl.ShowShadow();
        }
        else
        {
            activeCharacter?.tranControl.HideShadow();
        }
    }
}
