/*
 * Plays the treasure bar through short sessions: boxes are added, unlocked, waited for, shortened
 * by ads, opened and bought, and the slot states, reported events and ads shown are compared along
 * the way. WithBoxes starts a game after the tutorial and fills the slots, then the tests send
 * clicks straight to the manager and read the slots back. The outcome of an ad is whatever
 * game.Host.Ads holds, so it has to be set before the click that asks for one. Where the result
 * comes with an ad or the clock, the test waits one Tick before it reads the state.
 */
namespace Korvanta.Tests;

using static Korvanta.Game.TreasureState;

public sealed class TreasureSlotTests
{
    const float Tick = 1;

    /// <summary>
    /// Looked up at each use and not kept, so that after a restart the helpers reach the instance
    /// that is then current.
    /// </summary>
    static TreasureMgr Bar => TreasureMgr.Instance;
    static IEnumerable<TreasureState> States => Bar.GetTreasureDataInfos().Select(slot => slot.state);

    [Fact]
    public void Boxes_replace_the_offer_and_fill_the_bar_in_order()
    {
        using var game = Playthrough.AfterTutorial();
        Assert.Equal([Buy, None, None, None], States);
        // The query is lazy, so the boxes are added while Assert.Equal walks it. The first takes
        // slot 0 from the offer, and the fifth finds no room and gets -1.
        Assert.Equal([0, 1, 2, 3, -1], Enumerable.Range(0, 5).Select(_ => Bar.AddTreasure(TreasureType.EquipBox)));
        Assert.Equal(4, game.Host.Events.Count(name => name == "EquipChest_Prop"));
        Assert.Equal(4, PlayerAchievementData.Instance.GetCount("EquipBoxCount"));
    }

    [Fact]
    public void One_countdown_is_free_a_second_takes_an_ad_and_the_rest_wait()
    {
        using var game = WithBoxes(TreasureType.CommonBox, TreasureType.RoleEffectBox, TreasureType.CommonBox);
        Bar.OnUnlockClick(Slot(0));
        Assert.Empty(game.Host.RewardedAds);

        game.Host.Ads = AdOutcome.Fail;
        game.Do(() => Bar.OnUnlockClick(Slot(1))).Wait(Tick);
        Assert.Equal([RemianingTime, UnLock, UnLock, None], States);

        game.Host.Ads = AdOutcome.Finish;
        game.Do(() => Bar.OnUnlockClick(Slot(1))).Wait(Tick);
        // With both countdowns taken, the third box changes from UnLock to Lock.
        Assert.Equal([RemianingTime, RemianingTime, Lock, None], States);

        game.Kill();
        // The time away is just the first box's countdown, so slot 0 is ready while the longer box
        // in slot 1 still runs. Bar is touched first so that the manager is there for the tick.
        game.Restart(after: TimeSpan.FromSeconds(Lasts(TreasureType.CommonBox))).Do(() => _ = Bar).Wait(Tick);
        Assert.Equal([Get, RemianingTime, UnLock, None], States);
        Assert.True(Slot(0).natureUnlock && Slot(2).unlockAd);
    }

    /// <summary>
    /// The number running is the gifts plus one, capped by the four boxes: 0 gives 1, 2 gives 3,
    /// and 5 would give 6 but stops at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 4)]
    public void The_month_card_starts_as_many_boxes_as_the_gifts_allow(int giftsBought, int running)
    {
        using var game = WithBoxes([.. Enumerable.Repeat(TreasureType.CommonBox, 4)]);
        PlayerShopData.Instance.GetGiftDate(3)!.buyTims = giftsBought;
        PlayerShopData.Instance.playerShopDataParam.monthCardDate.endDate = Time.Now.AddDays(1);
        game.Wait(Tick);
        Assert.Equal(running, Bar.GetTreasureCount(RemianingTime));
        Assert.Empty(game.Host.RewardedAds);
    }

    [Theory]
    [InlineData(0, RemianingTime)]
    [InlineData(1, Buy)]
    public void An_ad_shortens_a_countdown_and_the_gift_doubles_the_cut(int giftsBought, TreasureState after)
    {
        using var game = WithBoxes(TreasureType.RoleEffectBox);
        PlayerShopData.Instance.GetGiftDate(4)!.buyTims = giftsBought;
        Bar.OnUnlockClick(Slot(0));
        game.Do(() => Bar.OnOpenClick(Slot(0))).Wait(Tick);

        // One cut leaves the full time less adReduceTime and the Tick waited. The doubled cut uses
        // up the whole countdown, so the slot is already back to Buy with nothing left.
        var left = after == Buy ? 0 : Lasts(TreasureType.RoleEffectBox) - TreasureSetting.Instance.adReduceTime - Tick;
        Assert.Equal(after, Slot(0).state);
        Assert.Equal(left, Slot(0).UpdateTimeLeft(), tolerance: 0.1);
    }

    [Fact]
    public void A_box_that_turns_ready_during_its_ad_is_paid_once_and_survives_a_crash()
    {
        using var game = WithBoxes(TreasureType.CommonBox);
        // No answer comes from this ad until the test sends FinishAdvertisement itself, after the
        // countdown has ended.
        game.Host.Ads = AdOutcome.Silent;
        Bar.OnUnlockClick(Slot(0));
        Bar.OnOpenClick(Slot(0));
        game.MoveClock(TimeSpan.FromSeconds(Lasts(TreasureType.CommonBox))).Wait(Tick);
        Assert.Equal(Get, Slot(0).state);

        game.Send(HostMessages.AdObject, "FinishAdvertisement").Do(() => Bar.OnGetAwardClick(Slot(0)));
        var energy = PlayerData.Instance.GetPropNum(PropType.Energy);
        Assert.True(energy > 100);
        Assert.Single(game.Host.Events, "NormalChest_Open");

        var saved = game.Kill();
        // The killed session's save must already hold the energy and the emptied slot, or a
        // restart could lose the award or pay it again.
        Assert.Equal(energy, saved.Profile.GetPropNum(PropType.Energy));
        Assert.True(saved.Record<PlayerTreasureData>().treasureDataParam.treasureDataParams[0].IsFree);
    }

    [Fact]
    public void The_offer_costs_jewels_once_its_ads_are_used_up()
    {
        using var game = Playthrough.AfterTutorial(given => given.Profile(profile => profile.playerData.adInfo.main_gmbx_04 = 2));
        game.Do(() => Bar.OnBuyClick(Slot(0))).Wait(Tick);
        Assert.Equal((UnLock, false), (Slot(0).state, Slot(0).buyAd));

        List<bool> answers = [];
        // One jewel more than the price pays for one box only: the first call answers true and
        // leaves 1, the second answers false. Two of the four slots are then still empty.
        PlayerData.Instance.AddPropNum(PropType.Jewel, Slot(0).Setting.buyCost + 1);
        Bar.OnBuyClick(Slot(0), answers.Add);
        Bar.OnBuyClick(Slot(0), answers.Add);
        Assert.Equal([true, false], answers);
        Assert.Equal((1, 2), (PlayerData.Instance.GetPropNum(PropType.Jewel), Bar.GetEmptyCount()));
    }

    [Fact]
    public void The_tutorial_box_opens_at_once_and_for_nothing()
    {
        using var game = WithBoxes(TreasureType.CommonBox);
        PlayerGuideData.Instance.IsOpenTreasure = true;
        Bar.OnUnlockClick(Slot(0));
        Bar.OnOpenClick(Slot(0));
        Assert.Equal(1, PlayerAchievementData.Instance.GetCount("OpenCommonCount"));
        Assert.Empty(game.Host.RewardedAds);
        Assert.DoesNotContain("Chest_Unlock", game.Host.Events);
    }

    /// <summary>
    /// Boxes land in the order given, so Slot(i) holds kinds[i] as long as there are at most four.
    /// </summary>
    static Playthrough WithBoxes(params TreasureType[] kinds) =>
        Playthrough.AfterTutorial().Do(() => Array.ForEach(kinds, kind => Bar.AddTreasure(kind)));

    static TreasureDataInfo Slot(int index) => Bar.GetTreasureDataInfo(index);

    static int Lasts(TreasureType kind) => TreasureSetting.Instance.GetTreasureRemainingTime((int)kind);
}
