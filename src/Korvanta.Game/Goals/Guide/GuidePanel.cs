namespace Korvanta.Game;

/// <summary>The tutorial's overlay. It lies over every panel and shows one step at a time.</summary>
public sealed partial class GuidePanel : MonoSingletonBase<GuidePanel>
{
    /// <summary>How far a highlight reaches beyond its control.</summary>
    public const float HighlightMargin = 12;

    const float StrokeSeconds = 1;
    const float TipClearance = 36;
    const int CityFinishedNumber = 21;

    /// <summary>The running numbers that analytics also count as "Guide_1", "Guide_2" and so on.</summary>
    static readonly int[] Milestones = [1, 2, 14, 18, 21, 23];

    /// <summary>What takes each step's tap or shows its gesture. That of a step with a target is laid over the target.</summary>
    public readonly Dictionary<GuideStep, RectNode> highlights = [];
    public required Spotlight BgImage;
    public required FingerAnimation fingerAnimation;
    public required RectNode GuideTxtGo;

    /// <summary>All that is seen of the tip box. It steps aside where it would cover the target.</summary>
    public required RectNode tipCard;
    public required Label tipsTxt;
    public required Node tapAnywhereHint;
    public required Node modelImg;
    public GuideShowUIModel? showUIModel;

    // The city page's own multiplier soon fades, so the step that explains it shows a copy.
    public required Label MultiText;
    public required Label CountText;

    Func<Rect>? target;
    float cardLift;

    /// <summary>The overlay never raises it.</summary>
    public event Action<GuideStep> onGuideStepChange { add { } remove { } }

    public GuideStep CurGuideStep { get; private set; }

    /// <summary>The running number of the next step to be shown.</summary>
    public int GuideStepCount { get; private set; } = 1;

    static PlayerGuideData Record => PlayerGuideData.Instance;

    public override void Init() => Node.SetActive(false);

    public void Show(GuideStep step)
    {
        CurGuideStep = step;
        Node.SetActive(true);
        HideTips();
        fingerAnimation.Node.SetParent(Node, Keep.LocalPose);
        target = null;
        if (GuideCues.Of(step, GuideStepCount) is { } cue)
        {
            Present(cue, highlights[step]);
        }
        else if (step == GuideStep.GameStartOperation)
        {
            StartRoutine(HandOverControls());
        }
        else if (step == GuideStep.ChangeRoleSelect)
        {
            Hide(step);
            Record.IsRolePageChange = false;
        }
        Report(GuideStepCount++);
    }

    /// <summary>Takes away that step's highlight, and the tip, dim and finger of whichever step is shown.</summary>
    public void Hide(GuideStep step)
    {
        highlights.GetValueOrDefault(step)?.SetActive(false);
        HideTips();
        BgImage.Node.SetActive(false);
        fingerAnimation.Hide();
        (CurGuideStep, target) = (GuideStep.Null, null);
    }

    public void SetShowTips(string tipsStr, Vector3 pos)
    {
        GuideTxtGo.SetActive(true);
        showUIModel?.LoadModel(RoleInfo.FirstRoleId, PanelType.GuidePanel);
        modelImg.SetActive(true);
        tipsTxt.Text = tipsStr;
        (GuideTxtGo.Position, tipCard.AnchoredPosition) = (pos, new(0, cardLift));
    }

    public void HideTips() => GuideTxtGo.SetActive(false);

    /// <summary>The city tab keeps its hints back until the tutorial has explained rebuilding.</summary>
    public bool CanShowUpCityTips() => Record.IsFinishGuideStep(CityFinishedNumber);

    protected override void LateUpdate() => FollowTarget();

    static void Report(int number)
    {
        if (Record.IsFinishGuideStep(number))
        {
            return;
        }
        CollectInfoEvent.SendEvent(EventType.Guide, "Name", GuideInfoData.Instance.GetGuideInfo(number));
        if (Array.IndexOf(Milestones, number) is >= 0 and var milestone)
        {
            CollectInfoEvent.SendEvent($"Guide_{milestone + 1}");
        }
        Record.AddFinishGuideStep(number);
    }

    void Present(GuideCue cue, RectNode highlight)
    {
        GuideStepCount = cue.Number ?? GuideStepCount;
        (target, cardLift) = (cue.Target, cue.CardLift);
        highlight.SetActive(true);
        if (cue.Caption is { } caption)
        {
            highlight.Find<Label>()!.Text = caption;
        }
        BgImage.Node.SetActive(cue.Dims);
        BgImage.Open(null);
        if (cue.Finger is { } stroke)
        {
            fingerAnimation.Node.SetParent(highlight, Keep.LocalPose);
            fingerAnimation.InitInfo(new(stroke.Start, 0), new(stroke.End, 0), StrokeSeconds, new(0, 0, stroke.Angle), 0);
            fingerAnimation.Show();
        }
        MultiText.SetNumber(PlayerData.Instance.ScoreMultiple, "x");
        CountText.SetNumber(PlayerData.Instance.ScoreRecord);
        if (cue.Tip is { } tip)
        {
            SetShowTips(tip, new(0, cue.TipY, 0));
            tapAnywhereHint.SetActive(cue.Finger is null);
        }
        FollowTarget();
    }

    void FollowTarget()
    {
        if (target?.Invoke().Grown(HighlightMargin) is not { } area)
        {
            return;
        }
        var highlight = highlights[CurGuideStep];
        (highlight.Position, highlight.Size) = (new(area.Center, 0), area.Size);
        BgImage.Open(area);
        KeepTipClearOf(area.Grown(TipClearance));
    }

    /// <summary>Moves the tip toward the side of the screen that has more room.</summary>
    void KeepTipClearOf(Rect area)
    {
        var card = Rect.Around(GuideTxtGo.Position.XY + new Vector2(0, cardLift), tipCard.Size);
        var way = area.Center.Y < 0 ? area.Max.Y - card.Min.Y : area.Min.Y - card.Max.Y;
        tipCard.AnchoredPosition = new(0, cardLift + (card.Overlaps(area) ? way : 0));
    }
}
