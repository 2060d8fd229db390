/*
 * Builds the row of box slots and wires each slot's taps, timers and animations. Build makes as
 * many slots as TreasureSetting allows, and Slot stacks five views, one for each TreasureState
 * listed, over a vacancy picture. The views are created hidden, so with none of them shown the
 * slot reads as vacant. Parts are made first and then shared between the views, the BoxItem's
 * fields and the two Arrival animations, so these must go on pointing at the same instances.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The four box slots of the main page.</summary>
static class SlotBar
{
    const float SlotWidth = 236, SlotHeight = 250;
    const float BoxY = 22, TopY = 112, ButtonY = -92;

    public static TreasureBox Build()
    {
        // The setting decides the length: four slots take 4 × 236 + 3 × 20 = 1004 units, and a
        // fifth would make it 1260.
        var bar = new TreasureBox { boxItems = Several(TreasureSetting.Instance.maxTreasureCount, _ => Slot()) };
        return bar.On(Row(bar.boxItems).Spaced(20)).Named(nameof(TreasureBox));
    }

    static BoxItem Slot()
    {
        var (buy, waiting, locked, running, ready) =
            (BoxPicture(), BoxPicture(), BoxPicture().Colored(Hues.Mist), BoxPicture(), BoxPicture());
        var (adBuy, jewelBuy) = (AdPlate("免费"), Bobbing(ButtonPlate(ButtonSkin.Plain, "购买")));
        var (adStart, start) = (AdPlate("解锁"), Bobbing(ButtonPlate(ButtonSkin.Primary, "解锁")));
        var (adOpen, jewelOpen) = (AdPlate("加速"), Bobbing(ButtonPlate(ButtonSkin.Plain, "打开")));
        // Not kept in a BoxItem field, since the whole Get view is made tappable below and runs
        // OnGetClick.
        var collect = Bobbing(ButtonPlate(ButtonSkin.Primary, "领取"));
        var (waitTime, lockTime, timeLeft, cost) = (Title(size: 34), Title(size: 34), Title(size: 34), Title(size: 34));
        var price = Amount(Icon("prop_jewel", 44), cost).At(64, -28);

        // Held in a variable, like the running view, because Arrival needs the same node and its
        // pill again below.
        var waitingView = View(Plates.BlueCard, waiting, Timer(waitTime).As(out var waitPill), adStart, start);
        var runningView = View(Plates.GreenCard, running, Timer(timeLeft).As(out var runPill), price, adOpen, jewelOpen);
        var item = new BoxItem
        {
            views =
            [
                (TreasureState.Buy, View(Plates.BlueCard, buy, adBuy, jewelBuy), buy),
                (TreasureState.UnLock, waitingView, waiting),
                (TreasureState.Lock, View(Plates.DarkCard, locked, Timer(lockTime), Queued()), locked),
                (TreasureState.RemianingTime, runningView, running),
                (TreasureState.Get, View(Plates.GoldCard, Rays(330).At(0, BoxY), ready, collect), ready),
            ],
            boxEffs = [Sparkle(Palette.Lamp), Sparkle(Palette.Cyan), Sparkle(Palette.Magenta)],
            adBuyBtn = adBuy, buyBtn = jewelBuy,
            adUnlockBtn = adStart, unLockBtn = start,
            adOpenBtn = adOpen, buyOpenBtn = jewelOpen, costBg = price,
            unLockTimeTxt = waitTime, lockTimeTxt = lockTime, openCostTxt = cost,
            TimeTxt = new BoxCountdown().On(timeLeft),
            unLockAnim = Arrival(waitingView, waiting, waitPill, adStart, start),
            remaningTimeAnim = Arrival(runningView, running, runPill, adOpen, jewelOpen),
        };
        // Only the Get view leads to OnGetClick; the other four, Buy included, share
        // OnTreasureClick. The handler's own name is passed along as text, so renaming the method
        // changes that text too.
        foreach (var (state, view, _) in item.views)
        {
            Action click = state == TreasureState.Get ? item.OnGetClick : item.OnTreasureClick;
            Tappable(view, click, click.Method.Name);
        }
        var vacancy = Picture("treasure_vacancy").Containing(Title("宝箱位", 36).Colored(Hues.Mist).At(0, -76));
        return item.On(Box(SlotWidth, SlotHeight, [vacancy, .. item.views.Select(view => view.View), .. item.boxEffs]));
    }

    static Image BoxPicture() => EmptyIcon().At(0, BoxY).Zoomed(0.92f);

    static RectNode View(string plate, params ISceneItem[] pieces) => Box(SlotWidth, SlotHeight, pieces).Backed(plate).Hidden();

    static CanvasGroup Timer(Label time) =>
        Fading(Box(200, 50, Icon("icon_clock", 54).Pinned(Pin.Left, -8), time.Filling(new(44, 0, 10, 0))).Backed(Plates.Pill).At(0, TopY));

    static RectNode Queued() => Row(Icon("icon_lock", 52), Title("等待中", 38)).Spaced(4).At(0, ButtonY + 10);

    static TweenBoxItem AdPlate(string text)
    {
        var plate = ButtonPlate(ButtonSkin.Ad, text);
        plate.Require<ButtonFace>().Prepend(Icon("kit_play"));
        return Bobbing(plate);
    }

    static TweenBoxItem Bobbing(RectNode plate) => new TweenBoxItem().On(Fading(plate.Sized(204, 80).At(0, ButtonY)));

    static Node Sparkle(Color color) => CanvasEffect(Twinkles(color).Steady(3).Scaled(0.7f).FromBox(1.4f, 1.1f)).Hidden();

    /// <summary>
    /// Adds the glimmer to the view after its other pieces and puts the BoxAnim on that same view,
    /// so the animation sits on the parent of what it is given.
    /// </summary>
    static BoxAnim Arrival(RectNode view, Image box, CanvasGroup pill, params TweenBoxItem[] buttons)
    {
        var glimmer = CanvasEffect(Motes(Palette.Lamp, 4).Scaled(0.6f).FromBox(1.6f, 0.2f)).Hidden();
        return new BoxAnim { boxImg = box, bottomGos = [pill], btnList = buttons, effs = [glimmer] }.On(view.Containing(glimmer));
    }
}
