/*
 * Picks the next tap between runs from the live state of the game and makes it through Finger.
 * Collect and SetOff are chains that stop at the first errand answering true, so their order is
 * the priority. An errand checks its condition and then goes through On, which either turns to the
 * right page or acts there, so one errand takes several calls. Apart from Upgrading nothing is
 * remembered between calls: the choice is made afresh each time, and an errand is over when its
 * condition no longer holds.
 */
namespace Korvanta.Playtest;

/// <summary>What there is to claim or buy between runs. Each call makes one tap toward the most pressing errand.</summary>
sealed class Errands(Finger finger)
{
    /// <summary>
    /// The wait is inclusive: 59 minutes after the last LotteryTime is too soon, 60 is enough.
    /// </summary>
    const int LotteryHours = 1;

    /// <summary>Null once the chain is done.</summary>
    public static TaskType? ActiveTask => Chain.FinishAll() ? null : Enum.Parse<TaskType>(TaskData.Instance.GetTaskType(Chain.TaskId));

    /// <summary>
    /// Built anew at each enumeration, kind by kind with ids rising from 1. OnCard relies on that
    /// start when it turns an id into an index, and WearBestGear on the order when it takes the
    /// last piece.
    /// </summary>
    public static IEnumerable<EquipPiece> Gear =>
        from kind in Enum.GetValues<EquipPageType>()
        from id in Enumerable.Range(1, EquipPiece.TableOf(kind).GetDataRow())
        select new EquipPiece(kind, id);

    public static bool CanSignIn => PlayerSignWeekData.Instance.signWeekDataParam.CanSign();

    /// <summary>
    /// Level is the one already held, so both the opening and the price are asked of the next: at
    /// level 3, of level 4. The check for the highest level comes first, so neither is asked beyond
    /// it.
    /// </summary>
    public static bool CanAwaken =>
        !Awakening.IsLevelMax && Awakening.IsOpen(Awakening.Level + 1)
        && Profile.HasProp(PropType.Capsule, RoleEffectData.Instance.GetCostCount(Awakening.Level + 1));

    /// <summary>The piece whose upgrade dialog was opened last.</summary>
    public EquipPiece Upgrading { get; private set; }

    static PlayerData Profile => PlayerData.Instance;
    static PlayerTaskData Chain => PlayerTaskData.Instance;

    public static bool CanAffordStar(EquipPiece piece) => piece.CanUpgrade && Profile.HasProp(PropType.Jewel, piece.UpgradeCost);

    public static bool CanStartFree(TreasureDataInfo? slot) => slot is { state: TreasureState.UnLock, unlockAd: false };

    /// <summary>Works on something that pays or is paid for. False when there is nothing of the kind.</summary>
    public bool Collect() =>
        CollectBox() || ClaimTask() || ClaimAchievement() || ClaimDailyTask() || SignIn() || SpinLottery()
        || Rebuild() || CombineGear() || UpgradeGear() || Awaken();

    /// <summary>Gets ready for the next run, and starts it.</summary>
    public void SetOff() => _ = StartCountdown() || WearBestGear() || ChooseNewestHero() || ChooseCity() || OnMainPage("TrailBtnClick");

    /// <summary>
    /// Looks only at the farthest city, and skips buildings at their highest level before asking
    /// for a price. Equal prices keep slot order: with 300, 200 and 200 all affordable, the answer
    /// is slot 1. The cast to a nullable makes "none" come out as null, where a plain int would
    /// give 0, which is a real slot.
    /// </summary>
    static int? CheapestBuilding()
    {
        var city = Profile.MaxCityIndex;
        var affordable =
            from slot in Enumerable.Range(0, CityUpgradeData.Instance.GetBuildingCount(city))
            let level = Profile.GetBuildingLevel(city, slot)
            where level < CityUpgradeData.Instance.GetBuildingConfig(city, slot).maxLevel
            let id = Util.GetBuildingId(city, slot, level)
            let price = BuildingData.Instance.GetCostCount(id)
            where Profile.HasProp(BuildingData.Instance.GetCostType(id), price)
            orderby price
            select (int?)slot;
        return affordable.FirstOrDefault();
    }

    /// <summary>
    /// Confines the tap to one box. Without it Finger would take the first reachable control of
    /// that name, whichever box it belongs to.
    /// </summary>
    static Node SlotOf(TreasureDataInfo slot) => TreasureBox.Instance.boxItems[slot.index].Node;

    bool CollectBox() =>
        TreasureMgr.Instance.GetTreasureDataInfo(TreasureState.Get) is { } ready && OnMainPage("OnGetClick", SlotOf(ready));

    bool StartCountdown() =>
        TreasureMgr.Instance.GetTreasureDataInfos().Find(CanStartFree) is { } waiting && OnMainPage("OnTreasureClick", SlotOf(waiting));

    bool ClaimTask() => MainLinePage.Instance.IsFinish() && ClaimOn(TaskPageType.MainLine);

    bool ClaimAchievement() => AchievementPage.Instance.IsHasFinish() && ClaimOn(TaskPageType.Achievement);

    bool ClaimDailyTask() =>
        MainPage.Instance.btnTask.IsActive
        && PlayerDailyTaskData.Instance is { TaskIndex: < PlayerDailyTaskData.TasksPerDay, Current.IsComplete: true }
        && OnMainPage("TaskOnClick");

    bool SignIn() => CanSignIn && OnMainPage("SignOnClick");

    bool SpinLottery() => (Time.Now - Profile.LotteryTime).TotalHours >= LotteryHours && OnMainPage("PacketOnClick");

    bool Rebuild() => CheapestBuilding() is { } slot
        && On(HomePageType.CityPage, () => finger.Tap("PropOnClick", CityPage.Instance.buildingItemList[slot].Node));

    /// <summary>
    /// When nothing matches, FirstOrDefault gives an empty piece, which Exists tells apart from a
    /// real one.
    /// </summary>
    bool CombineGear() => Gear.FirstOrDefault(piece => piece.CanCombine) is { Exists: true } piece && OnCard(piece, "GetOnClick");

    bool UpgradeGear()
    {
        // The cheapest affordable upgrade. It is stored before any tap, so Upgrading also changes
        // on calls that only turn a page or scroll, and becomes an empty piece when nothing is
        // affordable.
        Upgrading = Gear.Where(CanAffordStar).OrderBy(piece => piece.UpgradeCost).FirstOrDefault();
        return Upgrading.Exists && OnCard(Upgrading, "UpgradeOnClick");
    }

    bool Awaken() => CanAwaken && On(HomePageType.RolePage, () => finger.Tap("UpgradeOnClick"));

    /// <summary>The best plane that has its wing, or else the best there is of each.</summary>
    bool WearBestGear()
    {
        var (combined, worn) = (Gear.Where(piece => piece.IsCombined).ToList(), PlayerEquipData.Instance);
        var wing = combined.FindLast(piece => !piece.IsPlane);
        // False sorts before true and the sort is stable, so the last entry is the latest plane
        // linked to the wing, or simply the latest plane if none is. With planes 1, 2 and 3 and a
        // wing linked to 2, the order is 1, 3, 2 and plane 2 wins.
        var plane = combined.Where(piece => piece.IsPlane).OrderBy(piece => EquipPiece.AreLinked(piece.Id, wing.Id)).LastOrDefault();
        // One piece a call, the plane before the wing. Once both are worn this is empty, and
        // SetOff moves on to the hero.
        var missing = plane.Id != worn.PlaneId ? plane : wing.Id != worn.WingId ? wing : default;
        return missing.Exists && OnCard(missing, $"{missing.Kind}Item");
    }

    bool ChooseNewestHero()
    {
        // The newest is the highest id, and the list must not be empty, as Max would throw. On the
        // page the hero is first brought up by his own button, and selected on a later call, once
        // the page shows his name.
        var (newest, page) = (Profile.UnlockList.Max(), RolePage.Instance);
        return newest > Profile.CurRoleId && On(HomePageType.RolePage, () =>
            finger.Tap(page.nameText.Text == ModelData.Instance.GetName(newest) ? "SelectOnClick" : $"Role{newest}OnClick"));
    }

    /// <summary>The city that the task names, or else the farthest.</summary>
    bool ChooseCity()
    {
        // The first entry of the logic id is one above the city's index, so an entry of 3 means
        // index 2.
        var wanted = ActiveTask == TaskType.SceneColletScore ? TaskData.Instance.GetLogicId(Chain.TaskId)[0] - 1 : Profile.MaxCityIndex;
        // Moves one city a call. False when already there, or when the right button is inactive,
        // which lets SetOff start the run in the current city.
        return wanted < Profile.CurCityIndex
            ? OnMainPage("LeftOnClick")
            : wanted > Profile.CurCityIndex && MainPage.Instance.btnRight.IsActive && OnMainPage("RightOnClick");
    }

    /// <summary>
    /// Both tabs use the same name for their claim button, so the right tab has to be open before
    /// it is tapped.
    /// </summary>
    bool ClaimOn(TaskPageType tab) =>
        On(HomePageType.TaskPage, () => finger.Tap(TaskPage.Instance.CurPageType == tab ? "GetOnClick" : $"{tab}OnClick"));

    bool OnCard(EquipPiece piece, string control) => On(HomePageType.EquipPage, () =>
    {
        var page = EquipPage.Instance;
        // Ids start at 1 and the cards at 0.
        var card = (piece.IsPlane ? page.planePage : page.wingPage).items[piece.Id - 1];
        if (page.curPageType != piece.Kind)
        {
            finger.Tap($"{piece.Kind}OnClick");
        }
        else if (!finger.Tap(control, card.Node))
        {
            // The card's control is out of reach, so this call only drags the list, and a later
            // one tries the tap again.
            finger.ScrollTo(card.RectNode);
        }
    });

    /// <summary>The task bubble may be in the way, and goes at a tap.</summary>
    bool OnMainPage(string control, Node? within = null) =>
        On(HomePageType.MainPage, () => _ = finger.Tap(control, within) || finger.Tap("OnTaskTipClick"));

    /// <summary>Turns to that page, or acts on it once there. Either way the errand is under way, which is what it answers.</summary>
    bool On(HomePageType page, Action act)
    {
        if (HomePanel.Instance.GetCurHomePageType() == page)
        {
            act();
        }
        else
        {
            // Searches the bottom bar alone, since tabs inside a page have buttons named by the
            // same pattern.
            finger.Tap($"{page}OnClick", BottomPage.Instance.Node);
        }
        // True even if the tap found nothing, so the chain stops here and a later call tries
        // again, before any errand of lower priority.
        return true;
    }
}
