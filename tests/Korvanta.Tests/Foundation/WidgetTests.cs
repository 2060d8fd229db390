/*
 * Tries single widgets without the rest of the game: lists, scrolling, progress bars, tweens, the
 * news ticker and mesh merging. Each test adds its piece to a BareWorld, most by way of Shown() or
 * Add(), and moves time on with Step() or Wait() before it looks. Layout, tweens and merging show
 * their results only after such a step.
 */
using Korvanta.Content;

namespace Korvanta.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly BareWorld bare = new();

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_dynamic_list_shows_any_length_with_the_cells_of_one_window()
    {
        var view = Shown(Kit.Scroll(400, 500, Kit.Box(400, 0)));
        var list = view.Node.Add(new DynamicList
        {
            CellSize = new(400, 100),
            SpacingSize = new(0, 10),
            RenderGO = () => new RectNode().With(new DynamicItem()),
        });
        // Evaluated on each call, so it always reflects the cells active at that moment.
        IEnumerable<object?> OnShow() => list.Cells.Where(cell => cell.Node.IsActive).Select(cell => cell.GetData());
        list.Init();

        list.SetDataProvider(new[] { 0, 1, 2 });
        bare.Step();
        Assert.Equal([0, 1, 2], OnShow());
        // Three rows of 100 plus 10 spacing make 330, which fits the 500 window, so scrolling is
        // off.
        Assert.Equal((330f, false), (view.Content.Height, view.Vertical));

        list.SetDataProvider(Enumerable.Range(0, 100).ToList());
        list.LocateRenderItemAtTarget(40, 0.3f);
        // The wait must outlast the 0.3 second glide.
        bare.Wait(0.5f);
        // Row 40 starts at 4400 and the window ends at 4900, inside row 44. Row 45 is a spare
        // below the edge.
        Assert.Equal([40, 41, 42, 43, 44, 45], OnShow());
        // Row 40 starts 40 * 110 below the top, and the cell's centre lies another 50 down. Cell 0
        // now serves row 40.
        Assert.Equal(-50 - 40 * 110, list.Cells[0].RectNode.AnchoredPosition.Y);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.LocateRenderItemAtIndex(100, 0));
    }

    [Fact]
    public void Navigating_centres_an_item_and_leaves_an_axis_that_fits_alone()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => Kit.Box(400, 100)).ToList();
        var view = Shown(Kit.Scroll(400, 500, Kit.Column(rows)));

        // Row 9 is far enough from both ends to be centred. The rows are as wide as the window, so
        // a sideways shift would show up in the distance below.
        view.Node.Add(new ScrollViewNevigation()).Nevigate(rows[9]);
        bare.Wait(1);

        Assert.Equal(0, Vector3.Distance(view.Viewport.WorldCenter, rows[9].WorldCenter), 0.1f);
    }

    /// <summary>
    /// On a bar of 200, 0.1 would give 20 but is raised to 38, 1.5 is cut to 200, and 0 stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 38)]
    [InlineData(0.5f, 100)]
    [InlineData(1.5f, 200)]
    public void A_bar_is_empty_or_long_enough_for_its_round_ends(float percent, float width)
    {
        var bar = Kit.ProgressBarOf(200);
        bar.SetProgress(percent);
        Assert.Equal(width, bar.progressRect.Width);
    }

    [Fact]
    public void A_wobble_timer_starts_over_when_it_is_enabled_again()
    {
        var node = bare.Add(new TweenAnimation { autoPlay = true, tweenType = TweenType.Rotate, loopInterval = true }).Node;
        bare.Wait(2);
        node.SetActive(false);
        node.SetActive(true);

        // A timer that had kept its 2 seconds would stand at 5.1 here, the point at which the
        // second check finds the node turned.
        bare.Wait(3.1f);
        Assert.Equal(Quaternion.Identity, node.LocalRotation);
        bare.Wait(2);
        Assert.NotEqual(Quaternion.Identity, node.LocalRotation);
    }

    [Fact]
    public void A_ticker_crosses_again_and_again_with_fresh_news()
    {
        var text = Kit.Text();
        Shown(new LoopTxt { pmdText = text }.On(text));
        bare.Wait(1);
        var (firstNews, x) = (text.Text, text.Node.LocalPosition.X);

        // After nine more seconds the text is back at the same place with other news, so it has
        // begun a later crossing.
        bare.Wait(9);

        Assert.StartsWith("恭喜用户", text.Text);
        Assert.NotEqual(firstNews, text.Text);
        Assert.Equal(x, text.Node.LocalPosition.X, 1f);
    }

    [Fact]
    public void Combining_leaves_one_mesh_for_each_material_with_everything_in_its_place()
    {
        var triangle = new Mesh(() => new([new() { Position = Vector3.UnitX }, new(), new() { Position = Vector3.UnitY }], [0, 1, 2]));
        // A piece inside another adds its offset: the second stone lies at 1 + 2 = 3 along Z.
        Node Piece(string material, float z) => new Node().At(0, 0, z).With(new MeshRenderer(triangle, new Material(material)));
        var scenery = bare.Add(new CombineMesh()).Node.At(10, 0, 0)
            .Holding(Piece("stone", 1).Holding(Piece("stone", 2)), Piece("glass", 0));

        bare.Step();

        var merged = scenery.FindAll<MeshRenderer>();
        // Two stone triangles share one mesh and the glass one has its own.
        Assert.Equal([2, 1], merged.Select(renderer => renderer.Mesh.Data.TriangleCount));
        // X runs from 10 to 11 because of the parent at 10, and Z from 1 to 3, so neither the
        // parent's nor the nested offset is lost.
        Assert.Equal(new Bounds(new(10, 0, 1), new(11, 1, 3)), merged[0].Bounds);
    }

    /// <summary>
    /// Puts the piece on a canvas under the root, where it takes part in layout, and hands it back
    /// for use in the test.
    /// </summary>
    T Shown<T>(T piece) where T : Component
    {
        bare.World.Root.Holding(Canvas.Create("UI").Holding(piece));
        return piece;
    }
}
