/*
 * Drives PostAdGate, the step between an ad or the end of a run and whatever follows, and checks
 * which dialog it puts up and when it lets the game go on. A test starts a playthrough past the
 * tutorial with the toy and cash wheels switched on or off, runs a gate, then closes the dialog or
 * follows it to the wheel and reads the open panels. Where the moment of going on matters, GoOn is
 * handed over as the continuation and counts its calls, so a lost or a doubled one shows.
 */
namespace Korvanta.Tests;

public class PostAdGateTests
{
    /// <summary>
    /// Raised by GoOn. xUnit builds a new instance for each case, so it starts at zero; Pass also
    /// clears it because two gates run in one case.
    /// </summary>
    int continued;

    [Theory]
    [InlineData(false, false, PanelType.HomePanel, PanelType.HomePanel)]
    [InlineData(false, true, PanelType.CashLuckyRewardPanel, PanelType.HomePanel)]
    [InlineData(true, false, PanelType.GetRollChangePanel, PanelType.GetRollChangePanel)]
    [InlineData(true, true, PanelType.GetRollChangePanel, PanelType.GetRollChangePanel)]
    public void Each_form_shows_the_dialog_that_the_switches_call_for_and_then_goes_on(
        bool toy, bool cash, PanelType full, PanelType toyOnly)
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy, cash));
        Pass(() => PostAdGate.Then(GoOn), full);
        Pass(() => PostAdGate.ThenToyOnly(GoOn, OfferWait.ThroughWheel), toyOnly);

        // With the toy wheel on, both passes show its dialog, which makes 2 draws. With only the
        // cash wheel on, the first pass gives a piece and the toy-only pass gives none, hence 1.
        Assert.Equal(toy ? 2 : 0, PlayerFreeToyData.Instance.DrawCount);
        Assert.Equal(cash && !toy ? 1 : 0, Wheels.PrizePiecesHeld);

        void Pass(Action gate, PanelType expected)
        {
            continued = 0;
            // The last panel is the one on top; HomePanel there means that the gate opened nothing
            // and must have gone on by itself.
            Assert.Equal(expected, game.Do(gate).Wait(1).Look().Panels[^1]);
            if (expected != PanelType.HomePanel)
            {
                Assert.Equal(0, continued);
                game.Tap($"{expected}/OnCloseClick").Wait(1);
            }
            Assert.Equal(1, continued);
        }
    }

    /// <summary>
    /// UntilHidden goes on once the toy dialog has given way to the wheel, so the count is already
    /// 1 there. The cash wheel holds the continuation back until it closes, even with UntilHidden.
    /// </summary>
    [Theory]
    [InlineData(false, OfferWait.UntilHidden, PanelType.CashTurnTablePanel, 0)]
    [InlineData(true, OfferWait.ThroughWheel, PanelType.FreeToyPanel, 0)]
    [InlineData(true, OfferWait.UntilHidden, PanelType.FreeToyPanel, 1)]
    public void Going_to_the_wheel_continues_exactly_once(bool toy, OfferWait wait, PanelType wheel, int continuedAtTheWheel)
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy, cash: true));
        game.Do(() => PostAdGate.Then(GoOn, wait)).Tap("GoBtnClick").Until(wheel).Wait(1);
        Assert.Equal(continuedAtTheWheel, continued);

        game.Tap($"{wheel}/OnCloseClick").Wait(1);
        // A second gate without a continuation takes the same path; the count staying at 1 shows
        // that it does not call the earlier GoOn again.
        game.Do(() => PostAdGate.Then()).Tap("GoBtnClick").Tap($"{wheel}/OnCloseClick").Wait(1);
        Assert.Equal(1, continued);
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
    }

    [Theory]
    [InlineData(true, PanelType.FreeToyPanel)]
    [InlineData(false, PanelType.CashTurnTablePanel)]
    public void A_building_paid_for_by_ad_rises_on_screen_only_when_the_wheel_has_closed(bool toy, PanelType wheel)
    {
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(0, levels: 0).WheelsOn(toy, cash: true));
        game.OpenCity().Tap("PropOnClick").Tap("OnAdUpBuildingClick").Tap("GoBtnClick").Until(wheel).Wait(1);
        // The level is credited while the wheel still covers the city; only the rebuilding on
        // screen waits.
        Assert.Equal((1, false), (PlayerData.Instance.GetCityTotalLevel(), BuildingManager.Instance.IsRebuilding));

        game.Tap($"{wheel}/OnCloseClick").Wait(0.5f);
        Assert.Equal((1, true), (PlayerData.Instance.GetCityTotalLevel(), BuildingManager.Instance.IsRebuilding));
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
    }

    [Theory]
    [InlineData(true, PanelType.GetRollChangePanel)]
    [InlineData(false, PanelType.CashLuckyRewardPanel)]
    public void The_currency_offer_shows_its_reward_and_then_the_gate(bool toy, PanelType dialog)
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy, cash: true));
        game.Tap("EnergyOnClick").Tap("OnAdClick").Tap("RewardPanel/CloseOnClick").Tap($"{dialog}/OnCloseClick").Wait(1);
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
        Assert.True(game.Look().Input);
    }

    [Fact]
    public void Ads_and_run_ends_each_give_five_lucky_pieces_a_day_and_then_invite_to_the_wheel()
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy: false, cash: true));
        foreach (var gate in (Action[])[() => PostAdGate.Then(), PostAdGate.AtRunEnd])
        {
            // Five pieces from each of the two gates make 10, so the gates count their days
            // separately. The sixth round of each gets the invitation instead.
            for (var shown = 1; shown <= 6; shown++)
            {
                game.Do(gate).Tap(
                    $"{(shown <= 5 ? PanelType.CashLuckyRewardPanel : PanelType.GoCashTurnTablePanel)}/OnCloseClick").Settle();
            }
        }
        Assert.Equal((10, 2), (Wheels.PrizePiecesHeld, PlayerFreeToyData.Instance.DrawCount));
        Assert.Contains(["LuckyAward", "count-10"], game.Host.CallsOf("SendEvent"));

        game.Restart(after: TimeSpan.FromDays(1));
        // The free lottery spin comes up at this launch and has to be played and closed before the
        // gate can run. Its disc turns for seconds, hence the longer patience.
        game.Tap("FreeBtnClick").Tap("RewardPanel/CloseOnClick", patience: 7).Tap("CloseBtnClick").Settle();
        game.Do(() => PostAdGate.Then()).Until(PanelType.CashLuckyRewardPanel, 1);
        Assert.Equal(11, Wheels.PrizePiecesHeld);
    }

    [Fact]
    public void A_run_end_leaves_a_player_in_the_tutorial_alone()
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy: true, cash: true));
        // Both wheels are on, so the bare home panel cannot be put down to a switch.
        PlayerGuideData.Instance.IsMainPageStart = true;
        Assert.Equal([PanelType.HomePanel], game.Do(PostAdGate.AtRunEnd).Wait(1).Look().Panels);
    }

    [Theory]
    [InlineData(SceneType.City, false, false)]
    [InlineData(SceneType.SkyCity, false, true)]
    [InlineData(SceneType.City, true, true)]
    public void Leaving_the_offer_resumes_the_run_unless_in_the_sky_or_paused_anew(SceneType scene, bool pausesAgain, bool staysPaused)
    {
        using var game = Playthrough.AfterTutorial(given => given.WheelsOn(toy: true, cash: false));
        game.StartRun().Do(GameController.Instance.Pause);
        GameData.Instance.CurRunSceneType = scene;
        // The continuation is either null or pauses the run again. A gate that resumed the run
        // after calling it would undo that new pause, which the third row catches.
        game.Do(() => PostAdGate.ThenToyOnly(pausesAgain ? GameController.Instance.Pause : null, OfferWait.ThroughWheel));

        Assert.True(game.Tap("GoBtnClick").Until(PanelType.FreeToyPanel).Run.Paused);
        Assert.Equal(staysPaused, game.Tap("FreeToyPanel/OnCloseClick").Run.Paused);
    }

    void GoOn() => continued++;
}
