namespace Korvanta.Game;

/// <summary>Says which face of an obstacle a collider is.</summary>
public sealed class ItemColliderType : Component
{
    public enum ColType { Front, LeftSide, RightSide, Above, RoadAbove, Prop, JumpCheck }

    // The names of the faces that the rules look for among an item's children.
    public const string FrontName = "FrontBoxClider";
    public const string AboveName = "AboveBoxClider";
    public const string RoadAboveName = "RoadAboveBoxClider";
    public const string TriggerName = "TriggerBoxClider";

    public required ColType colType;
    public required Collider boxCollider;
}
