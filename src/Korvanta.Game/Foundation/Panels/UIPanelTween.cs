namespace Korvanta.Game;

public enum FadeTween { Both, FadeIn, FadeOut }

/// <summary>
/// How a panel opens and closes. The mode is part of the game's logic, as it decides whether a hide action runs inside
/// the call that closes the panel or some frames later. By default both happen at once; see <see cref="Fading"/>.
/// </summary>
public sealed class UIPanelTween : Component
{
    const float FadeInSeconds = 0.26f;
    const float FadeOutSeconds = 0.16f;

    /// <summary>What pops while fading, if not the whole panel.</summary>
    public Node? BG;

    /// <summary>Snaps to the resting pose, and holds over <see cref="AlphaTweenEnabled"/>.</summary>
    public bool TweenEnabled = true;
    public bool AlphaTweenEnabled = true;
    public FadeTween fadeTween;
    public Vector3 ShowPos;
    public Vector3 ShowScale = Vector3.One;

    CanvasGroup? canvasGroup;

    CanvasGroup? FadingGroup => AlphaTweenEnabled && !TweenEnabled ? canvasGroup : null;
    Node PopTarget => BG ?? Node;

    /// <summary>The mode that fades the panel while <paramref name="body"/> pops.</summary>
    public static UIPanelTween Fading(Node? body, FadeTween ways = FadeTween.Both) =>
        new() { TweenEnabled = false, BG = body, fadeTween = ways };

    /// <summary>Calls back once, when the panel is ready for input.</summary>
    public void ShowUITween(Action onOpenCB)
    {
        if (FadingGroup is { } group)
        {
            if (fadeTween != FadeTween.FadeOut)
            {
                FadeIn(group, onOpenCB);
                return;
            }
            // Nothing else would undo the last fade-out.
            (group.Alpha, PopTarget.LocalScale) = (1, Vector3.One);
        }
        else if (TweenEnabled)
        {
            Rest(Node);
            Rest(BG);
        }
        onOpenCB();
    }

    /// <summary>Calls back once and deactivates the panel.</summary>
    public void HideUITween(Action onCloseCB)
    {
        Node.FindAbove<BasePanel>()?.isClosing = true;
        if (FadingGroup is { } group && fadeTween != FadeTween.FadeIn)
        {
            FadeOut(group, onCloseCB);
        }
        else if (TweenEnabled || FadingGroup is not null)
        {
            CallThenDeactivate(onCloseCB);
        }
        else
        {
            Deactivate();
            onCloseCB();
        }
    }

    protected override void OnCreate() => canvasGroup = AlphaTweenEnabled ? Node.GetOrAdd<CanvasGroup>() : null;

    void Rest(Node? node)
    {
        node?.LocalPosition = ShowPos;
        node?.LocalScale = ShowScale;
    }

    void FadeIn(CanvasGroup group, Action opened)
    {
        (group.BlocksInput, group.Alpha) = (false, 0);
        group.TweenFade(1, FadeInSeconds).WithEase(Ease.OutSine);
        Tween.Sequence()
            .Append(PopTarget.TweenScale(new Vector3(1.08f, 1.08f, 1), 0.17f).WithEase(Ease.OutSine))
            .Append(PopTarget.TweenScale(Vector3.One, 0.11f).WithEase(Ease.InSine))
            .OnComplete(() =>
            {
                group.BlocksInput = true;
                opened();
            });
    }

    void FadeOut(CanvasGroup group, Action closed)
    {
        group.BlocksInput = false;
        PopTarget.TweenScale(new Vector3(0.85f, 0.85f, 1), FadeOutSeconds).WithEase(Ease.OutSine);
        group.TweenFade(0, FadeOutSeconds).WithEase(Ease.OutSine).OnComplete(() => CallThenDeactivate(closed));
    }

    void CallThenDeactivate(Action closed)
    {
        try
        {
            closed();
        }
        finally
        {
            Deactivate();
        }
    }

    void Deactivate()
    {
        var panel = Node.FindAbove<BasePanel>();
        canvasGroup?.BlocksInput = true;
        panel?.isClosing = false;
        (panel?.Node ?? Node).SetActive(false);
    }
}
