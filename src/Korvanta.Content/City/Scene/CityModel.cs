/*
 * Turns a Diorama into a scene node that holds the ground in both its states, the water and the
 * building slots. Build makes a Slot for every plot, and Slot makes a Module for every storey,
 * with the damaged and the repaired version side by side. The item components keep references to
 * those nodes, and through them the rebuilding can switch what is seen. Node names matter where a
 * clip looks for its target by name.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;

namespace Korvanta.Content;

/// <summary>Assembles a <see cref="Diorama"/> into the nodes that the rebuilding switches.</summary>
static class CityModel
{
    const float RuinTime = 1.2f;
    const float RubbleTime = 0.9f;
    const float MonsterScale = 1.9f;

    static readonly Material Stone = Finishes.Showpiece with { Name = "city" };
    static readonly Material Water = Stone with { Name = "city water", Shading = Shading.Unlit, Reflectivity = 0.45f };

    /// <summary>
    /// The height overshoots from 0.55 to 1.18, dips to 0.94 and settles at 1, while the width does
    /// the opposite, so the bulk seems to stay the same. The target "whole" must match the name of
    /// the model under Module's "restored" node.
    /// </summary>
    static readonly Clip SpringUp = new Clip(0.55f).Scale("whole",
        (0, 1.15f, 0.55f, 1.15f), (0.16f, 0.92f, 1.18f, 0.92f), (0.32f, 1.04f, 0.94f, 1.04f), (0.55f, 1, 1, 1));

    public static Node Build(Diorama diorama, int index)
    {
        // A city without plots has nothing to repair, so its broken ground uses the finished mesh
        // too. The first city gets no cloud, nor does any beyond LastShownCity.
        var city = new CityItem
        {
            itemList = [.. diorama.Plots.Select(Slot)],
            perfectGround = Model("perfect", diorama.Perfect, Stone),
            brokenGround = Model("broken", diorama.Plots.Length > 0 ? diorama.Broken : diorama.Perfect, Stone),
            lockCloud = index is > 0 and <= CityController.LastShownCity ? Shroud() : null,
        };
        return new Node($"city{index + 1}") { LocalPosition = Diorama.Origin(index) }.With(city)
            .Holding(city.perfectGround, city.brokenGround, Model("water", diorama.Water, Water))
            .Holding(city.itemList.Select(slot => slot.Node))
            .Holding(city.lockCloud is { } shroud ? [shroud] : []);
    }

    /// <summary>
    /// The scale is put on the model inside, so the node that carries MonsterItem keeps a scale of
    /// its own.
    /// </summary>
    public static Node Monster() => new Node().With(new MonsterItem()).Holding(MonsterModel.BuildForCrowd().Scaled(MonsterScale));

    /// <summary>A part of a repaired storey that turns for ever.</summary>
    public static Node Turning(Mesh mesh, float secondsPerTurn, Material? material = null) =>
        Models.Turning(Model("rotor", mesh, material ?? Stone), Vector3.UnitY, secondsPerTurn);

    static Node Shroud() =>
        Model("shroud", Clouds.Shroud, Clouds.Vapour).Holding(Model("padlock", Clouds.Padlock, Stone).Scaled(1.3f).Turned(18, -14, 0).At(0, 22, -28));

    static PartItem Slot(Plot plot)
    {
        var slot = new PartItem { itemList = [.. plot.Levels.Select(Module)] };
        // Zip pairs each storey with the module made from it. Both versions hang under one node at
        // the storey's foot, so the repaired one stands exactly where the damaged one did.
        var levels = plot.Levels.Zip(slot.itemList, (storey, module) =>
            new Node(storey.Name) { LocalPosition = plot.FootOf(storey) }.Holding(module, module.linkTran!));
        return new Node(plot.Name).Holding(levels).Add(slot);
    }

    /// <summary>The ruin springs back first, so that the player sees it whole while the rubble is cleared.</summary>
    static UpgradeItem Module(Storey storey)
    {
        var (ruin, rubble) = (Wobbling("ruin", storey.Ruin, RuinTime), Wobbling("rubble", storey.Rubble, RubbleTime));
        rubble.Node.LocalPosition = storey.RubblePlace;
        // The node starts inactive although its timeline plays at once, so the spring and the
        // sparkle wait until it is switched on.
        var restored = new Node("restored").With(new Timeline(SpringUp) { PlaysAtOnce = true })
            .Holding(Model("whole", storey.Whole, Stone), Sparkle(storey.Size)).Inactive();
        // Only the ruin names a fixBuilding; the rubble just goes. The ruin comes before the
        // rubble here, as it does in the itemList of RepairStaging.
        return new Node("damaged").Holding(ruin, rubble, restored).Add(new UpgradeItem
        {
            effectItemList = [new() { effect = ruin, fixBuilding = restored }, new() { effect = rubble }],
            linkTran = new Node("repaired").Holding(Model("whole", storey.Whole, Stone)).Holding(storey.Life is { } life ? [life()] : []),
        });
    }

    static JellyEffect Wobbling(string name, Mesh mesh, float seconds) =>
        Model(name, mesh, Stone).Add(new JellyEffect { effectTime = seconds, diretion = new(-0.6f, 0.35f, 0.4f) });

    /// <summary>
    /// Flash and ring grow with the storey's diagonal: a size of (3, 4, 12) has a length of 13,
    /// which gives 16.9 and 23.4. The flash sits on the front face, at -Z / 2, so that the building
    /// does not hide it.
    /// </summary>
    static Node Sparkle(Vector3 size) => ShowcaseEffect(
        Flash(Palette.Lamp, size.Length() * 1.3f).At(0, size.Y / 2, -size.Z / 2),
        Shockwave(Palette.Gold, size.Length() * 1.8f).Flat().At(0, 0.4f),
        Twinkles(Palette.Lamp, 26).Scaled(3.5f).FromBox(size.X + 2, size.Y, size.Z + 3).At(0, size.Y / 2));
}
