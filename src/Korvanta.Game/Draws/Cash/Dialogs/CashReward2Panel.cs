/*
 * Shows the icons of a box's two kinds under one shared offer, so a single answer settles both.
 */
namespace Korvanta.Game;

/// <summary>The two prizes of a bonus box.</summary>
public sealed class CashReward2Panel : CashResultDialog<CashReward2Panel>
{
    public required Image rewardIcon1, rewardIcon2;

    public void InitData(string iconName1, string iconName2, int times, Action<bool> callBack)
    {
        rewardIcon1.ShowNative(iconName1);
        rewardIcon2.ShowNative(iconName2);
        Offer(times, callBack);
    }
}
