/*
 * Init turns the reward and prop tables into lists of ids and rates. DropReward and DropProp both
 * go through Drop, which draws an index by weight and spawns that item from the item pool. Whoever
 * receives the drop hands it back through Recycle.
 */
namespace Korvanta.Game;

/// <summary>Draws and places the rewards before checkpoints and the props of random markers. A drop belongs to its marker.</summary>
public sealed class DropItemManager : SingletonBase<DropItemManager>
{
    public const int NoDrop = -1;

    /// <summary>Rates count in hundredths.</summary>
    const int RateScale = 100;

    /// <summary>What the last <see cref="DropProp"/> drew.</summary>
    public int dropIndex = NoDrop;

    /// <summary>
    /// Until Init has run, these empty lists make each drop come out as NoDrop.
    /// </summary>
    DropList rewards = new([], []);
    DropList props = new([], []);

    public void Init()
    {
        var (rewardTable, propTable) = (RewardData.Instance, RandomPropData.Instance);
        rewards = DropList.Of(rewardTable.GetDataRow(), rewardTable.GetItemId, rewardTable.GetItemRate);
        props = DropList.Of(propTable.GetDataRow(), propTable.GetItemId, propTable.GetItemRate);
    }

    /// <summary>
    /// Adds up the rates until they reach the draw. Rates of 0.5, 0.3 and 0.2 reach 50, 80 and 100,
    /// so a draw of 60 picks index 1.
    /// </summary>
    public int GetDropIndex(List<int>? idList, List<float>? rateList, int sumValue)
    {
        if (idList is null or [] || rateList is null or [])
        {
            return NoDrop;
        }
        var draw = Rng.Range(1, sumValue + 1);
        var reached = 0f;
        for (var i = 0; i < idList.Count; i++)
        {
            // An id without a rate counts as 0 and cannot be picked, since it never moves the
            // total up to the draw.
            reached += rateList.ElementAtOrDefault(i) * RateScale;
            if (reached >= draw)
            {
                return i;
            }
        }
        // Reached when sumValue exceeds the rates: with rates worth 60 and a sumValue of 100, a
        // draw of 75 gives nothing.
        return NoDrop;
    }

    /// <summary>
    /// The out parameter hides the field of the same name, so a reward leaves DropProp's last index
    /// untouched.
    /// </summary>
    public ItemBase? DropReward(Vector3 pos, out int dropIndex) => Drop(rewards, pos, out dropIndex);

    public Node? DropProp(Vector3 pos) => Drop(props, pos, out dropIndex)?.Node;

    public void Recycle(Node itemTran)
    {
        itemTran.Require<ItemBase>().Recycle();
        Pools.Items.Despawn(itemTran);
    }

    ItemBase? Drop(DropList list, Vector3 pos, out int index)
    {
        index = GetDropIndex(list.Ids, list.Rates, list.Sum);
        if (index == NoDrop)
        {
            return null;
        }
        var id = list.Ids[index];
        var drop = new ItemContentStru { itemId = $"{id}", prefabName = ItemData.Instance.GetPrefabName(id), position = pos };
        return drop.SpawnItem(Pools.Items.Node);
    }

    sealed record DropList(List<int> Ids, List<float> Rates)
    {
        /// <summary>
        /// Each rate is rounded before adding: three of 0.333 give 99.
        /// </summary>
        public int Sum { get; } = Rates.Sum(rate => Maths.RoundToInt(rate * RateScale));

        /// <summary>
        /// Table rows count from 1 and list positions from 0, so index 0 is row 1.
        /// </summary>
        public static DropList Of(int rows, Func<int, int> id, Func<int, float> rate) =>
            new([.. Enumerable.Range(1, rows).Select(id)], [.. Enumerable.Range(1, rows).Select(rate)]);
    }
}
