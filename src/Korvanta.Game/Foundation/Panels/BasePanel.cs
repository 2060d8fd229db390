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

    public bool IsAnimating => isOpening || isClosing;

    /// <summary>Open, with no other panel over it: only then does <see cref="OnCloseClick"/> close this one.</summary>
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

    public virtual void OnCloseClick()
    {
        if (!isClosing)
        {
            UIManager.Instance.HidePanel(panelType);
        }
    }

    /// <summary>For a close that comes late, from a timer or an ad, and must not hit whichever panel is on top by then.</summary>
    public void CloseIfOnTop()
    {
        if (IsOnTop)
        {
            OnCloseClick();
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

    protected override void OnEnable() => panelTween ??= Node.Get<UIPanelTween>();

    void FinishOpening()
    {
        isOpening = false;
        Node.BringToFront();
        UIManager.Instance.SetGraphicRaycasterState(true);
        isPassHideAction = false;
    }

    void FinishClosing()
    {
        UIManager.Instance.SetGraphicRaycasterState(true);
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
