/*
 * Keeps one main model (hero, wing or box) and one plane for a panel, drawn from shared pools.
 * Each load compares the id with the one last loaded: a new id sends the old model back and spawns
 * another, while the same id reuses what is there. Heroes are posed for the panel on every
 * LoadModel, but wings, boxes and planes are placed only when spawned. Disabling clears just the
 * ids, so the next load despawns the leftover node and spawns afresh.
 */
namespace Korvanta.Game;

/// <summary>The live model in a panel: a hero posed for that panel, a lone wing or a box, and perhaps a plane beside it.</summary>
public class ShowUIModel : Component
{
    const int None = -1;

    public required Node container;

    /// <summary>What the plane goes under, where it has to keep clear of a hero.</summary>
    public Node? planeContainer;

    int modelId = None;
    int planeId = None;
    /// <summary>
    /// The main model may come from Pools.Models or Pools.Particles, and has to go back to the same
    /// one.
    /// </summary>
    Pool? modelSource;

    /// <summary>The hero, wing or box on show.</summary>
    public Node? modelGO { get; private set; }
    public Node? planeGO { get; private set; }

    public void LoadModel(int id, PanelType panelType)
    {
        // Only the number is compared, not the kind of model, so going from wing 2 to hero 2 takes
        // an UnLoadModel or a disable in between.
        if (id != modelId)
        {
            SpawnHero(id);
        }
        if (modelGO is { } hero)
        {
            hero.SetActive(true);
            hero.Require<PlayerTransformControl>().SetLockState(false);
            Pose(hero, panelType);
        }
    }

    /// <summary>Shows a wing on the invisible hero of the same id.</summary>
    public void LoadWing(int id, PanelType panelType)
    {
        if (id != modelId && SpawnHero(id) is { } wearer)
        {
            var rig = wearer.Require<PlayerTransformControl>();
            rig.SetBodyState(false);
            rig.ShowWing(id, showLight: false);
            // Offsets apply only to a fresh spawn, so the same wing asked for by another panel
            // keeps its place. Wing 2 in EquipInfoPanel sits at x = -0.24; ids other than 2 and 3
            // stay at the container's origin.
            wearer.LocalPosition = (panelType, id) switch
            {
                (PanelType.EquipUpgradePanel, 2) => new(-0.25f, 0.16f, 0),
                (PanelType.EquipUpgradePanel, 3) => new(0.03f, 0.25f, 0),
                (PanelType.EquipInfoPanel, 2) => new(-0.24f, 0, 0),
                (PanelType.EquipInfoPanel, 3) => new(0.1f, 0, 0),
                _ => Vector3.Zero,
            };
        }
        modelGO?.SetActive(true);
    }

    public void LoadTreasure(int id)
    {
        if (id != modelId)
        {
            SpawnModel(Pools.Particles, $"baoxiang{id}TimeLine", id)?.At(0, -0.007f, -1.5f).Turned(9.4f, -49.84f, -10.2f);
        }
        modelGO?.SetActive(true);
    }

    public void UnLoadModel()
    {
        if (modelGO is not null)
        {
            modelSource?.Despawn(modelGO);
        }
        (modelGO, modelId) = (null, None);
    }

    public void UnLoadTreasure() => UnLoadModel();

    public void LoadPlane(int id)
    {
        if (id != planeId)
        {
            UnLoadPlane();
            // Set after UnLoadPlane, which resets planeId to None.
            planeId = id;
            planeGO = Pools.Particles.Spawn(EquipPlaneData.Instance.GetPrefabName(id), planeContainer ?? container);
            planeGO?.At(-0.08f, 0.761f, 0.758f).Turned(22.9f, 45.4f, 20.4f);
            planeGO?.Require<EquipPlaneModel>().SetPlaneLockState(id);
        }
        planeGO?.SetActive(true);
    }

    public void UnLoadPlane()
    {
        if (planeGO is not null)
        {
            Pools.Particles.Despawn(planeGO);
        }
        (planeGO, planeId) = (null, None);
    }

    public void SetPlanePos(Vector3 pos) => planeGO?.LocalPosition = pos;

    /// <summary>Shows the plane whole, whichever fragments the player has.</summary>
    public void ShowPlaneMaterial() => planeGO?.Require<EquipPlaneModel>().ShowMaterial();

    /// <summary>Every opening of the panel gets fresh models.</summary>
    protected override void OnDisable() => modelId = planeId = None;

    protected virtual void PoseAsGuide(AnimatorManager hero) => hero.uiTask();

    Node? SpawnHero(int id)
    {
        var hero = SpawnModel(Pools.Models, ModelData.Instance.GetPrefabName(id), id);
        hero?.Require<PlayerTransformControl>().Init();
        return hero;
    }

    Node? SpawnModel(Pool pool, string name, int id)
    {
        // Has to run before modelSource is overwritten, or the old model would be despawned into
        // the new one's pool. The id is stored even if Spawn gives null, so the same id is not
        // tried again until it is cleared.
        UnLoadModel();
        (modelSource, modelId) = (pool, id);
        modelGO = pool.Spawn(name, container);
        modelGO?.ResetLocalPose();
        return modelGO;
    }

    void Pose(Node hero, PanelType panelType)
    {
        var (rig, animation) = (hero.Require<PlayerTransformControl>(), hero.Require<AnimatorManager>());
        var wing = panelType switch
        {
            PanelType.ScorePanel or PanelType.RebornPanel or PanelType.NewRolePanel => PlayerEquipData.Instance.WingId,
            PanelType.TrialPanel => TrialPanelScript.Instance.GetWingID(),
            _ => 0,
        };
        // Runs for wing 0 too, so that a hero kept from another panel does not go on wearing that
        // panel's wing.
        rig.ShowWing(wing, showLight: true);
        // Panels without a placement here show a new hero in the pose that SpawnModel reset; a
        // reused hero keeps its last placement.
        switch (panelType)
        {
            case PanelType.ShopPanel:
                animation.uiShop();
                break;
            case PanelType.DailyTaskPanel:
                animation.uiTask();
                break;
            case PanelType.ScorePanel:
                hero.At(-0.11f, 0.04f, -0.58f);
                break;
            case PanelType.NewRolePanel:
                hero.At(-0.11f, 0.04f, -0.2f);
                break;
            case PanelType.RebornPanel:
                hero.At(0.01f, 0.04f, 0).Turned(26.71f, -16, 0).LocalScale = new(-1, 1, 1);
                animation.uiReborn();
                break;
            case PanelType.GuidePanel:
                hero.At(0.01f, -0.4f, 0.26f).Turned(0, -22.05f, 0);
                PoseAsGuide(animation);
                break;
        }
    }
}

/// <summary>The hero beside a tutorial tip, who just stands there.</summary>
public sealed class GuideShowUIModel : ShowUIModel
{
    /// <summary>
    /// The GuidePanel case has already placed the hero, so only the animation differs.
    /// </summary>
    protected override void PoseAsGuide(AnimatorManager hero) => hero.Idle();
}
