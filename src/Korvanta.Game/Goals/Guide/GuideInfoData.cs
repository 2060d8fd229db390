/*
 * Reads the table once on construction, then answers by running number from its rows or by step
 * from a dictionary.
 */
namespace Korvanta.Game;

/// <summary>What analytics calls each tutorial step, by the step's running number.</summary>
public sealed class GuideInfoData : ICSVData<GuideInfoData>
{
    readonly Dictionary<string, string> infoByType = [];

    public GuideInfoData()
    {
        InitData(nameof(GuideInfoData));
        foreach (var id in GetIDList())
        {
            // Where rows share a type, the first one read is kept.
            infoByType.TryAdd(GetProperty("Type", id), GetProperty("GuideInfo", id));
        }
    }

    public string GetGuideInfo(int id) => GetProperty("GuideInfo", id);

    public string GetGuideInfo(GuideStep step) => infoByType.GetValueOrDefault(step.ToString(), "");
}
