namespace Korvanta.Game;

/// <summary>The screen between runs: one of five pages between a top and a bottom bar.</summary>
public sealed class HomePanel : BasePanel<HomePanel>
{
    const int NoPage = -1;
    const float SlideSeconds = 0.5f;
    const float BottomBarY = 92.5f;
    const float BarsAwayY = 200;

    public required TopPage topPage;
    public required BottomPage bottomPage;

    /// <summary>In the order of <see cref="HomePageType"/>.</summary>
    public required BasePage[] pageList;

    int pageIndex = NoPage;

    /// <summary>The lottery is offered once for each launch at most.</summary>
    bool showLotteryPanel;

    BasePage? ShownPage => pageIndex == NoPage ? null : pageList[pageIndex];

    /// <summary>
    /// Whether the home screen has nothing else to say, for what waits to be shown there. Input is off in the tutorial's
    /// pauses, during a rebuild and while a run starts.
    /// </summary>
    public static bool IsIdle => Instance.IsOnTop && UIManager.Instance.IsInputOn && GuidePanel.Instance.CurGuideStep == GuideStep.Null;

    public override void Init()
    {
        base.Init();
        topPage.Init();
        bottomPage.Init();
        Array.ForEach(pageList, page => page.Init());
    }

    public override void Show()
    {
        base.Show();
        ShowPage(HomePageType.MainPage);
        SceneCurveController.Instance.SetHomeCurve();
        FogController.Instance.ChangeFog(DeviceQualityLevel.Null, SceneType.Normal, IsAnim: false);
        LightController.Instance.ChangeLight(SceneType.Normal);
        ShowTopBottom();
        AdManager.Instance.CloseBannerAds();
        AudioManager.Instance.PlayMusic(MusicName.UIBackground);
        if (PendingChapter() is { } step)
        {
            GuidePanel.Instance.Show(step);
        }
        OwedPrizeMgr.Instance.Init();
        CheckLottery();
        OfflineRewardMgr.Instance.Init();
        EquipPage.Instance.Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        pageIndex = NoPage;
    }

    public override void Pause()
    {
        if (ShownPage is { } page)
        {
            CollectInfoEvent.PageEnd(page.Node.Name);
        }
    }

    public override void Resume()
    {
        if (ShownPage is { } page)
        {
            CollectInfoEvent.PageStart(page.Node.Name);
        }
    }

    public void ShowPage(HomePageType pageType)
    {
        if ((int)pageType == pageIndex)
        {
            return;
        }
        ShownPage?.Hide();
        pageList[(int)pageType].Show();
        pageIndex = (int)pageType;
        CharacterShowManager.Instance.ShowPage(pageType);
        CityController.Instance.ShowPage(pageType);
        CityCamera.Instance.ShowPage(pageType);
        PSController.Instance.ShowPage(pageType);
    }

    public void ShowTopBottom() => SlideBars(0, BottomBarY);

    public void HideTopBottom() => SlideBars(BarsAwayY, -BarsAwayY);

    /// <summary>-1 while the home screen is hidden.</summary>
    public HomePageType GetCurHomePageType() => (HomePageType)pageIndex;

    /// <summary>The first step of the first chapter of the tutorial that is due.</summary>
    static GuideStep? PendingChapter() => PlayerGuideData.Instance switch
    {
        { IsEnterTreasure: true } => GuideStep.EnterTreasure,
        { IsCityPageUpgrade: true } => GuideStep.EnterCityPage,
        { IsMainPageStart: true } => GuideStep.MainPageStart,
        { IsTaskPageGet: true } when MainLinePage.Instance.IsFinish() => GuideStep.EnterTaskPage,
        { IsEquipUpgrade: true } when PlayerData.Instance.IsEquipUnLock() => GuideStep.EnterEquipPage,
        { IsRolePageChange: true } when PlayerData.Instance.MaxCityIndex > 0 => GuideStep.EnterRolePage,
        { IsRoleUpgrade: true } when PlayerData.Instance.IsRoleUpgradeUnLock() => GuideStep.RoleUpEnterRolePage,
        _ => null,
    };

    static void Slide(RectNode bar, float y)
    {
        Tween.Kill(bar);
        bar.TweenAnchoredY(y, SlideSeconds);
    }

    void SlideBars(float topY, float bottomY)
    {
        Slide(topPage.RectNode, topY);
        Slide(bottomPage.RectNode, bottomY);
    }

    void CheckLottery()
    {
        if (!showLotteryPanel && GuidePanel.Instance.CurGuideStep == GuideStep.Null && LotteryPanel.IsFreeSpinDue)
        {
            showLotteryPanel = true;
            AdManager.Instance.ShowAD(ADSpot.zhuanpan_cp_22);
            UIManager.Instance.ShowPanel(PanelType.LotteryPanel);
        }
    }
}
