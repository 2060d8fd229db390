namespace Korvanta.Content;

/// <summary>
/// The layers that effects are made of, each sized for a hero about two units tall. Adjust one with the steps of
/// <see cref="EmitterSteps"/> or a <c>with</c> expression, and put a few together with <see cref="Effect"/>.
/// </summary>
public static class Effects
{
    /// <summary>The canvas units that one unit of an effect takes in a panel.</summary>
    public const float CanvasScale = 100;

    const float Forever = float.PositiveInfinity;

    static readonly Between AnyAngle = (0, 360);

    /// <summary>For effects on the camera or in a showcase, which the world's bend and fog leave alone.</summary>
    public static Material Unbent { get; } =
        ParticleSystem.DefaultMaterial with { Name = "unbent particles", Bends = false, Fogged = false };

    public static Node Effect(params Emitter[] layers) => new Node("effect").With(new ParticleSystem(layers));

    public static Node ShowcaseEffect(params Emitter[] layers) => new Node("effect").With(new ParticleSystem(layers) { Material = Unbent });

    /// <summary>An effect for a panel, drawn flat at its turn among its siblings.</summary>
    public static RectNode CanvasEffect(params Emitter[] layers) =>
        new RectNode("effect").With(new ParticleSystem(layers) { Scale = CanvasScale });

    // Layers that play once.

    /// <summary>A blink of light.</summary>
    public static Emitter Flash(Color color, float size = 2.5f) =>
        new(ParticleShape.Dot) { Colors = [color], Burst = 1, Life = 0.25f, Size = size, Growth = 1.5f, FadeOut = 0.8f, Glow = 0.8f };

    /// <summary>A ring that races out to <paramref name="size"/>.</summary>
    public static Emitter Shockwave(Color color, float size = 3) =>
        Flash(color, size / 6) with { Shape = ParticleShape.Ring, Life = 0.4f, Growth = 6, GrowthEase = Ease.OutCubic, Glow = 0.4f };

    public static Emitter Sparks(Color color, int count = 14) => new(ParticleShape.Spark)
    {
        Colors = [color, Color.Lerp(color, Color.White, 0.6f)],
        Burst = count,
        Life = (0.25f, 0.5f),
        Speed = (5, 10),
        Drag = 5,
        Size = (0.12f, 0.2f),
        Stretch = 0.1f,
        Glow = 0.3f,
    };

    /// <summary>Glints that swell and fade about a place.</summary>
    public static Emitter Twinkles(Color color, int count = 8) => Sparks(color, count) with
    {
        Shape = ParticleShape.Twinkle,
        Life = (0.45f, 0.8f),
        Extent = new(0.7f),
        Speed = (0.3f, 1.5f),
        Drag = 2,
        Size = (0.35f, 0.7f),
        Growth = 0.3f,
        GrowthEase = Ease.InQuad,
        Stretch = 0,
        FadeIn = 0.2f,
    };

    /// <summary>Chips that are thrown up and fall.</summary>
    public static Emitter Debris(Color color, int count = 10) => new(ParticleShape.Shard)
    {
        Colors = [color, color.Shaded(0.75f)],
        Burst = count,
        Life = (0.6f, 0.9f),
        Direction = Vector3.UnitY,
        Spread = 65,
        Speed = (3.5f, 7),
        Gravity = 16,
        Size = (0.22f, 0.45f),
        Angle = AnyAngle,
        Spin = (-500, 500),
        FadeOut = 0.25f,
    };

    /// <summary>Comic stars, for a punch or a prize.</summary>
    public static Emitter Stars(Color color, int count = 7) =>
        Debris(color, count) with
        {
            Shape = ParticleShape.Star,
            Colors = [color],
            Direction = null,
            Gravity = 3,
            Drag = 4,
            Size = (0.3f, 0.55f),
        };

    public static Emitter Coins(int count = 14) =>
        Debris(Palette.Gold, count) with
        {
            Shape = ParticleShape.Coin,
            Colors = [Palette.Gold],
            Spread = 35,
            Size = 0.45f,
            Tumble = (1, 2.5f),
        };

    public static Emitter Confetti(int count = 50) => Debris(Color.White, count) with
    {
        Shape = ParticleShape.Square,
        Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Leaf, Palette.Magenta, Palette.Cyan],
        Life = (1.4f, 2.2f),
        Speed = (5, 13),
        Gravity = 6,
        Drag = 2.6f,
        Size = (0.14f, 0.2f),
        Aspect = 1.6f,
        Tumble = (1, 3),
    };

    /// <summary>A puff of dust.</summary>
    public static Emitter Dust(Color color, int count = 8) => new(ParticleShape.Puff)
    {
        Colors = [color],
        Burst = count,
        Life = (0.45f, 0.8f),
        Extent = new(0.25f),
        Speed = (1.5f, 3.5f),
        Drag = 4,
        Gravity = -1,
        Size = (0.45f, 0.75f),
        Growth = 1.9f,
        Angle = (-30, 30),
        Spin = (-40, 40),
        FadeOut = 0.65f,
    };

    /// <summary>Lightning that crackles about a place.</summary>
    public static Emitter Bolts(Color color, int count = 4) =>
        Sparks(color, count).Shaped(ParticleShape.Bolt).FromBall(0.5f).Sized(6) with { Life = (0.1f, 0.22f), Speed = 0, Angle = AnyAngle };

    // Layers that go on until they are stopped.

    public static Emitter Smoke(Color color, float rate = 4) =>
        (Dust(color) with { Life = (2, 2.8f), Speed = (1, 1.5f), Drag = 0.6f, Gravity = -0.5f, Growth = 3.2f, FadeIn = 0.15f })
            .Steady(rate).Aimed(Vector3.UnitY, 12);

    /// <summary>Tongues that cool from <paramref name="hot"/> to <paramref name="cool"/>. Aim them backward for a jet.</summary>
    public static Emitter Flames(Color hot, Color cool, float rate = 26) => new Emitter(ParticleShape.Flame)
    {
        Colors = [hot],
        EndColor = cool,
        Life = (0.35f, 0.55f),
        Extent = new(0.16f),
        Speed = (1.6f, 2.6f),
        Size = (0.55f, 0.8f),
        Growth = 0.3f,
        GrowthEase = Ease.InQuad,
        Stretch = 0.1f,
        FadeIn = 0.15f,
        Glow = 0.35f,
    }.Steady(rate).Aimed(Vector3.UnitY, 10);

    /// <summary>Specks of light that drift upward.</summary>
    public static Emitter Motes(Color color, float rate = 12) =>
        Twinkles(color).Steady(rate).Aimed(Vector3.UnitY, 20) with
        {
            Shape = ParticleShape.Dot,
            Life = (0.9f, 1.5f),
            Drag = 0,
            Size = (0.2f, 0.4f),
        };

    /// <summary>Streaks that rush backward past the node, from a ring <paramref name="radius"/> wide of it.</summary>
    public static Emitter SpeedLines(Color color, float radius = 1.2f, float rate = 30) =>
        (Sparks(color) with { Life = 0.3f, Speed = (18, 26), Drag = 0, Size = (0.04f, 0.08f), FadeIn = 0.3f })
            .Steady(rate).FromRing(radius, ParticleFacing.Forward).Aimed(-Vector3.UnitZ).At(0, 0, 3);

    /// <summary>A steady glow.</summary>
    public static Emitter Halo(Color color, float size = 2) => Flash(color, size) with { Life = Forever, Glow = 0.6f };

    /// <summary>The turning sunburst behind a prize.</summary>
    public static Emitter Sunburst(Color color, float size = 5) =>
        Halo(color, size) with { Shape = ParticleShape.Rays, Spin = -24, Glow = 0.4f };

    /// <summary>Stars that circle the node.</summary>
    public static Emitter Orbit(Color color, float radius = 0.5f, int count = 5) =>
        new Emitter(ParticleShape.Star)
        {
            Colors = [color],
            Burst = count,
            Life = Forever,
            Size = 0.28f,
            Spin = 200,
            Swirl = new(0, 300, 0),
        }
            .FromRing(radius, ParticleFacing.Up);
}
