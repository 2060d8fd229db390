namespace Korvanta.Content;

/// <summary>The boxes that items and roads are felt by, measured from the middle of their near, lower edge.</summary>
static class Volumes
{
    /// <summary>Wider than the three lanes, so that nobody passes beside it.</summary>
    public const float RoadWide = 8;

    /// <summary>Met by a hero on foot, jumping or on a roof, but not by one who flies.</summary>
    public const float BelowFlight = 7;
    public const float AboveFlight = 14;

    public static Bounds Span(float width, float bottom, float top, float near, float far) =>
        new(new(-width / 2, bottom, near), new(width / 2, top, far));

    /// <summary>A curtain across the road.</summary>
    public static Bounds Curtain(float height) => Span(RoadWide, 0, height, 0, 0.5f);

    public static BoxCollider Solid(Bounds box) => new() { Center = box.Center, Size = box.Size };

    public static BoxCollider Trigger(Bounds box) => new() { Center = box.Center, Size = box.Size, IsTrigger = true };

    /// <summary>Where the hero picks an item up.</summary>
    public static Node Touch(Bounds box) =>
        Face(ItemColliderType.TriggerName, ItemColliderType.ColType.Prop, Trigger(box), Layers.Default, Tags.ItemProp);

    public static Node Face(string name, ItemColliderType.ColType type, Collider collider, int layer, string tag = Tags.ItemObs) =>
        new Node(name) { Tag = tag, Layer = layer }.With(collider, new ItemColliderType { colType = type, boxCollider = collider });
}
