/*
 * Plays the home screen as a user would and checks its tabs, city arrows, start of a run, hints
 * and counters. Playthrough.AfterTutorial starts a game, optionally with a profile arranged
 * beforehand; Tap, Wait, Do and Step drive it, and Look reads what is on screen at that moment.
 * Panels and player data are reached through static instances that belong to the running game, so
 * a test reads them only while its playthrough is open. Requests for ads and logged events are
 * read from the game's host.
 */
namespace Korvanta.Tests;

public class HomeScreenTests
{
    [Fact]
    public void Only_a_real_change_of_tab_asks_for_an_ad_and_a_long_absence_for_a_second()
    {
        using var game = Playthrough.AfterTutorial();
        Assert.Empty(AdsAskedFor(game, () => game.Tap("MainPageOnClick")));
        // The exact list also rules out a second ad here. The nine seconds spent on this page are
        // the absence that the next return to the main page is judged by.
        Assert.Equal(["CPChangeHomePage"], AdsAskedFor(game, () => game.Tap("RolePageOnClick").Wait(9)));
        Assert.Equal(HomePageType.RolePage, HomePanel.Instance.GetCurHomePageType());
        Assert.True(game.Look().Shows("英雄"));
        Assert.False(game.Look().Offers("TrailBtnClick"));

        Assert.DoesNotContain("main_tab_19", AdsAskedFor(game, () => game.Tap("MainPageOnClick")));
        Assert.DoesNotContain("main_tab_19", AdsAskedFor(game, () => game.Tap("EquipPageOnClick").Wait(2).Tap("MainPageOnClick")));
        // Two stays of 5 and 5.1 seconds, with no visit to the main page between them. Each is
        // shorter than the nine seconds that brought no second ad, so the absence must be measured
        // from leaving the main page, across both tabs.
        game.Tap("EquipPageOnClick").Wait(5).Tap("RolePageOnClick").Wait(5.1f);
        Assert.Contains("main_tab_19", AdsAskedFor(game, () => game.Tap("MainPageOnClick")));
    }

    /// <summary>
    /// The last row shows that the right arrow needs more than a further open city: it is missing
    /// at index 3 although 4 is reached. The daily tasks are absent while only 0 or 1 is reached.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, false)]
    [InlineData(0, 1, false, true, false)]
    [InlineData(1, 2, true, true, true)]
    [InlineData(3, 4, true, false, true)]
    public void The_arrows_and_the_daily_tasks_follow_the_open_cities(int current, int reached, bool left, bool right, bool daily)
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(reached).Profile(profile => profile.CurCityIndex = current));
        var screen = game.Wait(1).Look();
        Assert.Equal(
            (left, right, daily), (screen.Offers("LeftOnClick"), screen.Offers("RightOnClick"), screen.Offers("MainPage/TaskOnClick")));
    }

    [Fact]
    public void The_next_run_is_in_the_city_that_the_arrows_chose()
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(4).Profile(profile => profile.CurCityIndex = 0));
        // From index 0 the taps lead to 1, 2 and back to 1. Section names and SceneType count from
        // 1, so index 1 is section 2 and City2.
        game.Tap("RightOnClick").Wait(1).Tap("RightOnClick").Wait(1).Tap("LeftOnClick");
        Assert.True(game.Look().Shows(CityInfoData.Instance.GetSectionName(2)));
        Assert.Equal(SceneType.City2, game.Tap("TrailBtnClick").Until(PanelType.GameUIPanel, 1).Run.Scene);
    }

    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 1.4f)]
    public void Input_stays_off_from_the_start_to_the_HUD_though_a_dialog_closes_meanwhile(bool onTrial, float seconds)
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(4));
        // The start follows while the dialog is still closing. The end of that closing must not
        // switch the input back on before the HUD is there.
        game.Open(PanelType.SettingPanel).Touch("SettingPanel/CloseOnClick");
        game.Do(onTrial ? MainPage.Instance.TrailStart : MainPage.Instance.StartOnClick);
        var started = game.World.Frame;
        while (!game.Look().Panels.Contains(PanelType.GameUIPanel))
        {
            Assert.False(game.Look().Input);
            // The upper bound, with two frames to spare, also ends the loop if the HUD never
            // appears. The check after the loop sets the lower bound, so the HUD may not come
            // early either.
            Assert.InRange(game.Step().World.Frame - started, 0, seconds * World.FrameRate + 2);
        }
        Assert.InRange(game.World.Frame - started, seconds * World.FrameRate - 1, int.MaxValue);
        Assert.True(game.Look().Input);
        Assert.DoesNotContain(PanelType.HomePanel, game.Look().Panels);
        Assert.Single(game.Host.Events, "Level_Start");
    }

    /// <summary>
    /// The limit is 3600 seconds and is itself enough. With -100 the stored time lies 100 seconds
    /// ahead, and the lottery is offered then as well.
    /// </summary>
    [Theory]
    [InlineData(3500, false)]
    [InlineData(3600, true)]
    [InlineData(-100, true)]
    public void The_lottery_is_offered_once_a_launch_when_its_hour_is_up(int secondsAgo, bool offered)
    {
        using var game = Playthrough.AfterTutorial(
            given => given.Profile(profile => profile.LotteryTime = Time.Now.AddSeconds(-secondsAgo)));
        Assert.Equal(offered, game.Look().Panels.Contains(PanelType.LotteryPanel));
        if (offered)
        {
            game.Do(() => UIManager.Instance.HidePanel(PanelType.LotteryPanel)).Settle();
            // Makes the lottery due again, so that only the rule of one offer per launch can keep
            // it away when the home panel is shown anew.
            game.Do(() => PlayerData.Instance.LotteryTime = Time.Now.AddDays(-1));
            game.Do(() => UIManager.Instance.HidePanel(PanelType.HomePanel)).Show(PanelType.HomePanel);
            Assert.Equal([PanelType.HomePanel], game.Look().Panels);
        }
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 100000, true)]
    [InlineData(2, 100000, true)]
    [InlineData(3, 100000, false)]
    [InlineData(4, 100000, false)]
    public void The_city_tab_is_marked_while_one_of_the_first_three_cities_can_be_paid_for(int city, int wealth, bool marked)
    {
        using var game = Playthrough.AfterTutorial(
            given => given.InCity(city).Profile(profile => profile.Energy = profile.Crystal = wealth));
        game.Wait(0.5f);
        Assert.Equal(marked, BottomPage.Instance.cityTrackDot.IsActive);

        // The first city's own hint waits for the task bubble; with every city rebuilt there is no city left to look at.
        var bar = BottomPage.Instance;
        // The click puts the bubble away, and CheckUpCity then works out the dots again at once.
        game.Do(bar.OnTaskTipClick).Do(bar.CheckUpCity);
        Assert.Equal(marked && city == 0, bar.cityRedDot.IsActive);
        // The wealth has not changed, so it is the visit to the tab that clears both marks.
        game.Tap("BottomPage/CityPageOnClick");
        Assert.False(bar.cityTrackDot.IsActive || bar.cityRedDot.IsActive);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_task_bubble_shows_the_task_for_five_seconds(int runs, bool claimable)
    {
        // The callback ignores its argument. It serves to set the count of the task chain while
        // the start is being arranged, before the bubble is first shown.
        using var game = Playthrough.AfterTutorial(given => given.Profile(_ => PlayerTaskData.Instance.TaskCount = runs));
        var screen = game.Wait(1).Look();
        Assert.True(screen.Shows("完成2次跑酷") && screen.Offers("OnTaskTipClick"));
        Assert.Equal(claimable, screen.Shows("可领取"));
        var (bubble, run) = (((RectNode)BottomPage.Instance.taskTipGo).WorldRect, BottomPage.Instance.itemList[(int)HomePageType.MainPage]);
        Assert.False(bubble.Overlaps(TreasureBox.Instance.RectNode.WorldRect));
        Assert.False(bubble.Overlaps(run.btnImage.RectNode.WorldRect) || bubble.Overlaps(run.iconImage.RectNode.WorldRect));
        // Together with the first second this makes 5.5 seconds, past the five that the bubble
        // stays.
        Assert.False(game.Wait(4.5f).Look().Offers("OnTaskTipClick"));

        Assert.True(game.Tap("MainPageOnClick").Wait(0.5f).Look().Offers("OnTaskTipClick"));
        Assert.False(game.Tap("SettingOnClick").Tap("SettingPanel/CloseOnClick").Wait(0.5f).Look().Offers("OnTaskTipClick"));
    }

    [Fact]
    public void The_counters_and_the_scores_follow_the_profile()
    {
        using var game = Playthrough.AfterTutorial(given => given
            .Profile(profile => (profile.Energy, profile.Crystal, profile.Jewel) = (111, 222, 333)));
        // Changed while the screen is open, and nothing reopens it: the labels have to follow by
        // themselves, with 222 - 2 showing as 220.
        game.Do(() => PlayerData.Instance.ReducePropNum(PropType.Crystal, 2));
        game.Do(() => (PlayerData.Instance.ScoreRecord, PlayerData.Instance.ScoreMultiple) = (4567, 8));
        // Assert.Subset takes the larger set first, so other texts on the screen do no harm.
        Assert.Subset(game.Look().Texts.ToHashSet(), new HashSet<string> { "111", "220", "333", "4567", "x8" });

        game.Tap("JewelOnClick").Until(PanelType.TipsPanel);
        Assert.Equal((PropType.Jewel, 333), (TipsPanel.Instance.propType, PlayerData.Instance.Jewel));
    }

    [Fact]
    public void Seven_figures_fit_each_counter_at_full_size_between_its_icon_and_its_plus()
    {
        using var game = Playthrough.AfterTutorial(given => given
            .Profile(profile => (profile.Energy, profile.Crystal, profile.Jewel) = (9999999, 9999999, 9999999)));
        var bar = TopPage.Instance;
        var pictures = bar.Node.FindAll<Image>().Where(image => image.Sprite is not null).ToLookup(image => image.Sprite!.Name, Area);
        // Joined in the order of figures below, because Zip pairs figure, icon and plus purely by
        // position.
        var icons = pictures["prop_energy"].Concat(pictures["prop_crystal"]).Concat(pictures["prop_jewel"]);
        var pluses = pictures["kit_add"];
        Label[] figures = [bar.energyText, bar.crystalText, bar.jewelText];
        Assert.All(figures.Zip(icons, pluses), counter =>
        {
            var (figure, icon, plus) = counter;
            Assert.Equal("9999999", figure.Text);
            Assert.InRange(figure.PreferredWidth, 0, figure.RectNode.WorldRect.Width);
            // The label's own box can be wider than its digits, so the overlap is tested with a
            // box of the text's real width around the same centre.
            var written = Rect.Around(figure.RectNode.WorldRect.Center, new(figure.PreferredWidth, figure.FontSize));
            Assert.False(written.Overlaps(icon) || written.Overlaps(plus));
        });
        // Two parents up from a figure is the box of its whole counter. With the shop icon last,
        // each box must end before the next one begins.
        Rect[] row = [.. figures.Select(figure => ((RectNode)figure.Node.Parent!.Parent!).WorldRect), .. pictures["icon_shop"]];
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.First.Max.X < pair.Second.Min.X));
    }

    [Fact]
    public void The_hand_points_at_its_control_and_goes_when_there_is_none()
    {
        using var game = Playthrough.AfterTutorial();
        var hand = HandPanel.Instance;
        game.Do(() => hand.Show(HandShowType.MainPageStart)).Step();
        Assert.True(hand.GetHandState() && hand.handTran.WorldRect.Overlaps(MainPage.Instance.btnStart.WorldRect));

        // The start button is still on screen, but this hint's control is not, so the hand must go
        // instead of staying where it was.
        game.Do(() => hand.Show(HandShowType.EquipPagePlaneCombie));
        Assert.False(hand.GetHandState());
    }

    static Rect Area(Image image) => image.RectNode.WorldRect;

    /// <summary>
    /// Empties the host's record before playing, so only calls caused by the given steps are
    /// returned. Ads for other spots are left out, which lets the tests compare exact lists.
    /// </summary>
    static List<string> AdsAskedFor(Playthrough game, Action play)
    {
        game.Host.TakeCalls();
        play();
        return [.. game.Host.CallsOf("showAd").Select(call => call[1]).Where(spot => spot is "CPChangeHomePage" or "main_tab_19")];
    }
}
