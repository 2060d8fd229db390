namespace Korvanta.Game;

/// <summary>A hero model's rig: it finds the parts by name, and shows, hides and dresses them.</summary>
public sealed partial class PlayerTransformControl : Component
{
    static readonly string[] ArmourNames = ["hand", "leg", "shoulder", "body"];

    /// <summary>What a wing fragment that is not owned is drawn with.</summary>
    public required Material rimMaterial;

    Node shadow = null!;
    Node roleTran = null!;
    Node[] bodyParts = [];
    Node[] armourParts = [];
    Node? rimParticleTran;

    public Node piFeng { get; private set; } = null!;

    /// <summary>Where the stars of a stumble circle.</summary>
    public Node xuanyun { get; private set; } = null!;
    public Node boxLeft { get; private set; } = null!;
    public Node boxRight { get; private set; } = null!;
    public Node handLeft { get; private set; } = null!;
    public Node handRight { get; private set; } = null!;
    public Node breast { get; private set; } = null!;
    public MeshRenderer pifengSkinMR => piFeng.Require<MeshRenderer>();

    /// <summary>Readies a model fresh from the pool: whole, whatever its last user hid, and without a shadow.</summary>
    public void Init()
    {
        roleTran = Node.Children[0];
        shadow = Node.Child("shadow") ?? throw new InvalidOperationException($"{Node.Name} has no shadow.");
        bodyParts = roleTran.Descendant("bracelet") is { } bracelet ? [Part(roleTran.Name), bracelet] : [Part(roleTran.Name)];
        armourParts = [.. ArmourNames.Select(Part)];
        piFeng = Part("pifeng");
        xuanyun = Part("xuanyun");
        (boxLeft, boxRight) = (Part("fangkuai1"), Part("fangkuai2"));
        (handLeft, handRight) = (Part("Bip001 L Hand"), Part("Bip001 R Hand"));
        breast = Part("Bip001 Spine1");
        FindWings();
        SetBodyState(true);
        HideShadow();
    }

    public void SetMaterial(Material role, Material hujia, Material pifeng)
    {
        Array.ForEach(bodyParts, part => part.Require<MeshRenderer>().Material = role);
        Array.ForEach(armourParts, part => part.Require<MeshRenderer>().Material = hujia);
        pifengSkinMR.Material = pifeng;
    }

    /// <summary>Shows or hides everything but the wings.</summary>
    public void SetBodyState(bool state)
    {
        foreach (var part in bodyParts.Concat(armourParts).Append(piFeng))
        {
            part.SetActive(state);
        }
    }

    /// <summary>A locked hero is shown whole too; its materials tell it apart.</summary>
    public void SetLockState(bool state) => SetBodyState(true);

    public void ShowShadow() => shadow.SetActive(true);

    public void HideShadow() => shadow.SetActive(false);

    public void ShowPiFeng() => piFeng.SetActive(true);

    public void HidePiFeng() => piFeng.SetActive(false);

    public void ShowRimParticle() => rimParticleTran ??= Pools.Particles.Spawn("tx_super_characterShow_03", Node);

    public void HideRimParticle() => Pools.Particles.Despawn(ref rimParticleTran);

    Node Part(string name) => roleTran.Descendant(name) ?? throw new InvalidOperationException($"{Node.Name} has no part named {name}.");
}
