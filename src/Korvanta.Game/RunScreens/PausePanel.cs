/*
 * Pauses the run in Show and resumes it in Hide, resetting the player's input both times. The
 * daily task is drawn by SetData, which runs once in Init, on each Show that has a task to offer,
 * and whenever the task data reports a change. ShowDailyTask chooses between the task block and a
 * line saying why there is none.
 */
namespace Korvanta.Game;

/// <summary>Holds the run for as long as it is open, and shows how today's task is going.</summary>
public sealed class PausePanel : SoundSwitchPanel
{
    const int CitiesUnderCranes = 3;
    const float SparklingProgress = 0.1f;

    /// <summary>The picture at the top once the third city is rebuilt, and the one that stands in for it until then.</summary>
    public required Node topContent, topContentLock;
    public required Node dailyTaskGo;
    public required Label descText;
    public required ProgressBar progressBar;
    public required Label progressText;
    public required Node jingDuEff;
    public required List<RewardItem> rewardList;
    public required Node noDailyTaskGo;
    public required Label tipsTaskTxt;

    static PlayerDailyTaskData Daily => PlayerDailyTaskData.Instance;
    static int OpenCities => PlayerData.Instance.OpenCityCount;

    public override void Init()
    {
        base.Init();
        SetData();
        // SetData may just have switched the sparkle on, so this has to come after it.
        jingDuEff.SetActive(false);
        Daily.TaskInfoChange += TaskInfoChangeEvent;
    }

    public override void Show()
    {
        base.Show();
        AdManager.Instance.ShowAD(ADSpot.ingame_zt_08);
        topContent.SetActive(OpenCities > CitiesUnderCranes);
        topContentLock.SetActive(OpenCities <= CitiesUnderCranes);
        GameController.Instance.Pause();
        PlayerController.Instance.playerInputController.ResetInput();
        ShowDailyTask();
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.PausePanelEnd);
        AdManager.Instance.CloseAD(ADType.NativeAD_M_End, ADSpot.ingame_zt_08);
        GameController.Instance.Resume();
        PlayerController.Instance.playerInputController.ResetInput();
    }

    public void CloseOnClick() => ClickClose();

    public void ContinueOnClick() => CloseOnClick();

    public void HomeOnClick()
    {
        // Closing comes before EndRun, because Hide is what lifts the pause.
        CloseOnClick();
        ScorePanel.EndRun();
    }

    public void TaskInfoChangeEvent(int taskId) => SetData();

    public void SetData()
    {
        // With no current task, the figures last drawn stay as they are.
        if (Daily.Current is not { } task)
        {
            return;
        }
        descText.Text = task.Text;
        rewardList.Fill(Daily.Rewards, static (cell, box) => cell.Init(box.PropType, box.propCount));
        progressBar.SetProgress(Maths.Fraction(task.taskCount, task.Target));
        progressText.SetFraction(task.taskCount, task.Target);
        jingDuEff.SetActive(progressBar.GetCurProgress() > SparklingProgress);
    }

    void ShowDailyTask()
    {
        var hasTasks = PlayerData.Instance.IsDailyTaskUnLock();
        if (hasTasks)
        {
            // The score so far is reported first, so that SetData draws progress that already
            // counts it.
            DailyTaskCheckManager.Instance.Check(DailyTaskType.NewHighRecord, GameData.Instance.RoundedScore);
            SetData();
        }
        else
        {
            // The index tells two cases apart: below TasksPerDay the tasks are still locked,
            // otherwise today's are all done.
            tipsTaskTxt.Text = Daily.TaskIndex < PlayerDailyTaskData.TasksPerDay ? "收复唐人街后解锁每日任务" : "已完成所有每日任务";
        }
        dailyTaskGo.SetActive(hasTasks);
        noDailyTaskGo.SetActive(!hasTasks);
    }
}
