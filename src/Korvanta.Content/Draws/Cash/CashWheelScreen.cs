/*
 * Builds the cash event's main panel: the wheel, the spin buttons, two daily boxes on a progress
 * bar and the prizes being collected. Build first creates the lamps, the sectors and an empty
 * content layer, gives them to the panel and its facade, and only then fills the layer, since the
 * handlers and many pieces exist only once the panel does. The same nodes are thus reached in two
 * ways, through the panel's fields and through the tree, and replacing one means changing both.
 */
using static Korvanta.Content.Kit;
using static Korvanta.Content.Fairground;

namespace Korvanta.Content;

/// <summary>The cash event under a starry big top: the wheel, the day's boxes and the week's collection.</summary>
static class CashWheelScreen
{
    const int LampsPerSide = 12;
    const float SpinButtonY = -264;
    const float BoxBarY = -462;
    /// <summary>
    /// The bar is centred at BoxX(1) = 48, so it runs from 48 - 320 = -272 to 368, which is where
    /// BoxX(2) = 48 + 640 / 2 puts the second box.
    /// </summary>
    const float BoxBarLength = 640;

    /// <summary>Narrower than usual, so that the count on its left and the notice on its right keep clear of it.</summary>
    const float SpinButtonWidth = 420;

    public static CashTurnTablePanel Build()
    {
        // The two halves stay apart for the facade and are merged into one list for the wheel.
        var (left, right) = (LampArc(LampsPerSide, WheelPicture.RimRadius, 180), LampArc(LampsPerSide, WheelPicture.RimRadius, -180));
        var (title, content) = (Crest("cash_crest", "幸运大转盘", DeepViolet).At(0, 838), Layer());
        var sectors = Several(WheelPicture.Sectors, _ => Sector());
        // Order matters: the panel takes these by index as free, ad, none left and add spins. They
        // get one size because Overlay stacks them on the same spot.
        Button[] spinButtons =
        [
            .. new[] { PrimaryButton("免费抽奖"), AdButton("抽奖"), SkinnedButton(ButtonSkin.Muted, "明天再来"), AdButton("增加次数") }
                .Select(button => button.Sized(SpinButtonWidth, ButtonFace.UsualHeight)),
        ];
        var panel = new CashTurnTablePanel
        {
            facade = new(title, content, left, right),
            cashTurnTable = Wheel(sectors, [.. left, .. right]).At(0, 216),
            cashTurnTableItems = sectors,
            cashLotteryItems = Several(WheelPicture.Sectors, _ => CollectionRow()),
            leftTimeTxt = Title(size: 44).Colored(Hues.Gold).At(-372, SpinButtonY + 8),
            actTimetxt = Title(size: 34).Colored(Hues.Mist).At(0, 724),
            turnBtnFree = spinButtons[0],
            turnBtnAD = spinButtons[1],
            turnBtnNo = spinButtons[2],
            turnBtnADAddCount = spinButtons[3],
            handObj = TappingHand().At(168, SpinButtonY + 20),
            box1HandObj = TappingHand().At(BoxX(1) + 32, BoxBarY + 24),
            box2HandObj = TappingHand().At(BoxX(2) + 32, BoxBarY + 24),
            box1State = BoxLooks(1),
            box2State = BoxLooks(2),
            extProgressImg = Plate("kit_bar_gold", BoxBarLength, 30),
        };
        // The four spin buttons and the one over the hub lead to the same handler, so a tap on the
        // wheel's centre does what a tap below it does.
        foreach (var button in spinButtons.Append(panel.cashTurnTable.turnBtn))
        {
            button.Calls(panel.TurnClick);
        }
        content.Containing(
            panel.actTimetxt,
            TickerStrip(line => new LoopTxtCommon { pmdText = line }).At(0, 666),
            panel.cashTurnTable,
            MenuButton("icon_help", "规则", panel.OnIntroduceClick).Zoomed(0.85f).At(-444, 540),
            MenuButton("icon_task", "记录", panel.OnRecordClick).Zoomed(0.85f).At(444, 540),
            Overlay(spinButtons).At(0, SpinButtonY),
            panel.leftTimeTxt,
            Title("奖品均为虚拟藏品\n不可兑换", 30).Colored(Hues.Mist).At(376, SpinButtonY + 4),
            Box(1008, 168, Title("今日\n抽奖", 42).Pinned(Pin.Left, 72)).Backed(Plates.Shade).At(0, BoxBarY + 12),
            Trough(panel.extProgressImg.RectNode).At(BoxX(1), BoxBarY),
            BonusBox(1, panel.box1State, panel.OnBox1Click),
            BonusBox(2, panel.box2State, panel.OnBox2Click),
            Grid(2, panel.cashLotteryItems).Spaced(12).At(0, -744),
            panel.handObj,
            panel.box1HandObj,
            panel.box2HandObj);
        return panel.AsScreen(Backdrop("cash_backdrop"), content, title, ScreenCloseButton(panel));
    }

    static CashTurnTable Wheel(List<CashTurnTableItem> sectors, List<Node> lamps)
    {
        var picture = new WheelPicture("cash");

        // The button is a bare box over the hub, which would otherwise turn grey for the whole spin.
        var (hub, button) = (Picture("cash_hub").Containing(Title("抽", 84).Outlined(Hues.DeepRed).At(0, 4)), Tappable(Box(168, 168)));
        return new CashTurnTable
        {
            pointer = picture.Pointer,
            turnBG = picture.Swirl,
            pointerImg = picture.Needle,
            pointerLight = picture.Light,
            lightCg = picture.Flash,
            turnBtn = button,
        }.On(picture.Showing(sectors, [hub, button, .. lamps]).Named("Wheel"));
    }

    static CashTurnTableItem Sector()
    {
        var frame = PrizeIcon(128, out var icon).At(0, 26);
        var sector = new CashTurnTableItem { icon = icon, titleImg = EmptyIcon().At(0, -56), nameTxt = Title(size: 32).NoWiderThan(150) };
        return sector.On(Box(0, 0, frame, sector.titleImg.Containing(sector.nameTxt)));
    }

    /// <summary>
    /// Two rows of 498 with the grid's gap of 12 make 1008, the width of the plate behind the box
    /// bar.
    /// </summary>
    static CashLotteryItem CollectionRow()
    {
        var frame = PrizeIcon(96, out var icon).Pinned(Pin.Left, 20, 4);
        var (name, count, bar) = (Title(size: 36), Title(size: 30), Bar(324, height: 30));
        return new CashLotteryItem { icon = icon, nameTxt = name, progressTxt = count, progressSlider = bar }
            .On(Box(498, 124, frame, Collection(name, bar, count).Pinned(Pin.Left, 132, 6)).Backed("cash_card"));
    }

    /// <summary>The first box stands halfway along the bar, the second at its end.</summary>
    static float BoxX(int box) => 48 + (box - 1) * BoxBarLength / 2;

    /// <summary>
    /// The index is the look: 0 greyed with a lock, 1 ready with rays, 2 opened. The sprite numbers
    /// differ by kind, so box 1 uses icon_box2 while closed but cash_box1_open afterwards.
    /// </summary>
    static Node[] BoxLooks(int box) =>
    [
        Icon($"icon_box{box + 1}", 124).Colored(Color.Hex(0xB4B0D8)).Containing(Icon("icon_lock", 56).At(48, -20)),
        Box(144, 144, Rays(240), Icon($"icon_box{box + 1}", 136)),
        Icon($"cash_box{box}_open", 136),
    ];

    /// <summary>Only the ready look swells under the finger.</summary>
    static Button BonusBox(int box, Node[] looks, Action click)
    {
        // Gives "OnBox1Click" for box 1, the name of the handler passed in, so number and handler
        // must be changed together. Both the ready look and the button around the looks carry it.
        var name = $"OnBox{box}Click";
        Swelling(looks[1].Named(name), click);
        // States the day's total, not a further amount: box 2 asks for twice SpinsPerBox.
        var caption = Title($"{box * CashTurnTableMgr.SpinsPerBox}次", 34).Colored(Hues.Gold).At(0, -68);
        return new Button().On(Box(156, 156, [.. looks, caption])).Named(name).Calls(click).At(BoxX(box), BoxBarY + 26);
    }
}
