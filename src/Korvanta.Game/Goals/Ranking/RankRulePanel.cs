namespace Korvanta.Game;

/// <summary>Lists the score tiers.</summary>
public sealed class RankRulePanel : BasePanel
{
    /// <summary>From the lowest tier up.</summary>
    public required IReadOnlyList<DanItem> itemList;

    public override void Init()
    {
        base.Init();
        foreach (var (position, item) in itemList.Index())
        {
            item.Init(position + 1);
        }
    }

    public void CloseOnClick() => ClickClose();
}
