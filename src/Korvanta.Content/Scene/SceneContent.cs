namespace Korvanta.Content;

static class SceneContent
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(Scenes.Folder + nameof(StartScene), () => new Node().With(new StartScene()));
        catalog.Add(Scenes.Folder + StartScene.GameSceneName, GameScene.Build);
    }

    /// <summary>Registers a panel's layout where the loader looks for it.</summary>
    public static void AddPanel(this Catalog catalog, PanelType type, Func<BasePanel> build) =>
        catalog.Add(ResourcesManager.PanelFolder + type, () => build().Node);
}
