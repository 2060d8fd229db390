/*
 * Builds the reward popup as one column: the prize grid, then the plain take button, the
 * multiplier part and the ad part. The panel holds each part as a field, and the buttons are wired
 * once it exists.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The prizes in a burst of light, over whichever way on the showing offers.</summary>
static class RewardDialog
{
    const int Cells = 6;

    public static RewardPanel Build()
    {
        var (take, multiply, claim) = (PrimaryButton("收下"), AdButton("获取X5"), AdButton("免费领取"));
        var (declineMultiple, forgo) = (TextButton("普通领取"), TextButton("放弃奖励"));
        var scale = MultiplierScale.Build(out var pointer);
        var panel = new RewardPanel
        {
            rewardList = Several(Cells, _ => RewardCell(240, Title(size: 40))),
            closeBtn = take,
            extraRewardPart = Column(scale, multiply, declineMultiple),
            multiplePoint = new(pointer, multiply.Caption, prefix: "获取X"),
            extraRewardCloseBtn = declineMultiple,
            adRewardPart = Column(claim, forgo),
        };
        multiply.Calls(panel.ExtraRewardBtnClick);
        claim.Calls(panel.ADRewardBtnClick);
        // All three ways out without an ad end in the same handler.
        foreach (var wayOut in (Button[])[take, declineMultiple, forgo])
        {
            wayOut.Calls(panel.CloseOnClick);
        }

        // The padding of 216 at the top leaves room for the ribbon pinned there.
        var prizes = Grid(3, panel.rewardList).Spaced(36).Padded(new(0, 216, 0, 96)).InFrontOf(Rays(900).At(0, -36));
        var body = Column(
            prizes.Containing(Ribbon("恭喜获得", 720).Pinned(Pin.Top)), panel.closeBtn, panel.extraRewardPart, panel.adRewardPart);
        // A tap on the dimmed background has its own handler, apart from the buttons'
        // CloseOnClick.
        return panel.AsPopup(body, DimButton(panel.BGCloseOnclick));
    }
}
