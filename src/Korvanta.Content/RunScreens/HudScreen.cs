/*
 * Builds the overlay shown during a run and returns it as one GameUIPanel. Build makes the widgets
 * inside the panel's initializer, where As(out ...) keeps hold of a label or picture so that a
 * later entry can nest it in its board, counter or caption. Once the panel exists, the pause
 * button is wired, the prop bars and captions go into their empty boxes, and AsScreen receives the
 * top-level pieces. The small methods below make one piece each and keep no state.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>Counters along the top, prop bars along the bottom, news across the sky; nothing stays over the road.</summary>
static class HudScreen
{
    /// <summary>Above the horizon.</summary>
    const float NewsY = 576;
    /// <summary>
    /// Shared by the three counters in the left column, so that their plates line up whatever
    /// figures they show.
    /// </summary>
    const float CounterWidth = 228;

    /// <summary>
    /// The initializer runs from top to bottom, so an entry that captures a node must stay above
    /// the entries that use it: score, multiple and needle come before ScoreBoard, and face and
    /// record before RecordMarker.
    /// </summary>
    public static GameUIPanel Build()
    {
        // Made before the panel because the panel stores it, and wired after because its handler
        // is a method of that panel.
        var pause = IconButton("icon_pause");
        // Starts hidden; IconOf puts it inside the energy counter and hands its node to the
        // CounterIcon as the effect.
        var shine = Icon("kit_sparkle", 48).At(22, 22).Hidden();
        var hud = new GameUIPanel
        {
            BtnPause = pause.Pinned(Pin.TopRight, 36, Margin),
            scoreText = Title("0", 84).As(out var score),
            scoreMultipleText = Title("x1", 46).Colored(Hues.Gold).As(out var multiple),
            ScoreArrow = Picture("hud_needle").Tilted(-35).As(out var needle),
            ScoreCG = Fading(ScoreBoard(score, multiple, needle)),
            energyText = Title("0", 50).As(out var energy),
            energyIcon = IconOf(Counter("prop_energy", energy, CounterWidth).As(out var energyCounter), shine),
            monsterText = Title("0", 50).As(out var monsters),
            monsterIcon = IconOf(Counter("icon_monster", monsters, CounterWidth).As(out var monsterCounter)),
            freeRebornTxt = Title(size: 40).As(out var revives),
            freeRebornItem = Counter("prop_freereborn", revives, CounterWidth),
            playerIcon = EmptyIcon(104).As(out var face),
            recordTxt = Title(size: 48).As(out var record),
            recordContent = RecordMarker(face, record),

            doubleHitTxt = Title(size: 104).Outlined(Hues.DeepRed).As(out var hits),
            doubleHitGo = Fading(Combo(hits)),
            popImg = Picture("zi-pa").As(out var noise),
            popImgCG = Fading(noise.At(279, -20)),

            sheildFillAmount = PropBar("prop_shield", BarColor.Blue),
            magnetFillAmount = PropBar("prop_magnet", BarColor.Red),
            aircraftFillAmount = PropBar("prop_aircraft", BarColor.Green),
            doublecoinFillAmount = PropBar("prop_doubleenergy", BarColor.Gold),
            doublescoreFillAmount = PropBar("prop_doublescore", BarColor.Gold),
            propContent = Box(0, 0).Pinned(Pin.BottomLeft, -8, 132).As(out var bars),

            bg_R_R1 = Plate("hud_streamer_red", 1320, 168).At(0, 0),
            bg_R_R2 = Plate("hud_streamer_red", 720, 40).Mirrored().At(-120, -122),
            bg_Y_L1 = Plate("hud_streamer_gold", 1320, 208).At(-60, 0),
            bg_Y_L2 = Plate("hud_streamer_gold", 600, 22).At(-150, 130),
            bg_Y_R3 = Plate("hud_streamer_gold", 540, 18).Mirrored().At(400, -134),
            HighScoreGo = Caption(Icon("icon_trophy", 168), Shout("新纪录！")),
            SpeedGo = Caption(Icon("icon_run", 168), Shout("极速冲刺！")),
            treasureIcon = EmptyIcon(180).As(out var box),
            TreasureGo = Caption(box, Shout("获得宝箱！")),
            taskTipsTxt = Title(size: 42).Outlined(Hues.DeepRed).NoWiderThan(660).As(out var task),
            TaskGo = Caption(Icon("icon_task", 156), Column(Shout("任务完成！", 84), task).Spaced(0).AlignedLeft()),
            StartGo = Caption(Shout("出发！", 132)),
            TitleContent = Box(0, 0).As(out var title),
            titleEff = CanvasEffect(Twinkles(Palette.Lamp, 14).FromBox(7, 1.2f)),
            flyPicture = new TargetView().On(Box(720, 480)).As(out var closeUp),
            flyImg = FlightBanner(closeUp),
        };
        pause.Calls(hud.PauseOnClick);
        // The bars can't be named inside the initializer that assigns them, so their box is
        // captured empty there and filled here.
        bars.Containing(
            hud.sheildFillAmount, hud.magnetFillAmount, hud.aircraftFillAmount, hud.doublecoinFillAmount, hud.doublescoreFillAmount);
        // These five come from Caption with the same offset, so they share one spot on the
        // streamers and would overlap if two showed at once.
        title.Containing(hud.HighScoreGo, hud.SpeedGo, hud.TreasureGo, hud.TaskGo, hud.StartGo);
        var counters = Column(energyCounter, monsterCounter, hud.freeRebornItem).Pinned(Pin.TopLeft, Margin, Margin);
        // Streamers come first, then the words, then the sparkles, so that the words are not
        // covered by the cloth. Offsets inside are relative to the box: the streamer at 130 ends
        // up near 576 + 130 = 706, before the tilt of 4 that turns the whole group together.
        var news = Box(0, 0, hud.bg_Y_L1, hud.bg_R_R1, hud.bg_Y_L2, hud.bg_R_R2, hud.bg_Y_R3, title, hud.titleEff).At(0, NewsY).Tilted(4);
        return hud.AsScreen(hud.doubleHitGo, hud.popImgCG, hud.recordContent, hud.flyImg, news, counters, hud.ScoreCG, pause, bars);
    }

    /// <summary>The score beside a speedometer, with the multiplier on a tab below.</summary>
    static RectNode ScoreBoard(Label score, Label multiple, Image needle) => Picture("hud_score_board")
        .Containing(needle.At(-186, 20), score.Sized(324, 96).At(46, 24), multiple.Sized(132, 56).At(46, -56))
        .Pinned(Pin.Top, 52, 30).RectNode;

    /// <summary>
    /// Takes the counter's last child as its icon, so it depends on the order in which Counter adds
    /// its children. Without a shine nothing is added to that child and the effect stays null.
    /// </summary>
    static CounterIcon IconOf(RectNode counter, Image? shine = null) =>
        new CounterIcon { effect = shine?.Node }.On(counter.Children[^1].Containing(shine is null ? [] : [shine]));

    /// <summary>With its inset it is no wider than its slide, so it comes from and goes to just off the screen.</summary>
    static RectNode RecordMarker(Image face, Label record) => Box(348, 132,
            face.At(-106, 4),
            Title("最高纪录", 32).Colored(Hues.Gold).At(52, 30),
            record.Sized(204, 56).At(52, -16))
        .Backed(Plates.DarkCard).Pinned(Pin.TopRight, 36, 240);

    /// <summary>
    /// The word and the number are children of the tilted picture, so they lean by the same 8
    /// degrees and move with it.
    /// </summary>
    static RectNode Combo(Label hits) =>
        Picture("hud_combo").Tilted(8).At(384, 336).RectNode
            .Containing(Title("连击", 48).Colored(Hues.Gold).At(-36, 62), hits.Sized(216, 120).At(6, -14));

    /// <summary>The fill is a shadow that creeps over the colour from the right.</summary>
    static ImageFillAmount PropBar(string icon, BarColor color)
    {
        // The colour and the shadow over it are both cut to this length and height; if they
        // differed, a full shadow would leave a strip of colour showing.
        const float Length = 108, Height = 30;
        var spent = Solid(Hues.Navy, Length, Height);
        spent.FillMode = FillMode.Leftwards;
        var bar = Trough(BarFill(Length, color, Height).Containing(spent));
        // The script is given the shadow and not the coloured bar, so a larger fill on that image
        // means less colour: at a quarter, 27 of the 108 units are dark.
        return new ImageFillAmount { image = spent }.On(Box(204, 96, bar.At(26, -6), Icon(icon, 92).At(-46, 0)));
    }

    static Label Shout(string words, float size = 112) => Title(words, size).Outlined(Hues.DeepRed);

    /// <summary>
    /// Wraps the row in a canvas group of its own, so that icon and words fade as one and each
    /// caption can fade apart from the others.
    /// </summary>
    static CanvasGroup Caption(params IEnumerable<ISceneItem> pieces) => Fading(Row(pieces).At(0, 4));

    /// <summary>
    /// The close-up and the title are placed relative to the banner, so moving the picture from 400
    /// moves all three.
    /// </summary>
    static RectNode FlightBanner(TargetView closeUp) =>
        Picture("hud_flight").At(0, 400).RectNode
            .Containing(closeUp.At(-190, 40), Title("起飞！", 144).Outlined(Hues.DeepBlue).Tilted(10).At(270, 44));
}
