/*
 * Creates an OfflinePanel whose labels, icon and reward cells start without values, then lays
 * those same objects out as a popup: the night picture with the time away, the tier's bonus, the
 * rewards and two claim buttons. The panel keeps the references, so whatever it writes to a field
 * shows up in this layout.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The city at night, and what it has gathered while the player was away.</summary>
static class OfflineDialog
{
    public static OfflinePanel Build()
    {
        var panel = new OfflinePanel
        {
            energyItem = RewardCell(name: Text(size: 36)),
            jewelItem = RewardCell(name: Text(size: 36)),
            timeTxt = Title(size: 56).Colored(Hues.Gold),
            danIcon = EmptyIcon(),
            danNameTxt = Text(size: 50),
            danAddTxt = Title(size: 56).Outlined(Hues.DeepOrange),
        };
        var night = Picture("offline_night").Containing(
            Picture("icon-ybd3").Zoomed(0.85f).At(180, -70),
            Glitter(360, 220).At(180, -60),
            Column(Title("欢迎回来！", 68), Title("你离开了", 38), panel.timeTxt.AlignedLeft()).Spaced(8).AlignedLeft()
                .Pinned(Pin.TopLeft, 40, 36));
        var tier = Box(DialogBodyWidth, 144,
            Row(TierBadge.Fitted(panel.danIcon, 132), panel.danNameTxt).Pinned(Pin.Left, 24, 2),
            Row(Text("段位收益", 42), panel.danAddTxt).Pinned(Pin.Right, 40, 2)).Backed(Plates.GoldCard);
        // The limit of four hours in the note is plain text, so it must be edited by hand if the
        // rule changes. Both buttons call the panel, which has a separate handler for the double
        // claim.
        return panel.AsPopup(Dialog("离线收益", Column(
            night,
            tier,
            Well(Row(panel.energyItem, panel.jewelItem).Spaced(Margin), Note("最多累积4小时，段位越高收益越多")).Spaced(12),
            Row(PlainButton("领取", panel.OnGetClick).Wide(336), AdButton("双倍领取", panel.OnDoubleGetClick).Wide(444)))));
    }
}
