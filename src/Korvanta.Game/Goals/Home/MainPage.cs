/*
 * Shows the player's score figures and the chosen city's title, lets the arrows browse the cities
 * reached, and starts a run. Init subscribes to the profile's change events, so that labels,
 * arrows and task button follow the data. TrailBtnClick leads either to the trial panel or to
 * StartOnClick, which holds input during the take-off and leaves the change of screen to
 * StartGame. TrailStart puts a short presentation in front of StartOnClick.
 */
namespace Korvanta.Game;

/// <summary>The page that the home screen opens on. Every run but the very first starts here.</summary>
public sealed class MainPage : BasePage
{
    const float EntrySeconds = 0.9f;
    const float TrialShowSeconds = 0.5f;

    const string EntryState = "主界面";

    public required Label scoreMultipleText;
    public required Label scoreRecordText;
    public required Label titleTxt;
    public required RectNode btnLeft;
    public required RectNode btnRight;
    public required RectNode btnTask;
    public required RectNode btnSign;
    public required RectNode btnStart;
    public required RectNode btnFreeToy;
    public required RectNode cashTurnTable;
    public required Node signRedDot;
    public required Node dailyTaskRedDot;
    public required Node freeToyRedDot;
    public required PacketManager packetManager;

    /// <summary>
    /// Rests on pageList holding this class at the MainPage slot; the cast throws otherwise.
    /// </summary>
    public static MainPage Instance => (MainPage)HomePanel.Instance.pageList[(int)HomePageType.MainPage];

    static PlayerData Profile => PlayerData.Instance;

    public override void Init()
    {
        base.Init();
        // Fills the page once by hand, since the events subscribed to below report only later
        // changes.
        SetData();
        SetButton();
        Profile.ScoreMultipleChange += _ => SetData();
        Profile.ScoreRecordChange += _ => SetData();
        Profile.CurCityIndexChange += CityIndexChangeEvent;
        Profile.MaxCityIndexChange += CityIndexChangeEvent;

        var dots = TrackPointMgr.Instance;
        dots.RegistTrackPoint(signRedDot, TrackPointType.SignRedDot).Show(PlayerSignWeekData.Instance.signWeekDataParam.CanSign());
        dots.RegistTrackPoint(dailyTaskRedDot, TrackPointType.DailyTaskRedDot);
        dots.RegistTrackPoint(freeToyRedDot, TrackPointType.MainFreeToy).Show(PlayerFreeToyData.Instance.DrawCount > 0);
        packetManager.Init();
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Main);
        CheckTaskBtn();
        packetManager.Show();
        btnFreeToy.SetActive(BuildSetting.Instance.isOpenFreeToy);
        cashTurnTable.SetActive(BuildSetting.Instance.isOpenCashTurnTable);
    }

    public void SetData()
    {
        scoreMultipleText.SetNumber(Profile.ScoreMultiple, "x");
        scoreRecordText.SetNumber(Profile.ScoreRecord);
    }

    /// <summary>
    /// Serves the events of both the chosen and the highest index, so it reads the profile and
    /// ignores an argument that may be either.
    /// </summary>
    public void CityIndexChangeEvent(int cityIndex)
    {
        CheckTaskBtn();
        SetButton();
    }

    public void SetButton()
    {
        var city = Profile.CurCityIndex;
        btnLeft.SetActive(city > 0);
        // With MaxCityIndex 2 and a last shown city beyond that, city 1 has both arrows and city 2
        // only the left. MaxCityIndex can pass the last shown city, hence the second test.
        btnRight.SetActive(city < Profile.MaxCityIndex && city != CityController.LastShownCity);
        // Indexes count from zero and sections from one, so city 0 asks for section 1.
        titleTxt.Text = CityInfoData.Instance.GetSectionName(city + 1);
    }

    public void CheckTaskBtn() => btnTask.SetActive(Profile.IsDailyTaskUnLock());

    public void TaskOnClick()
    {
        // The hand may be pointing at this very button, so it goes before the panel opens.
        HandPanel.Instance.Hide();
        ClickOpen(PanelType.DailyTaskPanel);
    }

    public void SignOnClick() => ClickOpen(PanelType.SignWeekPanel);

    public void RankOnClick() => ClickOpen(PanelType.RankPanel);

    public void LeftOnClick()
    {
        Click();
        // Relies on SetButton having hidden this arrow at city 0, as the range is not checked
        // here.
        Profile.CurCityIndex--;
        CityController.Instance.MoveToPre(drag: false);
        CheckTaskGo();
    }

    public void RightOnClick()
    {
        Click();
        Profile.CurCityIndex++;
        CityController.Instance.MoveToNext(drag: false);
        CheckTaskGo();
    }

    public void CityOnClick() => BottomPage.Instance.ShowCityPage(isShowMaxCity: false);

    public void OnFreeToyClick()
    {
        UIManager.Instance.ShowPanel(PanelType.FreeToyPanel);
        CollectInfoEvent.SendEvent(EventType.UI_FreeToy, "State", EntryState);
    }

    public void OnCashTurnTableClick()
    {
        UIManager.Instance.ShowPanel(PanelType.CashTurnTablePanel);
        CollectInfoEvent.SendEvent(EventType.UI_Turntable, "State", EntryState);
    }

    /// <summary>The start button. A trial is offered until every city is rebuilt.</summary>
    public void TrailBtnClick()
    {
        if (Profile.MaxCityIndex > CityController.LastShownCity)
        {
            StartOnClick();
        }
        else
        {
            ShowTrialPanel();
        }
    }

    public void ShowTrialPanel() => UIManager.Instance.ShowPanel(PanelType.TrialPanel);

    /// <summary>The hero takes off, and the track is laid while he does.</summary>
    public void StartOnClick()
    {
        HandPanel.Instance.Hide();
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.PlaySound(SoundName.StartGame);
        // Input is held through the 0.9 seconds of the take-off, so that a second tap can't start
        // the run twice.
        UIManager.Instance.HoldInput();
        CharacterShowManager.Instance.Enter();
        GameController.Instance.StartRun();
        CallAfter(EntrySeconds, StartGame);
    }

    public void StartGame()
    {
        UIManager.Instance.ReleaseInput();
        // Hiding the home panel also forgets its shown page, so its next Show stages the main page
        // anew instead of returning early.
        UIManager.Instance.HidePanel(PanelType.HomePanel);
        UIManager.Instance.ShowPanel(PanelType.GameUIPanel);
        GameController.Instance.StartGame();
    }

    /// <summary>Presents the hero and the wing on trial for a moment, then starts.</summary>
    public void TrailStart()
    {
        UIManager.Instance.HoldInput();
        var showcase = CharacterShowManager.Instance;
        // The showcase's handlers are called directly with the trial ids, so the display changes
        // while the chosen role and the worn wing are not written here.
        showcase.CurRoleIdChangeEvent(Profile.trailRoleId);

        // Staging puts on the wing worn, and drops a wing still to appear; so the one on trial comes after.
        showcase.ShowPage(HomePageType.MainPage);
        showcase.SelectWingIdChangeEvent(PlayerEquipData.Instance.trialWingId);
        showcase.Select();
        // Half a second of show and the 0.9 seconds of StartOnClick bring the game screen about
        // 1.4 seconds after this call.
        CallAfter(TrialShowSeconds, StartOnClick);
    }

    protected override void OnEnable() => CollectInfoEvent.PageStart(nameof(MainPage));

    protected override void OnDisable() => CollectInfoEvent.PageEnd(nameof(MainPage));

    /// <summary>A task that asks for a score in one city keeps pointing the way there.</summary>
    static void CheckTaskGo()
    {
        var taskId = PlayerTaskData.Instance.TaskId;
        // The task type is held as text and compared with the enum member's name, so renaming
        // SceneColletScore would break the match with the task data.
        if (!PlayerTaskData.Instance.FinishAll() && TaskData.Instance.GetTaskType(taskId) == nameof(TaskType.SceneColletScore))
        {
            TaskGoManager.Instance.Go(taskId);
        }
    }
}
