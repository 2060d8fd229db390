namespace Korvanta.Game;

/// <summary>The small movements that screens share, each measured from an element's resting pose.</summary>
public static class RestTweens
{
    const float RiseFrom = 30;
    const float RiseOvershoot = 15;
    const float DropHeight = 260;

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

        /// <summary>Lifts the node, and lets it fall into its resting pose with a squash.</summary>
        public Sequence DropIn()
        {
            var (node, size) = (rest.transform, rest.ScaledBy(1));
            node.LocalPosition = rest.MovedBy(0, DropHeight);
            return Tween.Sequence()
                .Join(node.TweenLocalMoveY(rest.GetOriPos().Y, 0.25f).WithEase(Ease.InOutBack))
                .Insert(0.17f, node.TweenScale(size * new Vector3(1.15f, 0.92f, 1), 0.11f))
                .Insert(0.28f, node.TweenScale(size, 0.09f));
        }

        /// <summary>Holds it squashed for a moment, then wobbles it through shares of its resting scale.</summary>
        public Tween Wobble(Vector2 squashed, params ReadOnlySpan<(float X, float Y, float Seconds)> beats)
        {
            var node = rest.transform;
            Tween.Kill(node);
            node.LocalScale = new(squashed, 1);
            var wobble = Tween.Sequence().AppendInterval(0.145f);
            for (var i = 0; i < beats.Length; i++)
            {
                var scale = rest.GetOriScale() * new Vector2(beats[i].X, beats[i].Y);
                wobble.Append(node.TweenScale(new Vector3(scale, 1), beats[i].Seconds).WithEase(i % 2 == 0 ? Ease.OutQuad : Ease.OutSine));
            }
            return wobble.WithTarget(node);
        }

        public Tween PopTitle(float delay) => rest.transform.GrowFromNothing(0.38f, delay, rest.GetOriScale()).WithEase(Ease.OutBack);
    }
}
