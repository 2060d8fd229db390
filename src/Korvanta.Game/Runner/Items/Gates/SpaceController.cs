/*
 * Runs the warp as a state that Show opens and Hide closes, with isSpaceState telling which side
 * it is on. GameController steps OnUpdate on the run's clock, which slides the tunnel back until
 * its length is used up and then calls Hide. Gear and prop effects move to the double for the warp
 * and are handed back at its end. Init spawns the double, and StartRun replaces it when the hero
 * may have changed.
 */
namespace Korvanta.Game;

/// <summary>
/// The warp between two scenes. The player watches a double of his hero run through a tunnel, while the real one
/// races over empty roads and the next scene is built ahead of him.
/// </summary>
public sealed class SpaceController : MonoSingletonBase<SpaceController>
{
    /// <summary>How far the tunnel slides past before the warp is over.</summary>
    public const float TunnelLength = 35;

    /// <summary>The tunnel scene with its camera, all on <see cref="Layers.Water"/>.</summary>
    public required Node SpaceContent;
    public required Node ParticleTran;

    /// <summary>The flash at the tunnel's mouth, which plays whenever it is switched on.</summary>
    public required Node turnDoorPS;

    Node? playerTran;
    int modelId;
    Node? magnetTran, shieldTran;
    SceneType nextSceneType;

    public bool isSpaceState { get; private set; }

    static PlayerController Player => PlayerController.Instance;
    static PlayerData Profile => PlayerData.Instance;

    public override void Init() => SpawnPlayer();

    public void StartRun()
    {
        // The double wears RunRoleId, so a trial hero forces a new one. In the run after a trial,
        // modelId still holds the trial hero and differs from CurRoleId, which brings the usual
        // double back.
        if (Profile.trailRoleId > 0 || modelId != Profile.CurRoleId)
        {
            CharacterInstance.DespawnDouble(playerTran);
            SpawnPlayer();
        }
        if (Profile.CurRoleId is >= RoleInfo.FirstRoleId and <= RoleInfo.LastRoleId)
        {
            // Relies on the start events following one another in role order: role 3 reports the
            // event two after Level_Start_Player1.
            CollectInfoEvent.SendEvent(EventType.Level_Start_Player1 + (Profile.CurRoleId - 1));
        }
        var gear = PlayerEquipData.Instance;
        playerTran?.Require<PlayerTransformControl>().ShowWing(gear.RunWingId, showLight: true);
    }

    public void Show(SceneType sceneType)
    {
        nextSceneType = sceneType;
        isSpaceState = true;
        SceneCurveController.Instance.ChangeToStright(isAnim: false);
        // The rest of the run counts as being in the new scene from here on, though its look and
        // music wait for Hide.
        GameData.Instance.CurRunSceneType = sceneType;
        Player.playerInputController.isCanTouch = false;
        // A speed tween still running would go on writing moveSpeed and undo the warp speed set
        // next.
        Tween.Kill(PlayerMoveController.SpeedTweenId);
        Player.playerMoveController.moveSpeed = PlayerMoveData.Instance.playerTurnRealMoveSpeed;
        Player.playerLaneController.SetCurLaneType(LaneType.Center);

        ParticleTran.LocalPosition = Vector3.Zero;
        SpaceContent.SetActive(true);
        ShowTurnDoorPS();
        playerTran?.Require<AnimatorManager>().Run();
        // Falls back to the hero himself when no double could be spawned, so the gear always has
        // someone to follow.
        EquipmentMgr.Instance.Escort(playerTran ?? Player.Node, Layers.Water);
        // The props are looked at only here, so the double keeps the effects it entered with until
        // the warp ends.
        magnetTran = GameData.Instance.IsMagnet ? PlayInTunnel("citietexiao") : null;
        shieldTran = GameData.Instance.IsProtectShield ? PlayInTunnel("tx_hudun_01") : null;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!isSpaceState)
        {
            return;
        }
        ParticleTran.LocalPosition -= Vector3.UnitZ * (PlayerMoveData.Instance.playerTurnSpaceMoveSpeed * deltaTime);
        // At a tunnel speed of 7 the 35 units last 5 seconds of run time. A pause stops the slide
        // along with the run.
        if (ParticleTran.LocalPosition.Z <= -TunnelLength)
        {
            Hide();
        }
    }

    /// <summary>Ends the warp, if there is one.</summary>
    public void Hide()
    {
        // GameEnd calls this whether or not a warp is on. Without the check it would turn touch
        // back on and start the city's music at the end of an ordinary run.
        if (!isSpaceState)
        {
            return;
        }
        isSpaceState = false;
        SceneLook.ShowRun(nextSceneType);
        Player.playerInputController.isCanTouch = true;
        // Asks for the level's speed afresh instead of restoring a saved one, since Show overwrote
        // moveSpeed and keeps no copy.
        Player.playerMoveController.moveSpeed = PlayerMoveData.Instance.GetCurLevelSpeed();
        PlayerCamera.Instance.ShowTurnDoorPS();
        SpaceContent.SetActive(false);
        AudioManager.Instance.PlayMusic(MusicName.GameBackground1 + (SceneLook.CityNumber(nextSceneType) - 1));
        EquipmentMgr.Instance.Escort(Player.Node, Layers.Player);
        ReturnFromTunnel(ref magnetTran);
        ReturnFromTunnel(ref shieldTran);
    }

    public void ShowTurnDoorPS() => turnDoorPS.Replay();

    static void ReturnFromTunnel(ref Node? effect)
    {
        // Undoes the layer set in PlayInTunnel before the effect goes back, or its next use could
        // appear on the tunnel's layer.
        effect?.SetLayerDeep(Layers.Default);
        SceneParticleController.Instance.Recycle(effect);
        effect = null;
    }

    Node? PlayInTunnel(string name)
    {
        // The effect has no end of its own, so each one started here must go through
        // ReturnFromTunnel.
        var effect = SceneParticleController.Instance.PlayParticleLocalPos(
            name, Vector3.Zero, SceneParticleController.UntilRecycled, SpaceContent);
        effect?.SetLayerDeep(Layers.Water);
        return effect;
    }

    void SpawnPlayer()
    {
        // Remembered so that StartRun can tell whether the double still matches the chosen hero.
        modelId = Profile.RunRoleId;
        playerTran = CharacterInstance.SpawnDouble(modelId, SpaceContent);
    }
}
