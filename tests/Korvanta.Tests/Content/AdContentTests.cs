/*
 * Checks the ad configuration in a bare world: the placements that give a rewarded video, channel
 * by channel, and the check flag that ADInterface holds after Init.
 */
using static Korvanta.Game.ADSpot;

namespace Korvanta.Tests;

public class AdContentTests
{
    /// <summary>A feature whose placement showed any other format would wait for its answer for ever.</summary>
    static readonly ADSpot[] RewardedSpots =
    [
        jiesuan_db_01, VideoSkill, main_nlbbz_03, main_gmbx_04, main_dkbx_05, main_jsbx_06, chengshi_sj_04, ingame_fh_05,
        VideoTurnTable, main_lxdb_07, ingame_bxm_01, VideoGetFiveChange, VideoCashLottery, VideoCashLotteryDouble, VideoCashLotteryTriple,
        ingame_2c1_02, VideoDoubleTime, ingame_3c1d_03, ingame_3c1r_04, VideoFreeToy, main_freetry_15, chengjiu_db_17, tiaozhan_db_18,
        zhuanpan_free_19, popup_getitem_20, character_get_21,
    ];

    [Fact]
    public void Every_store_shows_a_rewarded_video_exactly_where_a_reward_is_asked_for()
    {
        using var world = new BareWorld();
        Assert.Equal(Enum.GetNames<ADSpot>(), AdConfigData.Instance.GetIDList());
        // The comparison keeps order and works both ways, so RewardedSpots has to follow the value
        // order of ADSpot. A new rewarded placement goes in at its enum position, and one that is
        // missing or surplus in a single channel fails the test.
        Assert.All(Enum.GetValues<AdChannelsType>(), channel => Assert.Equal(
            RewardedSpots, Enum.GetValues<ADSpot>().Where(spot => AdConfigData.Instance.GetADType(spot, channel) == ADType.RewardVideoAD)));
    }

    [Fact]
    public void The_shipped_rules_carry_the_check_value()
    {
        using var world = new BareWorld();
        ADInterface.Instance.Init();
        Assert.True(ADInterface.Instance.IsCorrectYDK);
    }
}
