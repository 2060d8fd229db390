namespace Korvanta.Game;

public sealed partial class PlayerTransformControl
{
    const float PreviewDelay = 0.2f;

    /// <summary>The one fragment that turns ghostly by a switch in its own material, on every model at once.</summary>
    const string SwitchedMaterial = "zelmar_chibang1_1";

    static readonly string[] WingLights = ["effect_brenic_hong", "effect_brenic_huang", "effect_brenic_zi"];

    Wing[] wings = [];
    bool isBindEffect;
    int wingId;

    /// <summary>Shows that wing, or none for 0, with its effects if it is combined. A preview still to appear is dropped.</summary>
    public void ShowWing(int id, bool showLight)
    {
        CancelCall(ShowWingDelay);
        BindEffect();
        ShowOnlyWing(id);
        ShowWingEffects(id, showLight);
        SetWingLockState(id);
    }

    /// <summary>The equipment page's preview: the wing appears out of a flash.</summary>
    public void ShowEquipPageWing(int id, bool showLight)
    {
        wingId = id;
        ShowOnlyWing(0);
        CallAfter(PreviewDelay, ShowWingDelay);
        ShowWingEffects(id, showLight);
        if (WingOf(id) is { } wing)
        {
            var particles = SceneParticleController.Instance;
            particles.PlayParticle("tx_show_chibang_01", wing.Node.Position, 2, null);
            particles.PlayParticleLocalPos($"tx_show_chibang_shangdian_0{id}", Vector3.Zero, 1.2f, wing.Node)?.Forward = -wings[0].Node.Up;
        }
        SetWingLockState(id);
    }

    public void ShowWingDelay()
    {
        BindEffect();
        ShowOnlyWing(wingId);
    }

    /// <summary>Ghosts the fragments of that wing which the player lacks. A wing on trial or on offer is whole.</summary>
    public void SetWingLockState(int wingId)
    {
        if (WingOf(wingId) is not { } wing)
        {
            return;
        }
        var equipment = PlayerEquipData.Instance;
        var isLent = equipment.trialWingId > 0 || TrialPanelScript.Loaded is { Node.IsActive: true };
        wing.Node.Require<MeshRenderer>().Materials = [.. wing.Materials.Select(Dressed)];

        Material Dressed(Material material)
        {
            var complete = isLent || equipment.GetWingClipList(wingId).Contains(material.Name[material.Name.LastIndexOf('_') + 1] - '0');
            if (material.Name != SwitchedMaterial)
            {
                return complete ? material : rimMaterial;
            }
            material.Values.SetKeyword(ShaderNames.EnableSky, !complete);
            return material;
        }
    }

    /// <summary>Hangs every wing's effects on their bones, once for the life of the model.</summary>
    public void BindEffect()
    {
        if (isBindEffect)
        {
            return;
        }
        isBindEffect = true;
        var table = WingEffectData.Instance;
        for (var row = 1; row <= table.GetDataRow(); row++)
        {
            if (roleTran.Descendant(table.GetBoneName(row)) is not { } bone)
            {
                Log.Error("Bone is null " + table.GetBoneName(row));
            }
            else if (Pools.Particles.Spawn(table.GetEffectPrefabName(row), bone) is { } effect)
            {
                effect.SetLayerDeep(bone.Layer);
                effect.SetActive(false);
                WingOf(table.GetWingId(row))?.Effects.Add(effect);
            }
        }
    }

    void FindWings()
    {
        // Only the first look counts: later, some of the materials may be ghosts.
        if (wings.Length == 0)
        {
            wings = [.. WingLights.Select((light, index) => new Wing(index + 1, Part($"chibang{index + 1}"), light))];
        }
    }

    Wing? WingOf(int id) => wings.ElementAtOrDefault(id - 1);

    void ShowOnlyWing(int id) => Array.ForEach(wings, wing => wing.Node.SetActive(wing.Id == id));

    void ShowWingEffects(int id, bool showLight)
    {
        foreach (var wing in wings)
        {
            var shown = wing.Id == id && PlayerEquipData.Instance.UnLockWing(id);
            wing.Effects.ForEach(effect => effect.SetActive(shown && (showLight || !effect.Name.Contains(wing.Light))));
        }
    }

    sealed record Wing(int Id, Node Node, string Light)
    {
        public Material[] Materials { get; } = Node.Require<MeshRenderer>().Materials;
        public List<Node> Effects { get; } = [];
    }
}
