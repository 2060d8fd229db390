/*
 * Turns the plane designs into catalog effects that the game can ask for by name. Register makes
 * each design and its animation graph once, then adds a builder that makes a new set of nodes and
 * components on every call, so copies of a plane share mesh and graph but not their state. GraphOf
 * joins the clips to the triggers of EquipPlaneAnimator, and Build puts skeleton, renderer,
 * animator and model on one root.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.PlaneDesign;
using static Korvanta.Game.EquipPlaneModel;

namespace Korvanta.Content;

/// <summary>Makes a flying companion of each plane design.</summary>
static class PlaneModels
{
    static readonly Material Paintwork = Finishes.Showpiece with { Name = "plane", Gloss = 0.4f };

    /// <summary>
    /// Both waves last as long as the clip, so the loop closes without a jump. Each design lays its
    /// own wing beat over this.
    /// </summary>
    static readonly Clip Hover =
        Clip.Looping(2.4f).Move(Body, Curves.Wave(new(0, 0.045f, 0), 2.4f)).Turn(Body, Curves.Wave(new(2, 0, 6), 2.4f, 0.2f));

    /// <summary>A dip, then a barrel roll over the top.</summary>
    static readonly Clip Stunt = new Clip(1.6f)
        .Move(Body, (0, 0), (0.25f, 0, -0.1f, -0.05f), (0.75f, 0, 0.36f, 0.1f), (1.3f, 0, -0.05f, 0), (1.6f, 0))
        .Turn(Body, (0, 0), (0.25f, 10, 0, -25), (0.75f, -20, 0, 190), (1.25f, 5, 0, 372), (1.6f, 0, 0, 360));

    /// <summary>It is knocked up, tumbles to the road and bounces once.</summary>
    static readonly Clip Crash = new Clip(1)
        .Move(Body, (0, 0), (0.18f, 0, 0.25f, -0.1f), (ImpactTime, 0, -1.55f, -0.5f), (0.78f, 0, -1.3f, -0.6f), (1, 0, -1.55f, -0.65f))
        .Turn(Body, (0, 0), (ImpactTime, 25, 200, 330), (1, 12, 230, 385));

    public static void Register(Catalog catalog)
    {
        // The order sets the names: bee is plane1, rotor plane2, dart plane3 and ray plane4. Add
        // new designs at the end, or the later ones change names.
        PlaneDesign[] designs = [new BeePlane(), new RotorPlane(), new DartPlane(), new RayPlane()];
        foreach (var (index, design) in designs.Index())
        {
            var graph = GraphOf(design);
            catalog.AddEffect($"plane{index + 1}", () => Build(design, graph));
        }
        catalog.AddEffect("liaoji_die", () => ShowcaseEffect(
            Flash(Palette.Orange, 1.4f), Sparks(Palette.Gold).Scaled(0.5f), Debris(Palette.Steel, 6).Scaled(0.5f),
            Dust(Palette.Asphalt, 6).Scaled(0.6f)));
        // The sparks draw inward for 0.3 seconds, the flash covers their end at 0.26, and the ring
        // and twinkles burst out at 0.3. Change one time and the rest must follow.
        catalog.AddEffect("tx_show_liaoji_01", () => ShowcaseEffect(
            Sparks(Palette.Cyan, 18).Lasting(0.3f).Sized(0.6f).Inward(0.8f),
            Flash(Color.White, 1.5f).After(0.26f),
            Shockwave(Palette.Cyan, 1.6f).After(0.3f),
            Twinkles(Palette.Lamp).Scaled(0.55f).After(0.3f)));
    }

    /// <summary>
    /// A trigger can enter any of the three states from anywhere. Only the stunt leaves by itself,
    /// back to idle at its end; the crash holds until another trigger comes, and its wings do not
    /// beat.
    /// </summary>
    static AnimatorGraph GraphOf(PlaneDesign design)
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("idle", design.Beating(Hover));
        var show = graph.State("show", design.Beating(Stunt));
        var dead = graph.State("dead", Crash);
        graph.AnyTo(idle).On(EquipPlaneAnimator.IdleTrigger);
        graph.AnyTo(show).On(EquipPlaneAnimator.ShowTrigger);
        graph.AnyTo(dead).On(EquipPlaneAnimator.DeadTrigger);
        show.To(idle).AtEnd();
        return graph;
    }

    static Node Build(PlaneDesign design, AnimatorGraph graph)
    {
        var (bones, exhaust) = (design.Skeleton(), ShowcaseEffect(design.Exhaust));
        // The clips move the body bone, not this root, so the root's own position stays free for
        // following the hero. The exhaust hangs on the body and shares its rolls and dips.
        var plane = new Node().Holding(bones[0].Holding(exhaust));
        var animator = new EquipPlaneAnimator { anim = new(graph), particleGOList = [exhaust] };
        // The four materials follow the mesh's slots: hull, wings and engine in paintwork, then
        // the lamps in the plain showpiece finish.
        var model = new EquipPlaneModel
        {
            offsetPos = new(-0.85f, 1.7f, 1.7f),
            followSpeed = 13,
            mainPageOffsetPos = new(-0.78f, 0.52f, -0.1f),
            equipPageOffsetPos = new(-1.3f, 0.9f, 0),
            showOffsetRotate = new(18, -28, 0),
            equipPageOffsetRotate = new(12, 150, 0),
            rimMaterial = Finishes.Ghost,
            animator = animator,
            renderer = new(design.Mesh, Paintwork, Paintwork, Paintwork, Finishes.Showpiece) { Skin = new(plane, bones) },
        };
        return plane.With(model.renderer, animator.anim, animator, model);
    }
}
