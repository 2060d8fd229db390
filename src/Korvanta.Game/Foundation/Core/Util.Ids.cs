namespace Korvanta.Game;

// The ids of table rows, from the indexes that the game counts in and back.
public static partial class Util
{
    /// <summary>The row of the building table.</summary>
    public static int GetBuildingId(int cityIndex, int buildingIndex, int buildingLevel) =>
        101 + 100 * cityIndex + 10 * buildingIndex + buildingLevel;

    public static int GetModelId(int modelIndex) => modelIndex * 100 + 1;

    public static int GetModelIndex(int modelId) => modelId / 100;

    public static int GetModelLevel(int modelId) => modelId % 10;
}
