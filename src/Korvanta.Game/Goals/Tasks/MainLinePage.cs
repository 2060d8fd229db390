/*
 * Shows the active task's text, reward and progress, and handles its claim. SetData redraws card
 * and strip when the task changes; SetRightContent redraws only progress and buttons when the
 * count does. A claim pays and moves the record on at once, while isCardLeaving holds back the
 * redraws those changes trigger. PlayGetAnim then moves the old card out, and TurnCard lifts the
 * hold, draws the next task and presents the reward.
 */
namespace Korvanta.Game;

/// <summary>The active main-line task on a card, beside the strip of its tier.</summary>
public sealed partial class MainLinePage : BasePage
{
    const string ClaimAnimation = "MainLinePage_PlayGetAnim";
    const float CardExitY = 1300;
    const float CardEntryY = -1200;
    const float CardSeconds = 0.34f;
    const float ButtonSeconds = 0.28f;
    const float LeastGlowingShare = 0.1f;
    const int ClaimsPerInterstitial = 2;

    /// <summary>The card.</summary>
    public required RectNode rightContent;
    public required Label titleText;
    public required Label descText;
    public required Image iconImage;
    public required Label countText;
    public required ProgressBar progressBar;
    public required Label progressText;

    /// <summary>The glow at the tip of the card's bar.</summary>
    public required Node jingDuEff;
    public required RectNode btnGet;
    public required RectNode btnGo;

    /// <summary>All that is left to see when the chain is finished.</summary>
    public required Node finishGo;

    UITweenData rightContentData = null!;
    /// <summary>
    /// Blocks another claim until the whole sequence has ended, which is later than isCardLeaving
    /// is cleared.
    /// </summary>
    bool isGetTweening;

    /// <summary>The record has moved on already, but the claimed task stays on show until its card has left.</summary>
    bool isCardLeaving;

    public static MainLinePage Instance => TaskPage.Instance.mainLinePage;

    static PlayerTaskData Chain => PlayerTaskData.Instance;
    static TaskData Tasks => TaskData.Instance;

    /// <summary>
    /// Any one of the three flags is enough. SetRightContent then leaves the hand where it is, so
    /// as not to take it from the tutorial.
    /// </summary>
    static bool IsTutorialPointing =>
        PlayerGuideData.Instance is { IsEnterTreasure: true } or { IsMainPageStart: true } or { IsTaskPageGet: true };

    public override void Init()
    {
        base.Init();
        jingDuEff.SetActive(false);
        rightContentData = new(rightContent);
        // Has to precede SetData, whose DrawStrip fills the items made here.
        InitStrip();
        SetData();
        Chain.TaskIdChange += _ => SetData();
        Chain.TaskCountChange += _ => SetRightContent();
    }

    public override void Show()
    {
        base.Show();
        isGetTweening = false;
        CenterStrip();
        ResetLastReward();
    }

    /// <summary>Whether the active task can be claimed.</summary>
    public bool IsFinish() => !Chain.FinishAll() && TaskCheckManager.Instance.CheckTaskFinish();

    public void PageChangeRefresh() =>
        TrackPointMgr.Instance.SetTrackPoint(
            TrackPointType.MainLineTap, IsFinish() && !TaskPage.Instance.IsLookingAt(TaskPageType.MainLine));

    public void SetData()
    {
        if (isCardLeaving)
        {
            return;
        }
        finishGo.SetActive(Chain.FinishAll());
        // TaskId is now one past the last row, so return before anything below reads a row for it.
        if (Chain.FinishAll())
        {
            Array.ForEach([leftScrollRect.Node, rightContent, lastRewardGo], part => part.SetActive(false));
            return;
        }
        TaskCheckManager.Instance.CheckCurTask();
        var id = Chain.TaskId;
        titleText.SetNumber(id, "任务 ");
        descText.Text = Tasks.GetText(id);
        countText.SetNumber(Tasks.GetRewardCount(id), "x");
        TaskRewardItem.ShowReward(id, iconImage);
        // Called outright, because CheckCurTask may leave the count alone and so raise no event.
        SetRightContent();
        DrawStrip(id);
        // Needs the curTaskIndex that DrawStrip has just set.
        CenterStrip();
    }

    public void GoOnClick()
    {
        Click();
        TaskGoManager.Instance.Go(Chain.TaskId);
    }

    public void GetOnClick()
    {
        if (isGetTweening || !IsFinish())
        {
            return;
        }
        // Set before the record changes: TaskIdChange and TaskCountChange lead to SetData and
        // SetRightContent, which would otherwise put the next task on the card before it has left.
        isGetTweening = isCardLeaving = true;
        Click();
        var id = Chain.TaskId;
        var reward = new RewardQueue(Tasks.GetRewardType(id), Tasks.GetRewardCount(id));

        // Paid and recorded in one step, and saved at once with the claims toward the next interstitial: the game holds all or
        // none, and a crash loses none.
        PlayerData.Instance.AddPropNum(reward.Kind, reward.propCountArr);
        (Chain.TaskId, Chain.TaskCount) = (id + 1, 0);
        // The new task may already have progress in the records. Reading it here lets the save
        // below include it.
        TaskCheckManager.Instance.CheckCurTask();
        CountTowardInterstitial();
        PlayerData.Instance.SaveData();

        CollectInfoEvent.SendEvent(EventType.MainQuest_GetReward, "ID", id);
        PlayGetAnim(reward);
    }

    static void CountTowardInterstitial()
    {
        // The count lives in the profile, so it carries over between sessions. At 2 per
        // interstitial, the first claim leaves it at 1; the second brings it to 2, resets it to 0
        // and shows the ad.
        if (++PlayerData.Instance.VideoFinishMainTask >= ClaimsPerInterstitial)
        {
            PlayerData.Instance.VideoFinishMainTask = 0;
            AdManager.Instance.ShowAD(ADSpot.SceneFinishMainTask);
        }
    }

    void SetRightContent()
    {
        if (isCardLeaving || Chain.FinishAll())
        {
            return;
        }
        var (count, target) = (Chain.TaskCount, Tasks.GetTargetCount(Chain.TaskId));
        var share = Maths.Fraction(count, target);
        progressBar.SetProgress(share);
        progressText.SetFraction(count, target);
        // No glow for a bar that is nearly empty: 1 of 20 stays dark, 3 of 20 glows.
        jingDuEff.SetActive(share > LeastGlowingShare);
        btnGet.SetActive(count >= target);
        btnGo.SetActive(count < target);
        btnGo.LocalScale = Vector3.One;
        if (!IsTutorialPointing)
        {
            HandPanel.Instance.Show(count >= target ? HandShowType.MainLinePageGetBtn : HandShowType.MainLinePageGoBtn);
        }
    }

    /// <summary>The card flies off upwards, and the next one rises behind the reward dialog.</summary>
    void PlayGetAnim(RewardQueue reward)
    {
        var restY = rightContentData.GetOriPos().Y;
        btnGet.TweenScale(0.01f, 0.25f);
        btnGo.SetActive(false);
        // Show clears isGetTweening, so an earlier sequence may still be running, and two would
        // move the same card.
        Tween.Kill(ClaimAnimation);
        // The card turns after 0.2 + 0.34 = 0.54 s, and claims open again 0.05 + 0.34 + 0.28 +
        // 0.28 s later, at 1.49 s. Both buttons are grown back, as the next task may show either.
        Tween.Sequence()
            .Append(rightContent.TweenLocalMoveY(restY + CardExitY, CardSeconds))
            .AppendCallback(() => TurnCard(reward))
            .AppendInterval(0.05f)
            .Append(rightContent.TweenLocalMoveY(restY, CardSeconds).WithEase(Ease.InOutBack))
            .Append(btnGet.TweenScale(1, ButtonSeconds).WithEase(Ease.InOutBack))
            .Append(btnGo.TweenScale(1, ButtonSeconds).WithEase(Ease.InOutBack))
            .OnComplete(() => isGetTweening = false)
            .WithDelay(0.2f).WithId(ClaimAnimation);
    }

    void TurnCard(RewardQueue reward)
    {
        // Cleared first, or SetData would return without drawing the next task.
        isCardLeaving = false;
        SetData();
        rightContent.LocalPosition = new(rightContentData.GetOriPos() + new Vector2(0, CardEntryY), 0);
        // Has to follow SetData, which puts the button at full scale; the sequence grows it back
        // last.
        btnGo.LocalScale = new(0.001f);
        RewardPanel.Instance.ShowExtraReward(ADSpot.tiaozhan_db_18);
        RewardPanel.Instance.Present(reward.Kind, reward.propCountArr);
    }
}
