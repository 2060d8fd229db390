namespace Korvanta.Playtest;

/// <summary>Short cuts into the rebuilding of the cities.</summary>
public static class CityPlay
{
    /// <summary>The cities before that one are finished, and it has had so many level-ups, dealt out to its buildings in turn.</summary>
    public static Arrangement Rebuilding(this Arrangement given, int city, Index levels, int wealth = 0) => given.Profile(profile =>
    {
        for (var index = 0; index <= city; index++)
        {
            var turns = CityUpgradeData.Instance.cityConfigList[index].buildingConfigList
                .SelectMany((building, slot) => Enumerable.Range(0, building.maxLevel).Select(level => (slot, level)))
                .OrderBy(turn => turn.level);
            foreach (var (slot, _) in turns.Take(index < city ? .. : ..levels))
            {
                profile.UpgradeBuilding(index, slot);
            }
        }
        (profile.CurCityIndex, profile.Energy, profile.Crystal) = (city, wealth, wealth);
    });

    /// <summary>Opens the city page, and waits for its buttons.</summary>
    public static Playthrough OpenCity(this Playthrough game) => game.Tap("CityPageOnClick").Wait(1.4f);
}
