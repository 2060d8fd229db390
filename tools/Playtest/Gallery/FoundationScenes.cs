namespace Korvanta.Playtest;

sealed class FoundationScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("LoadingPanel", game => game.Step(3)) { FromLaunch = true },
    ];
}
