/*
 * Plays past the tutorial, then checks that checkpoint rewards are filled in for each city and
 * that the pictures named by tier and noise data can be fetched.
 */
namespace Korvanta.Tests;

public sealed class RunScreenContentTests
{
    [Fact]
    public void Every_city_has_an_amount_for_all_that_a_checkpoint_can_offer()
    {
        using var game = Playthrough.AfterTutorial();
        var config = ADReward3Config.Instance;
        // The bound is inclusive and one past LastCityIndex: with a last index of 4, cities 1 to 5
        // are checked.
        for (var city = 1; city <= PlayerData.LastCityIndex + 1; city++)
        {
            // The list pattern needs a first amount above zero and ignores the rest.
            Assert.All(
                [PropType.Energy, PropType.Crystal, PropType.Jewel], kind => Assert.True(config.GetAwardCounts(city, kind) is [> 0, ..]));
            Assert.True(config.GetRareAwardCounts(city, PropType.Capsule) is [> 0, ..]);
            Assert.Equal([1], config.GetRareAwardCounts(city, PropType.Equip_Clip));
        }
    }

    [Fact]
    public void Every_tier_has_its_badge_and_every_noise_its_picture()
    {
        using var game = Playthrough.AfterTutorial();
        var badges = Enumerable.Range(1, DanData.Instance.GetDataRow()).Select(DanData.Instance.GetSpriteName);
        Assert.All(badges.Concat(GameUIPanel.Instance.PopImgs), name => Assert.NotNull(AtlasManager.Instance.GetSprite(name)));
    }
}
