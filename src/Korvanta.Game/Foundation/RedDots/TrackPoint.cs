namespace Korvanta.Game;

public enum TrackPointType
{
    None,
    BottomTask, MainLineTap, AchievementTap, AchRedDot,
    BottomCity, BuildingItem,
    SignRedDot,
    DailyTaskRedDot, DailyTaskGetBtn,
    BottomEquip, EquipPlanePageTap, EquipWingPageTap, EquipPlaneItem, EquipWingItem,
    MainFreeToy, FreeToyGoBtn, ScorePanelFreeToy,
}

/// <summary>One red dot. It is lit while it is set or any dot below it is lit.</summary>
public sealed class TrackPoint(Node redDot, TrackPointType type)
{
    readonly List<TrackPoint> child = [];
    TrackPoint? parent;
    bool isLit;

    public TrackPointType trackPointType => type;

    /// <summary>Sets this dot and has those above it follow. A parent forgets that it was once set directly.</summary>
    public void Show(bool isShow)
    {
        Light(isShow || child.Exists(static below => below.isLit));
        parent?.Show(isLit);
    }

    /// <summary>Puts out this dot and all below it; those above stay as they are.</summary>
    public void Clear()
    {
        Light(false);
        child.ForEach(static below => below.Clear());
    }

    public int GetShowNum() => isLit ? 1 : 0;

    internal void Adopt(TrackPoint below)
    {
        child.Add(below);
        below.parent = this;
    }

    void Light(bool lit) => redDot.SetActive(isLit = lit);
}
