/*
 * Builds the scenery for the podium, the hero hall and the gear stand, and the particle sets that
 * go with them. Podium, HeroStand and GearStand each return a new node tree whose models are drawn
 * with the four materials kept here, while Particles returns one node whose PSController holds six
 * effects. Positions are read from PlayerPosData while a tree is being built, so that data must be
 * ready first, and a finished tree does not follow later changes to it. Small helpers at the end
 * make the effects, spin models and place nodes by vector.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;

namespace Korvanta.Content;

/// <summary>What the heroes stand on, page by page. Each stage follows the heroes' places in "Player Pos Data".</summary>
static class Stages
{
    /// <summary>Where the city scene keeps the podium's node. It leaves along that node's forward, past the camera.</summary>
    static readonly Vector3 PodiumAnchor = new(0, 44.6f, 59);

    /// <summary>From the hero on the equipment page to the pad under the plane.</summary>
    static readonly Vector3 ToPlanePad = new(-1.3f, 0, 0);

    static readonly Material Polished = Finishes.Showpiece with { Name = "stage", Rim = Palette.Snow with { A = 0.12f } };
    static readonly Material Painted = Finishes.Showpiece with { Name = "backdrop", Shading = Shading.Unlit };
    static readonly Material Haze = Finishes.Veil with { Name = "stage haze", Bends = false, Fogged = false };
    static readonly Material Shine = Finishes.Beam with { Name = "stage light", Bends = false, Fogged = false };

    static PlayerPosData Places => PlayerPosData.Instance;
    static Vector3 HallCentre => Places.GetRoleConfig(0).pos;

    public static Node Podium()
    {
        var deck = new Node().Holding(
            Model("deck", PodiumModel.Deck, Polished),
            Model("aura", PodiumModel.Aura, Haze),
            Model("light", PodiumModel.Light, Shine),
            Spinning(Model("orbit", PodiumModel.Orbit, Polished), 14).Turned(90, 0, 0));
        // The order matters: the deck gets its place while it has no parent, so homeConfig.pos
        // counts as a world position, and Keep.WorldPose then holds it there under an anchor that
        // is offset and turned half round. Set after SetParent, the same numbers would be read in
        // the podium's turned frame.
        var podium = new Node("Podium") { LocalPosition = PodiumAnchor }.Turned(0, 180, 0);
        deck.LocalPosition = Places.homeConfig.pos;
        deck.SetParent(podium, Keep.WorldPose);
        return podium;
    }

    /// <summary>
    /// The root stands at HallCentre, so children are placed relative to it: the dais needs no
    /// offset, and each plinth subtracts HallCentre from its hero's position. Skip(1) leaves the
    /// first entry of the list without a plinth.
    /// </summary>
    public static Node HeroStand() => new Node("HeroStand") { LocalPosition = HallCentre }.Holding(
    [
        Model("wall", HeroHallModel.Wall, Painted),
        Model("hall", HeroHallModel.Hall, Polished),
        Spinning(Model("rays", HeroHallModel.Rays, Shine), 4).At(0, 1.4f, 7.5f),
        Model("dais", HeroHallModel.Dais, Polished),
        .. Places.roleConfigList.Skip(1).Select(place => Model("plinth", HeroHallModel.Plinth, Polished).Placed(place.pos - HallCentre)),
    ]);

    /// <summary>
    /// The scenery is shifted 0.4 of the way to the plane's pad, -0.52 in x, so that it is centred
    /// between the two pads but nearer the hero's. The lift hangs under the plane's pad and so
    /// shares its scale of 0.66.
    /// </summary>
    public static Node GearStand() => new Node("GearStand") { LocalPosition = Places.equipConfig.pos }.Holding(
        new Node().Placed(ToPlanePad * 0.4f).Holding(
            Model("wall", HangarModel.Wall, Painted),
            Model("hangar", HangarModel.Hangar, Polished),
            Spinning(Model("cog", HangarModel.Cog, Polished), -6).At(0, 0.75f, 4.2f)),
        Model("heroPad", HangarModel.Pad, Polished),
        Model("planePad", HangarModel.Pad, Polished).Scaled(0.66f).Placed(ToPlanePad).Holding(Model("lift", HangarModel.Lift, Shine)));

    public static Node Particles()
    {
        var (podium, gear) = (Places.homeConfig.pos, Places.equipConfig.pos);
        var sets = new PSController
        {
            platformPS = Sparkling(Palette.Cyan, 0.8f).Placed(podium),
            platformBottomPS = ShowcaseEffect(Motes(Palette.Cyan, 16).Scaled(0.4f).FromRing(0.9f).Aimed(-Vector3.UnitY).At(0, -0.35f))
                .Placed(podium),
            roleBgPS = Drifting(Palette.Lamp).Placed(HallCentre),
            roleSelectPS = Sparkling(Palette.Gold, 0.7f).Placed(HallCentre),
            equipBgPS = Drifting(Palette.Cyan).Placed(gear),
            equipSelectPS = Sparkling(Palette.Cyan, 0.6f).Placed(gear),
        };
        // A set left out of this array would neither hang under the controller's node nor start
        // inactive.
        Node[] all = [sets.platformPS, sets.platformBottomPS, sets.roleBgPS, sets.roleSelectPS, sets.equipBgPS, sets.equipSelectPS];
        return new Node(nameof(PSController)).With(sets).Holding(all.Select(set => set.Inactive()));
    }

    /// <summary>Light that rises from the rim of a stand.</summary>
    static Node Sparkling(Color color, float radius) => ShowcaseEffect(
        Motes(color, 12).Scaled(0.35f).FromRing(radius),
        Twinkles(Palette.Snow).Steady(3).Scaled(0.4f).FromRing(radius).Aimed(Vector3.UnitY).At(0, 0.1f));

    static Node Drifting(Color color) => ShowcaseEffect(Motes(color, 9).Scaled(0.4f).Lasting(3).FromBox(4.5f, 3, 2).At(0, 1.2f, 3));

    /// <summary>Spins a model about its z axis.</summary>
    static Node Spinning(Node model, float degreesPerSecond) =>
        new Node().Holding(model.With(new CircleRefresh { speed = degreesPerSecond }));

    static Node Placed(this Node node, Vector3 position) => node.At(position.X, position.Y, position.Z);
}
