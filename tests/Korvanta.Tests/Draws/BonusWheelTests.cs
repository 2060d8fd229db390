/*
 * Spins the wheel that opens over a paused run and checks the prize, the closing and the return to
 * the run. OverARun rigs the weights so that a chosen sector wins, starts a run and opens the
 * panel on the wanted face. The tests then tap or wait, and most finish in AssertBackInTheRun.
 * They read results from the game's singletons, so a Playthrough must exist before Panel or any
 * other Instance is used.
 */
namespace Korvanta.Tests;

public class BonusWheelTests
{
    static TurnTablePanel Panel => TurnTablePanel.Instance;

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void The_needle_stops_on_the_prize_that_it_gives_and_the_run_goes_on(int sector)
    {
        using var game = OverARun(TurnTableType.TurnTable, winner: sector);
        var (run, profile, energy) = (GameData.Instance, PlayerData.Instance, PlayerData.Instance.Energy);
        game.Tap("OnTurnClick").Until(PanelType.RewardPanel);

        Assert.Equal(Wheels.ShownPrizeIcon, Panel.normalWheel.sectors.PointedAt(Panel.normalWheel.pointerImg).icon.Sprite!.Name);
        // The array is in sector order, so the indices of the effects that came true must be
        // exactly the drawn sector. For sector 2 the crystals make the list [2]; a second effect
        // would add another index and fail.
        bool[] given =
            [profile.Energy == energy + 100, run.IsMagnet, profile.Crystal == 3, run.IsAircraft, run.IsProtectShield, run.IsDoubleCoin];
        Assert.Equal([sector], Enumerable.Range(0, given.Length).Where(i => given[i]));

        game.Tap("RewardPanel/CloseOnClick").Wait(0.3f);
        AssertBackInTheRun(game);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void Left_alone_it_closes_by_itself_and_shows_a_seasoned_player_the_ad_face_first(int games, int faces)
    {
        using var game = OverARun(TurnTableType.TurnTable, games);
        // A face lasts a little under 4 seconds. With one face the run is still paused at 3.3
        // seconds and resumed at 4.0; with two the checks fall at 7.2 and 7.9.
        Assert.True(game.Wait(3.9f * faces - 0.6f).Run.Paused);
        game.Wait(0.7f);

        AssertBackInTheRun(game);
        Assert.Equal(faces, game.Host.Events.Count(name => name == "Level_CheckAutoClose"));
    }

    [Fact]
    public void The_ad_face_follows_a_prize_pays_a_fragment_and_closes_nothing_but_the_wheel()
    {
        // The winner is rigged on both faces: sector 2 of the ad wheel holds the fragment in this
        // city. The first spin below is free and the second costs an ad.
        using var game = OverARun(TurnTableType.TurnTable, games: 3, winner: 2, city: 2);
        var missing = FragmentPool.Remaining().Count;
        game.Tap("OnTurnClick").Tap("RewardPanel/CloseOnClick", patience: 10);
        game.Tap("OnTurnClick").Tap("RewardPanel/CloseOnClick", patience: 10).Wait(0.3f);

        Assert.Equal(["VideoTurnTable"], game.Host.RewardedAds);
        Assert.Equal(missing - 1, FragmentPool.Remaining().Count);
        AssertBackInTheRun(game);
    }

    [Fact]
    public void A_failed_ad_closes_it_and_the_next_showing_can_be_spun()
    {
        using var game = OverARun(TurnTableType.ADTurnTable);
        game.Host.Ads = AdOutcome.Fail;
        AssertBackInTheRun(game.Tap("OnTurnClick").Wait(0.3f));

        game.Host.Ads = AdOutcome.Finish;
        // RewardPanel is reached only if the failed ad left the wheel ready to turn again.
        game.Open(PanelType.TurnTablePanel).Tap("OnTurnClick").Until(PanelType.RewardPanel, 10);
    }

    [Fact]
    public void A_prize_that_cannot_be_had_is_left_out_or_replaced_and_the_rest_keep_their_sectors()
    {
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(2, levels: 0));
        var (rules, setting) = (TurnTableMgr.Instance, TurnTableSetting.Instance);
        // Giving the player all remaining fragments makes the fragment prize of sector 2
        // impossible to win.
        FragmentPool.Remaining().ForEach(fragment => PlayerData.Instance.AddPropNum(fragment, 1));
        HashSet<(PropType, float)> drawn = [];
        for (var draws = 0; draws < 200; draws++)
        {
            rules.OnStartTurn(setting.Require(TurnTableSetting.AdWheel), (prize, angle) => drawn.Add((prize.propType, angle)));
        }
        // Sector i stops at 360 - 60 * i. The fragment's 240 is missing, yet Crystal in sector 3
        // still stops at 180: leaving a prize out must not renumber those after it, or the needle
        // would point at the wrong icon.
        Assert.Equal(
            [(PropType.Energy, 360), (PropType.Aircraft, 300), (PropType.Crystal, 180), (PropType.Capsule, 120), (PropType.Jewel, 60)],
            drawn);

        GameData.Instance.CurRunSceneType = SceneType.City2;
        Assert.Equal(PropType.DoubleScore, rules.GetPrizes(setting.Require(TurnTableSetting.NormalWheel))[3].propType);
        Assert.Equal(PropType.Aircraft, rules.GetPrizes(setting.Require(TurnTableSetting.AdWheel))[1].propType);
    }

    static void AssertBackInTheRun(Playthrough game)
    {
        // Checks both the panels on screen and the one the manager holds as current, as the two
        // could disagree after a close.
        Assert.Equal([PanelType.GameUIPanel], game.Look().Panels);
        Assert.Equal(PanelType.GameUIPanel, UIManager.Instance.CurPanelType);
        Assert.False(game.Run.Paused);
    }

    /// <summary>
    /// Weight 1 for the winner and 0 for the rest makes the draw certain. The city picks both the
    /// rebuilt state and the award list, so the two must match. The caller disposes the returned
    /// game.
    /// </summary>
    internal static Playthrough OverARun(TurnTableType face, int games = 0, int winner = 0, int city = 0)
    {
        var game = Playthrough.AfterTutorial(given => given.Rebuilding(city, levels: 0));
        foreach (var wheel in TurnTableSetting.Instance.turnTableDatas)
        {
            wheel.turnTableAwardCities[city].turnTableAwards.Index().ToList()
                .ForEach(prize => prize.Item.pb = prize.Index == winner ? 1 : 0);
        }

        // Past the offer that a run starts with.
        game.StartRun().Wait(1).DismissOffers().Settle();
        // Set once the run is under way, so that nothing in its start can alter the count, and
        // before InitData prepares the panel.
        PlayerData.Instance.GameCount = games;
        return game.Do(() => Panel.InitData(face)).Open(PanelType.TurnTablePanel);
    }
}
