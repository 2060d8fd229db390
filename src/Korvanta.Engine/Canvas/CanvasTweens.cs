/*
 * Wraps Tween.To for canvas properties, handing it a getter, a setter, an end value and a
 * duration. Each tween then gets the animated object as its target, and the two single-axis
 * methods share AlongAxis.
 */
namespace Korvanta.Engine;

/// <summary>Tweens of things on the canvas. What each is called on is its target.</summary>
public static class CanvasTweens
{
    extension(RectNode node)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds).WithTarget(node);

        public Tween TweenAnchoredX(float end, float seconds) => AlongAxis(node, 0, end, seconds);

        public Tween TweenAnchoredY(float end, float seconds) => AlongAxis(node, 1, end, seconds);
    }

    extension(Graphic graphic)
    {
        public Tween TweenFade(float end, float seconds) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).WithTarget(graphic);

        public Tween TweenColor(Color end, float seconds) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).WithTarget(graphic);
    }

    public static Tween TweenFade(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).WithTarget(group);

    public static Tween TweenNormalizedPosition(this ScrollView view, Vector2 end, float seconds) =>
        Tween.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, end, seconds).WithTarget(view);

    /// <summary>
    /// Each write reads the position afresh and replaces one element, so an X and a Y tween can run
    /// on one node together. With axis 0 and value 50, (10, 20) becomes (50, 20).
    /// TweenAnchoredPosition writes both elements, so it would overwrite either of them.
    /// </summary>
    static Tween AlongAxis(RectNode node, int axis, float end, float seconds) => Tween
        .To(() => node.AnchoredPosition[axis],
            value => node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, value), end, seconds)
        .WithTarget(node);
}
