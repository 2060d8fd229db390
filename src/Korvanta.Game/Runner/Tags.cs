namespace Korvanta.Game;

/// <summary>The node tags by which contacts are routed.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>Pickups, monsters and gates: taken on touch.</summary>
    public const string ItemProp = "ItemProp";

    /// <summary>The faces of obstacles: judged by which one was touched, and how.</summary>
    public const string ItemObs = "ItemObs";
    public const string RoadTriggerPoint = "RoadTriggerPoint";
    public const string EnterRoadCollider = "EnterRoadCollider";
    public const string LeaveRoadCollider = "LeaveRoadCollider";
}
