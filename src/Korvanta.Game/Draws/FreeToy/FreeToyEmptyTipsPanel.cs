/*
 * Slides and fades a short message in from the left and closes itself, unless the player closes it
 * first.
 */
namespace Korvanta.Game;

/// <summary>The toast after a draw that won nothing.</summary>
public sealed class FreeToyEmptyTipsPanel : BasePanel
{
    const float ShownSeconds = 1.2f;
    const float Beat = 0.3f;
    const float SlideLength = 1000;

    public required Image background;
    public required Label titleTxt;

    float restX;

    public override void Init()
    {
        base.Init();
        restX = background.Node.LocalPosition.X;
    }

    public override void Show()
    {
        base.Show();
        titleTxt.Text = "真遗憾，继续加油吧！";
        titleTxt.Node.GrowFromNothing(Beat, delay: Beat).WithEase(Ease.InOutBack);

        // Tweens left from an earlier showing would otherwise move the same background. Starting
        // from the stored rest position keeps an interrupted slide from shifting it.
        Tween.Kill(this);
        background.Node.LocalPosition = background.Node.LocalPosition with { X = restX - SlideLength };
        background.FadeIn(Beat).WithDelay(Beat).WithId(this);
        background.Node.TweenLocalMoveX(restX, Beat).WithEase(Ease.InOutBack).WithDelay(Beat).WithId(this);
        // The slide ends at 0.6 seconds, which leaves the message at rest for another 0.6.
        CallAfter(ShownSeconds, AutoClose);
    }

    public override void OnCloseClick()
    {
        // A timer left running after an early close could shut the next showing too soon.
        CancelCall(AutoClose);
        base.OnCloseClick();
    }

    public void AutoClose() => OnCloseClick();
}
