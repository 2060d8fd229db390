/*
 * Gives screens their springy entrances: a wobble measured from a resting pose, and pops and fades
 * that start from nothing. Each one first kills the tweens on its target, then sets the starting
 * state at once and returns or starts the tween that leads away from it. Sequences are given the
 * node as target, so that the next Tween.Kill on that node finds them.
 */
namespace Korvanta.Game;

/// <summary>The springy steps that screens make their entrances with.</summary>
static class Springing
{
    extension(UITweenData rest)
    {
        /// <summary>Holds it squashed for a moment, then wobbles it through shares of its resting scale.</summary>
        public Tween Wobble(Vector2 squashed, params ReadOnlySpan<(float X, float Y, float Seconds)> beats)
        {
            var node = rest.transform;
            Tween.Kill(node);
            node.LocalScale = new(squashed, 1);
            var wobble = Tween.Sequence().AppendInterval(0.145f);
            for (var i = 0; i < beats.Length; i++)
            {
                // Beats multiply the resting scale, whereas the squashed scale above is set as it
                // stands: at a resting scale of 2, a beat of 1.1 goes to 2.2.
                var scale = rest.GetOriScale() * new Vector2(beats[i].X, beats[i].Y);
                wobble.Append(node.TweenScale(new Vector3(scale, 1), beats[i].Seconds).WithEase(i % 2 == 0 ? Ease.OutQuad : Ease.OutSine));
            }
            return wobble.WithTarget(node);
        }

        public Tween PopTitle(float delay) => rest.transform.GrowFromNothing(0.38f, delay, rest.GetOriScale()).WithEase(Ease.OutBack);
    }

    public static Tween GrowFromNothing(this Node node, float seconds, float delay, Vector2? fullScale = null)
    {
        Tween.Kill(node);
        // Set before the delay begins, so the node stays unseen while it waits.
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
        // After the shared delay the fade ends at 0.7 seconds and the scaling at 0.5 + 0.35 + 0.12
        // = 0.97.
        Tween.Sequence()
            .Append(node.TweenScale(1.15f, 0.35f)).Append(node.TweenScale(1, 0.12f))
            .WithEase(Ease.OutQuad).WithDelay(Delay).WithTarget(node);
    }

    public static Tween FadeFromNothing(this CanvasGroup group, float seconds, float delay)
    {
        Tween.Kill(group);
        group.Alpha = 0;
        return group.TweenFade(1, seconds).WithDelay(delay);
    }
}
