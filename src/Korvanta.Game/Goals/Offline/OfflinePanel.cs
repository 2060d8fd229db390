/*
 * Show takes one snapshot of the offline income and fills the panel from it, so the amounts paid
 * are based on those shown however long the panel stays open. Either button ends in Pay, directly
 * or through the ad's callback, which credits the player, saves and opens the reward panel. Once
 * paid, the panel closes itself when it is resumed.
 */
namespace Korvanta.Game;

/// <summary>Pays the offline income, once as it stands or twice over for an ad.</summary>
public sealed class OfflinePanel : BasePanel
{
    public required RewardItem energyItem;
    public required RewardItem jewelItem;
    public required Label timeTxt;
    public required Image danIcon;
    public required Label danNameTxt;
    public required Label danAddTxt;

    OfflineIncome income = null!;
    bool isPaid;

    public override void Show()
    {
        base.Show();
        AdManager.Instance.ShowAD(ADSpot.main_lxsy_13);
        (income, isPaid) = (OfflineIncome.Current, false);
        DanItem.ShowIcon(danIcon, income.Tier);
        danNameTxt.Text = DanData.Instance.GetName(income.Tier);
        danAddTxt.SetNumber(income.BonusPercent, suffix: "%");
        timeTxt.Text = income.AwayText;
        energyItem.Init(PropType.Energy, income.Energy);
        jewelItem.Init(PropType.Jewel, income.Jewel);
        // A short absence can earn energy but no jewels: 10 minutes at tier 2 in city 0 give 0.67,
        // cut to 0.
        jewelItem.Node.SetActive(income.Jewel > 0);
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.OfflinePanelEnd);
    }

    public override void Resume()
    {
        if (isPaid)
        {
            OnCloseClick();
        }
    }

    public void OnGetClick() => Pay(times: 1, EventType.OfflineTime);

    public void OnDoubleGetClick()
    {
        // This event marks the request, before the ad. The finish event is sent by Pay, so it goes
        // out only if the ad's callback runs.
        Report(EventType.AD_DoubleOfflineAward);
        WatchAd(ADSpot.main_lxdb_07, () => Pay(times: 2, EventType.AD_DoubleOfflineAward_Finish, () => PostAdGate.Then()));
    }

    void Pay(int times, EventType report, Action? afterwards = null)
    {
        isPaid = true;
        // Doubling comes after the fraction is cut, so the double payout is exactly twice the
        // numbers on the panel.
        var (energy, jewel) = (income.Energy * times, income.Jewel * times);
        PlayerData.Instance.AddPropNum(PropType.Energy, energy);
        PlayerData.Instance.AddPropNum(PropType.Jewel, jewel);

        // The save moves on the time from which the next absence counts, so a crash neither loses the income nor pays it again.
        PlayerData.Instance.CloseAbsence();
        PlayerData.Instance.SaveData();
        PropType[] kinds = jewel > 0 ? [PropType.Energy, PropType.Jewel] : [PropType.Energy];
        RewardPanel.Instance.Present(kinds, [energy, jewel], afterwards);
        Report(report);
    }

    void Report(EventType report) => CollectInfoEvent.SendEvent(report, "Max", income.IsCapped.ToString());
}
