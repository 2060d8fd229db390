namespace Korvanta.Game;

/// <summary>Small operations that several features share.</summary>
public static partial class Util
{
    public static void ChangeLayer(Node parentTran, int layer, bool isChild)
    {
        parentTran.Layer = layer;
        if (isChild)
        {
            parentTran.SetLayerDeep(layer);
        }
    }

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
