/*
 * Loads the slots with Repair to mend them, then pads the list to maxTreasureCount. A slot's index
 * equals its place in the list, which the bar relies on to find its item.
 */
namespace Korvanta.Game;

/// <summary>The box slots. Besides with the profile, it is saved whenever a slot changes its state.</summary>
public sealed class PlayerTreasureData : IJsonData<PlayerTreasureData>
{
    public readonly TreasureDataParam treasureDataParam;

    public PlayerTreasureData()
    {
        treasureDataParam = Load<TreasureDataParam>(repair: Repair);
        treasureDataParam.treasureDataParams.PadTo(TreasureSetting.Instance.maxTreasureCount, index => new() { index = index });
    }

    public void SaveData() => Save(treasureDataParam);

    static void Repair(TreasureDataParam body)
    {
        body.accruingTime = Math.Clamp(body.accruingTime, 0, TreasureRoll.PityLimit);
        body.treasureDataParams.TrimTo(TreasureSetting.Instance.maxTreasureCount);
        foreach (var (index, slot) in body.treasureDataParams.Index())
        {
            slot.index = index;
            // A slot without a known box is emptied, since reading its Setting would throw.
            if (TreasureSetting.Instance.GetTreasureSetting(slot.itemId) is null)
            {
                (slot.itemId, slot.state) = (0, TreasureState.None);
            }
            else if (!Enum.IsDefined(slot.state))
            {
                // The box itself is valid, so it is kept and goes back to waiting.
                slot.state = TreasureState.UnLock;
            }
            else if (slot.state == TreasureState.Buy && index > 0)
            {
                // Only the first slot may offer a box for sale.
                slot.state = TreasureState.None;
            }
        }
    }
}

public sealed class TreasureDataParam
{
    /// <summary>Equipment boxes opened in a row without a fragment.</summary>
    public int accruingTime;
    public List<TreasureDataInfo> treasureDataParams = [];
}
