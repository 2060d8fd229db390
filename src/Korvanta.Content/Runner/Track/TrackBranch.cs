using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The track's part of the game scene: its builder, the warp tunnel, and what gives each scene its look.</summary>
static class TrackBranch
{
    /// <summary>The material of the effect in the fifth city's sky, which is faded in through its tint.</summary>
    public static readonly Material SkyEffect =
        new("sky effect") { Shading = Shading.Unlit, Blending = Blending.Additive, Bends = false, Fogged = false };

    public static Node Build() => new Node("Track").Holding(
        new Node("Sections").With(new CreateSectionManager()),
        new Node("Effects").With(new SceneParticleController()),
        new Node("Sun").With(new Light(), new LightController()),
        Backdrop(),
        NightSky(),
        Warp());

    static Node Backdrop()
    {
        var pictures = new BgManager
        {
            bgUI = Sky(),
            bgGame = Sky(),
            cityLeft = Skyline(Pin.Left),
            cityRight = Skyline(Pin.Right).Mirrored(),
        };
        return Canvas.Create("Backdrop", plane: CanvasPlane.Behind)
            .Containing(pictures.bgUI, pictures.bgGame, pictures.cityLeft, pictures.cityRight)
            .With(pictures);

        static Image Sky() => new Image().On(Box(0, 0)).Filling();

        static Image Skyline(Pin side) => new Image().On(Box(540, 540)).Pinned(side, y: 480);
    }

    static Node NightSky()
    {
        var effect = new ItemLook("SkyEffect").Node.Inactive();
        return new Node("NightSky").With(new BgCamera { BgPS = effect, psMaterial = SkyEffect }).Holding(effect);
    }

    static Node Warp()
    {
        var look = new ItemLook("Warp");
        var warp = new SpaceController { SpaceContent = look.Node, ParticleTran = look.Part("Tunnel"), turnDoorPS = look.Part("Flash") };
        look.Node.SetLayerDeep(Layers.Water);
        return new Node("Warp").With(warp).Holding(look.Node.Inactive());
    }
}
