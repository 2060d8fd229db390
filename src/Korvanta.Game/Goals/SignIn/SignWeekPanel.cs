namespace Korvanta.Game;

/// <summary>The week's seven rewards, and the button that signs for the next.</summary>
public sealed class SignWeekPanel : BasePanel
{
    public required IReadOnlyList<SignWeekItem> signWeekItems;

    /// <summary>The button's face until the next day is due. It can still be pressed, as that may come while the dialog is open.</summary>
    public required Node signedFace;
    public required Node dueFace;

    static SignWeekMgr Manager => SignWeekMgr.Instance;

    public override void Init()
    {
        base.Init();
        Manager.onSignCallBack += Instance_OnSignCallBack;
        Refresh();
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Sign);
        Manager.CheckAll();
        Refresh();
    }

    public void Refresh()
    {
        var week = Manager.signWeekDataParam;
        var rewards = Manager.signWeekSetting.GetSignWeekSettings(week.weekId) ?? [];
        foreach (var (position, (cell, reward)) in signWeekItems.Zip(rewards).Index())
        {
            cell.Init(position + 1, reward, week);
        }
        dueFace.SetActive(week.CanSign());
        signedFace.SetActive(!week.CanSign());
    }

    public void OnClick() => Manager.OnSign();

    void Instance_OnSignCallBack(SignWeekSettingStruct reward)
    {
        Refresh();
        TrackPointMgr.Instance.SetTrackPoint(TrackPointType.SignRedDot, Manager.signWeekDataParam.CanSign());
        PlayerData.Instance.AddPropNum(reward.propType, reward.awardCount);
        RewardPanel.Instance.Present(reward.propType, reward.awardCount);
    }
}
