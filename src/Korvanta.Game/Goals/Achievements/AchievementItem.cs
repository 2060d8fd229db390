/*
 * Draws one row of the achievement list and runs its claim. Init ties the row to a table id and to
 * the event of its counter, so a write to that counter redraws it through SetData. GetOnClick pays
 * through the checker at once, while the row goes on showing the claimed tier until SlideOut,
 * handed to the reward dialog, takes it away. It then slides back in if its next tier can be
 * claimed too, or gives up its place and has the page close the gap.
 */
namespace Korvanta.Game;

/// <summary>One achievement in the list, at the tier that is to be claimed next.</summary>
public sealed class AchievementItem : Component
{
    const float SlideDistance = 1200;
    const float SlideSeconds = 0.3f;
    const int TestModeBoost = 50;

    public required Image bgImage;
    public required Image iconImage;
    public required Label countText;
    public required Label descText;
    public required Label experienceText;
    public required ProgressBar progressBar;
    public required Label progressText;
    public required Node redDotGo;

    /// <summary>The title while the tier is under way, and once it is reached.</summary>
    public required Label titleText1;
    public required Label titleText2;

    /// <summary>What is seen only while the tier is under way, and only once it is reached.</summary>
    public required Node[] underWayLook;
    public required Node[] reachedLook;

    TrackPoint achRedDot = null!;
    /// <summary>
    /// Set when a claim starts and cleared at the end of SetData; clicks are ignored while it is
    /// set.
    /// </summary>
    bool awardTweeing;

    /// <summary>Its row of the table.</summary>
    public int Index { get; private set; }

    /// <summary>Its position in the list.</summary>
    public int TransformIndex => Node.SiblingIndex;

    static AchievementData Table => AchievementData.Instance;
    static AchievementCheckManager Checker => AchievementCheckManager.Instance;
    static AchievementPage Page => AchievementPage.Instance;

    string achievementType => Table.GetAchievementType(Index);

    public void Init(int index)
    {
        // Comes first, as achievementType and SetData look up the table by it.
        Index = index;
        achRedDot = TrackPointMgr.Instance.RegistTrackPoint(redDotGo, TrackPointType.AchRedDot, TrackPointType.AchievementTap);
        EventManager.Add(PlayerAchievementData.EventKey(achievementType), DataChangeEvent);
        SetData();
    }

    /// <summary>Whether its next tier can be claimed.</summary>
    public bool IsFinish() => Checker.CanClaim(Index);

    public void PageChangeRefresh() => achRedDot.Show(IsFinish() && !TaskPage.Instance.IsLookingAt(TaskPageType.Achievement));

    public void DataChangeEvent() => SetData();

    public void SetData()
    {
        // Must come before the tier lookup: once all tiers are claimed, the level equals the
        // array's length and would index past its end.
        if (Checker.IsDone(Index))
        {
            Node.SetActive(false);
            return;
        }
        var record = PlayerAchievementData.Instance;
        // The number of claimed tiers doubles as the index of the next one. With targets 10, 50,
        // 100 and one tier claimed, the target is 50, and a count of 30 reads 30/50.
        var (tier, count) = (record.GetLevel(achievementType), record.GetCount(achievementType));
        var target = Table.GetTargetCountArr(Index)[tier];
        Dress(isReached: count >= target);
        titleText1.Text = titleText2.Text = Table.GetTitle(Index);
        iconImage.Sprite = AtlasManager.Instance.GetIcon(Table.GetRewardType(Index));
        countText.SetNumber(Table.GetRewardCountArr(Index)[tier], "x");
        experienceText.SetNumber(Table.GetExperience(Index));
        progressText.Text = $"{count}/{target}";
        progressBar.SetProgress(Maths.Fraction(count, target));
        PageChangeRefresh();
        awardTweeing = false;
    }

    public void PopIn(float delay)
    {
        // A new sort may come while the last pop is still running, and two sequences would fight
        // over the scale.
        Tween.Kill(this);
        Node.LocalScale = new(0.7f, 0.7f, 1);
        Tween.Sequence()
            .Append(Node.TweenScale(new Vector3(1.02f, 1.16f, 1), 0.2f).WithEase(Ease.OutSine))
            .Append(Node.TweenScale(new Vector3(0.99f, 0.96f, 1), 0.14f).WithEase(Ease.OutSine))
            .Append(Node.TweenScale(1, 0.03f).WithEase(Ease.InSine))
            .WithDelay(delay).WithId(this);
    }

    public void GetOnClick()
    {
        if (awardTweeing || !IsFinish())
        {
            return;
        }
        awardTweeing = true;
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        CollectInfoEvent.SendEvent(EventType.Achievement_GetReward, "ID", Index);
        Tween.Sequence()
            .Append(Node.TweenScale(new Vector3(0.92f, 0.92f, 1), 0.12f).WithEase(Ease.OutSine))
            .Append(Node.TweenScale(1, 0.1f).WithEase(Ease.InSine));
        // Raised ahead of Claim, which ends by saving PlayerData.
        PlayerData.Instance.VideoGetAchievementAward++;

        // Claiming a tier triggers no counter event, so the row is not redrawn here. The first
        // entry is the tier's reward, and a second, if present, is that of a level passed.
        var (paid, dialog) = (Checker.Claim(Index), RewardPanel.Instance);
        dialog.ShowExtraReward(ADSpot.chengjiu_db_17);
        dialog.Present(paid[0].Kind, paid[0].Count, SlideOut);
        foreach (var (kind, count) in paid.Skip(1))
        {
            dialog.AddQueueReward(new(kind, count));
        }
        Page.CheckFinishAll();
    }

    public void TipOnClick()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (BuildSetting.Instance.TestMode)
        {
            // Adds 50 to the counter, except for HistoryScore and MaxScore, which Check sets to 50
            // instead.
            Checker.Check(achievementType, TestModeBoost);
        }
    }

    void Dress(bool isReached)
    {
        reachedLook.SetActive(isReached);
        underWayLook.SetActive(!isReached);
        bgImage.SetSprite(isReached ? "bg-cj-rwl-h" : "bg-cj-rwl");
        descText.Text = (isReached ? "<color=#b73c00>" : "<color=#2569d7>") + Table.GetDesc(Index);
    }

    /// <summary>
    /// IsFinish is asked when the slide starts, after the claim, so it speaks of the next tier.
    /// </summary>
    void SlideOut() => Tween.Sequence()
        .Append(Node.TweenLocalMoveX(SlideDistance, SlideSeconds).WithEase(Ease.OutSine))
        .AppendInterval(0.1f)
        .OnComplete(IsFinish() ? SlideBackIn : GiveUpPlace);

    void SlideBackIn()
    {
        SetData();
        // The row left to the right, so it is put as far out on the left, from where it travels on
        // to 0.
        Node.LocalPosition = Node.LocalPosition with { X = -SlideDistance };
        Node.TweenLocalMoveX(0, SlideSeconds).WithEase(Ease.InOutBack);
    }

    /// <summary>
    /// The place is read first, since the steps after it may move the row. FreeRows turns the
    /// layout off, which would otherwise hold the rows against the tweens.
    /// </summary>
    void GiveUpPlace()
    {
        var place = TransformIndex;
        Page.FreeRows();
        SetData();
        if (Node.IsActive)
        {
            Page.MoveItemToBottom(place);
        }
        // Of six rows, let place be 2. A row with tiers left is now last, so rows 2 to 5 move up,
        // itself included. A finished row is hidden but still at 2, so only 3 to 5 do.
        Page.ComplementAnim(Node.IsActive ? place : place + 1);
    }
}
