/*
 * Turns a task's kind into a tab to open and a button for the hand to point at. Go reads the kind
 * and ids from the task's row; most cases pass through Lead, while tasks about a plane and a wing
 * go through LeadToPair, which asks the equip page which of the two is ready. It changes no task
 * progress itself.
 */
using static Korvanta.Game.HandShowType;

namespace Korvanta.Game;

/// <summary>Takes the player to where a main-line task can be worked on, and points at what to press there.</summary>
public sealed class TaskGoManager : SingletonBase<TaskGoManager>
{
    /// <summary>The city page's buttons come in only after its camera has arrived.</summary>
    const float CityEntrySeconds = 1.5f;

    static BottomPage Tabs => BottomPage.Instance;
    static int EmptySlots => TreasureMgr.Instance.GetEmptyCount();

    public void Go(int taskId)
    {
        var logicId = TaskData.Instance.GetLogicId(taskId);
        // Throws if the row's kind is not the name of a TaskType, so the id must belong to a real
        // row; one past the end of the chain will not do.
        switch (Enum.Parse<TaskType>(TaskData.Instance.GetTaskType(taskId)))
        {
            case TaskType.CityUpgrade or TaskType.CityMaxUpgrade:
                Tabs.CityPageOnClick();
                Tween.Sequence().AppendInterval(CityEntrySeconds).OnComplete(() => HandPanel.Instance.Show(CityPageUpgrade));
                break;
            case TaskType.OpenTreasure:
                // With all slots empty there is nothing to open, so a run comes first. Out of 4
                // slots, 4 empty points at start, 3 or fewer at the treasure.
                Lead(Tabs.MainPageOnClick, EmptySlots == TreasureBox.Instance.boxItems.Count ? MainPageStart : MainPageTreasure);
                break;
            case TaskType.ColletTreasure:
                // Here a single free slot is enough to send the player on a run; only when all are
                // full does the hand point at the treasure.
                Lead(Tabs.MainPageOnClick, EmptySlots > 0 ? MainPageStart : MainPageTreasure);
                break;
            // A row without a city number fails this pattern and falls to the next case, which
            // leaves the player where they are.
            case TaskType.SceneColletScore when logicId is [var cityNumber, ..]:
                Lead(Tabs.MainPageOnClick, WayTo(cityNumber));
                break;
            case TaskType.SceneColletScore or TaskType.CollectEquip:
                break;
            case TaskType.FinishAllDailyTask:
                Lead(Tabs.MainPageOnClick, MainPageTask);
                break;
            case TaskType.EquipUpgrade:
                Lead(Tabs.EquipPageOnClick, EquipPagePlaneUpgrade);
                break;
            case TaskType.CollectPlane:
                Lead(Tabs.EquipPageOnClick, EquipPagePlaneCombie);
                break;
            case TaskType.CollectWing:
                Lead(Tabs.EquipPageOnClick, EquipPageWingCombie);
                break;
            case TaskType.CollectPlaneAndWing:
                LeadToPair(logicId, EquipPage.Instance.GetCombieState, EquipPagePlaneCombie, EquipPageWingCombie);
                break;
            case TaskType.PlaneAndWingUpgrade:
                LeadToPair(logicId, EquipPage.Instance.GetUpgradeState, EquipPagePlaneUpgrade, EquipPageWingUpgrade);
                break;
            case TaskType.RoleUpgrade:
                Lead(Tabs.RolePageOnClick, RolePageUpgrade);
                break;
            default:
                Lead(Tabs.MainPageOnClick, MainPageStart);
                break;
        }
    }

    static void Lead(Action openTab, HandShowType target)
    {
        // The tab opens before the hand is shown, as the target is on that tab.
        openTab();
        HandPanel.Instance.Show(target);
    }

    /// <summary>
    /// cityNumber counts from 1 and CurCityIndex from 0, hence the + 1. For city 3 with index 1 the
    /// difference is 3 - 2 = 1, so the hand points right.
    /// </summary>
    static HandShowType WayTo(int cityNumber) => (cityNumber - (PlayerData.Instance.CurCityIndex + 1)) switch
    {
        < 0 => MainPageLeft,
        0 => MainPageStart,
        _ => MainPageRight,
    };

    /// <summary>Points at whichever of a task's plane and wing is ready, the plane first.</summary>
    static void LeadToPair(List<int> logicId, Func<EquipPageType, int, bool> isReady, HandShowType atPlane, HandShowType atWing)
    {
        Tabs.EquipPageOnClick();
        // A row without both ids points at the plane without asking isReady. If both ids are there
        // but neither is ready, the tab opens and no hand is shown.
        if (logicId is not [var plane, var wing, ..] || isReady(EquipPageType.Plane, plane))
        {
            HandPanel.Instance.Show(atPlane);
        }
        else if (isReady(EquipPageType.Wing, wing))
        {
            HandPanel.Instance.Show(atWing);
        }
    }
}
