/*
 * Measures the frame rate and lowers the resolution if it is poor. FPSUpdate, meant to run once a
 * frame, writes samples into a ring of eight, and CheckFPS starts a routine that waits, averages
 * them and caps the picture if they fall short.
 */
namespace Korvanta.Game;

// Watches the frame rate, and renders a smaller picture on a device that cannot keep up.
public sealed partial class GameController
{
    const int fpsArrayLen = 8;
    const float standardFPS = 26;
    const float f_UpdateInterval = 0.5f;
    const int DesignWidth = 720;
    const int DesignHeight = 1280;
    const string SlowDeviceKey = "isSendHardwareInfo";

    readonly float[] fpsArray = new float[fpsArrayLen];
    int fpsIndex;
    int i_Frames;
    double f_LastInterval;
    Routine? fpsCheck;

    public void CheckFPS()
    {
        // Stops a check still waiting, so that only the latest delivers a verdict.
        fpsCheck?.Stop();
        fpsCheck = StartRoutine(IECheckFPS());
    }

    /// <summary>
    /// Slots not yet filled count as 0: four samples of 30 and four empty slots average 15.
    /// </summary>
    public bool IsStandFPS() => fpsArray.Average() >= standardFPS;

    public void SetDesignContentScale()
    {
        var (width, height) = Display.Current.Resolution;
        // Both sides must exceed the design size: 1080 by 2340 is capped, 720 by 1600 is not.
        if (width > DesignWidth && height > DesignHeight)
        {
            Display.Current.ResolutionLimit = (DesignWidth, DesignHeight);
            Log.Info($"SetDesignContentScale {DesignWidth} {DesignHeight} {width} {height}");
        }
    }

    void FPSUpdate()
    {
        i_Frames++;
        var sinceSample = Time.Elapsed - f_LastInterval;
        if (sinceSample > f_UpdateInterval)
        {
            // Divides by the real time passed, as a sample overruns its half second: 15 frames in
            // 0.52 seconds give about 28.8.
            fpsArray[fpsIndex] = (float)(i_Frames / sinceSample);
            fpsIndex = (fpsIndex + 1) % fpsArrayLen;
            (i_Frames, f_LastInterval) = (0, Time.Elapsed);
        }
    }

    IEnumerator<Wait> IECheckFPS()
    {
        // Waits 8 × 0.5 = 4 seconds, roughly one round of the ring.
        yield return Wait.Seconds(fpsArrayLen * f_UpdateInterval);
        if (IsStandFPS())
        {
            Log.Info("Do not need change resolution");
            yield break;
        }
        SetDesignContentScale();
        if (Preferences.GetInt(SlowDeviceKey) == 0)
        {
            Preferences.SetInt(SlowDeviceKey, 1);
        }
    }
}
