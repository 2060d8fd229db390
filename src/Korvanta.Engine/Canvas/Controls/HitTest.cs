/*
 * Searches the shown canvases for the node under a point, then climbs from that node to the
 * nearest component that handles the pointer. PointerRouter uses both steps for presses and
 * clicks, and CanvasQuery uses them to list reachable controls.
 */
namespace Korvanta.Engine;

/// <summary>Finds what a finger lands on. Alpha plays no part in it.</summary>
static class HitTest
{
    /// <summary>The front-most node that stops a touch at this point of the screen.</summary>
    public static Node? NodeAt(Vector2 screenPoint, bool despiteLock = false)
    {
        var canvases = Canvas.Shown;
        // Shown is in drawing order, so counting down tries the canvas drawn last first.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if ((despiteLock || canvases[i].TakesInput) && NodeAt(canvases[i].Node, Screen.ToCanvas(screenPoint).XY) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>The nearest handler on <paramref name="node"/> or above it.</summary>
    public static T? HandlerFor<T>(Node? node) where T : class, IPointerHandler =>
        node is null ? null : HandlerOn<T>(node) ?? HandlerFor<T>(node.Parent);

    static T? HandlerOn<T>(Node node) where T : class, IPointerHandler
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T { TakesPointer: true } handler && node.Components[i].Enabled)
            {
                return handler;
            }
        }
        return null;
    }

    static Node? NodeAt(Node node, Vector2 point)
    {
        // Checked before the children, so a group that lets touches through, or a mask that misses
        // the point, rules out the whole subtree.
        if (node.Get<CanvasGroup>() is { Enabled: true, BlocksInput: false }
            || (node.Get<Mask>() is { Enabled: true } mask && !mask.RectNode.Covers(point)))
        {
            return null;
        }
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (CanvasWalk.Enters(node.Children[i]) && NodeAt(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }
        // Reached only when no child was hit. The rectangle is tested for this node alone, so
        // children can be hit outside it. A handler blocks even without a graphic.
        var blocks = node.Get<Graphic>() is { Enabled: true, BlocksInput: true } || HandlerOn<IPointerHandler>(node) is not null;
        return blocks && node is RectNode rect && rect.Covers(point) ? node : null;
    }
}
