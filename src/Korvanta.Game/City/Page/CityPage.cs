/*
 * Reuses one fixed set of buttons for whichever city is being rebuilt. Init makes them hidden,
 * SetCityIndex binds them to a city at zero scale, and ScaleShow grows them once the city has
 * arrived; ScaleHide shrinks them again for a cinematic. Those two also set upTweening, which
 * decides whether the multiplier's animation may bring the city name back. A new scale or slide
 * kills the running tween on its node, so these calls may interrupt each other.
 */
namespace Korvanta.Game;

/// <summary>The city tab: an upgrade button over each building of the city being rebuilt.</summary>
public sealed partial class CityPage : BasePage
{
    /// <summary>
    /// Init makes this many buttons, so further buildings of a city would get none.
    /// </summary>
    public const int MostBuildings = 5;

    /// <summary>The city whose buttons stand so close that they are shown smaller.</summary>
    const int CrowdedCity = 3;
    const float CrowdedScale = 0.85f;
    const float CityNameRetreat = 400;

    public required Node btnDrag, btnContainer, btnSkip;
    public required CanvasGroup cityNameCG;
    public required Label cityName;

    public readonly List<BuildingItem> buildingItemList = [];

    UITweenData cityNameCGData = null!;
    int curCity;

    /// <summary>True while the buttons are away for the cinematic.</summary>
    bool upTweening;

    public static CityPage Instance => World.Current.Require<CityPage>();

    public static bool IsOnScreen => HomePanel.Loaded?.GetCurHomePageType() == HomePageType.CityPage;

    /// <summary>The page is on the screen with that city, whose buttons it shows.</summary>
    public bool ShowsButtonsOf(int city) => btnContainer.IsActiveInScene && curCity == city;

    /// <summary>The buttons of buildings that can still be raised.</summary>
    IEnumerable<BuildingItem> ActiveButtons => buildingItemList.Where(item => item.Node.IsActive);

    public override void Init()
    {
        base.Init();
        World.Current.Share(this);
        InitEffects();
        cityNameCGData = new(cityNameCG);
        for (var slot = 0; slot < MostBuildings; slot++)
        {
            buildingItemList.Add(ResourcesManager.Instance.LoadUIItem<BuildingItem>(nameof(BuildingItem), btnContainer));
            buildingItemList[slot].Node.SetActive(false);
        }
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Building);
        HideEffects();
        HideBtnSkip();
    }

    public override void Hide()
    {
        base.Hide();
        StopRuinSounds();
    }

    /// <summary>Another city is on its way to the screen. Its buttons stay shrunk until it has arrived.</summary>
    public void SetCityIndex(int curIndex)
    {
        curCity = curIndex;
        // The text changes when the old name has slid away, so the switch is not seen.
        HideCityName().OnComplete(NameCity);
        var isBeingRebuilt = curIndex == BuildingManager.Instance.RebuiltCity;
        btnContainer.SetActive(isBeingRebuilt);
        if (!isBeingRebuilt)
        {
            StopRuinSounds();
            return;
        }
        // A city set while another tab is showing must stay silent.
        if (IsOnScreen)
        {
            AudioManager.Instance.PlaySound(SoundName.Fire);
            AudioManager.Instance.PlaySound(SoundName.SceneDestroy);
        }
        foreach (var (slot, item) in buildingItemList.Index())
        {
            // A scale tween still running would pull the button off zero again.
            Tween.Kill(item.Node);
            item.Node.LocalScale = Vector3.Zero;
            // Switched on before Init, which hides the button again if its building is at the top
            // level. With 3 buildings, slots 0 to 2 are bound and slots 3 and 4 stay hidden.
            item.Node.SetActive(slot < CityUpgradeData.Instance.GetBuildingCount(curIndex));
            if (item.Node.IsActive)
            {
                item.Init(curIndex, slot);
            }
        }
    }

    public void ScaleShow(bool showCityName)
    {
        btnDrag.SetActive(true);
        ScaleButtons(curCity == CrowdedCity ? CrowdedScale : 1, 0.5f);
        upTweening = false;
        if (showCityName)
        {
            ShowCityName();
        }
    }

    public void ScaleHide()
    {
        btnDrag.SetActive(false);
        ScaleButtons(0, 0.4f);
        HideCityName();
        upTweening = true;
    }

    public void Refresh()
    {
        // A refresh can hide its own button but leaves the list unchanged, so filtering during the
        // loop holds.
        foreach (var item in ActiveButtons)
        {
            item.Refresh();
        }
    }

    /// <summary>The pay button of the cheapest upgrade that the player can afford.</summary>
    public Node? GetUpgradeBtn() =>
        ActiveButtons.Where(item => item.GetUpgradeCost() < int.MaxValue).MinBy(item => item.GetUpgradeCost())?.btnProp;

    /// <summary>
    /// Presses the first slot whatever its state; PropOnClick spends nothing if the button is
    /// hidden, the building is at the top level or a rebuild is running.
    /// </summary>
    public void GuideUpgradeOnClick() => buildingItemList[0].PropOnClick();

    public void ShowBtnSkip() => btnSkip.SetActive(true);

    public void HideBtnSkip() => btnSkip.SetActive(false);

    public void SkipOnClick()
    {
        Click();
        HideBtnSkip();
        BuildingManager.Instance.SkipUpgradeBuilding();
        CollectInfoEvent.SendEvent(EventType.BuidingUpgradeSkip, "ID", BuildingManager.Instance.GetBuildingId());
    }

    protected override void OnEnable() => CollectInfoEvent.PageStart(nameof(CityPage));

    protected override void OnDisable() => CollectInfoEvent.PageEnd(nameof(CityPage));

    static void StopRuinSounds()
    {
        AudioManager.Instance.StopSound(SoundName.Fire);
        AudioManager.Instance.StopSound(SoundName.SceneDestroy);
    }

    void ScaleButtons(float scale, float seconds)
    {
        foreach (var item in ActiveButtons)
        {
            Tween.Kill(item.Node);
            item.Node.TweenScale(scale, seconds);
        }
    }

    /// <summary>
    /// curCity counts from 0 and the names from 1, so city 0 asks for name 1.
    /// </summary>
    void NameCity() => cityName.Text = CityInfoData.Instance.GetName(curCity + 1);

    void ShowCityName()
    {
        // Set again, since the slide below kills a slide out whose callback may not have run yet.
        NameCity();
        SlideCityName(0, 0.5f).WithEase(Ease.InOutBack);
    }

    Tween HideCityName() => SlideCityName(-CityNameRetreat, 0.4f);

    Tween SlideCityName(float offset, float seconds)
    {
        Tween.Kill(cityNameCG.Node);
        // The target is counted from the rest position, so interrupted slides do not drift: with
        // rest x 100 the name goes to -300 and back to 100.
        return cityNameCG.Node.TweenLocalMoveX(cityNameCGData.GetOriPos().X + offset, seconds);
    }
}
