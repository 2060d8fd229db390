namespace Korvanta.Game;

/// <summary>A row of the section table as a candidate for the track.</summary>
public sealed class SectionStruct(SectionData table, int row)
{
    public readonly int id = row;
    public readonly int sectionId = table.GetItemId(row);
    public readonly SceneType startSceneType = Enum.Parse<SceneType>(table.GetStartSceneType(row));
    public readonly SceneType endSceneType = Enum.Parse<SceneType>(table.GetEndSceneType(row));
    public readonly SpeedType speedType = Enum.Parse<SpeedType>(table.GetSpeedType(row));
    public readonly bool hasTurnDoor = table.GetHasTurnDoor(row);
    public readonly bool hasCheckPoint = table.GetHasCheckPoint(row);

    /// <summary>How often it has been chosen since the game was started.</summary>
    public int priority;

    public bool isFlySection => startSceneType == SceneType.Null && endSceneType == SceneType.Null;
}
