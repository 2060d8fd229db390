/*
 * Counts hits that come within three seconds of each other and shows the count from the third on.
 * HitMonsterChange calls CountComboHit, which restarts the time window and punches the counter.
 * StepCombo, called from LateUpdate, fades the counter in, runs the window down and, when it is
 * over, clears the count and fades the counter out. The flag doubleHitGoTweening keeps StepCombo
 * from starting a fade while it waits for the last one.
 */
namespace Korvanta.Game;

// Monsters punched in quick succession: a counter, and a comic-book noise at every third.
public sealed partial class GameUIPanel
{
    const int HitsPerCombo = 3;
    const float doubleHitDur = 3;

    /// <summary>From the noise's place on the right of the hero to its place on the left.</summary>
    const float PopCrossing = 558;
    const int PopScatter = 30;

    public required CanvasGroup doubleHitGo;
    public required Label doubleHitTxt;
    public required CanvasGroup popImgCG;
    public required Image popImg;

    /// <summary>The first is never drawn.</summary>
    public List<string> PopImgs = ["zi-pa", "zi-pada", "zi-peng", "zi-ha", "zi-hei"];

    UITweenData doubleHitData = null!, popCGData = null!;
    int doubleHitNum;
    float curDoubleHitDur;
    /// <summary>
    /// True at first, so StepCombo starts no fade until the first hit clears it.
    /// </summary>
    bool doubleHitGoTweening = true;

    void InitCombo() => (doubleHitData, popCGData) = (new(doubleHitGo), new(popImgCG));

    void ResetCombo() => (popImgCG.Node.LocalScale, popImgCG.Alpha, doubleHitGo.Alpha, doubleHitNum) = (Vector3.Zero, 0, 0, 0);

    void CountComboHit()
    {
        curDoubleHitDur = doubleHitDur;
        doubleHitNum++;
        // The new figure is written when the punch ends.
        PunchCounter().OnComplete(ShowComboCount);
        // Hides a noise left from an earlier hit; PopNoise lets it grow from this zero.
        popImgCG.Node.LocalScale = Vector3.Zero;
        var isOnTheLeft = Rng.Value > 0.5f;
        if (doubleHitNum % HitsPerCombo == 0)
        {
            PopNoise(isOnTheLeft);
        }
        doubleHitGoTweening = false;
    }

    void PopNoise(bool isOnTheLeft)
    {
        var noise = popImgCG.Node;
        noise.LocalPosition = popCGData.MovedBy(Scatter() - (isOnTheLeft ? PopCrossing : 0), Scatter());
        noise.LocalAngles = noise.LocalAngles with { Z = isOnTheLeft ? 40 : 0 };
        popImg.ShowNative(PopImgs[Rng.Range(1, PopImgs.Count)]);
        popImgCG.Alpha = 0;
        noise.TweenScale(popCGData.ScaledBy(1.2f + Rng.Range(-0.1f, 0.1f)), 0.26f).WithEase(Ease.InOutBack);
        popImgCG.TweenFade(1, 0.05f);
        // The noise has its full size at 0.26 seconds, begins to fade at 0.36 and is gone at 0.46.
        popImgCG.TweenFade(0, 0.1f).WithDelay(0.36f);

        static int Scatter() => Rng.Range(-PopScatter, PopScatter);
    }

    void StepCombo()
    {
        if (curDoubleHitDur > 0)
        {
            if (!doubleHitGoTweening && doubleHitGo.Alpha < 1 && doubleHitNum >= HitsPerCombo)
            {
                ShowComboCount();
                WaitForCounter(doubleHitGo.TweenFade(1, 0.3f));
            }
            curDoubleHitDur -= Time.DeltaTime;
            return;
        }
        // Cleared as soon as the window is over, so the next hit counts as 1 even if the counter
        // is still fading.
        doubleHitNum = 0;
        if (!doubleHitGoTweening && doubleHitGo.Alpha > 0)
        {
            WaitForCounter(PunchCounter());
            doubleHitGo.TweenFade(0, 0.3f);
        }
    }

    void WaitForCounter(Tween tween)
    {
        doubleHitGoTweening = true;
        tween.OnComplete(() => doubleHitGoTweening = false);
    }

    Sequence PunchCounter() => doubleHitData.Throb((0.88f, 0.06f), (1.38f, 0.12f), (1, 0.09f));

    void ShowComboCount() => doubleHitTxt.SetNumber(doubleHitNum, "+");
}
