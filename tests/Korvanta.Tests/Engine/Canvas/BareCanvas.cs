namespace Korvanta.Tests;

/// <summary>A world with one canvas, a finger to touch it with and a record of what it draws.</summary>
sealed class BareCanvas : IDisposable, ICanvasSurface
{
    readonly BareWorld world = new();

    public BareCanvas() => Root.SetParent(null);

    public RectNode Root { get; } = Canvas.Create("Canvas");
    public List<LogEntry> Logged => world.Logged;
    public List<(Ink Ink, Corner[] Corners)> Polygons { get; } = [];
    public List<Glyph> Glyphs { get; } = [];
    public IFontMetrics Font => NominalFont.Instance;

    public T Show<T>(T item) where T : ISceneItem
    {
        Root.Holding(item.Node);
        Step();
        return item;
    }

    public void Step(int frames = 1) => world.Step(frames);

    /// <summary>Lands on the first of these points of the canvas, moves through the rest a frame apart, and lifts.</summary>
    public void Touch(params Vector2[] points)
    {
        Input.Queue.TouchDown(points[0] + Screen.Size / 2);
        Step();
        foreach (var point in points[1..])
        {
            Input.Queue.TouchMove(point + Screen.Size / 2);
            Step();
        }
        Input.Queue.TouchUp();
        Step();
    }

    public void Tap(Component control) => Touch(control.RectNode.WorldCenter.XY);

    public void Draw()
    {
        Polygons.Clear();
        Glyphs.Clear();
        CanvasWalk.Draw(this, CanvasPlane.Front);
    }

    public void Dispose() => world.Dispose();

    void ICanvasSurface.Polygon(in Ink ink, Sprite? sprite, ReadOnlySpan<Corner> corners) => Polygons.Add((ink, corners.ToArray()));

    void ICanvasSurface.Text(in Ink ink, ReadOnlySpan<Glyph> glyphs, TextOutline outline) => Glyphs.AddRange(glyphs);

    void ICanvasSurface.Picture(in Ink ink, RenderTarget target, Rect area) { }

    void ICanvasSurface.Other(in Ink ink, Component component) { }
}
