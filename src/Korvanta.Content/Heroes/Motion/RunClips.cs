/*
 * Holds the clips of the run itself, from strides and jumps to deaths and the revive, each a short
 * list of stances with times in seconds. Most ground states in HeroGraph return to run when their
 * clip ends, so the last key also decides how long a move lasts. Clips that lead back to the run
 * close on Stride, Pass or a crouch, near the drawings of Run. Turns of the body are counted up
 * past 360 degrees rather than reset, because a reset would play as a spin backwards.
 */
using static Korvanta.Content.Stance;
using static Korvanta.Content.Stances;

namespace Korvanta.Content;

/// <summary>What a hero does on the road. The lengths of the rolls, the landing and the revive are rules of the game.</summary>
static class RunClips
{
    /// <summary>
    /// At full wind the ripple aims at 0.26 seconds, which fits twice into the 0.52 of Run. At Calm
    /// it aims at 1.6, but a clip gets at least one whole ripple, so AgainstWall has one of 0.4
    /// seconds.
    /// </summary>
    const float Gale = 1;
    const float Calm = 0;

    static readonly Stance Ball = Tuck.Raised(-0.25f);

    /// <summary>
    /// The hips tip 66 degrees back and the body drops 0.45, with the right leg nearly straight in
    /// front and the left one folded.
    /// </summary>
    static readonly Stance Slide = new()
    {
        Shift = new(0, -0.45f, 0.1f), Hips = new(-66, 14, 0), Chest = new(8, 0, 0), Head = new(34, -10, 0),
        LeftArm = new(-30, 62, 15), RightArm = new(40, 70, 50),
        LeftLeg = new(50, 85, 12), RightLeg = new(20, 2, 4, 20), Cape = -12, Sweep = 0,
    };

    /// <summary>
    /// Added to the hips of Stride, this gives a yaw of -5 + 26 = 21 and a roll of -22: a lean into
    /// the right turn.
    /// </summary>
    static readonly Stance Swerve = Stride.Spun(0, 26, -22) with { LeftArm = new(10, 75, 40), RightArm = new(-30, 35, 70) };

    /// <summary>
    /// The yaw of 180 turns the hero to face backwards, 2.7 up and 3.9 behind the usual place.
    /// </summary>
    static readonly Stance Splat = Star with { Shift = new(0, 2.7f, -3.9f), Hips = new(-12, 180, 10), Head = new(0, 25, 0), Cape = 20 };

    /// <summary>
    /// The second half is the first one mirrored, so both steps match, and Loop closes the cycle
    /// with Stride at 0.52.
    /// </summary>
    public static Clip Run { get; } = Loop(0.52f, Gale, (0, Stride), (0.13f, Pass), (0.26f, Stride.Mirrored), (0.39f, Pass.Mirrored));
    public static Clip TurnRight { get; } = Once(Gale, (0, Swerve), (0.12f, Pass.Spun(0, 18, -16)), (0.25f, Stride.Mirrored));
    /// <summary>
    /// Mirrored comes after Spun so that yaw and roll are flipped too. The other way round, the
    /// body would lean to the right in a left turn.
    /// </summary>
    public static Clip TurnLeft { get; } = Once(Gale, (0, Swerve.Mirrored), (0.12f, Pass.Spun(0, 18, -16).Mirrored), (0.25f, Stride));

    /// <summary>A leap, a somersault and a star jump.</summary>
    public static Clip[] Jumps { get; } =
    [
        Once(Gale, (0, Pass), (0.1f, Soar), (0.39f, Soar with { Stretch = 1, Cape = 55, LeftArm = new(-20, 60, 30) })),
        Once(Gale, (0, Soar), (0.1f, Tuck.Spun(60)), (0.3f, Tuck.Spun(290)), (0.42f, Fall.Spun(354))),
        Once(Gale, (0, Pass), (0.1f, Soar.Mirrored), (0.26f, Star), (0.39f, Star with { Legs = new(25, 45, 30, 25), Cape = 85 })),
    ];

    public static Clip Falling { get; } = Loop(0.5f, Gale, (0, Fall), (0.25f, Fall.Mirrored with { Arms = new(-10, 100, 25) }));
    /// <summary>
    /// The squash to 0.88 widens the body by 1 / sqrt(0.88), about 1.07, so its volume stays the
    /// same.
    /// </summary>
    public static Clip Land { get; } = Once(Gale, (0, Crouch), (0.06f, Crouch with { Stretch = 0.88f }), (0.15f, Pass));

    /// <summary>A forward roll and a slide.</summary>
    public static Clip[] Rolls { get; } =
    [
        Once(Gale, (0, Crouch), (0.08f, Ball.Spun(70)), (0.5f, Ball.Spun(660)), (0.65f, Crouch.Spun(720))),
        Once(Gale, (0, Crouch), (0.08f, Slide), (0.53f, Slide.Spun(4, 8)), (0.65f, Crouch)),
    ];

    /// <summary>
    /// One full forward turn: pitch climbs through 50 and 310 to 360, where Crouch is upright
    /// again.
    /// </summary>
    public static Clip QuickRoll { get; } =
        Once(Gale, (0, Touchdown), (0.1f, Ball.Spun(50)), (0.35f, Ball.Spun(310)), (0.45f, Crouch.Spun(360)));

    /// <summary>A left and a right straight, then a left and a right uppercut.</summary>
    public static Clip[] Punches { get; } =
    [
        Punch(Stride with { Chest = new(16, 48, 0), LeftArm = new(112, 32, 0) }),
        Punch((Stride with { Chest = new(16, 48, 0), LeftArm = new(112, 32, 0) }).Mirrored),
        Punch(Soar.Mirrored.Raised(0.22f).Spun(-8, 50) with { Cape = 50 }),
        Punch(Soar.Raised(0.22f).Spun(-8, -50) with { Cape = 50 }),
    ];

    public static Clip Stumble { get; } = Once(Gale,
        (0, Reel),
        (0.14f, Stride.Spun(32, 0, 14) with { Arms = new(130, 55, 10) }),
        (0.3f, Stride.Mirrored.Spun(26, 0, -12) with { Arms = new(-45, 70, 10) }),
        (0.5f, Stride));

    /// <summary>
    /// Loops because its state has no exit at the end of the clip; it lasts until a trigger or
    /// death ends it.
    /// </summary>
    public static Clip StumbleInAir { get; } = Loop(0.3f, Gale, (0, Fall.Spun(-28, 0, 18)), (0.15f, Fall.Mirrored.Spun(-28, 0, -18)));
    public static Clip TakeOff { get; } = Once(Gale, (0, Crouch), (0.1f, Soar), (0.4f, Soar.Spun(30, 360)));

    public static Clip Fly { get; } =
        Loop(1.4f, Gale, (0, Glide.Spun(0, 0, 4)), (0.7f, Glide.Raised(0.1f).Spun(-4, 0, -4) with { Sweep = 26 }));
    /// <summary>
    /// Banks by hand instead of mirroring the other turn: Mirrored would swap the arms as well, and
    /// the right fist must stay in front as in Glide.
    /// </summary>
    public static Clip BankRight { get; } = Once(Gale, (0, Glide), (0.13f, Glide.Spun(-8, 26, -34)), (0.35f, Glide));
    public static Clip BankLeft { get; } = Once(Gale, (0, Glide), (0.13f, Glide.Spun(-8, -26, 34)), (0.35f, Glide));
    /// <summary>
    /// Pitch goes from 62 to -16, which swings the body upright with arms and legs spread.
    /// </summary>
    public static Clip Brake { get; } = Once(Gale, (0, Glide), (0.25f, Star.Spun(-16)));

    /// <summary>
    /// Nothing but the cape moves, from the 60 degrees of Star to 120.
    /// </summary>
    public static Clip AgainstWall { get; } =
        Once(Calm, (0, Star with { Shift = new(0, 0, -0.25f) }), (0.4f, Star with { Shift = new(0, 0, -0.25f), Cape = 120 }));

    /// <summary>In the order of the death kinds: thrown back, against the screen, folded over, tripped, sat down.</summary>
    public static Clip[] Deaths { get; } =
    [
        Once(
            Calm,
            (0, Reel),
            (0.15f, Supine.Raised(0.7f).Spun(30)),
            (0.3f, Supine),
            (0.42f, Supine.Raised(0.12f) with { Legs = new(50, 20, 20) }),
            (0.65f, Supine)),
        Once(
            Calm,
            (0, Reel),
            (0.22f, Splat),
            (0.3f, Splat with { Stretch = 1.12f }),
            (0.7f, Splat),
            (1.8f, Splat.Raised(-0.7f).Spun(0, 0, 16))),
        Once(Calm, (0, Reel with { Shift = new(0, 0, -0.7f) }),
            (0.3f, Crouch with { Shift = new(0, -0.25f, -0.9f), Arms = new(10, 10, 5) }),
            (0.55f, Prone with { Shift = new(0, -0.44f, -0.95f) })),
        Once(Calm, (0, Reel), (0.3f, Woozy(16)), (0.7f, Woozy(-16)), (1.1f, Woozy(14)), (1.5f, Woozy(-8)),
            (2, Supine with { Shift = new(0, -0.43f, -0.6f) })),
        Once(Calm, (0, Reel), (0.3f, Woozy(8)), (0.6f, Reel with { Shift = new(0, -0.05f, -0.4f) }), (0.9f, Seated),
            (1.02f, Seated.Raised(0.07f)),
            (1.15f, Seated with { Head = new(26, 0, -14) })),
    ];

    public static Clip Revive { get; } = Once(0.5f,
        (0, Touchdown with { Cape = 5 }), (0.25f, Tuck.Raised(-0.2f)), (0.42f, Star.Raised(0.5f)), (0.66f, Crouch), (0.8f, Pass));

    /// <summary>
    /// The wind-up is the blow mirrored, with both arms pulled back, so the chest swings from one
    /// side to the other in 0.07 seconds. The blow is then held until 0.2 so that it can be seen.
    /// </summary>
    static Clip Punch(Stance strike) =>
        Once(Gale, (0, strike.Mirrored with { Arms = new(-30, 30, 110) }), (0.07f, strike), (0.2f, strike), (0.35f, Pass));

    /// <summary>
    /// A positive lean and a negative one tip to opposite sides. For 16 the hips move by -0.1 and
    /// roll by 16 degrees, and the head rolls further, by 22.4. Calls with changing signs make the
    /// hero sway.
    /// </summary>
    static Stance Woozy(float lean) =>
        Stand with
        {
            Shift = new(-lean / 160, -0.03f, -0.4f),
            Hips = new(-8, lean, lean),
            Head = new(-10, 0, lean * 1.4f),
            Arms = new(8, 32, 8),
        };
}
