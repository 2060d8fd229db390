/*
 * Counts down the magnet, the double coins, the double score and the shield. A start method raises
 * the prop's flag in GameData and refills its time; OnUpdate then lowers that time, reports it to
 * GameUIPanel and calls the matching end method at zero. The end methods lower the flag but leave
 * the seconds as they are, so the flag, not the time, tells whether a prop runs. GameData also
 * holds each bar's length, which the end methods set back to the usual duration.
 */
using static Korvanta.Game.PlayerParticleControl;

namespace Korvanta.Game;

/// <summary>Runs the four timed props. Starting one that is running refills its bar and never adds to it.</summary>
public sealed class PlayerPropControl : Component
{
    const float AdDoubleCoinSeconds = 20;

    public required MagnetCheck magnetCheck;
    public required Material shieldMaterial;

    bool isShieldEndTips;

    // Seconds left.
    public float magnetTime { get; private set; }
    public float doubleCoinTime { get; private set; }
    public float doubleScoreTime { get; private set; }
    public float protectShieldTime { get; private set; }

    public bool isMagnet => Run.IsMagnet;

    static GameData Run => GameData.Instance;

    PlayerController Player => field ??= Node.Require<PlayerController>();

    public void OnUpdate(float deltaTime)
    {
        UpdateMagnet(deltaTime);
        UpdateDoubleCoin(deltaTime);
        UpdateDoubleScore(deltaTime);
        UpdateShield(deltaTime);
    }

    public void EndRun()
    {
        Player.playerMoveController.EndRun();
        EndMagnet();
        EndProtectShield();
        EndDoubleCoin();
        EndDoubleScore();
    }

    /// <summary>The flash of picking a prop up.</summary>
    public void PropEffect() => Player.PlayFlourish("FX_chidauju01", Vector3.Zero, seconds: 1.2f);

    /// <summary>Starts a prop for that many times its usual duration. Any other kind of reward is ignored.</summary>
    public void StartProp(PropType prop, int times)
    {
        switch (prop)
        {
            case PropType.Magnet:
                StartMagnet(times);
                break;
            case PropType.Shield:
                StartProtectShield(Run.protectShieldTime * times);
                break;
            case PropType.DoubleEnergy:
                StartDoubleCoin(isAdSkill: false, times);
                break;
            case PropType.DoubleScore:
                StartDoubleScore(times);
                break;
        }
    }

    public void StartMagnet(int timeScale)
    {
        // The bigger box is what reaches distant coins; the flag set next lets UpdateMagnet count
        // down.
        magnetCheck.SetType(MagnetCheck.MType.Big);
        Run.IsMagnet = true;
        // On a restart the effect is already in the table, so this call changes nothing and the
        // same node stays.
        Player.playerParticle.ShowParticle(PlayerParticleType.Magnet, Node);
        magnetTime = Refill(ref Run.totalMagnetTime, Run.magnetTime * timeScale);
    }

    public void EndMagnet()
    {
        magnetCheck.SetType(MagnetCheck.MType.Normal);
        Run.IsMagnet = false;
        GameUIPanel.Instance.StopMagnetCountDown();
        Player.playerParticle.HideParticle(PlayerParticleType.Magnet);
        // Without this, a bar stretched by a longer magnet would win the Math.Max in the next
        // Refill and lengthen an ordinary one. The other three end methods reset their bars for
        // the same reason.
        Run.totalMagnetTime = Run.magnetTime;
    }

    public void StartDoubleCoin(bool isAdSkill, int timeScale)
    {
        // Coins need a new look only when the flag changes, so a refill skips the walk over the
        // track. The flag must be set first, because SetDoubleCoin styles the coins by it.
        if (!Run.IsDoubleCoin)
        {
            Run.IsDoubleCoin = true;
            CreateSectionManager.Instance.SetDoubleCoin();
        }
        // The ad skill ignores timeScale. Its 20 seconds still pass through Refill, so a bar that
        // is already 30 long gives 30.
        doubleCoinTime = Refill(ref Run.totalDoubleCoinTime, isAdSkill ? AdDoubleCoinSeconds : Run.doubleCoinTime * timeScale);
    }

    public void EndDoubleCoin()
    {
        Run.IsDoubleCoin = false;
        CreateSectionManager.Instance.SetDoubleCoin();
        GameUIPanel.Instance.StopDoubleCoinCountDown();
        Run.totalDoubleCoinTime = Run.doubleCoinTime;
    }

    public void StartDoubleScore(int timeScale)
    {
        // The guard keeps a second pickup from doubling twice: a multiple of 3 becomes 6 and stays
        // 6 until the end.
        if (!Run.IsDoubleScore)
        {
            Run.IsDoubleScore = true;
            Run.ScoreMultiple *= 2;
        }
        doubleScoreTime = Refill(ref Run.totalDoubleScoreTime, Run.doubleScoreTime * timeScale);
    }

    public void EndDoubleScore()
    {
        Run.IsDoubleScore = false;
        // Takes the doubling back, 6 to 3, and never leaves the multiple below 1.
        Run.ScoreMultiple = Math.Max(Run.ScoreMultiple / 2, 1);
        GameUIPanel.Instance.StopDoubleScoreCountDown();
        Run.totalDoubleScoreTime = Run.doubleScoreTime;
    }

    /// <summary>A <paramref name="time"/> of 0 stands for the run's usual duration.</summary>
    public void StartProtectShield(float time)
    {
        Player.EndDizz();
        Run.IsProtectShield = true;
        protectShieldTime = Refill(ref Run.totalProtextShieldTime, time > 0 ? time : Run.protectShieldTime);
        Player.playerParticle.ShowParticle(PlayerParticleType.Shield, Node);
        // Arms the warning again, so that a shield refilled while blinking also blinks before its
        // new end.
        isShieldEndTips = false;
    }

    /// <summary>The shield breaks.</summary>
    public void StopProtectShield()
    {
        AudioManager.Instance.PlaySound(SoundName.ShieldExplore);
        Player.PlayEffect("tx_hudunbaozha_01", Vector3.Zero, seconds: 1.5f);
        EndProtectShield();
    }

    public void EndProtectShield()
    {
        Run.IsProtectShield = isShieldEndTips = false;
        GameUIPanel.Instance.StopSheildCountDown();
        Player.playerParticle.HideParticle(PlayerParticleType.Shield);
        Run.totalProtextShieldTime = Run.protectShieldTime;
    }

    public void ShieldShine() => EndWarning.Brighten(shieldMaterial);

    /// <summary>
    /// Sets the bar to the longer of its present length and the request, and returns that as the
    /// time left, so the time never starts above the bar. With a bar of 20 and 12 seconds left, a
    /// pickup worth 10 gives 20, not 10 or 22.
    /// </summary>
    static float Refill(ref float barLength, float seconds) => barLength = Math.Max(barLength, seconds);

    void UpdateMagnet(float deltaTime)
    {
        if (!Run.IsMagnet)
        {
            return;
        }
        magnetTime -= deltaTime;
        // The last value shown may be below zero. The end method follows the display call, so its
        // stop has the final word on the countdown.
        GameUIPanel.Instance.MagnetCountDown(magnetTime);
        if (magnetTime <= 0)
        {
            EndMagnet();
        }
    }

    void UpdateDoubleCoin(float deltaTime)
    {
        if (!Run.IsDoubleCoin)
        {
            return;
        }
        doubleCoinTime -= deltaTime;
        GameUIPanel.Instance.DoubleCoinCountDown(doubleCoinTime);
        if (doubleCoinTime <= 0)
        {
            EndDoubleCoin();
        }
    }

    void UpdateDoubleScore(float deltaTime)
    {
        if (!Run.IsDoubleScore)
        {
            return;
        }
        doubleScoreTime -= deltaTime;
        GameUIPanel.Instance.DoubleScoreCountDown(doubleScoreTime);
        if (doubleScoreTime <= 0)
        {
            EndDoubleScore();
        }
    }

    /// <summary>Nothing can hit a flying hero, so the shield is saved for the landing.</summary>
    void UpdateShield(float deltaTime)
    {
        // Leaving here freezes the time, the bar and the warning together.
        if (!Run.IsProtectShield || Run.IsAircraft)
        {
            return;
        }
        protectShieldTime -= deltaTime;
        // The flag lets the blink start once, on the first tick under 3 seconds; without it each
        // later tick would add another tween.
        if (protectShieldTime < EndWarning.Seconds && !isShieldEndTips)
        {
            isShieldEndTips = true;
            ShieldShine();
        }
        // Unlike the other three, this display gets a fraction: 5 seconds left of a bar of 20 is
        // 0.25.
        GameUIPanel.Instance.SheildCountDown(protectShieldTime / Run.totalProtextShieldTime);
        if (protectShieldTime <= 0)
        {
            EndProtectShield();
        }
    }
}
