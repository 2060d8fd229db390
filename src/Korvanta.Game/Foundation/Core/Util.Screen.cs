namespace Korvanta.Game;

// What the shape of the screen means for the interface.
public static partial class Util
{
    const float NotchHeight = 80;
    const int NarrowestNotchedScreen = 720;

    /// <summary>A screen taller than 16:9 is taken to have a notch.</summary>
    public static float GetScreenNotch() =>
        Screen.Width >= NarrowestNotchedScreen && Screen.Height * 9 > Screen.Width * 16 ? NotchHeight : 0;

    /// <summary>How far the interface keeps from the top: what the device reports or, failing that, the guess.</summary>
    public static float GetTopInset() => Screen.SafeArea.Min.Y >= 1 ? Screen.SafeArea.Min.Y : GetScreenNotch();

    public static bool GetIsLongScreen() => Screen.Width > 0 && Screen.Height / Screen.Width > 1;
}
