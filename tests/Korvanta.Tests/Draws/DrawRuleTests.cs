/*
 * Checks the rules behind the draws, the month card and the toy exchange directly on their records
 * and managers, with no panel opened. The base class supplies the profile, a movable clock and a
 * relaunch. Tests put a record into a given state, move time or draw many times, and compare what
 * the rules then allow. Resets of the day and week take effect in CheckReset, so the tests call it
 * after a relaunch.
 */
namespace Korvanta.Tests;

public sealed class DrawRuleTests : ProgressTest
{
    static PlayerCashTurnTableData Cash => PlayerCashTurnTableData.Instance;
    static CashTurnTableMgr Wheel => CashTurnTableMgr.Instance;

    [Fact]
    public void A_new_record_starts_its_first_week_though_the_clock_has_not_moved()
    {
        Cash.CheckReset();
        // LoopTime 2 selects cashRewards2, which the next assertion confirms by identity.
        Assert.Equal((6, 2, new DateTime(2027, 1, 3)), (Cash.LotteryTotalCount, Cash.LoopTime, Cash.CleanWeek));
        Assert.Same(CashTurnTableSetting.Instance.cashRewards2, CashTurnTableSetting.Instance.GetCurLoopCashRewardList());
    }

    /// <summary>
    /// Midnight lies between 11 and 13 hours ahead, so the third row resets the spins but keeps the
    /// week's pieces. A clock set back resets nothing. The last row skips over four weeks, yet
    /// LoopTime moves on by one, from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(-48, 4, 3, 2)]
    [InlineData(11, 4, 3, 2)]
    [InlineData(13, 0, 3, 2)]
    [InlineData(84, 0, 0, 3)]
    [InlineData(31 * 24, 0, 0, 3)]
    public void A_launch_resets_the_day_or_the_week_when_it_is_over(int hoursLater, int spins, int pieces, int week)
    {
        Cash.CheckReset();
        Cash.UselotteryCount = 4;
        Cash.AddRewardProgressCount(PropType.CashReawrd1, 3);
        Profile.SaveData();

        MoveClock(TimeSpan.FromHours(hoursLater));
        Relaunch();
        Cash.CheckReset();
        Assert.Equal((spins, pieces, week), (Cash.UselotteryCount, Cash.GetRewardProgressCount(PropType.CashReawrd1), Cash.LoopTime));
        // The record of the added pieces goes with the day's spins, even when the pieces
        // themselves stay.
        Assert.Equal(spins > 0 ? 1 : 0, Cash.GetRewardRecords().Count);
    }

    /// <summary>
    /// The multiplier belongs to the coming spin, used + 1. In the last row a budget of 20 does not
    /// help: 11 spins are the limit of a day.
    /// </summary>
    [Theory]
    [InlineData(0, 6, SpinRequest.Spin, 3)]
    [InlineData(2, 6, SpinRequest.SpinAfterAd, 1)]
    [InlineData(3, 6, SpinRequest.Spin, 2)]
    [InlineData(6, 6, SpinRequest.OfferMoreSpins, 2)]
    [InlineData(8, 11, SpinRequest.SpinAfterAd, 1)]
    [InlineData(10, 11, SpinRequest.Spin, 2)]
    [InlineData(11, 20, SpinRequest.NoMoreSpins, 2)]
    public void The_spins_of_a_day_follow_their_schedule(int used, int budget, SpinRequest answer, int multiplier)
    {
        (Cash.UselotteryCount, Cash.LotteryTotalCount) = (used, budget);
        Assert.Equal((answer, multiplier), (Wheel.RequestSpin(), CashTurnTableMgr.GetMultiplier(used + 1)));
    }

    [Fact]
    public void A_kind_stops_coming_at_52_pieces_and_the_wheel_stops_on_what_it_pays()
    {
        // The first kind is exactly at the limit and the second one piece below it, so just the
        // first may vanish from 500 draws.
        Cash.AddRewardProgressCount(PropType.CashReawrd1, 52);
        Cash.AddRewardProgressCount(PropType.CashReawrd2, 51);
        HashSet<PropType> spun = [], boxed = [];
        for (var i = 0; i < 500; i++)
        {
            Wheel.OnStartTurn((prize, angle) =>
            {
                // The third kind, for instance, is 2 past the first and stops at 360 - 120 = 240.
                // A full kind leaves its sector in place.
                Assert.Equal(360 - 60 * (prize.propType - PropType.CashReawrd1), angle);
                spun.Add(prize.propType);
            });
            boxed.Add(Wheel.DrawBox(1).First);
        }
        Assert.Equal(CashTurnTableMgr.PrizeKinds.Skip(1), spun.Order());
        Assert.Equal(CashTurnTableMgr.PrizeKinds.Skip(1), boxed.Order());
        // Leaving out a full kind must not zero its weight in the shared setting, which would
        // outlast the draw.
        Assert.All(CashTurnTableSetting.Instance.cashRewardLottery, entry => Assert.True(entry.pb > 0));
    }

    [Fact]
    public void A_box_with_no_kind_left_draws_among_all()
    {
        CashTurnTableMgr.PrizeKinds.ToList().ForEach(kind => Cash.AddRewardProgressCount(kind, 52));
        Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => Wheel.DrawBox(2).Second).Distinct().Count());
    }

    [Fact]
    public void The_month_card_pays_once_a_calendar_day_until_its_last_instant()
    {
        var shop = PlayerShopData.Instance;
        Assert.False(shop.GetMonthCardAward());

        shop.playerShopDataParam.monthCardDate.endDate = Time.Now.AddDays(2);
        Assert.True(shop.GetMonthCardAward());
        // The moves add up: 11, 13, -35, 47 and 48 hours after the claim. At 13 a new day has
        // begun, at -35 the clock is before the claim, at 47 the card still runs, and at 48 it has
        // just ended.
        foreach (var (hours, claimable) in new[] { (11, false), (2, true), (-48, false), (82, true), (1, false) })
        {
            MoveClock(TimeSpan.FromHours(hours));
            Assert.Equal(claimable, shop.CanGetMonthCardAward());
        }
    }

    [Fact]
    public void A_toy_exchange_takes_all_its_pieces_or_none()
    {
        var toys = PlayerFreeToyData.Instance;
        toys.AddToyProgressCount(FreeToyType.CardA, 21);
        toys.ReduceToyPregressCount(FreeToyType.CardA, 20);
        // One piece is left of 21, fewer than the 20 asked for, so this call must take nothing.
        toys.ReduceToyPregressCount(FreeToyType.CardA, 20);
        Assert.Equal(1, toys.GetToyProgressCount(FreeToyType.CardA));
    }
}
