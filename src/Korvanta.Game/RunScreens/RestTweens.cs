namespace Korvanta.Game;

/// <summary>The small movements of the run's screens, each measured from an element's resting pose.</summary>
public static class RestTweens
{
    const float RiseFrom = 30;
    const float RiseOvershoot = 15;

    extension(UITweenData rest)
    {
        public Vector3 ScaledBy(float factor) => new(rest.GetOriScale() * factor, 1);

        public Vector3 MovedBy(float x, float y) => new(rest.GetOriPos() + new Vector2(x, y), 0);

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
}
