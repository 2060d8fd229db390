/*
 * Runs the spark and the multiplier on separate timelines. InitEffects has to come first, since
 * the multiplier's tweens are moved and scaled from the rest poses it sets up; the spark's target
 * is read in OnStart. Once the multiplier has faded, BringCityNameBack returns the city name,
 * unless upTweening, shared with the rest of the page, says that the buttons are still away.
 */
namespace Korvanta.Game;

// What celebrates an upgrade: a spark flies from its button to the multiplier, which goes up by one.
public sealed partial class CityPage
{
    const float SparkSpeed = 2200;
    const float ShortestSparkTime = 0.38f;
    const float SparkBow = 80;

    static readonly Vector3 FireworksPos = new(0, -42, 117);

    public required CanvasGroup ScoreCG;
    public required Label scoreMultipleText, scoreRecordText;
    public required Node ScoreArrow;
    public required Node upEff, upEndEff;

    UITweenData scoreTweenData = null!, arrowTweenData = null!, scoreMultTxtData = null!;
    Vector3 upEffEndPos;
    Sequence? scoreSequence;

    public void ShowUpEff(Vector2 startPos)
    {
        var end = upEffEndPos.XY;
        // The middle point is pushed 80 outward, to the side the button is on: from x 300 to x 100
        // it lies at 200 + 80 = 280.
        var bend = (startPos + end) / 2 + new Vector2(startPos.X >= 0 ? SparkBow : -SparkBow, 0);
        // A flight of 1100 units takes 0.5 seconds, and one under 836 takes the minimum of 0.38.
        var duration = Math.Max(Vector2.Distance(startPos, end) / SparkSpeed, ShortestSparkTime);
        upEff.Position = new(startPos, 0);
        upEff.SetActive(true);
        upEff.TweenPath([new(bend, 0), new(end, 0)], duration).WithEase(Ease.InOutCubic).WithDelay(0.15f)
            .OnComplete(() => upEff.SetActive(false));
        // This clock leaves out the path's delay, so the flash opens 0.15 seconds before the spark
        // is hidden.
        Tween.Sequence()
            .InsertCallback(duration, () => upEndEff.SetActive(true))
            .InsertCallback(duration + 1, () => upEndEff.SetActive(false));
    }

    /// <param name="multiple">The multiplier that the upgrade reached, one above the one it started from.</param>
    public void ScoreMultipleTween(int multiple)
    {
        var (group, restY) = (ScoreCG.Node, scoreTweenData.GetOriPos().Y);
        // An earlier run would go on moving the same nodes, so it ends before they are reset.
        scoreSequence?.Kill();
        scoreMultipleText.SetNumber(multiple - 1, "x");
        scoreRecordText.SetNumber(PlayerData.Instance.ScoreRecord);
        ScoreCG.Alpha = 0;
        group.LocalPosition = scoreTweenData.MovedBy(0, -40);
        group.LocalScale = scoreTweenData.ScaledBy(1);
        ScoreArrow.LocalScale = arrowTweenData.ScaledBy(1);

        // Times count from the start and stages meet end to end, such as 0.8 + 0.13 = 0.93, so a
        // changed length shifts the next start too. The last scale ends at 2.93 + 0.25 = 3.18, and
        // only then may the city name return.
        scoreSequence = Tween.Sequence()
            .Insert(0.1f, ScoreCG.TweenFade(1, 0.25f))
            .Insert(0.1f, group.TweenLocalMoveY(restY + 20, 0.28f).WithEase(Ease.InQuad))
            .Insert(0.38f, group.TweenLocalMoveY(restY, 0.14f).WithEase(Ease.InQuad))
            .Insert(0.8f, Swell(scoreTweenData, 0.9f, 0.13f, Ease.OutQuad))
            .Insert(0.93f, Swell(scoreTweenData, 1.15f, 0.25f, Ease.InOutCirc))
            .Insert(1.18f, Swell(scoreTweenData, 1, 0.13f, Ease.InQuad))
            .Insert(0.9f, Swell(arrowTweenData, 1.28f, 0.3f, Ease.InOutBack))
            .Insert(1.2f, Swell(arrowTweenData, 1, 0.21f, Ease.InOutBack))
            .Insert(0.9f, Swell(scoreMultTxtData, 1.8f, 0.32f, Ease.InOutBack))
            .Insert(1.22f, Swell(scoreMultTxtData, 1, 0.19f, Ease.InOutBack))
            .InsertCallback(1.41f, () => ShowNewMultiple(multiple))
            .Insert(2.8f, ScoreCG.TweenFade(0, 0.3f))
            .Insert(2.8f, Swell(scoreTweenData, 1.1f, 0.13f, Ease.OutQuad))
            .Insert(2.93f, Swell(scoreTweenData, 0, 0.25f, Ease.InOutCirc))
            .AppendCallback(BringCityNameBack);
    }

    public void PlayYanHuaEff() => SceneParticleController.Instance.PlayParticle("tx_yanhua_01", FireworksPos, recycleTime: 2);

    protected override void OnStart() => upEffEndPos = scoreMultipleText.Node.Position;

    /// <summary>
    /// The factor applies to the rest size, not the current one, so 1 brings the node back to rest
    /// after a swell.
    /// </summary>
    static Tween Swell(UITweenData rest, float factor, float seconds, Ease ease) =>
        rest.transform.TweenScale(rest.ScaledBy(factor), seconds).WithEase(ease);

    void InitEffects() => (scoreTweenData, arrowTweenData, scoreMultTxtData) = (new(ScoreCG), new(ScoreArrow), new(scoreMultipleText));

    void HideEffects()
    {
        ScoreCG.Alpha = 0;
        upEndEff.SetActive(false);
    }

    void ShowNewMultiple(int multiple)
    {
        scoreMultipleText.SetNumber(multiple, "x");
        AudioManager.Instance.PlaySound(SoundName.BuildUpgrade);
    }

    void BringCityNameBack()
    {
        if (!upTweening)
        {
            ShowCityName();
        }
    }
}
