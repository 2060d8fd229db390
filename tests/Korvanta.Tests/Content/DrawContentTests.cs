/*
 * Checks the prize tables of the lottery, the bonus wheels, the cash wheel, the toys and the shop
 * gifts. The first tests make sure that each prize can be drawn and handed out, the last that the
 * sprites named in the data are in the atlas.
 */
namespace Korvanta.Tests;

public sealed class DrawContentTests : IDisposable
{
    readonly BareWorld bare = new();

    public void Dispose() => bare.Dispose();

    [Fact]
    public void The_lottery_has_a_currency_on_every_sector_and_can_stop_on_each()
    {
        var table = LotteryData.Instance;
        // Ids must run from 1 to Sectors without a gap, which lets the next check use DataRow as
        // the last id.
        Assert.Equal(Enumerable.Range(1, LotteryPanel.Sectors), table.GetIDList().Select(int.Parse));
        Assert.All(Enumerable.Range(1, table.DataRow), id =>
            Assert.True(table.GetType(id).IsCurrency && table.GetCount(id) > 0 && table.GetWeight(id) > 0, $"sector {id}"));
    }

    [Theory]
    [InlineData(TurnTableSetting.NormalWheel)]
    [InlineData(TurnTableSetting.AdWheel)]
    public void A_bonus_wheel_has_six_prizes_in_every_city_that_can_all_be_given(int id)
    {
        var cities = TurnTableSetting.Instance.Require(id).turnTableAwardCities;
        Assert.Equal(Enumerable.Repeat(6, PlayerData.LastCityIndex + 1), cities.Select(city => city.turnTableAwards.Count));
        foreach (var (index, city) in cities.Index())
        {
            // Only there does the draw skip a fragment when none is left.
            var mayHoldFragment = id == TurnTableSetting.AdWheel && index > 0;
            // Currencies and run props are allowed anywhere. A fragment passes only on the ad
            // wheel from the second city on, so one in city index 0 fails on either wheel.
            Assert.All(city.turnTableAwards, prize =>
                Assert.True(prize.propType is { IsCurrency: true } or { IsRunProp: true }
                    || (prize.propType == PropType.Equip_Clip && mayHoldFragment)));
        }
    }

    [Fact]
    public void Every_sprite_that_the_prizes_and_gifts_name_is_drawn()
    {
        var cash = CashTurnTableSetting.Instance;
        string[] sprites =
        [
            .. cash.cashRewards.Concat(cash.cashRewards2).SelectMany(prize => new[] { prize.iconName, prize.titleName }),
            .. FreeToySetting.Instance.freeToys.Where(toy => toy.freeToyType != FreeToyType.None)
                .SelectMany(toy => new[] { toy.bgName, toy.titleBg }),
            .. ShopSettingData.Instance.shopSettingStructs.Select(gift => gift.iconName),
            .. Enumerable.Range(1, LotteryPanel.Sectors).Select(LotteryData.Instance.GetSprite),
        ];
        // The name doubles as the failure message and tells which sprite is missing.
        Assert.All(sprites, name => Assert.True(SpriteAtlas.Current.Contains(name), name));
    }
}
