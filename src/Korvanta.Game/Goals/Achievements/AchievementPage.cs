namespace Korvanta.Game;

/// <summary>The achievements as a list, with those that can be claimed on top, under the level that they add up to.</summary>
public sealed class AchievementPage : BasePage
{
    public const float RowPitch = 260;

    const float ListWidth = 1080;
    const float RoomBelowList = 220;
    const float RowDelay = 0.05f;

    public required AchievementHeader header;
    public required ScrollView scrollRect;

    /// <summary>Cheers a player who can claim every achievement at once.</summary>
    public required Node finishGo;

    /// <summary>In the order of the table, whatever their order in the list.</summary>
    readonly List<AchievementItem> achievementItems = [];

    public static AchievementPage Instance => TaskPage.Instance.achievementPage;

    RectNode itemContent => scrollRect.Content;
    Layout RowLayout => itemContent.Require<Layout>();

    public override void Init()
    {
        base.Init();
        var rows = AchievementData.Instance.GetDataRow();
        itemContent.Size = new(ListWidth, rows * RowPitch + RoomBelowList);
        for (var id = 1; id <= rows; id++)
        {
            var item = ResourcesManager.Instance.LoadUIItem<AchievementItem>(nameof(AchievementItem), itemContent);
            item.Init(id);
            achievementItems.Add(item);
        }
        header.Init();
        SetData();
        PlayerAchievementData.Instance.LevelChange += _ => SetData();
        PlayerAchievementData.Instance.ExperienceChange += _ => SetData();
    }

    public bool IsHasFinish() => achievementItems.Exists(item => item.IsFinish());

    public void PageChangeRefresh() => achievementItems.ForEach(item => item.PageChangeRefresh());

    public void CheckFinishAll() => finishGo.SetActive(achievementItems.TrueForAll(item => item.IsFinish()));

    public void SetData()
    {
        header.SetData();
        CheckFinishAll();
    }

    public void ShowTween(float delay)
    {
        if (TaskPage.Instance.CurPageType == TaskPageType.Achievement)
        {
            header.Enter(delay);
            SetSort();
        }
    }

    public void SetSort()
    {
        foreach (var item in achievementItems)
        {
            item.Node.SetActive(!AchievementCheckManager.Instance.IsDone(item.Index));
            if (item.IsFinish())
            {
                item.Node.SendToBack();
            }
        }
        SettleRows();
        scrollRect.VerticalPosition = 1;
        if (Node.IsActiveInScene)
        {
            achievementItems.ForEach(item => item.PopIn(RowDelay * (item.TransformIndex + 1)));
        }
    }

    /// <summary>Puts a row one place below the last, from where <see cref="ComplementAnim"/> lifts it in.</summary>
    public void MoveItemToBottom(int TransformIndex)
    {
        if (itemContent.Children.ElementAtOrDefault(TransformIndex) is { } row)
        {
            FreeRows();
            row.LocalPosition = itemContent.Children.Last(other => other.IsActive).LocalPosition - Vector3.UnitY * RowPitch;
            row.BringToFront();
        }
    }

    /// <summary>The rows from that position on move up one place, one after another.</summary>
    public void ComplementAnim(int TransformIndex)
    {
        var closing = Tween.Sequence();
        foreach (var (order, row) in itemContent.Children.Skip(TransformIndex).Index())
        {
            closing.Insert(RowDelay * (order + 1), row.TweenLocalMoveY(row.LocalPosition.Y + RowPitch, 0.15f));
        }
        closing.OnComplete(SettleRows).WithId(this);
    }

    /// <summary>Brings every row to its place and then leaves them to be moved by hand.</summary>
    public void FreeRows()
    {
        SettleRows();
        RowLayout.Enabled = false;
    }

    void SettleRows()
    {
        Tween.Kill(this);
        RowLayout.Enabled = true;
        RowLayout.Rebuild();
    }
}
