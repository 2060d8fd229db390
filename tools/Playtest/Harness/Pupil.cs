namespace Korvanta.Playtest;

/// <summary>
/// A new player who does whatever the tutorial's overlay shows. Between its chapters he runs until he crashes, closes
/// dialogs and rebuilds the city; only the money for that is given to him.
/// </summary>
public sealed class Pupil(Playthrough game)
{
    const float PatienceSeconds = 1200;
    const float ReactionSeconds = 0.2f;

    /// <summary>Longer than any pause within a chapter.</summary>
    const float BoredAfterSeconds = 1.4f;

    float idleSeconds;

    /// <summary>The steps that he has answered, in order.</summary>
    public List<GuideStep> Answered { get; } = [];

    /// <summary>The overlay is waiting for a tap or a swipe.</summary>
    public static bool IsAsked =>
        Shown is not (GuideStep.Null or GuideStep.GameStartOperation or GuideStep.GameSlowOperation) && ScreenReader.IsAtRest;

    public static bool HasGraduated => Shown == GuideStep.Null && PlayerGuideData.Instance is
    {
        IsFirstEnterGame: false, IsEnterTreasure: false, IsCityPageUpgrade: false, IsMainPageStart: false,
        IsTaskPageGet: false, IsEquipUpgrade: false, IsRolePageChange: false, IsRoleUpgrade: false,
    };

    static GuideStep Shown => GuidePanel.Instance.CurGuideStep;

    /// <summary>Plays until that step is on the screen and, if it asks for something, can be answered.</summary>
    public Pupil PlayTo(GuideStep step) => PlayUntil(() => Shown == step && ScreenReader.IsAtRest, $"{step}");

    public Pupil PlayToTheEnd() => PlayUntil(() => HasGraduated, "the end of the tutorial");

    /// <summary>Makes the gesture that the finger makes, or taps the one control that the overlay offers.</summary>
    public Pupil Answer()
    {
        var screen = game.Look();
        Answered.Add(Shown);
        var guide = GuidePanel.Instance;
        if (screen.Controls.SingleOrDefault(control => control.Path.Contains(nameof(GuidePanel))) is { } offered)
        {
            game.Tap(offered.X, offered.Y);
        }
        else
        {
            var stroke = guide.fingerAnimation.Stroke.XY;
            game.Swipe(Enum.GetValues<SwipeDirection>().MaxBy(direction => Vector2.Dot(direction.ToVector(), stroke)));
        }
        return this;
    }

    /// <summary>A button that is still sliding in would slip from under the finger.</summary>
    public void AnswerOnceStill()
    {
        var before = game.Look().Controls;
        var isStill = game.Wait(ReactionSeconds).Look().Controls.SequenceEqual(before);
        var awaitsSwipe = game.Run is { Running: true, Paused: true };
        if (isStill && (before.Count > 0 || awaitsSwipe))
        {
            Answer();
        }
    }

    Pupil PlayUntil(Func<bool> goal, string what)
    {
        var deadline = game.World.Frame + PatienceSeconds * World.FrameRate;
        while (!goal())
        {
            if (game.World.Frame > deadline)
            {
                throw new PlaytestException(
                    $"Never came to {what}. Last answered {Answered.LastOrDefault()}, now at {Shown}. {game.Look().Summary()}");
            }
            Act();
        }
        return this;
    }

    void Act()
    {
        var isFree = Shown == GuideStep.Null && ScreenReader.IsAtRest && !BuildingManager.Instance.IsRebuilding;
        idleSeconds = isFree ? idleSeconds + 1f / World.FrameRate : 0;
        if (IsAsked)
        {
            AnswerOnceStill();
        }
        else if (idleSeconds >= BoredAfterSeconds)
        {
            idleSeconds = 0;
            PlayFreely(game.Look());
        }
        else
        {
            game.Step();
        }
    }

    void PlayFreely(ScreenReport screen)
    {
        switch (screen.Panels[^1])
        {
            case PanelType.GameUIPanel or PanelType.RebornPanel or PanelType.ScorePanel:
                break;
            case PanelType.HomePanel when PlayerGuideData.Instance.IsMainPageStart:
                game.Tap("MainPageOnClick").Tap("TrailBtnClick").Tap("GoBackButtom");
                break;
            case PanelType.HomePanel:
                Rebuild(screen);
                break;
            default:
                Dismiss(screen);
                break;
        }
    }

    void Rebuild(ScreenReport screen)
    {
        if (HomePanel.Instance.GetCurHomePageType() != HomePageType.CityPage)
        {
            game.Touch("BottomPage/CityPageOnClick");
        }
        else if (screen.Offers("PropOnClick"))
        {
            game.Do(() => PlayerData.Instance.Energy = PlayerData.Instance.Crystal = 100_000).Touch("PropOnClick");
        }
    }

    void Dismiss(ScreenReport screen)
    {
        var own = screen.Controls.Where(control => control.Path.Contains($"{screen.Panels[^1]}")).ToList();
        if ((own.FindLast(control => control.Path.Contains("Close")) ?? own.LastOrDefault()) is { } way)
        {
            game.Tap(way.X, way.Y);
        }
    }
}
