/*
 * Play starts an endless bob, 25 units up from the rest position in tweenData and back, and Stop
 * kills it. Enabling and disabling the node drive the two, and BoxAnim calls them around its
 * pop-up.
 */
namespace Korvanta.Game;

/// <summary>A slot's button, which bobs for attention except while the tutorial points at it.</summary>
public sealed class TweenBoxItem : Component
{
    const float Hop = 25;

    Tween? seq;

    public UITweenData tweenData => field ??= new(Node);

    public void Play()
    {
        Stop();
        // A killed bob leaves the button in mid-air, so it goes back to rest first.
        tweenData.ResetPos();
        if (!PlayerGuideData.Instance.IsEnterTreasure)
        {
            var rest = tweenData.GetOriPos().Y;
            seq = Tween.Sequence()
                .Append(Node.TweenLocalMoveY(rest + Hop, 0.25f).WithEase(Ease.InQuad))
                .Append(Node.TweenLocalMoveY(rest, 0.4f))
                .WithDelay(0.25f).WithLoops(Tween.Endless);
        }
    }

    public void Stop() => seq?.Kill();

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();
}
