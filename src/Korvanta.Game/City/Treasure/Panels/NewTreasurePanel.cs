namespace Korvanta.Game;

/// <summary>Tells the player that the run has earned a box.</summary>
public sealed class NewTreasurePanel : AnnouncementPanel<NewTreasurePanel>;
