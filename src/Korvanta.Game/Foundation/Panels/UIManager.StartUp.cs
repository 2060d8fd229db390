/*
 * Brings the game from the scene's start to its first screen. Init readies the managers in a fixed
 * order and starts a routine that builds the listed panels one by one, each registered in the
 * dictionary that ShowPanel looks in. When the list is done, LoadingFinish takes the loading
 * screen away and opens either the game or the home panel.
 */
namespace Korvanta.Game;

public sealed partial class UIManager
{
    /// <summary>True once every panel is loaded and the first screen has been opened.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Readies the managers, each of which may rely on those before it, and starts loading the panels.</summary>
    public void Init()
    {
        AtlasManager.Instance.Init();
        DataManager.Instance.Init();
        GuidePanel.Instance.Init();
        HandPanel.Instance.Init();
        GameController.Instance.Init();
        SpaceController.Instance.Init();
        ScreenController.Instance.Init();
        SceneParticleController.Instance.Init();
        AudioManager.Instance.Init();
        PSController.Instance.Init();
        BuildingManager.Instance.Init();
        EquipmentMgr.Instance.Init();
        LightController.Instance.Init();
        BgManager.Instance.Init();
        CityCamera.Instance.Init();
        CityController.Instance.Init();
        ReflectionManager.Instance.Init();
        DailyTaskCheckManager.Instance.Init();
        LoadingPanel.Instance.Init();
        WaitForPanel.Instance.Init();
        HttpTool.Instance.Init();
        PlatformSetting.Instance.Init();
        ResourcesManager.Instance.Init();
        // Comes after the managers because the routine builds panels through ResourcesManager and
        // reports progress to LoadingPanel.
        StartRoutine(IELoadPanel());
        SetScreenNotch();
    }

    public void LoadAndInitPanel(UIPanelStruct entry)
    {
        // Fails for a missing panel and also for one whose root is not a RectNode; start-up then
        // goes on without it.
        if (ResourcesManager.Instance.LoadUIPanel(entry.panelType.ToString()) is not RectNode node)
        {
            Log.Error("load fail " + entry.panelType);
            return;
        }
        // The canvas is found by name, so its node must be called exactly what the enum member is.
        node.Stretched().SetParent(Array.FindLast(canvasList, canvas => canvas.Name == entry.layerType.ToString()), Keep.LocalPose);

        var panel = node.Require<BasePanel>();
        // Set before Init so that an override can already read it.
        panel.panelType = entry.panelType;
        panel.Init();
        // Add throws on a repeated type, so a panel may be listed only once.
        panelDict.Add(entry.panelType, panel);
        node.SetActive(false);
    }

    void LoadingFinish()
    {
        LoadingPanel.Instance.Hide();
        AdManager.Instance.SetReady();
        // Set before the first screen opens, so code that ShowPanel sets off already reads true.
        IsLoaded = true;
        ShowFirstScreen();
        Log.Info("Loaded");
        Chores.Current.Begin();

        var player = PlayerData.Instance.playerData.playerInfo;
        if (player.isFirstPlayGameAndLoadAllUIPanel)
        {
            CollectInfoEvent.SendEvent(EventType.FirstPlayGameAndLoadAllUIPanel);
            player.isFirstPlayGameAndLoadAllUIPanel = false;
        }
    }

    /// <summary>One panel a frame, so that the bar moves. A new player's track is laid meanwhile.</summary>
    IEnumerator<Wait> IELoadPanel()
    {
        if (PlayerGuideData.Instance.IsFirstEnterGame)
        {
            GameController.Instance.StartRun();
            yield return Wait.Frame;
        }
        var entries = UIPanelData.Instance.MainSceneUIList;
        for (var loaded = 0; loaded < entries.Count;)
        {
            LoadAndInitPanel(entries[loaded]);
            yield return Wait.Frame;
            // The count rises here, after the frame's wait: with 4 entries the bar goes from 1/4
            // to 4/4.
            LoadingPanel.Instance.SetProgress(Maths.Fraction(++loaded, entries.Count));
        }
        LoadingFinish();
    }

    void ShowFirstScreen()
    {
        if (PlayerGuideData.Instance.IsFirstEnterGame)
        {
            ShowPanel(PanelType.GameUIPanel);
            GameController.Instance.StartGame();
        }
        else
        {
            ShowPanel(PanelType.HomePanel);
        }
    }
}
