namespace Korvanta.Game;

public enum RoadType { StraightRoad, SingleLaneRoad }

/// <summary>A piece of road. The next piece, or the next section, begins at its end point.</summary>
public class RoadBase : Component
{
    public const float Length = 43.8f;

    /// <summary>Both ids of a road that belongs to no section.</summary>
    public const int NoId = -1;

    public SceneType startSceneType, endSceneType;
    public RoadType roadType;
    public Node startPointTran = null!, endPointTran = null!;

    public int roadId { get; private set; } = NoId;
    public int sectionId { get; private set; } = NoId;

    public virtual void Init(int Id, int sId)
    {
        (roadId, sectionId) = (Id, sId);
        startPointTran ??= Node.Child("StartPoint")!;
        endPointTran ??= Node.Child("EndPoint")!;
    }
}

/// <summary>A road with a branch.</summary>
public sealed class TurnRoadBase : RoadBase
{
    public Node? turnEndPointTran;

    public override void Init(int Id, int sId)
    {
        base.Init(Id, sId);
        turnEndPointTran ??= Node.Child("TurnEndPoint");
    }
}
