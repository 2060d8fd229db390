/*
 * Runs the HUD from its opening to its closing. Init records resting poses and subscribes to the
 * events of GameData, whose handlers then write the figures and bounce the icons. Show puts
 * everything back to the start of a run and schedules the record marker and the offer of props.
 * LateUpdate drives what needs a look each frame: the tips, the combo and the waiting offer. The
 * bars are driven by calls from the props instead.
 */
namespace Korvanta.Game;

/// <summary>The HUD. It follows the run's counters and changes nothing in the run itself.</summary>
public sealed partial class GameUIPanel : BasePanel<GameUIPanel>
{
    const int RunsPerSceneAd = 3;
    const float OfferDelay = 0.2f;

    /// <summary>The best score is not shown until the run is under way.</summary>
    const float RecordMarkerScore = 65;

    public required Node BtnPause;
    public required Label scoreMultipleText;
    public required Label scoreText;
    public required Label energyText;
    public required Label monsterText;
    public required CanvasGroup ScoreCG;
    public required Node ScoreArrow;
    public required CounterIcon energyIcon;
    public required CounterIcon monsterIcon;
    public required Node freeRebornItem;
    public required Label freeRebornTxt;

    /// <summary>The marker that slides in with the best score.</summary>
    public required RectNode recordContent;
    public required Image playerIcon;
    public required Label recordTxt;

    UITweenData scoreTweenData = null!, arrowTweenData = null!, recordContentData = null!;
    int preScoreMultiple;
    int sceneAdTime;
    bool isOfferDue;

    static GameData Run => GameData.Instance;
    static PlayerData Profile => PlayerData.Instance;
    static PlayerGuideData Guide => PlayerGuideData.Instance;

    public override void Init()
    {
        base.Init();
        (scoreTweenData, arrowTweenData, recordContentData) = (new(ScoreCG), new(ScoreArrow), new(recordContent));
        InitCombo();
        InitTips();
        InitBars();

        // Init must run only once for a panel: a second run would add each handler again, and one
        // punched monster would count as two combo hits.
        Run.EnergyChangeEvent += EnergyChange;
        Run.ScoreChangeEvent += ScoreChange;
        Run.ScoreMultipleChangeEvent += ScoreMultipleChange;
        Run.HitMonsterChangeEvent += HitMonsterChange;
        Run.FreeRebornChangeEvent += FreeRebornChange;
    }

    public override void Show()
    {
        base.Show();
        // Counted on every showing, also when the guide holds the ad back, because the increment
        // is evaluated first. The count lets through the 1st, 4th and 7th showing.
        if (sceneAdTime++ % RunsPerSceneAd == 0 && !Guide.IsMainPageStart && !Guide.IsFirstEnterGame)
        {
            AdManager.Instance.ShowAD(ADSpot.SceneGameUIPanel);
        }
        RefreshFreeReborn();
        recordContent.SetActive(false);
        CallAfter(1.5f, PlayRecordAnim);
        CallEvery(firstAfter: 0, period: 1, PlayRecordAnim);
        BtnPause.SetActive(!Guide.IsFirstEnterGame);
        ResetTips();
        AdManager.Instance.ShowAD(ADSpot.Banner_ingame_01);
        ADInterface.Instance.canLoopBanner = true;

        ShowMultiple(Profile.ScoreMultiple);
        // Otherwise only the event handlers write these figures, so without this the last run's
        // would stand until the first change.
        energyText.Text = scoreText.Text = monsterText.Text = "0";
        ShowTopBottom();
        BringInScore();
        isOfferDue = false;
        // This only marks the offer as due, after 0.2 seconds; OfferProps opens it from
        // LateUpdate. The guide is asked when the delay ends, not when the HUD opens.
        Tween.Sequence().InsertCallback(OfferDelay, () => isOfferDue = !Guide.IsFirstEnterGame);
        ResetCombo();
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.GameUIPanelEnd);
    }

    public void PauseOnClick()
    {
        if (Guide.IsFirstEnterGame)
        {
            return;
        }
        Click();
        if (!PlayerCamera.Instance.isUsingAnimatorFollowing && !PlayerController.Instance.IsDeadState())
        {
            UIManager.Instance.ShowPanel(PanelType.PausePanel);
        }
    }

    public void ScoreChange(float score) => scoreText.SetNumber(Maths.RoundToInt(score));

    public void EnergyChange(int energy)
    {
        energyText.SetNumber(energy);
        energyIcon.Bounce();
    }

    public void HitMonsterChange(int hits)
    {
        monsterText.SetNumber(hits);
        monsterIcon.Bounce();
        // Each call counts as one hit of the combo, whatever total it brings.
        CountComboHit();
    }

    public void ScoreMultipleChange(int multiple)
    {
        // A swell still under way would write its older figure over this one.
        var figure = scoreMultipleText.Node;
        Tween.Kill(figure);
        if (multiple > preScoreMultiple)
        {
            // From 2 to 3, the figure swells for 0.3 seconds still reading x2, turns to x3 at its
            // largest, and shrinks between 0.7 and 0.9.
            figure.TweenScale(1.8f, 0.3f).WithEase(Ease.OutBack).OnComplete(() => ShowMultiple(multiple));
            figure.TweenScale(1, 0.2f).WithEase(Ease.InCirc).WithDelay(0.7f);
        }
        else
        {
            ShowMultiple(multiple);
            // A swell that was killed may have left the figure enlarged, so it is brought back to
            // 1.
            figure.TweenScale(1, 0.2f).WithEase(Ease.OutBack);
        }
        preScoreMultiple = multiple;
    }

    /// <summary>
    /// The count passed in is not used; the refresh reads it from GameData, so Show can call the
    /// same method without an event.
    /// </summary>
    public void FreeRebornChange(int count) => RefreshFreeReborn();

    public void RefreshFreeReborn()
    {
        freeRebornItem.SetActive(Run.FreeRebornCount > 0);
        freeRebornTxt.SetNumber(Run.FreeRebornCount, "复活 X");
    }

    /// <summary>Asked for every second, until it has played once.</summary>
    public void PlayRecordAnim()
    {
        // Leaving here does not cancel the repeated call, so a score of 64 is simply looked at
        // again a second later.
        if (Run.ScoreCount < RecordMarkerScore || Guide.IsUnlockTreasure)
        {
            return;
        }
        recordTxt.SetNumber(Profile.ScoreRecord);
        recordContent.SetActive(true);
        playerIcon.Sprite = AtlasManager.Instance.GetSprite(ModelData.Instance.GetPlayerIcon(Profile.CurRoleId));

        var rest = recordContentData.GetOriAnchorPos();
        // Puts the marker 400 to the right of its place and keeps that point for the way out.
        var offScreen = recordContent.AnchoredPosition = rest + new Vector2(400, 0);
        Tween.Sequence()
            .Append(recordContent.TweenAnchoredPosition(rest, 0.35f))
            .AppendInterval(1.5f)
            .Append(recordContent.TweenAnchoredPosition(offScreen, 0.35f))
            .OnComplete(() => recordContent.SetActive(false));
        // Reached only once the marker is on its way, so this ends the repetition that Show began.
        CancelCall(PlayRecordAnim);
    }

    protected override void LateUpdate()
    {
        CheckTips();
        StepCombo();
        OfferProps();
    }

    /// <summary>Waits for a player who was quick enough to pause: closing the offer would set the run going under that dialog.</summary>
    void OfferProps()
    {
        if (isOfferDue && IsOnTop)
        {
            // Cleared before the panel opens, so that the offer comes once for each Show.
            isOfferDue = false;
            UIManager.Instance.ShowPanel(PanelType.ADReward2Panel);
        }
    }

    void ShowMultiple(int multiple) => scoreMultipleText.SetNumber(multiple, "x");

    void BringInScore()
    {
        scoreTweenData.RiseIn(ScoreCG, fadeSeconds: 0.3f).WithDelay(0.1f);

        // Read from the recorded pose and not from the arrow, which may still be turning;
        // otherwise its resting angle could drift from one run to the next. The arrow starts 50
        // degrees short, passes its rest by 20 and settles.
        var rest = arrowTweenData.LocalAngles;
        ScoreArrow.LocalAngles = rest - 50 * Vector3.UnitZ;
        Tween.Sequence()
            .Append(ScoreArrow.TweenLocalRotate(rest + 20 * Vector3.UnitZ, 0.3f))
            .Append(ScoreArrow.TweenLocalRotate(rest, 0.13f))
            .WithDelay(0.2f);
    }
}
