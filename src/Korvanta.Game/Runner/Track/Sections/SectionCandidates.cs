/*
 * Sorts the usable rows of the section table, once at construction, into fly sections, a single
 * guide section, and ground sections keyed by starting scene, speed and checkpoint. Requests then
 * draw from these: a ground pick counts against the section chosen, while a fly pick is plainly
 * random and leaves no count.
 */
namespace Korvanta.Game;

/// <summary>The sections that a track can be made of. The least used goes first, so a player sees them all before one repeats.</summary>
public sealed class SectionCandidates
{
    readonly Dictionary<string, List<SectionStruct>> sectionDict = [];
    readonly List<SectionStruct> flySectionStructList = [];

    public SectionCandidates(SectionData table)
    {
        foreach (var row in Enumerable.Range(1, table.GetDataRow()).Where(row => table.GetTypeStr(row).Length == 0))
        {
            Add(new(table, row));
        }
    }

    public SectionStruct? guideSectionStruct { get; private set; }

    public SectionStruct? GetSectionByPriority(SceneType scene, SectionType pacing)
    {
        // Sky city requests drop the wish for a checkpoint, so their key always ends in False.
        var key = Key(scene, pacing.speedType, pacing.hasCheckPoint && scene != SceneType.SkyCity);
        if (!sectionDict.TryGetValue(key, out var candidates))
        {
            Log.Error("SectionStructList数据为空！");
            return null;
        }
        // With priorities 2, 1 and 1 the draw is between the last two, and the winner then stands
        // at 2.
        var lowest = candidates.Min(candidate => candidate.priority);
        var chosen = Rng.Pick(candidates.FindAll(candidate => candidate.priority == lowest));
        chosen.priority++;
        return chosen;
    }

    public SectionStruct? GetFlySection()
    {
        if (flySectionStructList.Count == 0)
        {
            Log.Error("FlySectionStructList数据为空！");
            return null;
        }
        return Rng.Pick(flySectionStructList);
    }

    static string Key(SceneType scene, SpeedType speedType, bool hasCheckPoint) => $"{scene}_{speedType}_{hasCheckPoint}";

    void Add(SectionStruct section)
    {
        // Tested first, so a fly row is never taken as the guide. Of several guide rows, the last
        // one stays.
        if (section.isFlySection)
        {
            flySectionStructList.Add(section);
        }
        else if (section.sectionId == SectionSettingData.Instance.guideSectionId)
        {
            guideSectionStruct = section;
        }
        else
        {
            var key = Key(section.startSceneType, section.speedType, section.hasCheckPoint);
            sectionDict.TryAdd(key, []);
            sectionDict[key].Add(section);
        }
    }
}
