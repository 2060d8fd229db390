/*
 * Builds the screen that offers a hero to try for one run, as a TrialPanelScript. The panel is
 * created first with an empty content layer, icons and labels; the gear card is then put together
 * from those, and the layer is filled last. The model's container also holds a second node for the
 * companion plane, so both turn and move together.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The hero on loan in a spotlight, over a card of the gear that comes with him.</summary>
static class TrialScreen
{
    /// <summary>
    /// Common to the glow, the rays, the model and the sparkles, which keeps the spotlight centred
    /// on the hero.
    /// </summary>
    const float HeroY = 380;

    public static TrialPanelScript Build()
    {
        var view = new ModelView(1000, 760, span: 2.15f, aimHeight: 0.88f);
        // Its offset is in the container's own space, and it is scaled to 0.8, so whatever is put
        // in it is shown smaller than the hero.
        var overShoulder = new Node().At(0.38f, 0.62f, 0.25f).Scaled(0.8f);
        view.Container.Holding(overShoulder);
        // The ShowUIModel is put together by hand here, since it needs planeContainer as well as
        // the model's container.
        var panel = new TrialPanelScript
        {
            content = Fading(Layer().As(out var content)),
            showUIModel = new ShowUIModel { container = view.Container, planeContainer = overShoulder }.On(view.Stage),
            roleNameTxt = Title(size: 64).Outlined(Hues.DeepBlue).As(out var heroName),
            wingImg = EmptyIcon(),
            wingNameTxt = Text(size: 48),
            planeImage = EmptyIcon(),
            planeNameTxt = Text(size: 48),
            equipDesc = Paragraph(size: 40),
            linkEffectTxt = Title(size: 40).Outlined(Hues.DeepOrange),
        };
        var (wing, plane) = (Piece(panel.wingImg, "翅膀", panel.wingNameTxt), Piece(panel.planeImage, "僚机", panel.planeNameTxt));
        var link = Row(Icon("icon_multiplier", 60), Text("羁绊效果", 40), panel.linkEffectTxt);
        var gear = Card(
            Row(wing, Icon("icon_plus", 60), plane).Spaced(20),
            panel.equipDesc,
            link.Spaced(16).Padded(new(60, 14, 60, 22)).Backed(Plates.GoldCard));
        // The layer was captured empty because its pieces use icons and labels that belong to the
        // panel, which did not exist yet.
        content.Containing(
            Glow(1300, Hues.Blue).Faded(0.6f).At(0, HeroY),
            Rays(1000).Faded(0.7f).At(0, HeroY),
            Picture("run_podium").Zoomed(1.2f).At(0, 50),
            view.At(0, HeroY),
            CanvasEffect(Twinkles(Palette.Lamp).Steady(5).FromBox(8, 6)).At(0, HeroY),
            Ribbon("英雄试用", 720).At(0, 816),
            Box(300, 108, heroName.At(0, 6), Tag("限本局").Tilted(-8).Pinned(Pin.TopRight, -56, -24)).Backed(Plates.BlueCard).At(0, -24),
            gear.Spaced(16).Wide(DialogWidth).At(0, -330),
            AdButton("免费试用", panel.TrialButtom).Sized(600, 156).At(0, -684),
            TextButton("不用了，直接出发", panel.GoBackButtom).At(0, -828));
        // The backdrop stays outside the content layer, so fading the content does not reveal what
        // lies behind the screen.
        return panel.AsScreen(Backdrop(), content);
    }

    /// <summary>The game gives the picture its native size, so it is its holder that is scaled to the frame.</summary>
    static RectNode Piece(Image picture, string kind, Label name) => Row(
        Plate("bg-daoju-lan", 168, 168).Containing(Box(0, 0, picture).Zoomed(0.7f)),
        Column(Note(kind), name.NoWiderThan(192)).Spaced(4).AlignedLeft()).Spaced(16);
}
