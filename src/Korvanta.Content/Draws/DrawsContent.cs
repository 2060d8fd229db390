/*
 * Connects the shop, the lottery, the bonus wheel, the free toys and the cash event to the catalog
 * by handing it their builder methods, which Register passes on without calling. Panels are keyed
 * by PanelType, while the two list items go by class name, so a lookup has to use the same string.
 */
namespace Korvanta.Content;

static class DrawsContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(PanelType.ShopPanel, ShopScreen.Build);
        catalog.AddPanel(PanelType.LotteryPanel, LotteryWheel.Build);
        catalog.AddPanel(PanelType.TurnTablePanel, BonusWheel.Build);

        catalog.AddPanel(PanelType.FreeToyPanel, FreeToyScreen.Build);
        catalog.AddPanel(PanelType.FreeToyEmptyTipsPanel, FreeToyScreen.NoPrizeToast);
        catalog.AddPanel(PanelType.FreeToyTipsPanel, FreeToyScreen.ExchangeTip);
        catalog.AddPanel(PanelType.GetRollChangePanel, PrizeDialogs.DrawChance);

        catalog.AddPanel(PanelType.CashTurnTablePanel, CashWheelScreen.Build);
        catalog.AddPanel(PanelType.CashLuckyRewardPanel, PrizeDialogs.LuckyPrize);
        catalog.AddPanel(PanelType.GoCashTurnTablePanel, PrizeDialogs.GoToWheel);
        catalog.AddPanel(PanelType.CashReward1Panel, PrizeDialogs.SpinResult);
        catalog.AddPanel(PanelType.CashReward2Panel, PrizeDialogs.BoxResult);
        catalog.AddPanel(PanelType.CashTurnTimeOutTipsPanel, CashNotices.OutOfSpins);
        catalog.AddPanel(PanelType.CashTurnTipsPanel, CashNotices.Rules);
        catalog.AddPanel(PanelType.CashTurnTableRecordPanel, CashNotices.Records);
        // Through nameof a renamed class changes its key too, so a key written out elsewhere as
        // text would stop matching.
        catalog.AddListItem(nameof(CashTurnTableRecordItem), CashNotices.RecordRow);
        catalog.AddListItem(nameof(CashRewardPopItem), CashNotices.FloatingPieces);
    }
}
