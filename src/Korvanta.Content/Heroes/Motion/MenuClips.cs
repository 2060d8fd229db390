/*
 * Describes the menu clips as lists of timed stances, which Stance.Once and Stance.Loop turn into
 * bone curves. Once takes its length from the last key, while Loop adds the first stance again at
 * the given length, so a loop must not list its own closing key. The shared drawings come from
 * Stances, and the fields at the top vary them for this class; they must stay above the clips that
 * use them, since static initializers run in order. HeroGraph binds each clip to a state and a
 * trigger.
 */
using static Korvanta.Content.Stance;
using static Korvanta.Content.Stances;

namespace Korvanta.Content;

/// <summary>What a hero does on the home screen, in dialogs and in the rebuild cinematic.</summary>
static class MenuClips
{
    /// <summary>
    /// Wind strengths for the cape. With Breeze the ripple aims at 1.6 + (0.26 - 1.6) * 0.2 = 1.33
    /// seconds, so the 2.4 second Idle gets two ripples of 1.2 seconds.
    /// </summary>
    const float Breeze = 0.2f;
    const float Gust = 0.8f;

    /// <summary>
    /// The knees give as the hips sink. Thigh, calf and foot pitch add up to -12 + 24 - 12 = 0,
    /// which keeps the soles level; change them together.
    /// </summary>
    static readonly Stance Exhale = Stand with
    {
        Shift = new(0, -0.018f, 0),
        Chest = new(2, 0, 0),
        Head = new(-3, 0, 0),
        Arms = new(-16, 28, 74),
        Legs = new(12, 24, 8, -12),
        Cape = 18,
        Sweep = 28,
    };

    static readonly Stance Flex = Proud with { Arms = new(95, 75, 100), Chest = new(-6, 0, 0) };
    static readonly Stance Guard = Stand with
    {
        Shift = new(0, -0.05f, 0),
        Hips = new(0, 20, 0),
        Head = new(4, -18, 0),
        Arms = new(38, 12, 112),
        Legs = new(24, 46, 12, -22),
    };
    /// <summary>
    /// The head turns back 26 of the 48 degrees that the chest twists, so the hero keeps looking
    /// roughly at the target.
    /// </summary>
    static readonly Stance Jab = Guard with { Chest = new(6, -48, 0), Head = new(0, 26, 0), RightArm = new(96, 22, 0), Cape = 35 };
    static readonly Stance Greet = Proud with { Head = new(-2, 0, -8), RightArm = new(25, 128, 35) };
    static readonly Stance Present = Proud with { Hips = new(0, -12, 0), Head = new(0, 10, 6), RightArm = new(48, 55, 28) };
    static readonly Stance Reach = Touchdown with { Head = new(-42, 0, 0), RightArm = new(128, 14, 10), Cape = 20 };
    /// <summary>
    /// Glide already pitches the hips by 62 degrees; 55 more makes 117, past level, so the head
    /// points down.
    /// </summary>
    static readonly Stance Dive = Glide.Spun(55) with { Cape = 5 };

    public static Clip Idle { get; } = Loop(2.4f, Breeze,
        (0, Stand with { Cape = 12 }),
        (1.2f, Exhale));

    /// <summary>A show of strength, a bout of shadow boxing and a pirouette.</summary>
    public static Clip[] Shows { get; } =
    [
        Show(0, (0, Stand), (0.3f, Crouch), (0.55f, Flex), (1.2f, Flex.Spun(0, 22)), (1.9f, Flex.Spun(0, -22)), (2.5f, Stand)),
        Show(1, (0, Stand), (0.25f, Guard), (0.38f, Jab), (0.55f, Guard), (0.68f, Jab.Mirrored), (0.9f, Crouch), (1.15f, Soar.Raised(0.4f)),
            (1.45f, Crouch), (1.75f, Cheer), (2.4f, Cheer.Spun(0, 6)), (2.8f, Stand)),
        Show(2, (0, Stand), (0.25f, Crouch.Spun(0, -30)), (0.55f, Star.Raised(0.5f).Spun(0, 190)), (0.9f, Touchdown.Spun(0, 360)),
            (1.5f, Touchdown.Spun(0, 360) with { Cape = 15 }), (2, Stand.Spun(0, 360))),
    ];

    public static Clip Select { get; } =
        Once(Gust, (0, Stand), (0.1f, Crouch), (0.27f, Cheer.Raised(0.28f)), (0.45f, Cheer), (0.9f, Cheer), (1.2f, Stand));
    /// <summary>
    /// Yaw is keyed in running degrees, so 540 is one and a half turns, all of it between 0.22 and
    /// 0.7 seconds.
    /// </summary>
    public static Clip Leave { get; } = Once(Gust, (0, Stand), (0.1f, Crouch), (0.22f, Star.Raised(0.25f)), (0.7f, Soar.Spun(0, 540)));
    /// <summary>
    /// Starts at -360 so that the full turn ends on yaw 0, where the later stances already are.
    /// </summary>
    public static Clip Arrive { get; } =
        Once(Gust, (0, Soar.Raised(-0.9f).Spun(0, -360)), (0.25f, Star.Raised(0.35f)), (0.42f, Crouch), (0.7f, Stand));
    public static Clip SetOff { get; } =
        Once(Gust, (0, Stand), (0.3f, Crouch), (0.42f, Touchdown), (0.55f, Soar.Raised(0.8f)), (0.9f, Soar.Raised(7)));
    public static Clip Win { get; } = Loop(0.8f, Gust, (0, Crouch), (0.35f, Cheer.Raised(0.3f)));
    public static Clip Shop { get; } =
        Loop(2.4f, Breeze, (0, Present), (1.2f, Present with { Chest = new(-4, 5, 0), RightArm = new(55, 66, 36) }));
    public static Clip Task { get; } = Loop(0.9f, Breeze, (0, Greet), (0.45f, Greet with { RightArm = new(25, 100, 20) }));
    public static Clip Plead { get; } = Loop(1.6f, Breeze, (0, Reach), (0.8f, Reach.Raised(0.02f) with { RightArm = new(140, 18, 4) }));
    /// <summary>
    /// Glide keeps the yaw of 360; without it the hero would unwind the whole turn on the way to
    /// the last key.
    /// </summary>
    public static Clip FlyBy { get; } = Once(1, (0, Crouch), (0.25f, Soar), (0.7f, Soar.Spun(20, 360)), (1.2f, Glide.Spun(-20, 360)));

    public static Clip BeforeRepair { get; } = Once(Gust,
        (0, Fall.Raised(1.5f)), (0.17f, Touchdown), (0.45f, Proud), (0.7f, Cheer), (0.92f, Crouch),
        (1.05f, Soar.Raised(0.7f)), (1.33f, Soar.Raised(7)));

    /// <summary>
    /// Shift is replaced here, not added to, so the -0.31 of Touchdown has to be repeated to keep
    /// the knee down while the hero lands 1.2 forward.
    /// </summary>
    public static Clip Repair { get; } = Once(1,
        (0, Star.Raised(0.3f)), (0.4f, Soar.Raised(0.9f).Spun(-25) with { RightArm = new(-70, 40, 110) }),
        (0.62f, Dive with { Shift = new(0, 0.4f, 0.6f) }),
        (0.75f, Touchdown with { Shift = new(0, -0.31f, 1.2f) }), (0.97f, Touchdown with { Shift = new(0, -0.31f, 1.2f), Cape = 30 }));

    public static Clip AfterRepair { get; } = Once(Gust, (0, Touchdown), (0.25f, Cheer), (0.7f, Cheer.Spun(0, 8)), (1, Stand));

    /// <summary>
    /// The event comes 0.3 seconds in for each show, so the keys must run longer than that. The
    /// hero needs both components, as they are fetched with Require.
    /// </summary>
    static Clip Show(int index, params (float Time, Stance Stance)[] keys) => Once(Gust, keys).Event(0.3f, hero =>
    {
        hero.Require<PlayerShowParticleController>().ShowParticle(index);
        hero.Require<AnimatorManager>().EnterShowStateCallBack();
    });
}
