/*
 * Plays the free toy wheel: its light runs over the slots, pays toy pieces or nothing, and full
 * sets are exchanged. AtTheWheel switches the wheel on, grants cards of two toys and opens the
 * panel from the home screen. Record holds the saved draws and the pieces by toy, and tests change
 * it directly to reach rare states. Quit and Kill return what was saved, which shows that draws
 * and exchanges survive the session.
 */
namespace Korvanta.Tests;

public class FreeToyTests
{
    const string Draw = "OnLotteryBtnClick";

    static PlayerFreeToyData Record => PlayerFreeToyData.Instance;
    static int PiecesHeld => Record.freeToyData.toyProgressDic.Values.Sum();

    [Fact]
    public void Nothing_under_the_draw_offer_can_be_touched_while_it_fades_in_over_two_closing_dialogs()
    {
        using var game = Playthrough.AfterTutorial(given => given.With(WheelSwitch.Toy));
        game.Tap("CrystalOnClick").Tap("OnAdClick").Tap("RewardPanel/CloseOnClick");
        // Attached after the taps, which need that button themselves. It checks the screen at each
        // step until the offer is up, so a single frame that lets a touch through fails the test.
        game.Stepped += () => Assert.False(game.Look() is { Input: true } screen && screen.Offers("CrystalOnClick"));

        game.Until(PanelType.GetRollChangePanel);
    }

    [Fact]
    public void The_light_stops_on_the_slot_that_it_pays_after_two_laps()
    {
        using var game = AtTheWheel();
        var (panel, slots) = (FreeToyPanel.Instance, FreeToySetting.Instance.freeToyLottery);
        HashSet<int> reached = [];
        // Saved draws spare the ads. Clearing the pieces after each round lets the counts below
        // show a single draw, and the assertion on DrawCount ends the loop if some slot is never
        // reached.
        for (Record.DrawCount = 200; reached.Count < slots.Count; Record.freeToyData.toyProgressDic.Clear())
        {
            Assert.True(Record.DrawCount > 0);
            var start = game.Tap(Draw).Look().Frame;
            // Frames become seconds at 45 a second.
            var seconds = (game.Until(() => game.Look().Panels[^1] != PanelType.FreeToyPanel).Look().Frame - start) / 45f;

            var lit = panel.slots.IndexOf(Assert.Single(panel.slots, slot => slot.lightImg.IsActive));
            // Two laps of 8 slots and the step onto the first make 17 steps of 0.05 seconds: slot
            // 0 takes 0.85 seconds and slot 7 takes 24 steps, or 1.2.
            Assert.Equal((lit + 17) * 0.05f, seconds, tolerance: 0.05f);
            // The sum over all toys must equal the slot's count too, so no other toy gained a
            // piece.
            Assert.Equal((slots[lit].count, slots[lit].count), (Record.GetToyProgressCount(slots[lit].freeToyType), PiecesHeld));
            if (slots[lit].freeToyType == FreeToyType.None)
            {
                Assert.True(game.Wait(1).Look().Shows("真遗憾，继续加油吧！"));
            }
            else
            {
                Assert.Equal(panel.slots[lit].icon.Sprite!.Name, Wheels.ShownPrizeIcon);
                game.Tap("RewardPanel/CloseOnClick");
            }
            reached.Add(lit);
        }
        Assert.Empty(game.Host.RewardedAds);
    }

    [Theory]
    [InlineData(AdOutcome.Finish, 1)]
    [InlineData(AdOutcome.Fail, 0)]
    public void Without_a_saved_draw_only_a_watched_ad_draws(AdOutcome ads, int draws)
    {
        using var game = AtTheWheel(ads: ads);
        Assert.True(game.Tap(Draw).Wait(3).Look().Input);
        Assert.Equal(["VideoFreeToy"], game.Host.RewardedAds);
        // Read from the save after quitting, so a watched ad's draw is proved to be stored and a
        // failed one not counted.
        Assert.Equal(draws, game.Quit().Record<PlayerFreeToyData>().WheelPlay_Accumulate);
    }

    /// <summary>
    /// Slots 1, 3 and 7 gain weight as toy A fills up. At 17 A cards slots 0 and 4 drop to 0. Slots
    /// 2 and 6 drop at 16 B cards, but not while A has 16 as well, as the second row shows.
    /// </summary>
    [Theory]
    [InlineData(10, 0, new float[] { 20, 5, 20, 12, 8, 15, 8, 12 })]
    [InlineData(16, 16, new float[] { 20, 30, 20, 30, 8, 15, 8, 30 })]
    [InlineData(17, 15, new float[] { 0, 50, 20, 50, 0, 15, 8, 50 })]
    [InlineData(17, 16, new float[] { 0, 50, 0, 50, 0, 15, 0, 50 })]
    public void The_odds_turn_to_empty_slots_as_a_toy_fills_up(int cardsA, int cardsB, float[] weights)
    {
        using var game = AtTheWheel(cardsA, cardsB);
        Assert.Equal(weights, FreeToyPanel.Instance.toyLotteryItems.Select(slot => slot.pb));
        Assert.Equal(cardsA > 10, FreeToyPanel.Instance.slots[1].emptyLook.IsActive);
    }

    /// <summary>
    /// With 18 pieces 2 are missing and nothing is taken; with 21 the exchange takes 20 and leaves
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(18, "再收集2件就能兑换了", 18)]
    [InlineData(21, "兑换成功！已用20件碎片集齐虚拟藏品【Zelmar闪卡】", 1)]
    public void An_exchange_always_says_what_happened(int held, string tip, int left)
    {
        using var game = AtTheWheel(held);
        var screen = game.Tap("OnExchangeBtnClick").Until(PanelType.FreeToyTipsPanel).Look();

        Assert.True(screen.Shows(tip) && screen.Shows($"{left}/20"));
        Assert.Equal(left < held, game.Host.Events.Contains("Toy1Finish"));
        Assert.Equal(left, game.Quit().Record<PlayerFreeToyData>().GetToyProgressCount(FreeToyType.CardA));
    }

    [Fact]
    public void A_kill_under_the_tip_of_an_exchange_leaves_its_pieces_spent()
    {
        // The pieces come in with the starting profile. After the kill, 1 of 21 can be left only
        // if the exchange was saved while its tip was still open.
        using var game = Playthrough.AfterTutorial(given =>
            given.WheelsOn(toy: true, cash: false).Profile(_ => Record.AddToyProgressCount(FreeToyType.CardA, 21)));
        game.Tap("OnFreeToyClick").Until(PanelType.FreeToyPanel).Wait(1).Tap("OnExchangeBtnClick").Until(PanelType.FreeToyTipsPanel);
        game.Kill();

        game.Restart().Tap("OnFreeToyClick").Until(PanelType.FreeToyPanel).Wait(1);
        Assert.Equal("1/20", FreeToyPanel.Instance.rows[0].countTxt.Text);
    }

    [Fact]
    public void A_test_build_with_no_service_account_asks_for_no_personal_details()
    {
        using var game = Playthrough.AfterTutorial(given => given.Setting("BuildSetting", new { TestMode = true }));
        var screen = game.Open(PanelType.FreeToyPanel).Wait(1).Tap("OnExchangeBtnClick").Until(PanelType.FreeToyTipsPanel).Look();
        Assert.True(screen.Shows("再收集20件就能兑换了"));
    }

    /// <summary>
    /// The cards are added before the panel opens, since its slots take their odds from them.
    /// </summary>
    static Playthrough AtTheWheel(int cardsA = 0, int cardsB = 0, AdOutcome ads = AdOutcome.Finish)
    {
        var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy: true, cash: false), ads);
        Record.AddToyProgressCount(FreeToyType.CardA, cardsA);
        Record.AddToyProgressCount(FreeToyType.CardB, cardsB);
        return game.Tap("OnFreeToyClick").Until(PanelType.FreeToyPanel).Wait(1);
    }
}
