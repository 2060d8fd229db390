namespace Korvanta.Game;

public delegate void OnSignCallBack(SignWeekSettingStruct reward);

/// <summary>Moves the sign-in along its week. Whoever listens to <see cref="onSignCallBack"/> pays the reward.</summary>
public sealed class SignWeekMgr : RecordKeeper<SignWeekMgr>
{
    static readonly string[] ReportedDays = ["一", "二", "三", "四", "五", "六", "七", "八", "九", "十", "十一", "十二", "十三", "十四"];

    public event OnSignCallBack? onSignCallBack;

    public SignWeekDataParam signWeekDataParam => PlayerSignWeekData.Instance.signWeekDataParam;
    public SignWeekSetting signWeekSetting => SignWeekSetting.Instance;

    public override void Init() => CheckAll();

    public void CheckAll()
    {
        CheckChangeSignWeek();
        signWeekDataParam.CheckSignToday();
    }

    public void OnSign()
    {
        // The dialog may have stood open since the week ended.
        CheckAll();
        var week = signWeekDataParam;
        if (!week.CanSign())
        {
            return;
        }
        AdManager.Instance.ShowAD(ADSpot.SceneSignWeekPanel);
        week.lastSignDayId++;
        week.signCount++;
        week.lastSignTime = Time.Now;
        week.isSignToday = true;
        if (ReportedDays.ElementAtOrDefault(week.signCount - 1) is { } day)
        {
            CollectInfoEvent.SendEvent(EventType.DailySign, "Count", $"第{day}天");
        }
        if (signWeekSetting.GetWeekSettingStruct(week.weekId, week.lastSignDayId) is { } reward)
        {
            onSignCallBack?.Invoke(reward);
        }
        SaveClaim();
    }

    protected override void SaveRecord() => PlayerSignWeekData.Instance.SaveData();

    void CheckChangeSignWeek()
    {
        var week = signWeekDataParam;
        if (week.lastSignDayId >= signWeekSetting.dayLoopCount && week.GetOffsetDays() >= 1)
        {
            week.weekId = SignWeekDataParam.RepeatingWeek;
            week.WeekReset();

            // Saved as it turns, so that what a kill leaves does not hang on the clock at the next launch.
            SaveRecord();
        }
    }
}
