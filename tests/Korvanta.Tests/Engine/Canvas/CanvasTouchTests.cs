/*
 * Tests how touches, key swipes and typed text reach the controls on a canvas. Input goes in
 * through Input.Queue or the canvas's own Tap and Touch, and takes effect as the canvas is
 * stepped; the tests then read Input.Touch, the controls or CanvasQuery. Button presses are
 * counted in clicks, which starts at zero for every test because xUnit builds a new instance of
 * the class each time.
 */
using Korvanta.Content;
using static Korvanta.Content.Kit;

namespace Korvanta.Tests;

public sealed class CanvasTouchTests : IDisposable
{
    readonly BareCanvas canvas = new();
    int clicks;

    public void Dispose() => canvas.Dispose();

    /// <summary>
    /// All four events are queued before the first step, yet they must come out one phase a frame.
    /// The two moves merge into one whose delta runs from the last reported point: 9 - 5 = 4.
    /// </summary>
    [Fact]
    public void A_tap_between_two_frames_is_seen_to_begin_and_to_end()
    {
        Input.Queue.TouchDown(new(5, 5));
        Input.Queue.TouchMove(new(6, 5));
        Input.Queue.TouchMove(new(9, 5));
        Input.Queue.TouchUp();

        Assert.Equal(
            [new(TouchPhase.Began, new(5, 5)), new(TouchPhase.Moved, new(9, 5), new(4, 0)), new(TouchPhase.Ended, new(9, 5)), null],
            Watch(4));
    }

    [Fact]
    public void A_key_swipe_is_a_gesture_that_presses_nothing()
    {
        canvas.Show(DimButton(Count));
        Input.Queue.KeySwipe(SwipeDirection.Left);

        Assert.True(Watch(4)[1] is { Phase: TouchPhase.Moved, Delta: { X: < -100, Y: 0 } });
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Tapping and CanvasQuery must agree, so one expected number checks both the clicks and the
    /// count of listed controls. A zero alpha or a picture on top does not stop a tap, while a dim
    /// does, and the dim itself is not listed as a control.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("faded out", 1)]
    [InlineData("under a picture", 1)]
    [InlineData("under a dim", 0)]
    [InlineData("under a higher canvas", 0)]
    [InlineData("deaf group", 0)]
    [InlineData("masked away", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("not interactable", 0)]
    public void A_button_is_listed_exactly_when_a_tap_reaches_it(string obstacle, int expected)
    {
        var button = PrimaryButton("开始", Count).At(0, 300);
        var group = canvas.Show(Fading(Box(100, 100, button)));
        // The arms are run for their side effects and yield unlike types; the cast in the last arm
        // gives them object as a common type. "nothing" ends there and changes nothing.
        _ = obstacle switch
        {
            "faded out" => group.Alpha = 0,
            "under a picture" => canvas.Show(Picture(Plates.Card).Filling()),
            "under a dim" => canvas.Show(Dim()),
            "under a higher canvas" => canvas.Show(Canvas.Create("Above", 1).Containing(Dim())),
            "deaf group" => group.BlocksInput = false,
            "masked away" => group.Clipped(),
            "scaled to nothing" => group.Zoomed(0),
            "not interactable" => button.Interactable = false,
            _ => (object)obstacle,
        };
        canvas.Tap(button);

        Assert.Equal((expected, expected), (clicks, CanvasQuery.ReachableControls().Count));
    }

    [Fact]
    public void A_press_that_slides_off_or_is_locked_out_is_released_without_a_click()
    {
        var button = canvas.Show(PrimaryButton("开始", Count));
        canvas.Touch(Vector2.Zero, new(0, 500));

        // This second press stays on the button, but its canvas stops taking input before the
        // finger lifts. The button must still let go, or it would remain pressed for good.
        Input.Queue.TouchDown(Screen.Size / 2);
        canvas.Step();
        Assert.True(button.IsPressed);
        canvas.Root.Require<Canvas>().TakesInput = false;
        Input.Queue.TouchUp();
        canvas.Step();

        Assert.Equal((0, false), (clicks, button.IsPressed));
    }

    /// <summary>
    /// The last part of the path is the name of the called method, even when the call sits inside a
    /// lambda that is never run here. The row adds no part of its own.
    /// </summary>
    [Fact]
    public void Controls_are_named_after_what_they_call()
    {
        canvas.Show(Column(Row(PlainButton("一", this.Count)), AdButton("二", () => canvas.Step(clicks))).Named("Page"));

        Assert.Equal(
            [("Page/Count", "一"), ("Page/Step", "二")], CanvasQuery.ReachableControls().Select(control => (control.Path, control.Text)));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_flings_the_list_which_comes_to_rest_at_its_end()
    {
        var list = canvas.Show(Scroll(600, 600, Column(Enumerable.Range(0, 7).Select(_ => PlainButton("项", Count)))));
        Assert.Equal(1, list.VerticalPosition);

        // The finger starts on a button and travels up 180 units, so the list scrolls from 1, its
        // top, towards its end, and the button under the finger must not count a click.
        canvas.Touch(new(0, -80), new(0, -20), new(0, 40), new(0, 100));
        Assert.InRange(list.VerticalPosition, 0.3f, 0.7f);
        canvas.Step(90);

        Assert.Equal(0, clicks);
        Assert.Equal(list.RectNode.WorldRect.Min.Y, list.Content.WorldRect.Min.Y, 0.1f);
    }

    /// <summary>
    /// The first tab is on from the start, which is why tapping the second reports the first going
    /// off. A repeated tap must neither switch the tab off nor report a change.
    /// </summary>
    [Fact]
    public void One_tab_of_a_group_is_always_on()
    {
        var (first, second) = (ToggleTab("一"), ToggleTab("二"));
        canvas.Show(Tabs(first, second));
        List<string> changes = [];
        first.Changed += on => changes.Add($"first {on}");
        second.Changed += on => changes.Add($"second {on}");

        canvas.Tap(second);
        canvas.Tap(second);

        Assert.Equal(["first False", "second True"], changes);
    }

    [Fact]
    public void Only_a_drag_bar_follows_the_finger()
    {
        var (bar, dragBar) = (canvas.Show(Bar(400).At(0, 300)), canvas.Show(DragBar(400)));
        canvas.Tap(bar);
        // The drag bar is 400 wide and centred, so a finger at x = 100 gives (100 + 200) / 400 =
        // 0.75 and a fill of 300. The plain bar stays at 0.
        canvas.Touch(new(-150, 0), new(100, 60));

        Assert.Equal((0, 0.75f, 300), (bar.Value, dragBar.Value, dragBar.Fill.Width));
    }

    [Fact]
    public void A_field_takes_composed_text_while_it_has_the_focus()
    {
        var field = canvas.Show(Field("名字"));
        field.MaxLength = 5;
        canvas.Tap(field);

        Input.Queue.Compose("pao");
        Input.Queue.Press(Key.Backspace);
        canvas.Step();
        Assert.Equal(["pao"], CanvasQuery.VisibleTexts());
        Assert.NotNull(Input.Queue.TextEntryArea);

        // The backspace removes the whole emoji, though it is two chars. Of the next six
        // characters four fit, since 跑, the three of the tag and one 酷 make the limit of five; the
        // tag is kept as plain text. The last backspace comes after the focus is gone and does
        // nothing.
        Input.Queue.Type("跑😀");
        Input.Queue.Press(Key.Backspace);
        Input.Queue.Type("<b>酷酷酷");
        canvas.Step(2);
        canvas.Touch(new Vector2(0, 700));
        Input.Queue.Press(Key.Backspace);
        canvas.Step();

        Assert.Equal(["跑<b>酷"], CanvasQuery.VisibleTexts());
        Assert.Null(Input.Queue.TextEntryArea);
    }

    void Count() => clicks++;

    /// <summary>
    /// The spread runs the lazy Select in order, so the canvas is stepped once for each entry and
    /// the touch is read right after that step.
    /// </summary>
    List<Touch?> Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        canvas.Step();
        return Input.Touch;
    })];
}
