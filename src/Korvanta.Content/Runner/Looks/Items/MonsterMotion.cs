/*
 * Defines the monster's movements as clips and joins them into one animator graph, which
 * MonsterModel gives to its animator. Clips address joints by name, so "figure", "body" and the
 * limbs must match the nodes built there. Triggers move the graph between states, and a blend
 * parameter chooses among the clips inside one. Arms saves writing both sides where the arms
 * mirror each other; clips in which they alternate turn each arm separately.
 */
namespace Korvanta.Content;

/// <summary>The monster's clips. It faces +z, so the runner's left is its +x and a punch sends it toward -z.</summary>
static class MonsterMotion
{
    static readonly Clip Sulk = Clip.Looping(1.2f)
        .Scale("figure", (0, 1), (0.6f, 1.06f, 0.93f, 1.06f), (1.2f, 1))
        .Turn("body", Curves.Wave(new(0, 9, 3), 1.2f))
        .Arms(time => new(0, 0, 8 + 8 * float.SinPi(time / 0.6f)));

    /// <summary>
    /// Feet and arms swing half a cycle apart from side to side. The body bobs every 0.3, once for
    /// each step, and that period divides 0.6, so the loop closes without a jump.
    /// </summary>
    static readonly Clip Waddle = Clip.Looping(0.6f)
        .Turn("figure", Curves.Wave(new(0, 6, 9), 0.6f))
        .Move("body", Curves.Wave(new(0, 0.04f, 0), 0.3f))
        .Move("leftFoot", Curves.Wave(new(0, 0.03f, 0.2f), 0.6f))
        .Move("rightFoot", Curves.Wave(new(0, 0.03f, 0.2f), 0.6f, phase: 0.5f))
        .Turn("leftArm", Curves.Wave(new(35, 0, 0), 0.6f))
        .Turn("rightArm", Curves.Wave(new(35, 0, 0), 0.6f, phase: 0.5f));

    /// <summary>
    /// Squashes until 0.08, is highest at 0.24 and lands at 0.4 with its arms still out at 60, on
    /// the way to an attack.
    /// </summary>
    static readonly Clip Startle = new Clip(0.4f)
        .Move("figure", (0, 0), (0.08f, 0), (0.24f, 0, 0.55f, 0), (0.4f, 0))
        .Scale("figure", (0, 1), (0.08f, 1.2f, 0.75f, 1.2f), (0.2f, 0.88f, 1.22f, 0.88f), (0.4f, 1))
        .Arms(Curves.Through((0, 0), (0.2f, 0, 0, 120), (0.4f, 0, 0, 60)));

    /// <summary>
    /// The arms beat between 65 and 135 degrees with a period of 0.18, two beats to each hop.
    /// </summary>
    static readonly Clip Flail = Clip.Looping(0.36f)
        .Move("figure", (0, 0), (0.18f, 0, 0.22f, 0), (0.36f, 0))
        .Arms(time => new(0, 0, 100 + 35 * float.SinPi(time / 0.09f)));

    /// <summary>
    /// The arms trade poses at 0.25 and are back at 0.5, so the punches alternate and the last key
    /// equals the first.
    /// </summary>
    static readonly Clip Spar = Clip.Looping(0.5f)
        .Move("figure", Curves.Wave(new(0.14f, 0, 0), 0.5f))
        .Turn("body", Curves.Wave(new(0, 20, 0), 0.5f))
        .Turn("leftArm", (0, -50, 0, 0), (0.25f, -120, 30, 0), (0.5f, -50, 0, 0))
        .Turn("rightArm", (0, -120, -30, 0), (0.25f, -50, 0, 0), (0.5f, -120, -30, 0));

    static readonly Clip Tremble = Clip.Looping(0.16f)
        .Turn("figure", Curves.Wave(new(0, 0, 5), 0.16f))
        .Scale("figure", _ => new(1.1f, 0.88f, 1.1f))
        .Arms(_ => new(-130, 0, 10));

    /// <summary>
    /// Rears back and swells until 0.15, then pitches forward by 0.35 and holds most of that lean
    /// until 1.
    /// </summary>
    static readonly Clip Spit = new Clip(1.4f)
        .Turn("body", (0, 0), (0.15f, -22, 0, 0), (0.35f, 24, 0, 0), (1, 18, 0, 0), (1.4f, 0))
        .Scale("body", (0, 1), (0.15f, 1.18f), (0.5f, 0.92f), (1.4f, 1));

    /// <summary>
    /// The figure lands at 0.6, which is also when the arms come down and the event fires. Move the
    /// three together, or the blow will be out of step with its effect.
    /// </summary>
    static readonly Clip Pound = new Clip(1.2f)
        .Move("figure", (0, 0), (0.2f, 0), (0.45f, 0, 0.7f, 0), (0.6f, 0))
        .Scale("figure", (0, 1), (0.2f, 1.15f, 0.8f, 1.15f), (0.45f, 0.9f, 1.15f, 0.9f), (0.65f, 1.3f, 0.7f, 1.3f), (1, 1))
        .Arms(Curves.Through((0, 0), (0.45f, -170, 0, 0), (0.6f, -50, 0, 0), (1.2f, 0)))
        .Event(0.6f, monster => monster.Require<MonsterAnimatorEventManager>().AttackGroundCB());

    /// <summary>
    /// Three hops of half a second, with the arms highest at the top of each.
    /// </summary>
    static readonly Clip Gloat = new Clip(1.5f)
        .Move("figure", time => new(0, 0.25f * Math.Abs(float.SinPi(time * 2)), 0))
        .Turn("body", (0, 0), (0.3f, -20, 0, 0), (1.2f, -20, 0, 0), (1.5f, 0))
        .Arms(time => new(0, 0, 120 * Math.Abs(float.SinPi(time * 2))));

    static readonly Clip Pop = new Clip(0.35f).Scale("figure", (0, 1), (0.12f, 1.35f), (0.35f, 0.01f));

    /// <summary>
    /// Has to stay below the clips: static fields are set in the order they are written, and Build
    /// would read nulls from any that came later.
    /// </summary>
    public static AnimatorGraph Graph { get; } = Build();

    static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("idle", "ActionBlend", Sulk, Waddle, Sulk, Sulk);
        // Idle and action read the same parameter, so their lists pair up by position: Waddle is
        // second in both, and the other actions sit opposite Sulk.
        var action = graph.State("action", "ActionBlend", Spit, Waddle, Pound, Gloat);
        var scare = graph.State("scare", Startle);
        // The first launch flies to the runner's left, the second to his right and the last two
        // far ahead in half the time. They slow down as they go: halfway through, 1 - 0.5 * 0.5 =
        // 0.75 of the distance is covered, which puts the first at x 3.375.
        var hit = graph.State("hit", "HitBlend",
            Launch(1, new(4.5f, 3.2f, -5), spin: new(0, 0, -900)),
            Launch(1, new(-4.5f, 3.2f, -5), spin: new(0, 0, 900)),
            Launch(0.5f, new(1, 7, -18), spin: new(-800, 0, 0)),
            Launch(0.5f, new(-1.5f, 5.5f, -20), spin: new(-90, 0, 800)));

        // No fade, so the knock shows at once instead of blending out of the earlier pose.
        graph.AnyTo(hit).On("HitTrigger").Fading(0);
        graph.AnyTo(graph.State("destroy", Pop)).On("DestroyTrigger");
        // Hit, destroy and attack have no exit of their own, so a trigger that works from any
        // state is what brings the monster back from them.
        graph.AnyTo(idle).On("IdleTrigger");
        idle.To(scare).On("ScareTrigger").Fading(0.05f);
        idle.To(action).On("ActionTrigger");
        action.To(idle).AtEnd();
        // A scare runs on into the attack unprompted, and AttackBlend picks which of the three
        // loops follows.
        scare.To(graph.State("attack", "AttackBlend", Flail, Spar, Tremble)).AtEnd();
        return graph;
    }

    /// <summary>Knocked to <paramref name="end"/>, tumbling, and dwindling away at the last.</summary>
    static Clip Launch(float seconds, Vector3 end, Vector3 spin) => new Clip(seconds)
        .Move("figure", time => end * (1 - MathF.Pow(1 - time / seconds, 2)))
        .Turn("body", time => spin * (time / seconds))
        .Scale("figure", (0, 1.35f, 1.2f, 0.6f), (0.1f, 1), (seconds * 0.75f, 1), (seconds, 0.05f))
        .Arms(_ => new(0, 0, 100));

    /// <summary>Turns the right arm by the curve, and the left one as its mirror image.</summary>
    static Clip Arms(this Clip clip, Curve right) =>
        clip.Turn("rightArm", right).Turn("leftArm", time => right(time) * new Vector3(1, -1, -1));
}
