/*
 * Builds the seven-day sign-in dialog: six equal cards in a grid, a wide seventh below them, and
 * one button with two faces. Day makes a card with all its looks in it at once, blue, yellow and
 * grey, and SignWeekPanel holds the cards in day order along with both button faces.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>Six days in two rows, and the seventh across the whole dialog.</summary>
static class SignInDialog
{
    const float DayWidth = 252;
    const float DayHeight = 300;
    const float LastDayHeight = 348;

    public static SignWeekPanel Build()
    {
        var days = Several(6, _ => Day(DayWidth, DayHeight));
        var lastDay = LastDay();
        // The panel gets all seven cards as one list with the last day at the end, although the
        // layout below places that card outside the grid.
        var panel = new SignWeekPanel
        {
            signWeekItems = [.. days, lastDay],
            dueFace = ButtonPlate(ButtonSkin.Primary, "签到领取").Carrying(new LightSweep()),
            signedFace = ButtonPlate(ButtonSkin.Muted, "明天再来"),
        };
        // Both faces share one tappable node, so OnClick is called whichever of them is showing
        // and has to tell the cases apart.
        return panel.InDialog("七日签到", Column(
            Text("每隔24小时可签到一次，中断也不会清零", 38),
            Grid(3, days),
            lastDay,
            Tappable(Overlay(panel.dueFace, panel.signedFace), panel.OnClick)));
    }

    static SignWeekItem Day(float width, float height, Node? lastDayEff = null)
    {
        var day = new SignWeekItem
        {
            dayTxt = Title(size: 40).Pinned(Pin.Top, 0, 10),
            normalColor = Color.White,
            canGetColor = Palette.Lamp,
            itemImg = EmptyIcon(),
            itemTipTxt = Title(size: 38).NoWiderThan(width - 36).Pinned(Pin.Bottom, 0, 18),
            ItemBlueBg = Picture("sign_day").Filling(),
            ItemYellowBg = Picture("sign_day_due").Filling().Containing(Rays(Math.Min(width, height)), Glitter(200, 180)),
            ItemGreyBg = Picture("sign_day_done").Filling().Containing(Icon("daily_stamp", 100).At(64, -36)),
            BlueShadowImg = Picture("sign_shadow").Colored(Hues.DeepBlue),
            YellowShadowImg = Picture("sign_shadow").Colored(Hues.DeepOrange),
            lastDayEff = lastDayEff,
        };
        var picture = Box(0, 0, day.BlueShadowImg, day.YellowShadowImg, day.itemImg).Zoomed(0.92f).At(0, -4);
        // The extra effect exists for the last day alone; a null must not go into the list of
        // children, so it is left out.
        ISceneItem[] backs = lastDayEff is null ? [day.ItemBlueBg, day.ItemYellowBg] : [day.ItemBlueBg, day.ItemYellowBg, lastDayEff];
        // The grey face comes after the picture and the tip, so its stamp lies over them, and the
        // day's title comes last to stay readable.
        return day.On(Box(width, height, [.. backs, picture, day.itemTipTxt, day.ItemGreyBg, day.dayTxt]));
    }

    static SignWeekItem LastDay() => Day(DialogBodyWidth, LastDayHeight, Box(0, 0, Rays(330), Glitter(640, 200, 8)))
        .Containing(Tag("七日大奖").Tilted(6).Pinned(Pin.TopRight, 24, -12));
}
