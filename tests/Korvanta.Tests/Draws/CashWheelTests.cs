/*
 * Plays the cash wheel from its home button through spins, prize dialogs, ads, boxes and the day's
 * records. AtTheWheel switches this wheel on, sets the number of spins already used and opens the
 * panel. Record is the live saved state: tests write UselotteryCount to jump to a point of the
 * day, then read back pieces and records. The AdOutcome given to the game decides whether an ad is
 * watched, fails or stays unanswered, and Restart or Kill shows what reached the disk.
 */
namespace Korvanta.Tests;

public class CashWheelTests
{
    const string Spin = "CashTurnTablePanel/TurnClick";

    /// <summary>What the dialog says beside each of its buttons.</summary>
    static readonly Dictionary<string, string> Hints = new()
    {
        ["OnGet"] = "手气不错，继续抽奖吧",
        ["OnTwoTimeGet"] = "看一段视频，碎片翻倍拿",
        ["OnThreeTimeGet"] = "看一段视频，碎片三倍拿",
    };

    static PlayerCashTurnTableData Record => PlayerCashTurnTableData.Instance;

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void The_pointer_stops_on_the_prize_that_it_pays(int sector)
    {
        // One kind gets weight 1 and the others 0, in the order of PrizeKinds. That order must
        // match cashRewards2, from which the expected prize is taken by the same index.
        var odds = CashTurnTableMgr.PrizeKinds.Select((kind, i) => new { propType = kind, pb = i == sector ? 1 : 0 });
        using var game = AtTheWheel(given => given.Setting("CashTurnTableSetting", new { cashRewardLottery = odds }));
        var (panel, prize) = (CashTurnTablePanel.Instance, CashTurnTableSetting.Instance.cashRewards2[sector]);

        // The second spin starts from where the first one ended.
        for (var spins = 1; spins <= 2; spins++)
        {
            // Three seconds in, the disc still turns and the screen must take no input.
            Assert.False(game.Tap(Spin).Wait(3).Look().Input);
            game.Until(PanelType.CashReward1Panel);
            Assert.Equal(prize.name, panel.cashTurnTableItems.PointedAt(panel.cashTurnTable.pointerImg).nameTxt.Text);
            Assert.True(game.Tap("CashReward1Panel/OnCloseClick").Settle().Look().Shows($"{spins}/60"));
            Assert.Equal(spins, Record.GetRewardProgressCount(prize.propType));
        }
    }

    [Fact]
    public void A_whole_day_has_eleven_spins_with_their_ads_and_multipliers()
    {
        using var game = AtTheWheel();
        const string Take = "OnGet", Double = "OnTwoTimeGet", Triple = "OnThreeTimeGet";
        // The index is the number of spins already made. The pieces add up to
        // 3+3+1+2+2+1+2+2+1+2+2 = 21, the total checked after the loop.
        string[] offers = [Triple, Triple, Take, Double, Double, Take, Double, Double, Take, Double, Double];
        foreach (var (made, offer) in offers.Index())
        {
            // The day starts with 6 spins. The seventh tap brings an offer instead of a spin, and
            // its ad raises the budget to 11, which leaves 5.
            if (made == 6)
            {
                Assert.True(game.Tap(Spin).Tap("OnAdClick").Wait(1).Look().Shows("剩余5次"));
            }
            game.Tap(Spin).Until(PanelType.CashReward1Panel);
            // A dialog with the single prize has no close button, since there is no multiplied
            // offer to decline.
            Assert.Equal(offer != Take, game.Look().Offers("OnCloseClick"));
            Assert.Equal([Hints[offer]], game.Look().Texts.Where(Hints.ContainsValue));

            // The piece held since the spin started floats up with the rest of the prize, as one number.
            game.Tap(offer).Wait(0.5f);
            var floated = Assert.Single(UIManager.Instance.Node.FindAll<CashRewardPopItem>()).countTxt.Text;
            Assert.Equal(CashTurnTableMgr.GetMultiplier(made + 1).ToString(), floated);
            game.Wait(0.5f);
        }

        Assert.Equal(21, Wheels.PrizePiecesHeld);
        Assert.Equal(3, game.Host.RewardedAds.Count(spot => spot == "VideoCashLottery"));
        Assert.False(game.Tap(Spin).Until(PanelType.CashTurnTimeOutTipsPanel).Look().Offers("OnAdClick"));
        game.Tap("OnCloseClick").Tap("OnRecordClick").Settle();
        Assert.Equal(11, UIManager.Instance.Node.FindAll<CashTurnTableRecordItem>().Count);

        game.Restart().Open(PanelType.CashTurnTablePanel).Wait(1);
        Assert.True(game.Look().Shows("剩余0次"));
        Assert.True(game.Look().Shows("活动时间：2027年01月03日~01月10日"));
    }

    [Fact]
    public void Failed_ads_cost_no_spin_add_none_and_leave_the_single_piece()
    {
        // With one spin used the next prize can be tripled. Its ad fails, so the single piece is
        // what remains.
        using var game = AtTheWheel(spins: 1, ads: AdOutcome.Fail);
        game.Tap(Spin).Tap("OnThreeTimeGet", patience: 10).Wait(1);
        Assert.Equal(1, Wheels.PrizePiecesHeld);

        // After two spins the third needs an ad first. Input is still on a second later because no
        // spin began, and the count stays at 2.
        Assert.True(game.Tap(Spin).Wait(1).Look().Input);
        Assert.Equal(2, Record.UselotteryCount);

        Record.UselotteryCount = 6;
        Assert.Equal(PanelType.CashTurnTimeOutTipsPanel, game.Tap(Spin).Tap("OnAdClick").Wait(1).Look().Panels[^1]);
        Assert.Equal(6, Record.LotteryTotalCount);
    }

    [Fact]
    public void An_unanswered_ad_does_not_swallow_later_prizes()
    {
        using var game = AtTheWheel(ads: AdOutcome.Silent);
        game.Tap(Spin).Tap("OnThreeTimeGet", patience: 10).Tap(Spin).Tap("OnThreeTimeGet", patience: 10).Wait(1);
        game.Tap("CashReward1Panel/OnCloseClick").Settle();
        // Neither ad has answered, yet each spin has already paid its single piece, so the second
        // spin does not depend on the first one's ad.
        Assert.Equal(2, Wheels.PrizePiecesHeld);

        // The late ad makes up the triple of the first spin, which keeps its place among the day's records.
        game.Do(() => HostMessages.PostAdOutcome(World.Current, watched: true)).Wait(1);
        Assert.Equal([3, 1], Record.GetRewardRecords().Select(record => record.count));
    }

    [Fact]
    public void Every_third_prize_declined_is_followed_by_an_ad()
    {
        using var game = AtTheWheel();
        // The query is lazy, and ToList plays the six spins once, in order. Resetting the count
        // keeps each of them at the first spin of the day, clear of spin ads and the budget.
        // TakeCalls must hand over only the calls since it was last asked, or the fourth answer
        // would be true as well.
        var adsShown = Enumerable.Range(0, 6).Select(_ =>
        {
            Record.UselotteryCount = 0;
            game.Tap(Spin).Tap("CashReward1Panel/OnCloseClick", patience: 10);
            return game.Host.TakeCalls().Any(call => call is ["showAd", _, "SceneCashMultRewardClose", _]);
        });
        Assert.Equal([false, false, true, false, false, true], adsShown.ToList());
    }

    [Fact]
    public void Each_box_opens_once_after_its_spins_and_its_pieces_float_away()
    {
        // Four spins are one short of the first box, so the tap leaves the wheel on top.
        using var game = AtTheWheel(spins: 4);
        game.Tap("OnBox1Click").Wait(0.5f);
        Assert.Equal(PanelType.CashTurnTablePanel, game.Look().Panels[^1]);

        Record.UselotteryCount = 10;
        game.Tap("OnBox1Click").Tap("OnTwoTimeGet").Wait(0.5f);
        Assert.Equal(2, UIManager.Instance.Node.FindAll<CashRewardPopItem>().Count);
        // The second box is declined and pays single pieces. The last two taps hit boxes already
        // opened and must add nothing, which keeps the records at two batches of 2 and two of 1.
        game.Tap("OnBox2Click").Tap("CashReward2Panel/OnCloseClick").Tap("OnBox1Click").Tap("OnBox2Click").Wait(2);

        Assert.Equal([2, 2, 1, 1], Record.GetRewardRecords().Select(record => record.count));
        Assert.Equal(PanelType.CashTurnTablePanel, game.Look().Panels[^1]);
        Assert.Empty(UIManager.Instance.Node.FindAll<CashRewardPopItem>());
    }

    [Fact]
    public void A_kill_under_a_box_leaves_it_opened_with_a_piece_of_each_kind_and_not_to_be_opened_again()
    {
        // The count is given twice: the profile holds it from the start, and AtTheWheel would
        // otherwise overwrite it with its default of 0.
        using var game = AtTheWheel(given => given.Profile(_ => Record.UselotteryCount = 5), spins: 5, ads: AdOutcome.Silent);
        game.Tap("OnBox1Click").Tap("OnTwoTimeGet").Wait(1);

        // A kill gives no chance to save on the way out, so this record shows what was written
        // when the box opened. The doubling ad never answered, hence one piece of each kind.
        var record = game.Kill().Record<PlayerCashTurnTableData>();
        Assert.True(record.IsOpenBox1);
        Assert.Equal([1, 1], record.GetRewardRecords().Select(batch => batch.count));
        game.Restart();
        Assert.False(CashTurnTableMgr.Instance.CanOpenBox(1));
        Assert.Equal(2, Wheels.PrizePiecesHeld);
    }

    /// <summary>
    /// The caller's arrangement is applied on top of the switched-on wheel. The spin count goes in
    /// once the game exists but before the panel opens, so that the panel shows it.
    /// </summary>
    static Playthrough AtTheWheel(Action<Arrangement>? arrange = null, int spins = 0, AdOutcome ads = AdOutcome.Finish)
    {
        var game = Playthrough.AfterTutorial(given => (arrange ?? (_ => { }))(given.WheelsOn(toy: false, cash: true)), ads);
        Record.UselotteryCount = spins;
        return game.Tap("OnCashTurnTableClick").Until(PanelType.CashTurnTablePanel).Wait(1);
    }
}
