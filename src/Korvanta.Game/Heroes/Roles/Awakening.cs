namespace Korvanta.Game;

public enum RoleEffectType { AddEnergy, AddKill, AddScore }

/// <summary>What a run has earned, as far as a hero's bonuses reach.</summary>
public readonly record struct RunEarnings(float Score, int Monsters, int Energy);

/// <summary>The level that all heroes share: each hero names its bonuses, and this level sets their size.</summary>
public static class Awakening
{
    const float Percent = 0.01f;

    public static int Level => PlayerData.Instance.RoleEffectLevel;
    public static int MaxLevel => RoleEffectData.Instance.GetDataRow();
    public static bool IsLevelMax => Level >= MaxLevel;
    public static int BonusPercent => RoleEffectData.Instance.GetTotalValue(Level);

    /// <summary>Whether the player has opened the city that a level needs.</summary>
    public static bool IsOpen(int level) => PlayerData.Instance.OpenCityCount >= RoleEffectData.Instance.GetCityLevel(level);

    /// <summary>
    /// Buys the next level if there is one and the capsules are there, and saves it with its price and the tasks that it feeds,
    /// as the path shows it reached. The city condition is the caller's to check.
    /// </summary>
    public static bool TryRaise()
    {
        var profile = PlayerData.Instance;
        var cost = RoleEffectData.Instance.GetCostCount(Level + 1);
        if (IsLevelMax || !profile.HasProp(PropType.Capsule, cost))
        {
            return false;
        }
        profile.ReducePropNum(PropType.Capsule, cost);
        profile.RoleEffectLevel++;
        TaskCheckManager.Instance.Check(TaskType.RoleUpgrade, 0);
        DailyTaskCheckManager.Instance.Check(DailyTaskType.RoleUpgrade, 1);
        profile.SaveData();
        CollectInfoEvent.SendEvent(EventType.AwakenUpgrade, "level", Level);
        return true;
    }

    /// <summary>Adds the selected hero's bonuses, even if a trial hero did the running. Each is cut to a whole number.</summary>
    public static RunEarnings AddBonuses(RunEarnings run)
    {
        float bonus = BonusPercent;
        foreach (var kind in ModelData.Instance.GetRoleEffectArr(PlayerData.Instance.CurRoleId))
        {
            run = Enum.Parse<RoleEffectType>(kind) switch
            {
                RoleEffectType.AddScore => run with { Score = run.Score + ShareOf(run.Score) },
                RoleEffectType.AddKill => run with { Monsters = run.Monsters + ShareOf(run.Monsters) },
                RoleEffectType.AddEnergy => run with { Energy = run.Energy + ShareOf(run.Energy) },
                _ => run,
            };
        }
        return run;

        int ShareOf(float amount) => (int)(amount * bonus * Percent);
    }
}
