/*
 * Asks for a drop at its own position when initialised, unless isEndFlyTime is set, and gives that
 * drop back when it is recycled.
 */
namespace Korvanta.Game;

/// <summary>An unseen spot where some timed prop is dropped.</summary>
public sealed class RandomProp : PropBase
{
    public Node? dropTran;

    public override void InitData(int id)
    {
        base.InitData(id);
        if (!CreateSectionManager.Instance.isEndFlyTime)
        {
            dropTran = DropItemManager.Instance.DropProp(Node.Position);
        }
    }

    public override void Recycle()
    {
        if (dropTran is not null)
        {
            DropItemManager.Instance.Recycle(dropTran);
            dropTran = null;
        }
    }
}
