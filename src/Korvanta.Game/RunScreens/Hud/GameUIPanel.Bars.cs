/*
 * Shows how much time each running prop has left. The CountDown methods all lead to PropCountDown,
 * which gives a bar a place when it first appears and then moves its cover; a share of zero or a
 * Stop method takes the bar away and frees the place. InitBars has to run before any of this,
 * since it creates the empty places and records where propContent rests.
 */
namespace Korvanta.Game;

// A bar for each timed prop, which is covered up as the prop runs out. The props drive them every frame.
public sealed partial class GameUIPanel
{
    const float FirstBarX = 120;
    const float BarPitch = 220;

    public required ImageFillAmount sheildFillAmount;
    public required ImageFillAmount magnetFillAmount;
    public required ImageFillAmount aircraftFillAmount;
    public required ImageFillAmount doublecoinFillAmount;
    public required ImageFillAmount doublescoreFillAmount;
    public required Node propContent;

    /// <summary>The bar in each place, from the left. A bar keeps its place, and a new one takes the first that is free.</summary>
    readonly List<ImageFillAmount?> propCountDownList = [];
    UITweenData propContentData = null!;

    /// <summary>
    /// The shield's value is already a share; the other four arrive as time left and are divided by
    /// the prop's total.
    /// </summary>
    public void SheildCountDown(float percent) => PropCountDown(percent, sheildFillAmount);

    public void MagnetCountDown(float magnetTime) => PropCountDown(magnetTime / Run.totalMagnetTime, magnetFillAmount);

    public void AircraftCountDown(float aircraftTime) => PropCountDown(aircraftTime / Run.totalAircraftTime, aircraftFillAmount);

    public void DoubleCoinCountDown(float doubleCoinTime) => PropCountDown(doubleCoinTime / Run.totalDoubleCoinTime, doublecoinFillAmount);

    public void DoubleScoreCountDown(float doubleScoreTime) =>
        PropCountDown(doubleScoreTime / Run.totalDoubleScoreTime, doublescoreFillAmount);

    public void StopSheildCountDown() => StopPropCountDown(sheildFillAmount);

    public void StopMagnetCountDown() => StopPropCountDown(magnetFillAmount);

    public void StopAircraftCountDown() => StopPropCountDown(aircraftFillAmount);

    public void StopDoubleCoinCountDown() => StopPropCountDown(doublecoinFillAmount);

    public void StopDoubleScoreCountDown() => StopPropCountDown(doublescoreFillAmount);

    /// <summary><paramref name="ratio"/> is the share of the prop's time that is left.</summary>
    public void PropCountDown(float ratio, ImageFillAmount fillAmount)
    {
        if (ratio <= 0)
        {
            StopPropCountDown(fillAmount);
            return;
        }
        if (!propCountDownList.Contains(fillAmount))
        {
            // There is a free place for each of the five bars, because InitBars adds one for each
            // and no bar holds two. The third place, index 2, lies at 120 + 220 * 2 = 560.
            var place = propCountDownList.IndexOf(null);
            propCountDownList[place] = fillAmount;
            fillAmount.Node.LocalPosition = new(FirstBarX + BarPitch * place, 0, 0);
            fillAmount.Node.SetActive(true);
        }
        // The fill is the cover, so it grows as time runs out: with 0.25 left, 0.75 is covered.
        fillAmount.SetFillAmount(1 - ratio);
    }

    public void StopPropCountDown(ImageFillAmount fillAmount)
    {
        fillAmount.SetFillAmount(0);
        fillAmount.Node.SetActive(false);
        // A bar that has no place may be stopped too; IndexOf gives -1 and the list stays as it
        // is.
        if (propCountDownList.IndexOf(fillAmount) is var place and >= 0)
        {
            // Emptied and not removed, since removal would shift the places of the bars to the
            // right.
            propCountDownList[place] = null;
        }
    }

    public void ShowTopBottom()
    {
        Tween.Kill(propContent);
        propContent.LocalPosition = propContent.LocalPosition with { Y = 1200 };
        propContent.TweenLocalMoveY(propContentData.GetOriPos().Y, 0.3f);
    }

    void InitBars()
    {
        propContentData = new(propContent);
        ImageFillAmount[] bars = [sheildFillAmount, magnetFillAmount, aircraftFillAmount, doublecoinFillAmount, doublescoreFillAmount];
        foreach (var bar in bars)
        {
            propCountDownList.Add(null);
            bar.Node.SetActive(false);
        }
    }
}
