/*
 * Holds the achievement progress that is loaded from and saved as JSON. Counters and claimed tiers
 * sit in two dictionaries under the same type names, and a missing entry reads as 0. Writing a
 * counter triggers its event, on which the list rows redraw; level and experience have events of
 * their own. SetCount and AddLevel change memory only, until SaveData.
 */
namespace Korvanta.Game;

/// <summary>
/// The lifetime counters and the tiers claimed, both by <see cref="AchievementType"/> name, and the level they add up to.
/// </summary>
public sealed class PlayerAchievementData : IJsonData<PlayerAchievementData>
{
    public readonly AchievementDataParam achievementData;

    public PlayerAchievementData() => achievementData = Load<AchievementDataParam>(repair: body =>
    {
        // One above the last row is valid: with 10 rows, passing level 10 leaves the player at 11.
        body.level = Math.Clamp(body.level, 1, AchievementExperienceData.Instance.GetDataRow() + 1);
        body.experience = Math.Max(body.experience, 0);
        // Negative entries are dropped, and so read as 0 from then on.
        body.levelDict = body.levelDict.Where(entry => entry.Value >= 0).ToDictionary();
        body.countDict = body.countDict.Where(entry => entry.Value >= 0).ToDictionary();
    });

    public event Action<int>? LevelChange;
    public event Action<int>? ExperienceChange;

    public int Level { get => achievementData.level; set => Change(ref achievementData.level, value, LevelChange); }
    public int Experience { get => achievementData.experience; set => Change(ref achievementData.experience, value, ExperienceChange); }

    /// <summary>The event-bus key that is triggered whenever a counter is written.</summary>
    public static string EventKey(string aType) => "Achievement_" + aType;

    public int GetCount(string aType) => achievementData.countDict.GetValueOrDefault(aType);

    public void AddCount(string aType, int addCount) => SetCount(aType, GetCount(aType) + addCount);

    public void SetCount(string aType, int count)
    {
        achievementData.countDict[aType] = count;
        // Triggered after the write, as listeners read the count back.
        EventManager.Trigger(EventKey(aType));
    }

    /// <summary>The number of tiers claimed.</summary>
    public int GetLevel(string aType) => achievementData.levelDict.GetValueOrDefault(aType);

    /// <summary>
    /// Triggers no event, so a claimed row keeps its old look until it redraws itself.
    /// </summary>
    public void AddLevel(string aType, int addLevel) => achievementData.levelDict[aType] = GetLevel(aType) + addLevel;

    public void SaveData() => Save(achievementData);
}

public sealed class AchievementDataParam
{
    public int level = 1;
    public int experience;
    public Dictionary<string, int> levelDict = [];
    public Dictionary<string, int> countDict = [];
}
