/*
 * Registers builders, not built nodes, for the start and game scenes under Scenes.Folder.
 */
namespace Korvanta.Content;

static class SceneContent
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(Scenes.Folder + nameof(StartScene), () => new Node().With(new StartScene()));
        catalog.Add(Scenes.Folder + StartScene.GameSceneName, GameScene.Build);
    }
}
