/*
 * Plays the tutorial the way a new player would and interrupts it at awkward moments. A Pupil
 * follows the guide overlay: PlayTo stops while the given step is still unanswered, Answer does
 * what the step asks, and Answered keeps the steps done so far. Restart starts the game again,
 * while Kill ends it with only what is already on disk, so the two tell apart what is saved at
 * once and what is saved later. A flag in PlayerGuideData is true as long as its chapter is still
 * to be played.
 */
using static Korvanta.Game.GuideStep;

namespace Korvanta.Tests;

public class TutorialTests
{
    /// <summary>
    /// PlayTo needs a step that comes on screen, so Null, which means that no step is showing, and
    /// ChangeRoleSelect are left out. GameStartOperation and GameSlowOperation stay in, although
    /// the pupil does not answer them.
    /// </summary>
    public static TheoryData<GuideStep> ShownSteps => [.. Enum.GetValues<GuideStep>().Except([Null, ChangeRoleSelect])];

    [Fact]
    public void A_new_player_who_follows_the_overlay_finishes_every_chapter()
    {
        using var game = Playthrough.FirstLaunch();
        var pupil = new Pupil(game).PlayToTheEnd();

        var table = GuideInfoData.Instance;
        var numbers = Enumerable.Range(1, 39).ToList();
        var listed = numbers.Select(number => table.GetPropertyToEnum<GuideStep>("Type", number)).ToList();
        // The slice drops the lowest enum value, which has no row. Distinct is needed because a
        // step may have more than one row in the table.
        Assert.Equal(Enum.GetValues<GuideStep>()[1..], listed.Distinct().Order());
        // Compared in order: the pupil must meet the steps as the table lists them, apart from the
        // three that take no answer.
        Assert.Equal(listed.Where(step => step is not (GameStartOperation or GameSlowOperation or ChangeRoleSelect)), pupil.Answered);
        // Each row must be reported once and in the table's order, so a skipped or repeated step
        // shows up here.
        Assert.Equal(numbers.Select(number => $"Name-{table.GetGuideInfo(number)}"), Reported(game));
        Assert.Equal(Enumerable.Range(1, 6).Select(number => $"Guide_{number}"), game.Host.Events.Where(name => name.StartsWith("Guide_")));
        Assert.Empty(game.Host.RewardedAds);

        var saves = game.Quit();
        Assert.Equal((2, 1, 1), (saves.Profile.GameCount, saves.Profile.RoleEffectLevel, saves.Profile.CurRoleId));
        Assert.Equal(2, saves.Record<PlayerTaskData>().TaskId);
        Assert.Equal(nameof(Null), game.Restart().Look().Guide);
    }

    [Theory]
    [MemberData(nameof(ShownSteps))]
    public void The_tutorial_can_be_finished_after_quitting_at_any_step_and_pays_nothing_twice(GuideStep step)
    {
        using var game = Playthrough.FirstLaunch();
        var pupil = new Pupil(game).PlayTo(step);
        // The game comes back 30 hours later, so whatever depends on the date or on a running
        // timer has moved on as well.
        game.Restart(after: TimeSpan.FromHours(30));
        pupil.PlayToTheEnd();

        Assert.NotEmpty(game.Settle().Look().Controls);
        // A replayed chapter must not report its steps a second time.
        Assert.Equal(Reported(game).Distinct(), Reported(game));
        Assert.Equal(1, PlayerData.Instance.RoleEffectLevel);
        Assert.Equal(2, game.Host.CallsOf("pageStart").Count(page => page[0] == nameof(NewRolePanel)));
        Assert.Equal(2, PlayerTaskData.Instance.TaskId);
        // Single fails on a second event as well as on none, so a box that is given or opened
        // again after the restart is caught.
        Assert.Single(game.Host.Events, "NormalChest_Prop");
        Assert.Single(game.Host.Events, "NormalChest_Open");
    }

    [Theory]
    [InlineData("isOpenTreasure isCityPageUpgrade", 0, 0, 0, EnterTreasure)]
    [InlineData("isMainPageStart isTaskPageGet", 1, 0, 1, MainPageStart)]
    [InlineData("isMainPageStart isTaskPageGet", 1, 0, 2, MainPageStart)]
    [InlineData("isTaskPageGet isEquipUpgrade", 3, 0, 2, EnterTaskPage)]
    [InlineData("isTaskPageGet isEquipUpgrade", 3, 0, 1, EnterEquipPage)]
    [InlineData("isTaskPageGet", 1, 0, 1, Null)]
    [InlineData("isEquipUpgrade isRolePageChange", 2, 0, 0, Null)]
    [InlineData("isEquipUpgrade isRolePageChange", 3, 1, 0, EnterEquipPage)]
    [InlineData("isRoleUpgrade", 3, 1, 0, Null)]
    [InlineData("isRoleUpgrade", 3, 2, 0, RoleUpEnterRolePage)]
    public void The_home_screen_enters_the_first_chapter_that_is_due_and_holds_the_lottery_back(
        string pendingFlags, int buildingLevel, int city, int taskCount, GuideStep expected)
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(city).Profile(profile =>
        {
            // Makes the lottery due, so that its panel stays away only because a chapter has
            // started.
            profile.LotteryTime = default;
            profile.GetCityList()[0].buildingList[0] = buildingLevel;
            PlayerTaskData.Instance.TaskCount = taskCount;
            var record = PlayerGuideData.Instance.guideData;
            // The names must be fields of GuideDataParam: a misspelt one is found as null and
            // throws here instead of being passed over.
            Array.ForEach(pendingFlags.Split(), flag => typeof(GuideDataParam).GetField(flag)!.SetValue(record, true));
        }));
        var screen = game.Look();
        // The second value ties the two together: the lottery must open exactly when no chapter is
        // entered.
        Assert.Equal(($"{expected}", expected == Null), (screen.Guide, screen.Panels.Contains(PanelType.LotteryPanel)));
    }

    /// <summary>A player who looked through the gear before it opened may have left the planes scrolled along, or the wings out.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_gear_chapter_brings_the_first_plane_back_into_sight_wherever_the_list_was_left(bool wingsOut, bool hurried)
    {
        // The gear chapter is pending but not yet due, so the gear page can be visited freely
        // first. The upgrade bought in the city further down makes it due.
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(0, levels: 2, wealth: 100000)
            .WheelsOn(toy: false, cash: false).Profile(_ => PlayerGuideData.Instance.IsEquipUpgrade = true));
        // Drags the planes to the left, which takes the first card out of sight. The move is made
        // in two parts, so it is a drag along the list and not a tap.
        game.Tap("EquipPageOnClick").Wait(1).Down(900, 1400).Move(700, 1400).Move(100, 1400).Up().Wait(1);
        if (wingsOut)
        {
            game.Tap("WingOnClick").Wait(1);
        }
        game.Tap("CityPageOnClick").Wait(2).Tap("PropOnClick", 2).Until(PanelType.RewardPanel).Tap("RewardPanel/CloseOnClick");
        var pupil = new Pupil(game);
        if (hurried)
        {
            // The tips are tapped away while the cards are still flying in.
            pupil.PlayTo(EnterEquipPage).Answer();
            game.Tap("EquipTipsClick");
        }
        pupil.PlayTo(EquipItem);

        // The card slides into sight under the highlight.
        var offered = Assert.Single(game.Wait(1).Look().Controls);
        // The one control on offer belongs to the guide's panel, so the tap goes through the
        // highlight and not straight to the card.
        Assert.Contains(nameof(GuidePanel), offered.Path);
        pupil.Answer();
        Assert.Equal((nameof(Null), false), (game.Wait(1).Look().Guide, PlayerGuideData.Instance.IsEquipUpgrade));
    }

    [Fact]
    public void A_swipe_step_holds_the_run_until_that_very_swipe()
    {
        using var game = Playthrough.FirstLaunch();
        new Pupil(game).PlayTo(GameDownOperation);
        // Kept to show that the run does not move on by even a little while the step waits.
        var z = game.Run.Z;
        // None of these may answer the step: two swipes in wrong directions, a tap, and a move of
        // a single unit, which is too short to be a swipe.
        game.Swipe(SwipeDirection.Up).Swipe(SwipeDirection.Left).Tap(540, 900).Down(540, 900).Move(540, 901).Up();
        // This touch goes 100 to the right before it goes 300 down. Its first direction decides,
        // so the later part does not count as the awaited swipe.
        game.Down(540, 900).Move(640, 900).Move(540, 1200).Up().Wait(1);
        Assert.Equal((nameof(GameDownOperation), true, z), (game.Look().Guide, game.Run.Paused, game.Run.Z));

        // A tremor to the right is that touch's gesture, whatever follows it.
        game.Down(540, 900).Move(544, 900).Move(540, 950).Up().Step();
        Assert.Equal((nameof(GameDownOperation), true), (game.Look().Guide, game.Run.Paused));

        // Barely a swipe, exactly between down and left.
        game.Down(540, 900).Move(538, 902).Up().Step();
        // A move of 2 to the left and 2 down is about 2.8 long, enough for a swipe, and the tie
        // goes to the vertical. It is taken as down, so the step ends, the run goes on and the
        // player rolls.
        Assert.Equal(
            (nameof(Null), false, PlayerMoveController.PlayerMoveState.Roll), (game.Look().Guide, game.Run.Paused, game.Run.State));
    }

    [Fact]
    public void Only_the_highlight_takes_taps_and_it_lies_over_the_real_control()
    {
        using var game = Playthrough.AfterTutorial(given => given.Profile(_ => PlayerGuideData.Instance.IsCityPageUpgrade = true));
        var offered = Assert.Single(game.Wait(1).Look().Controls);
        var tab = BottomPage.Instance.itemList[(int)HomePageType.CityPage].RectNode.WorldRect;
        // World positions start at the middle of the screen with Y pointing up, touches at the top
        // left with Y pointing down. On a screen 1000 high, a centre at Y -400 becomes 500 + 400 =
        // 900.
        Assert.Equal((Screen.Width / 2 + tab.Center.X, Screen.Height / 2 - tab.Center.Y), (offered.X, offered.Y + 0f), Near);

        game.Touch("EnterCityPageOnClick").Wait(0.6f);
        // Input is locked while the page changes. It must still be off after 0.6 seconds and back
        // 0.2 seconds later, with the next step showing.
        Assert.False(game.Look().Input);
        Assert.Equal((true, nameof(CityPageUpgrade)), (game.Wait(0.2f).Look().Input, game.Look().Guide));
    }

    [Fact]
    public void A_replayed_upgrade_that_cannot_be_paid_goes_on_without_the_cinematic()
    {
        using var game = Playthrough.FirstLaunch();
        var pupil = new Pupil(game).PlayTo(CityPageUpgrade);
        game.Wait(1);
        pupil.Answer();
        // The level is bought by now but the chapter is not finished, so the restart plays it
        // again, this time with nothing to pay with.
        game.Wait(2).Do(() => PlayerData.Instance.Energy = 0).Restart();
        pupil.PlayTo(CityPageUpgrade);
        game.Wait(1);
        pupil.Answer();

        var screen = game.Look();
        // The home panel is the topmost one and takes input, so no cinematic lies over it.
        Assert.Equal((nameof(CityUpgradeFinish), true, PanelType.HomePanel), (screen.Guide, screen.Input, screen.Panels[^1]));
        // The one level was bought before the restart; the replay adds none and does not take the
        // energy below zero.
        Assert.Equal((1, 0), (PlayerData.Instance.GetCityTotalLevel(), PlayerData.Instance.Energy));
    }

    [Fact]
    public void Quitting_before_the_second_run_brings_its_start_back_and_the_task_is_paid_once_it_is_done()
    {
        using var game = Playthrough.FirstLaunch();
        var pupil = new Pupil(game).PlayTo(MainPageStart);
        Assert.Equal(nameof(MainPageStart), game.Restart().Look().Guide);

        pupil.PlayTo(TaskPageGet);
        Assert.Contains("2/2", game.Look().Texts);
        // Read just before the claim, so what the runs earned does not matter and the difference
        // is the task's payment alone.
        var energy = PlayerData.Instance.Energy;
        pupil.Answer();
        game.Wait(1);
        var paid = TaskData.Instance.GetRewardCount(1);
        Assert.Equal((2, energy + paid), (PlayerTaskData.Instance.TaskId, PlayerData.Instance.Energy));
        Assert.Equal(2, PlayerData.Instance.GameCount);
    }

    [Fact]
    public void The_second_result_screen_leads_to_the_task_chapter_only_when_the_task_can_be_claimed()
    {
        using var game = Playthrough.FirstLaunch();
        var pupil = new Pupil(game).PlayTo(SecondEnterScorePanel);
        // Takes the progress back below the two runs that the task needs, so there is nothing to
        // claim when the step is answered.
        game.Do(() => PlayerTaskData.Instance.TaskCount = 1);
        pupil.Answer();
        // The chapter is put off, not dropped: no step shows, but its flag is still set for a
        // later visit to the home screen.
        Assert.Equal((nameof(Null), true), (game.Wait(1).Look().Guide, PlayerGuideData.Instance.IsTaskPageGet));
    }

    [Fact]
    public void A_crash_just_after_the_first_box_does_not_lead_back_to_its_empty_slot()
    {
        using var game = Playthrough.FirstLaunch();
        new Pupil(game).PlayTo(OpenTreasure).Answer();
        // No time passes between the answer and the kill, so the opened box and the end of its
        // chapter must already be on disk. The restart then goes on with the city chapter.
        game.Kill();
        Assert.Equal(nameof(EnterCityPage), game.Restart().Look().Guide);
    }

    /// <summary>
    /// The steps that grant something which is saved as it is made. A kill leaves the grant and the end of its step's
    /// chapter on disk together or not at all, so that the chapter is played again only for a grant that was lost.
    /// </summary>
    [Theory]
    [InlineData(UnlockTreasure)]
    [InlineData(OpenTreasure)]
    [InlineData(TaskPageGet)]
    [InlineData(RoleUp)]
    public void A_kill_after_a_step_that_grants_something_replays_its_chapter_only_if_the_grant_is_lost(GuideStep step)
    {
        using var game = Playthrough.FirstLaunch();
        var pupil = new Pupil(game).PlayTo(step);
        game.Wait(1);
        pupil.Answer();
        // Makes sure that the answer has taken effect, since a kill before that would test
        // nothing.
        Assert.NotEqual($"{step}", game.Wait(0.5f).Look().Guide);
        var saves = game.Kill();
        var guide = saves.Record<PlayerGuideData>();
        // Reads both facts from the saves on disk, not from the running game. The flags mean that
        // a chapter is pending, so they are negated to mean done, and the last arm stands for
        // RoleUp.
        var (isGranted, isDone) = step switch
        {
            UnlockTreasure => (FirstSlot(saves).state == TreasureState.RemianingTime, !guide.IsUnlockTreasure),
            OpenTreasure => (FirstSlot(saves).IsFree, !guide.IsOpenTreasure),
            TaskPageGet => (saves.Record<PlayerTaskData>().TaskId == 2, !guide.IsTaskPageGet),
            _ => (saves.Profile.RoleEffectLevel == 1, !guide.IsRoleUpgrade),
        };
        // Both may be false, when the kill came before the save. One without the other is the
        // failure: a grant paid twice or lost for good.
        Assert.Equal(isGranted, isDone);

        // Marks where the answers after the kill begin, because the pupil's list also holds the
        // earlier ones.
        var answered = pupil.Answered.Count;
        game.Restart();
        pupil.PlayToTheEnd();
        // The step is asked for again exactly when its grant did not reach the disk.
        Assert.Equal(!isGranted, pupil.Answered.Skip(answered).Contains(step));
        Assert.Equal((1, 2), (PlayerData.Instance.RoleEffectLevel, PlayerTaskData.Instance.TaskId));
        Assert.Single(game.Host.Events, "NormalChest_Open");
    }

    /// <summary>The city chapter's level is saved as it is bought, so the chapter must not wait for the next run's end to be done.</summary>
    [Fact]
    public void A_kill_during_the_second_run_neither_replays_the_city_chapter_nor_has_its_level_bought_again()
    {
        using var game = Playthrough.FirstLaunch();
        var pupil = new Pupil(game).PlayTo(MainPageStart).Answer();
        // Long enough to be in the second run, and the kill comes before the run has ended.
        game.Wait(5);
        var saves = game.Kill();
        Assert.Equal((1, false), (saves.Profile.GetCityTotalLevel(), saves.Record<PlayerGuideData>().IsCityPageUpgrade));

        var answered = pupil.Answered.Count;
        // The run was not finished, so the guide asks for its start again and not for the city
        // chapter.
        Assert.Equal(nameof(MainPageStart), game.Restart().Look().Guide);
        pupil.PlayTo(SecondEnterScorePanel);
        Assert.Equal(1, PlayerData.Instance.GetCityTotalLevel());
        pupil.PlayToTheEnd();
        Assert.DoesNotContain(CityPageUpgrade, pupil.Answered.Skip(answered));
    }

    [Fact]
    public void A_crash_just_after_the_tutorials_awakening_neither_replays_its_chapter_nor_buys_another_level()
    {
        using var game = Playthrough.FirstLaunch();
        new Pupil(game).PlayTo(RoleLevelTip);
        Assert.Equal(1, game.Kill().Profile.RoleEffectLevel);
        // The wait gives a chapter that is wrongly still pending the time to start.
        Assert.Equal(nameof(Null), game.Restart().Wait(2).Look().Guide);
        Assert.Equal(1, PlayerData.Instance.RoleEffectLevel);
    }

    [Fact]
    public void A_step_without_content_only_counts_and_a_hide_of_any_step_clears_what_is_shown()
    {
        using var game = Playthrough.AfterTutorial(given => given.Profile(_ => PlayerGuideData.Instance.guideData.finishGuideStep = [16]));
        var guide = GuidePanel.Instance;
        game.Do(() => guide.Show((GuideStep)40)).Do(() => guide.Show(EnterTreasure));
        // Two calls of Show leave a single report and a single chapter event between them.
        Assert.Equal([$"Name-{GuideInfoData.Instance.GetGuideInfo(1)}"], Reported(game));
        Assert.Equal(["Guide_1"], game.Host.Events.Where(name => name.StartsWith("Guide_")));
        Assert.Equal((EnterTreasure, 17), (guide.CurGuideStep, guide.GuideStepCount));
        Assert.True(guide.fingerAnimation.Node.IsActive && guide.GuideTxtGo.IsActive && guide.BgImage.Node.IsActive);

        // The step named here is not the one on show, yet the finger, the text and the background
        // must all go.
        game.Do(() => guide.Hide(RoleUpTip));
        Assert.Equal(Null, guide.CurGuideStep);
        Assert.False(guide.fingerAnimation.Node.IsActive || guide.GuideTxtGo.IsActive || guide.BgImage.Node.IsActive);
    }

    static TreasureDataInfo FirstSlot(Saves saves) => saves.Record<PlayerTreasureData>().treasureDataParam.treasureDataParams[0];

    /// <summary>
    /// The two distances are added, so being off by 1 both ways passes and being off by 2 and 1
    /// does not.
    /// </summary>
    static bool Near((float X, float Y) a, (float X, float Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) <= 2;

    /// <summary>
    /// Keeps the order of the calls. The query runs anew each time it is read, so it also covers
    /// what was reported since.
    /// </summary>
    static IEnumerable<string> Reported(Playthrough game) =>
        game.Host.CallsOf("SendEvent").Where(call => call[0] == "Guide").Select(call => call[1]);
}
