/*
 * Builds the screen on which the player buys awakening levels. Build makes the labels and buttons
 * first, because each goes both into the layout and into a field of RoleUpgradePanel, and then
 * attaches the panel's handlers. Path reads the number of levels from the table and makes one item
 * per level and one gate per city section. PlaceOf alone decides where a level stands, and the
 * items, the lines between them, the gates and the height of the scrolled area all follow from it.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The awakening: a path of levels that winds up into the night sky, over a bar that buys the next one.</summary>
static class AwakeningScreen
{
    const float BarHeight = 400;
    const float LevelRise = 270;
    const float GateRise = 130;
    const float PathMargin = 240;
    const float Sway = 270;
    const float DiscSize = 190;

    static RoleEffectData Table => RoleEffectData.Instance;

    public static RoleUpgradePanel Build()
    {
        var (cost, lockedCost) = (Title().Outlined(Hues.DeepOrange), Title());
        var (buy, locked, back) =
            (Priced(PrimaryButton("觉醒"), cost), Priced(SkinnedButton(ButtonSkin.Muted, "觉醒"), lockedCost), BackButton());
        var (level, nextLevel, bonus, nextBonus) = (Title(size: 64), Figure(), Title(size: 64), Figure());
        var (toNextLevel, toNextBonus) = (Then(nextLevel), Then(nextBonus));
        var path = Path(out var levels, out var gates);
        // The scroll area reaches 30 under the bar at each end: its bottom is at 400 - 30 = 370,
        // and its height adds 60. The lower card is 460 high but sunk by 60, so its top is at 400,
        // and its extra 96 of width puts 48 off the screen on either side.
        var panel = new RoleUpgradePanel
        {
            energyText = Title(size: 40),
            crystalText = Title(size: 40),
            jewelText = Title(size: 40),
            capsuleTxt = Title(size: 46),
            bgImg = Picture("awaken_sky").Blocking().Pinned(Pin.Bottom),
            scrollRect = Scroll(Screen.Width, Screen.Height - BarHeight - HomeScreen.TopBarHeight + 60, path)
                .Pinned(Pin.Bottom, 0, BarHeight - 30),
            awakenItems = levels,
            titleGos = gates,
            bottomGo = Box(Screen.Width + 96, BarHeight + 60).Backed(Plates.DarkCard).Pinned(Pin.Bottom, 0, -60),
            curLvTxt = level,
            nextLvTxt = nextLevel,
            curAddValue = bonus,
            nextAddValue = nextBonus,
            maxLvHides = [toNextLevel, toNextBonus],
            btnUpgrade = buy.RectNode,
            needCapsuleTxt = cost,
            btnLock = locked,
            btnLockcapsuleCountTxt = lockedCost,
            btnFull = ButtonPlate(ButtonSkin.Muted, "已满级").Wide(420),
            closeBtn = back.Pinned(Pin.BottomLeft, Margin, 60).RectNode,
        };
        buy.Calls(panel.OnUpgradeClick);
        locked.Calls(panel.OnLockClick);
        back.Calls(panel.OnCloseClick);
        // The position is set before OnScroll is attached, so this assignment doesn't reach the
        // handler.
        panel.scrollRect.Carrying(new ScrollViewNevigation()).VerticalPosition = 0;
        panel.scrollRect.Scrolled += panel.OnScroll;

        panel.bottomGo.Require<Image>().Blocking();
        // The buy, locked and full buttons share one spot, so only one of them should be visible
        // at a time.
        panel.bottomGo.Containing(
            Row(Reading("觉醒等级", level, toNextLevel), Reading("结算加成", bonus, toNextBonus)).Pinned(Pin.Top, 0, 36),
            Box(0, 0, buy, locked, panel.btnFull).At(0, -50),
            Counter("prop_capsule", panel.capsuleTxt, 216).At(384, -50));
        var balances = Row(Counter("prop_energy", panel.energyText), Counter("prop_crystal", panel.crystalText),
            Counter("prop_jewel", panel.jewelText));
        var topBar = Box(Screen.Width, HomeScreen.TopBarHeight,
            balances.Spaced(40).Pinned(Pin.Left, Margin, 8),
            Tappable(Icon("icon_settings", 100), panel.OnSettingClick).Pinned(Pin.Right, 18, 8)).Backed("home_top_bar").Pinned(Pin.Top);
        return panel.AsScreen(panel.bgImg, panel.scrollRect, topBar, panel.bottomGo, back);
    }

    static Label Figure() => Title(size: 64).Colored(Hues.Green);

    static RectNode Then(Label next) => Row(Icon("icon_arrow", 52), next).Spaced(16);

    static RectNode Reading(string caption, Label now, RectNode next) =>
        Column(Text(caption, 36).Colored(Hues.Mist), Row(now, next).Spaced(16)).Spaced(0).Padded(new(0, 16)).Wide(480).Backed(Plates.Shade);

    static Button Priced(Button button, Label cost) => button.WithPrice(Icon("prop_capsule", 72), cost).Wide(420);

    static RectNode Path(out RoleUpgradeItem[] levels, out RectNode[] gates)
    {
        var all = Enumerable.Range(1, Table.GetDataRow()).ToArray();
        // Each level gets the step to the next one for its connecting line; the last gets null and
        // has no line.
        levels = [.. all.Select(level => Level(level, level < all.Length ? PlaceOf(level + 1) - PlaceOf(level) : null))];
        // DistinctBy keeps the first level of each city, which is the one that the gate stands
        // below.
        gates = [.. all.DistinctBy(Table.GetCityLevel).Select(Gate)];
        var ground = Box(0, 0, [.. levels, .. gates]).Pinned(Pin.Bottom);
        return Box(Screen.Width, PlaceOf(all.Length).Y + PathMargin, ground);
    }

    /// <summary>
    /// The sway repeats every five levels: x is 0, 257, 159, -159, -257 and then 0 again. Level 1
    /// stands at y = 240 + 130 = 370 if it belongs to the first city, and level 2 of the same city
    /// at 640. Each further city adds 130, which makes room for its gate.
    /// </summary>
    static Vector2 PlaceOf(int level) => new(
        Sway * float.SinPi((level - 1) * 0.4f),
        PathMargin + (level - 1) * LevelRise + (Table.GetCityLevel(level) - RoleUpgradePanel.FirstCity + 1) * GateRise);

    /// <summary>The sign before the first level of a section.</summary>
    static RectNode Gate(int level)
    {
        var city = Table.GetCityLevel(level);
        var sign = city == RoleUpgradePanel.FirstCity
            ? Ribbon("英雄觉醒", 560)
            : Box(Screen.Width, 96, Row(Icon("icon_lock", 68), Title($"到达{CityInfoData.Instance.GetName(city)}后开启", 46)).Spaced(12))
                .Backed("hero_banner");
        // Between neighbouring cities two levels are 270 + 130 = 400 apart, so a gate 190 below
        // the upper one is 210 above the lower.
        return sign.At(0, PlaceOf(level).Y - (city == RoleUpgradePanel.FirstCity ? 240 : 190));
    }

    static RoleUpgradeItem Level(int level, Vector2? toNext)
    {
        var (icon, reached, next, locked) = (EmptyIcon(), Title(size: 40), Title(size: 40), Title(size: 40));
        var item = new RoleUpgradeItem
        {
            scaleGo = Box(0, 0),
            iconGo = icon,
            iconImg = icon,
            normalGo = Face(Hues.Gold, Hues.DeepOrange, reached),
            normalCountTxt = reached,
            focusGo = Face(Hues.Cyan, Hues.DeepBlue, next),
            focusCountTxt = next,
            focusCG = Fading(Box(0, 0, Glow(460, Hues.Cyan), Rays(460))),
            lockGo = Face(Hues.FaintInk, Hues.Navy, locked),
            lockCountTxt = locked,
            lockImg = Icon("icon_lock", 64).At(66, 62),
            upBaodianEff = CanvasEffect(Flash(Palette.Lamp, 4), Shockwave(Palette.Gold, 5), Stars(Palette.Gold, 10)).Hidden(),
            lineEff = toNext is { } lit ? Way(lit, 18, Hues.Gold).Node : null,
        };
        ISceneItem[] ways = toNext is { } way ? [Way(way, 34, Hues.Navy), item.lineEff!] : [];
        // The order is the drawing order: the glow lies behind the three faces, and the icon and
        // padlock lie over whichever face is showing. The burst stays outside scaleGo, so scaling
        // that node leaves it alone.
        item.scaleGo.Holding(item.focusCG, item.normalGo, item.focusGo, item.lockGo, icon, item.lockImg);
        return item.On(Box(DiscSize, DiscSize, [.. ways, item.scaleGo, item.upBaodianEff])).At(PlaceOf(level).X, PlaceOf(level).Y);
    }

    /// <summary>
    /// Three stacked discs of 202, 190 and 162 leave a contour 6 wide and a rim 14 wide.
    /// </summary>
    static RectNode Face(Color rim, Color middle, Label gain) => Box(0, 0,
        Disc(DiscSize + 12, Hues.Contour), Disc(DiscSize, rim), Disc(DiscSize - 28, middle),
        Row(Title("+", 40), gain, Title("%", 32)).Spaced(0).Padded(new(24, 2)).Backed(Plates.Pill).At(0, -100));

    static Image Disc(float size, Color color) => Plate("kit_disc", size, size).Colored(color);

    /// <summary>
    /// A bar is centred halfway along the span and tilted to match it. From level 1 to level 2 in
    /// one city the span is (257, 270), which gives a length of about 373 and an angle of about 46
    /// degrees.
    /// </summary>
    static Image Way(Vector2 span, float width, Color color) =>
        Solid(color, span.Length(), width).Tilted(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X))).At(span.X / 2, span.Y / 2);
}
