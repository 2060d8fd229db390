/*
 * Switches between the main-line page and the achievements, and keeps tabs, red dots and page
 * reports in step. Both the tab buttons and Show end in ShowPage, which sets CurPageType, shows
 * one page, hides the other and refreshes the dots. Since IsLookingAt depends on the selected
 * bottom tab as well as on CurPageType, Hide refreshes the dots too.
 */
namespace Korvanta.Game;

public enum TaskPageType { MainLine, Achievement }

/// <summary>The home page for goals: the main-line chain and the achievements, each under a tab.</summary>
public sealed class TaskPage : BasePage
{
    const float PageEntrySeconds = 0.85f;

    public required MainLinePage mainLinePage;
    public required AchievementPage achievementPage;
    public required TaskTab mainLineTab;
    public required TaskTab achievementTab;

    /// <summary>
    /// Looked up through HomePanel on each use, and MainLinePage.Instance goes through here in
    /// turn, so neither works before HomePanel has its page list.
    /// </summary>
    public static TaskPage Instance => (TaskPage)HomePanel.Instance.pageList[(int)HomePageType.TaskPage];

    public TaskPageType CurPageType { get; private set; }

    string CurPageName => CurPageType == TaskPageType.MainLine ? nameof(MainLinePage) : nameof(AchievementPage);

    /// <summary>What the player has in front of them needs no red dot.</summary>
    public bool IsLookingAt(TaskPageType pageType) =>
        BottomPage.Instance.PageIndex == (int)HomePageType.TaskPage && CurPageType == pageType;

    public override void Init()
    {
        base.Init();
        achievementTab.Init(TrackPointType.AchievementTap);
        mainLineTab.Init(TrackPointType.MainLineTap);
        mainLinePage.Init();
        achievementPage.Init();
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Growth);
        achievementPage.ShowTween(PageEntrySeconds);
        // Achievements open first only if they have something to claim and the main line does not.
        // With both or neither, the main line wins.
        ShowPage(!mainLinePage.IsFinish() && achievementPage.IsHasFinish() ? TaskPageType.Achievement : TaskPageType.MainLine);
        mainLineTab.Rise(delay: 0.4f);
        achievementTab.Rise(delay: 0.57f);
    }

    public override void Hide()
    {
        base.Hide();
        PageChangeRefresh();
    }

    public void ShowPage(TaskPageType pageType)
    {
        // Set before the rest, because PageChangeRefresh and CurPageName below read it.
        CurPageType = pageType;
        var isMainLine = pageType == TaskPageType.MainLine;
        PageOf(pageType).Show();
        PageOf(isMainLine ? TaskPageType.Achievement : TaskPageType.MainLine).Hide();
        mainLineTab.Dress(chosen: isMainLine);
        achievementTab.Dress(chosen: !isMainLine);
        // The page just opened loses its dot, and the one just left may gain one.
        PageChangeRefresh();
        achievementPage.ShowTween(0);
        CollectInfoEvent.PageStart(CurPageName);
    }

    public void MainLineOnClick() => SwitchTo(TaskPageType.MainLine, leaving: nameof(AchievementPage), EventType.UI_MainQuest);

    public void AchievementOnClick() => SwitchTo(TaskPageType.Achievement, leaving: nameof(MainLinePage), EventType.UI_Achievement);

    public void PageChangeRefresh()
    {
        mainLinePage.PageChangeRefresh();
        achievementPage.PageChangeRefresh();
    }

    /// <summary>
    /// Closes the report that ShowPage started for the page still open.
    /// </summary>
    protected override void OnDisable() => CollectInfoEvent.PageEnd(CurPageName);

    BasePage PageOf(TaskPageType pageType) => pageType == TaskPageType.MainLine ? mainLinePage : achievementPage;

    void SwitchTo(TaskPageType pageType, string leaving, EventType report)
    {
        // Ended before ShowPage reports the start of the next page, so that the two do not
        // overlap.
        CollectInfoEvent.PageEnd(leaving);
        Click();
        ShowPage(pageType);
        CollectInfoEvent.SendEvent(report);
    }
}
