/*
 * Points a single bouncing hand at the control a task needs next. Show finds the control through
 * TargetOf, takes the path of the bounce from BounceOf and hangs the hand under that control,
 * while Hide brings it back under this panel. As there is one hand, a new target replaces the
 * last.
 */
namespace Korvanta.Game;

/// <summary>
/// ADReward2Panel and ADReward3Panel have no case in TargetOf, so asking for either hides the hand.
/// </summary>
public enum HandShowType
{
    MainPageLeft, MainPageRight, MainPageStart, MainPageTask, MainPageTreasure,
    CityPageUpgrade,
    EquipPagePlaneCombie, EquipPageWingCombie, EquipPagePlaneUpgrade, EquipPageWingUpgrade,
    RolePageUpgrade,
    ADReward2Panel, ADReward3Panel,
    MainLinePageGetBtn, MainLinePageGoBtn,
}

/// <summary>The one hand that shows where a task goes on. It hangs from the control it points at, and so comes and goes with it.</summary>
public sealed class HandPanel : MonoSingletonBase<HandPanel>
{
    const float BounceSeconds = 0.7f;

    public required RectNode handTran;

    public override void Init() => handTran.SetActive(false);

    /// <summary>With nothing to point at, the hand goes away.</summary>
    public void Show(HandShowType showType)
    {
        if (TargetOf(showType) is not { } target)
        {
            Hide();
            return;
        }
        // The large city hint gives way as soon as the hand has somewhere to point.
        BottomPage.Instance.cityRedDot.SetActive(false);

        // A task that follows the score asks for the hand again all through a run.
        if (handTran.Parent == target && handTran.IsActive)
        {
            return;
        }
        var (startPos, endPos, angle) = BounceOf(showType);
        // The old bounce loops endlessly and would go on moving the hand, so it ends before the
        // hand gets its new parent and start.
        Tween.Kill(handTran);
        // The local pose carries the old offset along, which is why position and angle are set
        // afresh below.
        handTran.SetParent(target, Keep.LocalPose);
        handTran.SetActive(true);
        (handTran.AnchoredPosition, handTran.LocalAngles) = (startPos, new(0, 0, angle));
        // On the start button the hand swings between (60, -60) and (140, -140), taking 0.7
        // seconds each way.
        handTran.TweenAnchoredPosition(endPos, BounceSeconds).WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void Hide()
    {
        Tween.Kill(handTran);
        handTran.SetActive(false);
        // Bringing the hand home frees it from the control, whose hiding or removal would
        // otherwise take the hand along.
        handTran.SetParent(Node, Keep.LocalPose);
    }

    public bool GetHandState() => handTran.IsActive;

    static Node? TargetOf(HandShowType showType) => showType switch
    {
        HandShowType.MainPageLeft => MainPage.Instance.btnLeft,
        HandShowType.MainPageRight => MainPage.Instance.btnRight,
        HandShowType.MainPageStart => MainPage.Instance.btnStart,
        HandShowType.MainPageTask => MainPage.Instance.btnTask,
        HandShowType.MainPageTreasure => TreasureBox.Instance.GetTreasureBox(),
        HandShowType.CityPageUpgrade => CityPage.Instance.GetUpgradeBtn(),
        HandShowType.EquipPagePlaneCombie => EquipButton(EquipPageType.Plane, isCombie: true),
        HandShowType.EquipPageWingCombie => EquipButton(EquipPageType.Wing, isCombie: true),
        HandShowType.EquipPagePlaneUpgrade => EquipButton(EquipPageType.Plane, isCombie: false),
        HandShowType.EquipPageWingUpgrade => EquipButton(EquipPageType.Wing, isCombie: false),
        HandShowType.RolePageUpgrade => RolePage.Instance.btnUpgrade,
        HandShowType.MainLinePageGetBtn => MainLinePage.Instance.btnGet,
        HandShowType.MainLinePageGoBtn => MainLinePage.Instance.btnGo,
        _ => null,
    };

    static Node? EquipButton(EquipPageType list, bool isCombie)
    {
        // The list is switched before its button is asked for. As Show looks up the target first,
        // this happens even when the hand is already in place.
        EquipPage.Instance.ShowPage(list);
        return EquipPage.Instance.GetHandBtn(isCombie, list);
    }

    /// <summary>From the middle of the control, in canvas units and degrees.</summary>
    static (Vector2 Start, Vector2 End, float Angle) BounceOf(HandShowType showType) => showType switch
    {
        HandShowType.MainPageLeft or HandShowType.MainPageRight => (new(50, -60), new(120, -130), 0),
        HandShowType.MainPageStart => (new(60, -60), new(140, -140), 0),
        HandShowType.MainPageTask => (new(0, -80), new(-30, -160), -30),
        HandShowType.MainPageTreasure or HandShowType.CityPageUpgrade => (new(60, -70), new(140, -150), 0),
        HandShowType.RolePageUpgrade => (new(-30, 80), new(-60, 160), 190),
        HandShowType.MainLinePageGetBtn or HandShowType.MainLinePageGoBtn => (new(70, -150), new(40, -70), 0),
        _ => (new(80, -100), new(160, -180), 0),
    };
}
