/*
 * Builds the leaderboard dialog around a RankPanel: a banner above three views of equal size that
 * lie in one box, for connecting, for no connection and for the board itself. The board has a
 * scrolling list, whose rows DynamicList makes through BoardRow, and the player's own row at the
 * foot. Both kinds of row get their labels from Line and their columns from Cells, so a change
 * there alters both.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The leaderboard, and the two views that hold its place until it has come.</summary>
static class RankDialog
{
    const float RowHeight = 132;
    const float RowGap = 12;
    const float ListHeight = 840;
    /// <summary>
    /// Must hold the list and the own row together: 840 + 300 = 1140, which leaves a gap of 20.
    /// </summary>
    const float ViewHeight = 1160;

    public static RankPanel Build()
    {
        var list = Scroll(DialogBodyWidth, ListHeight, Box(DialogBodyWidth, ListHeight));
        var rows = new DynamicList { CellSize = new(DialogBodyWidth, RowHeight), SpacingSize = new(0, RowGap), RenderGO = BoardRow };
        // Made ahead of the panel because the disconnected view needs it, and given its handler
        // later because that belongs to the panel.
        var retry = PrimaryButton("重新连接");
        var panel = new RankPanel
        {
            ReconnectContent = Connecting(),
            DisconnectContent = Disconnected(retry),
            RankContent = Box(DialogBodyWidth, ViewHeight),
            dynamicList = rows.On(list),
            vacantGo = Column(Picture("rank_podium"), Note("更多席位，虚位以待", 42)).Pinned(Pin.Top, 0, 300),
            selfLine = Line(Title(size: 46)),
            nextDanImage = EmptyIcon(),
            nextScoreText = Title(size: 44).Colored(Hues.Gold).NoWiderThan(156),
            descText = Title(size: 38).AlignedLeft().Sized(660, 60),
        };
        retry.Calls(panel.ReconnectOnClick);
        panel.RankContent.Containing(panel.vacantGo, list.Pinned(Pin.Top), OwnRow(panel).Pinned(Pin.Bottom));
        var banner = Picture("rank_banner").Containing(
            Column(Title("最高积分榜", 64), Title("前三十名荣耀上榜", 36).Colored(Hues.Gold)).Spaced(4).AlignedLeft()
                .Pinned(Pin.Left, 290),
            Tappable(Icon("icon_help", 96), panel.RuleOnClick).Pinned(Pin.Right, 24));
        var views = Box(DialogBodyWidth, ViewHeight, panel.ReconnectContent, panel.DisconnectContent, panel.RankContent);
        return panel.InDialog("排行榜", Column(banner, views), panel.CloseOnClick);
    }

    static RectNode Connecting() =>
        Column(Spinner(400, Hues.Blue).Containing(Icon("icon_rank", 200)), Text("正在连接排行榜…", 50)).Spaced(Margin);

    static RectNode Disconnected(Button retry) =>
        Column(Picture("rank_no_signal"), Text("暂时没能连上排行榜", 54), Note("请检查网络和昵称后再试一次", 40), retry).Spaced(36);

    /// <summary>
    /// The plate serves three ends: it is the item's root, its background image and the target of
    /// its fading group, so a fade takes the whole row with it.
    /// </summary>
    static RectNode BoardRow()
    {
        var plate = Plate("bg-phb-4", DialogBodyWidth, RowHeight).Pinned(Pin.Top);
        var item = new RankItem { line = Line(Text(size: 48)), bgImage = plate, canvasGroup = Fading(plate) };
        return item.On(plate.Containing(Cells(item.line))).RectNode;
    }

    /// <summary>
    /// The score's box covers 162 to 322 from the left, inside the span of descText, 24 to 684, so
    /// the wording must leave a gap there for the number.
    /// </summary>
    static RectNode OwnRow(RankPanel panel) => Box(DialogBodyWidth, 300,
        Box(DialogBodyWidth, RowHeight, Cells(panel.selfLine)).Pinned(Pin.Top, 0, 24),
        Tag("我的排名").Pinned(Pin.TopLeft, 24, -20),
        Plate(Plates.Shade, DialogBodyWidth - Margin, 108).Pinned(Pin.Bottom, 0, 28).Containing(
            panel.descText.Pinned(Pin.Left, 24),
            Box(160, 60, panel.nextScoreText).Pinned(Pin.Left, 162),
            TierBadge.Fitted(panel.nextDanImage, 112).Pinned(Pin.Right, 12))).Backed(Plates.BlueCard);

    static RankLine Line(Label name) => new()
    {
        rankText = Title(size: 54).Outlined(Hues.DeepBlue).NoWiderThan(124),
        rankImage = EmptyIcon(),
        danImage = EmptyIcon(),
        nameText = name.AlignedLeft().NoWiderThan(300),
        scoreText = Title(size: 48).AlignedRight().NoWiderThan(204),
    };

    /// <summary>
    /// Columns are set from the two edges: the name may reach 268 + 300 = 568 from the left, and
    /// the score needs 204 + 32 = 236 from the right, so a body narrower than 804 would let them
    /// overlap.
    /// </summary>
    static ISceneItem[] Cells(RankLine line) =>
    [
        Box(132, RowHeight, line.rankText, line.rankImage).Pinned(Pin.Left, 12, 4),
        TierBadge.Fitted(line.danImage, 108).Pinned(Pin.Left, 148, 4),
        line.nameText.Pinned(Pin.Left, 268, 4),
        line.scoreText.Pinned(Pin.Right, 32, 4),
    ];
}
