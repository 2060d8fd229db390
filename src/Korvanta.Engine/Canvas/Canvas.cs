namespace Korvanta.Engine;

/// <summary>Whether a canvas is drawn over the cameras' picture or, like a painted sky, under it.</summary>
public enum CanvasPlane { Front, Behind }

/// <summary>The top of a tree of flat things. One inside another takes its own turn and inherits nothing but its pose.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher one is drawn later and touched first.</summary>
    public int SortOrder { get; init; }
    public CanvasPlane Plane { get; init; }

    /// <summary>While off, touches pass by everything on it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The enabled canvases in drawing order.</summary>
    internal static List<Canvas> Shown => World.Current.Shared<List<Canvas>>();

    /// <summary>A new detached node as large as the screen, with a canvas on it.</summary>
    public static RectNode Create(string name, int sortOrder = 0, CanvasPlane plane = CanvasPlane.Front) =>
        new RectNode(name).Stretched().With(new Canvas { SortOrder = sortOrder, Plane = plane });

    protected override void OnEnable() => Shown.Insert(Shown.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Shown.Remove(this);
}
