namespace Korvanta.Engine;

/// <summary>A control that a touch at <paramref name="Center"/>, a point of the screen, would reach.</summary>
/// <param name="Path">The names from below its canvas down to it, leaving out the nodes that have none.</param>
/// <param name="Text">What is written on it.</param>
public sealed record ReachableControl(string Path, string Text, Vector2 Center, Component Control);

/// <summary>What a player would find on the screen, for tools and tests. Both lists are in drawing order.</summary>
public static class CanvasQuery
{
    public static List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.PlainText)];

    public static List<Label> VisibleLabels()
    {
        List<Label> labels = [];
        CanvasWalk.Walk(CanvasPlane.Front, labels, static (found, component, in _) =>
        {
            if (component is Label { Alpha: > 0, Text.Length: > 0 } label)
            {
                found.Add(label);
            }
        });
        return labels;
    }

    /// <summary>Looks past the canvases' input switches, so it also lists what is only locked for the moment.</summary>
    public static List<ReachableControl> ReachableControls()
    {
        var labels = VisibleLabels();
        return
        [
            .. from canvas in Canvas.Shown
               from control in canvas.Node.FindAll<Component>()
               where control is IPointerHandler and not Button { Interactable: false } && control.Node.FindAbove<Canvas>() == canvas
               let center = Screen.FromCanvas(control.RectNode.WorldCenter)
               where Screen.CanvasArea.Contains(control.RectNode.WorldCenter.XY) && Reaches(center, control)
               let texts = labels.Where(label => HitTest.HandlerFor<IPointerHandler>(label.Node) == control)
               select new ReachableControl(PathOf(control.Node), string.Join(' ', texts.Select(label => label.PlainText)), center, control),
        ];
    }

    static bool Reaches(Vector2 point, Component control) =>
        HitTest.HandlerFor<IPointerHandler>(HitTest.NodeAt(point, despiteLock: true)) == control;

    static string PathOf(Node node) =>
        node.Parent is null || node.Get<Canvas>() is not null ? "" : $"{PathOf(node.Parent)}/{node.Name}".Trim('/');
}
