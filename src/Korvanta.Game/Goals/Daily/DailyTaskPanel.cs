/*
 * Shows the current daily task, lets the player claim or re-roll it, and moves the chest bar
 * along. Changes to the task record redraw it through SetData. A claim pays, advances the record
 * and saves before the reward dialog opens, and claimedStep then holds back redraws so that the
 * finished task stays on view. Resume clears it, draws the next task, and animates the claimed
 * chest and the one after it.
 */
namespace Korvanta.Game;

/// <summary>Today's current task and its rewards, under the bar of the day's three chests.</summary>
public sealed class DailyTaskPanel : BasePanel
{
    const int HostHero = 5;
    const float LeastGlowingShare = 0.1f;
    const float LeastBarStep = 0.01f;

    public required ShowUIModel showUIModel;
    public required IReadOnlyList<DailyTaskBoxItem> boxList;
    public required ProgressBar boxProgressBar;

    /// <summary>Glows at the tip of the chest bar while that moves.</summary>
    public required Node sliderEff;

    public required Label descText;
    public required Slider progressSlider;
    public required Label progressText;
    public required Node txtSliderEff;
    public required IReadOnlyList<RewardItem> rewardList;

    public required Node btnGet;
    public required Node getRedDotGo;

    /// <summary>Lies under the claim button.</summary>
    public required Node btnLock;
    public required Node btnGo;
    public required Node btnRefresh;
    public required Label refreshCountTxt;
    public required Node finishGo;

    TrackPoint getRedDot = null!;

    /// <summary>A step that is paid and recorded, and stays on show until its reward dialog closes.</summary>
    int? claimedStep;

    static PlayerDailyTaskData Record => PlayerDailyTaskData.Instance;
    static bool isFinish => Record.TaskIndex >= PlayerDailyTaskData.TasksPerDay;
    static bool CanClaim => !isFinish && Record.Current is { IsComplete: true };

    public override void Init()
    {
        base.Init();
        getRedDot = TrackPointMgr.Instance.RegistTrackPoint(getRedDotGo, TrackPointType.DailyTaskGetBtn, TrackPointType.DailyTaskRedDot);
        SetData();
        sliderEff.SetActive(false);
        txtSliderEff.SetActive(false);
        Record.TaskInfoChange += _ => SetData();
    }

    public override void Show()
    {
        base.Show();
        // Runs before SetData, so that a panel opened after midnight shows the new day's task.
        DailyTaskCheckManager.Instance.CheckNewDay();
        showUIModel.LoadModel(HostHero, PanelType.ShopPanel);
        SetData();
    }

    public override void Resume()
    {
        if (claimedStep is not { } step)
        {
            return;
        }
        // Cleared before SetData, which returns at once while it is set.
        claimedStep = null;
        SetData();
        boxList[step].PlayUpAnim();
        // After the last chest, step 2, there is no element 3, and nothing hops.
        boxList.ElementAtOrDefault(step + 1)?.PlayNextAnim();
    }

    public void CloseOnClick() => ClickClose();

    public void GoOnClick() => ClickClose();

    public void GetOnClick()
    {
        if (claimedStep is not null || !CanClaim)
        {
            return;
        }
        Click();
        CollectInfoEvent.SendEvent(EventType.DailyQuest_GetReward, "ID", Record.GetTaskId(Record.CurrentStep));
        // Read once, before the index moves on, so that the payment and the dialog use the same
        // list.
        var rewards = Record.Rewards;

        // Paid and recorded in one step, and saved at once: the game holds both or neither, and a crash loses neither.
        rewards.ForEach(box => PlayerData.Instance.AddPropNum(box.PropType, box.propCount));
        // Set before the index goes up, so a redraw set off by that change is held back. It keeps
        // the old index, which is the position of the chest to stamp.
        claimedStep = Record.TaskIndex;
        Record.TaskIndex++;
        TaskCheckManager.Instance.Check(TaskType.FinishAllDailyTask, 1);
        PlayerData.Instance.SaveData();

        RewardPanel.Instance.Present(rewards.ConvertAll(box => box.PropType), rewards.ConvertAll(box => box.propCount));
    }

    public void RefreshOnClick()
    {
        if (TipsPanel.Instance.ChargeOrPresent(PropType.Jewel, DailyTaskCheckManager.Instance.RefreshCost))
        {
            Click();
            // Raised before the swap, so that a redraw with the new task shows the next price:
            // after a first re-roll for 2, it reads 5.
            Record.RefreshCount++;
            DailyTaskCheckManager.Instance.RefreshTask();
        }
    }

    void SetData()
    {
        if (claimedStep is not null || Record.Current is not { } task)
        {
            return;
        }
        descText.Text = task.Text;
        progressText.Text = $"{task.taskCount}/{task.Target}";
        progressSlider.Value = Maths.Fraction(task.taskCount, task.Target);
        txtSliderEff.SetActive(progressSlider.Value > LeastGlowingShare && !isFinish);
        refreshCountTxt.SetNumber(DailyTaskCheckManager.Instance.RefreshCost);
        ShowChests();
        rewardList.Fill(Record.Rewards, static (cell, box) => cell.Init(box.PropType, box.propCount));
        ShowButtons();
    }

    void ShowChests()
    {
        foreach (var (step, chest) in boxList.Index())
        {
            // With TaskIndex 1, only chest 0 is stamped.
            chest.Init(finish: step < Record.TaskIndex);
        }
        // The bar runs between the first and last chest, so three chests leave two gaps: steps 0,
        // 1 and 2 end at 0, 0.5 and 1.
        var end = Maths.Fraction(Record.CurrentStep, boxList.Count - 1);
        Tween.Kill(boxProgressBar);
        // The tween just killed may not have reached its OnComplete, so the glow is put out here
        // as well.
        sliderEff.SetActive(false);
        // A step under 0.01 is set directly, without the delay and the glow.
        if (Math.Abs(end - boxProgressBar.GetCurProgress()) < LeastBarStep)
        {
            boxProgressBar.SetProgress(end);
            return;
        }
        // Starts at 0.8 s and arrives at 1.5 s, just before the next chest hops at 1.6 s. Changing
        // either delay breaks that match.
        Tween.To(boxProgressBar.GetCurProgress, boxProgressBar.SetProgress, end, 0.7f).WithDelay(0.8f).WithTarget(boxProgressBar)
            .OnStart(() => sliderEff.SetActive(true))
            .OnComplete(() => sliderEff.SetActive(false));
    }

    void ShowButtons()
    {
        btnGet.SetActive(CanClaim);
        getRedDot.Show(CanClaim);
        // On even when the task can be claimed, as the claim button then covers it.
        btnLock.SetActive(!isFinish);
        finishGo.SetActive(isFinish);
        btnRefresh.SetActive(false);
        btnGo.SetActive(false);
    }
}
