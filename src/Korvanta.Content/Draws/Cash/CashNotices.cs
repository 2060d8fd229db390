/*
 * Builds the dialogs around the cash wheel, a row for its record list and the prize count that
 * floats above the panels. Each builder returns a new panel or item whose fields point at the
 * labels and containers left to be filled. Numbers in the texts are read from CashTurnTableMgr and
 * CashTurnTableSetting while building, so wording and rules change together, but a dialog already
 * built keeps its text.
 */
using static Korvanta.Content.Kit;
using static Korvanta.Content.Fairground;

namespace Korvanta.Content;

/// <summary>The plain dialogs around the cash wheel, and its floating pieces.</summary>
static class CashNotices
{
    const float RecordWidth = 756;

    /// <summary>Over every panel, and under the tutorial.</summary>
    const int FloatingOrder = CanvasOrder.Dialog + 1;

    public static CashTurnTimeOutTipsPanel OutOfSpins()
    {
        var adButton = AdButton($"再抽{CashTurnTableMgr.SpinsPerAd}次");
        // Both columns go into the dialog, one for when an ad can still add spins and one for when
        // the day is used up, so the one that does not apply has to be hidden through these
        // fields.
        var panel = new CashTurnTimeOutTipsPanel
        {
            adGo = Column(Text($"看一段视频，抽奖次数+{CashTurnTableMgr.SpinsPerAd}", 48), adButton).Spaced(36),
            noAdGo = Column(Text("今日的抽奖次数已用完", 48), Note("明天再来试试手气吧", 40)),
        };
        adButton.Calls(panel.OnAdClick);
        var picture = Box(DialogBodyWidth, 456, Rays(432), Picture("draw_wheel_tickets")).Backed("cash_card");
        return panel.InDialog("次数不足", Column(picture, panel.adGo, panel.noAdGo).Spaced(36));
    }

    /// <summary>Loaded after the wheel, which settles the week whose prizes head it.</summary>
    public static CashTurnTipsPanel Rules() => new CashTurnTipsPanel().InDialog("活动规则", Column(
        Row(CashTurnTableSetting.Instance.GetCurLoopCashRewardList().Select(prize => Icon(prize.iconName, 112)))
            .Spaced(12).Padded(new(0, 28)).Wide(DialogBodyWidth).Backed("cash_card"),
        Clause("icon_wheel", $"每天有{CashTurnTableSetting.Instance.LotteryTotalCount}次抽奖机会。\n"
            + $"看视频可增加，每天最多{CashTurnTableMgr.MaxSpinsPerDay}次。"),
        Clause("icon_box2", $"当天每抽满{CashTurnTableMgr.SpinsPerBox}次可开启一个宝箱，\n每个宝箱装有两份碎片。"),
        Clause("icon_clock", "每周日开始新一期活动，\n上一期的碎片随之清空。"),
        Clause("icon_star", "收集越接近完成，\n抽中该奖品的概率越低，最低为零。"),
        Clause("icon_help", "<color=#E02F48>奖品均为虚构的收藏品，\n不能兑换现金、实物或任何其他东西。</color>")));

    public static CashTurnTableRecordPanel Records()
    {
        var rows = Column().Spaced(12).Wide(RecordWidth);
        // The heading stays outside the Scroll so that it keeps its place while the rows move.
        var heads = RecordColumns(Title("日期", 40), Title("奖品", 40), Title("碎片", 40)).Backed("cash_card");
        return new CashTurnTableRecordPanel { itemContainer = rows }
            .InDialog("今日记录", Well(heads, Scroll(RecordWidth, 636, rows)).Spaced(12).Padded(24));
    }

    public static CashTurnTableRecordItem RecordRow()
    {
        var row = new CashTurnTableRecordItem { timeTxt = Note(), nameTxt = Text(size: 42), countTxt = Text().Colored(Hues.Orange) };
        return row.On(RecordColumns(row.timeTxt, row.nameTxt, row.countTxt).Backed(Plates.Card));
    }

    public static CashRewardPopItem FloatingPieces()
    {
        var (frame, count) = (PrizeIcon(168, out var icon), Title(size: 84).Colored(Hues.Gold));
        var group = Fading(Row(frame.InFrontOf(Glow(360, Hues.Gold)), Title("+", 84).Colored(Hues.Gold), count).Spaced(4));
        return new CashRewardPopItem { group = group, iconImg = icon, countTxt = count }
            .On(Canvas.Create("", FloatingOrder).Containing(group));
    }

    static RectNode Clause(string icon, string text) => Row(Icon(icon, 84), Paragraph(text, 684, 40).AlignedLeft());

    /// <summary>
    /// Heading and rows share these offsets, which keeps the columns in line. They count from the
    /// centre of a row 756 wide, with edges at -378 and 378, so the last column's centre at 276 is
    /// 102 from the right edge.
    /// </summary>
    static RectNode RecordColumns(Label date, Label prize, Label count) =>
        Box(RecordWidth, 96, date.At(-240, 4), prize.At(30, 4), count.At(276, 4));
}
