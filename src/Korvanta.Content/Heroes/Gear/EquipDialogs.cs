/*
 * Builds the two popups for a single piece of equipment. Each method makes the parts it needs
 * twice as locals, fills the panel's fields with them, wires the clicks to the panel's handlers,
 * and then arranges the same parts into a popup. A part therefore has to appear in both places:
 * the field lets the panel change it, and the tree puts it on show. Both methods get their turning
 * model from Stand, which returns the view for the layout and hands out the model component for
 * the panel.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The two panels about one plane or wing: its reveal once combined, and its upgrade.</summary>
static class EquipDialogs
{
    const float StripTilt = 12;

    static readonly Color GainInk = Color.Hex(0x14963F);
    static readonly Color BonusInk = Color.Hex(0xD9540B);

    public static EquipInfoPanel Combine()
    {
        var (view, next) = (Stand(Screen.Width, 900, span: 2.05f, out var model, planeZoom: 1.85f), PrimaryButton("继续"));
        var panel = new EquipInfoPanel
        {
            titleImg = Picture("gear_combined").At(0, 600),
            titleEff = CanvasEffect(Confetti(40), Twinkles(Palette.Lamp).Steady(7).FromBox(7, 2)).At(0, 600),
            bg_B_L = Strip("blue", 240, -230, 130),
            bg_B_R = Strip("blue", 240, 230, -130).Mirrored(),
            bg_Y_L = Strip("yellow", 70, -330, -70),
            bg_Y_R = Strip("yellow", 70, 330, 70).Mirrored(),
            showUIModel = model,
            iconImage = EmptyIcon().Zoomed(0.6f),
            nameText = Title(size: 72),
            BtnContinueCG = Fading(next.At(0, -700)),
        };
        next.Calls(panel.ContinueOnClick);
        // The strips are tilted as one group, so their positions are measured in the tilted frame.
        // Each pair lies opposite about the centre, as blue does at (-230, 130) and (230, -130);
        // move one and its partner must move the other way.
        var strips = Box(0, 0, panel.bg_B_L, panel.bg_B_R, panel.bg_Y_L, panel.bg_Y_R).Tilted(StripTilt);
        // The icon has a 124 by 124 box of its own, so the name beside it is spaced from that box
        // rather than from the zoomed icon.
        var name = Picture("hero_name_plate").Containing(Row(Box(124, 124, panel.iconImage), panel.nameText).Spaced(12)).At(0, -450);
        var showcase = Box(0, 0, Rays(1300), strips, Glow(900, Hues.Paper), view).At(0, 60);
        return panel.AsPopup(Layer(showcase, panel.titleImg, panel.titleEff, name, next), Backdrop());
    }

    public static EquipUpgradePanel Upgrade()
    {
        var (view, cost, upgrade) = (Stand(DialogBodyWidth, 560, span: 1.7f, out var model), Title(), PrimaryButton("升级"));
        var (effect, gain) = (Text(size: 40).NoWiderThan(480), Text(size: 44).Colored(GainInk));
        // Goes inside the tag that opens the effect line, so the piece's name and its effect move
        // together.
        var name = Title(size: 34).Outlined(Hues.DeepRed);
        var (linkName, linkEffect) = (Text(size: 40).NoWiderThan(400), Text(size: 40).Colored(BonusInk));
        var starRow = EquipCardLayout.StarRow(84, out var stars);
        // The background and the lower box are made with no height. The heights, 1217 and 287,
        // stand in oneLink and twoLinks instead, and are equal in both, so the two layouts differ
        // only in their three positions.
        var panel = new EquipUpgradePanel
        {
            bgImgRT = Box(DialogWidth, 0).Backed("kit_dialog"),
            nameText = name,
            nameImg = EmptyIcon().Zoomed(0.62f).At(-262, 212),
            iconImage = EmptyIcon().Zoomed(0.5f).At(318, 200),
            showUIModel = model,
            starList = stars,
            BottomContentRT = Box(DialogBodyWidth, 0).Backed(Plates.Well).At(0, -222),
            equipEffectTran = Line(Tag(name), effect, gain),
            equipEffectText = effect,
            equipEffectCountText = gain,
            linkNameTran = Line(Tag("羁绊"), linkName),
            linkNameText = linkName,
            linkEffectTran = Row(Icon("icon_multiplier", 56), linkEffect).Spaced(8).Pinned(Pin.Left),
            linkEffectText = linkEffect,
            btnUpgrade = upgrade.At(0, -470),
            upCostTxt = cost,
            btnFull = ButtonPlate(ButtonSkin.Muted, "已满级").At(0, -470),
            upStarGo = Icon("icon_star", 400).At(0, 260).Hidden().Containing(
                CanvasEffect(Twinkles(Palette.Lamp).Steady(24).FromBall(2)),
                CanvasEffect(Shockwave(Palette.Lamp, 14), Stars(Palette.Gold, 9).Scaled(3))),
            oneLink = new(new(36, 56), new(36, -52), new(440, -52), ContentHeight: 287, BgHeight: 1217),
            twoLinks = new(new(36, 84), new(36, 0), new(140, -80), ContentHeight: 287, BgHeight: 1217),
        };
        upgrade.Calls(panel.UpgradeOnClick).WithPrice(Icon("prop_jewel", 68), cost.Outlined(Hues.DeepOrange));
        // The upgrade button and the full-level plate share the place at (0, -470), so only one of
        // them should be visible at a time. The big star comes last in the list and starts hidden,
        // with its effects inside it.
        return panel.AsPopup(panel.bgImgRT.Containing(
            Picture("gear_bench").Containing(view, panel.nameImg, panel.iconImage, starRow.Pinned(Pin.Bottom, 0, 24)).At(0, 222),
            panel.BottomContentRT.Containing(panel.equipEffectTran, panel.linkNameTran, panel.linkEffectTran),
            upgrade, panel.btnFull,
            Ribbon("装备升级").Pinned(Pin.Top, 0, -52),
            CloseButton(panel.CloseOnClick),
            panel.upStarGo));
    }

    /// <summary>Wings fill the stage as they are; planes, being smaller, are shown <paramref name="planeZoom"/> times larger.</summary>
    static ModelView Stand(float width, float height, float span, out EquipModelView model, float planeZoom = 1.5f)
    {
        var view = new ModelView(width, height, span, aimHeight: 0);
        // One component with two owners: it lives on the view's stage, and the caller keeps it in
        // showUIModel to choose what is shown. Only the view itself needs a place in the layout.
        model = new EquipModelView { container = view.Container, planeZoom = planeZoom, wingHeight = 1.08f }.On(view.Stage);
        return view;
    }

    /// <summary>
    /// The colour is part of the picture's name: "blue" loads gear_strip_blue, so a new colour
    /// needs a picture to match.
    /// </summary>
    static Image Strip(string color, float height, float x, float y) => Plate($"gear_strip_{color}", 1000, height).At(x, y);

    static RectNode Line(params ISceneItem[] pieces) => Row(pieces).Spaced(16).Pinned(Pin.Left);
}
