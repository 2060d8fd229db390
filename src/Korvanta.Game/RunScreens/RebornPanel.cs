/*
 * Counts down after a crash and either revives the player or ends the run. Show resets the clock
 * and, a second later, sets countDown, the flag that Update and the buttons all check. A revival
 * button clears the flag before it acts, which stops the clock and makes further taps do nothing.
 * A failed ad or the jewel dialog's callback sets it again; a revival closes the panel. When the
 * time runs out, Update calls GameEnd.
 */
namespace Korvanta.Game;

/// <summary>Six seconds after a crash in which an ad or jewels buy the run back.</summary>
public sealed class RebornPanel : BasePanel
{
    const float countDownTime = 6;
    const int maxRebornTime = 3;
    const int maxLoginDay = 5;
    const int PriceGrowth = 5;
    const float StartDelay = 1;

    /// <summary>The ad has the first seconds to itself.</summary>
    const float JewelOfferTime = 3.5f;

    public required ShowUIModel showUIModel;
    public required Image circleImg;
    public required Node circleImgBg;
    public required Image circleBgEff;
    public required Label countDownTxt;
    public required Label descTxt;
    public required Node costRebornBtn;
    public required Label costBtnTxt;
    public required Label jewelText;

    UITweenData circleImgData = null!;
    float curTime = countDownTime;

    /// <summary>Seconds since the last pulse.</summary>
    float circleTweenCD;

    /// <summary>The count runs and the buttons act.</summary>
    bool countDown;

    static PlayerData Profile => PlayerData.Instance;
    static RebornInfo Paid => Profile.playerData.rebornInfo;
    static int Level => Profile.CurCityIndex + 1;
    /// <summary>
    /// The login count is capped at 5 and multiplied by 5 for each revival already paid: loginTime
    /// 7 gives 5, then 25, then 125. Rounding comes before the cast, which would otherwise cut off
    /// a fraction.
    /// </summary>
    static int Price => Math.Min(Paid.loginTime, maxLoginDay) * (int)Math.Round(Math.Pow(PriceGrowth, Paid.costRebornTime));

    public override void Init()
    {
        base.Init();
        circleImgData = new(circleImgBg);
        Paid.CheckNewDay();
        Profile.JewelChange += JewelChangeEvent;
    }

    public void JewelChangeEvent(int num) => jewelText.SetNumber(num);

    public override void Show()
    {
        base.Show();
        AdManager.Instance.ShowAD(ADSpot.ingame_fh_07);
        JewelChangeEvent(Profile.GetPropNum(PropType.Jewel));
        showUIModel.LoadModel(Profile.CurRoleId, PanelType.RebornPanel);
        descTxt.Text = NextTierHint();
        // Being inactive also tells Update that the jewel offer has not yet been made in this
        // showing.
        costRebornBtn.SetActive(false);
        costBtnTxt.SetNumber(Price);
        Rewind(nextPulseAfter: 0.9f);
        PlayScoreBgTween();
        // Pulses come at 0 and 0.9 seconds, then at about 1.7: counting starts at 1, and
        // circleTweenCD, set to 0.3, needs 0.7 more.
        CallAfter(StartDelay, () => countDown = true);
    }

    public override void Hide()
    {
        base.Hide();
        countDown = false;
        // Drops the delayed start as well, which could otherwise set countDown on a closed panel.
        CancelAllCalls();
        AdManager.Instance.ShowAD(ADSpot.RebornPanelEnd);
        AdManager.Instance.CloseAD(ADType.NativeAD_M_End, ADSpot.ingame_fh_07);
    }

    public void OnAdRebornClick()
    {
        if (countDown)
        {
            countDown = false;
            CollectInfoEvent.SendEvent(EventType.Level_Reborn_ADClick, "Level", Level);
            // After a failed ad the count goes on from where it stopped, not from six.
            WatchAd(ADSpot.ingame_fh_05, ReviveByAd, onFailed: () => (countDown, GameData.Instance.IsPause) = (true, false));
        }
    }

    public void OnCostRebornClick()
    {
        if (!countDown)
        {
            return;
        }
        countDown = false;
        if (Profile.HasProp(PropType.Jewel, Price))
        {
            ReviveForJewels();
        }
        else
        {
            TipsPanel.Instance.callBack += RestartCount;
            TipsPanel.Instance.Present(PropType.Jewel);
        }
        Click();
    }

    public void OnReduceCountDownClick()
    {
        if (countDown)
        {
            // Each tap takes a second off. At zero the run is ended by the next Update that
            // counts, not here.
            curTime = Math.Max(curTime - 1, 0);
        }
    }

    public void PlayScoreBgTween()
    {
        AudioManager.Instance.PlaySound(SoundName.CountDown);
        circleImgData.Throb((1.16f, 0.23f), (0.95f, 0.12f), (1, 0.06f));
        Tween.Sequence().Append(circleBgEff.FadeIn(0.23f)).Append(circleBgEff.TweenFade(0, 0.13f));
    }

    public void GameEnd()
    {
        OnCloseClick();
        ScorePanel.EndRun();
    }

    /// <summary>The count stands still under another dialog.</summary>
    protected override void Update()
    {
        if (!countDown || !IsOnTop)
        {
            return;
        }
        curTime -= Time.DeltaTime;
        circleTweenCD += Time.DeltaTime;
        // The button appears once, after 2.5 seconds of counting if no taps shortened it, and not
        // at all after three paid revivals.
        if (curTime <= JewelOfferTime && !costRebornBtn.IsActive && Paid.costRebornTime < maxRebornTime)
        {
            OfferJewelRevive();
        }
        if (curTime <= 0)
        {
            GameEnd();
            return;
        }
        ShowTimeLeft();
        if (circleTweenCD >= 1)
        {
            circleTweenCD = 0;
            PlayScoreBgTween();
        }
    }

    static string NextTierHint()
    {
        var (tiers, score) = (DanData.Instance, GameData.Instance.RoundedScore);
        var tier = tiers.GetDanIndex(Math.Max(score, Profile.ScoreRecord));
        // The tier comes from the better of score and record, but the gap from this run's score:
        // with 400 now, a record of 700 and the next tier at 1000, it says 600. The top tier gives
        // no hint.
        return tier < tiers.GetDataRow() ? $"还有 <color=#FFF6B5>{tiers.GetScore(tier + 1) - score}</color> 积分可以到达新段位！" : "";
    }

    static void Report(EventType revive) =>
        CollectInfoEvent.SendEvent(revive, "Level", Level, "SectionID", CreateSectionManager.Instance.GetCurRoad()?.sectionId ?? -1);

    void ReviveByAd()
    {
        Report(EventType.AD_Level_Reborn);
        OnCloseClick();
        PostAdGate.ThenToyOnly(PlayerController.Instance.Reborn, OfferWait.ThroughWheel);
    }

    void ReviveForJewels()
    {
        // Payment must come before the increment, since Price is worked out anew from
        // costRebornTime and would already be five times higher.
        Profile.ReducePropNum(PropType.Jewel, Price);
        Paid.costRebornTime++;
        PlayerController.Instance.Reborn();
        Report(EventType.Level_Reborn_Money);
        OnCloseClick();
    }

    void OfferJewelRevive()
    {
        costRebornBtn.SetActive(true);
        costRebornBtn.LocalScale = new(0.5f);
        costRebornBtn.ScaleThrough((0.85f, 0.3f), (0.75f, 0.1f));
    }

    void RestartCount(bool _)
    {
        // The callback's answer is ignored: either way the player gets the full six seconds again.
        Rewind(nextPulseAfter: 0.7f);
        countDown = true;
    }

    void Rewind(float nextPulseAfter)
    {
        (curTime, circleTweenCD) = (countDownTime, 0.3f);
        ShowTimeLeft();
        CallAfter(nextPulseAfter, PlayScoreBgTween);
    }

    void ShowTimeLeft()
    {
        circleImg.FillAmount = curTime / countDownTime;
        countDownTxt.SetNumber((int)curTime);
    }
}
