using static Korvanta.Game.EquipPlaneModel;

namespace Korvanta.Game;

/// <summary>Owns the plane that keeps the hero company, on the home screen and in a run.</summary>
public sealed partial class EquipmentMgr : MonoSingletonBase<EquipmentMgr>
{
    const float ReloadSeconds = 0.3f;
    const float EffectSeconds = 2;

    /// <summary>Above the plane's pad on the equipment page.</summary>
    static readonly Vector3 ArrivalEffectPos = new(-2.5f, 0.7f, 28.7f);

    EquipPlaneModel? modelScript;

    /// <summary>The plane last selected on the equipment page.</summary>
    int planeId;

    public Node? planeModelTransform => modelScript?.Node;

    static PlayerEquipData Gear => PlayerEquipData.Instance;

    public override void Init() => Gear.SelectPlaneIdChange += SelectPlaneIdChangeEvent;

    public void LoadPlaneModel(int planeId, ShowType showType)
    {
        UnLoadPlaneModel();
        LoadEquipPagePlaneModel(planeId, showType);
    }

    /// <summary>Also forgets a plane that was about to appear on the equipment page.</summary>
    public void UnLoadPlaneModel()
    {
        CancelCall(LoadEquipPagePlaneModelDelay);
        UnLoadEquipPagePlaneModel();
    }

    /// <summary>Loads a plane unless one is out already.</summary>
    public void LoadEquipPagePlaneModel(int planeId, ShowType showType)
    {
        if (modelScript is not null || planeId <= 0
            || Pools.Particles.Spawn(EquipPlaneData.Instance.GetPrefabName(planeId)) is not { } plane)
        {
            return;
        }
        plane.SetParent(null);
        plane.ResetLocalPose();
        plane.SetLayerDeep(Layers.Player);
        modelScript = plane.Require<EquipPlaneModel>();
        SetShowType(showType);
        modelScript.SetPlaneLockState(planeId);
    }

    public void UnLoadEquipPagePlaneModel()
    {
        if (modelScript is { } model)
        {
            model.StopFollow();
            model.StopShow();
            Pools.Particles.Despawn(model);
            modelScript = null;
        }
    }

    public void SetShowType(ShowType showType)
    {
        if (showType == ShowType.Game)
        {
            modelScript?.StartFollow();
        }
        else
        {
            modelScript?.StartShow(showType);
        }
    }

    public void ShowCurPlane() => planeModelTransform?.SetActive(true);

    /// <summary>As a run begins, and again after a revive.</summary>
    public void StarRun()
    {
        SetShowType(ShowType.Game);
        ShowCurPlane();
    }

    public void StopRun()
    {
        if (modelScript is { } model)
        {
            model.Dead();
            SceneParticleController.Instance.PlayParticle("liaoji_die", model.Node.Position, EffectSeconds);
        }
    }

    public void ChangeFollowPlayer(Node playerTrans) => modelScript?.ChangePlayerTransform(playerTrans);

    /// <summary>Follows a hero into the sight of another camera.</summary>
    public void Escort(Node hero, int layer)
    {
        planeModelTransform?.SetLayerDeep(layer);
        ChangeFollowPlayer(hero);
    }

    /// <summary>Fixes the plane to something too fast to follow, or with null lets it go.</summary>
    public void SetParent(Node? parent) => planeModelTransform?.SetParent(parent);

    public void RotatePlane(float angle) => planeModelTransform?.Rotate(new(0, angle, 0));

    void SelectPlaneIdChangeEvent(int id)
    {
        UnLoadEquipPagePlaneModel();
        planeId = id;
        if (id > 0)
        {
            SceneParticleController.Instance.PlayParticle("tx_show_liaoji_01", ArrivalEffectPos, EffectSeconds);
        }
        CallAfter(ReloadSeconds, LoadEquipPagePlaneModelDelay);
    }

    void LoadEquipPagePlaneModelDelay() => LoadEquipPagePlaneModel(planeId, ShowType.EquipPage);
}
