namespace Korvanta.Game;

/// <summary>One hero's model, as the showcase, the run and the rebuild cinematic pass it around.</summary>
public sealed class CharacterInstance(int id, Node model)
{
    public readonly int modelId = id;
    public readonly string modelName = ModelData.Instance.GetName(id);
    public readonly string prefabName = ModelData.Instance.GetPrefabName(id);
    public readonly Node modelTran = model;
    public readonly AnimatorManager animManager = model.Require<AnimatorManager>();
    public readonly PlayerTransformControl tranControl = model.Require<PlayerTransformControl>();
    public readonly PlayerMaterialController materialControl = model.Require<PlayerMaterialController>();

    /// <summary>A second model of a hero, for a scene with a camera of its own.</summary>
    public static Node? SpawnDouble(int id, Node scene)
    {
        var model = Pools.Models.Spawn(ModelData.Instance.GetPrefabName(id), scene);
        model?.Require<AnimatorManager>().Init(initAnimCallBack: true);
        model?.Require<PlayerTransformControl>().Init();
        model?.SetLayerDeep(Layers.Water);
        return model;
    }

    public static void DespawnDouble(Node? model)
    {
        if (model is not null)
        {
            model.SetLayerDeep(Layers.Player);
            Pools.Models.Despawn(model);
        }
    }

    public void DressAsUsual() =>
        tranControl.SetMaterial(materialControl.bodyMaterial, materialControl.hujiaMaterial, materialControl.pifengMaterial);

    /// <summary>In materials that follow the world's bend, as the buildings around him do.</summary>
    public void DressForCity() =>
        tranControl.SetMaterial(materialControl.bodyCurveMaterial, materialControl.hujiaCurveMaterial, materialControl.pifengCurveMaterial);

    public void DressAsGhost() =>
        tranControl.SetMaterial(materialControl.rimMaterial, materialControl.rimMaterial, materialControl.pifengRimMaterial);
}
