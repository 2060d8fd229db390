/*
 * Registers five hero models and builds the node tree for each. Every HeroModel makes its wing
 * meshes once, while Build makes fresh nodes and components on each call and reuses the meshes and
 * materials. Figure joins the skeleton, the skinned meshes and some marker nodes, and Build wraps
 * it with a shadow and the controllers. The id gives the model's name, the cape material's name
 * and the player index, so it must be unique.
 */
using static Korvanta.Content.Models;

namespace Korvanta.Content;

/// <summary>Puts a costume, wings and a skeleton together into the tree that the rig expects.</summary>
sealed class HeroModel(int id, Costume costume)
{
    static readonly Material Plate = Finishes.Showpiece with { Name = "hujia", Gloss = 0.45f };
    /// <summary>
    /// Copies Plate, so it has to be declared after it: static fields are initialized in the order
    /// of the text.
    /// </summary>
    static readonly Material BentPlate = Plate with { Bends = true };

    static readonly HeroModel[] All =
    [
        new(1, new CourierCostume()), new(2, new BruiserCostume()),
        new(3, new SprinterCostume()), new(4, new TinkererCostume()), new(5, new KnightCostume()),
    ];

    readonly Mesh[] wings = [.. Enumerable.Range(1, Wings.Count).Select(wing => Wings.MeshFor(wing, costume.Build))];

    /// <summary>The hero's own, because the game flashes it as a flight runs out.</summary>
    readonly Material cape = Finishes.Showpiece with { Name = $"pifeng{id}" };

    string Name => $"hero{id}";

    /// <summary>
    /// Passes the method itself, not a finished tree.
    /// </summary>
    public static void Register(Catalog catalog) => Array.ForEach(All, hero => catalog.AddModel(hero.Name, hero.Build));

    /// <summary>
    /// Ids start at 1 but playerIndex at 0, so hero1 is player 0. The plain body, hujia and pifeng
    /// materials given here are the ones that Figure puts on the meshes.
    /// </summary>
    Node Build() => new Node(Name).Holding(Figure(), BlobShadow(0.55f).Inactive()).With(
        new Animator(HeroGraph.Shared),
        new AnimatorManager(),
        new PlayerTransformControl { rimMaterial = Finishes.Ghost },
        new PlayerShowParticleController
        {
            playerIndex = id - 1,
            namedParticles = [.. Enumerable.Repeat(($"tx_show_{Name}", 3f), MenuClips.Shows.Length)],
        },
        new PlayerMaterialController
        {
            bodyMaterial = Plate,
            bodyCurveMaterial = BentPlate,
            hujiaMaterial = Plate,
            hujiaCurveMaterial = BentPlate,
            pifengMaterial = cape,
            pifengCurveMaterial = BentPlate,
            pifengRimMaterial = Finishes.Ghost,
            rimMaterial = Finishes.Ghost,
        });

    Node Figure()
    {
        var bones = costume.Build.Skeleton();
        // Only the hips are added, since the skeleton's other bones already hang beneath them.
        var figure = new Node(Name).Holding(bones[(int)Bone.Hips]);
        var skin = new Skin(figure, bones);
        figure.Holding(Skinned(Name, costume.Body, Plate));
        figure.Holding(costume.Pieces.Select(piece => Skinned(piece.Name, piece.Mesh, piece.Name == "pifeng" ? cape : Plate)));

        // The wing nodes hang from the chest, so the joint's position is taken relative to it:
        // 0.97 - 0.74 = 0.23 up and Back - 0.09 behind. X is cleared because one mesh holds both
        // wings.
        var back = costume.Build[Bone.RightWing] with { X = 0 } - costume.Build[Bone.Chest];
        bones[(int)Bone.Chest].Holding(
            wings.Select((mesh, i) => Skinned($"chibang{i + 1}", mesh, Wings.MaterialsOf(i + 1)).At(0, back.Y, back.Z).Inactive()));
        bones[(int)Bone.Head].Holding(new Node("xuanyun").At(0, 0.52f, 0));
        bones[(int)Bone.LeftHand].Holding(new Node("fangkuai1").At(0, -0.12f, 0));
        bones[(int)Bone.RightHand].Holding(new Node("fangkuai2").At(0, -0.12f, 0));
        bones[(int)Bone.LeftWing].Holding(new Node("LeftWingTip").At(-0.75f, 0.42f, 0));
        bones[(int)Bone.RightWing].Holding(new Node("RightWingTip").At(0.75f, 0.42f, 0));
        return figure;

        Node Skinned(string name, Mesh mesh, params Material[] materials) =>
            new Node(name).With(new MeshRenderer(mesh, materials) { Skin = skin });
    }
}
