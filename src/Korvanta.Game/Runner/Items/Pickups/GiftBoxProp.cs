namespace Korvanta.Game;

/// <summary>A parcel that counts toward the daily task of collected boxes.</summary>
public sealed class GiftBoxProp : PropBase
{
    public override void GetItem()
    {
        CollectAsTreasure();
        GameData.Instance.ColletTreasure++;
    }
}
