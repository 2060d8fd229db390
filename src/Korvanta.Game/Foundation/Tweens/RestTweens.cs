namespace Korvanta.Game;

/// <summary>The small movements that screens share, each measured from an element's resting pose.</summary>
public static class RestTweens
{
    const float RiseFrom = 30;
    const float RiseOvershoot = 15;

    extension(UITweenData rest)
    {
        public Vector3 ScaledBy(float factor) => new(rest.GetOriScale() * factor, 1);

        public Vector3 MovedBy(float x, float y) => new(rest.GetOriPos() + new Vector2(x, y), 0);

        /// <summary>Puts the node that far from where it rests, and returns its way back.</summary>
        public Tween ReturnFrom(Vector2 offset, float seconds)
        {
            rest.rtTrasform!.AnchoredPosition = rest.GetOriAnchorPos() + offset;
            return rest.rtTrasform.TweenAnchoredPosition(rest.GetOriAnchorPos(), seconds);
        }

        /// <summary>Gives the node that multiple of its resting size, and returns its way back.</summary>
        public Tween GrowFrom(Vector2 factor, float seconds)
        {
            rest.transform.LocalScale = rest.ScaledBy(1) * new Vector3(factor, 1);
            return rest.transform.TweenScale(rest.ScaledBy(1), seconds);
        }

        /// <summary>Goes from the resting size through multiples of it.</summary>
        public Sequence Throb(params ReadOnlySpan<(float Factor, float Seconds)> steps)
        {
            rest.transform.LocalScale = rest.ScaledBy(1);
            var throb = Tween.Sequence();
            foreach (var (factor, seconds) in steps)
            {
                throb.Append(rest.transform.TweenScale(rest.ScaledBy(factor), seconds));
            }
            return throb;
        }

        /// <summary>Hides a block of figures at once; the tween fades it in as it hops up into its place.</summary>
        public Sequence RiseIn(CanvasGroup block, float fadeSeconds)
        {
            var y = rest.GetOriPos().Y;
            (block.Alpha, block.Node.LocalPosition) = (0, rest.MovedBy(0, -RiseFrom));
            return Tween.Sequence()
                .Append(block.Node.TweenLocalMoveY(y + RiseOvershoot, 0.35f).WithEase(Ease.InQuad))
                .Append(block.Node.TweenLocalMoveY(y, 0.15f).WithEase(Ease.InQuad))
                .Insert(0, block.TweenFade(1, fadeSeconds));
        }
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
