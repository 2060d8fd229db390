/*
 * Lays out two treasure dialogs and hands their parts to the panel components that drive them.
 * Detail holds an alternative block for every state of a box, and SlotsFull offers to open a box
 * for which there is no slot. Each method makes the controls, fills a panel's fields with them,
 * connects the clicks and finally wraps the layout with InDialog. The private methods build the
 * pieces that the layouts share.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The dialogs about a box that is still shut.</summary>
static class BoxDialogs
{
    public static TreasurePanel Detail()
    {
        // Buttons and clocks are made before the panel because each is used twice: as a field that
        // the panel can reach, and inside the Offer that shows it.
        var (start, adStart, collect) = (PrimaryButton("开始解锁"), AdButton("同时解锁"), PrimaryButton("打开宝箱"));
        // The captions start empty, since the panel gets them as buyOpenCostTxt and buyBtnPrice to
        // write the prices in.
        var (open, adOpen) = (PlainButton("").WithIcon("prop_jewel"), AdButton("立即加速"));
        var (buy, adBuy) = (PlainButton("").WithIcon("prop_jewel"), AdButton("免费获得"));
        var (waitTime, buyTime, readyTime, timeLeft) = (Clock(), Clock(), Clock(), Clock());
        var panel = new TreasurePanel
        {
            normalGo = Contents(TreasureType.CommonBox),
            equipGo = Contents(TreasureType.EquipBox),
            roleGo = Contents(TreasureType.RoleEffectBox),
            treasureImg = EmptyIcon().Zoomed(2.2f),
            unLockGo = Offer("解锁需要", waitTime, start, adStart),
            lockGo = Column(Icon("icon_lock", 110), Text("其他宝箱正在解锁，请稍候")),
            remainingTimeGo = Offer("剩余时间", timeLeft, open, adOpen),
            buyGo = Offer("解锁需要", buyTime, buy, adBuy),
            getGo = Offer("解锁完成", readyTime, collect),
            unLockBtn = start,
            adUnLockBtn = adStart,
            buyOpenBtn = open,
            adOpenBtn = adOpen,
            buyBtn = buy,
            adBuyBtn = adBuy,
            unLockTimeTxt = waitTime,
            buyUnLockTimeTxt = buyTime,
            getTimeTxt = readyTime,
            buyOpenCostTxt = open.Caption,
            buyBtnPrice = buy.Caption,
            remainingTimeTxt = new BoxCountdown().On(timeLeft),
            btnEff = CanvasEffect(Twinkles(Palette.Gold).Steady(4).FromBox(5.2f, 1.3f)).At(0, -56),
        };
        // The plain button and the ad button of a pair call the same handler.
        Array.ForEach([start, adStart], button => button.Calls(panel.OnUnlockClick));
        Array.ForEach([open, adOpen], button => button.Calls(panel.OnOpenClick));
        Array.ForEach([buy, adBuy], button => button.Calls(panel.OnBuyClick));
        collect.Calls(panel.OnGetClick);
        // The three contents lists lie on top of one another, and so do the state blocks. They are
        // meant to be shown one at a time; two active blocks would overlap.
        return panel.InDialog("宝箱", Column(
            Spotlight(new TreasurePanelIconTween().On(Box(0, 0, panel.treasureImg))),
            Overlay(panel.normalGo, panel.equipGo, panel.roleGo),
            Overlay(panel.unLockGo, panel.lockGo, panel.remainingTimeGo, panel.buyGo, panel.getGo, panel.btnEff)), panel.CloseOnClick);
    }

    /// <summary>
    /// The icon and the tip are left empty for the panel to fill, whereas the note at the bottom is
    /// fixed text.
    /// </summary>
    public static MaxTreasurePanel SlotsFull()
    {
        var panel = new MaxTreasurePanel
        {
            treasureIcon = EmptyIcon(360),
            tipsTxt = Text(size: 48).Wide(DialogBodyWidth),
            bottomTipTxt = Note("打开可获得能量币和星石"),
        };
        return panel.InDialog(
            "宝箱栏已满", Column(Spotlight(panel.treasureIcon), panel.tipsTxt, AdButton("直接打开", panel.OnAdClick), panel.bottomTipTxt));
    }

    /// <summary>
    /// The rays, 820 across, are clipped to an area 24 smaller than the box each way, which leaves
    /// a 12-wide edge of the dark card showing. The box is passed last so that it lies over the
    /// rays and the shadow.
    /// </summary>
    static RectNode Spotlight(ISceneItem box) =>
        Box(
            DialogBodyWidth,
            420,
            Box(DialogBodyWidth - 24, 396, Rays(820), Glow(560, Hues.Gold)).Clipped(),
            Plate("kit_floor_shadow", 420, 90).At(0, -150),
            box)
            .Backed(Plates.DarkCard);

    /// <summary>The box's name over everything that it may hold.</summary>
    static RectNode Contents(TreasureType kind)
    {
        // A kind without a setting would fail on the next line, so each type passed in needs its
        // entry.
        var box = TreasureSetting.Instance.GetTreasureSetting((int)kind)!;
        // Several award sets may name the same prize. It is listed once, in the order of the
        // PropType values: sets {A, B} and {B, C} give A, B, C.
        var kinds = box.treasureAwards.SelectMany(set => set.propTypes).Distinct().Order();
        // The plate is chosen by comparing enum values, so a PropType placed before or after
        // Crystal gets its background from that position.
        return Well(Heading($"{box.treasureName}可能开出"), Row(kinds.Select(prize => Column(
            Plate(prize <= PropType.Crystal ? "bg-daoju-lan" : "bg-daoju-huang", 140, 140)
                .Containing(Icon(PropTypeData.Instance.GetIconName((int)prize), 108)),
            Note(PropTypeData.Instance.GetName((int)prize), 32).NoWiderThan(160)).Spaced(4)))).Padded(24);
    }

    /// <summary>
    /// The fixed width and left alignment keep the row from shifting as the digits change.
    /// </summary>
    static Label Clock() => Text(Util.TimeFormatString(0), 56).Colored(Hues.Orange).Wide(250).AlignedLeft();

    /// <summary>
    /// The buttons share one place, so where a plain and an ad button are given, only one should be
    /// visible.
    /// </summary>
    static RectNode Offer(string caption, Label time, params Button[] buttons) =>
        Column(Row(Icon("icon_clock", 72), Text(caption), time).Spaced(16), Overlay(buttons));
}
