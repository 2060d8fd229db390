/*
 * Lays out the opening of the result as one tween sequence. ShowTween settles the boxes and
 * dialogs first, then has the Stage methods set their blocks to a starting look and insert tweens
 * at fixed seconds. What comes after the score is timed from one start, which moves back when a
 * new best is stamped. RecordRestingPoses has to run before any staging, which changes the scales
 * it records, and StageHaul before StageMultiplier, which reads the energy it sets.
 */
namespace Korvanta.Game;

// The figures arrive one after another, and the way home comes last. Times are seconds from the opening.
public sealed partial class ScorePanel
{
    const float ScoreTime = 0.95f;

    /// <summary>The rest waits for the stamp of a new best score.</summary>
    const float AfterStampTime = 1.8f;
    const float CountSeconds = 0.5f;
    const float BlockFadeSeconds = 0.4f;

    public required CanvasGroup titleImgCG;
    public required Node titleImg;
    public required CanvasGroup ScoreCG;
    public required Node ScoreArrow;
    public required CanvasGroup highScoreCG;
    public required CanvasGroup hitMonsterCG;
    public required CanvasGroup energyCG;
    public required CanvasGroup homeBtnCG;

    UITweenData titleImgData = null!, scoreTweenData = null!, arrowTweenData = null!, hitMonsterTweenData = null!, energyTweenData = null!;

    /// <summary>Also awards the boxes and chooses the dialogs that follow, as both set its course.</summary>
    public void ShowTween()
    {
        Log.Warning("ScorePanel ShowTween");
        // This needs the old record, so it has to run before PayOut overwrites it. A score equal
        // to the record is not a new best.
        var isNewBest = Run.ScoreCount > Profile.ScoreRecord;
        var haulTime = isNewBest ? AfterStampTime : ScoreTime;
        var boxes = AwardBoxes();
        PlanDialogs(boxes);

        var stage = Tween.Sequence();
        // The id lets Hide stop the whole sequence with Tween.Kill(this).
        stage.WithId(this);
        StageTitle(stage);
        StageScore(stage, isNewBest);
        StageHaul(stage, haulTime);
        StageBoxes(stage, haulTime, boxes);
        StageMultiplier(stage, haulTime + 0.85f);

        (homeBtnCG.Alpha, homeBtnCG.BlocksInput) = (0, false);
        // The home button starts to appear at 5 seconds, or at 5.85 after a stamp, and takes taps
        // only once it is fully visible 0.4 seconds later.
        stage.Insert(haulTime + 4.05f, homeBtnCG.TweenFade(1, BlockFadeSeconds).OnComplete(() => homeBtnCG.BlocksInput = true));
    }

    /// <summary>
    /// Tweens a share from 0 to 1 and asks for the target at each step, so a total that changes
    /// midway is still the number it ends on. The cast drops fractions: halfway from 0 to 75 shows
    /// 37.
    /// </summary>
    static Tween Count(Label figure, int from, Func<int> to) =>
        Tween.To(() => 0f, share => figure.SetNumber((int)double.Lerp(from, to(), share)), 1, CountSeconds);

    void RecordRestingPoses()
    {
        (titleImgData, scoreTweenData, arrowTweenData) = (new(titleImg), new(ScoreCG), new(ScoreArrow));
        (hitMonsterTweenData, energyTweenData) = (new(hitMonsterCG), new(energyCG));
        (tipData, treasureImgData) = (new(maxTipsBg), new(treasureImg));
    }

    void StageTitle(Sequence stage)
    {
        (titleImgCG.Alpha, titleImgCG.Node.LocalScale, titleImg.LocalScale) = (0, new(0, 1, 1), Vector3.Zero);
        stage.Insert(0, titleImgCG.TweenFade(1, 0.6f))
            .Insert(0.35f, titleImgCG.Node.TweenScale(1, 0.3f).WithEase(Ease.InQuad))
            .Insert(0.35f, titleImg.TweenScale(titleImgData.ScaledBy(1), 0.3f).WithEase(Ease.InOutBack));
    }

    void StageScore(Sequence stage, bool isNewBest)
    {
        var score = Run.RoundedScore;
        scoreMultipleText.SetNumber(Profile.ScoreMultiple, "x");
        stage.Insert(ScoreTime, Reveal(ScoreCG, scoreTweenData, scoreRecordText, () => score));

        (highScoreCG.Alpha, highScoreCG.Node.LocalScale) = (0, new(2.5f));
        if (isNewBest)
        {
            // The stamp shrinks from 2.5 times its size and lands at 1.45 + 0.35 = 1.8 seconds,
            // which is AfterStampTime; change the two together. Without a new best it stays at
            // alpha 0.
            stage.Insert(1.45f, highScoreCG.Node.TweenScale(1, 0.35f).WithEase(Ease.InOutCirc))
                .Insert(1.45f, highScoreCG.TweenFade(1, 0.35f));
        }
    }

    void StageHaul(Sequence stage, float start)
    {
        var monsters = Run.HitMonster;
        // Both start at the plain energy. Multiply later raises energyWon, which the count below
        // reads live, so a count still running ends on the multiplied figure.
        curGetEnery = energyWon = Run.EnergyCount;
        ScoreArrow.LocalScale = arrowTweenData.ScaledBy(1);
        stage.Insert(start + 0.1f, ScoreArrow.TweenScale(arrowTweenData.ScaledBy(1.28f), 0.3f).WithEase(Ease.InOutBack))
            .Insert(start + 0.4f, ScoreArrow.TweenScale(arrowTweenData.ScaledBy(1), 0.21f).WithEase(Ease.InOutBack))
            .Insert(start + 0.25f, Reveal(hitMonsterCG, hitMonsterTweenData, hitMonsterTxt, () => monsters))
            .Insert(start + 0.35f, Reveal(energyCG, energyTweenData, energyText, () => energyWon));
        energyText.SetNumber(curGetEnery);
        crystalText.Text = "0";
    }

    /// <summary>
    /// The count is appended to the rise, so the figure stays at 0 until its block is in place.
    /// </summary>
    static Sequence Reveal(CanvasGroup block, UITweenData rest, Label figure, Func<int> total)
    {
        figure.Text = "0";
        return rest.RiseIn(block, BlockFadeSeconds).Append(Count(figure, 0, total));
    }
}
