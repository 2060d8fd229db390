namespace Korvanta.Game;

/// <summary>Builds panels and list items, and keeps the pools stocked for the kind of scene being played.</summary>
public sealed class ResourcesManager : MonoSingletonBase<ResourcesManager>
{
    public const string PanelFolder = "UI/Panel/";
    public const string ItemFolder = "UI/Item/";

    List<AddResourcesItem> itemList = [];

    /// <summary>The kind preloaded last, whose objects stay loaded.</summary>
    public SceneType curSceneType { get; private set; }

    public override void Init()
    {
        itemList = [Pools.Roads.Node.Require<AddResourcesItem>(), Pools.Items.Node.Require<AddResourcesItem>()];
        PreLoadResoureces(SceneType.Normal);
        PreLoadResoureces((SceneType)PlayerData.Instance.CurCityIndex);
    }

    public void PreLoadResoureces(SceneType sceneType)
    {
        curSceneType = sceneType;
        itemList.ForEach(preloader => preloader.PreLoadResources(sceneType));
    }

    /// <summary>A new copy, detached until it is given a parent.</summary>
    public Node? Load(string path, string objName)
    {
        var node = Resources.Exists(path) ? Resources.Build(path) : null;
        if (node is null)
        {
            Log.Error(path + " load fail");
        }
        node?.Name = objName;
        return node;
    }

    public Node? LoadUIPanel(string panelName) => Load(PanelFolder + panelName, panelName);

    public Node? LoadUIItem(string itemName) => Load(ItemFolder + itemName, itemName);

    /// <summary>Builds a list item under <paramref name="parent"/> and returns its behaviour.</summary>
    public T LoadUIItem<T>(string itemName, Node parent) where T : Component
    {
        var item = LoadUIItem(itemName) ?? throw new InvalidOperationException($"There is no list item {itemName}.");
        item.SetParent(parent, Keep.LocalPose);
        return item.Require<T>();
    }

    public void UnLoadUnUsePoolItem() => itemList.ForEach(preloader => preloader.UnLoadUnUseRes());

    /// <summary>Collects a run's garbage while nothing moves. All of it is young; a full collection would only stall the screen.</summary>
    public void UnLoadUnUseResources() => GC.Collect(generation: 1);
}
