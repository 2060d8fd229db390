using Microsoft.Extensions.Time.Testing;

namespace Korvanta.Tests;

/// <summary>For rules that need the shipped tables, a save folder and a clock, but no scene. It starts on a Wednesday at noon.</summary>
public abstract class ProgressTest : IDisposable
{
    readonly FakeTimeProvider clock = new(new DateTimeOffset(2027, 1, 6, 12, 0, 0, TimeSpan.Zero));
    readonly BareWorld bare;

    protected ProgressTest() => bare = new(setup => setup with { Clock = clock });

    protected static PlayerData Profile => PlayerData.Instance;
    protected static PlayerEquipData Gear => PlayerEquipData.Instance;

    protected string Folder => bare.World.Setup.DataFolder;

    public void Dispose()
    {
        bare.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Raises buildings, city by city, until the summed level is reached.</summary>
    protected static void RebuildTo(int summedLevel)
    {
        while (Profile.GetCityTotalLevel() < summedLevel)
        {
            var city = Profile.MaxCityIndex;
            var slots = CityUpgradeData.Instance.cityConfigList[city].buildingConfigList;
            Profile.UpgradeBuilding(
                city, slots.Index().First(slot => Profile.GetBuildingLevel(city, slot.Index) < slot.Item.maxLevel).Index);
        }
    }

    protected void MoveClock(TimeSpan by) => clock.AdjustTime(clock.GetUtcNow() + by);

    /// <summary>Forgets everything that is not in a file.</summary>
    protected void Relaunch() => new World(bare.World.Setup).Enter();

    protected void WriteSave(string record, string json) => File.WriteAllText(Path.Combine(Folder, record), json);

    protected string ReadSave(string record) => File.ReadAllText(Path.Combine(Folder, record)).TrimEnd();
}
