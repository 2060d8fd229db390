/*
 * Builds, draws and scrolls the strip for the rest of the page. InitStrip makes the items once;
 * DrawStrip then redraws those same items for the tier of a given task and sets curTaskIndex, from
 * which CenterStrip works out the scroll position. Scrolling calls OnSliderValueChange, which
 * tweens the badge in or out.
 */
namespace Korvanta.Game;

// The strip of the tier's ten tasks, which climbs from the bottom, and the badge that stands in for its top one.
public sealed partial class MainLinePage
{
    /// <summary>
    /// Ten nodes stand at 200, 500 and so on up to 200 + 9 * 300 = 2900, which leaves another 200
    /// above the top one.
    /// </summary>
    public const float StripHeight = 3100;
    public const float FirstNodeY = 200;
    public const float NodePitch = 300;
    public const string EffectPrefix = "zhuxiantexiao_";

    const float FirstEffectY = -1055;

    /// <summary>Scrolled any lower, the tier's last task is out of sight.</summary>
    const float LastNodeInSight = 0.85f;
    const float BadgeStepSeconds = 0.15f;

    public required ScrollView leftScrollRect;
    public required RectNode itemContainer;
    public required Node psContainer;
    public required IReadOnlyList<Material> materialList;
    public required ProgressBar taskProgressBar;
    public required Image bgImage;
    public required Image progressImage;

    public required Node lastRewardGo;
    public required Image lastBgImage;
    public required Image lastIconBg;
    public required Image lastIconImage;

    readonly List<TaskRewardItem> itemList = [];

    /// <summary>The active task's place in its tier, from 0.</summary>
    int curTaskIndex;
    bool lastRewardAct;
    /// <summary>
    /// Set while the badge is changing size; scroll events are ignored meanwhile, so two tweens do
    /// not pull at it.
    /// </summary>
    bool lastRewardTweeing;

    public void OnSliderValueChange()
    {
        var isWanted = leftScrollRect.VerticalPosition < LastNodeInSight && !Chain.FinishAll();
        if (lastRewardTweeing || isWanted == lastRewardAct)
        {
            return;
        }
        (lastRewardAct, lastRewardTweeing) = (isWanted, true);
        lastRewardGo.ScaleThrough((isWanted ? 1.25f : 1.1f, BadgeStepSeconds), (isWanted ? 1 : 0, BadgeStepSeconds))
            .OnComplete(() => lastRewardTweeing = false)
            .WithId(lastRewardGo);
    }

    void InitStrip()
    {
        for (var i = 0; i < TaskTier.Size; i++)
        {
            var item = ResourcesManager.Instance.LoadUIItem<TaskRewardItem>(nameof(TaskRewardItem), itemContainer);
            item.Node.Name += i;
            item.Node.SendToBack();
            // Kept in task order, whatever the order of the nodes, as DrawStrip takes the place in
            // this list for the place in the tier.
            itemList.Add(item);
        }
        for (var gap = 0; gap < TaskTier.Size - 1; gap++)
        {
            // One effect per gap between neighbours, taking prefix numbers 1 and 2 in turn: gap 0
            // gets 1, gap 1 gets 2, gap 2 gets 1. A spawn that gives null is passed over.
            var effect = Pools.Particles.Spawn(EffectPrefix + (gap % 2 + 1), psContainer);
            effect?.LocalPosition = new(0, FirstEffectY + NodePitch * gap, 0);
        }
        var area = RectNode.WorldRect;
        foreach (var material in materialList)
        {
            material.Values.Set(ShaderNames.Area, new Vector4(area.Min.X, area.Max.X, area.Min.Y, area.Max.Y));
        }
        leftScrollRect.Scrolled += OnSliderValueChange;
    }

    void DrawStrip(int taskId)
    {
        var tier = TaskTier.Of(taskId);
        curTaskIndex = taskId - tier.FirstTaskId;
        // The place from 0 equals the number of tasks already claimed in the tier, so the fifth of
        // ten fills 4/10.
        taskProgressBar.SetProgress(Maths.Fraction(curTaskIndex, TaskTier.Size));
        foreach (var material in materialList)
        {
            material.Values.Set(ShaderNames.Color, tier.EffectColor);
        }
        foreach (var (place, item) in itemList.Index())
        {
            item.Init(tier.FirstTaskId + place, taskId, tier.ColorName);
        }
        bgImage.SetSprite($"bg-{tier.ColorName}-nlt-di");
        progressImage.SetSprite($"bg-{tier.ColorName}-nlt");
        lastBgImage.SetSprite($"bg-dhk-{tier.ColorName}");
        // The chain may end inside the tier: with a tier of 41 to 50 and 47 rows, the badge shows
        // task 47.
        TaskRewardItem.ShowReward(Math.Min(tier.LastTaskId, Tasks.GetDataRow()), lastIconImage, lastIconBg);
    }

    void CenterStrip()
    {
        // Puts the active node mid-page unless that would scroll past an end. On a page 1600 high,
        // place 4 gives 1400 - 800 = 600, place 0 is raised to 0 and place 9 is cut from 2100 to
        // 1500. The page must not be taller than StripHeight, or Math.Clamp throws.
        var scrolled = Math.Clamp(FirstNodeY + curTaskIndex * NodePitch - RectNode.Height / 2, 0, StripHeight - RectNode.Height);
        leftScrollRect.StopMovement();
        leftScrollRect.Content.AnchoredPosition = new(0, -scrolled);
    }

    void ResetLastReward()
    {
        // The old tween goes first, or it would keep scaling the badge. Both flags are then
        // cleared to match a hidden badge, since OnSliderValueChange returns early while
        // lastRewardTweeing is set.
        Tween.Kill(lastRewardGo);
        lastRewardAct = lastRewardTweeing = false;
        lastRewardGo.LocalScale = Vector3.Zero;
        OnSliderValueChange();
    }
}
