/*
 * Plays a timed notice whose picture and text the derived panel fills in. Init records the resting
 * poses, Show animates towards them and schedules AutoClose, and Hide cancels that call and moves
 * the tutorial on if it is running.
 */
namespace Korvanta.Game;

/// <summary>A short notice over the result screen: a picture drops in, a banner slides under it, and it closes itself.</summary>
public abstract class AnnouncementPanel<T> : BasePanel<T> where T : AnnouncementPanel<T>
{
    const float SecondsShown = 1.2f;
    const float BannerTravel = 1000;

    public required Image boxImg;
    public required Image bgImg;
    public required Label titleTxt;

    UITweenData boxImgData = null!, bgImgData = null!, titleTxtData = null!;

    public override void Init()
    {
        base.Init();
        (boxImgData, bgImgData, titleTxtData) = (new(boxImg), new(bgImg), new(titleTxt));
    }

    public override void Show()
    {
        base.Show();
        // Finishes an animation still running from an earlier showing, so that two never move the
        // same elements.
        Tween.Kill(this, complete: true);
        Tween.Sequence().Insert(0, boxImgData.DropIn()).Insert(0.3f, SlideBanner()).WithId(this);
        CallAfter(SecondsShown, AutoClose);
    }

    /// <summary>In the tutorial, the overlay then points at the result screen's way home.</summary>
    public override void Hide()
    {
        base.Hide();
        // If the notice is closed early, the pending call could otherwise cut a later showing
        // short.
        CancelCall(AutoClose);
        var guide = PlayerGuideData.Instance;
        if (guide.IsFirstEnterGame || guide.IsMainPageStart)
        {
            UIManager.Instance.SetGraphicRaycasterState(true);
            GuidePanel.Instance.Show(guide.IsFirstEnterGame ? GuideStep.FirstEnterScorePanel : GuideStep.SecondEnterScorePanel);
        }
    }

    public void AutoClose() => OnCloseClick();

    Sequence SlideBanner()
    {
        // Runs while the sequence is being built, so the banner is already out of place during the
        // 0.3 seconds before its slide.
        bgImg.Node.LocalPosition = bgImgData.MovedBy(-BannerTravel, 0);
        return Tween.Sequence()
            .Join(bgImg.FadeIn(0.3f))
            .Join(bgImg.Node.TweenLocalMoveX(bgImgData.GetOriPos().X, 0.3f).WithEase(Ease.InOutBack))
            .Join(titleTxtData.GrowFrom(new(0.001f), 0.3f).WithEase(Ease.InOutBack));
    }
}
