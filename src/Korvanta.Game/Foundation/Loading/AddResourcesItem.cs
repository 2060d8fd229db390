namespace Korvanta.Game;

/// <summary>Sits beside a pool and knows each of its objects: the resource path, and the kind of scene it belongs to.</summary>
public class AddResourcesItem : Component, IPoolSource
{
    const float UnloadDelay = 5;

    readonly OrderedDictionary<string, (string Path, SceneType Kind)> resourcesByName = [];
    Routine? unloading;

    /// <summary>The last pieces of the paths are the names that objects are spawned by, so they must differ.</summary>
    public AddResourcesItem(IEnumerable<(string Path, SceneType Kind)> resources)
    {
        foreach (var resource in resources)
        {
            resourcesByName.Add(Resources.NameOf(resource.Path), resource);
        }
    }

    public IEnumerable<string> resourcesPathList => resourcesByName.Values.Select(resource => resource.Path);

    Pool Pool => Node.Require<Pool>();

    /// <summary>Opens the sub-pools of those kinds, one a frame.</summary>
    public void PreLoadResources(params SceneType[] types) => StartRoutine(Preload(types));

    /// <summary>False when the sub-pool was there already or the resource is missing.</summary>
    public bool LoadResourcesByPath(string path) => !Pool.HasSubPool(Resources.NameOf(path)) && Open(path, Culling.Off);

    public void AddNewPrefabPool(string name)
    {
        if (resourcesByName.TryGetValue(name, out var resource))
        {
            Open(resource.Path, Culling.On);
        }
        else
        {
            Log.Error(" no exist Dic " + name);
        }
    }

    public virtual bool IsPrefabCanUnLoad(string name) => !resourcesByName.TryGetValue(name, out var resource)
        || (resource.Kind != SceneType.Normal && resource.Kind != ResourcesManager.Instance.curSceneType);

    /// <summary>Closes the empty sub-pools of other kinds of scene, once the run is under way.</summary>
    public void UnLoadUnUseRes()
    {
        unloading?.Stop();
        unloading = StartRoutine(Unload());
    }

    bool Open(string path, Culling culling)
    {
        var opened = Pool.AddSubPool(path, culling);
        if (!opened)
        {
            Log.Error(Resources.NameOf(path) + " is Not exist in resources");
        }
        return opened;
    }

    IEnumerator<Wait> Preload(SceneType[] kinds)
    {
        foreach (var (path, _) in kinds.SelectMany(kind => resourcesByName.Values.Where(resource => resource.Kind == kind)))
        {
            LoadResourcesByPath(path);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Unload()
    {
        yield return Wait.Seconds(UnloadDelay);
        foreach (var name in resourcesByName.Keys.Where(IsPrefabCanUnLoad))
        {
            Pool.RemovePrefabPoolAndResources(name);
            yield return Wait.Frame;
        }
    }
}
