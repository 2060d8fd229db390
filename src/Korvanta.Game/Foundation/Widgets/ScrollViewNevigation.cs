namespace Korvanta.Game;

/// <summary>Scrolls the view on its node so that a chosen item comes as near the middle as it can.</summary>
public sealed class ScrollViewNevigation : Component
{
    const float Seconds = 0.8f;

    public void Nevigate(RectNode item)
    {
        var view = Node.Require<ScrollView>();
        var offCentre = Node.ToLocalPoint(view.Viewport.WorldCenter) - Node.ToLocalPoint(item.WorldCenter);
        var hidden = view.Content.Size - view.Viewport.Size;
        var target = view.NormalizedPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            if (hidden[axis] > 0)
            {
                target[axis] = Maths.Clamp01(target[axis] - offCentre[axis] / hidden[axis]);
            }
        }
        Tween.Kill(view);
        view.TweenNormalizedPosition(target, Seconds);
    }
}
