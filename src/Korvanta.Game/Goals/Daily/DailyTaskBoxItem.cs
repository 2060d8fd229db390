/*
 * Draws one chest of the daily bar, either open to be earned or tinted and stamped. Init sets the
 * resting look without movement, while PlayUpAnim brings the stamp down and PlayNextAnim makes the
 * chest hop. Both animations set off a burst that hides itself after a second.
 */
namespace Korvanta.Game;

/// <summary>The chest of one of the day's tasks, which is stamped once that is claimed.</summary>
public sealed class DailyTaskBoxItem : Component
{
    const float BurstSeconds = 1;
    const float LabelRise = 50;

    static readonly Color ClaimedTint = Color.Bytes(137, 130, 130);

    public required Image iconImage;

    /// <summary>The stamp and its label.</summary>
    public required Image getImage;
    public required Node getText;

    /// <summary>A burst of sparks.</summary>
    public Node? baoDianEff;

    /// <summary>
    /// The animations ask these for the resting position rather than read it from a node that a
    /// tween may be moving.
    /// </summary>
    UITweenData iconImgData = null!;
    UITweenData getTxtTweenData = null!;

    /// <summary>
    /// PlayUpAnim does not switch the stamp on, so Init(true) has to run before it.
    /// </summary>
    public void Init(bool finish)
    {
        iconImage.Color = finish ? ClaimedTint : Color.White;
        getImage.Node.SetActive(finish);
        getText.SetActive(finish);
    }

    /// <summary>The stamp comes down.</summary>
    public void PlayUpAnim()
    {
        Burst();
        (getImage.Alpha, getImage.Node.LocalScale) = (0, new(3.5f));
        getImage.Node.TweenScale(1, 0.4f).WithEase(Ease.InOutCirc);
        getImage.TweenFade(1, 0.55f);

        // The label starts 50 below its resting height and rises to it.
        var rest = getTxtTweenData.GetOriPos();
        (getText.LocalScale, getText.LocalPosition) = (Vector3.Zero, new(rest.X, rest.Y - LabelRise, 0));
        // Waits 0.65 s, until the stamp has landed at 0.4 s and faded in by 0.55 s.
        Tween.Sequence()
            .Append(getText.TweenScale(1, 0.35f))
            .Join(getText.TweenLocalMoveY(rest.Y, 0.42f))
            .WithEase(Ease.InOutBack).WithDelay(0.65f);
    }

    /// <summary>The chest hops as the bar reaches it.</summary>
    public void PlayNextAnim() => Tween.Sequence()
        .Append(iconImage.Node.TweenLocalJump(new(iconImgData.GetOriPos(), 0), height: 135, jumps: 1, 0.4f).WithEase(Ease.OutCirc))
        .AppendCallback(Burst)
        .Append(iconImage.Node.TweenScale(new Vector3(1.06f, 0.58f, 1), 0.26f))
        .Append(iconImage.Node.TweenScale(1, 0.17f).WithEase(Ease.InOutQuart))
        .WithDelay(1.6f);

    public void HideBaoDianEff() => baoDianEff?.SetActive(false);

    protected override void OnCreate()
    {
        (iconImgData, getTxtTweenData) = (new(iconImage), new(getText));
        HideBaoDianEff();
    }

    void Burst()
    {
        baoDianEff?.SetActive(true);
        CallAfter(BurstSeconds, HideBaoDianEff);
    }
}
