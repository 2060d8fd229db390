namespace Korvanta.Tests;

/// <summary>What the tests of the prize screens share.</summary>
static class Wheels
{
    /// <summary>The sector that a needle drawn upwards points at on the screen.</summary>
    public static T PointedAt<T>(this IEnumerable<T> sectors, Node needle) where T : Component => Assert.Single(sectors,
        sector => Vector3.Dot(Vector3.Normalize(sector.Node.Position - needle.Position), needle.Up) > MathF.Cos(float.DegreesToRadians(2)));

    public static string ShownPrizeIcon => RewardPanel.Instance.rewardList[0].iconImage.Sprite!.Name;

    public static int PrizePiecesHeld => CashTurnTableMgr.PrizeKinds.Sum(PlayerCashTurnTableData.Instance.GetRewardProgressCount);
}
