namespace Korvanta.Content;

public enum BarColor { Gold, Green, Blue, Red }

public static partial class Kit
{
    const float BarHeight = 42;
    const float TroughRim = 6;

    /// <summary>A bar that shows a value from 0 to 1. A figure goes on it with <c>Containing</c>.</summary>
    public static Slider Bar(float length, BarColor color = BarColor.Gold, float height = BarHeight)
    {
        var fill = BarPaint(color, length, height).RectNode.Stretched();
        return new Slider { Fill = fill }.On(Trough(length, height, fill));
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider DragBar(float length)
    {
        var bar = Bar(length, BarColor.Blue, 30);
        bar.Fill.Containing(Plate("kit_knob", 72, 72).Pinned(Pin.Right, -36));
        return new Slider { Fill = bar.Fill, Interactable = true }.On(Box(length + TouchSize, TouchSize, bar));
    }

    public static ProgressBar ProgressBarOf(float length, BarColor color = BarColor.Gold, float height = BarHeight) =>
        new ProgressBar { progressRect = BarFill(length, color, height).As(out var fill), length = length }.On(Trough(fill));

    public static MaskProgressBar MaskBarOf(float length, BarColor color = BarColor.Gold)
    {
        var window = Box(length, BarHeight, BarFill(length, color)).Clipped().GrowingFrom(Pin.Left);
        return new MaskProgressBar { progressRect = window, length = length }.On(Trough(window));
    }

    /// <summary>The coloured part of a bar whose width the game sets; it goes in a <see cref="Trough(RectNode)"/>.</summary>
    public static RectNode BarFill(float length, BarColor color = BarColor.Gold, float height = BarHeight) =>
        BarPaint(color, length, height).RectNode.GrowingFrom(Pin.Left);

    /// <summary>The dark groove around a fill at its full size.</summary>
    public static RectNode Trough(RectNode fill) => Trough(fill.Width, fill.Height, fill);

    /// <summary>A ring for a countdown, which the game empties through its fill amount.</summary>
    public static Image Dial(float size, Color color)
    {
        var dial = Plate("kit_ring", size, size).Colored(color);
        dial.FillMode = FillMode.Clockwise;
        return dial;
    }

    /// <summary>An arc that goes round a faint ring while the game waits.</summary>
    public static RectNode Spinner(float size, Color color)
    {
        var arc = Dial(size, color).Carrying(new CircleRefresh { speed = -270 });
        arc.FillAmount = 0.28f;
        return Overlay(Dial(size, Hues.Mist).Faded(0.4f), arc);
    }

    static Image BarPaint(BarColor color, float length, float height) => Plate($"kit_bar_{color}".ToLowerInvariant(), length, height);

    static RectNode Trough(float length, float height, RectNode fill) =>
        Box(length + 2 * TroughRim, height + 2 * TroughRim, Box(length, height, fill)).Backed("kit_trough");
}
