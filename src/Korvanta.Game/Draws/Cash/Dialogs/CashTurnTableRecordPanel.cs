/*
 * Builds one row for each of today's records, oldest first, then pads with blank rows. Rows live
 * only while the panel is open: Show creates them and Hide destroys them.
 */
namespace Korvanta.Game;

/// <summary>Lists the pieces won today.</summary>
public sealed class CashTurnTableRecordPanel : BasePanel
{
    /// <summary>Empty rows fill the list up to this many.</summary>
    const int FewestRows = 6;

    public required Node itemContainer;

    readonly List<CashTurnTableRecordItem> cashTurns = [];

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_TurntableRecord);
        PlayerCashTurnTableData.Instance.GetRewardRecords().ForEach(record => AddRow().InitData(record));
        // Two records get four blank rows; six or more get none.
        while (cashTurns.Count < FewestRows)
        {
            AddRow().SetEmpty();
        }
    }

    public override void Hide()
    {
        base.Hide();
        cashTurns.ForEach(row => row.Node.Destroy());
        // Destroyed rows left in the list would count towards the next showing's six and keep
        // blank rows from being added.
        cashTurns.Clear();
    }

    CashTurnTableRecordItem AddRow()
    {
        var row = ResourcesManager.Instance.LoadUIItem<CashTurnTableRecordItem>(nameof(CashTurnTableRecordItem), itemContainer);
        cashTurns.Add(row);
        return row;
    }
}

public sealed class CashTurnTableRecordItem : Component
{
    public required Label timeTxt, nameTxt, countTxt;

    public void InitData(RewardRecord record)
    {
        timeTxt.Text = $"{record.time:yyyy-MM-dd}";
        nameTxt.Text = CashTurnTableSetting.Instance.GetCurLoopCashReward(record.propType).name;
        countTxt.SetNumber(record.count);
    }

    /// <summary>
    /// Only the labels are hidden, so the row still takes its place in the list.
    /// </summary>
    public void SetEmpty() => Array.ForEach([timeTxt, nameTxt, countTxt], text => text.Node.SetActive(false));
}
