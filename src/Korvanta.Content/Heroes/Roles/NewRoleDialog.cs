/*
 * Builds the popup that presents a new hero and offers him for an ad. The parts that NewRolePanel
 * works with are created in its initialiser, its two handlers are then attached to the buttons,
 * and the same objects are finally stacked from back to front in one layer.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>A new hero on a dais, between a banner and his name.</summary>
static class NewRoleDialog
{
    const float TitleY = 660;
    const float NameY = -430;

    public static NewRolePanel Build()
    {
        var (view, obtain, later) = (new ModelView(Screen.Width, 1080, span: 2.2f, aimHeight: 0.9f), AdButton("免费获得"), TextButton("稍后再说"));

        // The hero's pose stands him a little to one side.
        view.Container.At(0.11f, 0, 0);
        var panel = new NewRolePanel
        {
            titleBg = Picture("hero_banner").At(0, TitleY),
            titleImg = Picture("hero_arrives").At(0, TitleY),
            titleEff = CanvasEffect(Confetti(50), Twinkles(Palette.Lamp).Steady(8).FromBox(8, 2)).At(0, TitleY),
            nameBg = Picture("hero_name_plate").At(0, NameY),
            nameImg = EmptyIcon().Zoomed(0.8f).At(0, NameY),
            showUIModel = view.AddModel(),
            getBtn = Fading(obtain.At(0, -620)),
            closeBtn = Fading(later.At(0, -760)),
        };
        obtain.Calls(panel.GetBtnClick);
        later.Calls(panel.OnCloseClick);
        // The model view comes after the dais because they overlap: it is 1080 high and centred at
        // 170, so it reaches down to -370, past the dais's centre at -262.
        return panel.AsPopup(
            Layer(
                Glow(1300, Hues.Blue).At(0, 120), Rays(1200).At(0, 120), Picture("hero_dais").At(0, -262), view.At(0, 170),
                panel.titleBg, panel.titleImg, panel.titleEff, panel.nameBg, panel.nameImg, obtain, later),
            Backdrop());
    }
}
