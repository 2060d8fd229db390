namespace Korvanta.Content;

/// <summary>Registers each kind of resource under the path by which the game asks for it.</summary>
public static class Registering
{
    extension(Catalog catalog)
    {
        public void AddPanel(PanelType type, Func<BasePanel> build) => catalog.Add(ResourcesManager.PanelFolder + type, () => build().Node);

        /// <summary>A row or cell that a panel builds as many of as it needs.</summary>
        public void AddListItem(string name, Func<ISceneItem> build) => catalog.Add(ResourcesManager.ItemFolder + name, () => build().Node);

        /// <summary>Something that the particle pool lends.</summary>
        public void AddEffect(string name, Func<Node> build) => catalog.Add(PoolBranch.ParticleFolder + name, build);

        /// <summary>A figure that the model pool lends.</summary>
        public void AddModel(string name, Func<Node> build) => catalog.Add(PoolBranch.ModelFolder + name, build);

        /// <summary>What the road or item of that name shows.</summary>
        public void AddLook(string name, Func<Node> build) => catalog.Add(ItemLook.Folder + name, build);
    }
}
