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
}
