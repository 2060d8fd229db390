namespace Korvanta.Game;

/// <summary>The home page for heroes. Its buttons and its drawer of bonuses are about whoever stands at the front.</summary>
public sealed class RolePage : BasePage
{
    const float DrawerTravel = 600;
    const float LockedDrawerY = -140;
    const float SelectSeconds = 0.467f;

    /// <summary>How far the drawer is out for one, two and three lines.</summary>
    static readonly float[] bottomGoPosY = [-205, -110, -10];

    /// <summary>The drawer.</summary>
    public required RectNode rectTran;
    public required RectNode itemRectTran;
    public required RoleEffectItem[] itemList;
    public required Label levelText;
    public required RectNode btnUpgrade;
    public required Node lockContent;
    public required Label lockDescTxt;

    public required Label nameText;
    public required RectNode btnSelect;
    public required Node btnGet;
    public required Node btnLock;
    public required Label tipText;

    /// <summary>Marks the hero in use.</summary>
    public required Node btnDown;

    /// <summary>The places to tap over the heroes in slots 1 to 4.</summary>
    public required Button[] slotButtons;

    /// <summary>In the order of the slots, the front one first. Empty until the page is first shown.</summary>
    List<int> roleIdList = [];
    UITweenData bottomGoData = null!;

    public static RolePage Instance => World.Current.Require<RolePage>();

    static PlayerData Profile => PlayerData.Instance;
    static ModelData Heroes => ModelData.Instance;

    int FrontHero => roleIdList[0];

    public override void Init()
    {
        base.Init();
        World.Current.Share(this);
        bottomGoData = new(rectTran);
        SetData();
        Profile.MaxCityIndexChange += MaxCityIndexChangeEvent;
        lockDescTxt.Text = $"修复{LastCityOf(PlayerData.CitiesBeforeAwakening)}解锁角色觉醒";
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Player);
        Refresh();
    }

    public void Role2OnClick() => ReplaceRole(1);

    public void Role3OnClick() => ReplaceRole(2);

    public void Role4OnClick() => ReplaceRole(3);

    public void Role5OnClick() => ReplaceRole(4);

    /// <summary>Only the buttons check that the hero may be chosen: the tutorial chooses one that has not been obtained.</summary>
    public void SelectOnClick()
    {
        AudioManager.Instance.PlaySound(SoundName.RoleSelect);
        Profile.CurRoleId = FrontHero;
        UIManager.Instance.SetGraphicRaycasterState(false);
        CharacterShowManager.Instance.Select();
        CallAfter(SelectSeconds, ShowMainPage);
    }

    public void BtnGetOnClick()
    {
        var hero = FrontHero;
        AdReward.Watch(ADSpot.character_get_21, () =>
        {
            Profile.UnlockList.Add(hero);

            // The answer may come when another hero is at the front, or the player elsewhere.
            if (hero == FrontHero && Node.IsActiveInScene)
            {
                SelectOnClick();
            }
        });
    }

    public void UpgradeOnClick()
    {
        ClickOpen(PanelType.RoleUpgradePanel);
        HandPanel.Instance.Hide();
    }

    public void OnCityPageClick() => BottomPage.Instance.ShowCityPage(isShowMaxCity: true);

    public void MaxCityIndexChangeEvent(int index) => SetData();

    public void RefreshRoleEffect()
    {
        if (roleIdList.Count == 0)
        {
            return;
        }
        itemList.Fill(Heroes.GetRoleEffectArr(FrontHero), static (line, kind) => line.Init(kind));
        levelText.SetNumber(Awakening.Level, prefix: "等级：");
    }

    protected override void OnEnable() => CollectInfoEvent.PageStart(nameof(RolePage));

    protected override void OnDisable() => CollectInfoEvent.PageEnd(nameof(RolePage));

    /// <summary>Each city rebuilt brings the next hero.</summary>
    static int CitiesBefore(int hero) => hero - 1;

    /// <summary>The city whose rebuild makes that many rebuilt: the last of them, at index one less, so in the row of that number.</summary>
    static string LastCityOf(int rebuilt) => CityInfoData.Instance.GetName(rebuilt);

    static void ShowMainPage()
    {
        UIManager.Instance.SetGraphicRaycasterState(true);
        BottomPage.Instance.ShowMainPage();
    }

    void Refresh()
    {
        roleIdList = [.. Enumerable.Range(1, Heroes.GetDataRow()).OrderBy(id => id != Profile.CurRoleId)];
        PresentFrontHero();
        var lines = Heroes.GetRoleUpgradeType(FrontHero);
        foreach (var (index, line) in itemList.Index())
        {
            line.Node.SetActive(lines.Contains(index));
        }
        Tween.Kill(rectTran);
        rectTran.AnchoredPosition = bottomGoData.GetOriAnchorPos() - Vector2.UnitY * DrawerTravel;
        OpenDrawer(lines.Count);
    }

    void SetData()
    {
        var isOpen = Profile.IsRoleUpgradeUnLock();
        levelText.Node.SetActive(isOpen);
        btnUpgrade.SetActive(isOpen);
        itemRectTran.SetActive(isOpen);
        lockContent.SetActive(!isOpen);
        RefreshRoleEffect();
    }

    void ReplaceRole(int slot)
    {
        Click();
        (roleIdList[0], roleIdList[slot]) = (roleIdList[slot], roleIdList[0]);
        PresentFrontHero();
        if (Profile.IsRoleUpgradeUnLock())
        {
            Tween.Kill(rectTran);
            Tween.Sequence()
                .Append(rectTran.TweenAnchoredY(bottomGoData.GetOriAnchorPos().Y - DrawerTravel, 0.3f))
                .Append(OpenDrawer(Heroes.GetRoleEffectArr(FrontHero).Length))
                .WithTarget(rectTran);
        }
        CharacterShowManager.Instance.ReplaceRole(slot);
    }

    void PresentFrontHero()
    {
        var offered = FrontHero == Profile.CurRoleId ? btnDown
            : Profile.MaxCityIndex < CitiesBefore(FrontHero) ? btnLock
            : Profile.UnlockList.Contains(FrontHero) ? btnSelect
            : btnGet;
        Switching.ShowOnly(offered, btnDown, btnLock, btnSelect, btnGet);
        nameText.Text = Heroes.GetName(FrontHero);
        tipText.Text = $"修复{LastCityOf(CitiesBefore(FrontHero))}解锁{nameText.Text}";
        SetData();
    }

    Tween OpenDrawer(int lines)
    {
        var y = Profile.IsRoleUpgradeUnLock() ? bottomGoPosY[Math.Clamp(lines, 1, bottomGoPosY.Length) - 1] : LockedDrawerY;
        return rectTran.TweenAnchoredY(y, 0.4f).WithEase(Ease.InOutBack);
    }
}
