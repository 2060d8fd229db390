namespace Korvanta.Game;

/// <summary>The weekly sign-in. <see cref="SignWeekMgr"/> saves it; the profile does not.</summary>
public sealed class PlayerSignWeekData : IJsonData<PlayerSignWeekData>
{
    public readonly SignWeekDataParam signWeekDataParam;

    public PlayerSignWeekData() => signWeekDataParam = Load<SignWeekDataParam>(repair: body =>
    {
        body.weekId = Math.Clamp(body.weekId, 1, SignWeekDataParam.RepeatingWeek);
        body.lastSignDayId = Math.Clamp(body.lastSignDayId, 0, SignWeekSetting.Instance.dayLoopCount);
        body.signCount = Math.Max(body.signCount, 0);
        body.isSignToday &= body.HasSignedThisWeek;
    });

    public void SaveData() => Save(signWeekDataParam);
}

/// <summary>A day here is 24 hours from the last sign-in, not a calendar day. Missed days lose nothing.</summary>
public sealed class SignWeekDataParam
{
    public const int RepeatingWeek = 2;

    public DateTime lastSignTime;

    /// <summary>The last day signed in this week; 0 for none.</summary>
    public int lastSignDayId;
    public int signCount;
    public int weekId = 1;
    public bool isSignToday;

    public bool HasSignedThisWeek => lastSignTime != DateTime.MinValue && lastSignDayId != 0;

    public double GetOffsetDays() => (Time.Now - lastSignTime).TotalDays;

    public bool CanSign() => GetOffsetDays() > 1 && !isSignToday;

    public bool CanSign(int dayId) => CanSign() && dayId == lastSignDayId + 1;

    public bool HasSign(int dayId) => lastSignDayId >= dayId;

    public void CheckSignToday()
    {
        if (HasSignedThisWeek && GetOffsetDays() > 1)
        {
            isSignToday = false;
        }
    }

    public void WeekReset() => (lastSignDayId, isSignToday, lastSignTime) = (0, false, DateTime.MinValue);
}
