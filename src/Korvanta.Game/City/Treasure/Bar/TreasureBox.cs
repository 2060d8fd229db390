namespace Korvanta.Game;

/// <summary>The row of box slots on the main page.</summary>
public sealed class TreasureBox : Component
{
    public required List<BoxItem> boxItems;

    public static TreasureBox Instance => World.Current.Require<TreasureBox>();

    public static TreasureBox? Loaded => World.Current.Find<TreasureBox>();

    /// <summary>The first slot that shows anything, for the hand to point at.</summary>
    public RectNode? GetTreasureBox() => boxItems.Find(item => !item.IsEmpty())?.RectNode;

    public void PlayBoxAnim(TreasureDataInfo slot) => boxItems[slot.index].PlayAnim(slot);

    protected override void OnCreate()
    {
        var manager = TreasureMgr.Instance;
        manager.GetTreasureDataInfos().ForEach(Show);
        manager.refreshTreasureDataInfo += Show;
        World.Current.Share(this);
    }

    void Show(TreasureDataInfo slot)
    {
        boxItems[slot.index].SetData(slot);
        boxItems[slot.index].Refresh();
    }
}
