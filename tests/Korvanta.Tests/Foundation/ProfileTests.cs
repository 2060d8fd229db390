/*
 * Checks the rules of PlayerData for currencies, cities and the counters of the day, and what it
 * tells its listeners and the host. Each test starts from a new bare world with a recording host.
 */
namespace Korvanta.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly BareWorld bare = new();
    readonly RecordingHost host = new();
    readonly PlayerData profile;

    public ProfileTests()
    {
        // The host is shared before the profile is first reached, and the calls made until then
        // are dropped, so the tests see only their own.
        bare.World.Share<IHost>(host);
        profile = PlayerData.Instance;
        host.Calls.Clear();
    }

    public void Dispose() => bare.Dispose();

    [Fact]
    public void Currencies_report_their_totals_and_are_not_clamped()
    {
        List<int> balances = [];
        profile.JewelChange += balances.Add;

        profile.AddPropNum(PropType.Jewel, 15);
        profile.AddPropNum(PropType.Jewel, 5);
        profile.ReducePropNum(PropType.Jewel, 30);
        profile.AddPropNum(PropType.Magnet, 1);

        Assert.Equal([15, 20, -10], balances);
        // A gain reports the new total (15, then 20), but a loss reports the amount spent, 30, and
        // not the balance of -10. The magnet changes no jewels and sends nothing.
        Assert.Equal(
            [["JewelFlow_Up", "Count-15"], ["JewelFlow_Up", "Count-20"], ["JewelFlow_Down", "Count-30"]], host.CallsOf("SendEvent"));
    }

    [Fact]
    public void Every_fragment_knows_the_digits_in_its_name() =>
        Assert.All(Enum.GetValues<PropType>().Where(kind => kind.IsPlaneClip || kind.IsWingClip),
            kind => Assert.EndsWith($"_Clip_{kind.ClipDigits.Item}_{kind.ClipDigits.Fragment}", kind.ToString()));

    [Fact]
    public void The_upgrade_that_completes_a_city_opens_the_next()
    {
        var needed = CityUpgradeData.Instance.GetTotalLevel(0);
        for (var upgrade = 0; upgrade < needed; upgrade++)
        {
            // The next city must stay closed until the very last upgrade. Upgrades go round the
            // buildings in turn.
            Assert.Equal(0, profile.MaxCityIndex);
            profile.UpgradeBuilding(0, upgrade % CityUpgradeData.Instance.GetBuildingCount(0));
        }

        Assert.Equal((1, needed + 1, 1), (profile.MaxCityIndex, profile.ScoreMultiple, profile.playerData.cityInfo.CurCityUpgradeCount));
        // Events count bases from one, so city index 1 is reported as 2.
        Assert.Single(host.Events, "UnlockBase_2");
    }

    [Fact]
    public void A_city_index_is_stored_clamped_but_announced_as_given()
    {
        var announced = 0;
        profile.CurCityIndexChange += index => announced = index;

        profile.CurCityIndex = 7;

        // A listener gets the raw 7, so one that needs a valid index has to read the property.
        Assert.Equal((4, 7), (profile.CurCityIndex, announced));
    }

    /// <summary>
    /// A last login that lies in the future resets the counter too: the dates are compared for
    /// equality, not for order.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    public void The_counters_of_the_day_are_reset_on_any_other_date(int lastLoginDay, int doors)
    {
        (profile.LoginTime, profile.DoorCount) = (Time.Now.AddDays(lastLoginDay), 3);

        DataManager.Instance.Init();

        Assert.Equal(doors, profile.DoorCount);
    }
}
