namespace Korvanta.Game;

/// <summary>A short notice over the result screen: a picture drops in, a banner slides under it, and it closes itself.</summary>
public abstract class AnnouncementPanel<T> : BasePanel<T> where T : AnnouncementPanel<T>
{
    const float SecondsShown = 1.2f;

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
        Tween.Kill(this, complete: true);
        Tween.Sequence().Insert(0, boxImgData.DropIn()).Insert(0.3f, SlideBanner()).WithId(this);
        CallAfter(SecondsShown, AutoClose);
    }

    /// <summary>In the tutorial, the overlay then points at the result screen's way home.</summary>
    public override void Hide()
    {
        base.Hide();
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
        var (rest, titleSize) = (bgImgData.GetOriPos(), new Vector3(titleTxtData.GetOriScale(), 1));
        (bgImg.Color, bgImg.Node.LocalPosition) = (Color.White with { A = 0 }, new(rest.X - 1000, rest.Y, 0));
        titleTxt.Node.LocalScale = titleSize * 0.001f;
        return Tween.Sequence()
            .Join(bgImg.TweenFade(1, 0.3f))
            .Join(bgImg.Node.TweenLocalMoveX(rest.X, 0.3f).WithEase(Ease.InOutBack))
            .Join(titleTxt.Node.TweenScale(titleSize, 0.3f).WithEase(Ease.InOutBack));
    }
}
