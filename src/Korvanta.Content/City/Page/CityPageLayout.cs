/*
 * Assembles the city page, its upgrade buttons and the material dialog in code. Each builder
 * creates the nodes, stores those that change later in the fields of a page, item or panel object,
 * and places the same nodes in the visible tree. Click handlers are methods of that object, so it
 * has to exist before the buttons are wired.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The city tab, its upgrade buttons, and the dialog that opens when one cannot be paid.</summary>
static class CityPageLayout
{
    /// <summary>
    /// Places both the multiplier panel and the closing burst, so that the burst goes off over the
    /// panel.
    /// </summary>
    public const float MultiplierY = 480;

    /// <summary>
    /// Added on all four sides of a key's plate; whatever lines keys up or pins to their corners
    /// has to take it off again.
    /// </summary>
    const float KeyMargin = 9;
    const float BarLength = 216;

    public static CityPage Build()
    {
        var (name, skip) = (Title(size: 60), PlainButton("跳过").Sized(264, 108));
        var (multiple, record, arrow) = (Title(size: 132).Colored(Hues.Gold), Title(size: 48), Picture("city_rise"));
        var page = new CityPage
        {
            btnDrag = new CityDrag().On(Layer()).Named("Swipe"),
            btnContainer = Box(0, 0),
            btnSkip = skip.Pinned(Pin.BottomRight, 48, 96),
            cityName = name,
            cityNameCG = Fading(Picture("city_banner").Containing(Icon("icon_city", 96).At(-132, 4), name.NoWiderThan(216).At(32, 4))
                .At(-340, 720)),
            scoreMultipleText = multiple,
            scoreRecordText = record,
            ScoreArrow = arrow,
            ScoreCG = Fading(Multiplier(multiple, arrow, record).At(0, MultiplierY)),
            upEff = Spark().Hidden(),
            upEndEff = CanvasEffect(Flash(Hues.Gold, 5), Shockwave(Color.White, 6), Stars(Hues.Gold, 12).Scaled(1.4f)).At(0, MultiplierY)
                .Hidden(),
        };
        skip.Calls(page.SkipOnClick);
        return page.On(Layer(page.btnDrag, page.btnContainer, page.cityNameCG, page.ScoreCG, page.upEff, page.upEndEff, skip))
            .Named(nameof(CityPage));
    }

    public static BuildingItem UpgradeButton()
    {
        var (icon, price, name) = (EmptyIcon(), Title(size: 44).Outlined(Hues.DeepOrange), Title(size: 36));
        // The red dot is pinned to the padded box, so 9 - 26 = -17 there means -26 from the
        // plate's own corner.
        var pay = Tappable(Key(ButtonSkin.Primary, 204,
            Box(0, 0, icon).Zoomed(0.4f).At(-58, 7),
            price.NoWiderThan(108).At(27, 7),
            RedDot().Pinned(Pin.TopRight, KeyMargin - 26, KeyMargin - 26).Named("buildingItemRedDot")));
        var watch = Tappable(Key(ButtonSkin.Ad, 96, Icon("kit_play", 60).At(0, 7)));
        // This one node is both progressRect and the child that is drawn, so what the progress bar
        // does to it shows on screen.
        var fill = Box(BarLength, MaskProgressBar.Height, BarFill(BarLength, BarColor.Green)).Clipped().GrowingFrom(Pin.Left);
        // maskBg holds the marks for 2, 3, 4 and 5 levels in that order, so the index is the
        // number of levels less 2. All four sets lie on the same bar.
        var item = new BuildingItem
        {
            btnProp = pay,
            btnVideo = watch,
            iconImage = icon,
            countText = price,
            nameText = name,
            progressImage = Picture("bg-jzsj-3"),
            progressBar = new MaskProgressBar { progressRect = fill, length = BarLength }.On(Box(BarLength, MaskProgressBar.Height, fill)),
            maskBg = [.. Enumerable.Range(2, 4).Select(LevelMarks)],
        };
        pay.Calls(item.PropOnClick);
        watch.Calls(item.VideoOnClick);
        var bar = item.progressImage.Containing([item.progressBar, .. item.maskBg]).Zoomed(0.62f);
        // The spacing of 4 - 18 = -14 cancels the two facing margins and leaves the plates 4
        // apart. They take 204 + 4 + 96 = 304 of the 312 width.
        return item.On(Box(312, 180, name.At(0, 74), bar.At(0, 32), Row(pay, watch).Spaced(4 - KeyMargin * 2).At(0, -36)));
    }

    /// <summary>
    /// The question and amount labels sit inside adGo, which starts hidden, so their text stays out
    /// of sight until adGo is shown.
    /// </summary>
    public static CityUpMatPanel MaterialDialog()
    {
        var (question, amount) = (Text(), Text());
        var panel = new CityUpMatPanel
        {
            iconImg = EmptyIcon().At(0, 36),
            shadowImg = Picture("offer_shadow"),
            shortageTxt = Title(size: 64).Colored(Hues.Gold).Pinned(Pin.Bottom, 0, 36),
            titleTxt = question,
            tipsTxt = amount,
            adGo = Column(question, amount).Hidden(),
        };
        return panel.InDialog("材料不足", Column(
            Box(DialogBodyWidth, 492, Rays(432).At(0, 36), panel.shadowImg, panel.iconImg, panel.shortageTxt).Backed(Plates.DarkCard),
            panel.adGo,
            Text("去跑酷收集材料，或看广告直接修复"),
            Row(PlainButton("去收集", panel.OnEnterGameClick).Wide(348), AdButton("免费修复", panel.OnAdUpBuildingClick).Wide(432))).Spaced(36));
    }

    /// <summary>
    /// The caller passes in the labels and the arrow to keep hold of them for updates. The limit of
    /// 252 lets the number reach 126 either side of the centre, exactly where the icon's edge lies
    /// at 192 - 66.
    /// </summary>
    public static RectNode Multiplier(Label multiple, Image arrow, Label record) => Box(600, 372,
        Rays(840),
        Plate(Plates.DarkCard, 600, 336).At(0, -18),
        Ribbon("得分倍率", 504).Zoomed(0.85f).At(0, 150),
        Icon("icon_multiplier", 132).At(-192, 6),
        multiple.NoWiderThan(252).At(0, 6),
        arrow.At(192, 6),
        Row(Title("最高分", 40).Colored(Hues.Mist), record).Spaced(16).At(0, -114));

    static RectNode Spark() => CanvasEffect(
        Twinkles(Hues.Gold).Steady(70).FromBall(0.2f).Trailing(), Halo(Hues.Gold, 1.8f), Halo(Color.White, 1).Shaped(ParticleShape.Star));

    /// <summary>It takes touches beyond its plate, so that it is still thumb-sized in the city whose buttons are shrunk.</summary>
    static RectNode Key(ButtonSkin skin, float width, params ISceneItem[] face)
    {
        var plate = Plate(skin.Sprite, width, 96);
        plate.BorderScale = 0.7f;
        return Box(width + KeyMargin * 2, 96 + KeyMargin * 2, [plate, .. face]);
    }

    /// <summary>
    /// Marks fall only between levels, not at the bar's ends: 4 levels give -54, 0 and 54 on a bar
    /// of 216. Without the cast the integer division would put them all at the left end.
    /// </summary>
    static Node LevelMarks(int levels) => Box(0, 0, [.. Enumerable.Range(1, levels - 1)
        .Select(mark => Solid(Hues.Paper, 5, MaskProgressBar.Height).At(BarLength * ((float)mark / levels - 0.5f), 0))]);
}
