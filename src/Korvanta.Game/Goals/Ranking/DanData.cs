namespace Korvanta.Game;

/// <summary>The score tiers, rising from id 1.</summary>
public sealed class DanData : ICSVData<DanData>
{
    public DanData() => InitData(nameof(DanData));

    public string GetName(int Id) => GetProperty("Name", Id);

    /// <summary>The lowest score in the tier.</summary>
    public int GetScore(int Id) => GetPropertyToInt("Score", Id);

    public string GetSpriteName(int Id) => GetProperty("SpriteName", Id);

    /// <summary>The highest tier that a score reaches, and never less than 1.</summary>
    public int GetDanIndex(int score)
    {
        for (var id = GetDataRow(); id > 1; id--)
        {
            if (GetScore(id) <= score)
            {
                return id;
            }
        }
        return 1;
    }
}
