/*
 * Play builds one sequence out of the box's hop, the unfolding of the labels and the pop-up of the
 * buttons, and tags it with this component so that the next call can find it. The box and the
 * labels have no stored rest: the helpers read it off the live nodes while the sequence is being
 * built. Buttons take theirs from their tweenData, and go back to bobbing once they have landed.
 */
namespace Korvanta.Game;

/// <summary>A box's arrival in a view: it hops in, then its label unfolds and its button pops up.</summary>
public sealed class BoxAnim : Component
{
    public required Image boxImg;
    public required TweenBoxItem[] btnList;
    public required CanvasGroup[] bottomGos;
    public required Node[] effs;

    public void Play(TreasureDataInfo slot)
    {
        // Finishing an earlier arrival puts everything back at rest, where this one reads its poses.
        Tween.Kill(this, complete: true);
        effs.SetActive(false);
        var arrival = Tween.Sequence().Insert(0, boxImg.FadeIn(0.16f).WithEase(Ease.OutSine)).Insert(0, Hop(slot));
        Array.ForEach(bottomGos, label => arrival.Insert(0.8f, Unfold(label)));
        Array.ForEach(btnList, button => arrival.Insert(1.1f, PopUp(button)));
        arrival.WithId(this);
    }

    /// <summary>
    /// The scale found here becomes the final one, so the label must be at rest when this is
    /// called, before the next assignment squashes it.
    /// </summary>
    static Tween Unfold(CanvasGroup label)
    {
        var (node, rest) = (label.Node, label.Node.LocalScale);
        (label.Alpha, node.LocalScale) = (0, new(0.08f, 0.2f, 1));
        return Tween.Sequence()
            .Join(label.TweenFade(1, 0.2f))
            .Join(node.TweenScaleY(rest.Y, 0.1f).WithEase(Ease.InOutCubic))
            .Join(node.TweenScaleX(rest.X, 0.23f).WithEase(Ease.OutBack));
    }

    static Tween PopUp(TweenBoxItem button)
    {
        var (node, group, rest) = (button.Node, button.Node.Require<CanvasGroup>(), button.tweenData.GetOriPos());
        // The endless bob moves the same local position and would fight the pop-up.
        button.Stop();
        (group.Alpha, node.LocalPosition) = (0, new(rest.X, rest.Y - 35, 0));
        return Tween.Sequence()
            .Append(node.TweenLocalMoveY(rest.Y + 45, 0.15f).WithEase(Ease.InQuad))
            .Append(node.TweenLocalMoveY(rest.Y, 0.1f).WithEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                // The button may have been hidden during the arrival. Its own OnEnable then starts
                // the bob when it is next shown.
                if (button.IsActiveAndEnabled)
                {
                    button.Play();
                }
            })
            .Insert(0, group.TweenFade(1, 0.3f));
    }

    /// <summary>
    /// The jump lands where it took off. The steps last 0.4 + 0.26 + 0.17 + 0.5 = 1.33 seconds,
    /// after which the effects come on, for a common box only.
    /// </summary>
    Tween Hop(TreasureDataInfo slot)
    {
        var (box, size) = (boxImg.Node, boxImg.Node.LocalScale);
        return Tween.Sequence()
            .Append(box.TweenLocalJump(box.LocalPosition, 135, 1, 0.4f).WithEase(Ease.OutCirc))
            .Append(box.TweenScale(size * new Vector3(1.06f, 0.58f, 1), 0.26f))
            .Append(box.TweenScale(size, 0.17f))
            .AppendInterval(0.5f)
            .WithEase(Ease.InOutQuart)
            .OnComplete(() => effs.SetActive(slot.itemId == (int)TreasureType.CommonBox));
    }
}
