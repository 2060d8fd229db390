/*
 * Builds the free-toy panel, its no-prize toast and its exchange dialog. On the main panel eight
 * slots ring a draw button, with three toy rows below; Build makes the parts, gives them to the
 * FreeToyPanel, and then fills the empty content layer that the facade already holds. The order of
 * SlotPlaces becomes the order of panel.slots, so a slot's index also says where on the ring it
 * lies. Slot and ToyRow leave names, icons and counts blank, to be set through their fields.
 */
using static Korvanta.Content.Kit;
using static Korvanta.Content.Fairground;

namespace Korvanta.Content;

/// <summary>The free-toy wheel as a toy shop's prize machine, over the shelf of toys being collected.</summary>
static class FreeToyScreen
{
    const int Toys = 3;
    /// <summary>
    /// Ten lamps at a pitch of 78 span 9 × 78 = 702, from -351 to 351. With side -1 the first lamp
    /// is at the bottom left, with side 1 at the top right. A new count needs new numbers in
    /// LampColumn to stay centred.
    /// </summary>
    const int LampsPerSide = 10;
    const float SlotSize = 240;
    /// <summary>
    /// Leaves 256 - 240 = 16 between slots and makes the ring 2 × 256 + 240 = 752 across. The draw
    /// buttons have the slot size too, so they fit the free centre.
    /// </summary>
    const float SlotPitch = 256;

    /// <summary>Clockwise round the draw button, from the upper left.</summary>
    static readonly Vector2[] SlotPlaces = [new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0)];

    static Color Berry => Color.Hex(0x8C1450);

    public static FreeToyPanel Build()
    {
        var (left, right) = (LampColumn(-1), LampColumn(1));
        var (title, content) = (Crest("toy_crest", "虚拟藏品屋", Berry).At(0, 840), Layer());
        var count = Title(size: 34).Outlined(Hues.DeepOrange);
        var draw = DrawButton(ButtonSkin.Primary, Title("抽奖", 80).Outlined(Hues.DeepOrange), count);
        var drawForAd = DrawButton(ButtonSkin.Ad, Icon("kit_play", 84), Title("抽奖", 68).Outlined(Hues.DeepGreen));
        var panel = new FreeToyPanel
        {
            facade = new(title, content, left, right),
            slots = [.. SlotPlaces.Select(place => Slot().At(place.X * SlotPitch, place.Y * SlotPitch))],
            rows = Several(Toys, _ => ToyRow()),
            drawButton = Overlay(draw, drawForAd),
            normalBtn = draw,
            adBtn = drawForAd,
            countTxt = count,
            handObj = TappingHand().At(60, -44),
        };
        draw.Calls(panel.OnLotteryBtnClick);
        drawForAd.Calls(panel.OnLotteryBtnClick);
        content.Containing(
            TickerStrip(line => new LoopTxt { pmdText = line }).At(0, 694),
            Picture("toy_machine").Containing([.. left, .. right, .. panel.slots, panel.drawButton, panel.handObj]).At(0, 186),
            Column(panel.rows).Spaced(12).At(0, -560),
            Title("奖品均为虚构的收藏品，不能兑换现金或实物。\n收集越接近完成，抽中的概率越低，最低为零。", 32).At(0, -876));
        return panel.AsScreen(Backdrop("toy_backdrop"), content, title, ScreenCloseButton(panel));
    }

    /// <summary>
    /// The dim layer is itself the button, so a tap on it runs OnCloseClick without a visible close
    /// button.
    /// </summary>
    public static FreeToyEmptyTipsPanel NoPrizeToast()
    {
        var panel = new FreeToyEmptyTipsPanel
        {
            background = Picture("toy_toast").At(0, 180),
            titleTxt = Title(size: 68).Outlined(Berry).At(84, 180),
        };
        return panel.AsScreen(new Button().On(Dim(0.45f)).Calls(panel.OnCloseClick), panel.background, panel.titleTxt);
    }

    public static FreeToyTipsPanel ExchangeTip()
    {
        var panel = new FreeToyTipsPanel { tipsTxt = Paragraph(size: 48) };
        var toys = Row(Icon("prop_carda", 190).Tilted(10), Icon("prop_model", 300), Icon("prop_cardb", 190).Tilted(-10)).Spaced(0);
        return panel.InDialog("兑换", Column(
            Box(DialogBodyWidth, 384, Rays(372), toys).Backed(Plates.BlueCard),
            panel.tipsTxt,
            Note("藏品是虚构的，不会发放实物"),
            PrimaryButton("知道了", panel.OnCloseClick)));
    }

    /// <summary>The lights run up the left side and down the right, the way the draw goes round.</summary>
    static List<Node> LampColumn(int side) => Several(LampsPerSide, i => Lamp(lamp => lamp.At(side * 444, side * (351 - 78 * i))));

    static Button DrawButton(ButtonSkin skin, params ISceneItem[] face) =>
        Tappable(Plate(skin.Sprite, SlotSize, SlotSize).Containing(Column(face).Spaced(0).At(0, 10)));

    static FreeToyLotteryItem Slot()
    {
        // The anchors set next, (0, 0) and (1, 0), stretch the plate along its parent's bottom
        // edge, so a width of 0 means nothing beyond the parent's 240. The pivot at the bottom
        // makes the height of 56 reach upwards.
        var plate = new Image().On(Box(0, 56));
        (plate.RectNode.AnchorMin, plate.RectNode.AnchorMax, plate.RectNode.Pivot) = (Vector2.Zero, Vector2.UnitX, new(0.5f, 0));
        var (name, background) = (Title(size: 36).NoWiderThan(212), new Image().On(Box(SlotSize, SlotSize)));
        // prizeLook has to come before icon, because its PrizeIcon call is what fills that
        // variable.
        var slot = new FreeToyLotteryItem
        {
            prizeLook = background.Containing(PrizeIcon(160, out var icon).At(0, 30), plate.Containing(name)),
            emptyLook = Picture("toy_empty").Containing(Title("谢谢参与", 38).At(0, -78)),
            lightImg = Picture("toy_highlight"),
            background = background,
            icon = icon,
            titlePlate = plate,
            nameTxt = name,
        };
        return slot.On(Box(SlotSize, SlotSize, slot.prizeLook, slot.emptyLook, slot.lightImg));
    }

    static FreeToyItem ToyRow()
    {
        var background = new Image().On(Box(132, 132, PrizeIcon(116, out var icon)));
        var row = new FreeToyItem
        {
            background = background,
            icon = icon,
            nameTxt = Text(size: 46),
            countTxt = Title(size: 34),
            progressSlider = Bar(468, BarColor.Green, 36),
        };
        // The bar ends near 180 + 468 = 648 and the button begins at 984 - 36 - 252 = 696, so a
        // longer bar has about 48 units to grow into.
        return row.On(Box(984, 168,
            background.Pinned(Pin.Left, 24, 4),
            Collection(row.nameTxt, row.progressSlider, row.countTxt).Pinned(Pin.Left, 180, 6),
            PrimaryButton("兑换", row.OnExchangeBtnClick).Sized(252, 108).Pinned(Pin.Right, 36, 2)).Backed(Plates.Card));
    }
}
