namespace Korvanta.Game;

/// <summary>Offers the offline income once a launch, as soon as the home screen has nothing else to say.</summary>
public sealed class OfflineRewardMgr : MonoSingletonBase<OfflineRewardMgr>
{
    const float PollSeconds = 0.3f;

    bool isStarted;

    /// <summary>Only the first call counts.</summary>
    public override void Init()
    {
        if (!isStarted)
        {
            isStarted = true;
            CallEvery(0, PollSeconds, CheckOfflineReward);
        }
    }

    public void CheckOfflineReward()
    {
        if (PlayerData.Instance.LastSessionEnd == DateTime.MinValue || !OfflineIncome.Current.IsWorthShowing)
        {
            CancelAllCalls();
            PlayerData.Instance.CloseAbsence();
        }
        else if (HomePanel.IsIdle)
        {
            CancelAllCalls();
            UIManager.Instance.ShowPanel(PanelType.OfflinePanel);
        }
    }
}
