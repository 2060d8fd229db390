/*
 * Builds a popup that holds two complete wheels in one layer, normalWheel and adWheel, each with
 * its own TurnTable, picture and start button. Face assembles a wheel from a theme, which selects
 * both the WheelPicture and the ship sprite, so a new theme needs a matching "_ship" picture as
 * well.
 */
using static Korvanta.Content.Kit;
using static Korvanta.Content.Fairground;

namespace Korvanta.Content;

/// <summary>The bonus wheel as the radar of a supply ship, with a rocket for its needle: blue when free, gold for an ad.</summary>
static class BonusWheel
{
    const float WheelY = 150;

    public static TurnTablePanel Build()
    {
        var panel = new TurnTablePanel
        {
            normalWheel = Face("bonus", "补给转盘", PrimaryButton("启动")),
            adWheel = Face("bonus_ad", "豪华补给", AdButton("启动")),
        };
        return panel.AsPopup(Layer(panel.normalWheel, panel.adWheel));
    }

    static TurnTable Face(string theme, string name, Button start)
    {
        var picture = new WheelPicture(theme);
        var wheel = new TurnTable
        {
            pointer = picture.Pointer,
            turnBG = picture.Swirl,
            pointerImg = picture.Needle,
            pointerLight = picture.Light,
            lightCg = picture.Flash,
            turnBtn = start,
            turnBtnTxt = start.Caption,
            shipBG = Picture($"{theme}_ship").At(0, WheelY - 150),
            sectors = Several(WheelPicture.Sectors, _ => Sector()),
        };
        // Showing gets the very list stored in the TurnTable, so a prize set through wheel.sectors
        // appears on the picture. The click is wired here because its handler belongs to the
        // wheel.
        return wheel.On(Layer(
            wheel.shipBG,
            picture.Showing(wheel.sectors).At(0, WheelY),
            Crest("bonus_crest", name, Hues.DeepBlue).At(0, 700),
            start.Calls(wheel.OnTurnClick).At(0, -640)));
    }

    static TurnTableItem Sector()
    {
        var frame = PrizeIcon(144, out var icon).At(0, 24);
        var sector = new TurnTableItem { icon = icon, descTxt = Title(size: 38).NoWiderThan(176).At(0, -60) };
        return sector.On(Box(0, 0, frame, sector.descTxt));
    }
}
