namespace Korvanta.Content;

/// <summary>What every screen is made from. A layout takes it in with <c>using static</c>.</summary>
public static partial class Kit
{
    public const float Margin = 48;
    public const float Gap = 24;

    /// <summary>An empty rectangle: room in a row, or something to pin pieces to.</summary>
    public static RectNode Box(float width, float height, params IEnumerable<ISceneItem> pieces) =>
        new RectNode().Sized(width, height).Containing(pieces);

    /// <summary>A rectangle that covers its parent.</summary>
    public static RectNode Layer(params IEnumerable<ISceneItem> pieces) => new RectNode().Stretched().Containing(pieces);

    /// <summary>Pieces on top of each other, in the room that the largest needs; for looks that take turns.</summary>
    public static RectNode Overlay(params ISceneItem[] pieces)
    {
        var size = pieces.Select(piece => (RectNode)piece.Node).Where(node => !node.IgnoresLayout).Select(node => node.Size)
            .Aggregate(Vector2.Max);
        return Box(size.X, size.Y, pieces);
    }

    /// <summary>Side by side. Like a column or a grid, it is as large as what it holds and closes up around hidden pieces.</summary>
    public static RectNode Row(params IEnumerable<ISceneItem> pieces) => Grid(Layout.OneRow, pieces);

    public static RectNode Column(params IEnumerable<ISceneItem> pieces) => Grid(1, pieces);

    public static RectNode Grid(int columns, params IEnumerable<ISceneItem> pieces) =>
        new RectNode().With(new Layout { Columns = columns, Gap = new(Gap) }).Containing(pieces);

    /// <summary>One piece for each number from 0 up to <paramref name="count"/>.</summary>
    public static List<T> Several<T>(int count, Func<int, T> build) => [.. Enumerable.Range(0, count).Select(build)];

    /// <summary>A column on a white card.</summary>
    public static RectNode Card(params IEnumerable<ISceneItem> pieces) => Column(pieces).Padded(new(36, 24, 36, 32)).Backed(Plates.Card);

    /// <summary>A column in a hollow of its dialog.</summary>
    public static RectNode Well(params IEnumerable<ISceneItem> pieces) =>
        Column(pieces).Padded(36).Backed(Plates.Well).Wide(DialogBodyWidth);

    /// <summary>A window on <paramref name="content"/>, which hangs from its top and is its first child.</summary>
    public static ScrollView Scroll(float width, float height, RectNode content) =>
        new ScrollView { Content = content }.On(Window(width, height, content, new(0.5f, 1)));

    public static ScrollView SidewaysScroll(float width, float height, RectNode content) =>
        new ScrollView { Content = content, Horizontal = true, Vertical = false }.On(Window(width, height, content, new(0, 0.5f)));

    /// <summary>Lets the game fade a piece as a whole.</summary>
    public static CanvasGroup Fading(ISceneItem piece) => new CanvasGroup().On(piece);

    static RectNode Window(float width, float height, RectNode content, Vector2 start)
    {
        content.SetAnchor(start);
        (content.Pivot, content.AnchoredPosition) = (start, Vector2.Zero);
        content.Get<Layout>()?.Rebuild();
        return Box(width, height, content).Named("Scroll").Clipped();
    }
}
