/*
 * Takes the hero from a crash to his death, and from there back onto the road or to the end of the
 * run. PreDead either runs FinalDead at once or hands him to the move controller to fall first.
 * FinalDead stages the death and starts a routine that, after a short wait, shows the score,
 * offers a revive or spends a free one through Reborn. Reborn and PreLastFly both go through
 * ReturnToRoad. The collision code must set itemBase, colliderType and isDizzDead before PreDead,
 * as they decide how he dies.
 */
using static Korvanta.Game.ObstacleBase;

namespace Korvanta.Game;

// The end of a life, and the way back into the run.
public sealed partial class PlayerController
{
    const float LongestPullBack = 1.5f;

    /// <summary>A vehicle whose front is closer than this throws the hero against the screen.</summary>
    const float HeadOnDistance = 1.2f;
    const float DeadPanelDelay = 1;

    static readonly DeadAnimType[] RandomDeaths = [DeadAnimType.Back, DeadAnimType.HitFeet, DeadAnimType.SitDown];

    /// <summary>The coming crash is a second stumble.</summary>
    bool isDizzDead;
    /// <summary>
    /// Tells FinalDead that PreDead has already played the crash sound. The move controller has its
    /// own flag of this name, which makes its OnUpdate run the fall.
    /// </summary>
    bool isDelayDead;

    /// <summary>A crash. In the air the hero falls to the ground before he dies.</summary>
    public void PreDead()
    {
        playerPropController.EndMagnet();
        playerParticle.ClearParticle();
        HideObstacleTop();
        SetPosZWhiteHit(colliderType);
        Node.LocalRotation = Quaternion.Identity;
        isDizz = false;
        // Even in the air, a hero thrown against the screen dies at once. A random draw cannot
        // affect this test, as Screen is not among RandomDeaths; FinalDead draws again.
        if (playerMoveController.IsPlayerRayTouchDown() || GetDeadAninType() == DeadAnimType.Screen)
        {
            FinalDead();
        }
        else
        {
            AudioManager.Instance.PlaySound(SoundName.HitStaticObstacle);
            playerMoveController.SetupDelayDead(isDizzDead);
            isDelayDead = true;
        }
        RunCamera.ShakeCamera(total: 8, interval: 3, shakeScale: 0.1f);
        playerMoveController.EndRun();
    }

    public void FinalDead()
    {
        GameData.Instance.IsDead = true;
        GameTime.Instance.SetItemAnimSpeed(0);
        DeadHitEff();
        var death = GetDeadAninType();
        StageDeath(death);
        if (!isDelayDead)
        {
            AudioManager.Instance.PlaySound(SoundName.HitStaticObstacle);
        }
        // Cleared only now, as GetDeadAninType and the sound check above read them.
        isDizzDead = isDelayDead = false;
        // The animation is chosen by the enum's number, so the values of DeadAnimType must match
        // the animator's.
        Hero.animManager.Dead((int)death);
        StartRoutine(IEDelayShowDeadPanel());
        EquipmentMgr.Instance.StopRun();
    }

    public DeadAnimType GetDeadAninType()
    {
        if (itemBase is { isMoving: true })
        {
            if (RunCamera.curCameraType == PlayerCamera.CameraType.SingleRun)
            {
                // More than a query: in the air, PreDead passes this flag to SetupDelayDead right
                // after asking for the type.
                isDizzDead = true;
                return DeadAnimType.HitFeet;
            }
            // With the hero at Z 100, a front at 101 gives Screen and one at 101.5 gives HitFeet,
            // as does an item without a front.
            var isHeadOn = itemBase.Node.Child(ItemColliderType.FrontName) is { } front
                && Math.Abs(front.Position.Z - Node.Position.Z) < HeadOnDistance;
            return isHeadOn ? DeadAnimType.Screen : DeadAnimType.HitFeet;
        }
        if (isDizzDead)
        {
            return DeadAnimType.HitFeet;
        }
        return itemBase is ObstacleBase { deadType: not DeadAnimType.Random } obstacle ? obstacle.deadType : Rng.Pick(RandomDeaths);
    }

    /// <summary>Pulls the hero back against the front that he ran into during the frame.</summary>
    public void SetPosZWhiteHit(ItemColliderType? colliderType)
    {
        // Null when the side probe found the wall, since no face was touched.
        if (colliderType is null)
        {
            Log.Info("colliderType is Null");
        }
        else if (colliderType.colType == ItemColliderType.ColType.Front && colliderType.boxCollider.Bounds.Min.Z is var front
            && Math.Abs(front - Node.Position.Z) <= LongestPullBack)
        {
            // With the front at 20, a hero at 21 is set back to 20, but one at 22 stays where he
            // is.
            Node.Position = Node.Position with { Z = front };
        }
    }

    public void Reborn()
    {
        GameTime.Instance.TimeScale = 1;
        StartRoutine(GetBackUp());
        ReturnToRoad();
        GameData.Instance.UseReborn++;
        EquipmentMgr.Instance.StarRun();
        SceneParticleController.Instance.PlayParticle("RebornWave", Node.Position, recycleTime: 3, parent: null);
    }

    /// <summary>Raises the hero for a last flight, which is no revive.</summary>
    public void PreLastFly()
    {
        // Unlike Reborn, this clears IsDead at once, leaves TimeScale at 0 and adds nothing to
        // UseReborn.
        GameTime.Instance.TimeScale = 0;
        GameData.Instance.IsDead = false;
        ReturnToRoad();
    }

    void StageDeath(DeadAnimType death)
    {
        switch (death)
        {
            case DeadAnimType.Back:
                CallAfter(0.3f, DeadEff0);
                break;
            case DeadAnimType.HitFeet:
                CallAfter(2, DeadEff3);
                break;
            case DeadAnimType.SitDown:
                CallAfter(0.9f, DeadEff4);
                break;
            case DeadAnimType.Screen:
                AudioManager.Instance.PlaySound(SoundName.HitMoveObstacle);
                Node.Position = RunCamera.GetOpsPlayerPos();
                RunCamera.isXOffset = false;
                break;
        }
    }

    void DeadHitEff() => Smoke("tx_die_yanwu_01", new(0, 0.8f, -0.2f));

    void DeadEff0() => DustWhereHeLands(behind: 0.8f);

    void DeadEff3() => DustWhereHeLands(behind: 0.4f);

    void DeadEff4() => DustWhereHeLands(behind: 0.3f);

    void DustWhereHeLands(float behind) => Smoke("tx_die_yanwu_02", new(0, 0, -behind));

    void Smoke(string effect, Vector3 offset) =>
        SceneParticleController.Instance.PlayParticle(effect, Hero.modelTran.Position + offset, recycleTime: 1, parent: null);

    IEnumerator<Wait> IEDelayShowDeadPanel()
    {
        AudioManager.Instance.PauseMusic();
        ReportDeath();
        var run = GameData.Instance;
        // A pause stops the countdown and also keeps the loop going, so no panel opens and no
        // revive starts until play resumes.
        for (var left = DeadPanelDelay; left > 0 || run.IsPause; left -= run.IsPause ? 0 : Time.DeltaTime)
        {
            yield return Wait.Frame;
        }
        // Checked first, so a death in the treasure ends the run even with free revives left.
        if (PlayerGuideData.Instance.IsEnterTreasure)
        {
            GameController.Instance.GameEnd();
            UIManager.Instance.HidePanel(PanelType.GameUIPanel);
            UIManager.Instance.ShowPanel(PanelType.ScorePanel);
        }
        else if (run.FreeRebornCount <= 0)
        {
            UIManager.Instance.ShowPanel(PanelType.RebornPanel);
        }
        else
        {
            run.FreeRebornCount--;
            Reborn();
        }
    }

    static void ReportDeath()
    {
        var profile = PlayerData.Instance;
        var sectionId = CreateSectionManager.Instance.GetCurRoad()?.sectionId ?? -1;
        // Counts this death before sorting it: the fifth gives "5", the sixth to tenth "6+10",
        // later ones "11+".
        var deaths = ++profile.DeadCount switch
        {
            > 10 => "11+",
            >= 6 => "6+10",
            var few => few.ToString(),
        };
        CollectInfoEvent.SendEvent(
            EventType.Level_Dead, "Level", profile.CurCityIndex + 1, "Dead" + deaths, sectionId, "SectionId", sectionId);
    }

    void ReturnToRoad()
    {
        RunCamera.ShowClearPS();
        RunCamera.isXOffset = true;
        // Without this he could run straight back into what killed him.
        ClearTrackAhead();
        GameData.Instance.IsPause = false;
        playerMoveController.RebornRun();
        Reset();
    }

    IEnumerator<Wait> GetBackUp()
    {
        // IsDead stays set through both waits, 0.9 s in all, so OnTriggerEnter ignores whatever he
        // touches meanwhile.
        yield return Wait.Seconds(0.4f);
        SceneParticleController.Instance.PlayParticle("fuhuo_juese", Node.Position, recycleTime: 2, parent: null);
        yield return Wait.Seconds(0.5f);
        GameData.Instance.IsDead = false;
        ShowSpeedLine();
        AudioManager.Instance.UnPauseMusic();
    }
}
