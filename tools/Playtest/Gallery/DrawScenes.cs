/*
 * Lists the pictures of the shop, lottery, turntable, free toy and cash wheel panels. Entered
 * covers a panel that only has to be opened, and AtWheel opens the cash wheel on a made-up history
 * of spins before the scene's own taps. The other scenes spell out their steps. Nothing is played
 * while the list is built: the lambdas run when a scene is visited.
 */
namespace Korvanta.Playtest;

sealed class DrawScenes : IGalleryArea
{
    /// <summary>Long enough for every entrance to have played.</summary>
    const float Entrance = 2.2f;

    /// <summary>
    /// CashTurnTablePanel-Stopped waits 0.5 s before it looks for the state None, which a wheel
    /// that has not yet begun to turn could also show.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        Entered(PanelType.ShopPanel),
        new("ShopPanel-MonthCard", game => game.Open(PanelType.ShopPanel).Tap("OnMonthCardGifBuy").Wait(Entrance)),
        Entered(PanelType.LotteryPanel, given => given.Profile(profile => profile.LotteryTime = Time.Now.AddSeconds(-3599))),
        new("LotteryPanel-Won", game => game.Open(PanelType.LotteryPanel).Tap("AdBtnClick").Wait(4.8f)),
        new("TurnTablePanel", game => game.StartRun().Open(PanelType.TurnTablePanel).Wait(1)),
        new("TurnTablePanel-Ad", game => game.StartRun().Do(() => TurnTablePanel.Instance.InitData(TurnTableType.ADTurnTable))
            .Open(PanelType.TurnTablePanel).Tap("OnTurnClick").Wait(4.8f), given => given.InCity(2)),

        Entered(PanelType.GetRollChangePanel),
        Entered(PanelType.FreeToyPanel, Collector),
        new("FreeToyPanel-Drawing", game => game.Open(PanelType.GetRollChangePanel).Tap("GoBtnClick").Wait(Entrance)
            .Do(() => PlayerFreeToyData.Instance.DrawCount = 3).Tap("OnLotteryBtnClick").Wait(0.5f)),
        new("FreeToyEmptyTipsPanel", game => game.Open(PanelType.FreeToyPanel).Wait(1).Open(PanelType.FreeToyEmptyTipsPanel).Wait(0.8f)),
        new("FreeToyTipsPanel", game => game.Open(PanelType.FreeToyPanel).Wait(1).Tap("OnExchangeBtnClick").Wait(1), Collector),

        Entered(PanelType.CashLuckyRewardPanel),
        Entered(PanelType.GoCashTurnTablePanel),
        AtWheel("CashTurnTablePanel", spins: 0, game => game.Wait(3)),
        AtWheel("CashTurnTablePanel-Stopped", spins: 7, game => game.Tap("TurnClick").Wait(0.5f)
            .Until(() => CashTurnTablePanel.Instance.cashTurnTable.curState == SpinningPointer.State.None).Wait(0.32f), budget: 11),
        AtWheel("CashTurnTablePanel-Pieces", spins: 10, game => game.Tap("OnBox1Click").Tap("OnTwoTimeGet").Wait(0.8f), budget: 11),
        AtWheel("CashReward1Panel", spins: 0, game => game.Tap("TurnClick").Until(PanelType.CashReward1Panel).Wait(Entrance)),
        AtWheel("CashReward2Panel", spins: 5, game => game.Tap("OnBox1Click").Wait(Entrance)),
        AtWheel("CashTurnTimeOutTipsPanel", spins: 6, game => game.Tap("TurnClick").Wait(1)),
        AtWheel("CashTurnTimeOutTipsPanel-UsedUp", spins: 11, game => game.Tap("TurnClick").Wait(1), budget: 11),
        AtWheel("CashTurnTipsPanel", spins: 0, game => game.Tap("OnIntroduceClick").Wait(1)),
        AtWheel("CashTurnTableRecordPanel", spins: 4, game => game.Tap("OnRecordClick").Wait(1)),
    ];

    /// <summary>
    /// Named after the panel alone, so a second scene of the same panel needs a name of its own.
    /// </summary>
    static GalleryScene Entered(PanelType panel, Action<Arrangement>? arrange = null) =>
        new($"{panel}", game => game.Open(panel).Wait(Entrance), arrange);

    /// <summary>
    /// The profile argument goes unused: the callback writes to the free toy record instead.
    /// </summary>
    static void Collector(Arrangement given) => given.Profile(_ =>
    {
        PlayerFreeToyData.Instance.AddToyProgressCount(FreeToyType.CardA, 9);
        PlayerFreeToyData.Instance.AddToyProgressCount(FreeToyType.Model, 4);
    });

    /// <summary>
    /// The budget is the total that the spins count against. With the default of 6, a scene with 6
    /// spins has none left; 7 or 10 spins need the budget of 11 to leave one.
    /// </summary>
    static GalleryScene AtWheel(string name, int spins, Action<Playthrough> play, int budget = 6) => new(name, game =>
    {
        var record = PlayerCashTurnTableData.Instance;
        (record.UselotteryCount, record.LotteryTotalCount) = (spins, budget);
        // The history goes in before the panel opens, so that the panel is opened on the finished
        // record.
        for (var spin = 0; spin < spins; spin++)
        {
            // Kinds repeat every five spins and amounts every three. Seven spins add 1 and 3 to
            // the first kind, 2 and 1 to the second, then 3, 1 and 2 to the others.
            record.AddRewardProgressCount(CashTurnTableMgr.PrizeKinds[spin % 5], 1 + spin % 3);
        }
        play(game.Open(PanelType.CashTurnTablePanel).Wait(1));
    });
}
