namespace Korvanta.Game;

/// <summary>Small sums and formats that several features share.</summary>
public static class Util
{
    const float NotchHeight = 80;
    const int NarrowestNotchedScreen = 720;

    public static void ChangeLayer(Node parentTran, int layer, bool isChild)
    {
        parentTran.Layer = layer;
        if (isChild)
        {
            parentTran.SetLayerDeep(layer);
        }
    }

    /// <summary>The row of the building table.</summary>
    public static int GetBuildingId(int cityIndex, int buildingIndex, int buildingLevel) =>
        101 + 100 * cityIndex + 10 * buildingIndex + buildingLevel;

    public static int GetModelId(int modelIndex) => modelIndex * 100 + 1;

    public static int GetModelIndex(int modelId) => modelId / 100;

    public static int GetModelLevel(int modelId) => modelId % 10;

    /// <summary>A screen taller than 16:9 is taken to have a notch.</summary>
    public static float GetScreenNotch() =>
        Screen.Width >= NarrowestNotchedScreen && Screen.Height * 9 > Screen.Width * 16 ? NotchHeight : 0;

    /// <summary>How far the interface keeps from the top: what the device reports or, failing that, the guess.</summary>
    public static float GetTopInset() => Screen.SafeArea.Min.Y >= 1 ? Screen.SafeArea.Min.Y : GetScreenNotch();

    public static bool GetIsLongScreen() => Screen.Width > 0 && Screen.Height / Screen.Width > 1;

    public static string TimeFormatString(int second) => $"{second / 3600:00}:{second % 3600 / 60:00}:{second % 60:00}";

    /// <summary>A number of runs in the bands that analytics group by.</summary>
    public static string GetGameCountFormat(int gameCount) => gameCount switch
    {
        <= 5 => gameCount.ToString(),
        <= 10 => "6-10",
        _ => "11+",
    };

    /// <summary>Seconds since 1970. A date too far off for 32 bits, such as the unset one, wraps around.</summary>
    public static int DateTime2TimeStamp(DateTime time) => unchecked((int)TimeTool.DateTimeToTimestamp(time));

    /// <summary>The multiplier under the pointer of the scale, from the pointer's x.</summary>
    public static int GetExtraRewardMultiple(float pointX) => pointX switch
    {
        <= -275 or > 275 => 2,
        <= -175 or > 175 => 3,
        <= -75 or > 75 => 4,
        _ => 5,
    };

    /// <summary>A place for a breakpoint; it does nothing itself.</summary>
    public static void DebugObject(object? obj) { }

    /// <summary>Copies the public fields, all the way down.</summary>
    public static T DeepCloneObject<T>(T obj) => SaveJson.Copy(obj);
}
