/*
 * Opens, pays out and closes the result of a run. EndRun swaps the HUD for this panel. Show then
 * works in a fixed order: it compares the run with the old record, stages the figures and dialogs,
 * and only afterwards lets PayOut write the new record and add the energy. Hide stops the tweens,
 * delayed calls, pointer, ad and model that Show set going, and HomeOnClick resets the run before
 * it leaves for the home screen.
 */
namespace Korvanta.Game;

/// <summary>The result screen. The run is paid out in full as it opens; what follows only shows it, and offers more for an ad.</summary>
public sealed partial class ScorePanel : BasePanel<ScorePanel>
{
    /// <summary>
    /// Sent with a wheel's event to tell that it was opened from the result screen.
    /// </summary>
    const string EntryState = "结算界面";

    static readonly TimeSpan SceneAdGap = TimeSpan.FromSeconds(60);

    public required ShowUIModel showUIModel;
    public required Label scoreMultipleText;
    public required Label scoreRecordText;
    public required Label energyText;
    public required Label crystalText;
    public required Label hitMonsterTxt;
    public required Node freeToyBtn;
    public required Node cashTurnTableBtn;

    static GameData Run => GameData.Instance;
    static PlayerData Profile => PlayerData.Instance;
    static PlayerGuideData Guide => PlayerGuideData.Instance;

    /// <summary>Puts the result in the place of the HUD. It has to open while the run's counters still stand.</summary>
    public static void EndRun()
    {
        UIManager.Instance.HidePanel(PanelType.GameUIPanel);
        UIManager.Instance.ShowPanel(PanelType.ScorePanel);
        GameController.Instance.GameEnd();
    }

    public override void Init()
    {
        base.Init();
        TrackPointMgr.Instance.RegistTrackPoint(freeToyBtn.Child("RedDot")!, TrackPointType.ScorePanelFreeToy);
        TrackPointMgr.Instance.SetTrackPoint(TrackPointType.ScorePanelFreeToy, PlayerFreeToyData.Instance.DrawCount > 0);
        // Init is the place for this, as the first Show already moves the blocks away from their
        // resting poses.
        RecordRestingPoses();
    }

    public override void Show()
    {
        base.Show();
        ADInterface.Instance.canLoopBanner = false;
        freeToyBtn.SetActive(BuildSetting.Instance.isOpenFreeToy && !Guide.IsMainPageStart);
        cashTurnTableBtn.SetActive(BuildSetting.Instance.isOpenCashTurnTable && !Guide.IsMainPageStart);

        // The tutorial has its own steps to follow a result, and a celebration would get in their way.
        isNewDan = IsNewDan() && !Guide.IsMainPageStart;
        Run.CheckRoleAddition();
        RequestAds();
        Profile.GameCount++;
        // The city index counts from 0 and the event from 1, so index 0 is sent as level 1.
        CollectInfoEvent.SendEvent(EventType.Level_End, "Level", Profile.CurCityIndex + 1);

        // Has to precede PayOut: once the record is raised, the stamp for a new best would never
        // show.
        ShowTween();
        // Loaded before EndTrial, while the trial's ids still stand.
        showUIModel.LoadModel(Profile.RunRoleId, PanelType.ScorePanel);
        PayOut();
        AudioManager.Instance.PlaySound(SoundName.WinMusic);
        EndTrial();
        // Saved last, so that the one save covers the game count, the record and the energy.
        Profile.SaveData();
    }

    public override void Hide()
    {
        base.Hide();
        Tween.Kill(this);
        // Drops the dialogs that PlanDialogs has scheduled, which would otherwise open over
        // another screen.
        CancelAllCalls();
        multiplePoint.Stop();
        AdManager.Instance.CloseAD(ADType.NativeAD_M_End, ADSpot.jiesuan_xxl_02);
        showUIModel.UnLoadModel();
    }

    public void HomeOnClick()
    {
        AdManager.Instance.ShowAD(ADSpot.ScorePanelEnd);
        Run.Reset();
        Click();
        UIManager.Instance.HidePanel(PanelType.ScorePanel);
        UIManager.Instance.ShowPanel(PanelType.HomePanel);
    }

    public void OnFreeToyClick() => OpenWheel(PanelType.FreeToyPanel, EventType.UI_FreeToy);

    public void OnBtnCashTurnTable() => OpenWheel(PanelType.CashTurnTablePanel, EventType.UI_Turntable);

    static void OpenWheel(PanelType wheel, EventType entry)
    {
        UIManager.Instance.ShowPanel(wheel);
        AdManager.Instance.ShowAD(ADSpot.ScorePanelEnd);
        CollectInfoEvent.SendEvent(entry, "State", EntryState);
    }

    static void RequestAds()
    {
        // At most one scene ad in 60 seconds, measured across results: 45 seconds after the last
        // one it is skipped. The time is noted before the ad is requested, so the request counts
        // whatever comes of it. The ad at the end of this method is outside the limit.
        if (Time.Now - Profile.LastSceneVideoADTime > SceneAdGap)
        {
            Profile.LastSceneVideoADTime = Time.Now;
            AdManager.Instance.ShowAD(ADSpot.SceneScorePanel);
        }
        ADInterface.Instance.IsBeginGame = false;
        Log.Info("计时器打开");
        AdManager.Instance.ShowAD(ADSpot.jiesuan_xxl_02);
    }

    static void PayOut()
    {
        // The same test as isNewBest in ShowTween; if they differ, the stamp and the stored record
        // disagree.
        if (Run.ScoreCount > Profile.ScoreRecord)
        {
            Profile.ScoreRecord = Run.RoundedScore;
            AchievementCheckManager.Instance.Check(AchievementType.HistoryScore, Profile.ScoreRecord);
        }
        // Pays the plain energy only. Multiply adds just the difference: 200 energy at three times
        // is 200 here and 400 more after the ad.
        Profile.AddPropNum(PropType.Energy, Run.EnergyCount);
        Run.CheckTask();
        MainLinePage.Instance.PageChangeRefresh();
    }

    static void EndTrial()
    {
        // Without a role on trial nothing is touched. Otherwise the trial ids are cleared first,
        // and then the change event is raised for the player's current role.
        if (Profile.trailRoleId > 0)
        {
            Profile.trailRoleId = PlayerData.NoTrialRole;
            PlayerEquipData.Instance.trialWingId = PlayerEquipData.Instance.trialPlaneId = PlayerEquipData.NoTrial;
            CharacterShowManager.Instance.CurRoleIdChangeEvent(Profile.CurRoleId);
        }
    }
}
