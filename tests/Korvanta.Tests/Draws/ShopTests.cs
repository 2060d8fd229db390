/*
 * Buys from the shop with a chosen payment answer and checks what is granted, shown and saved. The
 * gift test kills the game right after paying, while the month card test moves through restarts
 * and clock changes to the end of the card.
 */
namespace Korvanta.Tests;

public class ShopTests
{
    const string CardButton = "OnMonthCardGifBuy";

    [Theory]
    [InlineData("Success", 1)]
    [InlineData("Cancel", 0)]
    public void A_gift_is_granted_and_on_disk_at_once_but_only_when_paid(string answer, int bought)
    {
        using var game = Playthrough.AfterTutorial(given => given.Host.PayAnswer = answer);
        game.Open(PanelType.ShopPanel).Tap("OnBuyClick", 1).Wait(1);

        Assert.Equal("1003", Assert.Single(game.Host.CallsOf("Pay"))[0]);
        Assert.Equal(bought == 1, game.Look().Panels.Contains(PanelType.RewardPanel));
        var saves = game.Kill();
        // Multiplying by bought covers both rows: 80 jewels when paid, 0 when cancelled.
        Assert.Equal(80 * bought, saves.Profile.Jewel);
        Assert.Equal(bought, saves.Record<PlayerShopData>().TreasureOpenCount());
    }

    [Fact]
    public void The_month_card_survives_a_kill_and_pays_once_a_day_for_thirty_days()
    {
        using var game = Playthrough.AfterTutorial();
        Assert.True(game.Open(PanelType.ShopPanel).Look().Shows("30元"));
        game.Tap(CardButton).Wait(1).Kill();

        Assert.True(game.Restart().Open(PanelType.ShopPanel).Look().Shows("剩余时间：29天"));
        Claim();
        // A restart on the same day must not offer the claim again.
        game.Restart().Open(PanelType.ShopPanel);
        Assert.False(game.Look().Offers(CardButton));

        Reopen(after: TimeSpan.FromHours(12));
        Claim();
        // Two claims at 20 jewels each.
        Assert.Equal(40, PlayerData.Instance.Jewel);

        // With the 12 hours before, 30 days have passed since the purchase, so the price is back.
        Reopen(after: TimeSpan.FromDays(29.5));
        Assert.True(game.Look().Shows("30元"));
        Assert.Single(game.Host.CallsOf("Pay"));

        void Claim() => Assert.False(game.Tap(CardButton).Tap("RewardPanel/CloseOnClick").Settle().Look().Offers(CardButton));

        void Reopen(TimeSpan after) => game.Tap("ShopPanel/CloseOnClick").MoveClock(after).Open(PanelType.ShopPanel);
    }
}
