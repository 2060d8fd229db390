/*
 * Holds the sign-in rewards by week and, within a week, by day. Both lookups match the stored week
 * and day numbers rather than positions, take the first match, and give null when there is none.
 */
namespace Korvanta.Game;

public sealed class SignWeekSetting : SettingsAsset<SignWeekSetting>
{
    public int dayLoopCount = 7;
    public int loopWeek = 1;
    public List<SignWeekSettingStructList> signWeekSettingStructList = [];

    public List<SignWeekSettingStruct>? GetSignWeekSettings(int weekId) =>
        signWeekSettingStructList.Find(list => list.week == weekId)?.signWeekSettingStructs;

    public SignWeekSettingStruct? GetWeekSettingStruct(int weekId, int dayId) =>
        GetSignWeekSettings(weekId)?.Find(entry => entry.day == dayId);
}

public sealed class SignWeekSettingStructList
{
    public int week;
    /// <summary>
    /// Keep these in day order from 1: the panel pairs them with its cells by position, while a
    /// claim finds its reward by day.
    /// </summary>
    public List<SignWeekSettingStruct> signWeekSettingStructs = [];
}

/// <summary>One day's reward.</summary>
public sealed class SignWeekSettingStruct
{
    public int day;
    public PropType propType;
    public int awardCount;

    /// <summary>Shown in place of the reward's own icon, unless empty.</summary>
    public string iconName = "";
}
