/*
 * Runs the tab bar: a tap goes through SetPageIndex, which redraws the tabs, and through
 * HomePanel.ShowPage, which swaps the page itself. PageIndex is the bar's own record beside the
 * one in HomePanel, so a switch makes both calls. A timer rechecks the city tab's red dot every
 * 0.3 seconds by pricing the buildings of the city at MaxCityIndex.
 */
namespace Korvanta.Game;

/// <summary>The home screen's tab bar.</summary>
public sealed partial class BottomPage : BasePage
{
    const float RedDotPeriod = 0.3f;
    const float SecondsAwayForAd = 10;
    const int LastCityWithRedDot = 2;

    /// <summary>In the order of <see cref="HomePageType"/>.</summary>
    public required BottomItem[] itemList;
    public required Layout tabRow;
    public required Node taskRedDot;
    public required Node equipRedDot;

    /// <summary>The city tab's ordinary red dot.</summary>
    public required Node cityTrackDot;

    /// <summary>The larger hint on the city tab, for the first city only.</summary>
    public required Node cityRedDot;

    TrackPoint trackPoint = null!;

    /// <summary>Seconds spent on other tabs since the main one was left.</summary>
    float showPanelTime;

    public static BottomPage Instance => HomePanel.Instance.bottomPage;

    /// <summary>
    /// At -1 no page matches, so an OnEnable that comes before Init shows no bubble, whose scales
    /// are not yet recorded.
    /// </summary>
    public int PageIndex { get; private set; } = -1;

    /// <summary>
    /// Both city hints pass this gate: the guide must allow them, and the city tab must not be the
    /// open one.
    /// </summary>
    bool CanHintAtCity => GuidePanel.Instance.CanShowUpCityTips() && !IsOn(HomePageType.CityPage);

    public override void Init()
    {
        InitTaskTip();
        PageIndex = (int)HomePageType.MainPage;
        foreach (var (index, item) in itemList.Index())
        {
            item.Init(index);
            // Dress rather than SetState, so that the bar appears settled, with no bounce.
            item.Dress(chosen: index == PageIndex);
        }
        tabRow.Rebuild();
        CallEvery(0, RedDotPeriod, CheckRedDot);
    }

    public void TaskPageOnClick()
    {
        Click();
        SetPageIndex(HomePageType.TaskPage);
        // The task page is refreshed before it is shown, so the two steps of SwitchTo are spelled
        // out here with the refresh between them.
        TaskPage.Instance.PageChangeRefresh();
        HomePanel.Instance.ShowPage(HomePageType.TaskPage);
        MainLinePage.Instance.SetData();
    }

    public void CityPageOnClick()
    {
        Click();
        ShowCityPage(isShowMaxCity: true);
        CheckRedDot();
    }

    public void MainPageOnClick()
    {
        Click();
        ShowMainPage();
    }

    public void RolePageOnClick()
    {
        Click();
        SwitchTo(HomePageType.RolePage);
    }

    public void EquipPageOnClick()
    {
        Click();
        SwitchTo(HomePageType.EquipPage);
    }

    /// <param name="isShowMaxCity">Opens on the city being rebuilt, rather than the one chosen for runs.</param>
    public void ShowCityPage(bool isShowMaxCity)
    {
        // CityController learns which city to use before the switch, because HomePanel.ShowPage
        // calls on it in turn.
        CityController.Instance.ShowMaxCity(isShowMaxCity);
        SwitchTo(HomePageType.CityPage);
        cityRedDot.SetActive(false);
    }

    public void ShowMainPage()
    {
        SwitchTo(HomePageType.MainPage);
        ShowTaskTip();
    }

    public void SetPageIndex(HomePageType pageType)
    {
        // A tap on the open tab ends here, so it brings no bounce and no ad and leaves the time
        // away as it was.
        if (IsOn(pageType))
        {
            return;
        }
        PageIndex = (int)pageType;
        Array.ForEach(itemList, item => item.SetState(PageIndex));
        tabRow.Rebuild();
        if (!PlayerGuideData.Instance.IsTaskPageGet)
        {
            AdManager.Instance.ShowAD(ADSpot.CPChangeHomePage);
        }
        if (pageType != HomePageType.MainPage)
        {
            OnTaskTipClick();
            return;
        }
        // Time away adds up over several tabs until the main one is reopened: five seconds on the
        // role tab and six on the task tab make 11, enough for this ad.
        if (showPanelTime >= SecondsAwayForAd)
        {
            AdManager.Instance.ShowAD(ADSpot.main_tab_19);
        }
        showPanelTime = 0;
    }

    /// <summary>Lights the city tab's dot while a building can be paid for.</summary>
    public void CheckRedDot()
    {
        if (CanHintAtCity && PlayerData.Instance.MaxCityIndex <= LastCityWithRedDot && CanAffordUpgrade())
        {
            trackPoint.Show(true);
        }
        else
        {
            cityTrackDot.SetActive(false);
        }
    }

    public void CheckUpCity()
    {
        // With the hint allowed but no building affordable, or a later city reached, neither
        // branch runs and the dot keeps its present state.
        if (!CanHintAtCity || isShowTips)
        {
            cityRedDot.SetActive(false);
        }
        else if (PlayerData.Instance.MaxCityIndex == 0 && CanAffordUpgrade())
        {
            cityRedDot.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        var dots = TrackPointMgr.Instance;
        dots.RegistTrackPoint(taskRedDot, TrackPointType.BottomTask);
        trackPoint = dots.RegistTrackPoint(cityTrackDot, TrackPointType.BottomCity);
        dots.RegistTrackPoint(equipRedDot, TrackPointType.BottomEquip);
    }

    protected override void OnStart()
    {
        CheckUpCity();
        CheckRedDot();
    }

    protected override void OnEnable()
    {
        if (IsOn(HomePageType.MainPage))
        {
            ShowTaskTip();
        }
    }

    protected override void Update()
    {
        if (!IsOn(HomePageType.MainPage))
        {
            showPanelTime += Time.DeltaTime;
        }
    }

    /// <summary>
    /// Looks in the city at MaxCityIndex for one unfinished building that the player can pay for at
    /// its current level, and stops at the first.
    /// </summary>
    static bool CanAffordUpgrade()
    {
        var (profile, prices) = (PlayerData.Instance, BuildingData.Instance);
        var city = profile.MaxCityIndex;
        for (var building = 0; building < CityUpgradeData.Instance.GetBuildingCount(city); building++)
        {
            var level = profile.GetBuildingLevel(city, building);
            var id = Util.GetBuildingId(city, building, level);
            var isFinished = level >= CityUpgradeData.Instance.GetBuildingConfig(city, building).maxLevel;
            // The pattern fails on null, so a building without a listed cost is passed over, like
            // one at its top level.
            if (!isFinished && prices.FindCost(id) is var (kind, count) && profile.HasProp(kind, count))
            {
                return true;
            }
        }
        return false;
    }

    bool IsOn(HomePageType page) => PageIndex == (int)page;

    void SwitchTo(HomePageType page)
    {
        SetPageIndex(page);
        HomePanel.Instance.ShowPage(page);
    }
}
