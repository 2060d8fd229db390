namespace Korvanta.Game;

// What the tap on each step of the home screen's chapters does. The order within a handler matters: the game's own operations
// behave differently while the chapter is pending, so its flag is cleared after them.
public sealed partial class GuidePanel
{
    const float CityPageSeconds = 0.7f;
    const float TaskPageSeconds = 0.5f;

    /// <summary>One more would open a gift, and with it the equipment chapter, in the middle of the city's.</summary>
    const int MostGuidedUpgrades = 2;

    static BottomPage Tabs => BottomPage.Instance;

    public void EnterTreasureOnClick()
    {
        Hide(GuideStep.EnterTreasure);
        TreasureBox.Instance.boxItems[0].OnTreasureClick();
    }

    public void UnlockTreasureOnClick()
    {
        Hide(GuideStep.UnlockTreasure);
        TreasurePanel.Instance.OnUnlockClick();
        Record.IsUnlockTreasure = false;

        // The countdown is saved already, and after a crash this step would point at a box that is running.
        Record.SaveData();
        Show(GuideStep.OpenTreasure);
    }

    public void OpenTreasureOnClick()
    {
        Hide(GuideStep.OpenTreasure);
        TreasurePanel.Instance.OnOpenClick();
        Record.IsOpenTreasure = false;

        // The box's rewards are saved already, and after a crash this step would point at an empty slot.
        Record.SaveData();
    }

    public void EnterCityPageOnClick()
    {
        Hide(GuideStep.EnterCityPage);
        Tabs.CityPageOnClick();
        StartRoutine(ShowAfter(CityPageSeconds, GuideStep.CityPageUpgrade));
    }

    /// <summary>
    /// The cinematic locks input and shows the next step at its end. A chapter that is replayed may have to do without it.
    /// </summary>
    public void CityPageUpgradeOnClick()
    {
        Hide(GuideStep.CityPageUpgrade);
        var isAffordable = CityPage.Instance.buildingItemList[0] is { Node.IsActive: true, IsAffordable: true };
        if (isAffordable && PlayerData.Instance.GetCityTotalLevel() < MostGuidedUpgrades)
        {
            CityPage.Instance.GuideUpgradeOnClick();
        }
        else
        {
            Show(GuideStep.CityUpgradeFinish);
        }
    }

    public void OnCityUpgradeFinishClick()
    {
        Hide(GuideStep.CityUpgradeFinish);
        Record.IsCityPageUpgrade = false;

        // The level is saved already, and after a crash in the run that follows the chapter would have another one bought.
        Record.SaveData();
        Show(GuideStep.EnterMainPage);
    }

    public void EnterMainPageOnClick()
    {
        Hide(GuideStep.EnterMainPage);
        Tabs.MainPageOnClick();
        Show(GuideStep.MainPageStart);
    }

    public void MainPageStartOnClick()
    {
        Hide(GuideStep.MainPageStart);
        MainPage.Instance.StartOnClick();
    }

    /// <summary>The task chapter waits, as the home screen's entry does, until there is a task to claim.</summary>
    public void OnSecondEnterScorePanelClick()
    {
        Record.IsMainPageStart = false;
        Hide(GuideStep.SecondEnterScorePanel);
        ScorePanel.Instance.HomeOnClick();
        if (Record.IsTaskPageGet && MainLinePage.Instance.IsFinish())
        {
            Show(GuideStep.EnterTaskPage);
        }
    }

    public void EnterTaskPageOnClick()
    {
        Hide(GuideStep.EnterTaskPage);
        Tabs.TaskPageOnClick();
        StartRoutine(ShowAfter(TaskPageSeconds, GuideStep.TaskPageGet));
    }

    public void TaskPageGetOnClick()
    {
        Hide(GuideStep.TaskPageGet);
        MainLinePage.Instance.GetOnClick();
        Record.IsTaskPageGet = false;

        // The claim is saved already, and after a crash the chapter would come back for the next task as if it were the first.
        Record.SaveData();
    }

    public void EnterEquipPageOnClick()
    {
        Tabs.EquipPageOnClick();
        Advance(GuideStep.EnterEquipPage, GuideStep.EquipTips);
    }

    /// <summary>The next step points at the first plane, which the player may have left out of sight.</summary>
    public void EquipTipsClick()
    {
        EquipPage.Instance.BringFirstPlaneIntoSight();
        Advance(GuideStep.EquipTips, GuideStep.EquipItem);
    }

    public void EquipItemClick()
    {
        Hide(GuideStep.EquipItem);
        Record.IsEquipUpgrade = false;
    }

    public void EnterRolePageOnClick()
    {
        Tabs.RolePageOnClick();
        Advance(GuideStep.EnterRolePage, GuideStep.ChangeRole);
    }

    public void ChangeRoleOnClick()
    {
        RolePage.Instance.Role2OnClick();
        Hide(GuideStep.ChangeRole);
    }

    public void ChangeRoleSelectOnClick()
    {
        Hide(GuideStep.ChangeRoleSelect);
        RolePage.Instance.SelectOnClick();
        Record.IsRolePageChange = false;
    }

    public void RoleUpRewardTipClick()
    {
        RewardPanel.Instance.OnCloseClick();
        Advance(GuideStep.RoleUpRewardTip, GuideStep.RoleUpEnterRolePage);
    }

    public void RoleUpEnterRolePageClick()
    {
        Hide(GuideStep.RoleUpEnterRolePage);
        Tabs.RolePageOnClick();
        Show(GuideStep.EnterRoleUpPanel);
    }

    public void EnterRoleUpPanelClick()
    {
        Hide(GuideStep.EnterRoleUpPanel);
        UIManager.Instance.ShowPanel(PanelType.RoleUpgradePanel);
        Show(GuideStep.RoleUp);
    }

    /// <summary>The level is saved as it is bought, so the chapter is cleared first, to be saved with it.</summary>
    public void RoleUpClick()
    {
        Hide(GuideStep.RoleUp);
        Record.IsRoleUpgrade = false;
        RoleUpgradePanel.Instance.OnUpgradeClick();
        Show(GuideStep.RoleLevelTip);
    }

    public void RoleLevelTipClick() => Advance(GuideStep.RoleLevelTip, GuideStep.RoleUpBack);

    public void RoleUpBackClick()
    {
        Hide(GuideStep.RoleUpBack);
        RoleUpgradePanel.Instance.OnCloseClick();
        Show(GuideStep.RoleUpTip);
    }

    public void RoleUpTipClick() => Hide(GuideStep.RoleUpTip);

    void Advance(GuideStep from, GuideStep to)
    {
        Hide(from);
        Show(to);
    }

    /// <summary>Lets a page come in first, with nothing to press meanwhile.</summary>
    IEnumerator<Wait> ShowAfter(float seconds, GuideStep step)
    {
        UIManager.Instance.SetGraphicRaycasterState(false);
        yield return Wait.Seconds(seconds);
        Show(step);
        UIManager.Instance.SetGraphicRaycasterState(true);
    }
}
