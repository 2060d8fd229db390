/*
 * Checks how canvas items are laid out and what they draw: anchors, layouts, fills, clipping, text
 * and the cost of an idle screen. Show hangs an item on the canvas and steps one frame, which lets
 * layouts settle. Draw then clears and refills the lists of polygons and glyphs, so a test has to
 * call it after its last change and before reading them.
 */
using Korvanta.Content;
using static Korvanta.Content.Kit;

namespace Korvanta.Tests;

public sealed class CanvasLookTests : IDisposable
{
    readonly BareCanvas canvas = new();

    public void Dispose() => canvas.Dispose();

    [Fact]
    public void Anchors_follow_the_parent_and_agree_with_positions()
    {
        var (corner, cover) = (Box(100, 50).Pinned(Pin.TopRight, 10, 20), new RectNode().Stretched(8));
        var parent = canvas.Show(Box(400, 200, corner, cover));

        parent.Size = new(600, 400);
        // The parent now reaches to (300, 200). Less the insets of 10 and 20, the box ends at
        // (290, 180), and its size of 100 by 50 puts the other corner at (190, 130).
        Assert.Equal(new(new(190, 130), new(290, 180)), corner.WorldRect);
        Assert.Equal(new(584, 384), cover.Size);

        corner.Position = Vector3.Zero;
        // Position is measured from the centre here, AnchoredPosition from the pinned corner at
        // (300, 200).
        Assert.Equal(new(-300, -200), corner.AnchoredPosition);

        corner.SetParent(canvas.Root);
        // Changing parents leaves the box where it was; lowering the canvas's top edge by 80 then
        // carries it down, as it is still pinned to the top.
        canvas.Root.OffsetMax = new(0, -80);
        Assert.Equal(new(0, -80, 0), corner.Position);
    }

    [Fact]
    public void A_layout_follows_its_children_but_leaves_one_that_is_being_moved()
    {
        var (first, second, third) = (Box(100, 40), Box(100, 40), Box(100, 40));
        var outer = canvas.Show(Column(Grid(2, first, second, third).Spaced(10).AlignedLeft()).Padded(5));
        // Two columns of 100 with a gap of 10 make 210, two rows of 40 make 90, and the padding
        // adds 10 to both.
        Assert.Equal(new(220, 100), outer.Size);
        Assert.Equal(new(-55, -25, 0), third.Position);

        third.LocalPosition = new(800, 0, 0);
        canvas.Step();
        Assert.Equal(800, third.Position.X);

        second.SetActive(false);
        third.SendToBack();
        canvas.Step();
        Assert.Equal(new(220, 50), outer.Size);
        // With the second box hidden, one row remains. The third box is now first in order, and
        // the layout takes it back from where it had been moved.
        Assert.Equal((-55, 55), (third.Position.X, first.Position.X));
    }

    [Theory]
    [InlineData(FillMode.Rightwards, 0.25f, -37.5f, 0)]
    [InlineData(FillMode.Downwards, 0.5f, 0, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 25, 25)]
    [InlineData(FillMode.Anticlockwise, 0.75f, -8.333f, -8.333f)]
    public void A_fill_covers_its_share_on_the_right_side(FillMode mode, float amount, float centerX, float centerY)
    {
        var image = canvas.Show(Plate(Plates.Card, 100, 100));
        (image.FillMode, image.FillAmount) = (mode, amount);
        canvas.Draw();

        // Cuts each polygon into a fan of triangles from its first corner. The areas are signed,
        // so a polygon wound the wrong way would spoil the sum.
        var triangles = (
            from polygon in canvas.Polygons
            from i in Enumerable.Range(2, polygon.Corners.Length - 2)
            let a = polygon.Corners[0].Position
            let b = polygon.Corners[i - 1].Position
            let c = polygon.Corners[i].Position
            select (Area: Vector2.Cross(b - a, c - a) / 2, Center: (a + b + c) / 3)).ToList();
        var area = triangles.Sum(triangle => triangle.Area);
        Assert.Equal(10_000 * amount, area, 0.1f);
        // The centre weighted by area tells which side is filled: a quarter filled rightwards is a
        // strip from -50 to -25, centred on -37.5.
        Assert.Equal(centerX, triangles.Sum(triangle => triangle.Center.X * triangle.Area) / area, 0.01f);
        Assert.Equal(centerY, triangles.Sum(triangle => triangle.Center.Y * triangle.Area) / area, 0.01f);
    }

    [Fact]
    public void Groups_and_masks_reach_everything_below_them()
    {
        var window = Box(100, 100, Solid(Color.White with { A = 0.5f }, 300, 20), Text("外").At(0, 400)).Clipped();
        canvas.Show(Fading(Layer(window))).Alpha = 0.5f;
        canvas.Draw();

        var ink = Assert.Single(canvas.Polygons).Ink;
        // Half from the group times half from the colour gives 0.25. The bar is wider than the
        // window, so the clip has to be the window's own area.
        Assert.Equal((0.25f, window.WorldRect), (ink.Tint.A, ink.Clip));
        Assert.Empty(CanvasQuery.VisibleTexts());
    }

    /// <summary>
    /// A known tag is dropped even if its partner is missing, while a bare &lt; and the unknown
    /// &lt;i&gt; stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>红<b>粗</b></color>字", "红粗字")]
    [InlineData("<size=60>没关上", "没关上")]
    [InlineData("</color>1<2 <i>", "1<2 <i>")]
    public void Tags_are_not_text(string text, string plain) => Assert.Equal(plain, Text(text).PlainText);

    [Fact]
    public void Tags_style_what_they_enclose()
    {
        canvas.Show(Text("a<color=#FF0000>b<size=80>c</color>d", 40).Colored(Color.White));
        canvas.Draw();

        Color red = new(1, 0, 0);
        // Closing the colour leaves the size tag inside it open, so the d is white again but still
        // 80.
        Assert.Equal(
            [(Color.White, 40f), (red, 40f), (red, 80f), (Color.White, 80f)], canvas.Glyphs.Select(glyph => (glyph.Color, glyph.Size)));
    }

    /// <summary>
    /// The room is three characters unless a row says otherwise. A comma may not start a line, so
    /// it takes the character before it along, and a number is not split. Nine characters in a room
    /// of eight break 5 and 4 instead of 8 and 1.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三，四", "一二|三，四")]
    [InlineData("一二100", "一二|100")]
    [InlineData("一\n二", "一|二")]
    [InlineData("一二三四五六七八九", "一二三四五|六七八九", "一二三四五六七八")]
    [InlineData("一二三四五，六七八九十", "一二三四五，|六七八九十", "一二三四五六七八")]
    public void Lines_break_where_a_reader_expects(string text, string lines, string room = "一二三")
    {
        canvas.Show(Paragraph(text, Text(room).PreferredWidth + 4));
        canvas.Draw();

        // Glyphs at one pen height form a line, and GroupBy keeps the lines in the order they were
        // drawn.
        var set = canvas.Glyphs.GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.CodePoint);
        Assert.Equal(lines, string.Join('|', set.Select(line => string.Concat(line))));
    }

    [Fact]
    public void Text_shrinks_into_a_fixed_box()
    {
        var label = canvas.Show(Text().Wide(200));
        label.SetNumber(123_456_789_012, suffix: "米");
        canvas.Draw();

        Assert.Equal("123456789012米", label.Text);
        // The box runs from -100 to 100, so starting just inside its left edge means the text
        // fills it without spilling over.
        Assert.InRange(canvas.Glyphs[0].Pen.X, -101, -90);
    }

    [Fact]
    public void A_missing_sprite_is_logged_once_and_draws_nothing()
    {
        canvas.Show(Row(Icon("no_such"), Icon("no_such")));
        canvas.Draw();

        Assert.Empty(canvas.Polygons);
        Assert.Contains("no_such", Assert.Single(canvas.Logged).Message);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing_even_with_a_running_counter()
    {
        var score = Title();
        canvas.Show(Dialog("标题", Row(score, Switch("音乐")), Scroll(600, 300, Column(Field("名字"), AdButton("领取"), Bar(400)))));
        // More digits than the loop will show, and ten frames to settle, so that first-time
        // allocations fall before the measurement.
        score.SetNumber(999_999);
        canvas.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            score.SetNumber(frame * 97);
            canvas.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
