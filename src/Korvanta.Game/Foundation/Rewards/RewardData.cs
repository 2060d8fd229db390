namespace Korvanta.Game;

/// <summary>The items that can be picked up in a run: what each gives, and how often it drops.</summary>
public sealed class RewardData : ICSVData<RewardData>
{
    public RewardData() => InitData(nameof(RewardData));

    public int GetItemId(int id) => GetPropertyToInt("ItemId", id);

    public string GetItemName(int id) => GetProperty("ItemName", id);

    public int GetItemCount(int id) => GetPropertyToInt("ItemCount", id);

    public float GetItemRate(int id) => GetPropertyToFloat("ItemRate", id);

    public string GetIconName(int id) => GetProperty("IconName", id);

    /// <summary>The first row of that item, or -1.</summary>
    public int GetIndex(int itemId)
    {
        for (var id = 1; id <= DataRow; id++)
        {
            if (GetItemId(id) == itemId)
            {
                return id;
            }
        }
        return -1;
    }
}
