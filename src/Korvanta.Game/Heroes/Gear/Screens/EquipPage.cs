namespace Korvanta.Game;

/// <summary>The home page for planes and wings: a tab of cards for each, over a box that says what the selection does.</summary>
public sealed partial class EquipPage : BasePage
{
    static readonly Vector2 BelowTabs = new(0, -155);

    public required EquipTab planePage;
    public required EquipTab wingPage;

    /// <summary>The row of the two tab buttons.</summary>
    public required RectNode tapContent;

    UITweenData tapTweenData = null!;
    Tween? entry;

    public static EquipPage Instance => World.Current.Require<EquipPage>();

    public EquipPageType curPageType { get; private set; }

    static PlayerEquipData Gear => PlayerEquipData.Instance;

    public override void Init()
    {
        base.Init();
        World.Current.Share(this);
        tapTweenData = new(tapContent);
        SelectWorn();
        planePage.Init();
        wingPage.Init();
        ShowPage(EquipPageType.Plane);
        SetEquipContent();
        Gear.PlaneLevelChange += _ => SetEquipContent();
        Gear.WingLevelChange += _ => SetEquipContent();
        Gear.SelectPlaneIdChange += _ => SetEquipContent();
        Gear.SelectWingIdChange += _ => SetEquipContent();
        Gear.PlaneClipChange += _ => Refresh();
        Gear.WingClipChange += _ => Refresh();
        PlayerData.Instance.JewelChange += _ => Refresh();
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Equip);
        SelectWorn();
        entry?.Kill(complete: true);
        entry = Unfolding().Insert(0.15f, tapTweenData.ReturnFrom(BelowTabs, 0.15f));
        planePage.PopUp(BelowTabs, delay: 0.15f);
        wingPage.PopUp(BelowTabs, delay: 0.32f);
        ShowTween();
    }

    public void ShowPage(EquipPageType pageType)
    {
        curPageType = pageType;
        TabOf(pageType == EquipPageType.Plane ? EquipPageType.Wing : EquipPageType.Plane).Hide();
        TabOf(pageType).Show();
        var selected = EquipPiece.Selected(pageType);
        if (!selected.IsCombined)
        {
            HintAt(selected);
        }
        else if (Gear.SelectPlaneId > 0 && Gear.SelectWingId > 0)
        {
            SetEquipContent();
        }
    }

    public void PlaneOnClick() => SwitchTo(EquipPageType.Plane);

    public void WingOnClick() => SwitchTo(EquipPageType.Wing);

    public void ShowTween() => TabOf(curPageType).DealCards();

    public void Refresh()
    {
        planePage.items.ForEach(static item => item.Refresh());
        wingPage.items.ForEach(static item => item.Refresh());
    }

    public bool GetCombieState(EquipPageType pageType, int id) => TabOf(pageType).items[id - 1].GetCombieState();

    public bool GetUpgradeState(EquipPageType pageType, int id) => TabOf(pageType).items[id - 1].GetUpgradeState();

    /// <summary>The first button on that tab that combines, or else that upgrades. Its card is scrolled into sight.</summary>
    public Node? GetHandBtn(bool isCombie, EquipPageType pageType)
    {
        var tab = TabOf(pageType);
        if (tab.items.Find(item => isCombie ? item.GetCombieState() : item.GetUpgradeState()) is not { } card)
        {
            return null;
        }
        tab.scroller.Nevigate(card.RectNode);
        return isCombie ? card.btnGet : card.btnUpgrade;
    }

    /// <summary>
    /// The planes' tab, scrolled back to its first card, wherever the player left the page. The cards may still be flying in,
    /// so the list goes to its start rather than to where the card is now.
    /// </summary>
    public void BringFirstPlaneIntoSight()
    {
        if (curPageType != EquipPageType.Plane)
        {
            ShowPage(EquipPageType.Plane);
            ShowTween();
        }
        var list = planePage.scroller.Node.Require<ScrollView>();
        Tween.Kill(list);
        list.TweenNormalizedPosition(list.NormalizedPosition with { X = 0 }, 0.3f);
    }

    protected override void OnEnable() => CollectInfoEvent.PageStart(nameof(EquipPage));

    protected override void OnDisable() => CollectInfoEvent.PageEnd(nameof(EquipPage));

    static void SelectWorn() => (Gear.SelectPlaneId, Gear.SelectWingId) = (Gear.PlaneId, Gear.WingId);

    EquipTab TabOf(EquipPageType pageType) => pageType == EquipPageType.Plane ? planePage : wingPage;

    void SwitchTo(EquipPageType pageType)
    {
        Click();
        ShowPage(pageType);
        ShowTween();
    }
}
