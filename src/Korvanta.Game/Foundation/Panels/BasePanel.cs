namespace Korvanta.Game;

/// <summary>A screen or dialog on <see cref="UIManager"/>'s stack. Input is locked while it opens and closes.</summary>
public abstract class BasePanel : Component
{
    public PanelType panelType = PanelType.None;
    public bool isOpening;
    public bool isClosing;

    /// <summary>Runs once, when the panel has closed.</summary>
    public Action? HideAction;

    UIPanelTween? panelTween;
    bool isPassHideAction;
    int timesShown;

    public bool IsAnimating => isOpening || isClosing;

    /// <summary>Open, with no other panel over it.</summary>
    public bool IsOnTop => UIManager.Instance.TopPanel == this;

    /// <summary>Once, when it has been loaded and is still active.</summary>
    public virtual void Init() => panelTween = Node.Find<UIPanelTween>();

    /// <summary>For <see cref="UIManager.ShowPanel"/> to call.</summary>
    public virtual void Show()
    {
        UIManager.Instance.SetGraphicRaycasterState(false);
        if (isOpening)
        {
            return;
        }
        isOpening = true;
        timesShown++;
        Node.BringToFront();
        Node.SetActive(true);
        if (panelTween is null)
        {
            FinishOpening();
        }
        else
        {
            panelTween.ShowUITween(FinishOpening);
        }
    }

    /// <summary>For <see cref="UIManager.HidePanel"/> to call.</summary>
    public virtual void Hide()
    {
        UIManager.Instance.SetGraphicRaycasterState(false);
        if (panelTween is null)
        {
            isClosing = false;
            Node.SetActive(false);
            FinishClosing();
        }
        else
        {
            panelTween.HideUITween(FinishClosing);
        }
    }

    /// <summary>Closes this panel and never another, so a timer or an ad's answer may call it however late it comes.</summary>
    public virtual void OnCloseClick()
    {
        if (IsOnTop)
        {
            UIManager.Instance.HidePanel(panelType);
        }
    }

    /// <summary>Another panel opens on top of this one.</summary>
    public virtual void Pause() { }

    /// <summary>This panel is the top one again.</summary>
    public virtual void Resume() { }

    public virtual void ChangeTab(int tabIndex) { }

    /// <summary>For a panel that closes to open another in its place: that one will run the hide action instead.</summary>
    public void SetPassHideAction(PanelType nextPanelType)
    {
        isPassHideAction = true;
        UIManager.Instance.SetPassHideAction(panelType, nextPanelType);
    }

    protected static void Click() => AudioManager.Instance.PlaySound(SoundName.ButtonClick);

    protected void ClickClose()
    {
        Click();
        OnCloseClick();
    }

    /// <summary>
    /// Asks for an ad whose reward is part of this showing of the panel. The game takes touches until the ad appears; if the
    /// player has moved on by then, the answer is dropped. A reward that stands by itself goes through <see cref="AdReward"/>.
    /// </summary>
    protected void WatchAd(ADSpot spot, Action onWatched, Action? onFailed = null)
    {
        var showing = timesShown;
        AdManager.Instance.ShowAD(spot, watched =>
        {
            if (IsOnTop && showing == timesShown)
            {
                (watched ? onWatched : onFailed)?.Invoke();
            }
        });
    }

    protected override void OnEnable() => panelTween ??= Node.Get<UIPanelTween>();

    /// <summary>A panel that is fading in lets touches through to those below, so it is left to unlock input itself.</summary>
    static void UnlockInput() => UIManager.Instance.SetGraphicRaycasterState(UIManager.Instance.TopPanel is not { isOpening: true });

    void FinishOpening()
    {
        isOpening = false;
        Node.BringToFront();
        UnlockInput();
        isPassHideAction = false;
    }

    void FinishClosing()
    {
        UnlockInput();
        var action = isPassHideAction ? null : HideAction;
        HideAction = null;
        action?.Invoke();
    }
}

/// <summary>A panel that others reach through <see cref="Instance"/>, from its <see cref="Init"/> on.</summary>
public abstract class BasePanel<T> : BasePanel where T : BasePanel<T>
{
    public static T Instance => World.Current.Require<T>();

    /// <summary>For callers that may run before the loader has come to this panel.</summary>
    public static T? Loaded => World.Current.Find<T>();

    public override void Init()
    {
        base.Init();
        World.Current.Share((T)this);
    }
}
