using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The scale of multipliers that a pointer sweeps over.</summary>
public static class MultiplierScale
{
    /// <summary>Where the multiplier changes, between the scale's two ends.</summary>
    static readonly float[] Marks = [-375, -275, -175, -75, 75, 175, 275, 375];

    /// <summary>The pointer's x is measured from the scale's middle.</summary>
    public static RectNode Build(out Node pointer)
    {
        pointer = Picture("reward_pointer").At(0, -66);
        var bands = Marks.Zip(Marks.Skip(1), Band);
        return Box(792, 204, Box(786, 132, bands).Backed(Plates.DarkCard).At(0, 30), pointer);
    }

    static Image Band(float left, float right)
    {
        var middle = (left + right) / 2;
        var multiple = Util.GetExtraRewardMultiple(middle);
        var color = multiple switch { 2 => Hues.Blue, 3 => Hues.Green, 4 => Hues.Orange, _ => Hues.Red };
        return Plate(Plates.Rounded, right - left - 6, 96).Colored(color).At(middle, 4)
            .Containing(Title($"X{multiple}", 30 + 7 * multiple));
    }
}
