/*
 * Exercises the payment, switch and event bridges between game and host in a HostedWorld, without
 * the rest of the game. Tests call the game's side, or push text in through Deliver as the host
 * would, then compare the recorded host calls with what the callbacks heard. Payment answers
 * arrive after Pay has returned, so those tests wait before asserting.
 */
namespace Korvanta.Tests;

public class BridgeTests
{
    /// <summary>
    /// Only the exact text Success counts as paid: the lower-case row reaches the callback
    /// unchanged but is reported as Pay_Fail.
    /// </summary>
    [Theory]
    [InlineData("Success", "Pay_Success")]
    [InlineData("success", "Pay_Fail")]
    public void A_payment_is_answered_once_then_saved_and_reported(string result, string report)
    {
        using var game = new HostedWorld();
        game.Host.PayAnswer = result;
        List<string> heard = [];
        PayBuildPayManage.Instance.Pay(1, answer =>
        {
            heard.Add(answer);
            // Set inside the callback and then looked for on disk, so the save has to follow the
            // callback.
            PlayerData.Instance.NickName = "Buyer";
        });
        game.Wait(0.1f);

        Assert.Equal(["1001", "PayManage", "CallBack"], game.Host.CallsOf("Pay").Single());
        Assert.Equal([report, "购买价格-30|扣费点名称-救援月卡"], game.Host.CallsOf("SendEvent").Last());
        Assert.Contains("Buyer", File.ReadAllText(Path.Combine(game.World.Setup.DataFolder, "PlayerData")));
        HostMessages.Deliver("PayManage", "CallBack", "Success");
        Assert.Equal([result], heard);
    }

    [Fact]
    public void A_second_purchase_is_refused_until_the_first_is_answered()
    {
        using var game = new HostedWorld();
        List<string> heard = [];
        PayBuildPayManage.Instance.Pay(2, first =>
        {
            heard.Add($"2 {first}");
            // Accepted because the first purchase no longer counts as pending once its callback
            // runs, whereas Pay(3) below is refused as Busy.
            PayBuildPayManage.Instance.Pay(4, third => heard.Add($"4 {third}"));
        });
        PayBuildPayManage.Instance.Pay(3, second => heard.Add($"3 {second}"));
        game.Wait(0.1f);

        Assert.Equal(["3 Busy", "2 Success", "4 Success"], heard);
        Assert.Single(game.Host.CallsOf("JustInit"));
        Assert.Equal(
            ["购买价格-6|扣费点名称-启程礼包", "购买价格-18|扣费点名称-疾速礼包"],
            game.Host.CallsOf("SendEvent").Where(call => call[0] == "Pay_Success").Select(call => call[1]));
    }

    [Fact]
    public void Switches_ignore_what_they_cannot_read()
    {
        using var game = new HostedWorld();
        game.Switch("IsShowLogo", "true");
        game.Switch("IsShowLogo", "0");
        game.Switch("SetAdChannel", "OPPO");
        game.Switch("SetAdChannel", "99999999999");
        Assert.Equal((true, AdChannelsType.XIAOMI), (BuildSetting.Instance.isShowLogo, BuildSetting.Instance.adChannel));
        Assert.False(HostMessages.Deliver("PlatformSetting", "Init"));
        Assert.False(HostMessages.Deliver("Nobody", "FinishAdvertisement"));

        game.Switch("SetAdChannel", "9");
        // The host leaves ads unanswered here, so this false has to come from the game's side,
        // before another frame passes.
        game.Ask(ADSpot.ingame_fh_05);
        Assert.Equal([false], game.Answers);
    }

    [Fact]
    public void The_review_edition_blanks_only_a_pay_button_text_that_comes_after_it()
    {
        using var game = new HostedWorld();
        game.Switch("SetPayButtonText", "领取");
        game.Switch("SetPayVersionType", "2");
        Assert.Equal("领取", PlatformSetting.Instance.PayButtonText);
        game.Switch("SetPayButtonText", "购买");
        Assert.Equal("0", PlatformSetting.Instance.PayButtonText);
    }

    [Fact]
    public void Event_parameters_are_joined_as_they_are()
    {
        using var game = new HostedWorld();
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.UI_Main);
        // Names and values join with a dash and pairs with a bar, unescaped, so -3 ends up as
        // count--3.
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Guide, "State", "a|b", "count", -3);
        Assert.Equal([["UI_Main", ""], ["Guide", "State-a|b|count--3"]], game.Host.CallsOf("SendEvent"));
    }
}
