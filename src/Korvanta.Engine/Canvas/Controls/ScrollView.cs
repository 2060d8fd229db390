namespace Korvanta.Engine;

/// <summary>Lets the finger drag and fling <see cref="Content"/> inside its parent, with some give at the ends.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    /// <summary>The share of its speed that a fling keeps after one second.</summary>
    const float Glide = 0.08f;
    const float RestingSpeed = 12;
    const float OverscrollGive = 0.35f;

    /// <summary>How fast it springs back from beyond an end, per second.</summary>
    const float SpringRate = 14;

    Vector2 velocity;
    Vector2 lastSeen;
    bool isDragging;

    /// <summary>Once in each frame in which the content moved, whatever moved it.</summary>
    public event Action? Scrolled;

    public required RectNode Content { get; init; }
    public RectNode Viewport => (RectNode)Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>From 0 at the left and bottom to 1 at the right and top. Content that fits is at its left and top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Maths.Fraction(Offset.X, Range.X), 1 - Maths.Fraction(Offset.Y, Range.Y));
        set
        {
            StopMovement();
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    public float VerticalPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);
    Vector2 Overscroll => (Offset - Vector2.Clamp(Offset, Vector2.Zero, Range)) * Axes;

    /// <summary>How much of the content is hidden to the left of the viewport and above it.</summary>
    Vector2 Offset
    {
        get => AsOffset(Content.LocalPosition.XY + Content.Rect.At(Vector2.UnitY) - Viewport.Rect.At(Vector2.UnitY));
        set => Content.AnchoredPosition += AsOffset(value - Offset) * Axes;
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnPointerDown(Touch touch) => StopMovement();

    public void OnDragStart(Touch touch) => isDragging = true;

    public void OnDrag(Touch touch) => Offset += AsOffset(touch.Delta) * (Overscroll.LengthSquared() > 1 ? OverscrollGive : 1);

    public void OnDragEnd(Touch touch) => isDragging = false;

    protected override void OnDisable() => (isDragging, velocity) = (false, Vector2.Zero);

    protected internal override void LateUpdate()
    {
        if (isDragging)
        {
            velocity = Maths.Lerp(velocity, (Offset - lastSeen) / Time.DeltaTime, 0.5f);
        }
        else
        {
            Coast(Time.DeltaTime);
        }
        if (Offset != lastSeen)
        {
            lastSeen = Offset;
            Scrolled?.Invoke();
        }
    }

    static Vector2 AsOffset(Vector2 movement) => new(-movement.X, movement.Y);

    void Coast(float seconds)
    {
        var overscroll = Overscroll;
        if (overscroll.LengthSquared() > 1e-4f)
        {
            var kept = MathF.Exp(-SpringRate * seconds);
            velocity *= kept * kept;
            Offset -= overscroll * (1 - kept);
        }
        if (velocity.Length() > RestingSpeed)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Pow(Glide, seconds);
        }
    }
}
