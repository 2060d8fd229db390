/*
 * Builds the task window: a backdrop, two tabs and a clipped-size box in which the main-line page
 * and the achievement page lie on top of each other under one frame. Each tab's button calls the
 * TaskPage, which holds both pages and both tabs and so can switch between them.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The task page: one large window with two tabs on its top edge.</summary>
static class TaskPageLayout
{
    /// <summary>The room inside the frame, which each of the two pages fills.</summary>
    public const float Width = 1008;
    public const float Height = 1380;

    const float CenterY = -40;
    /// <summary>
    /// The frame is filled with a negative margin, so it reaches 14 beyond the box on each side:
    /// 1036 by 1408.
    /// </summary>
    const float FrameRim = 14;
    /// <summary>
    /// The box's top edge is at -40 + 690 = 650 and the frame's at 664, while a tab 116 high round
    /// 714 starts at 656, so the tabs overlap the frame by 8 and leave no gap.
    /// </summary>
    const float TabY = 714;

    public static TaskPage Build()
    {
        var page = new TaskPage
        {
            mainLinePage = MainLineLayout.Build(),
            achievementPage = AchievementLayout.Build(),
            mainLineTab = PageTab("icon_task", "主线任务"),
            achievementTab = PageTab("icon_trophy", "成就"),
        };
        return page.On(Layer(
            Backdrop(),
            page.mainLineTab.button.Calls(page.MainLineOnClick).At(-222, TabY),
            page.achievementTab.button.Calls(page.AchievementOnClick).At(222, TabY),
            Box(Width, Height,
                Backdrop("task_sky"),
                page.mainLinePage,
                page.achievementPage,
                Picture("task_frame").Filling(new(-FrameRim, -FrameRim))).At(0, CenterY))).Named(nameof(TaskPage));
    }

    static TaskTab PageTab(string icon, string title)
    {
        // The button's own image and caption double as the tab's, so whatever restyles the tab
        // changes the button itself.
        var button = Tab(title).Sized(432, 116);
        var tab = new TaskTab
        {
            button = button,
            btnImage = button.Node.Require<Image>(),
            titleText = button.Caption.Filling(new(120, 0, 48, 0)),
            redDot = RedDot(),
            chosenOutline = Hues.DeepOrange,
            restingOutline = Hues.DeepBlue,
        };
        return tab.On(button.Containing(Icon(icon, 92).Pinned(Pin.Left, 60, 2), tab.redDot));
    }
}
