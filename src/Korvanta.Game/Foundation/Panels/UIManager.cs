namespace Korvanta.Game;

/// <summary>Starts the game up, then owns every panel and the stack of open ones.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>The layers, each named after a <see cref="PanelLayerType"/>.</summary>
    public required RectNode[] canvasList;

    /// <summary>What is moved down below a notch.</summary>
    public required RectNode[] uiLayerTransform;
    public bool isCanBack = true;

    readonly Dictionary<PanelType, BasePanel> panelDict = [];
    readonly Stack<BasePanel> panelStack = new();
    readonly List<Canvas> lockedCanvases = [];
    bool isInputHeld;

    public static UIManager Instance => World.Current.Require<UIManager>();

    /// <summary>The top panel, or the last one while none is open.</summary>
    public PanelType CurPanelType { get; private set; }

    /// <summary>The open panels, from the top one down.</summary>
    public IReadOnlyCollection<BasePanel> OpenPanels => panelStack;
    public BasePanel? TopPanel => panelStack.TryPeek(out var top) ? top : null;
    public IReadOnlyDictionary<PanelType, BasePanel> Panels => panelDict;
    public bool IsInputOn => lockedCanvases.Count == 0;

    /// <summary>Opens a panel on top of the others. A request for one that is opening or closing is dropped.</summary>
    /// <param name="HideAction">Runs when it has closed; without one the panel keeps any that it was handed.</param>
    public void ShowPanel(PanelType panelType, Action? HideAction = null)
    {
        if (Loaded(panelType) is not { Node.IsDestroyed: false, IsAnimating: false } panel)
        {
            return;
        }
        if (panelStack.TryPeek(out var covered))
        {
            covered.Pause();
            CollectInfoEvent.PageEnd(covered.Node.Name);
        }
        panelStack.Push(panel);
        panel.Show();
        panel.HideAction = HideAction ?? panel.HideAction;
        BeginPage(panel);
        if (panelType != PanelType.HomePanel)
        {
            Guard.Run(static () => HomePanel.Loaded?.bottomPage.OnTaskTipClick());
        }
    }

    /// <summary>Closes the top panel, whichever is named, unless that is opening or closing.</summary>
    public void HidePanel(PanelType panelType)
    {
        if (!panelStack.TryPeek(out var top) || top.IsAnimating)
        {
            return;
        }
        panelStack.Pop();
        CollectInfoEvent.PageEnd(top.Node.Name);
        top.Hide();
        if (panelStack.TryPeek(out var uncovered))
        {
            // In this order, as a panel may close itself when it is uncovered.
            BeginPage(uncovered);
            uncovered.Resume();
        }
    }

    public void SetPassHideAction(PanelType panelType, PanelType nextPanelType) =>
        Loaded(nextPanelType)?.HideAction = Loaded(panelType)?.HideAction;

    /// <summary>The input lock: a flag, not a counter. It takes hold of the canvases that are active at the time.</summary>
    public void SetGraphicRaycasterState(bool state)
    {
        lockedCanvases.ForEach(static canvas => canvas.TakesInput = true);
        lockedCanvases.Clear();
        if (!state || isInputHeld)
        {
            Node.FindAll(lockedCanvases);
            lockedCanvases.ForEach(static canvas => canvas.TakesInput = false);
        }
    }

    /// <summary>Locks input so that no panel that finishes opening or closing can switch it back on.</summary>
    public void HoldInput()
    {
        isInputHeld = true;
        SetGraphicRaycasterState(false);
    }

    /// <summary>Input stays off until it is next switched on.</summary>
    public void ReleaseInput() => isInputHeld = false;

    public void SetScreenNotch()
    {
        foreach (var layer in uiLayerTransform)
        {
            layer.OffsetMax = new(0, -Util.GetTopInset());
        }
    }

    protected override void OnCreate() => World.Current.Share(this);

    protected override void OnStart() => Init();

    protected override void Update()
    {
        if (Input.WentDown(Key.Escape))
        {
            PlatformSetting.Instance.ExitGame();
        }
    }

    BasePanel? Loaded(PanelType panelType)
    {
        if (!panelDict.TryGetValue(panelType, out var panel))
        {
            Log.Error($"{panelType} was never loaded.");
        }
        return panel;
    }

    void BeginPage(BasePanel panel)
    {
        CollectInfoEvent.PageStart(panel.Node.Name);

        // A panel may have opened another from its own Show.
        CurPanelType = (TopPanel ?? panel).panelType;
    }
}
