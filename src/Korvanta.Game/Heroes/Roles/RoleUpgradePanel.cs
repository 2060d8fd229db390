/*
 * Sells awakening levels and shows the path, the player's props and the price. Show plays the
 * entry, scrolls to the next step and redraws everything, since level and cities may have changed
 * while the panel was closed. A purchase goes through Awakening.TryRaise, which raises and saves
 * the level; then Refresh rereads texts and buttons, Celebrate animates the items, and a second
 * later Normal scrolls on. Levels start at 1 but awakenItems at 0, so awakenItems[Awakening.Level]
 * is the next level.
 */
namespace Korvanta.Game;

/// <summary>The awakening path, which is climbed a level at a time for capsules.</summary>
public sealed class RoleUpgradePanel : BasePanel<RoleUpgradePanel>
{
    /// <summary>The city that the path's first section needs; each later section needs the next.</summary>
    public const int FirstCity = 3;

    const float Parallax = -0.18f;
    const int TestModeGrant = 10;

    public required Label energyText;
    public required Label crystalText;
    public required Label jewelText;
    public required Label capsuleTxt;

    /// <summary>Level 1 comes first.</summary>
    public required RoleUpgradeItem[] awakenItems;

    /// <summary>What stands before each section. All but the first go once their city is reached.</summary>
    public required RectNode[] titleGos;
    public required ScrollView scrollRect;
    public required Image bgImg;

    public required RectNode bottomGo;
    public required Label curLvTxt;
    public required Label nextLvTxt;
    public required Label curAddValue;
    public required Label nextAddValue;
    public required Node[] maxLvHides;
    public required RectNode btnUpgrade;
    public required Label needCapsuleTxt;
    public required Node btnLock;
    public required Label btnLockcapsuleCountTxt;
    public required Node btnFull;
    public required RectNode closeBtn;

    UITweenData bgData = null!;
    UITweenData bottomData = null!;
    UITweenData closeData = null!;
    Sequence? entry;

    static PlayerData Profile => PlayerData.Instance;
    static RoleEffectData Table => RoleEffectData.Instance;
    static int NextLevel => Awakening.Level + 1;

    public override void Init()
    {
        base.Init();
        (bgData, bottomData, closeData) = (new(bgImg), new(bottomGo), new(closeBtn));
        foreach (var (index, node) in awakenItems.Index())
        {
            node.Init(index + 1);
        }
    }

    public override void Show()
    {
        base.Show();
        // A quick reopening would otherwise have two sequences moving the same nodes.
        entry?.Kill();
        entry = Tween.Sequence()
            .Insert(0, bottomData.ReturnFrom(new(0, -400), 0.5f).WithEase(Ease.InOutBack))
            .Insert(0.4f, closeData.ReturnFrom(new(-500, 0), 0.36f));
        Normal();
        Refresh();
        foreach (var node in awakenItems)
        {
            node.Refresh();
            node.ShowTween();
        }
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        Click();
    }

    public bool IsLevelMax() => Awakening.IsLevelMax;

    /// <summary>Only the button checks the city: the tutorial buys the first level without it.</summary>
    public void OnUpgradeClick()
    {
        Click();
        if (Awakening.TryRaise())
        {
            // The hero page's lines hold the old percentage until they are told to reread it.
            RolePage.Instance.RefreshRoleEffect();
            Refresh();
            // The level goes in as a value, so another purchase during the 0.8 s wait does not
            // change which items this run animates.
            StartRoutine(Celebrate(Awakening.Level));
            CallAfter(1, UpGraderDelayRefresh);
        }
    }

    public void OnLockClick()
    {
        // Outside test mode a tap here does nothing.
        if (BuildSetting.Instance.TestMode)
        {
            Profile.AddPropNum(PropType.Capsule, TestModeGrant);
            Refresh();
        }
    }

    public void OnSettingClick() => UIManager.Instance.ShowPanel(PanelType.SettingPanel);

    /// <summary>
    /// A rest y of 100 gives 100 at scroll position 0 and 82 at position 1. Working from the rest
    /// position, not the current one, keeps repeated scrolling from adding up.
    /// </summary>
    public void OnScroll() =>
        bgImg.RectNode.AnchoredPosition = new(0, bgData.GetOriAnchorPos().Y * (1 + scrollRect.VerticalPosition * Parallax));

    public void Refresh()
    {
        // Section 1 needs 3 + 1 = 4 cities: with 4 open its title goes, while that of section 2,
        // which needs 5, stays.
        for (var section = 1; section < titleGos.Length; section++)
        {
            titleGos[section].SetActive(Profile.OpenCityCount < FirstCity + section);
        }
        energyText.SetNumber(Profile.GetPropNum(PropType.Energy));
        crystalText.SetNumber(Profile.GetPropNum(PropType.Crystal));
        jewelText.SetNumber(Profile.GetPropNum(PropType.Jewel));
        capsuleTxt.SetNumber(Profile.GetPropNum(PropType.Capsule));
        curLvTxt.SetNumber(Awakening.Level);
        nextLvTxt.SetNumber(NextLevel);
        curAddValue.SetNumber(Awakening.BonusPercent, suffix: "%");
        nextAddValue.SetNumber(Table.GetTotalValue(NextLevel), suffix: "%");

        var cost = Table.GetCostCount(NextLevel);
        var canBuy = Profile.HasProp(PropType.Capsule, cost) && Awakening.IsOpen(NextLevel);
        needCapsuleTxt.Text = btnLockcapsuleCountTxt.Text = $"{cost}";
        // Just one of the three buttons is active: btnFull at the top level, otherwise btnUpgrade
        // or btnLock by canBuy. A closed city gives btnLock even when there are capsules enough.
        btnUpgrade.SetActive(!IsLevelMax() && canBuy);
        btnLock.SetActive(!IsLevelMax() && !canBuy);
        btnFull.SetActive(IsLevelMax());
        maxLvHides.SetActive(!IsLevelMax());
    }

    /// <summary>Scrolls to the next level, or to what bars the way to it.</summary>
    public void Normal()
    {
        if (IsLevelMax())
        {
            NavTo(titleGos[^1]);
        }
        else if (Awakening.IsOpen(NextLevel))
        {
            NavTo(awakenItems[Awakening.Level].RectNode);
        }
        else if (Table.GetCityLevel(NextLevel) - FirstCity is > 0 and var section && section < titleGos.Length)
        {
            // If the next level needs 5 cities, section is 2. A difference of 0 or less, or one
            // past the last title, leaves the scroll where it is.
            NavTo(titleGos[section]);
        }
    }

    public void UpGraderDelayRefresh() => Normal();

    public void NavTo(RectNode element) => scrollRect.Node.Require<ScrollViewNevigation>().Nevigate(element);

    IEnumerator<Wait> Celebrate(int level)
    {
        awakenItems[level - 1].ShowUpEff();
        yield return Wait.Seconds(0.8f);
        // Past the last item there is nothing to light, and behind a closed city the next item
        // keeps its locked face.
        if (level < awakenItems.Length && Awakening.IsOpen(level + 1))
        {
            awakenItems[level].ShowNextEff();
        }
    }
}
