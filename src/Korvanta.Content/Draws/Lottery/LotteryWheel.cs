/*
 * Builds the lottery popup and the packet button. The prize sectors are children of the disc, so
 * turning it carries them along, while the rim, lamps, hub and pointer are its siblings and stay
 * put. Build wires the free, ad and close buttons once the panel exists; RedPacket makes a
 * separate piece whose tap goes to its own PacketManager.
 */
using static Korvanta.Content.Kit;
using static Korvanta.Content.Fairground;

namespace Korvanta.Content;

/// <summary>The hourly lottery as a red and gold temple fair, and the red packet that leads to it.</summary>
static class LotteryWheel
{
    const int Lamps = 22;
    const float LampRadius = 428;
    const float PrizeRadius = 282;
    const float WheelY = 110;

    public static LotteryPanel Build()
    {
        var sectors = Several(LotteryPanel.Sectors, Sector);
        var lamps = LampArc(Lamps, LampRadius);
        var (free, forAd, close) = (PrimaryButton("免费抽奖"), AdButton("转一次"), CloseButton());
        var panel = new LotteryPanel
        {
            sectors = sectors,
            disc = Picture("lottery_disc").Containing(sectors),
            pointer = Picture("lottery_pointer").At(0, LampRadius + 12),
            lights = lamps,
            freeBtn = free,
            adBtn = forAd,
            adBtnTxt = forAd.Caption,
            closeBtn = close,
            countdownTxt = Title(size: 44).Colored(Hues.Gold).At(0, -750),
        };
        return panel.AsPopup(Layer(
            Rays(1400).At(0, WheelY),
            Picture("lottery_stand").At(0, WheelY - 480),
            Box(0, 0, [panel.disc, Picture("lottery_rim"), .. lamps, Picture("lottery_hub"), panel.pointer]).At(0, WheelY),
            Lantern().At(-444, 716),
            Lantern().At(444, 716),
            Crest("lottery_crest", "福气大转盘", Hues.DeepRed).At(0, 736),
            Overlay(free.Calls(panel.FreeBtnClick), forAd.Calls(panel.AdBtnClick)).At(0, -630),
            panel.countdownTxt,
            close.Calls(panel.CloseBtnClick).At(456, 870)), DeepDim());
    }

    public static PacketManager RedPacket()
    {
        var packet = new PacketManager();
        // The sway is on the picture, not on the box around it, so the tap area keeps still.
        return packet.On(Tappable(Box(132, 156, Picture("lottery_packet").Carrying(Sway(8, 0.5f))), packet.PacketOnClick).At(-240, 120));
    }

    /// <summary>Each stands upright when the disc has brought it under the pointer.</summary>
    static LotteryRewardItem Sector(int index)
    {
        // Negative steps are undone by the disc's turn: with 8 sectors, for example, index 2 sits
        // and leans at -90, and turning the disc by 90 brings it upright to the top.
        var angle = -360f * index / LotteryPanel.Sectors;
        var frame = PrizeIcon(116, out var icon).At(0, 30);
        var sector = new LotteryRewardItem { icon = icon, countTxt = Title(size: 44).Outlined(Hues.DeepRed).NoWiderThan(116).At(0, -60) };
        return sector.On(Box(0, 0, frame, sector.countTxt).Around(PrizeRadius, angle).Tilted(angle));
    }

    /// <summary>
    /// The box has no size and marks the hook. The picture hangs 130 below it, so swaying the box
    /// swings the lantern from that point instead of rocking it about its middle.
    /// </summary>
    static RectNode Lantern() => Box(0, 0, Picture("lottery_lantern").At(0, -130)).Carrying(Sway(4, 1.4f));
}
