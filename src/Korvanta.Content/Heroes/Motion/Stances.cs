/*
 * Supplies the key drawings that MenuClips and RunClips string together, along with two helpers
 * that move or turn a whole drawing. A stance is an immutable record: with, Raised, Spun and
 * Mirrored each give a new one, so a clip can vary a drawing without touching the others, while an
 * edit here reaches all clips built on it. Whatever a stance leaves out keeps the default from
 * Stance, such as Cape 5, Sweep 15 and Stretch 1. Positive pitch leans forward, as Prone at 88 and
 * Supine at -88 show.
 */
namespace Korvanta.Content;

/// <summary>The drawings that several of a hero's clips pass through.</summary>
static class Stances
{
    /// <summary>
    /// Arms and Legs set both sides at once, so an initializer that also sets a single side must
    /// name it after them.
    /// </summary>
    public static readonly Stance Stand = new() { Arms = new(-20, 24, 62), Legs = new(2, 4, 9), Chest = new(-4, 0, 0) };

    /// <summary>
    /// Thigh, calf and foot add up to -52 + 100 - 48 = 0, so the soles are level. Nothing puts the
    /// feet on the ground afterwards: when the knees change, the drop of 0.19 has to change with
    /// them.
    /// </summary>
    public static readonly Stance Crouch = new()
    {
        Shift = new(0, -0.19f, -0.04f), Chest = new(28, 0, 0), Head = new(-20, 0, 0),
        Arms = new(-40, 22, 50), Legs = new(52, 100, 10, -48), Cape = 18, Stretch = 0.95f,
    };

    /// <summary>The right foot about to land.</summary>
    public static readonly Stance Stride = new()
    {
        Shift = new(0, 0.07f, 0), Hips = new(10, -5, 0), Chest = new(8, 18, 0), Head = new(-14, -10, 0),
        LeftArm = new(62, 20, 85), RightArm = new(-62, 28, 70), LeftLeg = new(-42, 52, 7, 30), RightLeg = new(62, 28, 5, -12),
        Cape = 40, Sweep = 38,
    };

    /// <summary>The weight on the right foot, the left knee coming through.</summary>
    public static readonly Stance Pass = new()
    {
        Shift = new(0.02f, -0.05f, 0), Hips = new(12, 0, 3), Chest = new(12, 0, -5), Head = new(-16, 0, 2),
        LeftArm = new(0, 22, 80), RightArm = new(5, 22, 85), LeftLeg = new(26, 122, 6, 25), RightLeg = new(18, 42, 2, -28),
        Cape = 44, Sweep = 28, Stretch = 0.97f,
    };

    /// <summary>Going straight up, one fist first.</summary>
    public static readonly Stance Soar = new()
    {
        Head = new(-18, 0, 0), LeftArm = new(-20, 22, 40), RightArm = new(165, 22, 5),
        LeftLeg = new(62, 105, 4, 30), RightLeg = new(-8, 8, 0, 45),
        Cape = 8, Sweep = 45, Stretch = 1.08f,
    };

    /// <summary>
    /// The cape flies up to 105, but the scarf stops following at 55 for its root and 40 for its
    /// tip.
    /// </summary>
    public static readonly Stance Fall = new()
    {
        Hips = new(6, 0, 0), Chest = new(6, 0, 0), Arms = new(10, 85, 35), LeftLeg = new(42, 62, 10, 10), RightLeg = new(4, 34, 10, 25),
        Cape = 105, Sweep = 0,
    };

    /// <summary>
    /// The hips have no pitch of their own, so the degrees given to Spun are the real angle of a
    /// somersault or roll.
    /// </summary>
    public static readonly Stance Tuck = new()
    {
        Chest = new(48, 0, 0), Head = new(32, 0, 0), Arms = new(62, 14, 95),
        Legs = new(122, 138, 6, 25), Cape = -18, Sweep = 70, Stretch = 0.86f,
    };

    /// <summary>
    /// Both sides are alike, so mirroring it changes nothing.
    /// </summary>
    public static readonly Stance Star =
        new() { Head = new(-10, 0, 0), Arms = new(0, 125, 8), Legs = new(0, 8, 38, 25), Cape = 60, Sweep = -5 };

    /// <summary>Down on one knee with a fist on the ground.</summary>
    public static readonly Stance Touchdown = new()
    {
        Shift = new(0, -0.31f, 0), Hips = new(14, -12, 0), Chest = new(30, -10, 0), Head = new(-32, 16, 0),
        LeftArm = new(-45, 55, 25), RightArm = new(52, 8, 8), LeftLeg = new(95, 112, 14, -30), RightLeg = new(10, 105, 10, 20),
        Cape = 75, Sweep = -5, Stretch = 0.94f,
    };

    /// <summary>Fists on the hips and chin up.</summary>
    public static readonly Stance Proud = new()
    {
        Chest = new(-9, 0, 0), Head = new(-4, 0, 0), Arms = new(-32, 38, 88), Legs = new(0, 0, 12), Cape = 30, Sweep = 0,
    };

    /// <summary>
    /// Only the right arm goes up; the left one stays on the hip as in Proud.
    /// </summary>
    public static readonly Stance Cheer = Proud with { Chest = new(-8, -10, 8), Head = new(-8, 8, -4), RightArm = new(20, 148, 22) };

    /// <summary>
    /// The head and chest bend back against the hips, 62 - 10 - 42 = 10, so the hero looks almost
    /// straight ahead while lying in the air.
    /// </summary>
    public static readonly Stance Glide = new()
    {
        Shift = new(0, 0.15f, 0), Hips = new(62, 0, 0), Chest = new(-10, 0, 0), Head = new(-42, 0, 0),
        LeftArm = new(-18, 24, 20), RightArm = new(158, 20, 4),
        LeftLeg = new(22, 62, 5, 40), RightLeg = new(-6, 6, 3, 55), Cape = 2, Sweep = 5,
    };

    /// <summary>
    /// Opens each of the deaths and the stumble, so a hit looks the same at first whatever follows.
    /// </summary>
    public static readonly Stance Reel = new()
    {
        Hips = new(-22, 0, 0), Chest = new(-16, 0, 0), Head = new(-24, 0, 0),
        Arms = new(75, 48, 25), LeftLeg = new(42, 34, 10), RightLeg = new(8, 20, 10),
        Cape = 14,
    };

    public static readonly Stance Seated = new()
    {
        Shift = new(0, -0.5f, -0.4f), Hips = new(-14, 0, 0), Chest = new(24, 0, 0), Head = new(14, 0, 10),
        Arms = new(-8, 34, 14), Legs = new(76, 4, 22), Cape = 42,
    };

    /// <summary>
    /// The hips lie 0.43 below standing height and 0.8 back, because the body pivots at the hips
    /// and not at the feet.
    /// </summary>
    public static readonly Stance Supine = new()
    {
        Shift = new(0, -0.43f, -0.8f), Hips = new(-88, 0, 0), Head = new(10, 24, 0),
        Arms = new(-6, 72, 12), Legs = new(-8, 8, 20, 25), Cape = -8, Sweep = -5,
    };

    public static readonly Stance Prone = new()
    {
        Shift = new(0, -0.44f, -0.4f), Hips = new(88, 0, 0), Head = new(-14, 42, 0),
        Arms = new(10, 122, 20), Legs = new(10, 14, 16, 50), Cape = -8, Sweep = -5,
    };

    /// <summary>
    /// Both helpers add to what the stance already has, whereas a with on Shift or Hips replaces
    /// it. Fall.Spun(354), for example, has a pitch of 6 + 354 = 360, which is upright after a
    /// whole turn.
    /// </summary>
    extension(Stance stance)
    {
        // A negative height lowers the stance: the Splat of RunClips, at 2.7, slides down to 2.0
        // with Raised(-0.7).
        public Stance Raised(float height) => stance with { Shift = stance.Shift + new Vector3(0, height, 0) };

        /// <summary>With the whole body turned further by these degrees.</summary>
        public Stance Spun(float pitch, float yaw = 0, float roll = 0) =>
            stance with { Hips = stance.Hips + new Vector3(pitch, yaw, roll) };
    }
}
