/*
 * Combines a piece, fills the panel with it and plays the reveal. Init must come first, because
 * Reveal looks up the resting places recorded there. InitData raises the level itself, so it must
 * be called once for each combining; a second call would add a star. Hide unloads the model that
 * InitData loaded.
 */
namespace Korvanta.Game;

/// <summary>Combines a piece from its fragments, and reveals it.</summary>
public sealed class EquipInfoPanel : BasePanel<EquipInfoPanel>
{
    const float StripTravel = 1000;

    public required Label nameText;
    public required Image iconImage;
    public required CanvasGroup BtnContinueCG;
    public required Image titleImg;
    public required Node titleEff;
    public required EquipModelView showUIModel;

    // The strips behind the model: yellow and blue, from the right and from the left.
    public required Image bg_Y_R;
    public required Image bg_Y_L;
    public required Image bg_B_R;
    public required Image bg_B_L;

    Dictionary<Image, UITweenData> rests = [];
    Sequence? reveal;

    public override void Init()
    {
        base.Init();
        rests = new[] { bg_Y_R, bg_Y_L, bg_B_R, bg_B_L, titleImg }.ToDictionary(image => image, image => new UITweenData(image));
    }

    /// <summary>Combining is free, and neither uses the fragments up nor puts the piece on.</summary>
    public void InitData(EquipPageType equipType, int index)
    {
        var piece = new EquipPiece(equipType, index);
        piece.Raise();
        nameText.Text = piece.Name;
        iconImage.ShowNative(piece.Table.GetImg(index));
        showUIModel.Load(piece, PanelType.EquipInfoPanel);
        piece.Report(EventType.EquipCombine_1, EventType.WingsCombine_1);
        Reveal();
    }

    public void ContinueOnClick() => ClickClose();

    public override void Hide()
    {
        base.Hide();
        showUIModel.UnLoad();
    }

    void Reveal()
    {
        titleEff.SetActive(false);
        // The old sequence has to go first, or both would drive the same images.
        reveal?.Kill();
        // The helpers set their starting state while the sequence is built, so the strips, title
        // and button turn transparent at once and wait for their times. The last strip is done at
        // 1.25 seconds, and the button fades in from 2.15.
        reveal = Tween.Sequence()
            .Insert(0, rests[titleImg].ReturnFrom(new(0, -80), 0.35f).WithEase(Ease.InQuad).OnComplete(() => titleEff.SetActive(true)))
            .Insert(0.45f, rests[titleImg].GrowFrom(new(3), 0.4f).WithEase(Ease.InOutCirc))
            .Insert(0.45f, titleImg.FadeIn(0.55f))
            .Insert(2.15f, BtnContinueCG.FadeIn(0.4f));
        SlideIn(bg_B_L, -StripTravel, fadeAt: 0.2f, slideAt: 0.3f, seconds: 0.5f);
        SlideIn(bg_B_R, StripTravel, fadeAt: 0.25f, slideAt: 0.36f, seconds: 0.5f);
        SlideIn(bg_Y_L, -StripTravel, fadeAt: 0.55f, slideAt: 0.55f, seconds: 0.55f);
        SlideIn(bg_Y_R, StripTravel, fadeAt: 0.65f, slideAt: 0.65f, seconds: 0.55f);

        // The target comes from the recorded rest, so a reveal cut short does not shift the next
        // one.
        void SlideIn(Image strip, float fromX, float fadeAt, float slideAt, float seconds) =>
            reveal.Insert(fadeAt, strip.FadeIn(0.6f)).Insert(slideAt, rests[strip].ReturnFrom(new(fromX, 0), seconds));
    }
}
