/*
 * Lists the pictures of the city page: four stages of each city before the last, then single
 * moments after an upgrade is pressed. Each scene pairs an arrangement, which sets how far a city
 * is rebuilt, with a play that stops at the moment to show. The waits choose that moment, so a
 * change in an animation's timing changes the picture.
 */
namespace Korvanta.Playtest;

sealed class CityScenes : IGalleryArea
{
    /// <summary>
    /// The range stops before LastCityIndex, and that city gets a main page only.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        .. Enumerable.Range(0, PlayerData.LastCityIndex).SelectMany(Stages),
        new("City5-Main", game => game.Wait(2), given => given.InCity(PlayerData.LastCityIndex)),
        new("City-Locked", game => game.OpenCity().Swipe(SwipeDirection.Down).Wait(1.6f)),
        Upgrade("Salute", seconds: 1.5f),
        Upgrade("Strike", seconds: 3.15f),
        Upgrade("Fight", seconds: 4.2f),
        Upgrade("Cheer", seconds: 6.7f),
        Upgrade("Multiplier", seconds: 9),
        Upgrade("Gift", seconds: 8.5f, levels: 5),
        Upgrade("Fireworks", seconds: 8.3f, levels: 8),
        new("CityUpMatPanel", game => game.OpenCity().Tap("PropOnClick").Until(PanelType.CityUpMatPanel),
            given => given.Rebuilding(0, levels: 0)),
    ];

    /// <summary>That long after the press of an upgrade button in the first city.</summary>
    static GalleryScene Upgrade(string moment, float seconds, int levels = 0) =>
        new($"City-{moment}", game => game.OpenCity().Tap("PropOnClick").Wait(seconds), given => given.Rebuilding(0, levels, wealth: 9999));

    /// <summary>
    /// The index counts from 0 and the name from 1: city 2 gives City3-Rising, with 5 + 3 * 2 = 11
    /// levels.
    /// </summary>
    static GalleryScene[] Stages(int city) =>
    [
        new($"City{city + 1}-Main", game => game.Wait(2), given => given.Rebuilding(city, levels: 0)),
        new($"City{city + 1}-Ruined", game => game.OpenCity().Wait(2), given => given.Rebuilding(city, levels: 0)),
        new($"City{city + 1}-Rising", game => game.OpenCity().Wait(2), given => given.Rebuilding(city, levels: 5 + 3 * city, wealth: 9999)),
        new($"City{city + 1}-Finished", game => game.Do(() => BottomPage.Instance.ShowCityPage(isShowMaxCity: false)).Wait(3),
            given => given.Rebuilding(city, levels: int.MaxValue)),
    ];
}
