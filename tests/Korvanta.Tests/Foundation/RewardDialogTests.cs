/*
 * Checks the reward dialog in a running game: queued rewards, payment through ads, late answers of
 * an ad and the order of closing. A test first sets the content and the offer on the dialog, then
 * calls Open, which shows it with a hide action that counts closings. Jewels are read from the
 * profile, so payment and display are checked apart.
 */
namespace Korvanta.Tests;

public sealed class RewardDialogTests : IDisposable
{
    readonly Playthrough game = Playthrough.AfterTutorial();
    int closings;

    static RewardPanel Dialog => RewardPanel.Instance;
    /// <summary>
    /// The tests expect absolute amounts, which holds because the tutorial leaves the player
    /// without jewels.
    /// </summary>
    static int Jewels => PlayerData.Instance.GetPropNum(PropType.Jewel);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queued_rewards_follow_one_by_one_and_the_hide_action_waits_for_the_last()
    {
        Dialog.InitData(PropType.Jewel, 111);
        Dialog.AddQueueReward(new(PropType.Crystal, 222));
        Open();
        Assert.True(game.Look().Shows("111"));

        game.Tap(60, 200).Wait(0.5f);
        Assert.True(game.Look().Shows("222"));
        // Moving on to the next reward is not a closing, so whoever opened the dialog hears
        // nothing yet.
        Assert.Equal(0, closings);

        game.Tap("CloseOnClick").Wait(0.5f);
        // Closing pays nothing: the 111 jewels were only shown, and whoever presents them must
        // credit them.
        Assert.Equal((1, 0), (closings, Jewels));
    }

    [Fact]
    public void The_multiplier_pays_what_the_pointer_stopped_on_and_nothing_for_a_failed_ad()
    {
        Dialog.InitData(PropType.Jewel, 10);
        Dialog.ShowExtraReward(ADSpot.popup_getitem_20);
        Open();
        game.Host.Ads = AdOutcome.Fail;
        game.Wait(0.8f).Tap("ExtraRewardBtnClick").Wait(0.7f).Tap(60, 200).Wait(0.3f);
        Assert.True(game.Look().Shows("获取X2"));
        // After a failed ad the dialog stays open with its offer, so the player can try again.
        Assert.Equal((0, 0), (closings, Jewels));

        game.Host.Ads = AdOutcome.Finish;
        game.Wait(5).Tap("ExtraRewardBtnClick").Wait(1);

        // With X2 on show, 10 jewels pay 10 and not 20.
        Assert.Equal((1, 10), (closings, Jewels));
    }

    [Fact]
    public void An_ad_pays_what_is_on_show_again_but_nothing_from_a_showing_that_was_closed_from_outside()
    {
        Dialog.InitData(PropType.Jewel, 1000);
        Open();
        // Closed from code and not by a button. The 1000 jewels must leave no trace, or the ad
        // below would pay more than 3.
        game.Do(Dialog.OnCloseClick).Settle();

        Dialog.InitData([PropType.Jewel, PropType.Capsule], [3, 4]);
        Dialog.ShowAdRewardPart();
        Open();
        game.Tap("ADRewardBtnClick").Wait(1);

        Assert.Equal((2, 3, 4), (closings, Jewels, PlayerData.Instance.GetPropNum(PropType.Capsule)));
    }

    [Fact]
    public void An_answer_that_comes_after_the_offer_was_declined_closes_nothing_else()
    {
        Dialog.InitData(PropType.Jewel, 3);
        Dialog.ShowAdRewardPart();
        Open();
        // A silent ad gives no answer, so the test can post one itself after the dialog has
        // closed.
        game.Host.Ads = AdOutcome.Silent;
        game.Tap("ADRewardBtnClick").Tap("CloseOnClick").Settle().Open(PanelType.SettingPanel);

        game.Do(() => HostMessages.PostAdOutcome(game.World, watched: true)).Wait(1);

        Assert.Equal(PanelType.SettingPanel, game.Look().Panels[^1]);
    }

    [Fact]
    public void An_answer_is_not_paid_out_of_a_later_showing()
    {
        Dialog.InitData(PropType.Jewel, 3);
        Dialog.ShowAdRewardPart();
        Open();
        game.Host.Ads = AdOutcome.Silent;
        // By the time the answer arrives the same dialog is open again with 500 jewels. It belongs
        // to the earlier showing, so it must neither pay nor close this one.
        game.Tap("ADRewardBtnClick").Tap("CloseOnClick").Settle().Do(() => Dialog.Present(PropType.Jewel, 500)).Settle();

        game.Do(() => HostMessages.PostAdOutcome(game.World, watched: true)).Wait(1);

        Assert.Equal((0, PanelType.RewardPanel), (Jewels, game.Look().Panels[^1]));
    }

    [Theory]
    [InlineData("ADRewardBtnClick")]
    [InlineData("ExtraRewardBtnClick")]
    public void A_showing_that_waits_for_the_one_on_show_keeps_its_own_offer(string offer)
    {
        Dialog.InitData(PropType.Jewel, 1);
        Open();
        // The offer is set while the first showing is still open, and PresentOneEach then queues
        // the second. It must appear with the second and not on the one in view.
        game.Do(() =>
        {
            if (offer == "ADRewardBtnClick")
            {
                Dialog.ShowAdRewardPart();
            }
            else
            {
                Dialog.ShowExtraReward(ADSpot.popup_getitem_20);
            }
            Dialog.PresentOneEach([PropType.Capsule]);
        });
        Assert.False(game.Look().Offers(offer));

        game.Tap("CloseOnClick").Until(() => closings == 1).Until(PanelType.RewardPanel);
        Assert.True(game.Look().Offers(offer));
    }

    [Fact]
    public void The_dialog_fades_away_before_its_hide_action_and_has_a_cell_for_every_set_of_rewards()
    {
        Dialog.InitData(PropType.Jewel, 1);
        Open();
        game.Tap("CloseOnClick");
        // The tap only starts the fade; the hide action runs after it.
        Assert.Equal(0, closings);
        game.Wait(0.5f);
        Assert.Equal(1, closings);

        int[] sets =
        [
            .. TreasureSetting.Instance.TreasureSettingList.SelectMany(box => box.treasureAwards, (_, set) => set.propTypes.Count),
            .. ShopSettingData.Instance.shopSettingStructs.Select(gift => gift.shopAwards.Count),
            .. DailyTaskSetting.Instance.dailyTaskRewards.Select(step => step.dailyTaskBoxes.Count),
        ];
        // The largest set in the shipped tables must fit the cells of the dialog, so a table that
        // grows beyond them fails here.
        Assert.InRange(sets.Max(), 1, Dialog.rewardList.Count);
    }

    /// <summary>
    /// Waits until the dialog is really on top, as taps during the opening would be lost.
    /// </summary>
    void Open() => game.Do(() => UIManager.Instance.ShowPanel(PanelType.RewardPanel, () => closings++)).Until(PanelType.RewardPanel);
}
