using static Korvanta.Content.Effects;

namespace Korvanta.Content;

public static partial class Kit
{
    /// <summary>Sparkles that ride on the moving end of a bar's fill.</summary>
    public static RectNode TipGlow(RectNode fill)
    {
        var glow = CanvasEffect(Halo(Palette.Lamp, 0.6f), Twinkles(Color.White).Steady(7).Scaled(0.45f)).Sized(0, 0).Pinned(Pin.Right, 14);
        fill.Containing(glow);
        return glow;
    }

    /// <summary>Moves a piece between two places, to and fro for ever.</summary>
    public static TweenAnimation Shuttle(Vector3 from, Vector3 to, float seconds) => ToAndFro(TweenType.Move, from, to, seconds);

    /// <summary>Rocks a piece that far to either side, for ever.</summary>
    public static TweenAnimation Sway(float degrees, float seconds) =>
        ToAndFro(TweenType.Rotate, new(0, 0, -degrees), new(0, 0, 2 * degrees), seconds);

    /// <summary>Glints over an area, given in canvas units.</summary>
    public static RectNode Glitter(float width, float height, float perSecond = 5) =>
        CanvasEffect(Twinkles(Palette.Lamp).Steady(perSecond).FromBox(width / CanvasScale, height / CanvasScale)).At(0, 0);

    static TweenAnimation ToAndFro(TweenType type, Vector3 begin, Vector3 end, float seconds) => new()
    {
        autoPlay = true,
        tweenType = type,
        begin = begin,
        end = end,
        useTime = seconds,
        loopTimes = Tween.Endless,
        looptype = LoopType.Yoyo,
        easeType = Ease.InOutSine,
    };
}
