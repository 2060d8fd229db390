namespace Korvanta.Game;

/// <summary>One task on the strip, shown by its reward.</summary>
public sealed class TaskRewardItem : Component
{
    const float RestingScale = 0.6f;

    public required Image iconImage;
    public required Image bgImg;
    public required Node bgTran;
    public required Label countText;

    /// <summary>The mark of a task that has been claimed.</summary>
    public required Node getGO;
    public required Image lightImg;

    /// <param name="index">The id of the task that it stands for.</param>
    public void Init(int index, int curTaskId, string colorName)
    {
        var tasks = TaskData.Instance;
        var isChainDone = PlayerTaskData.Instance.FinishAll();
        var isActive = index == curTaskId && !isChainDone;
        bgTran.LocalScale = new(isActive ? 1 : RestingScale);
        lightImg.Node.SetActive(isActive);
        lightImg.SetSprite($"bg-fg-{colorName}");
        getGO.SetActive(index < curTaskId || isChainDone);

        // A chain need not fill its last tier.
        bgTran.SetActive(index <= tasks.GetDataRow());
        if (bgTran.IsActive)
        {
            ShowReward(index, iconImage, bgImg);
            countText.SetNumber(tasks.GetRewardCount(index));
        }
    }

    internal static void ShowReward(int taskId, Image icon, Image? frame = null)
    {
        var kind = TaskData.Instance.GetRewardType(taskId);
        icon.ShowNative(kind);
        frame?.SetSprite(RewardItem.FrameOf(kind));
    }
}
