/*
 * Starts two endless loops, a fade of the node's image, if it has one, and a swelling of the node
 * to 1.1.
 */
namespace Korvanta.Game;

/// <summary>Makes a button breathe, to draw the eye.</summary>
public sealed class UIBtnScaleTween : Component
{
    protected override void OnStart()
    {
        if (Node.Get<Image>() is { } image)
        {
            Tween.Sequence()
                .Append(image.TweenFade(0.9f, 0.9f)).AppendInterval(0.2f)
                .Append(image.TweenFade(1, 0.9f)).AppendInterval(0.7f)
                .WithLoops(Tween.Endless).WithTarget(this);
        }
        // Both rounds last 2.7 seconds, so changing one length alone makes the fade and the
        // scaling drift apart.
        Tween.Sequence()
            .AppendInterval(0.6f)
            .Append(Node.TweenScale(Vector3.One, 0.5f))
            .Append(Node.TweenScale(new Vector3(1.1f, 1.1f, 1), 0.9f))
            .Append(Node.TweenScale(Vector3.One, 0.7f))
            .WithEase(Ease.OutQuad).WithLoops(Tween.Endless).WithTarget(this);
    }
}
