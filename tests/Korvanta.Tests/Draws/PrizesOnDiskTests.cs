/*
 * Wins a prize by each of several routes, kills the game while the prize is being shown or is
 * still on its way, and compares the saves with what the player held in memory just before. Win
 * plays the route that a name stands for, and Held boils the live objects or the saved records
 * down to the same list of numbers, so that one equality covers them all.
 */
namespace Korvanta.Tests;

/// <summary>A prize that comes after an ad, at the end of a spin or in the dialog that follows the ad, outlasts a crash.</summary>
public class PrizesOnDiskTests
{
    /// <summary>
    /// Held puts these first and in this order, which lets the box test cut them off the front of
    /// its list.
    /// </summary>
    static readonly PropType[] Currencies = [PropType.Energy, PropType.Crystal, PropType.Jewel, PropType.Capsule];

    /// <summary>
    /// The names select a case in Win and, in the test, the wheels to switch on. One without a case
    /// would win nothing and fail the check that the holdings changed.
    /// </summary>
    public static TheoryData<string> Prizes =>
        ["lottery", "free toy", "cash wheel", "cash wheel turning", "cash wheel offering", "draw offer", "lucky piece"];

    [Theory]
    [MemberData(nameof(Prizes))]
    public void What_the_dialog_shows_is_on_disk(string prize)
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy: prize is "free toy" or "draw offer",
            cash: prize.StartsWith("cash wheel") || prize is "lucky piece"));
        var before = HeldNow();
        Win(game, prize);
        var shown = HeldNow();
        // Without this a route that won nothing would pass, as the disk would match trivially.
        Assert.NotEqual(before, shown);

        var saves = game.Kill();
        Assert.Equal(shown, Held(saves.Profile, saves.Record<PlayerFreeToyData>(), saves.Record<PlayerCashTurnTableData>()));
    }

    [Fact]
    public void A_box_opened_for_an_ad_when_the_slots_are_full_is_paid_before_the_draw_offer_shows()
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy: true, cash: false));
        var before = HeldNow();
        game.StartRun().Wait(2).DismissOffers().Open(PanelType.MaxTreasurePanel).Tap("OnAdClick").Until(PanelType.GetRollChangePanel);

        var profile = game.Kill().Profile;
        // Only the currencies are compared: the draw offer adds a draw of its own, which would
        // hide a box that was not paid.
        Assert.NotEqual(before[..Currencies.Length], Currencies.Select(profile.GetPropNum));
    }

    static void Win(Playthrough game, string prize)
    {
        switch (prize)
        {
            case "lottery":
                game.Open(PanelType.LotteryPanel).Tap("AdBtnClick").Until(PanelType.RewardPanel);
                break;
            case "free toy":
                // The spin can end in more than one dialog, so this waits for whichever replaces
                // the wheel.
                game.Tap("OnFreeToyClick").Until(PanelType.FreeToyPanel).Wait(1).Tap("OnLotteryBtnClick")
                    .Until(() => UIManager.Instance.CurPanelType != PanelType.FreeToyPanel);
                break;
            case "cash wheel":
                SpinAfterAd(game).Until(PanelType.CashReward1Panel).Tap("OnGet").Wait(0.5f);
                break;
            case "cash wheel turning":
                SpinAfterAd(game).Wait(1);
                // Proves that the kill falls while the wheel is still turning, before a dialog
                // names the prize.
                Assert.NotEqual(SpinningPointer.State.None, CashTurnTablePanel.Instance.cashTurnTable.curState);
                break;
            case "cash wheel offering":
                // Stops at the offer without tapping OnGet; the prize must be saved before it is
                // taken.
                SpinAfterAd(game).Until(PanelType.CashReward1Panel).Settle();
                break;
            case "draw offer":
                game.Tap("EnergyOnClick").Tap("OnAdClick").Tap("RewardPanel/CloseOnClick").Until(PanelType.GetRollChangePanel);
                break;
            case "lucky piece":
                game.Tap("EnergyOnClick").Tap("OnAdClick").Tap("RewardPanel/CloseOnClick").Until(PanelType.CashLuckyRewardPanel);
                break;
        }
    }

    /// <summary>The third spin of a day takes an ad.</summary>
    static Playthrough SpinAfterAd(Playthrough game) => game.Do(() => PlayerCashTurnTableData.Instance.UselotteryCount = 2)
        .Tap("OnCashTurnTableClick").Until(PanelType.CashTurnTablePanel).Wait(1).Tap("CashTurnTablePanel/TurnClick");

    static int[] HeldNow() => Held(PlayerData.Instance, PlayerFreeToyData.Instance, PlayerCashTurnTableData.Instance);

    static int[] Held(PlayerData profile, PlayerFreeToyData toys, PlayerCashTurnTableData cash) =>
    [
        .. Currencies.Select(profile.GetPropNum),
        toys.DrawCount,
        toys.freeToyData.toyProgressDic.Values.Sum(),
        CashTurnTableMgr.PrizeKinds.Sum(cash.GetRewardProgressCount),
    ];
}
