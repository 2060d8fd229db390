/*
 * Walks the node tree of each shown canvas on a plane, depth first, and hands the visible enabled
 * components to a visitor with the Ink that applies to them. A node's own components come before
 * its children, which are therefore drawn over it. Tint, clip, grey and the sinking of buttons
 * gather on the way down in a copied value, so siblings do not affect each other.
 */
namespace Korvanta.Engine;

/// <summary>Goes through everything that can be seen on the canvases, in drawing order.</summary>
public static class CanvasWalk
{
    const float PressedScale = 0.95f;
    const float PressedDrop = 6;
    static readonly Color PressedShade = Color.White.Shaded(0.9f);

    internal delegate void Visit<in T>(T state, Component component, in Ink ink);

    public static void Draw(ICanvasSurface surface, CanvasPlane plane) => Walk(plane, surface, static (surface, component, in ink) =>
    {
        if (component is not Graphic graphic)
        {
            surface.Other(ink, component);
        }
        else if (graphic.Alpha > 0)
        {
            // Grey adds to what is inherited, but Additive and the graphic's own alpha concern it
            // alone; its children are still walked when that alpha is 0.
            graphic.Draw(surface, ink with { Grey = ink.Grey || graphic.Grey, Additive = graphic.Additive });
        }
    });

    internal static void Walk<T>(CanvasPlane plane, T state, Visit<T> visit)
    {
        foreach (var canvas in Canvas.Shown)
        {
            if (canvas.Plane == plane)
            {
                Walk(canvas.Node, new(Matrix3x2.Identity, Screen.CanvasArea, Color.White), state, visit);
            }
        }
    }

    /// <summary>Whether a walk of its parent's canvas goes into this node.</summary>
    internal static bool Enters(Node child) => child.IsActive && child.Get<Canvas>() is null && child.Get<Stage>() is null;

    /// <summary>The inherited matrix is not a pose: it holds only the sinking of a pressed button, which moves no node.</summary>
    static void Walk<T>(Node node, Ink inherited, T state, Visit<T> visit)
    {
        // A full pass before any visit, so that a group or mask also affects components listed
        // ahead of it on the same node.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            inherited = components[i].Enabled ? Restyled(inherited, components[i]) : inherited;
        }
        // Nothing below could show again, as group alpha only multiplies by at most 1 and masks
        // only narrow the clip.
        if (inherited.Tint.A <= 0 || inherited.Clip.IsEmpty)
        {
            return;
        }
        // The world matrix already holds the ancestors' poses, so children get the inherited ink
        // and not this one, which would apply this node's pose twice.
        var ink = inherited with { ToCanvas = RectNode.Flatten(node.WorldMatrix) * inherited.ToCanvas };
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled && (components[i] is not Graphic || IsInSight(components[i].RectNode, ink)))
            {
                visit(state, components[i], ink);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Enters(node.Children[i]))
            {
                Walk(node.Children[i], inherited, state, visit);
            }
        }
    }

    static bool IsInSight(RectNode node, in Ink ink) => node.Rect.Transformed(ink.ToCanvas).Overlaps(ink.Clip);

    /// <summary>
    /// A disabled button turns grey even while pressed. A sinking one shrinks about its centre and
    /// then drops: a point 100 to the right of the centre lands 95 to the right and 6 lower. A mask
    /// clips to its upright box, even if it is turned.
    /// </summary>
    static Ink Restyled(in Ink ink, Component component) => component switch
    {
        CanvasGroup group => ink.Tinted(Color.White with { A = Maths.Clamp01(group.Alpha) }) with { Grey = ink.Grey || group.Grey },
        Mask mask => ink with { Clip = ink.Clip.Intersect(mask.RectNode.WorldRect) },
        Button { Interactable: false } => ink with { Grey = true },
        Button { IsPressed: true, Sinks: true } button => ink.Tinted(PressedShade) with
        {
            ToCanvas = Matrix3x2.CreateScale(PressedScale, button.RectNode.WorldCenter.XY) * Matrix3x2.CreateTranslation(0, -PressedDrop),
        },
        _ => ink,
    };
}
