namespace Korvanta.Game;

/// <summary>The sectors of the hourly lottery, with ids from 1.</summary>
public sealed class LotteryData : ICSVData<LotteryData>
{
    public LotteryData() => InitData(nameof(LotteryData));

    public string GetSprite(int id) => GetProperty("Sprite", id);

    public int GetWeight(int id) => GetPropertyToInt("Weight", id);

    public int GetCount(int id) => GetPropertyToInt("Count", id);

    public PropType GetType(int id) => (PropType)GetPropertyToInt("Type", id);

    /// <summary>An id by weight, or 0 if nothing has any.</summary>
    public int GetRandomRewardId()
    {
        var ids = Enumerable.Range(1, DataRow).ToList();
        var ticket = Rng.Range(1, ids.Sum(GetWeight) + 1);
        return ids.Find(id => (ticket -= GetWeight(id)) <= 0);
    }
}
