/*
 * Registers TrackLooks first, then a path and build method for each road and item; PoolBranch
 * preloads roads by the folder in that path.
 */
namespace Korvanta.Content;

/// <summary>Registers the roads and items of the track.</summary>
public static class TrackContent
{
    public static void Register(Catalog catalog)
    {
        TrackLooks.Register(catalog);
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
