/*
 * Shows one tab in its chosen or resting look and animates it up from behind the frame. Init must
 * run first, because Rise reads the resting height from the tween data created there. Dress stores
 * the scale on which Rise later settles, so the tab should be dressed before it rises.
 */
namespace Korvanta.Game;

/// <summary>One of the task page's two tabs, which stand behind the top edge of its frame.</summary>
public sealed class TaskTab : Component
{
    const float RestingScale = 0.93f;
    const float HiddenDepth = 155;

    public required UIButtomTween button;
    public required Image btnImage;
    public required Label titleText;
    public required Node redDot;
    public required Color chosenOutline;
    public required Color restingOutline;

    UITweenData imgData = null!;
    float scale = 1;

    public void Init(TrackPointType dot)
    {
        TrackPointMgr.Instance.RegistTrackPoint(redDot, dot, TrackPointType.BottomTask);
        imgData = new(Node);
    }

    public void Dress(bool chosen)
    {
        scale = chosen ? 1 : RestingScale;
        btnImage.SetSprite(chosen ? "bg-cj-bq-huang" : "bg-cj-bq-lan");
        titleText.Outline = titleText.Outline with { Color = chosen ? chosenOutline : restingOutline };
        button.ClearTween();
        Node.TweenScale(scale, 0.1f);
    }

    /// <summary>Pops up from behind the frame.</summary>
    public void Rise(float delay)
    {
        // The sequence carries this tab as its id, so a repeated call also drops one still waiting
        // out its delay.
        Tween.Kill(this);
        var restY = imgData.GetOriPos().Y;
        Node.LocalPosition = Node.LocalPosition with { Y = restY - HiddenDepth };
        Tween.Sequence()
            .Append(Node.TweenScaleY(1.25f, 0.13f))
            .Append(Node.TweenScaleY(scale, 0.13f))
            .Insert(0, Node.TweenLocalMoveY(restY, 0.15f))
            .WithDelay(delay).WithId(this);
    }
}
