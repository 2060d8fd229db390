using static Korvanta.Content.Kit;
using static Korvanta.Content.Fairground;

namespace Korvanta.Content;

/// <summary>A six-sector wheel whose pointer turns, in the sprites of one theme. Its owner adds the sectors' contents.</summary>
sealed class WheelPicture
{
    public const int Sectors = 6;
    public const float RimRadius = 378;

    const float PrizeRadius = 238;
    const int FlashLamps = 24;

    readonly Image disc;

    public WheelPicture(string theme)
    {
        disc = Picture($"{theme}_disc");
        Needle = Picture($"{theme}_needle");
        Pointer = Box(0, 0, Light, Needle);
    }

    /// <summary>What turns with the pointer, beneath the prizes.</summary>
    public Image Swirl { get; } = Picture("draw_swirl");
    public RectNode Pointer { get; }
    public Image Needle { get; }
    public Image Light { get; } = Picture("draw_sector_light").At(0, 180).Faded(0);
    public CanvasGroup Flash { get; } = Fading(Box(0, 0,
        Several(FlashLamps, i => Picture("draw_lamp_lit").Colored(LampYellow).Around(RimRadius, 360 * (i + 0.5f) / FlashLamps))));

    /// <summary>Puts it together, with the prizes upright and anticlockwise from the top.</summary>
    public Image Showing(IEnumerable<ISceneItem> prizes, params IEnumerable<ISceneItem> trimmings) => disc.Containing(
        [Swirl, .. prizes.Select((prize, i) => prize.Around(PrizeRadius, SpinningPointer.SectorAngle * i)), Pointer, .. trimmings, Flash]);
}
