/*
 * Tests how ad requests travel from AdManager and ADInterface to the host and how the answers come
 * back. HostedWorld stands in for a loaded game: Ask makes a request and collects its answer in
 * Answers, TakeAds returns what the host was told to show, and FailToShow and Answer play the
 * host's replies. The rules that decide on lists, cool-downs and loops are passed in as pieces of
 * JSON. Time passes only through Wait, so the periods can be checked to the second.
 */
using System.Reflection;

namespace Korvanta.Tests;

public class AdServiceTests
{
    const ADSpot Rewarded = ADSpot.ingame_fh_05;
    const ADSpot Large = ADSpot.SceneScorePanel;
    /// <summary>
    /// The three endings that the host is sent ahead of a splash when a large ad comes to one.
    /// </summary>
    const string NativeRivals = "-NativeAD_M_End -NativeAD_S_End -BannerEndAD";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_ad_is_answered_once_by_the_host(bool watched)
    {
        using var game = new HostedWorld();
        game.Ask(Rewarded);
        Assert.Equal(["RewardVideoAD", "ingame_fh_05", ""], game.Host.CallsOf("showAd").Single());
        // A failure to show is not an answer for a rewarded ad, so the request stays open until
        // the host reports watched or not. The second report finds nothing waiting and is dropped.
        game.FailToShow("RewardVideoAD", "ingame_fh_05");
        Assert.Empty(game.Answers);

        game.Answer(watched);
        game.Answer(watched: true);
        Assert.Equal([watched], game.Answers);
    }

    [Fact]
    public void Requests_fail_while_the_game_loads()
    {
        using var world = new BareWorld();
        // Skipping ads is switched on to show that loading comes first: the request fails even
        // where a loaded game would grant it at once. The answer arrives within the call.
        BuildSetting.Instance.adDefaultEnable = true;
        bool? answer = null;
        AdManager.Instance.ShowAD(Rewarded, watched => answer = watched);
        Assert.False(answer);
    }

    [Fact]
    public void Skipped_ads_succeed_at_once_wherever_there_would_be_one()
    {
        using var game = new HostedWorld();
        game.Switch("SetAdsDefaultEnable", "TRUE");
        // The first spot would have had an ad, so it succeeds, while main_pfhb_08 has none to skip
        // and fails. The host is not called for either.
        game.Ask(Rewarded);
        game.Ask(ADSpot.main_pfhb_08);
        Assert.Equal([true, false], game.Answers);
        Assert.Equal("", game.TakeAds());
    }

    [Fact]
    public void Other_ads_leave_a_reward_waiting_even_when_they_come_to_nothing()
    {
        using var game = new HostedWorld(""" "limit_AD": "1,30" """);
        game.Ask(Rewarded);
        AdManager.Instance.ShowAD(Large);
        // This request falls inside the 30 seconds that the rule sets, and the host then fails the
        // first one. Neither outcome may use up the callback of the rewarded ad.
        AdManager.Instance.ShowAD(Large);
        game.FailToShow("SceneVideoAD", $"{Large}");
        game.Answer(watched: true);
        Assert.Equal([true], game.Answers);
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_ad()
    {
        using var game = new HostedWorld();
        // The callback makes a new request while the first is still being answered. The finished
        // request has to be let go before its callback runs, or clearing it afterwards would lose
        // the new one and the second answer with it.
        AdManager.Instance.ShowAD(Rewarded, _ => game.Ask(ADSpot.VideoFreeToy));
        game.Answer(watched: false);
        game.Answer(watched: true);
        Assert.Equal([true], game.Answers);
    }

    [Fact]
    public void A_host_that_throws_fails_ads_and_payments_and_loses_only_its_reports()
    {
        using var game = new HostedWorld();
        // Replaces the host in a world that has already loaded, so the failures come from the
        // requests and not from the start.
        game.World.Share(DispatchProxy.Create<IHost, BrokenHost>());
        game.Ask(Rewarded);
        List<string> results = [];
        PayBuildPayManage.Instance.Pay(1, results.Add);
        Assert.Equal([false], game.Answers);
        Assert.NotEqual(PayBuildPayManage.Success, Assert.Single(results));
    }

    [Theory]
    [InlineData(9, "")]
    [InlineData(10, "SceneVideoAD")]
    public void The_result_screen_shows_a_video_from_the_tenth_run_whatever_the_table_says(int runs, string shown)
    {
        using var game = new HostedWorld(channel: AdChannelsType.IOS);
        // Sets the number of runs directly in the save data. Nine bring no ad and ten bring the
        // video.
        PlayerData.Instance.playerData.playerInfo.playCount = runs;
        AdManager.Instance.ShowAD(ADSpot.jiesuan_xxl_02);
        Assert.Equal(shown, game.TakeAds());
    }

    [Fact]
    public void A_large_ad_works_down_its_list_and_fails_at_the_end()
    {
        // The entries stand for a native ad, a splash and a video in turn. Spaces around an entry
        // are ignored, and the capital repeat and the empty entry bring no ad of their own.
        using var game = new HostedWorld(""" "largeAd_point": "y, Y,,k ,q", "limit_AD": "1,30" """);
        game.Ask(Large);
        Assert.Equal("NativeStartAD", game.TakeAds());
        game.FailToShow("NativeStartAD", $"{Large}");
        Assert.Equal($"{NativeRivals} SplashStart", game.TakeAds());
        game.FailToShow("SplashStart", $"{Large}");
        Assert.Equal("SceneVideoAD", game.TakeAds());
        // The caller hears nothing while entries remain. Only the failure of the last one is
        // passed on, as a single false.
        Assert.Empty(game.Answers);

        game.FailToShow("SceneVideoAD", $"{Large}");
        Assert.Equal("", game.TakeAds());
        Assert.Equal([false], game.Answers);
    }

    /// <summary>
    /// The fallback needs both the small native type and the Banner spot. A change to either one
    /// brings no further ad.
    /// </summary>
    [Theory]
    [InlineData("NativeAD_S", "Banner", "-NativeAD_M_End -NativeAD_S_End BannerStartAD")]
    [InlineData("NativeAD_S", "AdReborn", "")]
    [InlineData("11", "Banner", "")]
    [InlineData("InsertAD", "Banner", "")]
    public void Only_a_small_native_ad_falls_back_to_a_banner(string adType, string adSpot, string expected)
    {
        using var game = new HostedWorld();
        game.FailToShow(adType, adSpot);
        Assert.Equal(expected, game.TakeAds());
    }

    /// <summary>
    /// The requests come at 0, 29 and 31 seconds. With the cool-down in force the second is refused
    /// and answered false, which leaves two calls to the host, and otherwise all three get through.
    /// Each later row spoils one condition: the check value, the store, the leading 1, or the form
    /// of the rule.
    /// </summary>
    [Theory]
    [InlineData("\"1,30\"", ADInterface.CorrectYDK, AdChannelsType.XIAOMI, true)]
    [InlineData("\"1,30\"", "KV", AdChannelsType.XIAOMI, false)]
    [InlineData("\"1,30\"", ADInterface.CorrectYDK, AdChannelsType.OPPO, false)]
    [InlineData("\"2,30\"", ADInterface.CorrectYDK, AdChannelsType.XIAOMI, false)]
    [InlineData("\"x,30\"", ADInterface.CorrectYDK, AdChannelsType.XIAOMI, false)]
    [InlineData("\"1,30,5\"", ADInterface.CorrectYDK, AdChannelsType.XIAOMI, false)]
    [InlineData("\"1,Infinity\"", ADInterface.CorrectYDK, AdChannelsType.XIAOMI, false)]
    [InlineData("[1, 30]", ADInterface.CorrectYDK, AdChannelsType.XIAOMI, false)]
    public void The_cool_down_needs_its_rule_its_check_value_and_its_store(string rule, string ydk, AdChannelsType channel, bool applies)
    {
        using var game = new HostedWorld($""" "limit_AD": {rule} """, channel, ydk);
        game.Ask(Large);
        game.Wait(29);
        game.Ask(Large);
        game.Wait(2);
        game.Ask(Large);
        Assert.Equal(applies ? 2 : 3, game.Host.CallsOf("showAd").Count());
        Assert.Equal(applies ? [false] : [], game.Answers);
    }

    [Fact]
    public void The_small_loop_runs_under_the_hud_and_the_large_one_outside_runs()
    {
        using var game = new HostedWorld(""" "loop_S": "1,4", "loop_L": "1,10", "largeAd_loop": "k", "largeAd_point": "q" """);
        // The large ad at 6 seconds starts the period of 10 again, so nothing else is shown by 15.
        game.Wait(6);
        AdManager.Instance.ShowAD(Large);
        game.Wait(9);
        Assert.Equal("SceneVideoAD", game.TakeAds());

        (ADInterface.Instance.IsBeginGame, ADInterface.Instance.canLoopBanner) = (true, true);
        // Three ads in nine seconds at a period of four mean that the first comes within about a
        // second of the run's start, without a full wait.
        game.Wait(9);
        Assert.Equal(["NativeAD_S", "NativeAD_S", "NativeAD_S"], game.Host.CallsOf("showAd").Select(call => call[0]));
        game.TakeAds();

        (ADInterface.Instance.IsBeginGame, ADInterface.Instance.canLoopBanner) = (false, false);
        // The large loop's period ran out during the run but was held back. It fires soon after
        // the run ends, and takes its ad from largeAd_loop, a splash, and not from largeAd_point.
        game.Wait(2);
        Assert.Equal($"{NativeRivals} SplashStart", game.TakeAds());
    }

    /// <summary>
    /// The rows cover a period of zero and a negative one, a wrong check value, and rules that name
    /// no loop. Five minutes would be ample for any loop that did start.
    /// </summary>
    [Theory]
    [InlineData(""" "loop_S": "1,0", "loop_L": "1,-5" """, ADInterface.CorrectYDK)]
    [InlineData(""" "loop_S": "1,1", "loop_L": "1,1" """, "no")]
    [InlineData(""" "largeAd_point": "q" """, ADInterface.CorrectYDK)]
    public void No_loop_runs_without_a_period_or_the_check_value_or_once_the_host_leaves_it_out(string rules, string ydk)
    {
        using var game = new HostedWorld(rules, ydk: ydk);
        ADInterface.Instance.canLoopBanner = true;
        game.Wait(300);
        Assert.Equal("", game.TakeAds());
    }

    [Fact]
    public void Malformed_rules_and_a_channel_without_any_leave_the_rules_in_force()
    {
        using var game = new HostedWorld(""" "largeAd_point": "k" """);
        foreach (var text in new[] { "{", "[]", "null", """{ "mi": "q", "ydk": 3 }""" })
        {
            // The last text is valid JSON but its ydk is a number. Had its "q" been taken, the
            // request below would show a video and not the splash that the first rules ask for.
            ADInterface.Instance.AnalysisConfig(text, isLocal: false);
        }
        game.Switch("SetAdChannel", "0");
        ADInterface.Instance.ShowAd(ADType.SceneVideoAD, Large, "", isNewCall: true);
        Assert.Equal("SplashStart", game.TakeAds());
        Assert.True(ADInterface.Instance.IsCorrectYDK);
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it cannot be sealed and needs a
    /// constructor without parameters. Every call on the host ends in Invoke and throws.
    /// </summary>
    public class BrokenHost : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            throw new InvalidOperationException("The store's library is missing.");
    }
}
