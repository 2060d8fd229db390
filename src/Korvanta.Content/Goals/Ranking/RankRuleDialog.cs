/*
 * Shows the tiers in a grid of three columns, with one card for each row that DanData returns, so
 * the data must be loaded before Build runs.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

static class RankRuleDialog
{
    public static RankRulePanel Build()
    {
        var panel = new RankRulePanel { itemList = Several(DanData.Instance.GetDataRow(), _ => Tier()) };
        return panel.InDialog("段位规则", Column(
            Text("单局最高积分决定你的段位", 46),
            Grid(3, panel.itemList),
            Note("段位越高，离线收益越丰厚", 40)), panel.CloseOnClick);
    }

    /// <summary>
    /// Every card starts out blank, as the factory ignores its index. The score is held to 144 so
    /// that it fits the pill of 220 beside an icon of 52.
    /// </summary>
    static DanItem Tier()
    {
        var item = new DanItem
        {
            iconImage = EmptyIcon(),
            nameText = Title(size: 50),
            scoreText = Title(size: 38).Colored(Hues.Gold).NoWiderThan(144),
        };
        return item.On(Box(252, 396,
            Glow(250, Hues.Blue).At(0, 66),
            TierBadge.Fitted(item.iconImage, 216).At(0, 66),
            item.nameText.At(0, -72),
            Box(220, 60, Amount(Icon("icon_score", 52), item.scoreText)).Backed(Plates.Pill).At(0, -144)).Backed(Plates.DarkCard));
    }
}
