/*
 * Builds the loading panel and layers it from back to front: backdrop, courier, game name,
 * progress, then logo and notice. The logo and notice are pinned when made, while the tips and
 * slider get their place from a column in the layer.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The loading screen: a courier leaping through the city at dawn.</summary>
static class TitleScreen
{
    public static LoadingPanel Build()
    {
        var panel = new LoadingPanel
        {
            slider = Bar(840),
            tipsTxt = Title(size: 40),
            Logo = Row(Icon("icon_hero", 84), Title("Quillmoor", 40)).Spaced(12).Pinned(Pin.TopLeft, Margin, Margin),
            infoGo = Title("Quillmoor 出品　适度游戏　健康生活", 30).Colored(Hues.Mist).Pinned(Pin.Bottom, 0, Margin),
        };
        return panel.On(Layer(
            Backdrop("title_city"),
            Floating(Picture("title_courier").At(0, -40)),
            Name().At(0, 610),
            Column(panel.tipsTxt, panel.slider).Pinned(Pin.Bottom, 0, 132),
            panel.Logo,
            panel.infoGo)).Named(nameof(LoadingPanel));
    }

    static RectNode Name() => Box(960, 420,
        Picture("title_crest"),
        Title("科万塔跑者", 178).Colored(Hues.Gold).At(-4, 36),
        Title("KORVANTA RUNNER", 54).At(0, -132)).Tilted(4);

    /// <summary>
    /// The shuttle starts from the picture's present position, so place the picture first: from (0,
    /// -40) it moves to (10, -16).
    /// </summary>
    static Image Floating(Image picture) =>
        picture.Carrying(Shuttle(picture.Node.LocalPosition, picture.Node.LocalPosition + new Vector3(10, 24, 0), 0.7f));
}
