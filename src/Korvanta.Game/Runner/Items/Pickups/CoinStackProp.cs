namespace Korvanta.Game;

/// <summary>A heap of energy, worth the same whether or not coins count double.</summary>
public sealed class CoinStackProp : PropBase
{
    public override void GetItem()
    {
        CollectAsTreasure();
        GameData.Instance.EnergyCount += RewardCount;
        ReportPickup("金币堆");
    }
}
