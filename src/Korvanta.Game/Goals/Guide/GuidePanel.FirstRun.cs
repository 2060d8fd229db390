namespace Korvanta.Game;

// The first run, which the track's markers hold still until the player has made the gesture asked for.
public sealed partial class GuidePanel
{
    const float HandOverSeconds = 1.5f;

    /// <summary>The shortest swipe, in canvas units.</summary>
    const float minTouch = 2;

    /// <summary>Where the finger went down, while it has not swiped yet.</summary>
    Vector2? currentPos;

    static PlayerInputControllor RunnerInput => PlayerController.Instance.playerInputController;

    PlayerInputType guideInputType => CurGuideStep switch
    {
        GuideStep.GameUpOperation => PlayerInputType.Up,
        GuideStep.GameDownOperation => PlayerInputType.Down,
        GuideStep.GameLeftOperation => PlayerInputType.Left,
        GuideStep.GameRightOperation => PlayerInputType.Right,
        _ => PlayerInputType.Null,
    };

    public void OnFirstEnterStartGameClick() => RunOn(GuideStep.FirstEnterStartGame);

    public void OnHitMonsterTipClick() => RunOn(GuideStep.HitMonsterTip);

    /// <summary>The home screen shows the next step as it opens, but hiding this one takes that down again.</summary>
    public void OnFirstEnterScorClick()
    {
        Record.IsFirstEnterGame = false;
        ScorePanel.Instance.HomeOnClick();
        Hide(GuideStep.FirstEnterScorePanel);
        Show(GuideStep.EnterTreasure);
    }

    protected override void Update()
    {
        if (guideInputType == PlayerInputType.Null)
        {
            currentPos = null;
        }
        else if (HasSwiped(guideInputType))
        {
            RunnerInput.GuidePlayerInput = guideInputType;
            RunOn(CurGuideStep);
        }
    }

    /// <summary>A touch makes one gesture: the first way that it moves, or a tap. Only the way asked for counts.</summary>
    bool HasSwiped(PlayerInputType awaited)
    {
        if (Input.Touch is not { } touch)
        {
            return false;
        }
        if (touch.Phase == TouchPhase.Began)
        {
            currentPos = touch.Position;
        }
        var swipe = PlayerInputControllor.DirectionOf(touch.Position - currentPos ?? Vector2.Zero, minTouch);
        if (swipe != PlayerInputType.Null || !touch.IsDown)
        {
            currentPos = null;
        }
        return swipe == awaited;
    }

    void RunOn(GuideStep step)
    {
        GameTime.Instance.TimeScale = 1;
        GameController.Instance.Resume();
        Hide(step);
    }

    IEnumerator<Wait> HandOverControls()
    {
        GameUIPanel.Instance.PlayTipsAnim(PopTipsType.Start);
        Record.SaveData();
        UIManager.Instance.isCanBack = true;
        (RunnerInput.isCanTouch, RunnerInput.isGuidePlayerInput) = (true, false);
        yield return Wait.Seconds(HandOverSeconds);
        Hide(GuideStep.GameStartOperation);
    }
}
