/*
 * Plays the hourly lottery disc and the packet on the main page that leads to it. A spin is free
 * once an hour has passed since LotteryTime; before that it costs an ad. Tests move the clock
 * around that hour, replace the CSV table to fix weights and prizes, and compare the sector under
 * the pointer with what the profile received. Prize ids count from 1 and the panel's sectors from
 * 0, so the two are converted where they meet.
 */
namespace Korvanta.Tests;

public class LotteryTests
{
    [Fact]
    public void A_due_spin_opens_by_itself_cannot_be_declined_and_returns_after_an_hour()
    {
        // The default date lies so far back that a free spin is long due.
        using var game = Playthrough.AfterTutorial(given => given.Profile(profile => profile.LotteryTime = default));
        game.Until(PanelType.LotteryPanel).Wait(3);
        Assert.Equal(PanelType.LotteryPanel, UIManager.Instance.CurPanelType);
        Assert.False(game.Look().Offers("CloseBtnClick"));

        // Both touches fall while the disc turns and must have no effect: no ad may start, and the
        // panel has to stay until the reward.
        game.Tap("FreeBtnClick").Touch("AdBtnClick").Touch("CloseBtnClick").Until(PanelType.RewardPanel).Tap("RewardPanel/CloseOnClick");
        Assert.Empty(game.Host.RewardedAds);
        Assert.True(game.Settle().Look().Shows("再转一次"));

        // 3595 seconds after the last free spin leaves 5 of the hour. Closing is offered after 3
        // of them; 2 more make the spin due, and then the free button is the sole control.
        game.Tap("CloseBtnClick").Settle().MoveClock(PlayerData.Instance.LotteryTime.AddSeconds(3595) - Time.Now)
            .Open(PanelType.LotteryPanel);
        Assert.True(game.Look().Shows("距离下次免费还有：00:00:05"));
        Assert.False(game.Look().Offers("CloseBtnClick"));
        Assert.True(game.Wait(3).Look().Offers("CloseBtnClick"));
        Assert.Equal(["FreeBtnClick"], game.Wait(2).Look().Controls.Select(control => control.Path.Split('/')[^1]));
    }

    [Fact]
    public void The_disc_stops_with_the_prize_that_it_pays_under_the_pointer()
    {
        using var game = Playthrough.AfterTutorial().Open(PanelType.LotteryPanel);
        var (panel, table, lastFreeSpin) = (LotteryPanel.Instance, LotteryData.Instance, PlayerData.Instance.LotteryTime);
        HashSet<int> won = [];
        for (var spins = 0; won.Count < LotteryPanel.Sectors; spins++)
        {
            Assert.True(spins < 200);
            // Holdings are noted before the spin for all ids, as the winner is known only once the
            // disc stops.
            var before = Enumerable.Range(1, LotteryPanel.Sectors).Select(id => PlayerData.Instance.GetPropNum(table.GetType(id))).ToList();
            game.Tap("AdBtnClick").Until(PanelType.RewardPanel);

            var id = 1 + panel.sectors.IndexOf(panel.sectors.PointedAt(panel.disc.Parent!));
            Assert.Equal(before[id - 1] + table.GetCount(id), PlayerData.Instance.GetPropNum(table.GetType(id)));
            Assert.Equal($"{table.GetCount(id)}", panel.sectors[id - 1].countTxt.Text);
            won.Add(id);
            game.Tap("RewardPanel/CloseOnClick");
        }
        // Spins paid with ads must not push back the next free one.
        Assert.Equal(lastFreeSpin, PlayerData.Instance.LotteryTime);
    }

    /// <summary>
    /// An ad may answer after the hour ran out meanwhile and its free spin was taken. Its prize comes with that spin's, as the
    /// disc stops, rather than turning the disc again from the start.
    /// </summary>
    [Fact]
    public void An_ad_that_answers_while_a_free_spin_turns_pays_with_it_as_the_disc_stops()
    {
        // A table with one row makes each spin pay 5 jewels, so two prizes can be told by number
        // alone.
        using var game = Playthrough.AfterTutorial(
            given => given.Asset("Data/CSV/LotteryData.csv", "Id,Sprite,Weight,Count,Type\n1,prop_jewel,1,5,3\n"), AdOutcome.Silent);
        var jewels = PlayerData.Instance.Jewel;
        // 3590 seconds and 13 of waiting pass the 3600 of the hour, so the free spin comes due
        // while the ad is still unanswered.
        game.MoveClock(TimeSpan.FromSeconds(3590)).Tap("PacketOnClick").Wait(1).Tap("AdBtnClick").Wait(12).Tap("FreeBtnClick").Wait(1);
        game.Send(HostMessages.AdObject, "FinishAdvertisement").Until(PanelType.RewardPanel, 10);

        Assert.Equal(["5", "5"], RewardPanel.Instance.rewardList.Where(cell => cell.Node.IsActive).Select(cell => cell.countText!.Text));
        Assert.Equal(jewels + 10, PlayerData.Instance.Jewel);
        // An owed prize still on disk after the kill would mean that one already paid was kept as
        // unpaid.
        Assert.Empty(game.Kill().Profile.playerData.turnTableInfo.owedPrizes);
    }

    [Fact]
    public void A_failed_ad_spins_nothing_and_a_clock_set_back_frees_a_spin()
    {
        using var game = Playthrough.AfterTutorial(ads: AdOutcome.Fail);
        game.Tap("PacketOnClick").Tap("AdBtnClick").Wait(6);
        Assert.Equal(PanelType.LotteryPanel, game.Look().Panels[^1]);

        // The last free spin now lies in the future. That must count as due, or a corrected clock
        // could lock the player out.
        game.Tap("CloseBtnClick").Settle().MoveClock(TimeSpan.FromMinutes(-1)).Open(PanelType.LotteryPanel);
        Assert.True(game.Look().Offers("FreeBtnClick"));
    }

    /// <summary>
    /// Ids start at 1, so the 0 drawn from a table without any weight stands for no sector.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, new[] { 1, 3 })]
    [InlineData(0, 0, 0, new[] { 0 })]
    public void Only_a_sector_with_weight_is_drawn(int first, int second, int third, int[] drawn)
    {
        using var game = Playthrough.AfterTutorial(given =>
            given.Asset("Data/CSV/LotteryData.csv", $"Id,Weight\n1,{first}\n2,{second}\n3,{third}\n"));
        Assert.Equal(drawn, Enumerable.Range(0, 100).Select(_ => LotteryData.Instance.GetRandomRewardId()).Distinct().Order());
    }

    /// <summary>
    /// In the first row one step of 1/45 second moves the packet about 3 units to the right, from
    /// 449 past the wall at 450, so X turns back. In the last row it rests exactly on 450 and keeps
    /// its direction.
    /// </summary>
    [Theory]
    [InlineData(449, 100, 200, -1, 1)]
    [InlineData(0, 809, 200, 1, -1)]
    [InlineData(450, 100, 0, 1, 1)]
    public void The_packet_bounces_off_a_wall_that_it_crosses_but_not_off_one_it_touches(float x, float y, float speed, int right, int up)
    {
        using var game = Playthrough.AfterTutorial();
        var packet = MainPage.Instance.packetManager;
        (packet.Node.Position, packet.moveSpeed, packet.moveDirection) = (new(x, y, 0), speed, Vector3.Normalize(new(1, 1, 0)));
        game.Step();

        Assert.Equal(Vector3.Normalize(new(right, up, 0)), packet.moveDirection);
        // The step that crosses a wall must also put the packet back within bounds.
        Assert.True(packet.Node.Position is { X: <= 450, Y: <= 810, Z: 0 });
    }
}
