/*
 * Names pay indexes for two sets of goods that share one range of numbers, so 2 is both Gift1 and
 * EighteenKey and leads to the same row of PayData.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvanta.Game;

/// <summary>Names for the rows of <see cref="PayData"/>.</summary>
[SuppressMessage("Design", "CA1069", Justification = "Two editions of the shop number their goods from 1.")]
public enum PayType
{
    MonthCardGift = 1,
    Gift1,
    Gift2,
    Gift3,

    NewPlayerGift = 1,
    EighteenKey,
    OneHundredTwentyFiveKey,
    ThreeHundredTwentyFiveKey,
    SevenHundredKey,
    EightyCrystal,
    OneHundredSixtyCrystal,
    TwoHundredFortyCrystal,
    LimitedTimeGift,
    UpgradeGift,
    ChangXiangGift,
}
