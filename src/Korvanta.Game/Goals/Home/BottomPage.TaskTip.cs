/*
 * Pops up a bubble with the current task's text, reward and progress, then shrinks it after a
 * fixed time, on a tap or when another tab opens. InitTaskTip must run first, as it records the
 * authored scales that the animations return to. The flag isShowTips prevents a second opening and
 * also makes CheckUpCity hide the city hint meanwhile.
 */
namespace Korvanta.Game;

// The bubble over the task tab, which recalls the current main-line task for a few seconds.
public sealed partial class BottomPage
{
    const float TipSeconds = 5;
    const float TipSwell = 1.25f;
    const float TipStepSeconds = 0.15f;

    public required Node taskTipGo;

    // The bubble's face while the task is under way.
    public required Node normalTipGo;
    public required Image rewardIcon;
    public required Label rewardDesc;
    public required Label rewardCount;
    public required Slider taskSlider;

    // Its face once the task can be claimed.
    public required Node getTipGo;
    public required Label getRewardDesc;
    public required Label getRewardCount;
    public required Node doneIcon;
    public required Node saoguangEff;

    Vector3 taskTipScale;
    Vector3 doneIconScale;
    bool isShowTips;

    public void ShowTaskTip()
    {
        // Nothing opens until the tutorial's task chapter is cleared, while a bubble is already
        // up, or once no task is left to describe.
        if (PlayerGuideData.Instance.IsTaskPageGet || isShowTips || PlayerTaskData.Instance.FinishAll())
        {
            return;
        }
        WriteTaskTip();
        doneIcon.LocalScale = taskTipGo.LocalScale = Vector3.Zero;
        saoguangEff.SetActive(false);
        if (getTipGo.IsActive)
        {
            Tween.Sequence()
                .Append(doneIcon.TweenScale(doneIconScale * 1.15f, 0.21f))
                .Append(doneIcon.TweenScale(doneIconScale, 0.1f))
                .AppendCallback(() => saoguangEff.SetActive(true))
                .WithDelay(0.65f);
        }
        PlayTaskTip(0);
        CallAfter(TipSeconds, HideTaskTip);
    }

    public void PlayTaskTip(float delay)
    {
        if (!isShowTips)
        {
            isShowTips = true;
            SwellTipTo(taskTipScale).WithDelay(delay);
        }
    }

    public void HideTaskTip()
    {
        if (isShowTips)
        {
            isShowTips = false;
            saoguangEff.SetActive(false);
            SwellTipTo(Vector3.Zero);
        }
    }

    public void OnTaskTipClick()
    {
        // Without this the pending timer would close a bubble opened later, before its own five
        // seconds are up.
        CancelCall(HideTaskTip);
        HideTaskTip();
    }

    void InitTaskTip()
    {
        saoguangEff.SetActive(false);
        (taskTipScale, doneIconScale) = (taskTipGo.LocalScale, doneIcon.LocalScale);
        // Zeroed only after the scale is read, or the bubble would have nothing to grow back to.
        taskTipGo.LocalScale = Vector3.Zero;
    }

    void WriteTaskTip()
    {
        var (tasks, id, count) = (TaskData.Instance, PlayerTaskData.Instance.TaskId, PlayerTaskData.Instance.TaskCount);
        var target = tasks.GetTargetCount(id);
        rewardCount.Text = getRewardCount.Text = $"x{tasks.GetRewardCount(id)}";
        rewardDesc.Text = getRewardDesc.Text = tasks.GetText(id);
        rewardIcon.Sprite = AtlasManager.Instance.GetIcon(tasks.GetRewardType(id));
        taskSlider.Value = Maths.Fraction(count, target);
        normalTipGo.SetActive(count < target);
        // With a target of 10, a count of 9 shows the progress face and 10 the claim face, never
        // both.
        getTipGo.SetActive(count >= target);
    }

    Tween SwellTipTo(Vector3 scale)
    {
        // Opening and closing move the same node, so the earlier sequence is stopped before it can
        // fight the new one. Both pass through 1.25 times the full scale.
        Tween.Kill(taskTipGo);
        return Tween.Sequence()
            .Append(taskTipGo.TweenScale(taskTipScale * TipSwell, TipStepSeconds))
            .Append(taskTipGo.TweenScale(scale, TipStepSeconds))
            .WithTarget(taskTipGo);
    }
}
