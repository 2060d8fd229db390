/*
 * Fills one row of the prize collection, setting the pieces held against the prize's count both as
 * text, such as 3/10, and as the matching fraction of the slider.
 */
namespace Korvanta.Game;

/// <summary>How much of one prize has been collected this week.</summary>
public sealed class CashLotteryItem : RisingRow
{
    public required Image icon;
    public required Label nameTxt, progressTxt;
    public required Slider progressSlider;

    public void InitData(CashReward prize)
    {
        var held = PlayerCashTurnTableData.Instance.GetRewardProgressCount(prize.propType);
        icon.ShowNative(prize.iconName);
        nameTxt.Text = prize.name;
        progressTxt.Text = $"{held}/{prize.count}";
        progressSlider.Value = Maths.Fraction(held, prize.count);
    }
}
