namespace Korvanta.Content;

/// <summary>Registers the roads and items of the track, and tells their pools what they hold.</summary>
public static class TrackContent
{
    public static IEnumerable<(string Path, SceneType Kind)> RoadResources => TrackRoads.All.Select(road => (road.Path, road.Scene));

    public static IEnumerable<(string Path, SceneType Kind)> ItemResources => TrackItems.All.Select(item => (item.Path, item.Scene));

    public static void Register(Catalog catalog)
    {
        foreach (var road in TrackRoads.All)
        {
            catalog.Add(road.Path, road.Build);
        }
        foreach (var item in TrackItems.All)
        {
            catalog.Add(item.Path, item.Build);
        }
    }
}
