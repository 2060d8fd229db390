namespace Korvanta.Playtest;

sealed class CityScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        .. Enumerable.Range(0, PlayerData.LastCityIndex).SelectMany(Stages),
        new("City5-Main", game => game.Wait(2), given => given.InCity(PlayerData.LastCityIndex)),
        new("City-Locked", game => game.OpenCity().Swipe(SwipeDirection.Down).Wait(1.6f)),
        new("City-Strike", game => game.OpenCity().Tap("PropOnClick").Wait(3.15f), given => given.Rebuilding(0, levels: 0, wealth: 9999)),
        new("City-Multiplier", game => game.OpenCity().Tap("PropOnClick").Wait(9), given => given.Rebuilding(0, levels: 0, wealth: 9999)),
        new("CityUpMatPanel", game => game.OpenCity().Tap("PropOnClick").Until(PanelType.CityUpMatPanel),
            given => given.Rebuilding(0, levels: 0)),
    ];

    static GalleryScene[] Stages(int city) =>
    [
        new($"City{city + 1}-Main", game => game.Wait(2), given => given.Rebuilding(city, levels: 0)),
        new($"City{city + 1}-Ruined", game => game.OpenCity().Wait(2), given => given.Rebuilding(city, levels: 0)),
        new($"City{city + 1}-Rising", game => game.OpenCity().Wait(2), given => given.Rebuilding(city, levels: 5 + 3 * city, wealth: 9999)),
        new($"City{city + 1}-Finished", game => game.Do(() => BottomPage.Instance.ShowCityPage(isShowMaxCity: false)).Wait(3),
            given => given.Rebuilding(city, levels: int.MaxValue)),
    ];
}
