/*
 * Answers what a checkpoint offer pays, from one table for ordinary rewards and one for rare ones.
 * A lookup finds the row by city id, then the entry by prop type, and gives null if either is
 * missing. Both tables share the entry type and the final search, so they answer alike.
 */
namespace Korvanta.Game;

/// <summary>The amounts of the checkpoint's offer. A city's id is the number of open cities.</summary>
public sealed class ADReward3Config : SettingsAsset<ADReward3Config>
{
    public List<ADReward3Prop> ADReward3Props = [];
    public List<ADRareReward3Prop> ADRareReward3Props = [];

    public ADReward3Prop? GetAwardCity(int cityId) => ADReward3Props.Find(city => city.cityId == cityId);

    public ADRareReward3Prop? GetRareAwardCity(int cityId) => ADRareReward3Props.Find(city => city.cityId == cityId);

    public List<int>? GetAwardCounts(int cityId, PropType propType) => CountsOf(GetAwardCity(cityId)?.ADReward3PropCounts, propType);

    public List<int>? GetRareAwardCounts(int cityId, PropType propType) =>
        CountsOf(GetRareAwardCity(cityId)?.ADRareReward3PropCounts, propType);

    /// <summary>
    /// ToList copies the numbers, so a caller can change its list without touching the asset.
    /// </summary>
    static List<int>? CountsOf(List<ADReward3PropCount>? entries, PropType kind) =>
        entries?.Find(entry => entry.propType == kind)?.nums.ToList();
}

public sealed class ADReward3Prop
{
    public int cityId;
    public List<ADReward3PropCount> ADReward3PropCounts = [];
}

public sealed class ADRareReward3Prop
{
    public int cityId;
    public List<ADReward3PropCount> ADRareReward3PropCounts = [];
}

public sealed class ADReward3PropCount
{
    public PropType propType;

    /// <summary>The offer uses the first.</summary>
    public int[] nums = [];
}
