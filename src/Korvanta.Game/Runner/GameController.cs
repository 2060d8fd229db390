using static Korvanta.Game.PlayerInputControllor;

namespace Korvanta.Game;

/// <summary>Owns the life of a run, and steps everything in it in a fixed order on the run's clock.</summary>
public sealed partial class GameController : MonoSingletonBase<GameController>
{
    // Every item on the track hooks itself in and out, and a plain multicast delegate would copy its whole list each time.
    readonly HashSet<Action<float>> knownHooks = [];
    Roster<Action<float>> hooks = new();
    bool isFistPause = true;

    /// <summary>Raised with the run's frame time in every frame in which the run moves.</summary>
    public event Action<float> updateAction
    {
        add
        {
            if (knownHooks.Add(value))
            {
                hooks.Add(value);
            }
        }
        remove
        {
            if (knownHooks.TryGetValue(value, out var hook))
            {
                knownHooks.Remove(hook);
                hooks.Remove(hook);
            }
        }
    }

    static GameData Run => GameData.Instance;
    static PlayerController Player => PlayerController.Instance;
    static SceneType CurrentCity => (SceneType)PlayerData.Instance.CurCityIndex;
    static bool IsFirstGame => PlayerGuideData.Instance.IsFirstEnterGame;

    /// <summary>A dialog over the HUD, and the tutorial, pause and resume the run themselves.</summary>
    static bool PausesWithApp =>
        Run is { IsRunning: true, IsDead: false } && UIManager.Instance.CurPanelType == PanelType.GameUIPanel && !IsFirstGame;

    public override void Init()
    {
        knownHooks.Clear();
        hooks = new();
        ADInterface.Instance.Init();

        RandomPropData.Instance.JustInit();
        RewardData.Instance.JustInit();
        ItemData.Instance.JustInit();
        GroupData.Instance.JustInit();
        ItemGroupData.Instance.JustInit();
        RoadGroupData.Instance.JustInit();
        SectionData.Instance.JustInit();

        SceneCurveController.Instance.Init();
        QualitySetting.Instance.Init();
        DropItemManager.Instance.Init();
        Player.Init();
        PlayerCamera.Instance.Init();
        CreateSectionManager.Instance.Init();
        CharacterShowManager.Instance.Init();
        SignWeekMgr.Instance.Init();
        ShopMgr.Instance.Init();
        TurnTableMgr.Instance.Init();
    }

    /// <summary>Lays the track in the current city. The hero stands still until <see cref="StartGame"/>.</summary>
    public void StartRun()
    {
        Run.IsEnter = true;
        GameTime.Instance.TimeScale = 1;
        (Run.IsPause, Run.IsDead, Run.IsRunning) = (false, false, true);
        TurnDoorManager.Instance.Init();
        Run.Init();
        GameTime.Instance.RunTime = 0;

        SpaceController.Instance.StartRun();
        ScreenController.Instance.StartRun();
        Player.StartRun();
        PlayerCamera.Instance.StartRun();
        CreateSectionManager.Instance.StartRun(CurrentCity);
        SetUpInput(Player.playerInputController);

        var profile = PlayerData.Instance;
        CollectInfoEvent.SendEvent(
            EventType.Level_Start, "Count", Util.GetGameCountFormat(profile.GameCount), "CityLv", profile.GetCityTotalLevel());
    }

    /// <summary>Switches from the menu scene to the road and lets the hero go.</summary>
    public void StartGame()
    {
        SceneLook.ShowRun(CurrentCity);
        CityController.Instance.Hide();
        PSController.Instance.Hide();
        CityCamera.Instance.Hide();
        PlayerCamera.Instance.Show();
        Player.ShowSpeedLine();
        CharacterShowManager.Instance.StartRun();

        Run.IsEnter = false;
        Run.StartGame();
        UIManager.Instance.SetGraphicRaycasterState(true);
        AudioManager.Instance.PlayMusic(MusicName.GameBackground1 + (int)CurrentCity);
        PlayerData.Instance.playerData.playerInfo.playCount++;
        ADInterface.Instance.IsBeginGame = true;
        Log.Info("计时器关闭");
    }

    public void Pause()
    {
        GameTime.Instance.TimeScale = 0;
        Run.IsPause = true;
    }

    /// <summary>Leaves the time scale to ease back up, so that the player finds the road again.</summary>
    public void Resume() => Run.IsPause = false;

    public void GameEnd()
    {
        ReportPlayTime();

        SpaceController.Instance.Hide();
        AudioManager.Instance.StopMusic();
        BgManager.Instance.ShowUI();
        CityController.Instance.Show();
        PSController.Instance.Show();
        CityCamera.Instance.Show();
        PlayerCamera.Instance.Hide();

        Run.IsRunning = false;
        PlayerCamera.Instance.SetFarClipPlane(DeviceQualityLevel.Null);
        Player.EndRun();
        CreateSectionManager.Instance.ClearAll();
        BgCamera.Instance.HideBgPS();
        SceneCurveController.Instance.ChangeToStright(isAnim: false);
        Player.SetAnimSpeed(1);
        ResourcesManager.Instance.UnLoadUnUseResources();
    }

    protected override void Update()
    {
        FPSUpdate();
        if (Run.IsDead || Run.IsPause || !Run.IsRunning)
        {
            return;
        }
        GameTime.Instance.OnUpdate(Time.DeltaTime);
        var deltaTime = GameTime.Instance.DeltaTime;
        Run.curAdTurnTableCD -= deltaTime;
        SpaceController.Instance.OnUpdate(deltaTime);
        foreach (var hook in hooks)
        {
            hook(deltaTime);
        }
        Player.OnUpdate(deltaTime);
        if (!Player.IsDeadState())
        {
            CreateSectionManager.Instance.OnUpdate(deltaTime);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            EnterBackground();
        }
        else
        {
            EnterForeground();
        }
    }

    protected override void OnAppQuit()
    {
        PlayerData.Instance.ClearEvent();
        PlayerData.Instance.SaveData();
    }

    static void SetUpInput(PlayerInputControllor input)
    {
        input.SetInputModel(CurrentCity == SceneType.City5 ? InputLaneModel.SingleLane : InputLaneModel.MultiLane);

        // Set both ways: a first run may end before the tutorial has handed the controls over.
        input.isGuidePlayerInput = IsFirstGame;
        input.isCanTouch = UIManager.Instance.isCanBack = !IsFirstGame;
    }

    static void ReportPlayTime()
    {
        var seconds = (int)MathF.Ceiling(GameTime.Instance.RunTime);
        PlayerData.Instance.GameTime += seconds;
        CollectInfoEvent.SendEvent(EventType.SingleLevel_TimeLog, "Time", seconds);
        CollectInfoEvent.SendEvent(EventType.Level_TimeLog, "Time", PlayerData.Instance.GameTime);
    }

    void EnterBackground()
    {
        if (PausesWithApp)
        {
            Pause();
        }
        PlayerData.Instance.SaveData();
    }

    void EnterForeground()
    {
        if (PausesWithApp)
        {
            Resume();
        }

        // The first notice comes at start-up, when loading would spoil the measurement.
        if (!isFistPause)
        {
            CheckFPS();
        }
        isFistPause = false;
        if (!Run.IsDead)
        {
            AudioManager.Instance.UnPauseAll();
        }
    }
}
