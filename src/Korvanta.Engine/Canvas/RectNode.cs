namespace Korvanta.Engine;

/// <summary>
/// A node with a rectangle, hung from its parent's rectangle by anchors. Its position is that of its pivot. Under any
/// other kind of parent it hangs from a rectangle as large as the screen.
/// </summary>
public sealed class RectNode(string name = "") : Node(name)
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Keeps it out of its parent's <see cref="Layout"/>, as a background or a badge wants.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>A share of the parent's rectangle, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - Anchors.Size; }
    public float Width { get => Rect.Width; set => SizeDelta = sizeDelta with { X = value - Anchors.Width }; }
    public float Height { get => Rect.Height; set => SizeDelta = sizeDelta with { Y = value - Anchors.Height }; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY - Anchors.At(pivot);
        }
    }

    public Vector3 WorldCenter => ToWorldPoint(new(Rect.Center, 0));

    /// <summary>The upright box around it on the canvas.</summary>
    public Rect WorldRect => Rect.Transformed(Plane);

    /// <summary>From its own space to the canvas, seen straight on.</summary>
    internal Matrix3x2 Plane => Flatten(WorldMatrix);

    Rect Anchors
    {
        get
        {
            var frame = Parent is RectNode parent ? parent.Rect : Screen.CanvasArea;
            return new(frame.At(anchorMin), frame.At(anchorMax));
        }
    }

    /// <summary>Covers its parent, less a margin on every side.</summary>
    public RectNode Stretched(float margin = 0)
    {
        (anchorMin, anchorMax, IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
        SetOffsets(new(margin), new(-margin));
        return this;
    }

    public void SetAnchor(Vector2 point)
    {
        (anchorMin, anchorMax) = (point, point);
        Reflow();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Reflow();
    }

    /// <summary>Where a point of the canvas lies in its own space; null while it is scaled to nothing.</summary>
    public Vector2? FromCanvas(Vector2 point) => Matrix3x2.Invert(Plane, out var inverse) ? Vector2.Transform(point, inverse) : null;

    public bool Covers(Vector2 canvasPoint) => FromCanvas(canvasPoint) is { } local && Rect.Contains(local);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnParentChanged(Keep keep)
    {
        if (keep == Keep.WorldPose)
        {
            LocalPosition = base.LocalPosition;
        }
        Reflow();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Reflow();
    }

    void Reflow()
    {
        var anchors = Anchors;
        base.LocalPosition = new(anchors.At(pivot) + anchoredPosition, base.LocalPosition.Z);
        var size = anchors.Size + sizeDelta;
        var rect = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (rect == Rect)
        {
            return;
        }
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectNode)?.Reflow();
        }
    }
}
