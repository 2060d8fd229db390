namespace Korvanta.Game;

/// <summary>The fades and pops that screens share, for pieces that rest at full size and need no record of their pose.</summary>
public static class Entrances
{
    /// <summary>Makes it see-through at once, and returns its way back.</summary>
    public static Tween FadeIn(this Graphic graphic, float seconds, float from = 0)
    {
        graphic.Color = Color.White with { A = from };
        return graphic.TweenFade(1, seconds);
    }

    public static Tween FadeIn(this CanvasGroup group, float seconds)
    {
        group.Alpha = 0;
        return group.TweenFade(1, seconds);
    }

    /// <summary>Scales it to one size after another.</summary>
    public static Sequence ScaleThrough(this Node node, params ReadOnlySpan<(float Scale, float Seconds)> steps)
    {
        var scaling = Tween.Sequence();
        foreach (var (scale, seconds) in steps)
        {
            scaling.Append(node.TweenScale(scale, seconds));
        }
        return scaling;
    }

    public static Tween GrowFromNothing(this Node node, float seconds, float delay, Vector2? fullScale = null)
    {
        Tween.Kill(node);
        node.LocalScale = Vector3.Zero;
        return node.TweenScale(new Vector3(fullScale ?? Vector2.One, 1), seconds).WithDelay(delay);
    }

    /// <summary>Pops a speech bubble, a moment after its speaker has appeared.</summary>
    public static void PopBubble(this CanvasGroup bubble)
    {
        const float Delay = 0.5f;
        var node = bubble.Node;
        bubble.FadeFromNothing(0.2f, Delay);
        Tween.Kill(node);
        node.LocalScale = Vector3.Zero;
        node.ScaleThrough((1.15f, 0.35f), (1, 0.12f))
            .WithEase(Ease.OutQuad).WithDelay(Delay).WithTarget(node);
    }

    public static Tween FadeFromNothing(this CanvasGroup group, float seconds, float delay)
    {
        Tween.Kill(group);
        return group.FadeIn(seconds).WithDelay(delay);
    }
}
