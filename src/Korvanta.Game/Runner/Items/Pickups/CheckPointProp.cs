/*
 * Sets out a reward when it is initialised, and on contact raises the speed level, reports the
 * pass and opens the reward panel. It keeps hold of the drop so that Recycle can hand it back.
 */
namespace Korvanta.Game;

/// <summary>Raises the speed and offers a reward. A drop lies just before it.</summary>
public sealed class CheckPointProp : PropBase
{
    const float DropBefore = 2;

    public ItemBase? dropTran;
    public int dropIndex = DropItemManager.NoDrop;

    public override void InitData(int id)
    {
        base.InitData(id);
        // The hero runs toward greater z, so with the checkpoint at z 100 the drop waits at 98.
        dropTran = DropItemManager.Instance.DropReward(Node.Position - Vector3.UnitZ * DropBefore, out dropIndex);
    }

    public override void GetItem()
    {
        Hide();
        PlayerMoveData.Instance.AddSpeedLevel();
        Player.playerMoveController.AddSpeedLevel();
        // Raised before it is read, so a count of 0 reports 1.
        var passed = ++GameData.Instance.GoThroughCheckPoint;
        CollectInfoEvent.SendEvent(EventType.Level_Check, "Level", CityNumber);
        CollectInfoEvent.SendEvent(EventType.Level_CheckOnce, "Count", $"{passed}");
        UIManager.Instance.ShowPanel(PanelType.ADReward3Panel);
    }

    public override void Recycle()
    {
        if (dropTran is not null)
        {
            DropItemManager.Instance.Recycle(dropTran.Node);
            dropTran = null;
        }
    }
}
