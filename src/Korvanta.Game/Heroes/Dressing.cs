namespace Korvanta.Game;

/// <summary>Small steps that the screens of heroes and gear share.</summary>
static class Dressing
{
    /// <summary>Shows that many of a row, such as stars, and hides the rest.</summary>
    public static void ShowFirst(this Node[] row, int count)
    {
        foreach (var (index, node) in row.Index())
        {
            node.SetActive(index < count);
        }
    }

    /// <summary>Puts a node that far from where it rests, and returns its way back.</summary>
    public static Tween ReturnFrom(this UITweenData rest, Vector2 offset, float seconds)
    {
        rest.rtTrasform!.AnchoredPosition = rest.GetOriAnchorPos() + offset;
        return rest.rtTrasform.TweenAnchoredPosition(rest.GetOriAnchorPos(), seconds);
    }

    /// <summary>Gives a node that multiple of its resting size, and returns its way back.</summary>
    public static Tween GrowFrom(this UITweenData rest, Vector2 factor, float seconds)
    {
        rest.transform.LocalScale = rest.ScaledBy(1) * new Vector3(factor, 1);
        return rest.transform.TweenScale(rest.ScaledBy(1), seconds);
    }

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
}
